namespace Scarper.Game;

/// <summary>What the road asks of the run that drives on it. The run flow binds one to <see cref="RoadRun.Current"/>.</summary>
public interface IRoadRun
{
    /// <summary>Seconds of physics-step time since the run began.</summary>
    float RaceTime { get; }

    bool Tutorial { get; }

    /// <summary>How far the tutorial has got; its scripted patterns wait on it.</summary>
    int TutorialStep { get; }

    /// <summary>The run is playing, not paused, the road is loaded and the player is alive.</summary>
    bool PlayerIsRunning { get; }

    /// <summary>Revives made in this run.</summary>
    int SaveMeCount { get; }

    bool BossIsOnScene { get; }

    /// <summary>How hard the selected boss plays, when it is one that drops bombs; null for any other boss or none.</summary>
    int? BomberDifficulty { get; }

    /// <summary>The player's car, once it is set up.</summary>
    Node? Player { get; }
}

/// <summary>Where the road finds its run.</summary>
public static class RoadRun
{
    /// <summary>Null outside the play scene; the road then counts no time and makes no choice that needs one.</summary>
    public static IRoadRun? Current { get; set; }

    internal static void Reset() => Current = null;
}
