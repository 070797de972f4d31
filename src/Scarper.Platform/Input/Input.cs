namespace Scarper.Platform;

/// <summary>Escape is the back key.</summary>
public enum Key { A, D, Q, W, Back }

public enum TouchPhase { Began, Moved, Stationary, Ended, Cancelled }

/// <summary>One finger, or the left mouse button. Positions are screen pixels from the bottom left.</summary>
public readonly record struct Touch(int FingerId, TouchPhase Phase, Vector2 Position)
{
    public bool IsOver => Phase is TouchPhase.Ended or TouchPhase.Cancelled;
}

/// <summary>The input of this step, or outside a step of this frame. Each sees every press and touch phase exactly once.</summary>
public static class Input
{
    /// <summary>Touches in the order in which they began. The left mouse button is one of them.</summary>
    public static IReadOnlyList<Touch> Touches => Current.Touches;

    public static bool TouchBegan => Touches is [{ Phase: TouchPhase.Began }, ..];

    /// <summary>The key that went down; two never do in the same step.</summary>
    public static Key? PressedKey => Current.Pressed;

    private static InputReader Current => Time.InStep ? Engine.Host.Input.StepReader : Engine.Host.Input.FrameReader;

    public static bool Pressed(Key key) => Current.Pressed == key;

    /// <summary>True from the step of the press on, even when the release has already arrived.</summary>
    public static bool Held(Key key) => Current.IsHeld(key);

    public static bool Released(Key key) => Current.Released == key;
}
