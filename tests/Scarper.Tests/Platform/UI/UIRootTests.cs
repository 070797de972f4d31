/*
 * Fits the root to a height other than the default and checks that anchors still reach the
 * screen's edges and that touches in screen pixels still find the button.
 */
namespace Scarper.Tests.Platform.UI;

public class UIRootTests
{
    [Fact]
    public void A_root_fitted_to_another_height_still_spans_the_screen_for_anchors_and_presses()
    {
        using var ui = new UiScene();
        ui.Root.FitTo(1280);
        // With its pivot at one, the sprite's node lies at its top right corner, which the anchors
        // pull to the root's.
        var corner = ui.Add(new Sprite { Pivot = Vector2.One }, size: new Vector2(100f, 100f));
        corner.RightAnchor.Set(ui.Root.Node, 1f, 0f);
        corner.TopAnchor.Set(ui.Root.Node, 1f, 0f);
        int clicks = 0;
        corner.Node.Add(new Button()).Clicked += () => clicks++;
        ui.Frames();

        Assert.Equal(new Vector3(2f / 1280f), ui.Root.Node.LocalScale);
        // The scale is 1920 / 1280 = 1.5, so 1080 screen pixels are 720 root pixels across: half
        // is 360, and half of 1280 is 640.
        Assert.Equal(new Vector2(360f, 640f), new Vector2(corner.Node.LocalPosition.X, corner.Node.LocalPosition.Y));

        // 100 root pixels are 150 screen pixels at this height.
        var inside = new Vector2(Screen.Width - 140f, Screen.Height - 140f);
        ui.Input.TouchDown(inside);
        ui.Input.TouchUp(inside);
        // 160 pixels from the right edge is 10 beyond the button.
        var outside = new Vector2(Screen.Width - 160f, Screen.Height - 20f);
        ui.Input.TouchDown(outside);
        ui.Input.TouchUp(outside);
        ui.Frames(6);

        Assert.Equal(1, clicks);
    }
}
