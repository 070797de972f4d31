using Scarper.Game.Hazards;
using Scarper.Game.Progress;
using Scarper.Game.Road.Shading;
using Scarper.Game.Run;

namespace Scarper.Game.Screens;

// Parking a vehicle before the bank: only the one on show exists, standing still in its idle pose.
public sealed partial class MainMenuSceneController
{
    /// <summary>The parked vehicle's idle clip and the one it plays as the run starts.</summary>
    public AnimationClip? vehicleMainMenuAnimation;
    public AnimationClip? vehicleRaceAnimation;

    public AnimationClip? VehicleMainMenuAnimation => vehicleMainMenuAnimation;

    public AnimationClip? VehicleRaceAnimation => vehicleRaceAnimation;

    /// <summary>Shows vehicle <paramref name="index"/> of the catalogue parked before the bank, and destroys the rest.</summary>
    public void InitVehicle(int index)
    {
        CharacterParticlesPool.Instance?.ResetPool();
        if (Catalogue is not { } catalogue || index < 0 || index >= catalogue.vehicles.Count)
            return;

        for (int j = 0; j < catalogue.vehicles.Count; j++)
            catalogue.vehicles[j].InstantiateVehicleIf(j == index);

        var data = catalogue.vehicles[index];
        foreach (var path in data.NecessaryMaterialsOnCurvedShader)
            SettingMaterial.Instance?.LoadTemporalMaterial(path);

        var vehicle = data.Vehicle;
        if (vehicle.Get<Controller>() is { } controller)
        {
            // It does not drive in the home scene.
            controller.TurnPoliceLightsOff();
            controller.Enabled = false;
        }

        PoseIdle(vehicle);
        vehicle.Position = playerInitialPosition;
        vehicle.LocalRotation = Quaternion.Identity;
    }

    private void PoseIdle(Node vehicle)
    {
        if (vehicle.GetInChildren<ClipPlayer>() is { } clips)
        {
            if (clips.Node.Tag == Tags.IdleAnimIni)
                FadeTo(clips, vehicleMainMenuAnimation);
            else
                clips.Stop();
        }

        vehicle.GetInChildren<AnimatorController>()?.PlayerIdle();
        foreach (var wheel in vehicle.GetAllInChildren<WheelRotation>())
            wheel.DisableRotation();
    }

    /// <summary>The state named like the clip plays at its own speed, cross-faded from what was playing.</summary>
    private static void FadeTo(ClipPlayer clips, AnimationClip? clip)
    {
        if (clip is null || clips.State(clip.Name) is not { } state)
            return;

        state.Speed = 1f;
        clips.CrossFade(clip.Name);
    }
}
