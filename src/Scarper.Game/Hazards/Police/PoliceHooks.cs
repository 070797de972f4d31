namespace Scarper.Game.Hazards;

/// <summary>
/// What the police cars ask of parts built apart from them: the crossroad a crossing car reported, the road's bend for
/// the siren flares, and where the tutorial stands. Bound once at boot; unbound, there is no crossroad, no bend, and the
/// tutorial has not yet passed its police lesson.
/// </summary>
public static class PoliceHooks
{
    /// <summary>The extent along the road (minimum z, maximum z) of a crossroad building.</summary>
    public static Func<Component, (float MinZ, float MaxZ)>? CrossExtent { get; set; }

    /// <summary>The world shading's curve distance and bend, or null while there is no world shading.</summary>
    public static Func<(float Distance, Vector4 Offset)?> WorldBend { get; set; } = static () => null;

    /// <summary>The tutorial has moved past its police lesson; police cars then come in the left lane.</summary>
    public static Func<bool> TutorialPastEnemyStep { get; set; } = static () => false;

    internal static void Reset()
    {
        CrossExtent = null;
        WorldBend = static () => null;
        TutorialPastEnemyStep = static () => false;
    }
}
