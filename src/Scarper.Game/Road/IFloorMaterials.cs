namespace Scarper.Game;

/// <summary>The floor materials of each theme and of tunnels, as the road generator lays them.</summary>
public interface IFloorMaterials
{
    Material GetMaterialForTheme(int theme);

    /// <summary>The end piece where a tunnel floor meets a floor of <paramref name="theme"/>.</summary>
    Material GetTransitionMaterialBetweenTunnelAndTheme(int theme);

    Material TunnelFloorMaterial { get; }
}
