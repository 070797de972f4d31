namespace Scarper.Platform;

/// <summary>A picture. Its data is four bytes a pixel (red, green, blue, alpha), premultiplied, top row first.</summary>
public sealed class Texture(int width, int height, Func<byte[]> recipe) : Asset<byte[]>(recipe)
{
    public static readonly Texture White = new(1, 1, () => [255, 255, 255, 255]);

    public int Width => width;

    public int Height => height;

    /// <summary>Tiles beyond its edges instead of stretching them.</summary>
    public bool Repeats { get; init; }

    /// <summary>Keeps smaller copies, for pictures that are drawn much smaller than they were painted.</summary>
    public bool Mipmaps { get; init; } = true;
}
