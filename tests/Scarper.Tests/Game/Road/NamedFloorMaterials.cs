using Scarper.Game.Road.Shading;

namespace Scarper.Tests.Game.Road;

/// <summary>Floor materials named for what they are, so a test can read the road's floors.</summary>
internal static class NamedFloorMaterials
{
    public static FloorMaterialSelector Selector(int themes = 4) => new()
    {
        tunnelFloorMaterial = new Material("tunnel"),
        floorMaterialsByTheme =
        [
            .. Enumerable.Range(0, themes).Select(theme => new FloorMaterialSelector.ThemeFloorMaterials
            {
                defaultMaterial = new Material($"theme {theme}"),
                transitionWithTunnelMaterial = new Material($"tunnel to theme {theme}"),
            }),
        ],
    };
}
