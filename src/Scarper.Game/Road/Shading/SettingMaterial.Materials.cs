namespace Scarper.Game.Road.Shading;

// Materials loaded for the shop and menu vehicles join the world's list for a while, so they bend and darken with it.
public sealed partial class SettingMaterial
{
    private const int TemporalCapacity = 5;

    private List<TemporalMaterial> temporalMaterials = new(TemporalCapacity);
    private readonly List<Material> allMaterials = [];

    /// <summary>A material loaded by its resources path.</summary>
    public sealed record TemporalMaterial(string ResourcesPath, Material Material);

    public IReadOnlyList<TemporalMaterial> TemporalMaterials => temporalMaterials;

    /// <summary>Loads the material at <paramref name="path"/> unless it is already held, and shades it as the world is now.</summary>
    public void LoadTemporalMaterial(string path)
    {
        if (temporalMaterials.Exists(held => held.ResourcesPath == path))
            return;

        var material = Resources.Load<Material>(path);
        material.SetVector(ShaderNames.Bend, offset);
        material.SetFloat(ShaderNames.Brightness, brightness);
        temporalMaterials.Add(new TemporalMaterial(path, material));
    }

    public void UnloadTemporalMaterials() => temporalMaterials.Clear();

    public void UnloadTemporalMaterial(string path)
    {
        int index = temporalMaterials.FindIndex(held => held.ResourcesPath == path);
        if (index >= 0)
            temporalMaterials.RemoveAt(index);
    }

    /// <summary>The scene's materials, then the borrowed ones; a list kept for reuse, since the bend is pushed often.</summary>
    private List<Material> AllMaterials()
    {
        allMaterials.Clear();
        foreach (var material in materials)
        {
            if (material is not null)
                allMaterials.Add(material);
        }

        foreach (var held in temporalMaterials)
            allMaterials.Add(held.Material);
        return allMaterials;
    }
}
