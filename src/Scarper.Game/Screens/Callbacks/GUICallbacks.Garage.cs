using Scarper.Game.Progress;

namespace Scarper.Game.Screens;

// The garage: its opener on the home screen's bar, its three tabs, and the buy buttons under the carousels.
public sealed partial class GUICallbacks
{
    public void OnClickOpenPlayer()
    {
        if (!RoadLoaded() || Screens is not { } screens)
            return;
        screens.OpenPanelPlayer();
        MarkDownbarTouch();
    }

    public void OnClickOpenPlayerCar() => Tab(ScreenPanel.Car, static s => s.OpenPanelCar());

    public void OnClickOpenPlayerSkin() => Tab(ScreenPanel.Skin, static s => s.OpenPanelSkin());

    public void OnClickOpenPlayerUpgrades() => Tab(ScreenPanel.Upgrades, static s => s.OpenPanelOffers());

    /// <summary>Buys or selects the vehicle focused in the carousel that holds the pressed button.</summary>
    public void OnClickMMBuyCar()
    {
        if (RoadLoaded() && PressedButtonGrid(orGrandparent: true) is { } grid)
            ShopCharacter.Instance?.BuyCar(grid.focusedIndex);
    }

    public void OnClickMMBuySkin()
    {
        if (RoadLoaded() && PressedButtonGrid(orGrandparent: false) is { } grid)
            ShopCharacter.Instance?.BuySkin(grid.focusedIndex);
    }

    // The vehicle's buy button sits one group deeper in some layouts than the skin's.
    private static GUIGrid? PressedButtonGrid(bool orGrandparent)
    {
        var parent = Button.Current?.Node.Parent;
        return parent?.Get<GUIGrid>() ?? (orGrandparent ? parent?.Parent?.Get<GUIGrid>() : null);
    }
}
