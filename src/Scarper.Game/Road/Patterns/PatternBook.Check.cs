namespace Scarper.Game;

// The checks that keep the pattern choice from meeting a table it cannot use at run time.
public sealed partial class PatternBook
{
    private sealed class Check(
        ItemPatternReader items, BuildingPatternReader buildings,
        IReadOnlyList<ItemTemplateFacts> itemTemplates, IReadOnlyList<BuildingTemplateFacts> buildingTemplates)
    {
        /// <summary>Patterns are numbered 0, 1, 2 ... in any order, each number once.</summary>
        public List<PicturePattern> Numbered(PatternFileReader reader)
        {
            var sorted = reader.Patterns.OrderBy(p => p.Number).ThenBy(p => p.Line).ToList();
            for (int i = 0; i < sorted.Count; i++)
            {
                if (i > 0 && sorted[i].Number == sorted[i - 1].Number)
                    reader.Fail(sorted[i].Line, $"pattern {sorted[i].Number} is already on line {sorted[i - 1].Line}");
                else if (sorted[i].Number != (i == 0 ? 0 : sorted[i - 1].Number + 1))
                {
                    int missing = i == 0 ? 0 : sorted[i - 1].Number + 1;
                    reader.Fail(sorted[i].Line, $"pattern numbers run from 0 without gaps, but {missing} is missing");
                }
            }

            return sorted;
        }

        /// <summary>Difficulty d's window is the d-th, 1 first; each opens before it closes.</summary>
        public List<(int Line, int Difficulty, int From, int To)> Windows()
        {
            var windows = items.Windows.OrderBy(w => w.Difficulty).ToList();
            for (int i = 0; i < windows.Count; i++)
            {
                var (line, difficulty, from, to) = windows[i];
                if (difficulty != i + 1)
                    items.Fail(line, $"difficulty windows count 1, 2, 3 ... once each; expected difficulty {i + 1}");
                else if (from > to)
                    items.Fail(line, $"the window opens at {from} s, after it closes at {to} s");
            }

            return windows;
        }

        public void ChoiceExpectations(PatternBook book)
        {
            int patterns = book.patternItem.Count;
            int difficulties = book.difficultyTimeMin.Length + 1;
            CheckDifficulties(difficulties);
            CheckReferences(patterns);
            CheckBossChances();
            CheckTutorial();
            CheckTunnelPieces();
            CheckThemes(book);
        }

        private void CheckDifficulties(int difficulties)
        {
            foreach (var pattern in items.Patterns.Where(p => p.Level is { } d && (d < 0 || d >= difficulties)))
                items.Fail(pattern.Line, $"difficulty {pattern.Level} does not exist; there are windows up to {difficulties - 1}");
        }

        private void CheckReferences(int patterns)
        {
            void Exists(int line, int pattern)
            {
                if (pattern < 0 || pattern >= patterns)
                    items.Fail(line, $"there is no item pattern {pattern}");
            }

            foreach (var (line, sequence) in items.Sequences)
            {
                if (sequence.Length < 2)
                    items.Fail(line, "a sequence needs at least two patterns");
                foreach (int pattern in sequence)
                    Exists(line, pattern);
            }

            foreach (var boss in items.Boss)
                Exists(boss.Line, boss.Pattern);
            foreach (var tutorial in items.Tutorial)
                Exists(tutorial.Line, tutorial.Pattern);
        }

        /// <summary>Chances of one boss difficulty that add up past 100 leave the later entries unreachable.</summary>
        private void CheckBossChances()
        {
            foreach (var group in items.Boss.GroupBy(b => b.Difficulty))
            {
                if (group.Sum(b => b.Chance) > 100)
                    items.Fail(group.Last().Line, $"the boss chances of difficulty {group.Key} add up to more than 100");
            }
        }

        /// <summary>Tutorial steps run 0, 1, 2 ...; a step that comes again is followed by the step that ends it.</summary>
        private void CheckTutorial()
        {
            var steps = items.Tutorial.OrderBy(t => t.Step).ToList();
            for (int i = 0; i < steps.Count; i++)
            {
                if (steps[i].Step != i)
                    items.Fail(steps[i].Line, $"tutorial steps count 0, 1, 2 ... once each; expected step {i}");
            }

            int lastRepeat = -1;
            foreach (var (line, step, _, until) in items.Tutorial.Where(t => t.UntilStep is not null))
            {
                if (step + 1 >= steps.Count)
                    items.Fail(line, $"tutorial step {step} comes again, so step {step + 1} must follow it");
                if (step <= lastRepeat)
                    items.Fail(line, "tutorial steps that come again are listed in the order of their steps");
                lastRepeat = step;
            }
        }

        private void CheckTunnelPieces()
        {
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
                var ends = PatternsWith(t => t.TypeOfLane == laneType && t.TypeOfBuilding != TunnelType.BuildingType.Corridor);
                if (ends.Count > 0 && PatternsWith(t => t == TunnelType.CorridorWith(laneType)).Count == 0)
                    items.Fail(ends[0].Line, $"this {laneType} tunnel end has no {laneType} corridor pattern to go with it");
            }
        }

        private void CheckThemes(PatternBook book)
        {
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
            if (themes > 0 && Enumerable.Range(0, themes).All(buildings.TunnelThemes.Contains))
                buildings.Fail(buildings.TunnelThemesLine, "every theme is a tunnel theme; the road needs one to leave a tunnel for");

            // A theme change meets difficulty 1 at the earliest: the easy start is over before it can be due.
            int earliest = book.difficultyTimeMin.Length > 0 ? 1 : 0;
            if (themes > 1 && !PatternsWith(t => t.TypeOfBuilding == TunnelType.BuildingType.Corridor)
                    .Any(p => p.Level == earliest))
                buildings.Fail(buildings.Patterns.First(p => p.Level > 0).Line,
                    $"themes change through tunnels, but no tunnel corridor pattern has difficulty {earliest}");
        }

        private List<PicturePattern> PatternsWith(Func<TunnelType, bool> kind) =>
            [.. items.Patterns.Where(p => p.Uses(t => t > 0 && itemTemplates[t - 1].Tunnel is { } tunnel && kind(tunnel))
                .Any(use => RoadLane.OrderedPositions[use.Column].IsDrivingLane))];
    }
}
