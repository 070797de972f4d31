using Scarper.Game.Progress;

namespace Scarper.Playtest;

// What a player owns, read from the save: it must never be negative and must survive a restart whole.
public static partial class Monkey
{
    /// <summary>Vehicles whose upgrade levels are looked at; more than any catalogue holds.</summary>
    private const int VehiclesLookedAt = 12;

    private sealed record Progress(SortedDictionary<string, int> Values)
    {
        /// <summary>Balances and stocks can never go below zero.</summary>
        private static readonly string[] Counts = ["coins", "bucks", "nitro charges", "shield charges", "multiplier charges", "free boxes"];

        private static readonly string[] Charges = ["nitro charges", "shield charges", "multiplier charges"];

        private const string FirstPlay = "first play";

        public static Progress Read()
        {
            var values = new SortedDictionary<string, int>(StringComparer.Ordinal)
            {
                ["coins"] = GameData.LoadCoin(),
                ["bucks"] = GameData.LoadBill(),
                ["high score"] = GameData.LoadHighScore(),
                ["nitro charges"] = GameData.LoadImpulses(),
                ["shield charges"] = GameData.LoadShields(),
                ["multiplier charges"] = GameData.LoadFullMultiplys(),
                ["free boxes"] = GameData.LoadFreeBoxCount(),
                ["selected vehicle"] = GameData.LoadSelectPlayer(),
                ["selected character"] = GameData.LoadSelectSkin(),
                ["tutorial pending"] = GameData.LoadTutorial() ? 1 : 0,
                [FirstPlay] = GameData.LoadFirstPlay() ? 1 : 0,
                ["total distance"] = GameData.LoadTotalDistance(),
            };
            for (int vehicle = 0; vehicle < VehiclesLookedAt; vehicle++)
            {
                values[$"vehicle {vehicle} nitro level"] = GameData.LoadNitroLevel(vehicle);
                values[$"vehicle {vehicle} shield level"] = GameData.LoadShieldLevel(vehicle);
                values[$"vehicle {vehicle} multiplier level"] = GameData.LoadMultScoreLevel(vehicle);
            }

            return new Progress(values);
        }

        public IEnumerable<string> Negative() =>
            Counts.Where(name => Values[name] < 0).Select(name => $"{name} is {Values[name]}");

        /// <summary>
        /// Every value that is not what it was before the restart. Until the guided first run is done, every start hands
        /// out the first charges afresh, by design, so the charges are left out then.
        /// </summary>
        public IEnumerable<string> LostIn(Progress after) =>
            Values.Where(pair => after.Values[pair.Key] != pair.Value && !(Values[FirstPlay] == 1 && Charges.Contains(pair.Key)))
                .Select(pair => $"{pair.Key} was {pair.Value}, is {after.Values[pair.Key]}");
    }
}
