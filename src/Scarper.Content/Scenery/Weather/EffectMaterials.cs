using Scarper.Content.Art;

namespace Scarper.Content.Scenery;

/// <summary>The two materials that every scenery particle uses: soft see-through sprites and glowing added ones.</summary>
public sealed class EffectMaterials
{
    public Material Soft { get; } = new("Scenery effects") { Blend = Blend.Alpha, Lit = false, MainTexture = EffectSheet.Atlas.Texture };

    public Material Bright { get; } = new("Scenery sparks") { Blend = Blend.Additive, Lit = false, Glow = 1f, MainTexture = EffectSheet.Atlas.Texture };

    public IEnumerable<Material> All => [Soft, Bright];

    public static IReadOnlyList<Rect> Sprite(string name) => [EffectSheet.Atlas[name].Uv];
}
