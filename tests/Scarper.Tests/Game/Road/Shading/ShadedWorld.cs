/*
 * Builds the scene that the shading tests share and ties it to a run whose frames they step by
 * hand. The constructor places the weather nodes, clouds, sky and fog, then lets the test tune the
 * shading, spawns it and runs one frame. Tests then move time through Run or the two waits for
 * night and day, and read the results from the materials and nodes. Disposing the world also fails
 * the test if a failure was logged meanwhile.
 */
using Scarper.Game.Road.Shading;
using Scarper.Tests.Game.Road;
using Scarper.Tests.Game.Run;
using Scarper.Tests.Platform;

namespace Scarper.Tests.Game.Road.Shading;

/// <summary>A headless run with the world shading on two materials, a skybox, fog, clouds and the night's weather.</summary>
internal sealed class ShadedWorld : IDisposable
{
    public static readonly Color StartFog = new(0.7f, 0.8f, 0.9f);

    private readonly List<LogEntry> failures = [];

    /// <summary>
    /// The order matters: the weather, clouds, sky and fog are in place and setUp has run before
    /// Spawn, so the shading starts from them. Road, Wall and Skybox are property initialisers,
    /// which C# runs before this body.
    /// </summary>
    public ShadedWorld(Action<SettingMaterial>? setUp = null)
    {
        Run = new RunWorld();
        Log.Written += entry =>
        {
            if (entry.IsFailure)
                failures.Add(entry);
        };

        Run.Game.RainParticles = new Node("Rain").Spawn();
        // The position is uneven on purpose of the checks: SnowMoving must change Z alone, from 10
        // to 15.
        Run.Game.SnowParticles = new Node("Snow") { LocalPosition = new Vector3(1f, 2f, 10f) }.Spawn();
        Run.Game.LightningParticles = new Node("Lightning").Spawn();
        Clouds = new ParticleEmitter(new ParticleStyle(new Material("Cloud"))) { StartColor = Color.White.WithAlpha(0.6f) };
        Run.Game.CloudParticles = new Node("Clouds").With(Clouds).Spawn();
        Atmosphere.Skybox = Skybox;
        Atmosphere.FogColor = StartFog;

        Shading = new SettingMaterial { materials = [Road, Wall] };
        setUp?.Invoke(Shading);
        new Node("World").With(Shading).Spawn();
        Run.Frames(1);
    }

    public RunWorld Run { get; }

    public SettingMaterial Shading { get; }

    public Material Road { get; } = new("Road");

    public Material Wall { get; } = new("Wall") { MainTextureTiling = new Vector2(2f, 3f), MainTextureOffset = new Vector2(0.5f, 0f) };

    public Material Skybox { get; } = new("Sky");

    public ParticleEmitter Clouds { get; }

    public Node Rain => Run.Game.RainParticles!;

    public Node Snow => Run.Game.SnowParticles!;

    public Node Lightning => Run.Game.LightningParticles!;

    /// <summary>Which weather shows: "rain", "snow" or "none"; lightning comes with either.</summary>
    public string Weather => (Rain.ActiveSelf, Snow.ActiveSelf) switch
    {
        (true, false) => "rain",
        (false, true) => "snow",
        (false, false) => "none",
        _ => "both",
    };

    public bool Sounding(string name) => Run[name].IsPlaying;

    /// <summary>Runs frames until night falls and returns the seconds that took.</summary>
    public float UntilNight(float seconds = 200f) => Run.Until(() => Shading.IsNight(), seconds) * RunWorld.Frame;

    /// <summary>
    /// Until gives a count of frames, so multiplying by the length of a frame turns it into
    /// seconds.
    /// </summary>
    public float UntilDay(float seconds = 200f) => Run.Until(() => !Shading.IsNight(), seconds) * RunWorld.Frame;

    public void Dispose()
    {
        // A failing Assert throws, so the run is disposed first; otherwise a logged failure would
        // leave it standing.
        Run.Dispose();
        Assert.Empty(failures);
    }
}
