/*
 * Turns raw key and finger calls into consistent sequences and puts each event into two readers,
 * one for steps and one for frames, which advance independently. The sets of keys and fingers that
 * are down follow the latest call, so they can be ahead of what a reader has dealt out so far.
 * They filter out repeated presses and releases that had no press.
 */
namespace Scarper.Platform;

/// <summary>Where the window, or a test, puts input as it happens. Nothing is sampled, so nothing is too short to be seen.</summary>
public sealed class InputQueue
{
    public const int MouseFinger = 0;

    private readonly HashSet<Key> keysDown = [];
    private readonly Dictionary<int, Vector2> fingersDown = [];

    internal InputReader StepReader { get; } = new();

    internal InputReader FrameReader { get; } = new();

    public void KeyDown(Key key)
    {
        // Add returns false for a key that is already down, so a repeated KeyDown sends nothing.
        if (keysDown.Add(key))
            Send(key, down: true);
    }

    public void KeyUp(Key key)
    {
        if (keysDown.Remove(key))
            Send(key, down: false);
    }

    public void TouchDown(Vector2 position, int finger = MouseFinger)
    {
        if (fingersDown.TryAdd(finger, position))
            Send(new Touch(finger, TouchPhase.Began, position));
    }

    public void TouchMove(Vector2 position, int finger = MouseFinger)
    {
        // Drops moves of a finger that is not down, such as a mouse moving with no button held,
        // and moves that change nothing.
        if (!fingersDown.TryGetValue(finger, out var last) || last == position)
            return;

        fingersDown[finger] = position;
        Send(new Touch(finger, TouchPhase.Moved, position));
    }

    public void TouchUp(Vector2 position, int finger = MouseFinger)
    {
        // Sends a last change of position as its own move: down at (0, 0) and up at (5, 0) gives
        // Began, Moved, Ended.
        TouchMove(position, finger);
        if (fingersDown.Remove(finger))
            Send(new Touch(finger, TouchPhase.Ended, position));
    }

    public void CancelTouch(int finger)
    {
        if (fingersDown.Remove(finger, out var position))
            Send(new Touch(finger, TouchPhase.Cancelled, position));
    }

    /// <summary>The window hears no releases while another has the focus, so everything is let go when it leaves.</summary>
    internal void ReleaseAll()
    {
        // Loops over a copy because KeyUp removes from the set itself; the fingers below need the
        // same.
        foreach (var key in keysDown.ToArray())
            KeyUp(key);
        foreach (int finger in fingersDown.Keys.ToArray())
            CancelTouch(finger);
    }

    internal void PresentToStep() => StepReader.Advance();

    internal void PresentToFrame() => FrameReader.Advance();

    private void Send(Key key, bool down)
    {
        StepReader.Enqueue(key, down);
        FrameReader.Enqueue(key, down);
    }

    private void Send(Touch touch)
    {
        StepReader.Enqueue(touch);
        FrameReader.Enqueue(touch);
    }
}
