using Scarper.Content.Art;
using SkiaSharp;

namespace Scarper.Tests.Content.Art.Painting;

/// <summary>Paints a picture and saves it beside the window tests' pictures, to be looked at.</summary>
internal static class Sheets
{
    public static string Folder => Path.Combine(Path.GetTempPath(), "scarper-pictures");

    public static byte[] Save(string name, int width, int height, Action<SKCanvas> paint)
    {
        var pixels = Painter.Pixels(width, height, paint);
        Directory.CreateDirectory(Folder);
        Png.Save(Path.Combine(Folder, name + ".png"), width, height, pixels);
        return pixels;
    }

    public static void Save(string name, Texture texture)
    {
        Directory.CreateDirectory(Folder);
        Png.Save(Path.Combine(Folder, name + ".png"), texture);
    }

    /// <summary>A pixel's colour, with the premultiplied alpha taken out.</summary>
    public static Color At(byte[] pixels, int width, int x, int y)
    {
        int at = (y * width + x) * 4;
        float alpha = pixels[at + 3] / 255f;
        return alpha <= 0f ? Color.Clear : new Color(pixels[at] / 255f / alpha, pixels[at + 1] / 255f / alpha, pixels[at + 2] / 255f / alpha, alpha);
    }

    public static float Brightness(Color c) => 0.2126f * c.R + 0.7152f * c.G + 0.0722f * c.B;
}
