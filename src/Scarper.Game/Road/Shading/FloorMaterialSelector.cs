namespace Scarper.Game.Road.Shading;

/// <summary>
/// The floor materials of every theme, indexed by theme id, and of tunnels. A theme without an entry, or an entry
/// without the material asked for, takes that material of <see cref="defaultFloor"/>.
/// </summary>
public sealed class FloorMaterialSelector
{
    public Material? tunnelFloorMaterial;

    public ThemeFloorMaterials defaultFloor = new();

    public ThemeFloorMaterials[] floorMaterialsByTheme = [];

    /// <summary>The surfaces of one theme.</summary>
    public sealed class ThemeFloorMaterials
    {
        /// <summary>The road floor.</summary>
        public Material? defaultMaterial;

        /// <summary>The floor's end piece where a tunnel begins or ends.</summary>
        public Material? transitionWithTunnelMaterial;

        public Material? crossCenterMaterial;

        public Material? crossSideMaterial;
    }

    public Material TunnelFloorMaterial => tunnelFloorMaterial ?? throw Missing("tunnel floor", -1);

    public Material GetMaterialForTheme(int theme) => Pick(theme, static set => set.defaultMaterial, "road");

    public Material GetTransitionMaterialBetweenTunnelAndTheme(int theme) =>
        Pick(theme, static set => set.transitionWithTunnelMaterial, "tunnel transition");

    public Material GetCrossCenterMaterialForTheme(int theme) => Pick(theme, static set => set.crossCenterMaterial, "crossroad centre");

    public Material GetCrossSideMaterialForTheme(int theme) => Pick(theme, static set => set.crossSideMaterial, "crossroad side");

    private Material Pick(int theme, Func<ThemeFloorMaterials, Material?> field, string what)
    {
        var own = theme >= 0 && theme < floorMaterialsByTheme.Length ? field(floorMaterialsByTheme[theme]) : null;
        return own ?? field(defaultFloor) ?? throw Missing(what, theme);
    }

    // The default entry must be complete; a hole in it is a fault of the content, not of the road.
    private static InvalidOperationException Missing(string what, int theme) =>
        new($"The floor materials have no {what} material for theme {theme} and no default one.");
}
