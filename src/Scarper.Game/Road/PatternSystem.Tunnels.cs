namespace Scarper.Game;

// Tunnels: an entrance, corridors for a while, then an exit, all in one lane layout. Theme tunnels start with a theme
// change; random ones start when a drawn pattern holds a tunnel piece and a tunnel is allowed.
public sealed partial class PatternSystem
{
    private const int TunnelDraws = 20;
    private const int TunnelExitOdds = 24;

    /// <summary>Whether patterns of this kind may be laid at the current difficulty; the easy ones pause mid-run.</summary>
    private bool TunnelExists(TunnelType kind)
    {
        var flags = tunnelTypesAvailableForEachDifficulty[kind];
        for (int d = 0; d <= difficulty && d < flags.Count; d++)
        {
            if (flags[d] && (d > 0 || RaceTime < difficultyIniDuration || RaceTime > difficultyIniReappear))
                return true;
        }

        return false;
    }

    private bool RandomTunnelAllowed() =>
        RaceTime - noTunnelTime > noTunnelTimeMin && !previousRamp && TunnelExists(TunnelType.CorridorWith(nextTunnelLaneType))
        && !InTutorial && !tunnelWithTheme;

    private int getTunnelPatternIndex(bool isInitialFloor)
    {
        int result;
        float inside = RaceTime - tunnelTime;
        if (makeTunnelEntrance)
        {
            result = TunnelPatternOf(TunnelType.GetTunnel(TunnelType.BuildingType.Entrance, nextTunnelLaneType), isInitialFloor);
            makeTunnelEntrance = false;
        }
        else if (inside > tunnelTimeMin && (inside > tunnelTimeMax || Rng.Int(0, 100) <= TunnelExitOdds) && !isInitialFloor)
        {
            result = TunnelPatternOf(TunnelType.GetTunnel(TunnelType.BuildingType.Exit, nextTunnelLaneType), isInitialFloor);
            makeTunnel = false;
            // With theme tunnels the exit makes the next theme change due at once.
            if (tunnelWithTheme)
                themeTime = RaceTime - themeMaxTime;
            else
                noTunnelTime = RaceTime;
        }
        else
            result = TunnelPatternOf(TunnelType.CorridorWith(nextTunnelLaneType), isInitialFloor);

        (mpInd, pInd) = SequencePlaceOf(result);
        return result;
    }

    /// <summary>A pattern of that kind, or of its lane type's corridor when the kind cannot be laid now.</summary>
    private int TunnelPatternOf(TunnelType kind, bool isInitialFloor)
    {
        if (!TunnelExists(kind))
            kind = TunnelType.CorridorWith(kind.TypeOfLane);
        var patterns = tunnelPatternIndexesByTunnelType[kind];
        if (patterns.Count == 0)
            return -1;

        int result = -1;
        for (int draw = 1; draw <= TunnelDraws; draw++)
        {
            result = Rng.Pick(patterns);
            if (IsAllowed(result, isInitialFloor))
                break;
        }

        return result;
    }
}
