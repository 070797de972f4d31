using Scarper.Content.Art;

namespace Scarper.Content.Screens;

/// <summary>
/// The one kit every screen is made from: navy panels with a lighter rim, fat buttons in the five colours, slanted
/// outlined headings, body text, icons and balances, all drawn from <see cref="ScreenSheet"/>. Sizes are pixels of the
/// 1080 x 1920 interface; depths stack a panel's parts (panel, inset, content, caption).
/// </summary>
public static partial class ScreenKit
{
    /// <summary>The spacing scale: gaps, margins and paddings are one of these.</summary>
    public static class Space
    {
        public const float XS = 12f, S = 24f, M = 40f, L = 64f, XL = 96f;
    }

    /// <summary>Text sizes; <see cref="Small"/> is the least that reads well in a window 540 pixels wide.</summary>
    public static class Font
    {
        public const float Small = 40f, Body = 48f, Large = 64f, Heading = 96f, Title = 120f;
    }

    /// <summary>Standard button sizes.</summary>
    public static class ButtonSize
    {
        public static readonly Vector2 Main = new(640f, 200f);
        public static readonly Vector2 Wide = new(480f, 160f);
        public static readonly Vector2 Normal = new(360f, 150f);
        public static readonly Vector2 Square = new(170f, 170f);
    }

    public const int PanelDepth = 1, InsetDepth = 2, ContentDepth = 4, CaptionDepth = 6;

    public static readonly Color HeadingOutline = Palette.Outline;

    public static Atlas Atlas => ScreenSheet.Atlas;

    /// <summary>A bare node that fills its parent: a panel of <see cref="GUIController"/> or a group inside one.</summary>
    public static Node Layer(Node parent, string name)
    {
        var node = parent.AddChild(name);
        node.Add(new Widget()).SetAnchor(parent);
        return node;
    }

    /// <summary>A rounded navy panel with a rim, sliced to <paramref name="size"/>.</summary>
    public static Sprite Panel(Node parent, string name, Vector2 size, Vector2 position = default, int depth = PanelDepth) =>
        Slice(parent, name, ScreenSheet.Panel, size, position, depth);

    /// <summary>A darker inset inside a panel, for lists and frames.</summary>
    public static Sprite Inset(Node parent, string name, Vector2 size, Vector2 position = default, int depth = InsetDepth) =>
        Slice(parent, name, ScreenSheet.Inset, size, position, depth);

    /// <summary>A solid tinted rectangle, for dimming what lies behind a modal panel.</summary>
    public static Sprite Fill(Node parent, string name, Color color, int depth = 0)
    {
        var sprite = parent.AddChild(name).Add(new Sprite { Atlas = Atlas, SpriteName = ScreenSheet.White, Color = color, Depth = depth });
        sprite.SetAnchor(parent);
        return sprite;
    }

    /// <summary>
    /// A fat button with a caption. <paramref name="term"/> is a texts-table id, shown in the player's language;
    /// <paramref name="onClick"/> is the handler that the press calls, usually one of <see cref="GUICallbacks"/>.
    /// </summary>
    public static Button Button(Node parent, string name, ButtonColor color, string? term, Vector2 size, Vector2 position, Action? onClick = null,
        Icon? icon = null, int depth = ContentDepth)
    {
        var sprite = Slice(parent, name, ScreenSheet.Button(color), size, position, depth);
        sprite.ReceivesPointer = true;
        var button = sprite.Node.Add(new Button());
        sprite.Node.Add(new PressedLook { color = color });
        if (onClick is not null)
            button.Clicked += onClick;

        float captionLeft = Space.S;
        if (icon is { } shown)
        {
            float side = size.Y * 0.55f;
            var picture = Icon(sprite.Node, "Icon", shown, side, depth: depth + 1);
            picture.Node.LocalPosition = term is null ? new Vector3(0f, Buttons.Lip / 2f, 0f) : new Vector3(-size.X / 2f + Space.S + side / 2f, Buttons.Lip / 2f, 0f);
            captionLeft += side + Space.XS;
        }

        if (term is not null)
        {
            var caption = Caption(sprite.Node, "Caption", term, size.Y * 0.4f, depth + 2);
            caption.SetAnchor(sprite.Node, left: captionLeft, bottom: Buttons.Lip + Space.XS, right: -Space.S, top: -Space.XS);
        }

        return button;
    }

    /// <summary>A bold slanted white heading with a dark outline.</summary>
    public static Label Heading(Node parent, string name, string term, float size = Font.Heading, int depth = CaptionDepth)
    {
        var label = Text(parent, name, term, size, Color.White, depth);
        label.Weight = FontWeight.Bold;
        label.Slanted = true;
        label.OutlineColor = HeadingOutline;
        label.OutlineWidth = size / 14f;
        return label;
    }

    /// <summary>A button's caption: bold and outlined, shrunk to fit.</summary>
    public static Label Caption(Node parent, string name, string term, float size, int depth = CaptionDepth)
    {
        var label = Heading(parent, name, term, size, depth);
        label.OutlineWidth = size / 10f;
        return label;
    }

    /// <summary>
    /// A label showing the term <paramref name="term"/> in the player's language; null leaves it for code to fill
    /// (numbers, names).
    /// </summary>
    public static Label Text(Node parent, string name, string? term, float size = Font.Body, Color? color = null, int depth = ContentDepth)
    {
        var node = parent.AddChild(name);
        var label = node.Add(new Label { FontSize = size, Color = color ?? Color.White, Depth = depth, OutlineColor = HeadingOutline, OutlineWidth = size / 20f });
        label.Size = new Vector2(size * 12f, size * 1.4f);
        if (term is not null)
            node.Add(new LocalizedLabel { Term = term });
        return label;
    }

    /// <summary>An icon of the set, <paramref name="side"/> pixels square.</summary>
    public static Sprite Icon(Node parent, string name, Icon icon, float side, Vector2 position = default, int depth = ContentDepth)
    {
        var sprite = parent.AddChild(name, new Vector3(position, 0f)).Add(new Sprite { Atlas = Atlas, SpriteName = Icons.NameOf(icon), Depth = depth });
        sprite.Size = new Vector2(side);
        return sprite;
    }

    /// <summary>A balance: an icon and a gold (coins) or green (bucks) number on an inset pill; the number's label is returned.</summary>
    public static Label Balance(Node parent, string name, Icon icon, Vector2 position, float width = 360f, int depth = ContentDepth)
    {
        const float height = 110f;
        var pill = Slice(parent, name, ScreenSheet.Bar, new Vector2(width, height), position, depth);
        Icon(pill.Node, "Icon", icon, height * 1.05f, new Vector2(-width / 2f + height * 0.45f, 0f), depth + 1);
        var amount = Text(pill.Node, "Amount", null, Font.Large * 0.85f, icon == Art.Icon.Buck ? Palette.BuckGreen : Palette.Gold, depth + 2);
        amount.Weight = FontWeight.Bold;
        amount.SetAnchor(pill.Node, left: height, right: -Space.S);

        // A balance of nine digits or more shrinks rather than breaks over two lines.
        amount.MaxLines = 1;
        amount.Text = "0";
        return amount;
    }

    private static Sprite Slice(Node parent, string name, string spriteName, Vector2 size, Vector2 position, int depth)
    {
        var sprite = parent.AddChild(name, new Vector3(position, 0f)).Add(new Sprite { Atlas = Atlas, SpriteName = spriteName, Kind = SpriteKind.Sliced, Depth = depth });
        sprite.Size = size;
        return sprite;
    }
}
