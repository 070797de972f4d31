using Scarper.Game.Road.Shading;

namespace Scarper.Content.Scenery;

/// <summary>The four surfaces of one theme's floors, as the road generator and the crossroads lay them.</summary>
public sealed record ThemeFloorMaterials(Material Road, Material TunnelTransition, Material CrossCentre, Material CrossSide);

/// <summary>
/// The floor materials per theme and the tunnel floor, and the <see cref="FloorMaterialSelector"/> that hands them to
/// the road. A theme number without its own entry gets the default entry, which is the first theme's.
/// </summary>
public sealed class FloorMaterials
{
    /// <summary>How much darker the end piece of a floor is where it meets a tunnel: the tunnel's shade reaching out.</summary>
    private const float TransitionShade = 0.72f;

    private readonly ThemeFloorMaterials[] byTheme;

    public FloorMaterials()
    {
        byTheme = [.. Themes.All.Select(theme => new ThemeFloorMaterials(
            Surface($"Road {theme.Name}", SurfaceTextures.Road[theme.Id]),
            Surface($"Tunnel mouth {theme.Name}", SurfaceTextures.Road[theme.Id], TransitionShade),
            Surface($"Crossing {theme.Name}", SurfaceTextures.CrossCentre[theme.Id]),
            Surface($"Side street {theme.Name}", SurfaceTextures.CrossSide[theme.Id])))];
        Default = byTheme[0];
        TunnelFloorMaterial = Surface("Tunnel floor", SurfaceTextures.Tunnel);
        Selector = new FloorMaterialSelector
        {
            tunnelFloorMaterial = TunnelFloorMaterial,
            defaultFloor = Entry(Default),
            floorMaterialsByTheme = [.. byTheme.Select(Entry)],
        };
    }

    /// <summary>The road generator's and the crossroads' view of these materials.</summary>
    public FloorMaterialSelector Selector { get; }

    public ThemeFloorMaterials Default { get; }

    public IReadOnlyList<ThemeFloorMaterials> ByTheme => byTheme;

    public Material TunnelFloorMaterial { get; }

    /// <summary>Every material here, for the world shading that bends and darkens them.</summary>
    public IEnumerable<Material> All =>
        byTheme.SelectMany(t => new[] { t.Road, t.TunnelTransition, t.CrossCentre, t.CrossSide }).Append(TunnelFloorMaterial);

    public ThemeFloorMaterials For(int theme) => theme >= 0 && theme < byTheme.Length ? byTheme[theme] : Default;

    public Material GetMaterialForTheme(int theme) => For(theme).Road;

    public Material GetTransitionMaterialBetweenTunnelAndTheme(int theme) => For(theme).TunnelTransition;

    public Material GetCrossCenterMaterialForTheme(int theme) => For(theme).CrossCentre;

    public Material GetCrossSideMaterialForTheme(int theme) => For(theme).CrossSide;

    private static FloorMaterialSelector.ThemeFloorMaterials Entry(ThemeFloorMaterials theme) => new()
    {
        defaultMaterial = theme.Road,
        transitionWithTunnelMaterial = theme.TunnelTransition,
        crossCenterMaterial = theme.CrossCentre,
        crossSideMaterial = theme.CrossSide,
    };

    private static Material Surface(string name, Texture texture, float shade = 1f) =>
        new(name) { MainTexture = texture, Color = Color.White.Shade(shade) };
}
