namespace Scarper.Game.Hazards;

// The idle animations: the model spins, the back plate turns and pulses. They start when the pickup enters the
// spin trigger ahead of the player and stop when the pickup is put away.
public partial class CollectableType
{
    /// <summary>Degrees a second of the model's spin; the back plate turns at <see cref="BackSpinShare"/> of it.</summary>
    private const float SpinSpeed = 60f;

    private const float BackSpinShare = 0.4f;

    /// <summary>Scale factor of one pulse step, each physics step.</summary>
    private const float PulseStep = 1.04f;

    /// <summary>Seconds that the plate holds its full size before it shrinks again.</summary>
    private const float PulseHold = 0.5f;

    /// <summary>The plate shrinks by this divisor of its size: down to a third.</summary>
    private const float PulseShrinkDivisor = 1.5f;

    public bool itemRotate, itemBackRotate, itemBackScale;

    /// <summary>The spinning model and the back plate; either may be missing.</summary>
    public Node? model, back;

    public bool rotatingItem, rotatingBack, scalingBack;

    public Vector3 iniScaleBack;

    public bool scaleUp;

    public float scaleUpTime;

    /// <summary>The model's rest rotation; all zeros until the first spin records it.</summary>
    public Quaternion iniRot;

    private bool RestRecorded => iniRot != default;

    public void ItemInitRotate()
    {
        // Later starts take the rotation again, unless the rest was recorded as none at all.
        if (model is not null && (!RestRecorded || iniRot != Quaternion.Identity))
            iniRot = model.LocalRotation;
        rotatingItem = true;
    }

    public void ItemBackInitRotate() => rotatingBack = true;

    public void ItemBackInitScale()
    {
        scalingBack = true;
        SetBackScale();
    }

    public void ItemResetRotate()
    {
        rotatingItem = false;
        if (model is not null && RestRecorded)
            model.LocalRotation = iniRot;
    }

    public void ItemBackResetRotate() => rotatingBack = false;

    public void ItemBackResetScale()
    {
        if (!scalingBack)
            return;

        scalingBack = false;
        SetBackScale();
    }

    public void SetBackScale() => back?.LocalScale = iniScaleBack;

    /// <summary>The spin trigger noticed the item: its animations start, unless they did in the last seconds given.</summary>
    public void StartIdle(float restartAfter)
    {
        if (Time.Now - detectedTime <= restartAfter)
            return;

        detectedTime = Time.Now;
        if (itemRotate)
            ItemInitRotate();
        if (itemBackRotate)
            ItemBackInitRotate();
        if (itemBackScale)
            ItemBackInitScale();
    }

    protected override void Step()
    {
        Spin();
        SpinBack();
        if (scalingBack && back is not null)
            Pulse(back);
    }

    private void Spin()
    {
        if (!rotatingItem)
            return;

        if (IsItemActive() && model is not null)
            model.TurnLocal(new Vector3(0f, SpinSpeed * Time.Delta, 0f));
        else
            ItemResetRotate();
    }

    private void SpinBack()
    {
        if (rotatingBack && IsItemActive() && back is not null)
            back.TurnLocal(new Vector3(0f, 0f, BackSpinShare * SpinSpeed * Time.Delta));
    }

    private void Pulse(Node plate)
    {
        if (!IsItemActive())
        {
            ItemBackResetScale();
            return;
        }

        float rest = iniScaleBack.Y;
        if (scaleUp)
        {
            if (plate.LocalScale.Y < rest)
            {
                plate.LocalScale *= PulseStep;
                scaleUpTime = Time.Now;
            }
            else if (Time.Now - scaleUpTime > PulseHold)
                scaleUp = false;
        }
        else if (plate.LocalScale.Y > rest - rest / PulseShrinkDivisor)
            plate.LocalScale /= PulseStep;
        else
            scaleUp = true;
    }
}
