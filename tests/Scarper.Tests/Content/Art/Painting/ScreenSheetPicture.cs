/*
 * Lays the atlas's sprites out on a live UI root, captures the window and checks one pixel of the
 * panel. The panel hangs from the root by anchors, and the inset, buttons and bar are its
 * children, placed relative to it. Sprite depths rise from panel to inset to icons, so each is
 * drawn over what holds it. Whether corners and lips survive the stretching is left to the eye.
 */
using Scarper.Content.Art;
using Scarper.Tests.Desktop;

namespace Scarper.Tests.Content.Art.Painting;

/// <summary>The screen sheet's sprites on real widgets, sliced to sizes they were not painted at, to be looked at.</summary>
[Trait("Category", "Window")]
public sealed class ScreenSheetPicture
{
    /// <summary>
    /// The UI root's layer. The backdrop camera shows only layer 0, so it clears to the sky colour
    /// without drawing the widgets itself.
    /// </summary>
    private const int Layer = 5;

    [Fact]
    public void Sliced_panels_and_buttons_keep_their_corners_and_lips()
    {
        using var run = new WindowRun();
        new Node("Backdrop").Add(new Camera { Backdrop = Backdrop.Color, BackdropColor = Palette.SkyTop, Layers = LayerMask.Of(0), Depth = -1 }).Node.Spawn();
        var root = UIRoot.Create("UI", Layer);
        root.Node.Spawn();
        var sheet = ScreenSheet.Atlas;

        var panel = Add(root.Node, new Sprite { Atlas = sheet, SpriteName = ScreenSheet.Panel, Kind = SpriteKind.Sliced, Depth = 1 });
        // The offsets pull every side inwards, 60 at the left and right and 200 at the bottom and
        // top, so the panel's size follows the root's.
        panel.SetAnchor(root.Node, left: 60f, bottom: 200f, right: -60f, top: -200f);
        var inset = Add(panel.Node, new Sprite { Atlas = sheet, SpriteName = ScreenSheet.Inset, Kind = SpriteKind.Sliced, Depth = 2, Size = new Vector2(840f, 220f) });
        inset.Node.LocalPosition = new Vector3(0f, 560f, 0f);
        Icon[] prizes = [Icon.Coin, Icon.Buck, Icon.Nitro, Icon.Shield, Icon.Magnet];
        for (int i = 0; i < prizes.Length; i++)
        {
            var icon = Add(inset.Node, new Sprite { Atlas = sheet, SpriteName = Icons.NameOf(prizes[i]), Depth = 3, Size = new Vector2(130f, 130f) });
            // Subtracting 2 centres the five icons, at x from -320 to 320; another prize would
            // need a new offset.
            icon.Node.LocalPosition = new Vector3((i - 2) * 160f, 0f, 0f);
        }

        var colors = Enum.GetValues<ButtonColor>();
        for (int i = 0; i < colors.Length; i++)
        {
            // Each button gets its own size, from 360 by 150 up to 680 by 230 for the fifth, and
            // every second one is the pressed sprite.
            float width = 360f + i * 80f;
            var button = Add(panel.Node, new Sprite { Atlas = sheet, SpriteName = ScreenSheet.Button(colors[i], pressed: i % 2 == 1), Kind = SpriteKind.Sliced, Depth = 2, Size = new Vector2(width, 150f + i * 20f) });
            button.Node.LocalPosition = new Vector3(0f, 300f - i * 230f, 0f);
        }

        var bar = Add(panel.Node, new Sprite { Atlas = sheet, SpriteName = ScreenSheet.Bar, Kind = SpriteKind.Sliced, Depth = 2, Size = new Vector2(700f, 60f) });
        bar.Node.LocalPosition = new Vector3(0f, -760f, 0f);

        run.RunFrames(3);
        var picture = run.Capture("screen-sheet-widgets");

        // This point has to fall on bare panel, left of the centred widgets; one wide enough to
        // reach it would change the colour read.
        var face = picture.At(0.12f, 0.5f);
        Assert.True(face.B > face.R && face.B < 0.5f, $"the panel's face is navy: {face}");
    }

    /// <summary>
    /// Puts the widget on a new child node named after its type and returns the widget, so callers
    /// can go on to place it through its Node.
    /// </summary>
    private static T Add<T>(Node parent, T widget) where T : Widget => parent.AddChild(typeof(T).Name).Add(widget);
}
