using Scarper.Game.Services.Veltrix;

namespace Scarper.Game.Screens;

// Switching screens: hiding them all, and the plain opening that every screen's own opener builds on.
public sealed partial class GUIController
{
    public void HideAll() => SetAllPanelsActiveIf(false);

    public void ShowAll() => SetAllPanelsActiveIf(true);

    /// <summary>Every panel, the garage camera and the home scene's high score at once.</summary>
    public void SetAllPanelsActiveIf(bool active)
    {
        foreach (var panel in panels)
            panel?.SetActive(active);
        SetGarageBackdropActive(active);
        if (active)
            return;

        // A panel may switch the garage backdrop back on as it closes; hiding all means all of it.
        SetGarageBackdropActive(false);
        DisableBlur();
    }

    /// <summary>
    /// Shows a screen as the plain switch does: a screen of its own hides all others first, a tab brings its screen and
    /// selects its button in the bar below, a panel shown over others leaves them be; then its screen name is reported.
    /// </summary>
    public void OpenPanel(ScreenPanel panel)
    {
        var entry = PanelTable.Of(panel);
        if (!entry.Over)
            HideAll();
        if (entry.Group is { } group)
        {
            Panel(group)?.SetActive(true);
            SelectTabButton(panel);
        }

        Panel(panel)?.SetActive(true);
        if (entry.Screen is { } screen)
            Bridge.logScreenGoogleAnalytics(screen);
    }

    /// <summary>Hides one panel, leaving the rest as they are.</summary>
    public void ClosePanel(ScreenPanel panel) => Panel(panel)?.SetActive(false);

    private void SetGarageBackdropActive(bool active)
    {
        cameraShop?.SetActive(active);
        highscore3D?.Node.SetActive(active);
        highscore3D_back?.Node.SetActive(active);
    }
}
