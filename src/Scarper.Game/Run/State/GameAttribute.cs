namespace Scarper.Game.Run;

/// <summary>
/// The state of the run in progress: speed, life, the side-hit reserve, the distance that is the score, the coins and
/// bucks taken, and whether the run is playing or paused. Every part of a run reads and writes it directly.
/// </summary>
public sealed partial class GameAttribute : Component
{
    public const string NodeName = "GameSingleton";

    private static GameAttribute? gameAttribute;

    /// <summary>The run's state; found by its node's name when nothing has published it yet.</summary>
    public static GameAttribute? Instance
    {
        get => gameAttribute ??= Scene.Find(NodeName)?.Get<GameAttribute>();
        internal set => gameAttribute = value;
    }

    public float StarterSpeed { get; set; } = 5f;

    public float StarterLife { get; set; } = 1f;

    /// <summary>The side-hit reserve at the start of a run and after a revive: one short of full.</summary>
    public float StarterSideHit { get; set; } = 1f;

    public float SideHitMax { get; set; } = 2f;

    /// <summary>Seconds that the police chase after a side hit.</summary>
    public float StarterSideHitCounterReset { get; set; } = 20f;

    /// <summary>Seconds of the first chase after a run start or a revive: half the usual, set when the run state starts.</summary>
    public float StarterFirstSideHitCounterReset { get; set; }

    /// <summary>Seconds after which the speed lost by a side hit comes back.</summary>
    public float StarterSideHitCounterSlow { get; set; } = 5f;

    /// <summary>The score of the run.</summary>
    public float Distance { get; set; }

    public int Coin { get; set; }

    public int Bill { get; set; }

    /// <summary>From the run's start until it is over.</summary>
    public bool IsPlaying { get; set; }

    public bool IsPaused { get; set; }

    /// <summary>The pause was made by the game going to the background.</summary>
    public bool Suspended { get; set; }

    /// <summary>While true obstacles do the player no harm.</summary>
    public bool Ageless { get; set; }

    /// <summary>The score multiplier's factor while it works.</summary>
    public int MultiplyValue { get; set; }

    /// <summary>Revives in this run, not counting the first revive ever, which is free.</summary>
    public int SaveMeCount { get; set; }

    public float Speed { get; set; } = 5f;

    /// <summary>The player is dead at 0 or below.</summary>
    public float Life { get; set; } = 3f;

    public float SideHit { get; set; } = 2f;

    public bool SideHitRestored() => SideHit == SideHitMax;

    /// <summary>The first chase of the run is over.</summary>
    public bool StarterFirstSideHitDone() => (GameController.Instance?.RaceTime ?? 0f) > StarterFirstSideHitCounterReset;

    public void ActiveShakeCamera() => CameraFollow.Instance?.ActiveShake();

    /// <summary>The speed the ramp has reached, without boosts or the loss from a side hit.</summary>
    public float GetSpeedWithoutEffects() => GameController.Instance is { } game
        ? MathF.Min(game.SpeedMax, StarterSpeed + game.SpeedAdd * game.CountAddSpeed)
        : StarterSpeed;

    public void SlowSpeedTutorial() => Speed = MathF.Max(Speed - 0.5f, 0f);

    public void NormalSpeedTutorial() => Speed = StarterSpeed;

    protected override void OnCreated() => gameAttribute = this;

    protected override void OnStarted() => StarterFirstSideHitCounterReset = StarterSideHitCounterReset * 0.5f;

    protected override void OnDestroyed()
    {
        if (gameAttribute == this)
            gameAttribute = null;
    }
}
