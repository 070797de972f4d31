/*
 * Places a point of a 3D camera's world over a widget, then projects it back through that camera
 * to check that both land on the same screen pixel.
 */
namespace Scarper.Tests.Platform.UI;

public class WidgetProjectionTests
{
    [Fact]
    public void A_model_placed_over_a_widget_shows_at_the_widget_s_screen_point()
    {
        using var ui = new UiScene();
        // With the pivot at zero the position is the lower left corner, so the centre is (-300 +
        // 100, 400 + 50) = (-200, 450).
        var frame = ui.Add(new Widget { Pivot = Vector2.Zero }, new Vector2(-300f, 400f), new Vector2(200f, 100f));
        var eye = new Node("Eye3D") { LocalPosition = new Vector3(5f, 2f, -10f) }.Spawn().Add(new Camera { FieldOfView = 40f });
        eye.Node.LookAt(new Vector3(5f, 2f, 0f));
        ui.Frames();

        var screen = WidgetProjection.ToScreen(frame.WorldCenter, ui.Camera);
        var model = WidgetProjection.Over(frame, ui.Camera, eye, eye.Near + 2f);
        var seen = eye.WorldToScreen(model);

        Assert.Equal(UiScene.ToScreen(-200f, 450f).X, screen.X, 0.01f);
        Assert.Equal(UiScene.ToScreen(-200f, 450f).Y, screen.Y, 0.01f);
        Assert.Equal(screen.X, seen.X, 0.01f);
        Assert.Equal(screen.Y, seen.Y, 0.01f);
        // The projected point's Z is its distance in front of the eye, as asked for above.
        Assert.Equal(eye.Near + 2f, seen.Z, 0.001f);
    }
}
