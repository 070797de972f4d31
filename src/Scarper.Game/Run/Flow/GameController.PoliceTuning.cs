namespace Scarper.Game.Run;

// The police schedule's tuning values. The scene may set any of them.
public sealed partial class GameController
{
    /// <summary>Percent chance, per try, to send a police car.</summary>
    public float NewEnemyOdds { get; set; } = 85f;

    /// <summary>Engine seconds since the special car's last outing after which it may come, at its odds per try.</summary>
    public float EnemyXLtimeMin { get; set; } = 45f;

    /// <summary>Engine seconds after which the special car is tried at every try.</summary>
    public float EnemyXLtimeMax { get; set; } = 60f;

    public float EnemyXLodds { get; set; } = 5f;

    /// <summary>Race times between which one more random car joins: the first pair for the second car, and so on.</summary>
    public float[] MoreEnemiesTimeMin { get; set; } = [70f, 120f];

    public float[] MoreEnemiesTimeMax { get; set; } = [90f, 150f];

    /// <summary>Race seconds before which no random police car is set up.</summary>
    public float InitEnemyRandomTime { get; set; } = 2f;

    /// <summary>Race seconds of a wave: the full pool, then one car fewer for half as long.</summary>
    public float WaveEnemiesDurationMin { get; set; } = 45f;

    public float WaveEnemiesDurationMax { get; set; } = 60f;

    /// <summary>Seconds of the race during which a car that has come alongside drops back again.</summary>
    public float EnemyStayTime { get; set; } = 60f;

    /// <summary>Seconds alongside before that drop back begins.</summary>
    public float EnemyStayDuration { get; set; } = 1f;
}
