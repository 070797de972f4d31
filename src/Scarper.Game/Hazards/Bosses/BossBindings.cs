namespace Scarper.Game.Hazards;

/// <summary>
/// Binds what other families ask of the boss schedule. Called once at boot, after the reset. The run's answer to the
/// road (<see cref="IRoadRun.BossIsOnScene"/>, <see cref="IRoadRun.BomberDifficulty"/>) reads
/// <see cref="BossIsOnScene"/> and <see cref="BomberDifficulty"/>.
/// </summary>
public static class BossBindings
{
    public static bool BossIsOnScene => BossManager.Instance?.BossIsOnScene ?? false;

    public static int? BomberDifficulty => BossManager.Instance?.BomberDifficulty;

    public static void Bind() => HazardHooks.GameLevel = static () => BossManager.Instance?.GameLevel ?? 0;
}
