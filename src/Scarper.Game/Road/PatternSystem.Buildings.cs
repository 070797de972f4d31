/*
 * Chooses the building pattern for a floor, or -1 for none. A tunnel in progress comes first, then
 * a theme change, which starts a tunnel itself, and only then a random draw filtered by theme and
 * crossroad rules. The choices share race-time stamps that space out theme changes and crossroads.
 */
namespace Scarper.Game;

// Which building pattern goes beside a floor, and the theme changes that come with it.
public sealed partial class PatternSystem
{
    private const int BuildingDraws = 100;
    private const int LaneTypeDraws = 100;
    private const float ThemeChangeOdds = 0.25f;

    /// <summary>Largest theme of the building patterns + 1; -1 without building patterns, which means no theme changes.</summary>
    public int GetNumThemes()
    {
        if (numThemes == -1 && buildingPatternTheme.Length > 0)
            numThemes = buildingPatternTheme.Max() + 1;
        return numThemes;
    }

    internal int selectNextBuildingPattern(bool isInitialFloor)
    {
        if (makeTunnel)
            return -1;

        // The floor that carries a theme change gets no buildings: it is the entrance of the tunnel into the new theme.
        if (ThemeChangeDue() && ThemeChangeAllowed(isInitialFloor) && GetNumThemes() > 1)
        {
            selectNextTheme();
            return -1;
        }

        int pattern = 0;
        // The draws are capped so the search must end; if none fits, the last pattern drawn is
        // used anyway.
        for (int draw = 1; draw <= BuildingDraws; draw++)
        {
            pattern = Rng.Int(0, patternBuilding.Count);
            if (FitsTheme(pattern) && (!patternCrossIndex.Contains(pattern) || CrossroadAllowed(isInitialFloor)))
                break;
        }

        // Stamped so that the next crossroad keeps its distance in time from this one.
        if (patternCrossIndex.Contains(pattern))
            crossTime = RaceTime;
        return pattern;
    }

    /// <summary>
    /// With 45 and 75 as limits, 50 seconds leaves it to the odds, while 80 is due without a draw.
    /// </summary>
    private bool ThemeChangeDue()
    {
        float since = RaceTime - themeTime;
        return since > themeMinTime && (since > themeMaxTime || Rng.Value < ThemeChangeOdds);
    }

    /// <summary>
    /// Whole-number division: a minimum of 30 asks for more than 10 seconds.
    /// </summary>
    private bool ThemeChangeAllowed(bool isInitialFloor) =>
        RaceTime - noTunnelTime > (int)noTunnelTimeMin / 3 && !previousRamp && !isInitialFloor && mpInd == -1
        && !InTutorial && shouldInstantiateItems;

    private bool CrossroadAllowed(bool isInitialFloor) =>
        !isInitialFloor && !InTutorial && shouldInstantiateItems && mpInd == -1
        && RaceTime > crossMinStart && RaceTime - crossTime >= crossMin;

    /// <summary>
    /// A pattern beyond the end of the theme list fits every theme.
    /// </summary>
    private bool FitsTheme(int pattern) =>
        pattern >= buildingPatternTheme.Length || buildingPatternTheme[pattern] == PatternBook.AnyTheme
        || buildingPatternTheme[pattern] == theme;

    /// <summary>
    /// Needs at least two themes, which the caller checks, or the redraw would never end.
    /// </summary>
    private void selectNextTheme()
    {
        lastTheme = theme;
        bool leavingTunnelTheme = tunnelTheme.Contains(lastTheme);
        do
            theme = Rng.Int(0, GetNumThemes());
        while (theme == lastTheme || (tunnelWithTheme && leavingTunnelTheme && tunnelTheme.Contains(theme)));
        themeTime = RaceTime;

        for (int draw = 1; draw <= LaneTypeDraws; draw++)
        {
            nextTunnelLaneType = Rng.Pick(TunnelType.LaneTypes);
            if (TunnelExists(TunnelType.CorridorWith(nextTunnelLaneType)))
                break;
        }

        (makeTunnel, makeTunnelEntrance) = (true, true);
        tunnelTime = RaceTime;
        OnThemeChanged();
    }
}
