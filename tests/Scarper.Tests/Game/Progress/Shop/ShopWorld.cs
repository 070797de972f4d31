using Microsoft.Extensions.Time.Testing;
using Scarper.Game.Progress;
using Scarper.Game.Services.Veltrix;
using static Scarper.Game.Progress.PurchasesData;

namespace Scarper.Tests.Game.Progress.Shop;

/// <summary>
/// A headless game with the shop over a small catalogue, a store in memory and a clock that moves only when told.
/// Vehicle i is "car{i}", priced 1000 x (i + 1) coins; character i is "skin{i}", priced 10 bucks. Every price of the
/// shop's tables is set here, and every analytics event is written down as "category action label".
/// </summary>
internal sealed class ShopWorld : IDisposable
{
    public const float Frame = 1f / 60f;
    public static readonly DateTimeOffset Start = new(2026, 3, 14, 9, 0, 0, TimeSpan.Zero);

    /// <summary>Builds the game; <paramref name="saved"/> fills the store first, as a save from an earlier start.</summary>
    public ShopWorld(Action<KeyValueStore>? saved = null, int vehicles = 3, int characters = 2, int seed = 1,
        Action<ShopCharacter>? setUp = null, Func<Node>? scene = null)
    {
        StaticState.Reset();
        Engine.Boot(new Host { Clock = Clock, Store = Store, Seed = seed });

        // A player who has played before, unless the saved state says otherwise.
        GameData.SaveFirstPlay(false);
        saved?.Invoke(Store);
        Catalogue = MakeCatalogue(vehicles, characters);
        Resources.Register(PurchasesManager.ResourceName, () => Catalogue);
        for (int i = 0; i < vehicles; i++)
        {
            string name = "car" + i.Text();
            Resources.Register(VehiclePath(i), () => new Template(name, () => new Node(name)));
        }
        for (int i = 0; i < characters; i++)
            Resources.Register(SkinPath(i), () => new Texture(1, 1, static () => [255, 255, 255, 255]));

        Bridge.Reported += Report;
        scene?.Invoke().Spawn();
        var node = new Node("Shop");
        Shop = node.Add(Priced(new ShopCharacter()));
        setUp?.Invoke(Shop);
        node.Spawn();
        Frames(1);
    }

    public FakeTimeProvider Clock { get; } = new(Start);

    public MemoryStore Store { get; } = new();

    public PurchasesManager Catalogue { get; }

    public ShopCharacter Shop { get; }

    public List<string> Reports { get; } = [];

    public (int Coins, int Bucks) Balances => (GameData.LoadCoin(), GameData.LoadBill());

    public static string VehiclePath(int index) => "Vehicles/Car" + index.Text();

    public static string SkinPath(int index) => "Skins/Skin" + index.Text();

    public void Frames(int count)
    {
        for (int i = 0; i < count; i++)
            Engine.RunFrame(Frame);
    }

    public void Fund(int coins, int bucks)
    {
        GameData.SaveCoin(coins);
        GameData.SaveBill(bucks);
        Reports.Clear();
    }

    public void Dispose()
    {
        Bridge.Reported -= Report;
        Engine.Shutdown();
        StaticState.Reset();
    }

    private void Report(string category, string action, string label) => Reports.Add($"{category} {action} {label}");

    private static PurchasesManager MakeCatalogue(int vehicles, int characters) => new()
    {
        vehicles =
        [
            .. Enumerable.Range(0, vehicles).Select(i => new VehicleData
            {
                id = "car" + i.Text(), price = 1000 * (i + 1), currency = CurrencyType.Coin,
                vehicleResourcesPath = VehiclePath(i), nitroMinLevel = 1, shieldMinLevel = 1, scoreMultiplierMinLevel = 1,
            }),
        ],
        characters =
        [
            .. Enumerable.Range(0, characters).Select(i => new CharacterData
            {
                id = "skin" + i.Text(), price = 10, currency = CurrencyType.Buck, skinResourcesPath = SkinPath(i),
            }),
        ],
    };

    private static ShopCharacter Priced(ShopCharacter shop)
    {
        shop.nitroLevels = [.. Enumerable.Range(1, 5).Select(i => new ShopCharacter.ItemData(100 * i, CurrencyType.Coin))];
        shop.shieldLevels = [new(50, CurrencyType.Buck)];
        shop.multScoreLevels = [new(200, CurrencyType.Coin), new(400, CurrencyType.Coin)];
        shop.impulse = new(300, CurrencyType.Coin);
        shop.shield = new(5, CurrencyType.Buck);
        shop.fullMultiply = new(400, CurrencyType.Coin);
        shop.box = new(2000, CurrencyType.Coin);
        shop.missionPrice = [.. Enumerable.Range(1, 9).Select(i => 100 * i)];
        shop.maxFreeBoxes = 3;
        shop.freeBoxWaitPeriod = 10;
        shop.freeBoxResetPeriod = 24;
        return shop;
    }
}
