using Scarper.Game.Hazards;

namespace Scarper.Game;

/// <summary>
/// What the road generator asks of the bosses and the tutorial: whether a boss is out and how hard a bomber plays, and
/// how far the tutorial has got. The boss answers come from the boss schedule; a test may name others. Unbound, the
/// tutorial stands at its start.
/// </summary>
public static class RoadHooks
{
    public static Func<bool> BossIsOnScene { get; set; } = DefaultBossIsOnScene;

    /// <summary>How hard the selected boss plays, when it is one that drops bombs; null for any other boss or none.</summary>
    public static Func<int?> BomberDifficulty { get; set; } = DefaultBomberDifficulty;

    /// <summary>How far the tutorial has got; its scripted patterns wait on it.</summary>
    public static Func<int> TutorialStep { get; set; } = static () => 0;

    internal static void Reset()
    {
        BossIsOnScene = DefaultBossIsOnScene;
        BomberDifficulty = DefaultBomberDifficulty;
        TutorialStep = static () => 0;
    }

    private static bool DefaultBossIsOnScene() => BossManager.Instance?.BossIsOnScene ?? false;

    private static int? DefaultBomberDifficulty() => BossManager.Instance?.BomberDifficulty;
}
