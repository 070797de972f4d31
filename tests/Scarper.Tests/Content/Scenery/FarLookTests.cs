/*
 * Compares near and far meshes on two counts, their triangles and the corners of their bounds.
 * Buildings are built theme by theme from their plans, while the coin is built as a whole node and
 * its renderers are searched for far meshes. Both tests share AssertSameOutline, so one tolerance
 * holds for both.
 */
using Scarper.Content.Items.Pickups;
using Scarper.Content.Scenery;

namespace Scarper.Tests.Content.Scenery;

/// <summary>What is drawn from far away: the same thing in the same place, for much less.</summary>
public sealed class FarLookTests
{
    /// <summary>A far look may differ from the near one by the depth of a frame or a bevel, in units.</summary>
    private const float Slack = 0.25f;

    /// <summary>
    /// Gives one case per theme index, so a failure names the theme.
    /// </summary>
    public static TheoryData<int> Themes() => [.. Enumerable.Range(0, ThemeBuildings.ByTheme.Count)];

    [Theory]
    [MemberData(nameof(Themes))]
    public void A_street_of_buildings_far_away_keeps_its_outline_for_at_most_half_the_triangles(int theme)
    {
        int nearTriangles = 0, farTriangles = 0;
        foreach (var plan in ThemeBuildings.ByTheme[theme])
        {
            var meshes = BuildingMeshes.Of(plan);
            var (near, far) = (meshes.Body.Data, meshes.FarBody.Data);

            Assert.True(far.TriangleCount < near.TriangleCount, $"{plan.Name}: {far.TriangleCount} of {near.TriangleCount}");
            AssertSameOutline(plan.Name, near.Bounds, far.Bounds);
            (nearTriangles, farTriangles) = (nearTriangles + near.TriangleCount, farTriangles + far.TriangleCount);
        }

        // The half applies to the theme's sum; a single building need only have fewer triangles.
        // Far counts of 80 of 100 and 100 of 300 pass together, as 360 is at most 400.
        Assert.True(farTriangles * 2 <= nearTriangles, $"{farTriangles} of {nearTriangles}");
    }

    [Fact]
    public void A_coin_and_its_plate_far_away_keep_their_outline_for_at_most_half_the_triangles()
    {
        var coin = Coins.Coin.Build();

        // Inactive nodes are included so that a look that is switched off is checked as well.
        var renderers = coin.GetAllInChildren<MeshRenderer>(includeInactive: true).Where(r => r.FarMesh is not null).ToList();
        Assert.True(renderers.Count >= 3, "the coin's two looks and its plate each have a far look");
        foreach (var renderer in renderers)
        {
            var (near, far) = (renderer.Mesh.Data, renderer.FarMesh!.Data);
            Assert.True(far.TriangleCount * 2 <= near.TriangleCount, $"{renderer.Node.Name}: {far.TriangleCount} of {near.TriangleCount}");
            AssertSameOutline(renderer.Node.Name, near.Bounds, far.Bounds);
            // The switch takes place at FarFrom itself: with a value of 40, distance 40 gives the
            // far mesh and 39 the near one.
            Assert.Same(far, renderer.MeshAt(renderer.FarFrom).Data);
            Assert.Same(near, renderer.MeshAt(renderer.FarFrom - 1f).Data);
        }
    }

    /// <summary>
    /// Slack bounds the straight distance between corners, not each axis: a corner off by 0.2 on
    /// two axes is about 0.28 away and fails.
    /// </summary>
    private static void AssertSameOutline(string what, Bounds near, Bounds far)
    {
        Assert.True(Vector3.Distance(near.Min, far.Min) < Slack && Vector3.Distance(near.Max, far.Max) < Slack,
            $"{what}: near {near.Min}..{near.Max}, far {far.Min}..{far.Max}");
    }
}
