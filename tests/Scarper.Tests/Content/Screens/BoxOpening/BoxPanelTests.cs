using Scarper.Game.Screens;
using static Scarper.Tests.Content.Screens.Garage.GarageVisit;

namespace Scarper.Tests.Content.Screens.BoxOpening;

/// <summary>The mystery box opening over the shop's box tab, in the real game.</summary>
public sealed class BoxPanelTests
{
    // While the box opens, the shop underneath neither reads through the dim nor takes a press: a tap where its
    // "What's inside?" button stands opens the box and nothing else.
    [Fact]
    public void The_box_opening_hides_the_shop_beneath_and_takes_every_tap()
    {
        using var shop = Open(Store(), static () => GUICallbacks.Instance!.OnClickOpenShopBox());
        shop.Tap(Part(ScreenPanel.BuyBox, "FreeBox"));
        Assert.True(Gui.IsPanelReward());

        var dim = Part<Sprite>(ScreenPanel.Reward, "Tap");
        Assert.Equal(1f, dim.Color.A * dim.FinalAlpha, 3);
        // Its soft rim lies beyond the screen's edges, where the shop's own edge buttons would show through it.
        Assert.True(dim.Width > Scarper.Platform.Screen.Width && dim.Height > Scarper.Platform.Screen.Height);
        var beneath = Gui.panelShop!.SelfAndDescendants()
            .Where(static node => node.IsActive)
            .Select(static node => node.Get<Widget>())
            .OfType<Widget>()
            .ToList();
        Assert.NotEmpty(beneath);
        Assert.All(beneath, widget => Assert.True(widget.Depth < dim.Depth, widget.Node.Name + " draws over the dim"));

        shop.Tap(Part(ScreenPanel.BuyBox, "InfoButton"));
        Assert.True(Gui.boxOpened);
        Assert.False(Gui.IsPanelBuyBoxInfo());
    }
}
