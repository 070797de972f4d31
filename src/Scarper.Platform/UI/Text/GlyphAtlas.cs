using SkiaSharp;

namespace Scarper.Platform;

/// <summary>
/// Every glyph of both weights, painted once as a signed distance field into one texture: alpha 0.5 on the outline,
/// rising inside and falling outside over <see cref="Spread"/> atlas pixels, so text stays sharp at any size.
/// </summary>
public static class GlyphAtlas
{
    /// <summary>The size at which glyphs are painted into the atlas, in atlas pixels per em.</summary>
    public const int EmPixels = 48;

    /// <summary>Atlas pixels from the outline to where the field reaches 0 or 1.</summary>
    public const int Spread = 6;

    public const int Width = 1024;

    /// <summary>Fixed, so that the texture can be described, and painted in the background, before its glyphs exist.</summary>
    public const int Height = 1024;

    // Painted this much finer and then averaged down, so that the field follows the curves, not the pixel steps.
    private const int Oversample = 4;

    private const string Characters =
        " !\"#$%&'()*+,-./0123456789:;<=>?@ABCDEFGHIJKLMNOPQRSTUVWXYZ[\\]^_`abcdefghijklmnopqrstuvwxyz{|}~"
        + "¡¢£¥§©«®°±²³´µ·¹º»¼½¾¿ÀÁÂÃÄÅÆÇÈÉÊËÌÍÎÏÑÒÓÔÕÖ×ØÙÚÛÜÝßàáâãäåæçèéêëìíîïñòóôõö÷øùúûüýÿ"
        + "ŒœŠšŸŽž‘’‚“”„–—…•€™";

    private static readonly Lazy<Painting> Painted = new(Paint, LazyThreadSafetyMode.ExecutionAndPublication);

    /// <summary>The atlas; its alpha is the field and its colour white. With a window open it is painted ahead of use.</summary>
    public static Texture Texture { get; } = new(Width, Height, static () => Painted.Value.TakePixels() ?? Paint().TakePixels()!) { Mipmaps = false };

    /// <summary>How much the field changes from one atlas pixel to the next.</summary>
    public static float FieldPerAtlasPixel => 0.5f / Spread;

    internal static GlyphSet Regular => Painted.Value.Regular;

    internal static GlyphSet Bold => Painted.Value.Bold;

    internal static GlyphSet Of(FontWeight weight) => weight == FontWeight.Bold ? Bold : Regular;

    /// <summary>Paints the atlas now, for a loading screen that would rather not wait for it later.</summary>
    public static void Prepare() => Texture.Prepare();

    /// <summary>
    /// Starts painting the atlas on a worker, for a program that has other things to do before its first label: the
    /// loading screen's text then need not wait for it. A failure shows where the atlas is first used.
    /// </summary>
    public static void PaintAhead() => ThreadPool.UnsafeQueueUserWorkItem(static _ =>
    {
        try
        {
            Prepare();
        }
        catch (Exception)
        {
            // Kept by the atlas and thrown again on the game's thread.
        }
    }, null);

    /// <summary>The field at an atlas pixel, 0 to 1.</summary>
    internal static float FieldAt(int x, int y) => Texture.Data[(y * Width + x) * 4 + 3] / 255f;

    /// <summary>The glyphs' places, kept for the game's life, and the pixels, which only the texture keeps.</summary>
    private sealed class Painting(GlyphSet regular, GlyphSet bold, byte[] pixels)
    {
        private byte[]? pixels = pixels;

        public GlyphSet Regular => regular;

        public GlyphSet Bold => bold;

        /// <summary>The pixels for the first to ask; after that, null: a texture made again paints them again.</summary>
        public byte[]? TakePixels() => Interlocked.Exchange(ref pixels, null);
    }

    private static Painting Paint()
    {
        // Both weights are shaped at once; they are packed in a fixed order, so the atlas is the same every time.
        var shapingRegular = Task.Run(() => GlyphPainter.Shape(Typeface.Find("Inter-Regular.ttf"), Characters, EmPixels, Spread, Oversample));
        var shapedBold = GlyphPainter.Shape(Typeface.Find("Inter-Bold.ttf"), Characters, EmPixels, Spread, Oversample);
        var packer = new ShelfPacker(Width);
        var regular = shapingRegular.GetAwaiter().GetResult().Pack(packer);
        var bold = shapedBold.Pack(packer);

        if (packer.Height > Height)
            throw new InvalidOperationException($"The glyphs need {packer.Height} rows of the atlas, which has {Height}.");

        var pixels = new byte[Width * Height * 4];
        foreach (var cell in packer.Cells)
            cell.CopyInto(pixels, Width);
        var texel = new Vector2(1f / Width, 1f / Height);
        return new Painting(regular.ToSet(texel), bold.ToSet(texel), pixels);
    }
}
