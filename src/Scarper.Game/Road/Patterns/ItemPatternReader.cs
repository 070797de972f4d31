namespace Scarper.Game;

/// <summary>
/// Reads an item pattern file: pictures five lanes across (left, half-left, middle, half-right, right) and up to 31 rows
/// along the road, with a legend whose entries may lift an item ("^ Coin up 1.5"), and the tables that steer the choice:
/// <code>
/// difficulty 1 between 60 and 90          # difficulty 0 rises to 1 somewhere in that window of race time
/// sequence 40 41 42                       # patterns laid on consecutive floors once the first is drawn
/// boss difficulty 1 pattern 20 chance 30  # boss-phase patterns, in percent among those of one boss difficulty
/// tutorial 3 pattern 33 until step 2      # scripted tutorial patterns; this one comes again until step 2 is done
/// </code>
/// </summary>
internal sealed class ItemPatternReader(string file, IReadOnlyList<string> templateNames)
    : PatternFileReader(file, templateNames)
{
    public List<(int Line, int Difficulty, int From, int To)> Windows { get; } = [];

    public List<(int Line, int[] Patterns)> Sequences { get; } = [];

    public List<(int Line, int Difficulty, int Pattern, int Chance)> Boss { get; } = [];

    public List<(int Line, int Step, int Pattern, int? UntilStep)> Tutorial { get; } = [];

    protected override int Width => RoadLane.OrderedPositions.Count;

    protected override int MaxRows => PatternSystem.ItemSlots;

    protected override string LevelWord => "difficulty";

    protected override bool HeightsAllowed => true;

    protected override bool ReadTableLine(PatternLine line)
    {
        switch (line.Keyword)
        {
            case "difficulty" when Shaped(line, "difficulty D between A and B", 5, (2, "between"), (4, "and")):
                if (TryInt(line, 1, out int d) && TryInt(line, 3, out int from) && TryInt(line, 5, out int to))
                    Windows.Add((line.Number, d, from, to));
                return true;
            case "sequence":
                var patterns = new int[line.Words.Length - 1];
                for (int i = 0; i < patterns.Length; i++)
                {
                    if (!TryInt(line, i + 1, out patterns[i]))
                        return true;
                }

                Sequences.Add((line.Number, patterns));
                return true;
            case "boss" when Shaped(line, "boss difficulty D pattern P chance C", 6, (1, "difficulty"), (3, "pattern"),
                (5, "chance")):
                if (TryInt(line, 2, out int bossDifficulty) && TryInt(line, 4, out int pattern) &&
                    TryInt(line, 6, out int chance))
                    Boss.Add((line.Number, bossDifficulty, pattern, chance));
                return true;
            case "tutorial" when line.Words.Length == 4 ? Shaped(line, "tutorial S pattern P", 3, (2, "pattern"))
                : Shaped(line, "tutorial S pattern P until step T", 6, (2, "pattern"), (4, "until"), (5, "step")):
                if (!TryInt(line, 1, out int step) || !TryInt(line, 3, out int tutorial))
                    return true;
                if (line.Words.Length == 4)
                    Tutorial.Add((line.Number, step, tutorial, null));
                else if (TryInt(line, 6, out int untilStep))
                    Tutorial.Add((line.Number, step, tutorial, untilStep));

                return true;
            case "difficulty" or "boss" or "tutorial":
                return true;
            default:
                return false;
        }
    }

    /// <summary>Checks the fixed words of a table line; reports the expected form when they are not there.</summary>
    private bool Shaped(PatternLine line, string form, int lastIndex, params (int Index, string Word)[] words)
    {
        if (line.Words.Length == lastIndex + 1 && words.All(w => line.Words[w.Index] == w.Word))
            return true;

        Fail(line.Number, $"expected \"{form}\"");
        return false;
    }
}
