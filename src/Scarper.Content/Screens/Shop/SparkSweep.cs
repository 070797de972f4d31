namespace Scarper.Content.Screens;

/// <summary>
/// A glint that shows only while its sweep runs: it brightens towards the middle of its path and fades at both ends,
/// so that it never rests visibly where the sweep stopped.
/// </summary>
public sealed class SparkSweep : Component
{
    private const float Brightest = 0.75f;

    private PositionTween? sweep;
    private Sprite? glint;

    protected override void OnCreated()
    {
        sweep = Node.Get<PositionTween>();
        glint = Node.Get<Sprite>();
    }

    protected override void Frame()
    {
        if (glint is null || sweep is null)
            return;
        float alpha = sweep.Enabled ? Brightest * MathF.Sin(sweep.Factor * MathF.PI) : 0f;
        glint.Color = Color.White.WithAlpha(alpha);
    }
}
