using SkiaSharp;

namespace Scarper.Content.Art;

/// <summary>Saves painted pictures, so that tools and tests can show what the game paints.</summary>
public static class Png
{
    public static void Save(string path, int width, int height, ReadOnlySpan<byte> premultipliedRgba)
    {
        var info = new SKImageInfo(width, height, SKColorType.Rgba8888, SKAlphaType.Premul);
        using var image = SKImage.FromPixelCopy(info, premultipliedRgba);
        using var data = image.Encode(SKEncodedImageFormat.Png, 100);
        using var file = File.Create(path);
        data.SaveTo(file);
    }

    public static void Save(string path, Texture texture) => Save(path, texture.Width, texture.Height, texture.Data);
}
