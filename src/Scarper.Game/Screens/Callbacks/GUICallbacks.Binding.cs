namespace Scarper.Game.Screens;

// The buttons the screens hold by name are bound here, to the handlers a scene would give them; the rest are bound by
// the scene itself.
public sealed partial class GUICallbacks
{
    private readonly List<(Button Button, Action Handler)> bound = [];

    private void BindButtons()
    {
        UnbindButtons();
        if (Screens is { } screens)
        {
            Bind(screens.pauseBtt, OnClickGPPause);
            Bind(screens.showConsumiblesBtt, OnClickGPOpenConsumibles);
        }

        // The power-up panel starts hidden, so its component may not have woken yet.
        var rows = UsePowerUpViewController.Instance ?? Scene.FindAll<UsePowerUpViewController>(includeInactive: true).FirstOrDefault();
        if (rows is not null)
        {
            Bind(rows.nitro.useButton, OnClickGPUseImpulse);
            Bind(rows.nitro.buyButton, OnClickGPBuyImpulse);
            Bind(rows.shield.useButton, OnClickGPUseShield);
            Bind(rows.shield.buyButton, OnClickGPBuyShield);
            Bind(rows.multiplier.useButton, OnClickGPUseFullMultiply);
            Bind(rows.multiplier.buyButton, OnClickGPBuyFullMultiply);
        }
    }

    private void UnbindButtons()
    {
        foreach (var (button, handler) in bound)
            button.Clicked -= handler;
        bound.Clear();
    }

    private void Bind(Button? button, Action handler)
    {
        if (button is null)
            return;
        button.Clicked += handler;
        bound.Add((button, handler));
    }
}
