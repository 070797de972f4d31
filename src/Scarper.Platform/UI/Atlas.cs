namespace Scarper.Platform;

/// <summary>
/// A named part of a texture. <see cref="Border"/> gives, in pixels, how much of each side (left, bottom, right, top) a
/// sliced sprite keeps unstretched.
/// </summary>
public sealed record SpriteFrame(Texture Texture, Rect Pixels, Vector4 Border = default)
{
    /// <summary>In texture coordinates, (0, 0) at the top left.</summary>
    public Rect Uv => new(Pixels.X / Texture.Width, Pixels.Y / Texture.Height, Pixels.Width / Texture.Width, Pixels.Height / Texture.Height);

    public Vector2 Size => Pixels.Size;

    public static SpriteFrame Whole(Texture texture) => new(texture, new Rect(0, 0, texture.Width, texture.Height));
}

/// <summary>One texture holding many sprites, so that the sprites of a screen are drawn together.</summary>
public sealed class Atlas(Texture texture)
{
    private readonly Dictionary<string, SpriteFrame> frames = [];

    public Texture Texture => texture;

    /// <summary>What the atlas is called, for listings; empty unless the content names it.</summary>
    public string Name { get; init; } = "";

    public IEnumerable<string> Names => frames.Keys;

    /// <summary>Names a region, given in pixels from the texture's top left.</summary>
    public SpriteFrame Add(string name, Rect pixels, Vector4 border = default) => frames[name] = new SpriteFrame(texture, pixels, border);

    public SpriteFrame? Find(string name) => frames.GetValueOrDefault(name);

    public SpriteFrame this[string name] =>
        Find(name) ?? throw new KeyNotFoundException($"The atlas has no sprite \"{name}\".");
}
