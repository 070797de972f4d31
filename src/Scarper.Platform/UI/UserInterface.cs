namespace Scarper.Platform;

/// <summary>The widget toolkit's places in the frame, called by <see cref="Engine"/>.</summary>
internal static class UserInterface
{
    /// <summary>Before the frame's callbacks, so that a click is handled in the frame that sees it.</summary>
    public static void DeliverPointer() => Pointer.Deliver();

    /// <summary>With the animations.</summary>
    public static void Animate() => Tween.AdvanceAll();

    /// <summary>After the late-frame callbacks, when everything has moved.</summary>
    public static void Anchor() => Widget.UpdateAllAnchors();

    public static void Reset()
    {
        Pointer.Reset();
        Button.Reset();
        UIRoot.Reset();
        PointerCamera.Reset();
        LocalizedLabel.Reset();
    }
}
