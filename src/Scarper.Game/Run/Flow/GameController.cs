using Scarper.Game.Progress;
using Scarper.Game.Services.Ads;

namespace Scarper.Game.Run;

/// <summary>
/// Runs one race from the intro to its end: starts the run, advances race time, adds the distance driven to the score,
/// ramps the speed up, revives, and ends or leaves the run. The run's changing values live in <see cref="GameAttribute"/>.
/// </summary>
public sealed partial class GameController : Component
{
    public const float LaneWidth = 1.8f;

    /// <summary>Charges of each kind that a player who has not finished the tutorial starts with.</summary>
    private const int FirstPlayCharges = 3;

    private bool gameplay;
    private bool initialized;

    public static GameController? Instance { get; internal set; }

    /// <summary>A run begins; pools, bosses and effects set themselves up afresh.</summary>
    public static event Action OnPlay = static () => { };

    /// <summary>Raised when a run ends after its revive offer, and again when the player leaves it.</summary>
    public static event Action OnGameFinished = static () => { };

    public static event Action OnPlayerUsedSaveMe = static () => { };

    public static event Action OnTutorialStart = static () => { };

    public static event Action OnTutorialFinished = static () => { };

    /// <summary>The per-step update runs; set when the run starts and cleared when it is left.</summary>
    public bool UpdateGame { get; private set; }

    /// <summary>Seconds of the run. It also counts while paused and during the revive offer, but not while a boss is out.</summary>
    public float RaceTime { get; internal set; }

    /// <summary>Speed steps taken in this run.</summary>
    public int CountAddSpeed { get; private set; }

    /// <summary>Distance driven since the last speed step.</summary>
    public float DistanceCheck { get; private set; }

    /// <summary>While true, the run is the guided first run: no score, no speed ramp, and a death revives at once.</summary>
    public bool Tutorial { get; set; }

    /// <summary>The lane borders, from the left edge of the road to its right edge.</summary>
    public float[] CrossBorders { get; private set; } = [];

    /// <summary>The player's vehicle of this run.</summary>
    public Node? PlayerNode { get; internal set; }

    public float EnemyFollowDistance { get; private set; }

    public bool IsPlaying() => gameplay;

    public bool IsInitialized() => initialized;

    /// <summary>The run is on, not paused, and its road is ready.</summary>
    public bool PlayerIsOnGameplay() => GameAttribute.Instance is { IsPaused: false, IsPlaying: true } && RoadIsLoaded();

    /// <summary>The road has built its pools; a scene without a road has nothing to wait for.</summary>
    public static bool RoadIsLoaded() => PatternSystem.Instance is not { loadingComplete: false };

    /// <summary>As <see cref="PlayerIsOnGameplay"/>, and the player is alive.</summary>
    public bool PlayerIsRunning() => GameAttribute.Instance is { Life: > 0f } && PlayerIsOnGameplay();

    public static float GetLeftLaneX() => -LaneWidth;

    public static float GetMiddleLaneX() => 0f;

    public static float GetRightLaneX() => LaneWidth;

    public static float GetSizeLaneX() => LaneWidth;

    public float[] GetCrossBorders() => CrossBorders;

    public float GetEnemyFollowDistance() => EnemyFollowDistance;

    /// <summary>How much the ramp has added to the speed this run.</summary>
    public float GetSpeedTotalInc() => SpeedAdd * CountAddSpeed;

    public void ResetFullMultiplyValue() => RaceMultiplyValue = MinfullMultiplyValue;

    internal static void ResetEvents()
    {
        OnPlay = OnGameFinished = OnPlayerUsedSaveMe = OnTutorialStart = OnTutorialFinished = static () => { };
    }

    protected override void OnCreated()
    {
        Instance = this;
        foreach (var effect in (Node?[])[BillParticles, RoadParticles, NewspaperParticles, DustParticles])
            effect?.SetActive(false);
    }

    protected override void OnStarted()
    {
        FirstPlay = GameData.LoadFirstPlay();
        SaveMeUsed = GameData.LoadUsedSaveMe();
        Tutorial = GameData.LoadTutorial();
        // The road lays its first floors before the run starts and asks which lesson is due: the first one, not
        // "none", or it would skip the lane lessons' floors and lay the jump floor from the start.
        if (Tutorial)
            tutorialStep = 0;
        EnemyFollowDistance = EnemyFollowDistanceDefault;
        RaceMultiplyValue = MinfullMultiplyValue;
        CloudParticles?.SetActive(false);
        CrossBorders = [-1.5f * LaneWidth, -0.5f * LaneWidth, 0.5f * LaneWidth, 1.5f * LaneWidth];
        AdsManager.Instance?.ShowBanner(AdsManager.InGameBannerTag);
        GameAttribute.OnPauseStateChanged += OnPause;
        GrantFirstPlayCharges();
    }

    // Until the tutorial is done, every start hands out three of each charge afresh.
    private void GrantFirstPlayCharges()
    {
        if (!FirstPlay || ShopCharacter.Instance is not { } shop)
            return;

        shop.SetImpulsesOwned(0);
        shop.SetShieldsOwned(0);
        shop.SetFullMultiplysOwned(0);
        shop.AddImpulses(FirstPlayCharges);
        shop.AddShields(FirstPlayCharges);
        shop.AddFullMultiplys(FirstPlayCharges);
    }

    protected override void OnDestroyed()
    {
        GameAttribute.OnPauseStateChanged -= OnPause;
        if (Instance == this)
            Instance = null;
    }

    // The gameplay sounds hold while the run is paused.
    private void OnPause()
    {
        if (GameAttribute.Instance?.IsPaused == true)
            SoundManager.Instance?.PauseGameplaySounds();
        else
            SoundManager.Instance?.ResumeGameplaySounds();
    }
}
