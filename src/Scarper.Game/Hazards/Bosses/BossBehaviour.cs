using Scarper.Game.Progress;
using Scarper.Game.Run;
using Scarper.Game.Services.Veltrix;

namespace Scarper.Game.Hazards;

/// <summary>
/// The base of every boss: it is handed its difficulty when brought in, follows the player's death and revival while it
/// is out, and reports its defeat to the boss schedule.
/// </summary>
public abstract class BossBehaviour : Component
{
    private const string FirstUseSuffix = "_ftue";

    /// <summary>How far ahead of the player the boss appears, in units.</summary>
    public float initialDistanceToPlayer = 60f;

    public float initialHeight = 2f;

    /// <summary>The level the boss was brought in with: 1 for the first boss of a run, 2 for the second...</summary>
    public int difficulty;

    private Controller? followedPlayer;

    public delegate void BossDefeatedEventHandler();

    public event BossDefeatedEventHandler? OnBossDefeated;

    public abstract void OnStart();

    protected abstract void activateBoss();

    /// <summary>Called every physics step while the player is running.</summary>
    protected abstract void updateAction();

    protected abstract void OnPlayerDead();

    protected abstract void OnPlayerUsedSaveMe();

    protected abstract void abortBehaviour();

    public void Activate(int difficultyLevel)
    {
        difficulty = difficultyLevel;
        Follow(GameController.Instance?.Player);
        Node.SetActive(true);
        activateBoss();
    }

    public void AbortBehaviour() => abortBehaviour();

    /// <summary>The top of the boss's box above its origin.</summary>
    public float colliderHeight()
    {
        if (Node.Get<BoxCollider>() is not { } box)
            return 0f;
        float scaleY = Node.LocalScale.Y;
        return box.Size.Y * scaleY * 0.5f + box.Center.Y * scaleY;
    }

    protected void RaiseBossDefeatedEvent() => OnBossDefeated?.Invoke();

    protected void startBehaviour() => Report("Start");

    protected void stopBehaviour() => Report("End");

    private void Report(string label) =>
        Bridge.logEventGoogleAnalytics("Game", "Level" + difficulty.Text() + "_Boss",
            WithFirstUseSuffix(label));

    internal static string WithFirstUseSuffix(string label) => GameData.IsFirstTimeUse() ? label + FirstUseSuffix : label;

    protected override void Step()
    {
        if (GameController.Instance?.PlayerIsRunning() == true)
            updateAction();
    }

    protected override void OnDisabled() => Follow(null);

    protected override void OnDestroyed() => Follow(null);

    // One subscription at a time, to the player of the current run.
    private void Follow(Controller? player)
    {
        if (followedPlayer is not null)
            followedPlayer.OnPlayerDead -= OnPlayerDead;
        GameController.OnPlayerUsedSaveMe -= OnPlayerUsedSaveMe;

        followedPlayer = player;
        if (player is null)
            return;
        player.OnPlayerDead += OnPlayerDead;
        GameController.OnPlayerUsedSaveMe += OnPlayerUsedSaveMe;
    }
}
