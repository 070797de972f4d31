using Scarper.Content.Art;

namespace Scarper.Desktop;

/// <summary>
/// The placeholders themselves: plain panels in the screens' own kit that say what they stand for, so nobody takes
/// them for a real advertisement. Sizes are in the pixels of the 1080 x 1920 stage.
/// </summary>
internal static partial class AdViews
{
    /// <summary>The banner strip's height, the one the game leaves free above the bottom edge.</summary>
    public const float BannerHeight = 150f;

    private const float StageWidth = Screen.Width, StageHeight = Screen.Height;
    /// <summary>The middle of the white patch: stretched whole, its edges would fade into the empty pixels round it.</summary>
    private static SpriteFrame Solid
    {
        get
        {
            var white = ScreenSheet.Atlas[ScreenSheet.White];
            return white with { Pixels = new Rect(white.Pixels.X + 2f, white.Pixels.Y + 2f, white.Pixels.Width - 4f, white.Pixels.Height - 4f) };
        }
    }

    /// <summary>A strip across the bottom or the top; the whole strip is its button.</summary>
    public static (Node Strip, Button Button) Banner(Node stage, BannerPosition position, string placement)
    {
        bool top = position == BannerPosition.Top;
        var strip = Add(stage, "Banner", new Sprite
        {
            Source = Solid,
            Color = Palette.Trim,
            Depth = 10,
            Size = new Vector2(StageWidth, BannerHeight),
            Pivot = new Vector2(0.5f, top ? 1f : 0f),
        });
        strip.Node.LocalPosition = new Vector3(0f, top ? StageHeight / 2f : -StageHeight / 2f, 0f);
        var badge = Add(strip.Node, "Badge", new Sprite
        {
            Source = Solid,
            Color = Palette.Play,
            Depth = 11,
            Size = new Vector2(110f, 70f),
        });
        badge.Node.LocalPosition = new Vector3(-StageWidth / 2f + 90f, (top ? -1f : 1f) * BannerHeight / 2f, 0f);
        Text(badge.Node, "AD", 44f, new Vector2(110f, 70f), 0f, Palette.Outline, bold: true);
        var caption = Text(strip.Node, "Ad space: " + placement, 40f, new Vector2(StageWidth - 260f, BannerHeight - 30f),
            0f, Palette.Outline);
        caption.Node.LocalPosition = new Vector3(60f, (top ? -1f : 1f) * BannerHeight / 2f, 0f);
        return (strip.Node, strip.Node.Add(new Button()));
    }

    private static Label Text(Node parent, string text, float size, Vector2 box, float y, Color color, bool bold = false)
    {
        var label = Add(parent, "Text", new Label
        {
            Text = text,
            FontSize = size,
            Size = box,
            Color = color,
            Depth = 24,
            Weight = bold ? FontWeight.Bold : FontWeight.Regular,
        });
        label.Node.LocalPosition = new Vector3(0f, y, 0f);
        return label;
    }

    private static T Add<T>(Node parent, string name, T widget) where T : Widget => parent.AddChild(name).Add(widget);
}
