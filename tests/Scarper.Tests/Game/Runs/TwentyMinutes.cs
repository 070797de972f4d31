using Scarper.Game.Run;

namespace Scarper.Tests.Game.Runs;

/// <summary>One seeded game of twenty minutes, played once by the autopilot for all the tests that read it.</summary>
public sealed class TwentyMinutes
{
    public const int Seed = 13;

    public TwentyMinutes()
    {
        var inspector = new RoadInspector();
        // The car cannot be hurt here: these twenty minutes measure the road and the world, not the autopilot's driving.
        Report = Soak.Play(Seed, minutes: 20, everyFrame: () =>
        {
            if (GameAttribute.Instance is { } run)
                run.Ageless = true;
            inspector.Look();
            if (Offered.Count == 0 && PatternSystem.Instance is { loadingComplete: true } road)
                Offered = [.. RoadInspector.Offered(road)];
        });
        Gaps = inspector.Gaps;
        NodeCounts = inspector.NodeCounts;
    }

    internal Soak.Report Report { get; }

    /// <summary>Themes, tunnel layouts and crossroads that the road's templates and tables can make.</summary>
    public IReadOnlyList<string> Offered { get; private set; } = [];

    public IReadOnlyList<string> Gaps { get; }

    public IReadOnlyList<int> NodeCounts { get; }
}
