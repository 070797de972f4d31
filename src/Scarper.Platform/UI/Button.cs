namespace Scarper.Platform;

/// <summary>
/// Calls <see cref="Clicked"/> when a press ends over its node. It tints its widget by state and shrinks a little while
/// held. A disabled button still stops presses from reaching what lies behind it.
/// </summary>
public sealed class Button : Component, IPointerHandler
{
    private const float PressedShade = 0.85f;

    private Vector3? scaleBeforePress;

    /// <summary>The button whose click is being handled, for handlers shared by several buttons.</summary>
    public static Button? Current { get; private set; }

    /// <summary>The widget that is tinted; the one on the button's node when not set.</summary>
    public Widget? Target { get; set; }

    public Color DefaultColor
    {
        get;
        set
        {
            field = value;
            Refresh();
        }
    } = Color.White;

    /// <summary>Null shades the default colour.</summary>
    public Color? PressedColor { get; set; }

    public Color DisabledColor
    {
        get;
        set
        {
            field = value;
            Refresh();
        }
    } = Color.Grey;

    /// <summary>The node's scale while held, as a share of its scale before.</summary>
    public float PressedScale { get; set; } = 0.95f;

    public bool IsEnabled
    {
        get;
        set
        {
            field = value;
            Refresh();
        }
    } = true;

    public bool IsPressed { get; private set; }

    public event Action? Clicked;

    protected override bool Ticks => false;

    void IPointerHandler.OnPress(bool pressed)
    {
        if (pressed == IsPressed || (pressed && !IsEnabled))
            return;

        IsPressed = pressed;
        if (pressed)
        {
            scaleBeforePress = Node.LocalScale;
            Node.LocalScale *= PressedScale;
        }
        else if (scaleBeforePress is { } scale)
        {
            Node.LocalScale = scale;
            scaleBeforePress = null;
        }

        Refresh();
    }

    void IPointerHandler.OnClick()
    {
        if (!IsEnabled)
            return;

        var outer = Current;
        Current = this;
        try
        {
            Clicked?.Invoke();
        }
        finally
        {
            Current = outer;
        }
    }

    protected override void OnCreated()
    {
        if (Node.Get<Widget>() is { } widget && Node.Get<Collider>() is null)
            widget.ReceivesPointer = true;
    }

    protected override void OnEnabled() => Refresh();

    protected override void OnDisabled()
    {
        if (IsPressed)
            ((IPointerHandler)this).OnPress(false);
    }

    internal static void Reset() => Current = null;

    // Setters may run before the button is on a node.
    private void Refresh()
    {
        if ((Target ?? Node?.Get<Widget>()) is { } widget)
            widget.Color = !IsEnabled ? DisabledColor : IsPressed ? PressedColor ?? DefaultColor.Shade(PressedShade) : DefaultColor;
    }
}
