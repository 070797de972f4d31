using Scarper.Content.Art;
using Scarper.Game.Progress;

namespace Scarper.Content.Screens;

/// <summary>
/// Paints a shop's buy button grey while the wallet holds less than its price, as the garage does. The button still
/// takes the press, and the purchase then says why it was refused.
/// </summary>
public sealed class GreyWhenShort : Component
{
    /// <summary>What the button buys, read from the shop when asked, since prices come from the tables.</summary>
    public Func<ShopCharacter, ShopCharacter.ItemData>? item;

    private PressedLook? look;
    private ButtonColor color;

    protected override void OnCreated()
    {
        look = Node.Get<PressedLook>();
        color = look?.color ?? ButtonColor.Go;
    }

    protected override void Frame()
    {
        if (look is null || item is null || ShopCharacter.Instance is not { } shop)
            return;
        look.color = shop.CanPay(item(shop)) ? color : ButtonColor.Disabled;
    }
}
