namespace Scarper.Game.Progress;

/// <summary>
/// What the daily and weekly missions pay and what skipping a permanent mission costs, read from a table a designer
/// edits, one entry a line:
/// <code>
/// daily coin 250            a rung of the daily ladder: coins, bucks ("bill") or a mystery box ("box", no amount)
/// collect 15 coin 2000      a week of the collect chain: tokens to pick up, then the reward (coin, impulse, shield, bill)
/// skip 1 150                from group 1 on, skipping a mission costs 150 coins
/// </code>
/// Every fault is listed, with its file and line, before anything runs on the table.
/// </summary>
public sealed class MissionTable
{
    public List<DailyMission.Reward> Daily { get; } = [];

    public List<CollectMission.Mission> Collect { get; } = [];

    /// <summary>From which group on (counting from 1) a skip costs how many coins, in rising order of group.</summary>
    public List<(int FromGroup, int Price)> Skips { get; } = [];

    /// <summary>The coin price of skipping each of <paramref name="missionCount"/> missions, by mission index.</summary>
    public List<int> SkipPrices(int missionCount, int missionsInGroup)
    {
        var prices = new List<int>(missionCount);
        for (int mission = 0; mission < missionCount; mission++)
        {
            int group = missionsInGroup > 0 ? mission / missionsInGroup + 1 : 1;
            prices.Add(Skips.LastOrDefault(skip => skip.FromGroup <= group, Skips.FirstOrDefault()).Price);
        }

        return prices;
    }

    public static MissionTable Read(string file, string text)
    {
        var table = new MissionTable();
        var errors = new List<PatternError>();
        foreach (var line in PatternLine.Split(text))
        {
            void Fail(string message) => errors.Add(new PatternError(file, line.Number, message));
            string[] words = line.Words;
            switch (line.Keyword)
            {
                case "daily" when words.Length == 2 && words[1] == "box":
                    table.Daily.Add(new DailyMission.Reward(DailyMission.RewardType.Box, 1));
                    break;
                case "daily" when words.Length == 3 && Enum.TryParse(words[1], ignoreCase: true, out DailyMission.RewardType daily)
                    && daily != DailyMission.RewardType.Box && Positive(words[2]) is { } amount:
                    table.Daily.Add(new DailyMission.Reward(daily, amount));
                    break;
                case "collect" when words.Length == 4 && Positive(words[1]) is { } tokens
                    && Enum.TryParse(words[2], ignoreCase: true, out CollectMission.RewardType collect) && Positive(words[3]) is { } paid:
                    table.Collect.Add(new CollectMission.Mission(tokens, new CollectMission.Reward(collect, paid)));
                    break;
                case "skip" when words.Length == 3 && Positive(words[1]) is { } group && Positive(words[2]) is { } price:
                    if (table.Skips.Count > 0 && table.Skips[^1].FromGroup >= group)
                        Fail("skip prices must be listed in rising order of group");
                    table.Skips.Add((group, price));
                    break;
                default:
                    Fail("expected \"daily coin|bill AMOUNT\", \"daily box\", \"collect TOKENS coin|impulse|shield|bill AMOUNT\" or \"skip GROUP PRICE\"");
                    break;
            }
        }

        if (table.Daily.Count == 0 || table.Collect.Count == 0 || table.Skips.Count == 0)
            errors.Add(new PatternError(file, 1, "the table needs at least one daily rung, one collect mission and one skip price"));
        return errors.Count == 0 ? table : throw new PatternException(errors);
    }

    private static int? Positive(string word) => Invariant.TryParse(word, out int value) && value > 0 ? value : null;
}
