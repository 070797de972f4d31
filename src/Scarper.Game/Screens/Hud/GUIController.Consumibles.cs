using Scarper.Game.Progress;
using Scarper.Game.Run;

namespace Scarper.Game.Screens;

// The HUD button that offers the power-up panel for a few seconds after a run starts or a revive, and the panel itself,
// which holds the run while it is open.
public sealed partial class GUIController
{
    private static readonly Color ConsumiblesBttPausedColor = Color.Grey;

    /// <summary>The button's object, the button and its caption.</summary>
    public Node? showConsumibles;
    public Button? showConsumiblesBtt;
    public Label? showConsumiblesLabel;

    /// <summary>Seconds the button stays, and seconds since it was shown.</summary>
    public float showConsumiblesDuration = 5f;
    public float showConsumiblesTime;

    /// <summary>Never in the tutorial.</summary>
    public void ShowConsumiblesBtt()
    {
        if (GameController.Instance is { Tutorial: true })
            return;

        showConsumibles?.SetActive(true);
        showConsumiblesTime = 0f;
    }

    public void HideConsumiblesBtt() => showConsumibles?.SetActive(false);

    public bool IsShowingConsumiblesBtt() => showConsumibles is { ActiveSelf: true };

    public void OpenPanelConsumibles()
    {
        DisablePauseBtt();
        HideConsumiblesBtt();

        // Shown first: the rows wake with the panel the first time it opens, and are set up in the same frame.
        panelConsumibles?.SetActive(true);
        UsePowerUpViewController.Instance?.StartPanelPowerUps();
        GameAttribute.Instance?.Pause();
    }

    /// <summary>The run goes on at once, without the countdown of the pause panel.</summary>
    public void ClosePanelConsumibles()
    {
        panelConsumibles?.SetActive(false);
        PowerUpDisplayController.Instance?.UpdatePowerUps();
        EnablePauseBtt();
        GameAttribute.Instance?.Resume();
    }

    /// <summary>A nitro, a shield and a full multiply are all being used at once.</summary>
    public bool allConsumiblesUsed() =>
        ShopCharacter.Instance is { usingImpulse: true, usingShield: true, usingFullMultiply: true };

    partial void UpdateConsumiblesBtt()
    {
        if (!IsShowingConsumiblesBtt())
            return;

        bool paused = GameAttribute.Instance is { IsPaused: true };
        var color = paused ? ConsumiblesBttPausedColor : Color.White;
        if (showConsumiblesBtt is not null)
        {
            showConsumiblesBtt.IsEnabled = !paused;
            showConsumiblesBtt.DefaultColor = color;
        }

        showConsumiblesLabel?.Color = color;

        showConsumiblesTime += Time.Delta;
        if (showConsumiblesTime > showConsumiblesDuration || GameAttribute.Instance is { Life: <= 0f })
            HideConsumiblesBtt();
    }
}
