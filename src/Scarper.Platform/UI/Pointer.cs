/*
 * Turns the frame's touches into press, drag and click calls on nodes. Deliver handles the touches
 * in turn: a touch that begins is hit-tested and recorded as a Press under its finger id, and its
 * later phases look that record up, so a gesture stays with the node it began on wherever the
 * finger goes. HitTest asks the live pointer cameras, highest depth first, and takes the first
 * node that PointerHit finds. Send then passes the call to the live handlers on that node.
 */
namespace Scarper.Platform;

/// <summary>Hands each touch to the node it landed on, at the start of the frame's callbacks.</summary>
public static class Pointer
{
    /// <summary>Screen pixels that a press may wander and still count as a click.</summary>
    public const float ClickSlop = 40f;

    private static readonly Dictionary<int, Press> Presses = [];

    private sealed class Press(Node target, Vector2 at)
    {
        public Node Target { get; } = target;
        public Vector2 Start { get; } = at;
        public Vector2 Last { get; set; } = at;
        public bool Dragging { get; set; }
    }

    /// <summary>The node under a screen point, as the UI cameras see it: the top widget, or else the nearest collider.</summary>
    public static Node? HitTest(Vector2 screen)
    {
        foreach (var eye in PointerCamera.All.Where(eye => eye.IsLive).OrderByDescending(eye => eye.Camera.Depth))
        {
            if (eye.Camera.PixelRect.Contains(screen) && PointerHit.Find(eye, screen) is { } hit)
                return hit;
        }

        return null;
    }

    internal static void Deliver()
    {
        foreach (var touch in Input.Touches)
        {
            // An exception ends only the touch being handled; the remaining touches are still
            // delivered.
            try
            {
                Deliver(touch);
            }
            catch (Exception exception)
            {
                Log.Exception(exception);
            }
        }
    }

    internal static void Reset() => Presses.Clear();

    private static void Deliver(Touch touch)
    {
        Presses.TryGetValue(touch.FingerId, out var press);
        switch (touch.Phase)
        {
            case TouchPhase.Began:
                if (HitTest(touch.Position) is not { } target)
                    return;
                // Recorded before the handlers run, so the press still gets its end if one of them
                // throws.
                Presses[touch.FingerId] = new Press(target, touch.Position);
                Send(target, handler => handler.OnPress(true));
                break;

            case TouchPhase.Moved when press is not null:
                var delta = touch.Position - press.Last;
                press.Last = touch.Position;
                if (!press.Dragging)
                {
                    press.Dragging = true;
                    Send(press.Target, static handler => handler.OnDragStart());
                }

                Send(press.Target, handler => handler.OnDrag(delta));
                break;

            case TouchPhase.Ended or TouchPhase.Cancelled when press is not null:
                // Removed before the callbacks, so a handler that throws leaves no stale press
                // under this finger.
                Presses.Remove(touch.FingerId);
                Send(press.Target, static handler => handler.OnPress(false));
                if (press.Dragging)
                    Send(press.Target, static handler => handler.OnDragEnd());
                // Distance is measured from the start, not along the path: a drag that wanders 200
                // pixels and returns to within 40 still clicks.
                if (touch.Phase == TouchPhase.Ended && Vector2.Distance(touch.Position, press.Start) <= ClickSlop
                    && HitTest(touch.Position) == press.Target)
                {
                    Send(press.Target, static handler => handler.OnClick());
                }

                break;
        }
    }

    private static void Send(Node target, Action<IPointerHandler> call)
    {
        if (!target.IsActive)
            return;

        // Iterates over a copy, because a handler may add or remove components on the node.
        foreach (var component in target.Components.ToArray())
        {
            if (component is IPointerHandler handler && component.IsLive)
                call(handler);
        }
    }
}
