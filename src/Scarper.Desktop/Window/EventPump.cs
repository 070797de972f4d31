/*
 * Drains SDL's event queue once per Pump and turns each event into an input call or a state flag.
 * Keys, the left mouse button and fingers go to the input queue, with positions converted through
 * Letterbox, so that must be set for the current window size before Pump. Closing, focus and
 * minimising are only recorded here; the window reads them after pumping and tells the engine
 * itself.
 */
using SDL;
using static SDL.SDL3;

namespace Scarper.Desktop;

/// <summary>Hands the window's events to the game as they come: keys and the mouse to the input queue, focus to the engine.</summary>
internal sealed unsafe class EventPump(InputQueue input)
{
    /// <summary>In window points, from the top left.</summary>
    public Letterbox Letterbox { get; set; }

    /// <summary>
    /// Stays true once set; nothing here clears it.
    /// </summary>
    public bool CloseRequested { get; private set; }

    public bool FocusChanged { get; private set; }

    public bool HasFocus { get; private set; } = true;

    public bool Minimised { get; private set; }

    public void Pump()
    {
        SDL_Event e;
        // Loops until the queue is empty, so events that arrived together are handled in order
        // within one call.
        while (SDL_PollEvent(&e))
            Handle(e);
    }

    private void Handle(in SDL_Event e)
    {
        switch ((SDL_EventType)e.type)
        {
            case SDL_EventType.SDL_EVENT_QUIT or SDL_EventType.SDL_EVENT_WINDOW_CLOSE_REQUESTED:
                CloseRequested = true;
                break;
            // Held keys send repeats, which are dropped so that one press gives one KeyDown. An
            // unmapped key makes KeyOf return null, so the case does not match and the event is
            // ignored.
            case SDL_EventType.SDL_EVENT_KEY_DOWN when !e.key.repeat && KeyOf(e.key.scancode) is { } key:
                input.KeyDown(key);
                break;
            case SDL_EventType.SDL_EVENT_KEY_UP when KeyOf(e.key.scancode) is { } key:
                input.KeyUp(key);
                break;
            // Mouse events that SDL makes up from touches carry this id; they are skipped because
            // the finger cases already report the same touch.
            case SDL_EventType.SDL_EVENT_MOUSE_BUTTON_DOWN when e.button.button == SDL_BUTTON_LEFT && e.button.which != SDL_TOUCH_MOUSEID:
                input.TouchDown(Letterbox.ToGame(e.button.x, e.button.y));
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_BUTTON_UP when e.button.button == SDL_BUTTON_LEFT && e.button.which != SDL_TOUCH_MOUSEID:
                input.TouchUp(Letterbox.ToGame(e.button.x, e.button.y));
                break;
            // Sent whether or not the button is held, so the input queue also receives moves with
            // no touch down.
            case SDL_EventType.SDL_EVENT_MOUSE_MOTION when e.motion.which != SDL_TOUCH_MOUSEID:
                input.TouchMove(Letterbox.ToGame(e.motion.x, e.motion.y));
                break;
            case SDL_EventType.SDL_EVENT_FINGER_DOWN:
                // FingerId folds SDL's id into 1 to 1000: finger 1234 becomes 1 + 234 = 235. Down,
                // move, up and cancel share that mapping, so they reach the same touch.
                input.TouchDown(FingerPoint(e.tfinger), FingerId(e.tfinger));
                break;
            case SDL_EventType.SDL_EVENT_FINGER_MOTION:
                input.TouchMove(FingerPoint(e.tfinger), FingerId(e.tfinger));
                break;
            case SDL_EventType.SDL_EVENT_FINGER_UP:
                input.TouchUp(FingerPoint(e.tfinger), FingerId(e.tfinger));
                break;
            case SDL_EventType.SDL_EVENT_FINGER_CANCELED:
                input.CancelTouch(FingerId(e.tfinger));
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_FOCUS_GAINED:
                SetFocus(true);
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_FOCUS_LOST:
                SetFocus(false);
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_MINIMIZED:
                // Kept apart from HasFocus, as the game counts as in the background if either says
                // so.
                Minimised = true;
                FocusChanged = true;
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_RESTORED:
                Minimised = false;
                FocusChanged = true;
                break;
        }
    }

    /// <summary>True once after the focus or the minimised state changed.</summary>
    public bool TakeFocusChange()
    {
        // Several changes within one pump collapse into a single true, so the caller reads
        // HasFocus and Minimised for the final state.
        bool changed = FocusChanged;
        FocusChanged = false;
        return changed;
    }

    private void SetFocus(bool focused)
    {
        HasFocus = focused;
        FocusChanged = true;
    }

    /// <summary>Fingers are numbered after the mouse, which is touch 0.</summary>
    private static int FingerId(in SDL_TouchFingerEvent finger) => 1 + (int)((ulong)finger.fingerID % 1000);

    /// <summary>A finger's place is a fraction of the window.</summary>
    private Vector2 FingerPoint(in SDL_TouchFingerEvent finger)
    {
        // The margins are equal on both sides, so the window's size follows from the box: width
        // 540 with X 130 gives 800, and a finger at 0.5 lands on point 400 before ToGame.
        var box = Letterbox;
        float windowWidth = box.Width + 2 * box.X, windowHeight = box.Height + 2 * box.Y;
        return box.ToGame(finger.x * windowWidth, finger.y * windowHeight);
    }

    /// <summary>
    /// Scancodes name physical positions, not letters, so the keys stay in the same place on the
    /// keyboard under any layout.
    /// </summary>
    private static Key? KeyOf(SDL_Scancode scancode) => scancode switch
    {
        SDL_Scancode.SDL_SCANCODE_A => Key.A,
        SDL_Scancode.SDL_SCANCODE_D => Key.D,
        SDL_Scancode.SDL_SCANCODE_W => Key.W,
        SDL_Scancode.SDL_SCANCODE_Q => Key.Q,
        SDL_Scancode.SDL_SCANCODE_ESCAPE => Key.Back,
        _ => null,
    };
}
