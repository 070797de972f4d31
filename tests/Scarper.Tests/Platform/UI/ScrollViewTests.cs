/*
 * Drags a horizontal `ScrollView` with five children 300 pixels apart, then lets go and gives
 * `CenterOnChild` 120 frames to settle the content on the nearest child.
 */
namespace Scarper.Tests.Platform.UI;

public class ScrollViewTests
{
    [Fact]
    public void A_drag_scrolls_the_content_and_release_centres_the_nearest_child()
    {
        using var ui = new UiScene();
        var view = ui.Add(new Widget { ReceivesPointer = true }, size: new Vector2(1000f, 400f));
        var scroll = view.Node.Add(new ScrollView { Axis = ScrollAxis.Horizontal });
        var centring = view.Node.Add(new CenterOnChild());
        var content = scroll.Content = view.Node.AddChild("Content");
        for (int i = 0; i < 5; i++)
            content.AddChild(new Node($"Item{i}") { LocalPosition = new Vector3(300f * i, 0f, 0f) });
        // Listening starts before the first frame, so finding exactly one name at the end also
        // shows that nothing was reported at the start.
        var centred = new List<string>();
        centring.CenteredChanged += node => centred.Add(node.Name);
        ui.Frames();

        // Leftwards by 640 pixels: item 2, at 600, ends nearer the centre than item 1 or 3.
        var start = UiScene.ToScreen(0f, 0f);
        ui.Input.TouchDown(start);
        ui.Frames();
        for (int i = 1; i <= 8; i++)
        {
            ui.Input.TouchMove(start - new Vector2(80f * i, 0f));
            ui.Frames();
        }

        Assert.Equal(-640f, content.LocalPosition.X, 1f);
        ui.Input.TouchUp(start - new Vector2(640f, 0f));
        ui.Frames(120);

        Assert.Equal(["Item2"], centred);
        // Item 2 sits at 600 within the content, so the content must rest at -600 to bring it to
        // the centre.
        Assert.Equal(-600f, content.LocalPosition.X, 0.5f);
    }
}
