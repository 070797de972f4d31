using Scarper.Game.Progress;
using Scarper.Game.Screens;
using Scarper.Game.Screens.Garage;

namespace Scarper.Content.Screens;

/// <summary>
/// Gives the shop's refusal messages in the player's language, once the texts are loaded, and clears the last one
/// whenever the shop opens again.
/// </summary>
public sealed class ShopWording : Component
{
    protected override void OnEnabled() => GUIController.Instance?.shopMessage?.Text = "";

    protected override void OnStarted()
    {
        if (GUIController.Instance is not { } gui)
            return;
        var texts = TranslationsManager.Instance;
        gui.shopRefusals = new RefusalTexts
        {
            notEnoughCoins = texts.GetTranslationWithFullId("SHOP/NO_COINS"),
            notEnoughBucks = texts.GetTranslationWithFullId("SHOP/NO_BUCKS"),
            stockFull = texts.GetTranslationWithFullId("SHOP/STOCK_FULL"),
        };
    }
}
