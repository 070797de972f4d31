namespace Scarper.Tests.Game.Road;

/// <summary>Materials named for what they are, so a test can read the road's floors.</summary>
internal sealed class FakeFloorMaterials : IFloorMaterials
{
    private readonly Dictionary<string, Material> made = [];

    public Material TunnelFloorMaterial => Named("tunnel");

    public Material GetMaterialForTheme(int theme) => Named($"theme {theme}");

    public Material GetTransitionMaterialBetweenTunnelAndTheme(int theme) => Named($"tunnel to theme {theme}");

    private Material Named(string name) => made.TryGetValue(name, out var material) ? material : made[name] = new Material(name);
}
