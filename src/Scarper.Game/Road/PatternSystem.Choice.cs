using Scarper.Game.Run;

namespace Scarper.Game;

// The state that pattern choice keeps between floors, its clock and its resets. Times are seconds of race time.
public sealed partial class PatternSystem
{
    public int nEmptyPatterns = 1;
    public int nEmptyPatternsSaveMe = 2;

    // The easy difficulty-0 patterns pause between a duration and a reappearance drawn from these ranges at each run.
    public int difficultyIniMinDuration = 35;
    public int difficultyIniMaxDuration = 45;
    public int difficultyIniMinReappear = 110;
    public int difficultyIniMaxReappear = 120;

    public float themeMinTime = 45;
    public float themeMaxTime = 75;
    public float noTunnelTimeMin = 30;
    public float tunnelTimeMin = 1;
    public float tunnelTimeMax = 10;
    public float crossMin = 5;
    public float crossMinStart = 15;

    internal int theme;
    internal int lastTheme;
    internal int numThemes = -1;
    internal float themeTime;
    internal float noTunnelTime;
    internal float crossTime;
    internal float tunnelTime;
    internal int difficulty;
    internal int difficultyIniDuration;
    internal int difficultyIniReappear;
    internal bool makeTunnel;
    internal bool makeTunnelEntrance;
    internal bool previousRamp;
    internal TunnelType.LaneType nextTunnelLaneType = TunnelType.LaneType.ThreeLanes;
    internal int mpInd = -1;
    internal int pInd = -1;
    internal int nItemPatterns;
    internal int tutorialPatternStep;
    internal int tutorialRepeatPatternInd;

    private static float RaceTime => GameController.Instance?.RaceTime ?? 0f;

    private static bool InTutorial => GameController.Instance?.Tutorial ?? false;

    /// <summary>Run start: the choice begins afresh, but the last theme, tunnel lane type and ramp memory stay.</summary>
    public void ResetCounters()
    {
        (makeTunnel, makeTunnelEntrance, showItemPatternFaster) = (false, false, false);
        (tunnelTime, crossTime, themeTime, noTunnelTime) = (0, 0, 0, 0);
        theme = 0;
        (mpInd, pInd) = (-1, -1);
        difficulty = 0;
        DrawEasyStartTimes();
    }

    /// <summary>After a revive: a tunnel being laid is dropped with its theme; the road goes on in the old one.</summary>
    public void ResetCountersSaveMe()
    {
        if (makeTunnel)
            theme = lastTheme;
        (makeTunnel, makeTunnelEntrance, showItemPatternFaster) = (false, false, false);
        (mpInd, pInd) = (-1, -1);
        tunnelTime = crossTime = RaceTime;
        if (tunnelWithTheme && tunnelTheme.Contains(theme) && GetNumThemes() > 1)
        {
            while (tunnelTheme.Contains(theme))
                theme = Rng.Int(0, GetNumThemes());
        }

        themeTime = RaceTime;
    }

    /// <summary>The difficulty schedule starts over at the tutorial's end; the windows stay shifted for good.</summary>
    public void TutorialDone()
    {
        difficulty = 0;
        int shift = (int)RaceTime;
        difficultyIniDuration += shift;
        difficultyIniReappear += shift;
        for (int d = 0; d < difficultyTimeMin.Length; d++)
        {
            difficultyTimeMin[d] += shift;
            difficultyTimeMax[d] += shift;
        }
    }

    private void DrawEasyStartTimes()
    {
        difficultyIniDuration = Rng.Int(difficultyIniMinDuration, difficultyIniMaxDuration);
        difficultyIniReappear = Rng.Int(difficultyIniMinReappear, difficultyIniMaxReappear);
    }

    /// <summary>Time the player is not running, or spends in a tunnel, does not count toward the next theme change.</summary>
    private void CountThemeTime()
    {
        if (GameController.Instance is { } run && (!run.PlayerIsRunning() || makeTunnel) && !run.Tutorial && shouldInstantiateItems)
            themeTime += Time.Delta;
    }
}
