using Scarper.Game.Run;

namespace Scarper.Game.Hazards;

/// <summary>
/// What the police cars ask of parts built apart from them: the extent of the crossroad a crossing car reported, and
/// where the tutorial stands. Bound once at boot; unbound, there is no crossroad and the tutorial has not yet passed its
/// police lesson.
/// </summary>
public static class PoliceHooks
{
    /// <summary>The extent along the road (minimum z, maximum z) of a crossroad building.</summary>
    public static Func<Component, (float MinZ, float MaxZ)>? CrossExtent { get; set; }

    /// <summary>The tutorial has moved past its police lesson; police cars then come in the left lane.</summary>
    public static Func<bool> TutorialPastEnemyStep { get; set; } = static () => false;

    /// <summary>The camera that follows the player, which police cars must not drop behind.</summary>
    public static Node? RunCamera() => CameraFollow.Instance?.Node ?? Camera.Main?.Node;

    internal static void Reset()
    {
        CrossExtent = null;
        TutorialPastEnemyStep = static () => false;
    }
}
