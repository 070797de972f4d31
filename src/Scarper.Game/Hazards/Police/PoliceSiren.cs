namespace Scarper.Game.Hazards;

/// <summary>
/// Flashing blue and red flares without sound, for police cars that only stand about. Each starts after its own random
/// delay, so that a row of them does not flash in step.
/// </summary>
public sealed class PoliceSiren : Component
{
    private const float StartDelayMax = 0.6f;
    private const float FlareFadeSpeed = 10f;

    /// <summary>Brightness gained or lost per physics step, whatever the scene holds.</summary>
    private const float FlashStep = 0.1f;

    public Node? blueLight;
    public Node? redLight;
    public Flare? blueFlare;
    public Flare? redFlare;
    public bool enable = true;
    public SoundSource? sirena;
    public float distOn = 30f;

    public readonly SirenFlash flash = new();

    /// <summary>The start delay has passed.</summary>
    public bool shouldTurnOnLights;

    protected override void OnStarted()
    {
        flash.maxBrightness = 1f;
        flash.deltaBrightness = FlashStep;
        flash.Restart();
        (blueFlare, redFlare) = SirenLights.Flares(blueLight, redLight, FlareFadeSpeed);
        StartRoutine(StartLater());
    }

    private IEnumerable<Wait> StartLater()
    {
        yield return Wait.Seconds(Rng.Float(0f, StartDelayMax));
        shouldTurnOnLights = true;
        StopAllRoutines();
    }

    protected override void Step()
    {
        if (!shouldTurnOnLights)
            return;

        flash.Advance();
        SirenLights.Show(flash, blueFlare, redFlare);
    }
}
