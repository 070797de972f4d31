using Scarper.Content.Art;
using SkiaSharp;

namespace Scarper.Content.Screens;

// The pieces the pause, revive, record and score screens add to the kit: the countdown ring, buttons whose caption is
// a number filled in by code, and labels sized to the space they are given.
public static partial class ScreenKit
{
    private const string RingTrack = "Ring.Track", RingFace = "Ring.Face";
    private const int RingSize = 256;

    /// <summary>Thickness of the countdown ring, as a share of its outer radius.</summary>
    private const float RingThickness = 0.22f;

    /// <summary>The ring's pictures; a sheet of their own, since the shared sheet holds only what every screen uses.</summary>
    private static readonly Lazy<Atlas> RingSheet = new(() => new AtlasBuilder()
        .Add(RingTrack, RingSize, RingSize, c => PaintRing(c, Palette.Navy.Shade(0.55f)))
        .Add(RingFace, RingSize, RingSize, c => PaintRing(c, Palette.Gold))
        .Build(RingSize * 2 + 16));

    /// <summary>
    /// A countdown ring of <paramref name="side"/> pixels: a dark track under a gold ring that a clock hand sweeps away.
    /// The gold ring is returned; its fill amount is the share of the time left.
    /// </summary>
    public static Sprite Ring(Node parent, string name, float side, Vector2 position, int depth = ContentDepth)
    {
        var node = parent.AddChild(name, new Vector3(position, 0f));
        var track = node.Add(new Sprite { Atlas = RingSheet.Value, SpriteName = RingTrack, Depth = depth });
        track.Size = new Vector2(side);
        var face = node.AddChild("Time").Add(new Sprite
        {
            Atlas = RingSheet.Value,
            SpriteName = RingFace,
            Kind = SpriteKind.Filled,
            FillDirection = FillDirection.Radial,
            Depth = depth + 1,
        });
        face.Size = new Vector2(side);
        return face;
    }

    /// <summary>
    /// A fat button whose caption code fills in (a price, a number), with an icon before it; the caption, kept to one line
    /// that shrinks to fit, is returned, and the button is on its node.
    /// </summary>
    public static Label ValueButton(Node parent, string name, ButtonColor color, Icon icon, Vector2 size, Vector2 position, Action onClick,
        int depth = ContentDepth)
    {
        var button = Button(parent, name, color, null, size, position, onClick, depth: depth);
        float side = size.Y * 0.55f;
        var picture = Icon(button.Node, "Icon", icon, side, depth: depth + 1);
        picture.Node.LocalPosition = new Vector3(-size.X / 2f + Space.M + side / 2f, Buttons.Lip / 2f, 0f);
        var caption = Sized(Text(button.Node, "Caption", null, size.Y * 0.38f, Color.White, depth + 2), size.X, size.Y);
        caption.Weight = FontWeight.Bold;
        caption.Slanted = true;
        caption.MaxLines = 1;
        caption.OutlineWidth = caption.FontSize / 10f;
        caption.SetAnchor(button.Node, left: Space.M + side + Space.XS, bottom: Buttons.Lip + Space.XS, right: -Space.M, top: -Space.XS);
        return caption;
    }

    /// <summary>Gives a label the box it may print in; longer texts shrink to fit it.</summary>
    public static Label Sized(Label label, float width, float height, Vector2 position = default)
    {
        label.Size = new Vector2(width, height);
        label.Node.LocalPosition = new Vector3(position, 0f);
        return label;
    }

    private static void PaintRing(SKCanvas canvas, Color color)
    {
        float middle = RingSize / 2f;
        float outer = middle - Panels.OutlineWidth;
        float width = outer * RingThickness;
        using var outline = Painter.Stroke(Palette.Outline, width + Panels.OutlineWidth * 2f);
        canvas.DrawCircle(middle, middle, outer - width / 2f, outline);
        using var face = Painter.Stroke(color, width);
        canvas.DrawCircle(middle, middle, outer - width / 2f, face);
    }
}
