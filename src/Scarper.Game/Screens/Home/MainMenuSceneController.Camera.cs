using Scarper.Game.Run;

namespace Scarper.Game.Screens;

// The home camera: it looks at the parked vehicle from a fixed height and slowly breathes in and out along its view.
public sealed partial class MainMenuSceneController
{
    /// <summary>Distance the camera breathes per frame on a device of pixel size 1; denser screens breathe slower.</summary>
    private const float BreathStep = 0.0005f;

    /// <summary>Seconds the camera rests at each end of its breath.</summary>
    private const float BreathRest = 2f;

    /// <summary>The camera's rotation, Euler degrees, and its height.</summary>
    public Vector3 cameraRotation;
    public float cameraHeight;

    public float cameraInitialZ;
    public float cameraInitialDistanceToVehicles;
    public float cameraMinDistanceToVehicles;
    public float cameraMaxDistanceToVehicles;

    /// <summary>The distance back along the camera's view and the offset along the road, as they are now.</summary>
    public float cameraCurrentDistanceToVehicle;
    public float cameraCurrentZ;

    public bool cameraIsGettingCloser;
    public float cameraUpdateTime;
    public bool cameraSpring = true;

    private static Node? RunCamera => CameraFollow.Instance?.Node;

    /// <summary>Breathing and blinking on, the camera back at its start, the bank's doors shut and its police inside.</summary>
    public void InitMainMenuScene()
    {
        cameraSpring = true;
        headLightsOn = false;
        headLightsTime = Time.Now;
        lightsMainMenu = true;
        TurnSelectedVehicleLightsOn();
        cameraCurrentDistanceToVehicle = cameraInitialDistanceToVehicles;
        cameraCurrentZ = cameraInitialZ;

        if (RunCamera is { } camera)
        {
            camera.LocalEuler = cameraRotation;
            camera.LocalPosition = CameraPosition(camera.Forward);
        }

        foreach (var player in BankPlayers)
        {
            // Posed on the first frame of its clip, and held there.
            player.Rewind();
            player.Play();
            player.Sample();
            player.Stop();
        }
    }

    /// <summary>Where the camera stands when it looks along <paramref name="forward"/> at the vehicle on show.</summary>
    public Vector3 CameraPosition(Vector3 forward)
    {
        var vehicle = SelectedVehicle?.Position ?? playerInitialPosition;
        return new Vector3(vehicle.X, cameraHeight, vehicle.Z) - forward * cameraCurrentDistanceToVehicle + Vector3.UnitZ * cameraCurrentZ;
    }

    private void Breathe()
    {
        float step = BreathStep / (GUIResolution.instance?.GetDevice()?.pixelSize ?? 1f);
        if (cameraIsGettingCloser)
        {
            if (cameraCurrentDistanceToVehicle > cameraMinDistanceToVehicles)
                (cameraCurrentDistanceToVehicle, cameraUpdateTime) = (cameraCurrentDistanceToVehicle - step, Time.Now);
            else if (Time.Now - cameraUpdateTime > BreathRest)
                cameraIsGettingCloser = false;
        }
        else
        {
            if (cameraCurrentDistanceToVehicle < cameraMaxDistanceToVehicles)
                (cameraCurrentDistanceToVehicle, cameraUpdateTime) = (cameraCurrentDistanceToVehicle + step, Time.Now);
            else if (Time.Now - cameraUpdateTime > BreathRest)
                cameraIsGettingCloser = true;
        }

        if (RunCamera is { } camera)
            camera.Position = CameraPosition(camera.Forward);
    }
}
