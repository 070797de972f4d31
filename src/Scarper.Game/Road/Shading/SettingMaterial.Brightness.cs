namespace Scarper.Game.Road.Shading;

// Which brightness the materials show: the world's own on the home and in-run screens, full daylight behind the others.
public sealed partial class SettingMaterial
{
    /// <summary>The current brightness on the home and in-run screens; full daylight behind any other screen.</summary>
    private void PushBrightness()
    {
        bool shown = ShadingHooks.Screens is not { } screens || screens.IsPanelIni() || screens.IsPanelPlay();
        float value = shown ? brightness : brightnessIni;
        foreach (var material in AllMaterials())
            material.SetFloat(ShaderNames.Brightness, value);
    }

    private void BrightnessOutsidePlay()
    {
        if (ShadingHooks.Screens is not { } screens || screens.IsPanelPlay())
            return;

        float value = screens.IsPanelIni() && !screens.IsPanelReward() ? brightness : brightnessIni;
        foreach (var material in materials)
            material?.SetFloat(ShaderNames.Brightness, value);
    }
}
