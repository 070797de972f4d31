using Scarper.Content.Art;

namespace Scarper.Desktop;

// The interstitial and the video: a panel with a heading, what it stands for, its placement, a status line and a close button.
internal static partial class AdViews
{
    public const float BarLength = 700f;

    private const float PanelWidth = 900f, PanelHeight = 1100f;
    private static readonly Vector2 CloseSize = new(380f, 150f);
    private static readonly Vector2 BarSize = new(BarLength, 48f);

    /// <summary>A panel over a dark veil that stops every press from reaching the game.</summary>
    public static AdPanel FullScreen(Node stage, string heading, string body, string placement, bool withBar)
    {
        var veil = Add(stage, heading, new Sprite
        {
            Source = Solid,
            Color = Color.Black.WithAlpha(0.85f),
            Depth = 20,
            Size = new Vector2(StageWidth, StageHeight),
            ReceivesPointer = true,
        });
        Add(veil.Node, "Panel", new Sprite
        {
            Atlas = ScreenSheet.Atlas,
            SpriteName = ScreenSheet.Panel,
            Kind = SpriteKind.Sliced,
            Depth = 21,
            Size = new Vector2(PanelWidth, PanelHeight),
        });
        var title = Text(veil.Node, heading, 88f, new Vector2(PanelWidth - 100f, 130f), 420f, Color.White, bold: true);
        (title.Slanted, title.OutlineColor, title.OutlineWidth) = (true, Palette.Outline, 6f);
        Text(veil.Node, body, 46f, new Vector2(PanelWidth - 140f, 300f), 170f, Color.White);
        Text(veil.Node, "Placement: " + placement, 36f, new Vector2(PanelWidth - 140f, 60f), -30f, Palette.Disabled.Tint(0.4f));

        Sprite? bar = null;
        if (withBar)
        {
            Add(veil.Node, "Bar", new Sprite
            {
                Atlas = ScreenSheet.Atlas,
                SpriteName = ScreenSheet.Bar,
                Kind = SpriteKind.Sliced,
                Depth = 22,
                Size = BarSize,
            }).Node.LocalPosition = new Vector3(0f, -150f, 0f);
            var fill = Add(veil.Node, "Fill", new Sprite
            {
                Atlas = ScreenSheet.Atlas,
                SpriteName = ScreenSheet.BarFill,
                Kind = SpriteKind.Sliced,
                Depth = 23,
                Size = new Vector2(BarSize.Y, BarSize.Y),
                Pivot = new Vector2(0f, 0.5f),
                Alpha = 0f,
            });
            fill.Node.LocalPosition = new Vector3(-BarSize.X / 2f, -150f, 0f);
            bar = fill;
        }

        var status = Text(veil.Node, "", 44f, new Vector2(PanelWidth - 140f, 70f), -250f, Palette.Gold);
        var close = Add(veil.Node, "Close", new Sprite
        {
            Atlas = ScreenSheet.Atlas,
            SpriteName = ScreenSheet.Button(ButtonColor.Leave),
            Kind = SpriteKind.Sliced,
            Depth = 22,
            Size = CloseSize,
        });
        close.Node.LocalPosition = new Vector3(0f, -410f, 0f);
        var closeLabel = Text(close.Node, "CLOSE", 60f, CloseSize - new Vector2(60f, 50f), 6f, Color.White, bold: true);
        (closeLabel.OutlineColor, closeLabel.OutlineWidth) = (Palette.Outline, 4f);
        return new AdPanel(veil.Node, status, close.Node.Add(new Button()), closeLabel, bar);
    }
}

/// <summary>A full-screen placeholder: the line that counts down, the close button and, for videos, the bar.</summary>
internal sealed record AdPanel(Node Root, Label Status, Button Close, Label CloseLabel, Sprite? Bar)
{
    /// <summary>Fills the bar to that share of its length. The pill keeps its round ends, so it starts one end wide.</summary>
    public void ShowProgress(float share)
    {
        if (Bar is not { } fill)
            return;
        float full = AdViews.BarLength, least = fill.Height;
        fill.Alpha = share > 0f ? 1f : 0f;
        fill.Width = least + (full - least) * Maths.Clamp01(share);
    }
}
