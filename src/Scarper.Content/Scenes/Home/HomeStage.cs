namespace Scarper.Content.Scenes;

/// <summary>
/// Where things stand in the home scene: the vehicle parked in the street, the bank across the street's end behind it,
/// and the camera in front of the vehicle looking back at both. The run's intro starts from this camera.
/// </summary>
public static class HomeStage
{
    /// <summary>Z of the parked vehicle; the police car of the intro appears five units behind it.</summary>
    public const float VehicleZ = 1f;

    /// <summary>The middle of the front edge of the bank's lowest step; the bank stands behind it, along -z.</summary>
    public static readonly Vector3 BankFront = new(-1.4f, 0f, -16.6f);

    /// <summary>The camera looks back at the vehicle, a little from its right, slightly down.</summary>
    public static readonly Vector3 CameraEuler = new(5f, 184f, 0f);

    /// <summary>How far back along its view the camera stands from the vehicle, and its breathing range.</summary>
    public const float CameraDistance = 9f, CameraNearest = 8.6f, CameraFarthest = 9.4f;

    /// <summary>Height of the point the camera's view passes through above the vehicle.</summary>
    public const float CameraHeight = 1.5f;

    /// <summary>Where the home camera stands at its resting distance, as the breathing rule places it.</summary>
    public static Vector3 CameraPosition
    {
        get
        {
            var forward = Rotations.Euler(CameraEuler).Rotate(Vector3.UnitZ);
            return new Vector3(0f, CameraHeight, VehicleZ) - forward * CameraDistance;
        }
    }
}
