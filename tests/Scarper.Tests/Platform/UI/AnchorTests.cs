/*
 * Checks that widgets take their size and position from anchors on other nodes. Each test builds a
 * UiScene, ties edges to a target by a relative part and an absolute offset, lets the scene run
 * its frames and reads the resulting layout.
 */
namespace Scarper.Tests.Platform.UI;

public class AnchorTests
{
    [Theory]
    // relative left, right, bottom, top; absolute left, right, bottom, top; then the expected x, y, width, height
    [InlineData(0f, 1f, 0f, 1f, 10f, -10f, 20f, -20f, 0f, 0f, 380f, 160f)]
    [InlineData(0f, 0f, 0f, 0f, 0f, 50f, 0f, 50f, -175f, -75f, 50f, 50f)]
    [InlineData(0.5f, 0.5f, 1f, 1f, -30f, 30f, 5f, 25f, 0f, 115f, 60f, 20f)]
    [InlineData(0.25f, 0.75f, 0.5f, 0.5f, 0f, 0f, -1f, 1f, 0f, 0f, 200f, 2f)]
    public void Edges_follow_the_target_rectangle(
        float relLeft, float relRight, float relBottom, float relTop,
        float absLeft, float absRight, float absBottom, float absTop,
        float x, float y, float width, float height)
    {
        using var ui = new UiScene();
        // The panel is centred on its origin, so its edges are at -200 and 200, -100 and 100. In
        // the first case the child runs from -190 to 190 and from -80 to 80, which makes 380 by
        // 160 around 0. In the second it runs from -200 to -150 across, giving x = -175 and width
        // 50.
        var panel = ui.Add(new Widget(), size: new Vector2(400f, 200f));
        var child = ui.Add(new Widget(), under: panel.Node);
        child.LeftAnchor.Set(panel.Node, relLeft, absLeft);
        child.RightAnchor.Set(panel.Node, relRight, absRight);
        child.BottomAnchor.Set(panel.Node, relBottom, absBottom);
        child.TopAnchor.Set(panel.Node, relTop, absTop);

        ui.Frames();

        Assert.Equal(new Vector2(x, y), new Vector2(child.Node.LocalPosition.X, child.Node.LocalPosition.Y));
        Assert.Equal(new Vector2(width, height), child.Size);
    }

    [Fact]
    public void A_chain_of_anchors_settles_in_one_frame_whatever_the_order()
    {
        using var ui = new UiScene();
        // With the pivot at the top left, LocalPosition is that corner and can be compared with
        // the bar's edges directly.
        var label = ui.Add(new Widget { Pivot = new Vector2(0f, 1f) });
        var bar = ui.Add(new Widget());

        // The label hangs below the bar, which is added later and itself hangs from the screen's top edge.
        label.LeftAnchor.Set(bar.Node, 0f, 0f);
        label.TopAnchor.Set(bar.Node, 0f, -10f);
        bar.SetAnchor(ui.Root.Node, left: 20f, right: -20f, bottom: 1800f, top: 0f);

        ui.Frames();

        // The expected numbers come from a 1080 by 1920 screen: 1080 - 20 - 20 = 1040 and 1920 -
        // 1800 = 120. The bar's left edge is then at -540 + 20 = -520, and the label's top is 10
        // below the bar's lower edge at 840.
        Assert.Equal(new Vector2(1040f, 120f), bar.Size);
        Assert.Equal(-520f, label.Node.LocalPosition.X);
        Assert.Equal(960f - 120f - 10f, label.Node.LocalPosition.Y);
    }

    [Fact]
    public void A_widget_that_grows_by_scale_keeps_its_anchored_size()
    {
        using var ui = new UiScene();
        var panel = ui.Add(new Widget(), size: new Vector2(300f, 100f));
        var child = ui.Add(new Widget(), under: panel.Node);
        child.SetAnchor(panel.Node, 10f, 10f, -10f, -10f);
        child.Node.LocalScale = new Vector3(0.5f);

        ui.Frames();

        // Insets of 10 on each side of 300 by 100 leave 280 by 80. The scale of 0.5 must not be
        // made up for by doubling the size.
        Assert.Equal(new Vector2(280f, 80f), child.Size);
    }
}
