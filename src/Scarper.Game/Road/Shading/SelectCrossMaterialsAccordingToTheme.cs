/*
 * Sets crossroad materials once per enabling, so a theme change while the piece stays enabled
 * shows only at its next enabling.
 */
namespace Scarper.Game.Road.Shading;

/// <summary>A crossroad's centre and side surfaces take the materials of the theme it appears in.</summary>
public sealed class SelectCrossMaterialsAccordingToTheme : Component
{
    public MeshRenderer[] centerRenderers = [];
    public MeshRenderer[] sideRenderers = [];
    public FloorMaterialSelector? floorMaterialSelector;

    protected override bool Ticks => false;

    protected override void OnEnabled()
    {
        if (floorMaterialSelector is not { } selector)
            return;

        // Without a road generator theme 0 counts; the selector falls back to its default floor
        // and throws if that lacks the material too.
        int theme = PatternSystem.Instance?.CurrentThemeId ?? 0;
        foreach (var renderer in centerRenderers)
            renderer.Material = selector.GetCrossCenterMaterialForTheme(theme);
        foreach (var renderer in sideRenderers)
            renderer.Material = selector.GetCrossSideMaterialForTheme(theme);
    }
}
