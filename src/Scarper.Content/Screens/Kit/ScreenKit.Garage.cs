using Scarper.Content.Art;
using Scarper.Game.Screens.Garage;

namespace Scarper.Content.Screens;

// Pieces the garage is made of: tab buttons for a bar at the foot of a screen, and buy buttons that show a price in
// coins or bucks, or a message in its place.
public static partial class ScreenKit
{
    /// <summary>How far the selected tab rises above the others, in pixels.</summary>
    public const float TabRise = 20f;

    /// <summary>Room for a line that says why a purchase was refused, in pixels.</summary>
    private const float RefusalWidth = 520f;

    /// <summary>Seconds of the selected tab's rise.</summary>
    public const float TabRiseSeconds = 0.18f;

    /// <summary>
    /// A tab button of a bar: blue while another tab is shown, amber (its child "Active") while its own is, rising a
    /// little when chosen. The node is what the screens' controller selects and slides.
    /// </summary>
    public static Node TabButton(Node parent, string name, string term, Icon icon, Vector2 size, Vector2 position, Action onClick)
    {
        var button = Button(parent, name, ButtonColor.Move, null, size, position, onClick);
        var node = button.Node;
        TabFace(node, term, icon, size);
        var sprite = node.Require<Sprite>();
        var active = node.AddChild("Active").Add(new Sprite
        {
            Atlas = Atlas,
            SpriteName = ScreenSheet.Button(ButtonColor.Play),
            Kind = SpriteKind.Sliced,
            Depth = sprite.Depth,
            Size = size,
        });
        active.Node.SetActive(false);
        node.Add(new PositionTween
        {
            From = new Vector3(position, 0f),
            To = new Vector3(position.X, position.Y + TabRise, 0f),
            Duration = TabRiseSeconds,
            Enabled = false,
        });
        return node;
    }

    /// <summary>
    /// A tab's icon over its caption, so that a long word keeps a readable size on a narrow tab. The caption is one
    /// line and shrinks only when it must.
    /// </summary>
    public static Label TabFace(Node button, string term, Icon icon, Vector2 size)
    {
        float iconSide = size.Y * 0.42f, captionHeight = size.Y * 0.34f;
        float iconY = size.Y / 2f - Space.XS - iconSide / 2f;
        Icon(button, "Icon", icon, iconSide, new Vector2(0f, iconY), ContentDepth + 1);
        var caption = Caption(button, "Caption", term, captionHeight * 0.85f, ContentDepth + 2);
        caption.MaxLines = 1;
        caption.SetAnchor(button, left: Space.S, bottom: Buttons.Lip + Space.XS, right: -Space.S, top: -(size.Y - Buttons.Lip - Space.XS - captionHeight));
        return caption;
    }

    /// <summary>
    /// A buy button: a currency icon and the price on its face, or a message there when it cannot be pressed, and a
    /// line above it that says why a purchase was refused.
    /// </summary>
    public static BuyButtonGuiReferences PriceButton(Node parent, string name, ButtonColor color, Vector2 size, Vector2 position)
    {
        var button = Button(parent, name, color, null, size, position);
        var face = button.Node;
        float iconSide = size.Y * 0.55f;
        float faceY = Buttons.Lip / 2f;
        float textSize = size.Y * 0.38f;

        var coin = Icon(face, "Coin", Art.Icon.Coin, iconSide, new Vector2(-size.X / 2f + Space.S + iconSide / 2f, faceY), ContentDepth + 1);
        var buck = Icon(face, "Buck", Art.Icon.Buck, iconSide, coin.Node.LocalPosition.AsVector2(), ContentDepth + 1);
        var price = FilledCaption(face, "Price", textSize, ContentDepth + 2);
        price.SetAnchor(face, left: Space.S + iconSide + Space.XS, bottom: Buttons.Lip + Space.XS, right: -Space.S, top: -Space.XS);
        var message = FilledCaption(face, "Message", textSize, ContentDepth + 2);
        message.SetAnchor(face, left: Space.S, bottom: Buttons.Lip + Space.XS, right: -Space.S, top: -Space.XS);
        message.Node.SetActive(false);

        var refusal = Text(face, "Refusal", null, Font.Small, Palette.HazardOrange.Tint(0.2f), ContentDepth + 2);
        refusal.Weight = FontWeight.Bold;
        refusal.MaxLines = 1;
        // Over a narrow button, which may stand at the screen's edge, the line ends where the button does.
        float refusalWidth = MathF.Max(size.X, RefusalWidth);
        refusal.Size = new Vector2(refusalWidth, Font.Small * 1.4f);
        refusal.Alignment = size.X < RefusalWidth ? TextAlignment.Right : TextAlignment.Center;
        refusal.Node.LocalPosition = new Vector3((size.X - refusalWidth) / 2f, size.Y / 2f + Space.S + Font.Small * 0.5f, 0f);
        refusal.Node.SetActive(false);

        var look = button.Node.Require<PressedLook>();
        return new BuyButtonGuiReferences
        {
            ShowAffordable = affordable => look.color = affordable ? color : ButtonColor.Disabled,
            Button = button,
            GameCurrencyPriceLabel = price,
            MessageLabel = message,
            RefusalLabel = refusal,
            CoinIcon = coin.Node,
            BuckIcon = buck.Node,
        };
    }

    /// <summary>A caption, bold and outlined, whose text code fills: a price, a name, a message.</summary>
    public static Label FilledCaption(Node parent, string name, float size, int depth = CaptionDepth)
    {
        var label = Text(parent, name, null, size, Color.White, depth);
        label.Weight = FontWeight.Bold;
        label.Slanted = true;
        label.OutlineWidth = size / 10f;
        label.MaxLines = 1;
        return label;
    }

    private static Vector2 AsVector2(this Vector3 v) => new(v.X, v.Y);
}
