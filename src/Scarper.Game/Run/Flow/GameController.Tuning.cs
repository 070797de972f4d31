namespace Scarper.Game.Run;

// The run's tuning values. The scene may set any of them; other parts of the game read many.
public sealed partial class GameController
{
    /// <summary>Road units between speed steps.</summary>
    public float SpeedAddEveryDistance { get; set; } = 20f;

    public float SpeedAdd { get; set; } = 0.1f;

    /// <summary>The fastest the ramp goes; only nitro goes beyond it.</summary>
    public float SpeedMax { get; set; } = 20f;

    /// <summary>Speed lost on a side hit that the player survives, given back after the slow-down.</summary>
    public float SpeedLessSideHit { get; set; } = 2.7f;

    public int MinfullMultiplyValue { get; set; } = 1;

    /// <summary>Seconds of the revive offer.</summary>
    public float SaveMeTime { get; set; } = 3f;

    /// <summary>Seconds of the countdown before a paused run goes on.</summary>
    public float ResumeTime { get; set; } = 3f;

    /// <summary>The score never reaches this.</summary>
    public float ScoreMax { get; set; } = 1e9f;

    public int ConsumibleItemsMax { get; set; } = 9999;

    public float ScoreAddObs { get; set; } = 50f;
    public float ScoreAddEnemy { get; set; } = 500f;
    public float ScoreAddEnemyXL { get; set; } = 1000f;
    public float ScoreAddItem { get; set; } = 100f;
    public float ScoreAddRamp { get; set; } = 50f;
    public float ScoreAddRampBus { get; set; } = 100f;
    public float ScoreAddFall { get; set; } = 100f;
    public int CoinsAddEnemy { get; set; } = 10;
    public int CoinsAddEnemyXL { get; set; } = 100;

    /// <summary>Where a vehicle is put back on the road (x and z).</summary>
    public Vector3 PosStartSaveMe { get; set; } = new(0f, 1.1f, 14f);

    /// <summary>Where police cars wait to be sent.</summary>
    public Vector3 PosStartEnemies { get; set; } = new(0f, 100f, -100f);

    public float EnemyFollowDistanceDefault { get; set; } = 4f;

    /// <summary>The follower's distance behind vehicles that have the camera nearer.</summary>
    public float EnemyFollowDistanceSmall { get; set; } = 3.2f;

    public bool NearCrossStop { get; set; } = true;
    public float NearCrossDistBefore { get; set; } = 30f;
    public float NearCrossDistAfter { get; set; }

    // Pickup spawners: the least race time between two of a kind, and the odds in percent.
    public float MissionSymbolMinTime { get; set; } = 15f;
    public float MagicBoxMinTime { get; set; } = 60f;
    public float MagicBoxOdds { get; set; } = 4f;
    public float CollectMinTime { get; set; } = 60f;
    public float CollectOdds { get; set; } = 50f;
    public float BillMinTime { get; set; } = 60f;
    public float BillOdds { get; set; } = 50f;
    public float VerticalObstacleIniTime { get; set; } = 60f;
    public float VerticalObstacleMoreTime { get; set; } = 180f;
    public float VerticalObstacleMinTime { get; set; } = 15f;
    public float VerticalCoinsMinTime { get; set; } = 60f;
    public float VerticalCoinsIniTime { get; set; } = 70f;

    // World effects. The cloud rides ahead of the camera during a run.
    public Node? CloudParticles { get; set; }
    public Node? BillParticles { get; set; }
    public Node? RoadParticles { get; set; }
    public Node? NewspaperParticles { get; set; }
    public Node? DustParticles { get; set; }
    public Node? RainParticles { get; set; }
    public Node? SnowParticles { get; set; }
    public Node? LightningParticles { get; set; }
}
