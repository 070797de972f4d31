using Scarper.Content.Art;
using Scarper.Game.Hazards;

namespace Scarper.Content.Items.Pickups;

/// <summary>
/// Every booster on its own, and the container that holds one of each and shows at most one of them when placed.
/// Durations are in seconds; the nitro's value is the speed it adds. A coin multiplier leaves the coins' material
/// white: the coins change to their own multiplier look instead, and nothing puts a tinted material back.
/// </summary>
public static class Boosters
{
    public const string NitroName = "Nitro", MagnetName = "Magnet", ShieldName = "Shield", BucksTimesName = "BucksX2";
    public const string MagicName = "Abracadabra";
    public const string ContainerName = "Booster";

    private const float Size = 1f;

    /// <summary>The multiples that score and coin multipliers come in.</summary>
    public static readonly int[] Multiples = [2, 5, 10];

    /// <summary>One row per booster: its template and its weight in the container, in percent.</summary>
    public static IReadOnlyList<(Template Template, float Weight)> All { get; } =
    [
        (Make(NitroName, BoosterModels.Nitro(), BoosterModels.NitroBlue, () => new Sprint { itemEffectValue = 10, duration = 4f }), 20f),
        (Make(MagnetName, BoosterModels.Magnet(), BoosterModels.MagnetRed, () => new MagnetItem { duration = 10f }), 20f),
        (Make(ShieldName, BoosterModels.Shield(), BoosterModels.ShieldCyan, () => new Shield { duration = 10f }), 15f),
        .. Multiples.Select(times => (Make(ScoreName(times), BoosterModels.ScoreBadge(times), BoosterModels.ScoreGold,
            () => new ScoreMultiplier { itemEffectValue = times, duration = 15f }), times == 2 ? 10f : 5f)),
        .. Multiples.Select(times => (Make(CoinName(times), BoosterModels.CoinBadge(times), Coins.MultiplierPink,
            () => new CoinMultiplier { itemEffectValue = times, duration = 15f, coinMaterial = Coins.Material, multiplierColor = Color.White }),
            times == 2 ? 10f : 5f)),
        (Make(BucksTimesName, BoosterModels.BucksBadge(2), Palette.BuckGreen, () => new BillMultiply { itemEffectValue = 2, duration = 15f }), 0f),
        // Nothing but the pickup itself: its flash, its sound and its points. It takes the rest of the hundred.
        (Make(MagicName, BoosterModels.Wand(), BoosterModels.MagicViolet, () => new AbracadabraBooster { itemType = Item.TypeItem.ItemBooster }), 5f),
    ];

    /// <summary>The container: no body of its own, one copy of every booster inside it, each switched off.</summary>
    public static Template Container { get; } = new(ContainerName, () =>
    {
        var root = new Node(ContainerName) { Tag = Tags.Item, Layer = Layers.Item };
        var candidates = new List<Booster.TypeProbability>();
        foreach (var (template, weight) in All)
        {
            var child = root.AddChild(template.Build());
            child.SetActive(false);
            candidates.Add(new Booster.TypeProbability(child.Get<Item>()!, weight));
        }

        root.Add(new Booster { boosterTypeProbabilities = [.. candidates] });
        return root;
    });

    public static string ScoreName(int times) => "ScoreX" + times.ToString(System.Globalization.CultureInfo.InvariantCulture);

    public static string CoinName(int times) => "CoinX" + times.ToString(System.Globalization.CultureInfo.InvariantCulture);

    private static Template Make(string name, Shape model, Color plate, Func<CollectableType> rule)
    {
        var mesh = ItemLook.Mesh(model, shadeHeight: 0f);
        return new Template(name, () => PickupParts.Make(name, mesh, plate, Size, rule()));
    }
}
