using Scarper.Content.Art;
using Scarper.Content.Screens;

namespace Scarper.Desktop;

/// <summary>Draws the device's short notes: a pill near the top of the screen that stays a moment and goes.</summary>
internal static class ToastView
{
    public const float ShortSeconds = 2.5f, LongSeconds = 4f;

    private static readonly Vector2 PillSize = new(960f, 130f);
    private static Node? shown;

    /// <summary>Shows every note the board is given from now on.</summary>
    public static void Follow(ToastBoard board) => board.Shown += Show;

    public static void Show(string text, bool longer)
    {
        var stage = DeviceStage.Current;
        if (shown is { IsDestroyed: false } earlier)
            earlier.Destroy();
        var pill = stage.Root.AddChild("Toast", new Vector3(0f, Screen.Height / 2f - 260f, 0f)).Add(new Sprite
        {
            Atlas = ScreenKit.Atlas,
            SpriteName = ScreenSheet.Bar,
            Kind = SpriteKind.Sliced,
            Depth = 30,
            Size = PillSize,
        });
        var label = ScreenKit.Text(pill.Node, "Text", null, ScreenKit.Font.Body, Palette.Gold, depth: 31);
        label.Text = text;
        label.Weight = FontWeight.Bold;
        label.Size = PillSize - new Vector2(2f * ScreenKit.Space.M, ScreenKit.Space.M);
        var node = shown = pill.Node;
        stage.After(longer ? LongSeconds : ShortSeconds, () =>
        {
            node.Destroy();
            if (shown == node)
                shown = null;
        });
    }
}
