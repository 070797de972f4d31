namespace Scarper.Game.Road.Scenery;

/// <summary>Dresses its object in a random one of several materials at each placing.</summary>
public sealed class MaterialSelector : Component
{
    public MeshRenderer? meshRenderer;

    /// <summary>A jointed model is a tree of renderers here; this is the one that shows its skin.</summary>
    public MeshRenderer? skinnedRenderer;

    public Material[] materials = [];

    protected override bool Ticks => false;

    /// <summary>Also called by a road item each time it is placed.</summary>
    public void SelectMaterial()
    {
        if ((meshRenderer ?? skinnedRenderer) is { } renderer && materials.Length > 0)
            renderer.Material = Rng.Pick(materials);
    }

    protected override void OnEnabled() => SelectMaterial();
}
