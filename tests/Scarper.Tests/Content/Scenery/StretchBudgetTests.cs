using Scarper.Content.Scenery;

namespace Scarper.Tests.Content.Scenery;

public sealed class StretchBudgetTests : IDisposable
{
    private const int DrawCallBudget = 300, TriangleBudget = 80_000;

    // The roadside leaves most of the frame to what is on the road: vehicles, police, coins and hazards.
    private const float SceneryCallShare = 0.25f, SceneryTriangleShare = 0.6f;

    /// <summary>What the run camera can see: from a little behind the car to where the fog has closed the view.</summary>
    private const float ViewFrom = -10f, ViewTo = 90f;

    /// <summary>Where the run camera stands, behind the car at the stretch's start.</summary>
    private const float CameraZ = -9f;

    /// <summary>Half the length of the longest thing on a floor, a floor itself.</summary>
    private const float Reach = 16f;

    public StretchBudgetTests()
    {
        StaticState.Reset();
        Engine.Boot(new Host { Seed = 3 });
    }

    [Theory]
    [InlineData(Themes.Downtown)]
    [InlineData(Themes.OldTown)]
    [InlineData(Themes.Seaside)]
    [InlineData(Themes.Docks)]
    public void A_stretch_of_each_theme_by_night_stays_well_inside_the_frame_budget(int theme)
    {
        var catalogue = new SceneryCatalogue();

        // Templates draw their random dressing when first built; building every prototype first, and only then
        // seeding, makes the stretch the same whichever tests ran before in this process.
        foreach (var template in catalogue.Buildings.Concat(catalogue.Items).Append(catalogue.Floor).Append(catalogue.StartRoad))
            _ = template.Prototype;
        _ = Stretch.Book(catalogue);
        Engine.Boot(new Host { Seed = 3 });

        var spawned = Stretch.Lay(catalogue, theme, night: true);
        Engine.RunFrame(1f / 60f);

        // A crossroad's crossing cars are hazards on the road, which have the rest of the frame.
        var seen = spawned.SelectMany(node => node.GetAllInChildren<Renderer>())
            .Where(r => r.Node.Position.Z > ViewFrom - Reach && r.Node.Position.Z < ViewTo + Frontage.Span)
            .Where(r => r.Node.GetInParents<Scarper.Game.Item>() is null).ToList();
        // Far away a renderer draws its simpler mesh, as the run camera sees it from behind the car.
        var meshes = seen.OfType<MeshRenderer>().Select(r => (Mesh: r.MeshAt(r.Node.Position.Z - CameraZ), r.Material)).ToList();
        int calls = meshes.Distinct().Count()
            + seen.OfType<ParticleEmitter>().Select(e => e.Style.Material).Distinct().Count();
        int triangles = meshes.Sum(r => r.Mesh.Data.TriangleCount);

        Assert.True(calls >= 1 && calls <= DrawCallBudget * SceneryCallShare, $"{calls} draw calls");
        Assert.True(triangles >= 1 && triangles <= TriangleBudget * SceneryTriangleShare, $"{triangles} triangles");
    }

    public void Dispose() => StaticState.Reset();
}
