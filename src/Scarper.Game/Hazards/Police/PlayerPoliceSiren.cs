using Scarper.Game.Road.Shading;

namespace Scarper.Game.Hazards;

/// <summary>
/// The siren of a police car in the race: its wail, and blue and red flares flashing in turn. It also keeps the flare
/// shading in step with the road's bend, so that the glare sits on the light bar wherever the road curves.
/// </summary>
public sealed class PlayerPoliceSiren : Component
{
    /// <summary>Seconds between two updates of the flares' bend.</summary>
    private const float ShaderInterval = 0.1f;

    private const float FlareFadeSpeed = 10f;

    public Node? blueLight;
    public Node? redLight;
    public SoundSource? sirena;
    public Flare? blueFlare;
    public Flare? redFlare;

    /// <summary>Farthest the wail is heard, in units.</summary>
    public float distOn = 30f;

    public readonly SirenFlash flash = new();

    public float shaderTime;

    protected override void OnStarted()
    {
        flash.Restart();
        sirena = Node.Get<SoundSource>();
        sirena?.MaxDistance = distOn;
        (blueFlare, redFlare) = SirenLights.Flares(blueLight, redLight, FlareFadeSpeed);
    }

    protected override void Step()
    {
        if (SettingMaterial.Instance is { } world && Time.Now - shaderTime > ShaderInterval)
        {
            shaderTime = Time.Now;
            Atmosphere.Globals.SetFloat(ShaderNames.FlareBendDistance, world.distance);
            Atmosphere.Globals.SetVector(ShaderNames.FlareBend, world.offset);
        }

        if (sirena is { IsPlaying: false } wail)
        {
            wail.Pitch = 1f;
            wail.Play();
        }

        flash.Advance();
        SirenLights.Show(flash, blueFlare, redFlare);
    }
}
