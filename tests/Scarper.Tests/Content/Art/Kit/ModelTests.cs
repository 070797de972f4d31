/*
 * Builds small models from kit parts and reads the colours baked into their vertices. Each test
 * places its parts at separate x positions, so the filters passed to Brightness can tell one part
 * from another after Build has merged them into one mesh.
 */
using Scarper.Content.Art;
using KitParts = Scarper.Content.Art.Kit;

namespace Scarper.Tests.Content.Art.Kit;

public sealed class ModelTests
{
    [Fact]
    public void Ground_shading_darkens_the_foot_of_a_part_but_spares_lamps_and_flying_things()
    {
        var post = KitParts.Box(0.2f, 3f, 0.2f).Moved(0f, 1.5f, 0f).Coloured(Palette.Plaster);
        var lamp = KitParts.Box(0.2f, 0.2f, 0.2f).Moved(1f, 0.1f, 0f).Coloured(Palette.LampLight).Glowing();

        // The post spans y 0 to 3 around x = 0 and the lamp sits near x = 1, so x = 0.5 separates
        // them below. A ShadeHeight of 0 must leave the paint exactly as given.
        var standing = new Model().Add(post, lamp).Build();
        var flying = new Model { ShadeHeight = 0f }.Add(post).Build();

        Assert.True(Brightness(standing, y => y < 0.01f, x => x < 0.5f) < Brightness(standing, y => y > 2.99f, x => x < 0.5f) * 0.75f);
        Assert.Equal(Palette.LampLight.Pack(), standing.Vertices.First(v => v.Position.X > 0.5f && v.Position.Y < 0.01f).Color);
        Assert.All(flying.Vertices, v => Assert.Equal(Palette.Plaster.Pack(), v.Color));
    }

    [Fact]
    public void A_recessed_part_is_darker_than_the_same_part_in_the_open()
    {
        var open = KitParts.Box(1f, 1f, 1f).Moved(0f, 5f, 0f).Coloured(Palette.Brick);

        var model = new Model().Add(open, open.Moved(3f, 0f, 0f).Recessed(0.6f)).Build();

        Assert.True(Brightness(model, _ => true, x => x > 1.5f) < Brightness(model, _ => true, x => x < 1.5f) * 0.7f);
    }

    /// <summary>
    /// Averages the lowest byte of the packed colours over the chosen vertices; Average throws if
    /// the filters choose none.
    /// </summary>
    private static float Brightness(MeshData mesh, Func<float, bool> atHeight, Func<float, bool> atX) =>
        mesh.Vertices.Where(v => atHeight(v.Position.Y) && atX(v.Position.X)).Average(v => (float)(v.Color & 255));
}
