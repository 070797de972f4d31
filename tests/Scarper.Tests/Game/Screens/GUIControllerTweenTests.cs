/*
 * Checks how start-up rewrites the ends of the slide tweens around the places where the scene put
 * their nodes, and how PlayTween restarts one. The distance of a slide comes from its authored
 * ends, its position from the node.
 */
using Scarper.Game.Screens;

namespace Scarper.Tests.Game.Screens;

public class GUIControllerTweenTests
{
    private static PositionTween AddSlide(Node node, Vector3 from, Vector3 to) => node.Add(new PositionTween { From = from, To = to, Duration = 0.5f });

    [Fact]
    public void Tab_buttons_slide_in_from_where_the_scene_put_them_and_the_social_buttons_slide_to_there()
    {
        using var rig = new ScreensRig(start: false);
        rig.Gui.buyCarBtt!.LocalPosition = new Vector3(100f, -800f, 0f);
        var tab = AddSlide(rig.Gui.buyCarBtt, new Vector3(0f, -1000f, 0f), new Vector3(0f, -900f, 0f));
        var facebook = rig.Root.Node.AddChild(new Node("Facebook") { LocalPosition = new Vector3(-400f, 700f, 0f) });
        var social = AddSlide(facebook, new Vector3(-600f, 700f, 0f), new Vector3(-500f, 650f, 0f));
        rig.Gui.facebookButton = facebook;

        rig.Node.Spawn();
        rig.Frames(1);

        // The authored slide covers (0, 100), so the tab runs from its node at (100, -800) to
        // (100, -700).
        Assert.Equal(new Vector3(100f, -800f, 0f), tab.From);
        Assert.Equal(new Vector3(100f, -700f, 0f), tab.To);
        // The social slide covers (100, -50) and ends at its node: (-400, 700) less that distance
        // gives a start of (-500, 750).
        Assert.Equal(new Vector3(-500f, 750f, 0f), social.From);
        Assert.Equal(new Vector3(-400f, 700f, 0f), social.To);
        Assert.False(tab.Enabled);

        // The first home screen of the app's life slides the social buttons in.
        Assert.True(social.Enabled);
        Assert.Equal(new Vector3(100f, -800f, 0f), rig.Gui.buyCarBtt.LocalPosition);
    }

    [Fact]
    public void Playing_a_tween_starts_it_over_from_its_beginning()
    {
        using var rig = new ScreensRig();
        var node = rig.Root.Node.AddChild(new Node("Slide"));
        var slide = AddSlide(node, Vector3.Zero, new Vector3(100f, 0f, 0f));
        // Sixty frames are a full second, twice the slide's duration, so it has finished before it
        // is replayed.
        rig.Frames(60);
        Assert.Equal(100f, node.LocalPosition.X);

        GUIController.PlayTween(slide);
        // The node is back at the start before any frame runs. Fifteen frames, or 0.25 s, then
        // bring it halfway.
        Assert.Equal(0f, node.LocalPosition.X);
        rig.Frames(15);

        Assert.Equal(50f, node.LocalPosition.X, 2f);
        // A missing tween is accepted and must not throw.
        GUIController.PlayTween(null);
    }
}
