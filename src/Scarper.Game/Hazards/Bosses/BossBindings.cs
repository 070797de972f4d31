namespace Scarper.Game.Hazards;

/// <summary>
/// Binds what other families ask of the boss schedule. Called once at boot, after the reset. The road reads
/// <see cref="BossManager.BossIsOnScene"/> and <see cref="BossManager.BomberDifficulty"/> itself.
/// </summary>
public static class BossBindings
{
    public static bool BossIsOnScene => BossManager.Instance?.BossIsOnScene ?? false;

    public static int? BomberDifficulty => BossManager.Instance?.BomberDifficulty;

    public static void Bind() => HazardHooks.GameLevel = static () => BossManager.Instance?.GameLevel ?? 0;
}
