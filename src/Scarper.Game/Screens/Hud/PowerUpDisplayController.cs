using Scarper.Game.Run;

namespace Scarper.Game.Screens;

/// <summary>
/// The HUD's counters of the nitro charges and shield hits held in the run, and the slots of the two booster bars. The
/// nitro counter sits in the upper slot; the shield counter moves up into it while no nitro is held. Likewise the bar
/// that starts first takes the upper bar slot and the other one goes below it.
/// </summary>
public sealed partial class PowerUpDisplayController : Component
{
    public static PowerUpDisplayController? Instance { get; internal set; }

    /// <summary>The nitro and shield counters and their numbers.</summary>
    public Widget? powerUpImpulse, powerUpShield;
    public Label? powerUpImpulseAmount, powerUpShieldAmount;

    /// <summary>The nitro bar and the booster bar.</summary>
    public Widget? nitroTimer, boosterTimer;

    /// <summary>Where the nitro and the shield counter, and the nitro and the booster bar, were laid out in the scene.</summary>
    public PowerUpDisplayPosition powerUpTopAnchor = new(), powerUpBottomAnchor = new();
    public PowerUpDisplayPosition boosterTimerTopAnchor = new(), boosterTimerBottomAnchor = new();

    private static GameController? Game => GameController.Instance;

    /// <summary>A nitro was fired, or the charges were reset.</summary>
    public void UpdatePowerUpImpulse()
    {
        int held = Game?.RaceTapTurbo ?? 0;
        if (held <= 0)
        {
            DisablePowerUp(powerUpImpulse);
            return;
        }

        EnablePowerUpImpulse();
        HighlightPowerUp(powerUpImpulse);
        SetAmount(powerUpImpulseAmount, held);
    }

    /// <summary>A shield hit was spent, or the shields were reset.</summary>
    public void UpdatePowerUpShield()
    {
        int held = Game?.RaceShieldHits ?? 0;
        if (held <= 0)
        {
            DisablePowerUp(powerUpShield);
            return;
        }

        EnablePowerUpShield();
        HighlightPowerUp(powerUpShield);
        SetAmount(powerUpShieldAmount, held);
    }

    public void UpdatePowerUps()
    {
        UpdatePowerUpImpulse();
        UpdatePowerUpShield();
    }

    public void EnablePowerUpImpulse() => powerUpImpulse?.Node.SetActive(true);

    public void EnablePowerUpShield()
    {
        if (powerUpShield is null)
            return;

        bool nitroShown = powerUpImpulse is { Node.ActiveSelf: true };
        SetPowerUpInPosition(powerUpShield, nitroShown ? powerUpBottomAnchor : powerUpTopAnchor);
        powerUpShield.Node.SetActive(true);
    }

    public static void DisablePowerUp(Widget? powerUp) => powerUp?.Node.SetActive(false);

    /// <summary>Enables and replays the counter's scale tween.</summary>
    public static void HighlightPowerUp(Widget? powerUp)
    {
        if (powerUp?.Node.Get<ScaleTween>() is not { } pulse)
            return;

        pulse.Enabled = true;
        GUIController.PlayTween(pulse);
    }

    public static void SetPowerUpInPosition(Widget? widget, PowerUpDisplayPosition slot)
    {
        if (widget is null)
            return;

        widget.TopAnchor.CopyFrom(slot.topAnchor);
        widget.BottomAnchor.CopyFrom(slot.bottomAnchor);
    }

    protected override void OnCreated() => Instance = this;

    protected override void OnStarted()
    {
        powerUpTopAnchor = PowerUpDisplayPosition.Of(powerUpImpulse);
        powerUpBottomAnchor = PowerUpDisplayPosition.Of(powerUpShield);
        boosterTimerTopAnchor = PowerUpDisplayPosition.Of(nitroTimer);
        boosterTimerBottomAnchor = PowerUpDisplayPosition.Of(boosterTimer);
    }

    protected override void OnDestroyed()
    {
        if (Instance == this)
            Instance = null;
    }

    private static void SetAmount(Label? label, int amount)
    {
        if (label is not null)
            label.Text = amount.Text();
    }
}
