using Scarper.Game.Run;

namespace Scarper.Game.Hazards;

/// <summary>
/// What the police cars ask of parts built apart from them: the extent of the crossroad a crossing car reported. Bound
/// once at boot; unbound, there is no crossroad.
/// </summary>
public static class PoliceHooks
{
    /// <summary>The extent along the road (minimum z, maximum z) of a crossroad building.</summary>
    public static Func<Component, (float MinZ, float MaxZ)>? CrossExtent { get; set; }

    /// <summary>The camera that follows the player, which police cars must not drop behind.</summary>
    public static Node? RunCamera() => CameraFollow.Instance?.Node ?? Camera.Main?.Node;

    internal static void Reset()
    {
        CrossExtent = null;
    }
}
