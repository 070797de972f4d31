/*
 * Holds the two endless effect loops that SetUpDecorations starts and StopDecorations ends. Blink
 * toggles just the first renderer it finds, leaving the node active, while Pulse changes the
 * node's local scale.
 */
namespace Scarper.Game.Road.Scenery;

// Blinking and pulsing decorations; both hold while the run is paused.
public sealed partial class Building
{
    private static IEnumerable<Wait> Blink(Node obj, float flashSpeed)
    {
        if (obj.GetInChildren<Renderer>(includeInactive: true) is not { } renderer)
            yield break;

        renderer.Enabled = true;
        float left = flashSpeed;
        while (true)
        {
            yield return Wait.Frame;
            if (RunIsPaused)
                continue;

            left -= Time.Delta;
            if (left > 0f)
                continue;

            renderer.Enabled = !renderer.Enabled;
            // Adding keeps the overshoot: at 0.5 s, a remainder of -0.02 leaves 0.48. The lower
            // bound keeps the refill above zero when flashSpeed is 0.
            left += MathF.Max(flashSpeed, Time.StepTime);
        }
    }

    private static IEnumerable<Wait> Pulse(Node obj, ScaleEffectAttrs effect)
    {
        bool growing = true;
        var step = new Vector3(effect.inc);
        while (true)
        {
            if (!RunIsPaused)
            {
                var scale = obj.LocalScale + (growing ? step : -step);
                // Clamps at the limit and turns round: from 1 to a max of 1.2 by 0.08, the scale
                // goes 1.08, 1.16, 1.2, then 1.12.
                if (growing && scale.LengthSquared() >= effect.max.LengthSquared())
                    (scale, growing) = (effect.max, false);
                else if (!growing && scale.LengthSquared() <= effect.min.LengthSquared())
                    (scale, growing) = (effect.min, true);
                obj.LocalScale = scale;
            }

            yield return Wait.Step;
        }
    }
}
