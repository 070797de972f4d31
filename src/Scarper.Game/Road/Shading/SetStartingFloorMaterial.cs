namespace Scarper.Game.Road.Shading;

/// <summary>The road piece the player starts on wears the floor of the current theme, and follows it when it changes.</summary>
public sealed class SetStartingFloorMaterial : Component
{
    public FloorMaterialSelector? floorMaterialSelector;

    protected override bool Ticks => false;

    private PatternSystem? road;

    protected override void OnEnabled()
    {
        road = PatternSystem.Instance;
        Apply();
        road?.OnThemeChanged += Apply;
    }

    protected override void OnDisabled()
    {
        road?.OnThemeChanged -= Apply;
        road = null;
    }

    private void Apply()
    {
        if (floorMaterialSelector is null)
            return;

        var material = floorMaterialSelector.GetMaterialForTheme(PatternSystem.Instance?.CurrentThemeId ?? 0);
        foreach (var renderer in Node.GetAllInChildren<MeshRenderer>(includeInactive: true))
            renderer.Material = material;
    }
}
