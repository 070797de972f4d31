using Scarper.Game.Hazards;
using Scarper.Game.Progress;

namespace Scarper.Game.Run;

// Setting a run up, and the values that each run starts afresh.
public sealed partial class GameController
{
    // Spawners treat the run as if each kind had last come this share of its least gap before the start.
    private const float FirstAppearanceShare = 1.5f;
    private const float CloudAhead = 90f;

    public float MissionSymbolTime { get; set; }
    public float MagicBoxTime { get; set; }
    public float CollectTime { get; set; }
    public float BillTime { get; set; }
    public float VerticalObstacleTime { get; set; }
    public float VerticalCoinsTime { get; set; }

    /// <summary>Mystery boxes picked up in this run.</summary>
    public int MagicBoxCount { get; set; }

    public int CoinMultiplyValue { get; set; } = 1;

    public int BillMultiplyValue { get; set; } = 1;

    /// <summary>What the full multiply adds to the score factor while it works.</summary>
    public int RaceMultiplyValue { get; set; } = 1;

    public int RaceShieldHits { get; set; }

    public int RaceTapTurbo { get; set; }

    /// <summary>The run begins, once the intro is over.</summary>
    public void StartPlaying()
    {
        var store = Engine.Host.Store;
        store.SetInt(StoredKeys.Races, store.GetInt(StoredKeys.Races, 0) + 1);
        GameData.SaveToDisk();
        gameplay = true;
        TutorialInit();
        InitGame();
    }

    public void InitGame()
    {
        InitTimes();
        InitPoliceSchedule();
        bool nearer = SelectedVehicleCameraNearer();
        if (CameraFollow.Instance is { } camera)
            camera.TargetDistance = nearer ? camera.DistanceSmall : camera.DistanceDefault;
        EnemyFollowDistance = nearer ? EnemyFollowDistanceSmall : EnemyFollowDistanceDefault;
        InitParticles();
        PlayerNode = SelectedVehicle();
        InitPlayer();
        InitEnemyFollow();
        EnemyRandomXL = Police?.specialEnemy;
        GameAttribute.Instance?.Init();
        EnemyRandInitialized = false;
        UpdateGame = true;
        initialized = true;
        OnPlay();
    }

    private void InitTimes()
    {
        RaceTime = 0f;
        MagicBoxCount = 0;
        BillTime = -BillMinTime / FirstAppearanceShare;
        MissionSymbolTime = -MissionSymbolMinTime / FirstAppearanceShare;
        MagicBoxTime = -MagicBoxMinTime / FirstAppearanceShare;
        CollectTime = -CollectMinTime / FirstAppearanceShare;
        VerticalObstacleTime = -VerticalObstacleMinTime / FirstAppearanceShare;
        VerticalCoinsTime = -VerticalCoinsMinTime / FirstAppearanceShare;
        BoosterManager.Instance?.InitBoosterTimes();
    }

    private void InitParticles()
    {
        if (CloudParticles is { } cloud)
        {
            PlaceCloud(cloud);
            cloud.SetActive(true);
        }

        foreach (var effect in (Node?[])[BillParticles, RoadParticles, NewspaperParticles, DustParticles])
            effect?.SetActive(false);
    }

    private static void PlaceCloud(Node cloud)
    {
        if (CameraFollow.Instance is { } camera)
            cloud.Position = cloud.Position with { Z = camera.Node.Position.Z + CloudAhead };
    }
}
