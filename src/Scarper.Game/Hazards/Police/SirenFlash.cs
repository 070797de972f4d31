namespace Scarper.Game.Hazards;

/// <summary>
/// The flash cycle of a light bar: blue rises to full and falls to dark, then red does the same, then blue again, one
/// brightness step per physics step. A value may pass its bound by less than one step.
/// </summary>
public sealed class SirenFlash
{
    public float maxBrightness = 1f;
    public float minBrightness;

    /// <summary>Brightness gained or lost per physics step.</summary>
    public float deltaBrightness = 1f;

    public float blueBrightness;
    public float redBrightness;
    public bool blueOn = true;
    public bool lightUp = true;

    /// <summary>Back to the start of the cycle, both lights dark.</summary>
    public void Restart()
    {
        minBrightness = blueBrightness = redBrightness = 0f;
        blueOn = lightUp = true;
    }

    public void Advance()
    {
        // Runs every physics step on every police car, so it takes no callback that would be made anew each time.
        if (blueOn)
        {
            blueBrightness = Pulse(blueBrightness, out bool done);
            if (done)
                blueOn = false;
        }
        else
        {
            redBrightness = Pulse(redBrightness, out bool done);
            if (done)
                blueOn = true;
        }
    }

    // One step of a light's rise or fall; the step that finds a bound only turns the light round, and the one that
    // finds it dark again hands over to the other light.
    private float Pulse(float brightness, out bool done)
    {
        done = false;
        if (lightUp)
        {
            if (brightness < maxBrightness)
                return brightness + deltaBrightness;
            lightUp = false;
        }
        else if (brightness > minBrightness)
            return brightness - deltaBrightness;
        else
        {
            lightUp = true;
            done = true;
        }

        return brightness;
    }
}
