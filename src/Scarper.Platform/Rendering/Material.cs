namespace Scarper.Platform;

public enum Blend
{
    Opaque,

    /// <summary>See-through by its alpha: glass, blob shadows, smoke.</summary>
    Alpha,

    /// <summary>Adds its light to what lies behind: flames, sparks, pools of lamplight.</summary>
    Additive,
}

/// <summary>How a surface is drawn: a few fixed choices and named parameters (<see cref="ShaderNames"/>).</summary>
public sealed class Material(string name)
{
    private readonly Dictionary<string, Vector4> values = [];
    private readonly Dictionary<string, Texture> textures = [];

    public string Name => name;

    public Blend Blend { get; init; }

    /// <summary>False leaves out sun and sky light; the surface still darkens at night unless it glows.</summary>
    public bool Lit { get; init; } = true;

    /// <summary>Makes the whole surface glow at least this much, 0 to 1; see <see cref="Vertex.Glow"/>.</summary>
    public float Glow { get; init; }

    public bool DoubleSided { get; init; }

    /// <summary>Lies flat on another surface, like a shadow; drawn a touch nearer and before other see-through things.</summary>
    public bool Decal { get; init; }

    /// <summary>Multiplies the vertex colours and the texture.</summary>
    public Color Color { get; set; } = Color.White;

    public Texture? MainTexture
    {
        get => GetTexture(ShaderNames.MainTexture);
        set => SetTexture(ShaderNames.MainTexture, value);
    }

    public Vector2 MainTextureTiling { get; init; } = Vector2.One;

    public Vector2 MainTextureOffset { get; init; }

    public void SetFloat(string parameter, float value) => values[parameter] = new Vector4(value);

    public float GetFloat(string parameter, float fallback = 0f) => GetVector(parameter, new Vector4(fallback)).X;

    public void SetVector(string parameter, Vector4 value) => values[parameter] = value;

    public Vector4 GetVector(string parameter, Vector4 fallback = default) => values.GetValueOrDefault(parameter, fallback);

    public Texture? GetTexture(string parameter) => textures.GetValueOrDefault(parameter);

    public void SetTexture(string parameter, Texture? texture)
    {
        if (texture is null)
            textures.Remove(parameter);
        else
            textures[parameter] = texture;
    }

    public override string ToString() => name;
}
