namespace Scarper.Game.Screens.Garage;

/// <summary>
/// In the garage's rotation mode, spins the carousel's centred slot about its vertical axis as the finger drags, with a
/// spin that dies out after release; leaving the mode turns it back to the yaw it had.
/// </summary>
public sealed class RotateModelWithDrag : Component, IPointerHandler
{
    /// <summary>Closer than this, in degrees, the model counts as turned back.</summary>
    private const float RecenteredWithin = 0.01f;

    public CircularScroll? circularScroll;

    /// <summary>Degrees of yaw per pixel of horizontal drag.</summary>
    public float rotationAmountOnDrag = 0.5f;

    public float secondsOfInertMovement = 0.5f;

    /// <summary>Seconds over which the model turns back when the mode ends.</summary>
    public float timeUntillRecenter = 0.5f;

    private BoxCollider? dragDetector;
    private Node? model;
    private float originalRotation;
    private float lastDeltaDrag;

    public Node? Model => model;

    /// <summary>Enters the mode: the carousel stops taking drags and turning, and its centred slot is spun instead.</summary>
    public void Enable()
    {
        StopAllRoutines();
        SetDetector(true);
        circularScroll!.Disable();
        circularScroll.SetAutoRotationTo(false);
        AttachModel(circularScroll.SelectedObject);
    }

    public void Disable()
    {
        SetDetector(false);
        if (model is not null && Node.IsActive)
            StartRoutine(Recenter());
        else
        {
            // Closing the garage mid-spin leaves no frames to turn back in.
            if (model is not null)
                model.LocalEuler = model.LocalEuler with { Y = originalRotation };
            circularScroll?.SetAutoRotationTo(true);
        }
        circularScroll?.Enable();
    }

    public void AttachModel(Node target)
    {
        model = target;
        originalRotation = normalizedAngle(target.LocalEuler.Y);
    }

    /// <summary>The angle in [0, 360).</summary>
    public static float normalizedAngle(float angle)
    {
        float rest = angle % 360f;
        return rest < 0f ? rest + 360f : rest;
    }

    public void OnDragStart() => StopAllRoutines();

    public void OnDrag(Vector2 delta)
    {
        RotateBy(delta.X);
        lastDeltaDrag = delta.X;
    }

    public void OnDragEnd() => StartRoutine(Spin());

    protected override bool Ticks => false;

    protected override void OnCreated() => dragDetector = Node.Get<BoxCollider>();

    private void SetDetector(bool enabled)
    {
        if (dragDetector is { } detector)
            detector.Enabled = enabled;
    }

    // A drag to the right turns the yaw down.
    private void RotateBy(float drag)
    {
        if (model is null)
            return;
        var euler = model.LocalEuler;
        model.LocalEuler = euler with { Y = normalizedAngle(euler.Y - rotationAmountOnDrag * drag) };
    }

    // Each frame's step is lerped from the previous frame's, so the spin dies out faster than linearly.
    private IEnumerable<Wait> Spin()
    {
        for (float t = 0f; t < secondsOfInertMovement;)
        {
            t += Time.Delta;
            lastDeltaDrag = Maths.Lerp(lastDeltaDrag, 0f, t / secondsOfInertMovement);
            RotateBy(lastDeltaDrag);
            yield return Wait.Frame;
        }
    }

    // Plain numbers, not the shorter way round: from 350 back to 10 the model turns down through 180.
    private IEnumerable<Wait> Recenter()
    {
        var target = model!;
        for (float elapsed = 0f; ;)
        {
            float yaw = normalizedAngle(target.LocalEuler.Y);
            if (MathF.Abs(originalRotation - yaw) <= RecenteredWithin)
                break;
            elapsed += Time.Delta;
            target.LocalEuler = target.LocalEuler with
            {
                Y = normalizedAngle(Maths.Lerp(yaw, originalRotation, elapsed / timeUntillRecenter)),
            };
            yield return Wait.Frame;
        }

        circularScroll?.SetAutoRotationTo(true);
    }
}
