/*
 * Checks which pointer events a widget's node receives during a drag, and in what order. `DragLog`
 * sits on the same node as a widget that receives the pointer; each test moves a finger a step per
 * frame and then compares the log's events or its summed movement.
 */
namespace Scarper.Tests.Platform.UI;

public class DragTests
{
    private sealed class DragLog : Component, IPointerHandler
    {
        public List<string> Events { get; } = [];

        public Vector2 Total { get; private set; }

        void IPointerHandler.OnPress(bool pressed) => Events.Add(pressed ? "down" : "up");

        void IPointerHandler.OnDragStart() => Events.Add("start");

        /// <summary>
        /// Deltas are summed rather than listed, so the event order can be compared whatever the
        /// number of moves.
        /// </summary>
        void IPointerHandler.OnDrag(Vector2 delta) => Total += delta;

        void IPointerHandler.OnDragEnd() => Events.Add("end");

        void IPointerHandler.OnClick() => Events.Add("click");
    }

    [Fact]
    public void Drag_deltas_add_up_to_the_finger_s_way_and_a_long_drag_is_no_click()
    {
        using var ui = new UiScene();
        var area = ui.Add(new Widget { ReceivesPointer = true }, size: new Vector2(800f, 400f));
        var log = area.Node.Add(new DragLog());
        var start = UiScene.ToScreen(0f, 0f);

        ui.Input.TouchDown(start);
        ui.Frames();
        for (int i = 1; i <= 10; i++)
        {
            ui.Input.TouchMove(start + new Vector2(30f * i, -5f * i));
            ui.Frames();
        }

        // Released where the last move ended, so the total stays at ten steps of (30, -5), which
        // is (300, -50).
        ui.Input.TouchUp(start + new Vector2(300f, -50f));
        ui.Frames(2);

        Assert.Equal(new Vector2(300f, -50f), log.Total);
        Assert.Equal(["down", "start", "up", "end"], log.Events);
    }

    [Fact]
    public void A_drag_carries_on_when_the_finger_leaves_the_widget()
    {
        using var ui = new UiScene();
        var area = ui.Add(new Widget { ReceivesPointer = true }, size: new Vector2(100f, 100f));
        var log = area.Node.Add(new DragLog());

        ui.Input.TouchDown(UiScene.ToScreen(0f, 0f));
        ui.Frames();
        // The widget reaches only 50 pixels from its centre, so this move and the next are both
        // outside it, and both must still count.
        ui.Input.TouchMove(UiScene.ToScreen(0f, 500f));
        ui.Frames();
        ui.Input.TouchMove(UiScene.ToScreen(0f, 510f));
        ui.Frames();

        Assert.Equal(new Vector2(0f, 510f), log.Total);
    }
}
