/*
 * Checks the kit's shapes by measuring the meshes they produce. A catalogue of named parts goes
 * through MeshFacts, which demands closed surfaces, outward faces and agreeing normals. The other
 * tests compare volumes, bounds and colours with values that can be worked out by hand. Since the
 * volume is a signed sum over triangles, it exposes missing or reversed faces as well as wrong
 * sizes.
 */
using Scarper.Content.Art;
using KitParts = Scarper.Content.Art.Kit;

namespace Scarper.Tests.Content.Art.Kit;

public sealed class ShapeTests
{
    /// <summary>
    /// A side outline running anticlockwise with z to the right and y up. The catalogue also uses
    /// it reversed, because Profile must face outwards for either direction.
    /// </summary>
    private static readonly (float Z, float Y)[] CarSide =
        [(-2f, 0.3f), (2f, 0.3f), (2.1f, 0.8f), (0.8f, 0.9f), (0.3f, 1.4f), (-1f, 1.4f), (-1.6f, 0.95f), (-2.1f, 0.85f)];

    /// <summary>
    /// A property, so it reads Catalogue when asked; a static field placed here would be
    /// initialised first and find Catalogue still null. Passing names keeps the theory's data to
    /// plain strings.
    /// </summary>
    public static TheoryData<string> Parts => [.. Catalogue.Keys];

    /// <summary>
    /// Every entry added here is tested by name. The cases include ones that could turn faces
    /// inside out: mirroring, a negative scale, a reversed outline, and a bevel of 1 on a box only
    /// 0.3 wide.
    /// </summary>
    private static readonly Dictionary<string, Func<Shape>> Catalogue = new()
    {
        ["sharp box"] = () => KitParts.Box(1f, 2f, 3f, bevel: 0f),
        ["bevelled box"] = () => KitParts.Box(1f, 2f, 3f, bevel: 0.2f),
        ["box bevelled past its half"] = () => KitParts.Box(0.3f, 2f, 3f, bevel: 1f),
        ["car side, anticlockwise"] = () => KitParts.Profile(1.8f, 0.1f, CarSide),
        ["car side, clockwise"] = () => KitParts.Profile(1.8f, 0.1f, [.. CarSide.Reverse()]),
        ["cylinder"] = () => KitParts.Cylinder(0.5f, 2f),
        ["cone"] = () => KitParts.Cone(0.5f, 1f),
        ["tube"] = () => KitParts.Tube(1f, 0.6f, 0.5f),
        ["ball"] = () => KitParts.Ball(0.7f),
        ["wheel"] = () => KitParts.Wheel(0.4f, 0.3f, Palette.Tyre, Palette.Rim),
        ["mirrored profile"] = () => KitParts.Profile(1.8f, 0.1f, CarSide).Moved(2f, 0f, 0f).Mirrored(Axis.X),
        ["turned and squashed"] = () => KitParts.Box(1f, 1f, 1f).Turned(10f, 30f, 50f).Scaled(new Vector3(1f, 0.5f, -2f)),
        ["tapered"] = () => KitParts.Box(2f, 3f, 2f).Tapered(Axis.Y, 1f, 0.4f),
        ["pair of wheels"] = () => KitParts.Wheel(0.4f, 0.3f, Palette.Tyre, Palette.Rim).Moved(0.9f, 0.4f, 1.3f).AndMirror(Axis.X),
        ["long box sliced"] = () => KitParts.Box(1f, 1f, 9.3f).Turned(0f, 20f, 0f).Subdivided(0.75f),
    };

    [Theory]
    [MemberData(nameof(Parts))]
    public void Every_part_is_closed_and_faces_outwards(string part) => MeshFacts.AssertClosedAndOutward(Catalogue[part]());

    [Theory]
    [InlineData(0f)]
    [InlineData(0.1f)]
    [InlineData(5f)]
    public void A_bevelled_box_keeps_its_full_size(float bevel)
    {
        // A bevel may cut edges but not shrink the box, even at 5, which is more than half of any
        // side. Moving the 2-high box up by 1 puts its foot on y = 0.
        var bounds = KitParts.Box(new Vector3(1f, 2f, 3f), bevel).Moved(0f, 1f, 0f).Bounds;

        Assert.Equal(new Vector3(-0.5f, 0f, -1.5f), bounds.Min);
        Assert.Equal(new Vector3(0.5f, 2f, 1.5f), bounds.Max);
    }

