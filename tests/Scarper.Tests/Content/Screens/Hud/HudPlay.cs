using Scarper.Game.Progress;
using Scarper.Game.Screens;
using static Scarper.Game.Progress.PurchasesData;

namespace Scarper.Tests.Content.Screens.Hud;

/// <summary>What the HUD's tests do as a player would: press a widget where it shows on the screen.</summary>
internal static class HudPlay
{
    public static GUIController Gui => GUIController.Instance ?? throw new InvalidOperationException("The screens are not there.");

    /// <summary>Taps the middle of <paramref name="widget"/>, as its own interface camera shows it.</summary>
    public static void Press(this TestGame game, Widget widget)
    {
        Assert.True(widget.Node.IsActive, $"{widget.Node.Name} is not on the screen.");
        var root = widget.Node.GetInParents<UIRoot>() ?? throw new InvalidOperationException("The widget is on no interface root.");
        var camera = root.Node.FindChild("Camera")?.Get<Camera>() ?? throw new InvalidOperationException("The root has no camera.");
        var at = WidgetProjection.ToScreen(widget.WorldCenter, camera);
        game.Input.TouchDown(at);
        game.Frames(1);
        game.Input.TouchUp(at);
        game.Frames(1);
    }

    public static void Press(this TestGame game, Button? button) =>
        game.Press(button?.Node.Get<Widget>() ?? throw new InvalidOperationException("No such button."));

    /// <summary>
    /// The shop's stock and balances for a test: the play scene's shop when it has one, otherwise a shop of one vehicle
    /// with prices in coins and bucks. The stored levels of the selected vehicle allow three charges of each kind.
    /// </summary>
    public static ShopCharacter Shop(int impulses, int shields, int multiplies, int coins, int bills)
    {
        GameData.SaveImpulses(impulses);
        GameData.SaveShields(shields);
        GameData.SaveFullMultiplys(multiplies);
        GameData.SaveCoin(coins);
        GameData.SaveBill(bills);
        var shop = ShopCharacter.Instance ?? SpawnShop();
        GameData.SaveNitroLevel(3, shop.carIndex);
        GameData.SaveShieldLevel(3, shop.carIndex);
        GameData.SaveMultScoreLevel(3, shop.carIndex);
        shop.Init();
        return shop;
    }

    private static ShopCharacter SpawnShop()
    {
        if (Resources.Find<PurchasesManager>(PurchasesManager.ResourceName) is null)
        {
            Resources.Register(PurchasesManager.ResourceName, () => new PurchasesManager
            {
                vehicles = [new VehicleData { id = "car0", nitroMinLevel = 3, shieldMinLevel = 3, scoreMultiplierMinLevel = 3 }],
            });
        }

        var node = new Node("Shop");
        var shop = node.Add(new ShopCharacter
        {
            impulse = new(300, CurrencyType.Coin),
            shield = new(5, CurrencyType.Buck),
            fullMultiply = new(400, CurrencyType.Coin),
            NitroMaxLevel = 6,
            ShieldMaxLevel = 6,
            MultiplierMaxLevel = 6,
        });
        node.Spawn();
        return shop;
    }
}
