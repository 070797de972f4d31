/*
 * Paints buttons straight into pixel arrays and compares sample points, then saves pictures of the
 * whole kit for the eye. Rows count downwards from the top, so a larger y is lower on the button.
 * The samples are taken from the middle column, away from the rounded corners.
 */
using Scarper.Content.Art;
using SkiaSharp;

namespace Scarper.Tests.Content.Art.Painting;

public sealed class ScreenKitTests
{
    [Theory]
    [InlineData(ButtonColor.Go, false)]
    [InlineData(ButtonColor.Play, false)]
    [InlineData(ButtonColor.Move, true)]
    [InlineData(ButtonColor.Leave, false)]
    [InlineData(ButtonColor.Disabled, true)]
    public void A_button_has_a_lip_darker_than_its_face(ButtonColor color, bool pressed)
    {
        var pixels = Painter.Pixels(Buttons.Width, Buttons.Height,
            canvas => Buttons.Paint(canvas, SKRect.Create(Buttons.Width, Buttons.Height), color, pressed));

        int middle = Buttons.Width / 2;
        // Two thirds of the way down is still face, pressed or not. The lip is sampled 3 pixels
        // above the bottom outline, so the dark outline is not mistaken for it.
        var face = Sheets.At(pixels, Buttons.Width, middle, Buttons.Height * 2 / 3);
        var lip = Sheets.At(pixels, Buttons.Width, middle, Buttons.Height - (int)Panels.OutlineWidth - 3);

        Assert.True(Sheets.Brightness(lip) < Sheets.Brightness(face) * 0.8f, $"lip {lip} is not darker than face {face}");
    }

    [Fact]
    public void A_pressed_button_sinks_its_face_towards_the_lip()
    {
        // Finds the first row from the top, in the middle column, that is more than half opaque.
        // First throws if the button painted nothing there.
        int Top(bool pressed)
        {
            var pixels = Painter.Pixels(Buttons.Width, Buttons.Height,
                canvas => Buttons.Paint(canvas, SKRect.Create(Buttons.Width, Buttons.Height), ButtonColor.Go, pressed));
            return Enumerable.Range(0, Buttons.Height).First(y => Sheets.At(pixels, Buttons.Width, Buttons.Width / 2, y).A > 0.5f);
        }

        // Sinking moves the top edge down, so the pressed row number must be larger, by more than
        // 5 pixels.
        Assert.True(Top(pressed: true) > Top(pressed: false) + 5);
    }

    [Fact]
    public void The_kit_is_saved_as_pictures_to_look_at()
    {
        const int Width = 1080, Height = 1100;
        Sheets.Save("screen-kit", Width, Height, canvas =>
        {
            canvas.Clear(Palette.SkyTop.ToSk());
            Panels.PaintNavy(canvas, SKRect.Create(40, 40, 1000, 1020));
            Panels.PaintInset(canvas, SKRect.Create(90, 90, 900, 200));
            foreach (var (icon, i) in new[] { Icon.Coin, Icon.Buck, Icon.Nitro, Icon.Shield, Icon.Magnet, Icon.Star }.Select((icon, i) => (icon, i)))
            {
                canvas.Save();
                // Icons 120 wide at steps of 140 run from x = 120 to 940, inside the inset's 90 to
                // 990.
                canvas.Translate(120 + i * 140, 130);
                Icons.Paint(canvas, icon, 120);
                canvas.Restore();
            }

            var colors = Enum.GetValues<ButtonColor>();
            // Matched to the colours by position, so there must be at least as many labels as
            // ButtonColor values, or the loop below runs past the end.
            Icon[] labels = [Icon.Check, Icon.Play, Icon.Garage, Icon.Back, Icon.Lock];
            for (int i = 0; i < colors.Length; i++)
            {
                foreach (bool pressed in new[] { false, true })
                {
                    // One row per colour, with the released button on the left and the pressed one
                    // on the right.
                    var bounds = SKRect.Create(pressed ? 560 : 110, 330 + i * 150, Buttons.Width * 1.5f, Buttons.Height);
                    Buttons.Paint(canvas, bounds, colors[i], pressed);
                    canvas.Save();
                    // Half of the 80-pixel icon is taken off to centre it. On a pressed button it
                    // sits 6 pixels lower, to follow the sunken face.
                    canvas.Translate(bounds.MidX - 40, bounds.Top + (pressed ? 20 : 14) + 2);
                    Icons.Paint(canvas, labels[i], 80);
                    canvas.Restore();
                }
            }
        });
        // Also saves the packed atlas itself, the only one of the two pictures that the assertion
        // looks for.
        Sheets.Save("screen-sheet", ScreenSheet.Atlas.Texture);

        Assert.True(File.Exists(Path.Combine(Sheets.Folder, "screen-sheet.png")));
    }
}
