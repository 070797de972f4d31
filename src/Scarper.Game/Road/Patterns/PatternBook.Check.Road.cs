/*
 * Reports tunnels and themes that the tables cannot serve, with ChoiceExpectations calling both
 * checks once the book is filled. Faults go to the reader that owns the line, so one fault does
 * not hide the next. CheckTunnelPieces goes by the item pictures alone, while CheckThemes sets
 * building themes against tunnel themes, difficulty windows and corridor patterns. Both find
 * tunnel patterns through PatternsWith.
 */
namespace Scarper.Game;

// The checks of tunnels and themes: what a theme change and a tunnel need to find in the tables.
public sealed partial class PatternBook
{
    private sealed partial class Check
    {
        private void CheckTunnelPieces()
        {
            // Cells hold the template index plus one and 0 for nothing, so 3 means
            // itemTemplates[2].
            bool IsTunnel(int template) => template > 0 && itemTemplates[template - 1].Tunnel is not null;

            foreach (var pattern in items.Patterns)
            {
                foreach (var (column, line) in pattern.Uses(IsTunnel))
                {
                    if (!RoadLane.OrderedPositions[column].IsDrivingLane)
                        items.Fail(line, "a tunnel piece on a half lane is never laid as a tunnel; put it on a driving lane");
                }
            }

            foreach (var laneType in TunnelType.LaneTypes)
            {
                // Ends and corridors are matched per lane type; only the first end pattern in the
                // file is reported.
                var ends = PatternsWith(t => t.TypeOfLane == laneType && t.TypeOfBuilding != TunnelType.BuildingType.Corridor);
                if (ends.Count > 0 && PatternsWith(t => t == TunnelType.CorridorWith(laneType)).Count == 0)
                    items.Fail(ends[0].Line, $"this {laneType} tunnel end has no {laneType} corridor pattern to go with it");
            }
        }

        private void CheckThemes(PatternBook book)
        {
            // The highest theme sets the count: themes -1, 0 and 2 give 3, so theme 1 needs a
            // pattern too. With only AnyTheme, or no patterns, it is 0.
            int themes = book.buildingPatternTheme.DefaultIfEmpty(AnyTheme).Max() + 1;
            bool IsCross(int template) => template > 0 && buildingTemplates[template - 1].IsCrossroad;

            for (int theme = 0; theme < themes; theme++)
            {
                bool plain = buildings.Patterns.Any(p => (p.Level is null || p.Level == theme) && !p.Uses(IsCross).Any());
                if (!plain)
                    buildings.Fail(buildings.Patterns.FirstOrDefault(p => p.Level >= theme)?.Line ?? 1,
                        $"theme {theme} has no building pattern without a crossroad");
            }

            foreach (int theme in buildings.TunnelThemes.Where(t => t < 0 || t >= themes))
                buildings.Fail(buildings.TunnelThemesLine, $"there is no theme {theme}");
            // All is true for an empty range, so without the first test a book without themes
            // would fail here.
            if (themes > 0 && Enumerable.Range(0, themes).All(buildings.TunnelThemes.Contains))
                buildings.Fail(buildings.TunnelThemesLine, "every theme is a tunnel theme; a tunnel must lead out to one");

            // A theme change meets difficulty 1 at the earliest: the easy start is over before it can be due.
            int earliest = book.difficultyTimeMin.Length > 0 ? 1 : 0;
            // A single theme never changes and needs no corridor. With more, some level is above
            // 0, so First finds a line.
            if (themes > 1 && !PatternsWith(t => t.TypeOfBuilding == TunnelType.BuildingType.Corridor)
                    .Any(p => p.Level == earliest))
                buildings.Fail(buildings.Patterns.First(p => p.Level > 0).Line,
                    $"themes change through tunnels, but no tunnel corridor pattern has difficulty {earliest}");
        }

        /// <summary>
        /// Pieces on half lanes do not count. File order is kept, so the first result is the
        /// earliest in the file.
        /// </summary>
        private List<PicturePattern> PatternsWith(Func<TunnelType, bool> kind) =>
            [.. items.Patterns.Where(p => p.Uses(t => t > 0 && itemTemplates[t - 1].Tunnel is { } tunnel && kind(tunnel))
                .Any(use => RoadLane.OrderedPositions[use.Column].IsDrivingLane))];
    }
}
