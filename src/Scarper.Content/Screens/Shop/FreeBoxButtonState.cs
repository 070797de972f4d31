using Scarper.Game.Progress;

namespace Scarper.Content.Screens;

/// <summary>
/// The shop's free-box button can be pressed only while a free box is there to take. Then its caption fills the
/// button; while the player waits, the caption moves up to make room for the countdown under it.
/// </summary>
public sealed class FreeBoxButtonState : Component
{
    public Label? caption;

    /// <summary>The caption's edges from the button's, in pixels; its bottom rises while the countdown shows.</summary>
    public float left, right, top, readyBottom, waitingBottom;

    private Button? button;
    private bool? shownReady;

    protected override void OnCreated() => button = Node.Get<Button>();

    protected override void Frame()
    {
        if (button is null || ShopCharacter.Instance is not { } shop)
            return;

        bool ready = shop.IsFreeBoxAvailable();
        button.IsEnabled = ready;
        if (ready == shownReady || caption is null)
            return;
        shownReady = ready;
        caption.SetAnchor(Node, left, ready ? readyBottom : waitingBottom, right, top);
    }
}
