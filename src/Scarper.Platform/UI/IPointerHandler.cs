namespace Scarper.Platform;

/// <summary>
/// A component that hears the presses and drags that land on its node: on a collider there, or on a widget there that
/// <see cref="Widget.ReceivesPointer"/>. Deltas are in screen pixels.
/// </summary>
public interface IPointerHandler
{
    void OnPress(bool pressed) { }

    /// <summary>A press that ended over the node it began on.</summary>
    void OnClick() { }

    void OnDragStart() { }

    void OnDrag(Vector2 delta) { }

    void OnDragEnd() { }
}