    /// <summary>
    /// Unbevelled, 1 × 2 × 3 = 6. A flat cut of 0.2 takes a prism of 0.2² / 2 = 0.02 along each
    /// edge, and the edges total 24, giving 0.48. The prisms overlap at the corners, so the real
    /// loss is about 0.4373, leaving 5.5627.
    /// </summary>
    [Theory]
    [InlineData(0f, 6f)]
    [InlineData(0.2f, 5.5627f)]
    public void Bevels_cut_only_a_little_off_a_box(float bevel, float expected)
    {
        float volume = MeshFacts.Volume(KitParts.Box(1f, 2f, 3f, bevel).ToMeshData());

        Assert.Equal(expected, volume, 0.001f);
    }

    [Fact]
    public void A_profile_without_bevel_holds_its_outline_times_its_width()
    {
        // An L, so that the outline is not convex.
        var shape = KitParts.Profile(2f, 0f, (0f, 0f), (3f, 0f), (3f, 1f), (1f, 1f), (1f, 2f), (0f, 2f));

        // The L has an area of 3 × 1 + 1 × 1 = 4, and a width of 2 makes 8. Filling in the notch
        // would give more.
        Assert.Equal(8f, MeshFacts.Volume(shape.ToMeshData()), 3);
    }

    [Fact]
    public void Slicing_keeps_the_volume_and_leaves_no_piece_longer_than_a_step()
    {
        // Turned so that the cuts across z meet the box at a slant instead of along its own faces.
        var whole = KitParts.Box(1f, 1f, 10f).Turned(0f, 30f, 0f);
        var sliced = whole.Subdivided(0.5f).ToMeshData();

        Assert.Equal(MeshFacts.Volume(whole.ToMeshData()), MeshFacts.Volume(sliced), 2);
        // Measures each triangle's extent along z only; the extra 0.0001 allows for rounding.
        Assert.All(MeshFacts.Triangles(sliced), t =>
            Assert.True(MathF.Max(t.A.Z, MathF.Max(t.B.Z, t.C.Z)) - MathF.Min(t.A.Z, MathF.Min(t.B.Z, t.C.Z)) <= 0.5001f));
        // Compared without tolerance, so slicing must leave the outermost vertices exactly where
        // they were.
        Assert.Equal(whole.Bounds, sliced.Bounds);
    }

    [Fact]
    public void Merged_parts_keep_their_own_triangles_and_colours()
    {
        var red = KitParts.Cone(1f, 1f).Coloured(Palette.CarRed);
        var blue = KitParts.Box(1f, 1f, 1f).Moved(5f, 0f, 0f).Coloured(Palette.CarBlue);

        var merged = Shape.Merge(red, blue).ToMeshData();

        var expected = MeshFacts.Triangles(red.ToMeshData()).Concat(MeshFacts.Triangles(blue.ToMeshData()));
        // Compares in order, so Merge must keep red's triangles before blue's. Blue's indices must
        // also be shifted past red's vertices, or they would fetch red's positions.
        Assert.Equal(expected, MeshFacts.Triangles(merged));
        Assert.Equal(Palette.CarBlue.Pack(), merged.Vertices[merged.Indices[^1]].Color);
        Assert.Equal(Palette.CarRed.Pack(), merged.Vertices[merged.Indices[0]].Color);
    }

    [Fact]
    public void A_taper_narrows_one_end_only()
    {
        // Despite its name, this variable holds the tapered shape. The half-width of 1 stays at
        // the foot and becomes 0.5 at the top, y = 1, which the 0.99 filter picks out.
        var bounds = KitParts.Box(2f, 2f, 2f, bevel: 0f).Tapered(Axis.Y, 1f, 0.5f);
        var top = bounds.ToMeshData().Vertices.Where(v => v.Position.Y > 0.99f).Max(v => v.Position.X);

        Assert.Equal(1f, bounds.Bounds.Max.X, 4);
        Assert.Equal(0.5f, top, 4);
    }
}
