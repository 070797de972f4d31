using SkiaSharp;
using static Scarper.Content.Art.Paths;

namespace Scarper.Content.Art;

/// <summary>
/// Paints the icons from paths on a grid of 100 by 100, scaled to any size. Every icon has the screens' dark outline,
/// drawn under its fill, so it reads on a button, a panel or the road.
/// </summary>
public static partial class Icons
{
    /// <summary>The size each icon is painted at in <see cref="ScreenSheet"/>, in pixels.</summary>
    public const int SheetSize = 128;

    /// <summary>The outline's width on the grid of 100.</summary>
    private const float Outline = 6f;

    private static readonly Dictionary<Icon, Action<SKCanvas>> Painters = new()
    {
        [Icon.Coin] = Coin,
        [Icon.Buck] = Buck,
        [Icon.Nitro] = Nitro,
        [Icon.Shield] = Shield,
        [Icon.Multiplier] = Multiplier,
        [Icon.Magnet] = Magnet,
        [Icon.Box] = Box,
        [Icon.Star] = Star,
        [Icon.Lock] = Lock,
        [Icon.Pause] = Pause,
        [Icon.SoundOn] = SoundOn,
        [Icon.SoundOff] = SoundOff,
        [Icon.Home] = Home,
        [Icon.Shop] = Shop,
        [Icon.Garage] = Garage,
        [Icon.Missions] = Missions,
        [Icon.Back] = Back,
        [Icon.Play] = Play,
        [Icon.Check] = Check,
    };

    public static string NameOf(Icon icon) => icon.ToString();

    /// <summary>Paints one icon into the square from (0, 0) to (<paramref name="size"/>, <paramref name="size"/>).</summary>
    public static void Paint(SKCanvas canvas, Icon icon, float size)
    {
        canvas.Save();
        canvas.Scale(size / 100f);
        Painters[icon](canvas);
        canvas.Restore();
    }

    /// <summary>Fills a path over its outline.</summary>
    private static void Ink(SKCanvas canvas, SKPath path, Color fill)
    {
        using var outline = Painter.Stroke(Palette.Outline, Outline * 2f);
        canvas.DrawPath(path, outline);
        using var paint = Painter.Fill(fill);
        canvas.DrawPath(path, paint);
    }

    /// <summary>Draws a path as a thick line over its outline.</summary>
    private static void Line(SKCanvas canvas, SKPath path, Color color, float width, SKStrokeCap cap = SKStrokeCap.Round)
    {
        using var outline = Painter.Stroke(Palette.Outline, width + Outline * 2f);
        outline.StrokeCap = cap;
        canvas.DrawPath(path, outline);
        using var paint = Painter.Stroke(color, width);
        paint.StrokeCap = cap;
        canvas.DrawPath(path, paint);
    }

    /// <summary>A soft white shine on the upper left of a shape, clipped to it.</summary>
    private static void Shine(SKCanvas canvas, SKPath within, SKRect spot, float strength = 0.35f)
    {
        canvas.Save();
        canvas.ClipPath(within, antialias: true);
        using var paint = Painter.Fill(Color.White.WithAlpha(strength));
        canvas.DrawOval(spot, paint);
        canvas.Restore();
    }
}
