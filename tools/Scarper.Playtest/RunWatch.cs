using Scarper.Game.Road.Scenery;
using Scarper.Game.Road.Shading;
using Scarper.Game.Run;

namespace Scarper.Playtest;

/// <summary>
/// Watches a game being played, frame by frame, as a tester would: what came up on the road and in the sky, how long
/// each run lasted, and anything that is plainly broken — a logged error, a position that is not a number, a car below
/// the road or a run that stands still.
/// </summary>
public sealed partial class RunWatch : IDisposable
{
    /// <summary>A running car that has not moved forward for this long has stalled.</summary>
    public const float StallSeconds = 10f;

    /// <summary>Below this height a car has gone through the road.</summary>
    public const float BelowRoad = -3f;

    private readonly HashSet<Item> activeItems = [];
    private readonly HashSet<Node> activeNodes = [];
    private readonly List<float> runSeconds = [];
    private int lastTheme = -1;
    private bool wasNight, wasRain, wasSnow, wasRunning;
    private float runStart, lastProgressTime, bestZ;

    /// <summary>Starts listening to the log; make it after the game has booted, since booting clears the listeners.</summary>
    public RunWatch() => Log.Written += Collect;

    /// <summary>How often each thing came up: item kinds, police cars, bosses, themes, crossroads, night and weather.</summary>
    public SortedDictionary<string, int> Seen { get; } = new(StringComparer.Ordinal);

    public List<string> Errors { get; } = [];

    public List<string> Faults { get; } = [];

    public IReadOnlyList<float> RunSeconds => runSeconds;

    public void Dispose() => Log.Written -= Collect;

    /// <summary>Call after every frame.</summary>
    public void Look()
    {
        if (GameController.Instance is not { } game)
            return;

        LookAtTheWorld();
        LookAtThePoliceAndBosses(game);
        if (Time.FrameCount % 15 == 0)
            LookAtTheRoad();
        LookAtThePlayer(game);
    }

    private void LookAtThePlayer(GameController game)
    {
        bool running = game.PlayerIsRunning() && game.Player is { updateAction: true };
        if (running && !wasRunning)
            (runStart, lastProgressTime, bestZ) = (Time.Now, Time.Now, float.NegativeInfinity);
        if (!running && wasRunning)
            runSeconds.Add(Time.Now - runStart);
        wasRunning = running;
        if (game.Player is not { } car)
            return;
        LookForDeath(car, running);
        if (!running)
            return;

        var at = car.Node.Position;
        if (!float.IsFinite(at.X) || !float.IsFinite(at.Y) || !float.IsFinite(at.Z))
            Fault($"the car's position is not a number: {at}");
        else if (at.Y < BelowRoad)
            Fault($"the car fell through the road at z = {at.Z:0.0}");

        if (at.Z > bestZ + 0.5f)
            (bestZ, lastProgressTime) = (at.Z, Time.Now);
        else if (Time.Now - lastProgressTime > StallSeconds)
        {
            Fault($"the run stood still at z = {at.Z:0.0} for {StallSeconds} s");
            lastProgressTime = Time.Now;
        }
    }

    private void LookAtTheWorld()
    {
        if (PatternSystem.Instance is { loadingComplete: true } road && road.CurrentThemeId != lastTheme)
            Count($"theme.{lastTheme = road.CurrentThemeId}");

        bool night = SettingMaterial.IsNightNow();
        bool rain = GameController.Instance?.RainParticles?.IsActive == true;
        bool snow = GameController.Instance?.SnowParticles?.IsActive == true;
        if (night && !wasNight)
            Count("night");
        if (rain && !wasRain)
            Count("weather.rain");
        if (snow && !wasSnow)
            Count("weather.snow");
        (wasNight, wasRain, wasSnow) = (night, rain, snow);
    }

    private void Count(string what) => Seen[what] = Seen.GetValueOrDefault(what) + 1;

    private void Fault(string what)
    {
        if (Faults.Count < 50)
            Faults.Add($"{Time.Now:0.00} s: {what}");
    }

    private void Collect(LogEntry entry)
    {
        if (entry.IsFailure && Errors.Count < 50)
            Errors.Add(entry.ToString());
    }
}
