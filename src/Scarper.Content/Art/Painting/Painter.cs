using SkiaSharp;

namespace Scarper.Content.Art;

/// <summary>Paints pictures with SkiaSharp once, when they are first needed, into textures the renderer can take as they are.</summary>
public static class Painter
{
    /// <summary>A texture whose pixels come from <paramref name="paint"/>, run on the first use (on any thread).</summary>
    public static Texture Texture(int width, int height, Action<SKCanvas> paint, bool repeats = false, bool mipmaps = true) =>
        new(width, height, () => Pixels(width, height, paint)) { Repeats = repeats, Mipmaps = mipmaps };

    /// <summary>Four bytes a pixel, red, green, blue, alpha, premultiplied and top row first, as <see cref="Platform.Texture"/> keeps them.</summary>
    public static byte[] Pixels(int width, int height, Action<SKCanvas> paint)
    {
        using var bitmap = Draw(width, height, paint);
        return Bytes(bitmap);
    }

    internal static SKBitmap Draw(int width, int height, Action<SKCanvas> paint)
    {
        var bitmap = new SKBitmap(new SKImageInfo(width, height, SKColorType.Rgba8888, SKAlphaType.Premul));
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear(SKColors.Transparent);
        paint(canvas);
        canvas.Flush();
        return bitmap;
    }

    internal static byte[] Bytes(SKBitmap bitmap)
    {
        int rowLength = bitmap.Width * 4;
        var source = bitmap.GetPixelSpan();
        if (bitmap.RowBytes == rowLength)
            return source.ToArray();

        var packed = new byte[rowLength * bitmap.Height];
        for (int y = 0; y < bitmap.Height; y++)
            source.Slice(y * bitmap.RowBytes, rowLength).CopyTo(packed.AsSpan(y * rowLength));
        return packed;
    }

    /// <summary>Fills a picture's whole area. Unlike clearing, it keeps to the canvas's current placement, as in an atlas.</summary>
    public static void Flood(SKCanvas canvas, float width, float height, Color color)
    {
        using var paint = new SKPaint { Color = color.ToSk() };
        canvas.DrawRect(SKRect.Create(width, height), paint);
    }

    /// <summary>A brush with smoothing on, in one of the palette's colours.</summary>
    public static SKPaint Fill(Color color) => new() { Color = color.ToSk(), IsAntialias = true, Style = SKPaintStyle.Fill };

    public static SKPaint Stroke(Color color, float width) => new()
    {
        Color = color.ToSk(),
        IsAntialias = true,
        Style = SKPaintStyle.Stroke,
        StrokeWidth = width,
        StrokeCap = SKStrokeCap.Round,
        StrokeJoin = SKStrokeJoin.Round,
    };

    public static SKColor ToSk(this Color color) => new(Channel(color.R), Channel(color.G), Channel(color.B), Channel(color.A));

    private static byte Channel(float value) => (byte)(Maths.Clamp01(value) * 255f + 0.5f);
}
