namespace Scarper.Game.Screens;

// The two booster bars share two slots: whichever starts while the other runs in the upper slot goes below it.
public sealed partial class PowerUpDisplayController
{
    public void SetNitroTimerPosition(bool isOtherActive) => SetBarPosition(nitroTimer, boosterTimer, isOtherActive);

    public void SetBoosterTimerPosition(bool isOtherActive) => SetBarPosition(boosterTimer, nitroTimer, isOtherActive);

    private void SetBarPosition(Widget? bar, Widget? other, bool isOtherActive)
    {
        bool upperTaken = isOtherActive && other is not null && boosterTimerTopAnchor.IsHeldBy(other);
        SetPowerUpInPosition(bar, upperTaken ? boosterTimerBottomAnchor : boosterTimerTopAnchor);
    }
}
