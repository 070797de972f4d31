namespace Scarper.Game.Screens;

/// <summary>A backdrop behind a box prize: it turns slowly, grows in after a pause, holds, then shrinks and switches itself off.</summary>
public sealed class ItemBackInBox : Component
{
    private const float DegreesPerUnit = 60f;

    private static readonly Vector3 MinimumScale = Vector3.One;

    /// <summary>Seconds it holds its full size; turn speed; scale change per step; seconds before it starts to grow.</summary>
    public float endTime = 4f, speedRot = 0.3f, scaleSpeed = 0.8f, startTime;

    private Quaternion initialRotation;
    private Vector3 initialScale;
    private bool growing;
    private float enabledTime, grownTime;

    protected override void OnCreated()
    {
        initialRotation = Node.LocalRotation;
        initialScale = Node.LocalScale;
        Restore();
    }

    protected override void OnEnabled() => enabledTime = Time.Now;

    protected override void OnDisabled() => Restore();

    protected override void Step()
    {
        float degrees = speedRot * Time.Delta * DegreesPerUnit;
        Node.LocalRotation *= Quaternion.CreateFromAxisAngle(Vector3.UnitZ, degrees * MathF.PI / 180f);
        if (Time.Now - enabledTime < startTime)
            return;

        var scale = Node.LocalScale;
        if (growing)
        {
            if (scale.Y < initialScale.Y)
            {
                Node.LocalScale = scale + new Vector3(scaleSpeed, scaleSpeed, 0f);
                return;
            }

            growing = false;
            grownTime = Time.Now;
            return;
        }

        if (Time.Now - grownTime <= endTime)
            return;
        if (scale.Y > MinimumScale.Y)
            Node.LocalScale = scale - new Vector3(scaleSpeed, scaleSpeed, 0f);
        else
            Node.SetActive(false);
    }

    private void Restore()
    {
        Node.LocalRotation = initialRotation;
        Node.LocalScale = MinimumScale;
        growing = true;
    }
}
