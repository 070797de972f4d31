/*
 * Wraps the bytes of a captured frame so that a test can read the colour at a point or save the
 * frame as a PNG.
 */
using SkiaSharp;

namespace Scarper.Tests.Desktop;

/// <summary>A captured screen: four bytes a pixel, top row first.</summary>
internal sealed record Picture(byte[] Pixels, int Width, int Height)
{
    public Color At(float x, float y)
    {
        // Takes fractions from the top left corner; the clamp keeps 1.0 inside, so on a width of
        // 100 it reads column 99.
        int px = Math.Clamp((int)(x * Width), 0, Width - 1), py = Math.Clamp((int)(y * Height), 0, Height - 1);
        int at = (py * Width + px) * 4;
        return new Color(Pixels[at] / 255f, Pixels[at + 1] / 255f, Pixels[at + 2] / 255f);
    }

    public void Save(string path)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        var info = new SKImageInfo(Width, Height, SKColorType.Rgba8888, SKAlphaType.Premul);
        using var image = SKImage.FromPixelCopy(info, Pixels);
        using var data = image.Encode(SKEncodedImageFormat.Png, 100);
        File.WriteAllBytes(path, data.ToArray());
    }
}
