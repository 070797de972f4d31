namespace Scarper.Game.Screens.Garage;

// Dragging the carousel, its glide after release and its slide back to the centre. At most one of the two routines runs.
public sealed partial class CircularScroll : IPointerHandler
{
    /// <summary>Slot movement per pixel of horizontal drag.</summary>
    public float dragAmount = 0.01f;

    /// <summary>Units a second of the slide back to the centre.</summary>
    public float recenterSpeed = 4f;

    /// <summary>Seconds of the glide after release.</summary>
    public float secondsOfInertMovement = 0.5f;

    /// <summary>Disabled while the carousel is dragged, so that the zoom never starts on a moving model.</summary>
    public Button? zoomItemButton;

    private BoxCollider? dragCollider;
    private float lastMovement;

    /// <summary>The carousel takes drags again.</summary>
    public void Enable() => SetDragCollider(true);

    public void Disable() => SetDragCollider(false);

    public void OnDragStart()
    {
        if (!TakesDrags)
            return;
        if (zoomItemButton is { } zoom)
            zoom.IsEnabled = false;
        StopAllRoutines();
    }

    public void OnDrag(Vector2 delta)
    {
        if (!TakesDrags)
            return;
        lastMovement = delta.X;
        MoveAll(delta.X * dragAmount);
    }

    public void OnDragEnd()
    {
        if (!TakesDrags)
            return;
        if (zoomItemButton is { } zoom)
            zoom.IsEnabled = true;
        StartRoutine(Glide());
    }

    /// <summary>A drag that began before the collider was switched off must not move the carousel either.</summary>
    private bool TakesDrags => dragCollider is not { Enabled: false };

    private void SetDragCollider(bool enabled)
    {
        if (dragCollider is { } collider)
            collider.Enabled = enabled;
    }

    private void MoveAll(float offset)
    {
        foreach (var element in dragElements)
            element.Node.LocalPosition = new Vector3(element.Node.LocalPosition.X + offset, 0f, 0f);
    }

    // The step shrinks linearly from the last drag's to nothing.
    private IEnumerable<Wait> Glide()
    {
        for (float t = 0f; t < secondsOfInertMovement;)
        {
            t += Time.Delta;
            MoveAll(Maths.Lerp(lastMovement, 0f, t / secondsOfInertMovement) * dragAmount);
            yield return Wait.Frame;
        }

        foreach (var wait in Recenter())
            yield return wait;
    }

    // Slides at a steady speed and stops on the first frame past the centre, so the last step may overshoot a little.
    private IEnumerable<Wait> Recenter()
    {
        float side = MathF.Sign(CenterX - SelectedObject.Position.X);
        while (side != 0f && MathF.Sign(CenterX - SelectedObject.Position.X) == side)
        {
            MoveAll(side * recenterSpeed * Time.Delta);
            yield return Wait.Frame;
        }
    }

    private float CenterX => centerTransform!.Position.X;
}
