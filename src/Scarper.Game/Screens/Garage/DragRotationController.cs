namespace Scarper.Game.Screens.Garage;

/// <summary>
/// The garage's rotation mode switch: one button enters it and zooms the camera in on the centred model, the other
/// leaves it and zooms out. The garage opens out of the mode, gliding the camera back from the zoomed place.
/// </summary>
public sealed class DragRotationController : Component
{
    public RotateModelWithDrag? dragRotator;
    public Button? enableButton, disableButton;

    /// <summary>The garage camera; without it there is no zoom.</summary>
    public Node? targetCamera;

    public Node? cameraZoomedTrasnform;

    /// <summary>Seconds of each zoom.</summary>
    public float zoomDuration = 0.5f;

    public Vector3 cameraOriginalPosition;

    /// <summary>The down bar's slide, which the screens play; only its target and length are set here.</summary>
    public PositionTween? downBarTweener;

    public float downBarFinalPositionWhenTweeningDown;
    public float tweenDurationInSeconds = 0.3f;

    private bool rotating;

    public void EnableRotation()
    {
        rotating = true;
        dragRotator?.Enable();
        enableButton?.Node.SetActive(false);
        disableButton?.Node.SetActive(true);
        if (targetCamera is not null)
            StartRoutine(Zoom(cameraOriginalPosition, cameraZoomedTrasnform!.Position));
    }

    public void DisableRotation()
    {
        rotating = false;
        dragRotator?.Disable();
        enableButton?.Node.SetActive(true);
        disableButton?.Node.SetActive(false);
        if (targetCamera is not null)
            StartRoutine(Zoom(cameraZoomedTrasnform!.Position, cameraOriginalPosition));
    }

    protected override bool Ticks => false;

    protected override void OnCreated()
    {
        if (enableButton is { } enter)
            enter.Clicked += EnableRotation;
        if (disableButton is { } leave)
            leave.Clicked += DisableRotation;
    }

    protected override void OnEnabled()
    {
        if (downBarTweener is { } bar)
        {
            bar.To = bar.To with { Y = downBarFinalPositionWhenTweeningDown };
            bar.Duration = tweenDurationInSeconds;
        }
        if (targetCamera is not null)
            cameraOriginalPosition = targetCamera.Position;
    }

    protected override void OnStarted() => DisableRotation();

    // The garage closed: the next visit must find the camera at home and the mode off, or it would note the zoomed
    // place as the camera's own.
    protected override void OnDisabled()
    {
        if (rotating)
        {
            rotating = false;
            dragRotator?.Disable();
            enableButton?.Node.SetActive(true);
            disableButton?.Node.SetActive(false);
        }
        if (targetCamera.Exists())
            targetCamera.Position = cameraOriginalPosition;
    }

    // A zoom started while the other runs does not stop it; the one that ends last leaves the camera at its end.
    private IEnumerable<Wait> Zoom(Vector3 start, Vector3 end)
    {
        for (float t = 0f; t < zoomDuration;)
        {
            t += Time.Delta;
            targetCamera!.Position = Maths.Lerp(start, end, Maths.InverseLerp(0f, zoomDuration, t));
            yield return Wait.Frame;
        }
    }
}
