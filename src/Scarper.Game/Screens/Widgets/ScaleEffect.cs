namespace Scarper.Game.Screens;

/// <summary>A pulse: the decoration grows to <see cref="maximunScale"/>, shrinks back to where it started, and again.</summary>
public sealed class ScaleEffect : Component
{
    /// <summary>Growth per physics step, by seconds into the current half of the pulse.</summary>
    public Curve? scaleUpFactor;
    public Curve? scaleDownFactor;

    public Vector3 maximunScale = Vector3.One;

    /// <summary>Taken from the scale at start.</summary>
    public Vector3 minimunScale;

    /// <summary>Seconds into the current half of the pulse.</summary>
    public float timeScaling;

    public bool scalingUp;

    protected override void OnStarted()
    {
        minimunScale = Node.LocalScale;
        timeScaling = 0f;
        scalingUp = true;
    }

    protected override void Step()
    {
        timeScaling += Time.Delta;
        var scale = Node.LocalScale;
        if (scalingUp)
        {
            if (scale.X >= maximunScale.X)
                (scalingUp, timeScaling) = (false, 0f);
            else
                Node.LocalScale = scale + new Vector3(scaleUpFactor?.Evaluate(timeScaling) ?? 0f);
        }
        else
        {
            if (scale.X <= minimunScale.X)
                (scalingUp, timeScaling) = (true, 0f);
            else
                Node.LocalScale = scale - new Vector3(scaleDownFactor?.Evaluate(timeScaling) ?? 0f);
        }
    }
}
