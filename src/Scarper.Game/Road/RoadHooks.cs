namespace Scarper.Game;

/// <summary>
/// What the road generator asks of the bosses and the tutorial, which are built apart from it: whether a boss is out and
/// how hard a bomber plays, and how far the tutorial has got. Bound once at boot; unbound, no boss is out and the
/// tutorial stands at its start.
/// </summary>
public static class RoadHooks
{
    public static Func<bool> BossIsOnScene { get; set; } = static () => false;

    /// <summary>How hard the selected boss plays, when it is one that drops bombs; null for any other boss or none.</summary>
    public static Func<int?> BomberDifficulty { get; set; } = static () => null;

    /// <summary>How far the tutorial has got; its scripted patterns wait on it.</summary>
    public static Func<int> TutorialStep { get; set; } = static () => 0;

    internal static void Reset()
    {
        BossIsOnScene = static () => false;
        BomberDifficulty = static () => null;
        TutorialStep = static () => 0;
    }
}
