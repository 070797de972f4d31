/*
 * Checks the meshes the catalogue and floor models produce, without spawning anything or running a
 * frame. The measurements are taken from vertex and triangle data in the floor's own space, where
 * z runs from minus half to plus half of FloorModels.Length and x is zero in the middle of the
 * road. The last test checks which material a theme number leads to.
 */
using Scarper.Content.Scenery;

namespace Scarper.Tests.Content.Scenery;

public sealed class FloorTests
{
    private readonly SceneryCatalogue catalogue = new();

    [Fact]
    public void A_floor_has_its_end_pieces_first_and_last_and_is_cut_short_enough_to_bend()
    {
        var renderers = catalogue.Floor.Prototype.GetAllInChildren<MeshRenderer>(includeInactive: true);

        Assert.Equal(Tags.Floor, renderers[0].Node.Tag);
        Assert.Equal(Tags.Floor, renderers[^1].Node.Tag);
        // The first renderer must lie wholly within EndLength of the near end and the last within
        // EndLength of the far end, so the order of the renderers matters and not just their
        // presence.
        Assert.True(renderers[0].Mesh.Data.Bounds.Max.Z <= -FloorModels.Length / 2f + FloorModels.EndLength + 0.01f);
        Assert.True(renderers[^1].Mesh.Data.Bounds.Min.Z >= FloorModels.Length / 2f - FloorModels.EndLength - 0.01f);
        foreach (var renderer in renderers)
        {
            var data = renderer.Mesh.Data;
            float longest = Enumerable.Range(0, data.TriangleCount).Max(t =>
            {
                // Three consecutive indices make one triangle, so triangle 2 reads indices 6 to 8;
                // its length is the spread of its corners along z.
                var z = data.Indices.Skip(t * 3).Take(3).Select(i => data.Vertices[i].Position.Z).ToArray();
                return z.Max() - z.Min();
            });
            Assert.True(longest <= FloorModels.SliceStep + 0.01f, $"{renderer.Node.Name} has a triangle {longest} long");
        }
    }

    [Fact]
    public void The_ground_behind_the_houses_reaches_under_the_road_s_edges_but_not_across_it()
    {
        var data = FloorModels.Backing.Data;
        var triangles = Enumerable.Range(0, data.TriangleCount)
            .Select(t => data.Indices.Skip(t * 3).Take(3).Select(i => data.Vertices[i].Position).ToArray())
            .ToArray();
        float half = SurfacePainting.Span / 2f;

        // Each triangle keeps to one side, clear of the middle of the road, where the ground could never be seen.
        Assert.All(triangles, corners =>
        {
            Assert.True(corners.All(c => c.X >= half - 0.5f) || corners.All(c => c.X <= 0.5f - half),
                $"a triangle reaches across the road: {string.Join(", ", corners.Select(c => c.X))}");
        });
        foreach (float side in (ReadOnlySpan<float>)[-1f, 1f])
        {
            var corners = triangles.SelectMany(c => c).Where(c => MathF.Sign(c.X) == side).ToArray();
            // Distances from the middle are compared without sign, so one pair of limits serves
            // both sides.
            float inner = corners.Min(c => MathF.Abs(c.X)), outer = corners.Max(c => MathF.Abs(c.X));
            Assert.True(inner < half, $"a crack opens between the road and the ground at {side * inner}");
            Assert.True(outer >= half + 30f, $"the ground on the side {side} stops at {side * outer}");
            Assert.Equal(FloorModels.Length, corners.Max(c => c.Z) - corners.Min(c => c.Z), 0.01f);
        }
    }

    [Theory]
    [InlineData(-1)]
    [InlineData(9)]
    public void A_theme_without_its_own_surfaces_takes_the_default_ones(int theme)
    {
        // Neither -1 nor 9 has surfaces of its own; comparing themes 0 and 3 as well proves that
        // the lookup does not simply hand everyone the default.
        var floors = catalogue.Materials.Floors;

        Assert.Same(floors.Default.Road, floors.GetMaterialForTheme(theme));
        Assert.Same(floors.Default.CrossSide, floors.GetCrossSideMaterialForTheme(theme));
        Assert.NotSame(floors.GetMaterialForTheme(0), floors.GetMaterialForTheme(3));
    }
}
