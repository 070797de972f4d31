/*
 * Compares the open panels with the blur's state every step and switches the node's CameraBlur on
 * a mismatch, so a direct enable or disable lasts only until the next step.
 */
namespace Scarper.Game.Screens;

/// <summary>Blurs what its camera draws while a modal panel is open, and only then.</summary>
public sealed class BlurController : Component
{
    private CameraBlur? blur;

    public void EnableBlur() => SetBlurEnabledIf(true);

    public void DisableBlur() => SetBlurEnabledIf(false);

    /// <summary>
    /// Also false when the node has no CameraBlur.
    /// </summary>
    public bool IsBlurEnabled() => blur is { Enabled: true };

    public void SetBlurEnabledIf(bool enabled)
    {
        if (blur is not null)
            blur.Enabled = enabled;
    }

    protected override void OnStarted()
    {
        blur = Node.Get<CameraBlur>();
        DisableBlur();
    }

    protected override void Step()
    {
        // Before the screens exist this is false, so the blur stays off.
        bool modal = GUIController.Instance is { } screens && ModalPanelIsOpen(screens);
        if (modal != IsBlurEnabled())
            SetBlurEnabledIf(modal);
    }

    /// <summary>
    /// A panel not listed here opens without blur.
    /// </summary>
    private static bool ModalPanelIsOpen(GUIController screens) =>
        screens.IsPanelOptions() || screens.IsPanelSaveMe() || screens.IsPanelNews() || screens.IsPanelDialog()
        || screens.IsPanelInfoMission() || screens.IsPanelInfoRecord() || screens.IsPanelConsumibles() || screens.IsPanelPause();
}
