/*
 * Draws the particle pictures with Skia and gathers them in one shared atlas. The static Atlas
 * field hands each painter to AtlasBuilder with a name and a cell size; Build fixes the places and
 * runs the painters inside the callback it gives to Painter.Texture. The builder translates and
 * clips the canvas before each call, so a painter draws from (0, 0), keeps no state, and loses
 * whatever falls outside the size given in its Add call.
 */
using SkiaSharp;

namespace Scarper.Content.Art;

/// <summary>The small white sprites that particles are made of; emitters tint them. All in one atlas.</summary>
public static class EffectSheet
{
    /// <summary>
    /// These names are the atlas keys. Build throws on a repeated one, and because Atlas is a
    /// static field that would stop the whole type from initialising.
    /// </summary>
    public const string Puff = "Puff";
    public const string Spark = "Spark";
    public const string Streak = "Streak";
    public const string Flake = "Flake";
    public const string Note = "Note";
    public const string Ring = "Ring";
    public const string Paper = "Paper";

    /// <summary>
    /// Most painters derive their centres and radii from this side length, but PaintNote and
    /// PaintPaper use fixed coordinates that assume 64.
    /// </summary>
    private const int Cell = 64;

    /// <summary>
    /// At 256 wide, with gaps of 2, three full cells fit in a row (x = 2, 68, 134); a fourth would
    /// need 266. Ring, Paper, Streak and Flake share the second row at y = 68, and the height comes
    /// to 136.
    /// </summary>
    public static readonly Atlas Atlas = new AtlasBuilder()
        .Add(Puff, Cell, Cell, PaintPuff)
        .Add(Spark, Cell, Cell, PaintSpark)
        .Add(Streak, Cell / 4, Cell, PaintStreak)
        .Add(Flake, Cell / 2, Cell / 2, PaintFlake)
        .Add(Note, Cell, Cell, PaintNote)
        .Add(Ring, Cell, Cell, PaintRing)
        .Add(Paper, Cell, Cell, PaintPaper)
        .Build(256);

    /// <summary>A soft round cloud of smoke or dust.</summary>
    private static void PaintPuff(SKCanvas canvas)
    {
        using var paint = new SKPaint { IsAntialias = true };
        paint.Shader = SKShader.CreateRadialGradient(new SKPoint(Cell / 2f, Cell / 2f), Cell / 2f,
            [SKColors.White, Color.White.WithAlpha(0.6f).ToSk(), SKColors.Transparent], [0f, 0.5f, 1f], SKShaderTileMode.Clamp);
        canvas.DrawCircle(Cell / 2f, Cell / 2f, Cell / 2f, paint);
    }

    /// <summary>A bright four-pointed glint.</summary>
    private static void PaintSpark(SKCanvas canvas)
    {
        using var glow = Painter.Fill(Color.White.WithAlpha(0.5f));
        glow.MaskFilter = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, 5f);
        canvas.DrawCircle(Cell / 2f, Cell / 2f, Cell * 0.18f, glow);
        using var star = Paths.StarPath(Cell / 2f, Cell / 2f, Cell * 0.48f, Cell * 0.08f, points: 4);
        using var white = Painter.Fill(Color.White);
        canvas.DrawPath(star, white);
    }

    /// <summary>A raindrop falling, or a speed line.</summary>
    private static void PaintStreak(SKCanvas canvas)
    {
        using var paint = new SKPaint { IsAntialias = true };
        paint.Shader = SKShader.CreateLinearGradient(new SKPoint(0, 0), new SKPoint(0, Cell),
            [SKColors.Transparent, SKColors.White], SKShaderTileMode.Clamp);
        // The cell is only 16 wide, so the bar runs from x = 5 to 11, centred on 8.
        canvas.DrawRoundRect(SKRect.Create(Cell / 8f - 3f, 2f, 6f, Cell - 4f), 3f, 3f, paint);
    }

    /// <summary>
    /// Solid white to 55% of the 16-pixel radius, then a fade to nothing at the cell's edge, which
    /// gives a firmer dot than the puff.
    /// </summary>
    private static void PaintFlake(SKCanvas canvas)
    {
        using var paint = new SKPaint { IsAntialias = true };
        paint.Shader = SKShader.CreateRadialGradient(new SKPoint(Cell / 4f, Cell / 4f), Cell / 4f,
            [SKColors.White, SKColors.White, SKColors.Transparent], [0f, 0.55f, 1f], SKShaderTileMode.Clamp);
        canvas.DrawCircle(Cell / 4f, Cell / 4f, Cell / 4f, paint);
    }

    /// <summary>A pair of quavers, for the music that drifts from the radio.</summary>
    private static void PaintNote(SKCanvas canvas)
    {
        using var paint = Painter.Fill(Color.White);
        canvas.DrawOval(20, 48, 9, 7, paint);
        canvas.DrawOval(46, 42, 9, 7, paint);
        using var stem = Painter.Stroke(Color.White, 5f);
        stem.StrokeCap = SKStrokeCap.Butt;
        canvas.DrawLine(27, 48, 27, 12, stem);
        canvas.DrawLine(53, 42, 53, 6, stem);
        // The beam's ends, 24.5 and 55.5, are the outer edges of the 5-wide stems at 27 and 53,
        // and it hides their tops.
        using var beam = Paths.Polygon(24.5f, 10, 55.5f, 4, 55.5f, 13, 24.5f, 19);
        canvas.DrawPath(beam, paint);
    }

    /// <summary>A thin ring for shock waves and pickup bursts.</summary>
    private static void PaintRing(SKCanvas canvas)
    {
        using var paint = Painter.Stroke(Color.White, 5f);
        // Half the stroke lies outside the radius of 27, so the ring ends at 29.5, inside the
        // cell's 32.
        canvas.DrawCircle(Cell / 2f, Cell / 2f, Cell / 2f - 5f, paint);
    }

    /// <summary>A sheet of newspaper blowing across the road: grey columns of print on white.</summary>
    private static void PaintPaper(SKCanvas canvas)
    {
        using var sheet = Painter.Fill(Color.White);
        canvas.DrawRect(SKRect.Create(8, 6, 48, 52), sheet);
        using var print = Painter.Fill(Palette.Slate.Tint(0.3f));
        canvas.DrawRect(SKRect.Create(12, 10, 40, 8), print);
        for (float y = 22; y < 54; y += 6)
        {
            canvas.DrawRect(SKRect.Create(12, y, 18, 3), print);
            canvas.DrawRect(SKRect.Create(34, y, 18, 3), print);
        }
    }
}
