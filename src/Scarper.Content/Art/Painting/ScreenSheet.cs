using SkiaSharp;

namespace Scarper.Content.Art;

/// <summary>
/// Every panel, button, bar and icon of the screens in one atlas, so a whole screen draws from one texture.
/// Panels, buttons and bars carry borders for nine-slicing; icons go by <see cref="Icons.NameOf"/>.
/// </summary>
public static class ScreenSheet
{
    public const string Panel = "Panel";
    public const string Inset = "Inset";
    public const string Bar = "Bar";
    public const string BarFill = "BarFill";
    public const string Badge = "Badge";

    /// <summary>A soft white glow, for shines behind prizes and pickups.</summary>
    public const string Glow = "Glow";

    /// <summary>A plain white patch, for solid fills that tint it.</summary>
    public const string White = "White";

    private const int BarWidth = 96, BarHeight = 48, GlowSize = 128;

    /// <summary>The sprite names of every button colour, raised and pressed, made once: buttons ask for theirs every frame.</summary>
    private static readonly Dictionary<(ButtonColor, bool), string> ButtonNames = Enum.GetValues<ButtonColor>()
        .SelectMany(color => (bool[])[false, true], (color, pressed) => (color, pressed))
        .ToDictionary(key => key, key => key.pressed ? $"Button.{key.color}.Pressed" : $"Button.{key.color}");

    public static readonly Atlas Atlas = Build();

    public static string Button(ButtonColor color, bool pressed = false) =>
        ButtonNames.TryGetValue((color, pressed), out string? name) ? name : pressed ? $"Button.{color}.Pressed" : $"Button.{color}";

    private static Atlas Build()
    {
        var builder = new AtlasBuilder()
            .Add(Panel, Panels.Size, Panels.Size, c => Panels.PaintNavy(c, SKRect.Create(Panels.Size, Panels.Size)), Panels.Border)
            .Add(Inset, Panels.Size, Panels.Size, c => Panels.PaintInset(c, SKRect.Create(Panels.Size, Panels.Size)), Panels.Border * 0.7f)
            .Add(Bar, BarWidth, BarHeight, c => Pill(c, Palette.Navy.Shade(0.6f), Palette.Outline), new Vector4(BarHeight / 2f))
            .Add(BarFill, BarWidth, BarHeight, c => Pill(c, Palette.Go, Palette.Go.Shade(0.6f)), new Vector4(BarHeight / 2f))
            .Add(Badge, 64, 64, PaintBadge)
            .Add(Glow, GlowSize, GlowSize, PaintGlow)
            .Add(White, 8, 8, c => Painter.Flood(c, 8, 8, Color.White));

        foreach (var color in Enum.GetValues<ButtonColor>())
        {
            foreach (bool pressed in (ReadOnlySpan<bool>)[false, true])
            {
                builder.Add(Button(color, pressed), Buttons.Width, Buttons.Height,
                    c => Buttons.Paint(c, SKRect.Create(Buttons.Width, Buttons.Height), color, pressed), Buttons.Border);
            }
        }

        foreach (var icon in Enum.GetValues<Icon>())
            builder.Add(Icons.NameOf(icon), Icons.SheetSize, Icons.SheetSize, c => Icons.Paint(c, icon, Icons.SheetSize));
        return builder.Build(1024);
    }

    /// <summary>A rounded bar with a shine along its top.</summary>
    private static void Pill(SKCanvas canvas, Color fill, Color edge)
    {
        var bounds = SKRect.Create(BarWidth, BarHeight);
        float radius = BarHeight / 2f;
        using var outline = Painter.Fill(edge);
        canvas.DrawRoundRect(bounds, radius, radius, outline);
        using var face = Painter.Fill(fill);
        canvas.DrawRoundRect(Panels.Inset(bounds, Panels.OutlineWidth), radius - 4f, radius - 4f, face);
        using var shine = Painter.Fill(Color.White.WithAlpha(0.25f));
        canvas.DrawRoundRect(new SKRect(radius * 0.6f, 9f, BarWidth - radius * 0.6f, 18f), 4.5f, 4.5f, shine);
    }

    private static void PaintBadge(SKCanvas canvas)
    {
        using var outline = Painter.Fill(Palette.Outline);
        canvas.DrawCircle(32, 32, 30, outline);
        using var fill = Painter.Fill(Palette.Leave);
        canvas.DrawCircle(32, 32, 25, fill);
        using var shine = Painter.Fill(Color.White.WithAlpha(0.3f));
        canvas.DrawOval(26, 20, 12, 7, shine);
    }

    private static void PaintGlow(SKCanvas canvas)
    {
        float middle = GlowSize / 2f;
        using var paint = new SKPaint { IsAntialias = true };
        paint.Shader = SKShader.CreateRadialGradient(new SKPoint(middle, middle), middle,
            [SKColors.White, Color.White.WithAlpha(0.35f).ToSk(), SKColors.Transparent], [0f, 0.35f, 1f], SKShaderTileMode.Clamp);
        canvas.DrawCircle(middle, middle, middle, paint);
    }
}
