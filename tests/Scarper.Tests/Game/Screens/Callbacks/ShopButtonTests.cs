/*
 * Checks the buttons that spend coins and bucks: buying the focused vehicle, skipping a mission
 * and buying single charges. Each test gets a ShopWorld with GUICallbacks in its scene, funds it,
 * and compares balances, stored counts or purchase reports after the presses. The vehicle and
 * mission handlers take no argument, so they work out what to buy from where the pressed button
 * sits.
 */
using Scarper.Game.Screens;
using Scarper.Tests.Game.Progress.Shop;

namespace Scarper.Tests.Game.Screens.Callbacks;

public sealed class ShopButtonTests
{
    private bool loaded;

    [Fact]
    public void The_vehicle_buy_button_buys_the_vehicle_focused_in_the_carousel_above_its_group()
    {
        using var world = World(out var callbacks);
        world.Catalogue.vehicles[2].Lock();
        world.Fund(3500, 0);
        var grid = new Node("Carousel");
        grid.Add(new GUIGrid()).focusedIndex = 2;
        // The button goes two levels below the grid, so the handler has to look up through its
        // parents to find the focused index, here 2.
        var group = grid.AddChild(new Node("BuyGroup"));
        grid.Spawn();
        var button = CallbacksRig.Bound(callbacks.OnClickMMBuyCar, group);

        CallbacksRig.Press(button);
        Assert.False(world.Shop.IsPlayerUnlocked(2));

        loaded = true;
        CallbacksRig.Press(button);
        Assert.True(world.Shop.IsPlayerUnlocked(2));
        // The purchase takes 3000 of the 3500 coins and no bucks.
        Assert.Equal((500, 0), world.Balances);
    }

    [Fact]
    public void A_skip_button_skips_the_mission_of_its_own_row_and_any_other_button_skips_nothing()
    {
        using var world = World(out var callbacks);
        loaded = true;
        world.Fund(100_000, 0);
        var rows = Enumerable.Range(0, 3).Select(_ => CallbacksRig.Bound(callbacks.OnClickMMBuyMission)).ToList();
        // A row's place in this list decides its mission. The stray button made next shares the
        // handler but is not listed, so it matches no mission.
        callbacks.buyMissionButtons = [.. rows.Select(b => b.Node)];
        var stray = CallbacksRig.Bound(callbacks.OnClickMMBuyMission);

        CallbacksRig.Press(stray);
        Assert.DoesNotContain(world.Reports, r => r.StartsWith("pur_SkipMission", StringComparison.Ordinal));

        CallbacksRig.Press(rows[1]);
        // Index 1 is reported as mission 2, since reports count from one. The space after the
        // number keeps a longer one, such as 20, from matching.
        Assert.Single(world.Reports, r => r.StartsWith("pur_SkipMission_2 ", StringComparison.Ordinal));
    }

    [Fact]
    public void A_skip_the_coins_do_not_cover_changes_nothing_and_says_why()
    {
        using var world = World(out var callbacks);
        loaded = true;
        world.Fund(10, 50);
        var row = CallbacksRig.Bound(callbacks.OnClickMMBuyMission);
        callbacks.buyMissionButtons = [row.Node];

        CallbacksRig.Press(row);

        // The 50 bucks stay too: they are not used to cover missing coins.
        Assert.Equal((10, 50), world.Balances);
        Assert.False(Scarper.Game.Progress.GameData.LoadMissionDone(0));
        Assert.NotNull(Dialog.instance);
    }

    [Fact]
    public void The_charge_buttons_buy_one_of_each_once_the_road_has_loaded()
    {
        using var world = World(out var callbacks);
        world.Fund(1000, 5);
        Action[] handlers = [callbacks.OnClickMMBuyImpulse, callbacks.OnClickMMBuyShield, callbacks.OnClickMMBuyFullMultiply];
        var buttons = handlers.Select(h => CallbacksRig.Bound(h)).ToList();

        buttons.ForEach(CallbacksRig.Press);
        Assert.Equal((1000, 5), world.Balances);

        loaded = true;
        buttons.ForEach(CallbacksRig.Press);
        Assert.Equal((1, 1, 1), (world.Store.GetInt("Impulse"), world.Store.GetInt("Shield"), world.Store.GetInt("FullMultiply")));
    }

    /// <summary>
    /// The handlers' node is made by the scene callback, which has run by the time the constructor
    /// returns, so made is set when it is read. The local is needed because a lambda cannot assign
    /// an out parameter.
    /// </summary>
    private ShopWorld World(out GUICallbacks callbacks)
    {
        GUICallbacks? made = null;
        var world = new ShopWorld(scene: () =>
        {
            var node = new Node("Callbacks");
            made = node.Add(new GUICallbacks { RoadLoaded = () => loaded });
            return node;
        });
        callbacks = made!;
        return world;
    }
}
