namespace Scarper.Tests.Desktop;

[Trait("Category", "Window")]
public sealed class RendererTests
{
    [Fact]
    public void The_left_of_the_world_is_drawn_on_the_left()
    {
        using var run = new WindowRun();
        var camera = new Node("Camera") { Tag = Camera.MainTag, Position = new Vector3(0, 2, -6) };
        camera.Add(new Camera { Backdrop = Backdrop.Color, BackdropColor = Color.Black, ShowsWorld = true });
        camera.Spawn();
        var red = new Material("Red") { Color = Color.Red };
        var green = new Material("Green") { Color = Color.Green };
        Box(red, new Vector3(-1, 2, 0)).Spawn();
        Box(green, new Vector3(1, 2, 0)).Spawn();

        run.RunFrames(3);
        var picture = run.Capture("left-and-right");

        Assert.True(picture.At(0.3f, 0.5f).R > 0.5f, "red on the left");
        Assert.True(picture.At(0.7f, 0.5f).G > 0.5f, "green on the right");
    }

    private static Node Box(Material material, Vector3 position)
    {
        var node = new Node("Box") { Position = position };
        node.Add(new MeshRenderer(TestShapes.Cube, material));
        return node;
    }
}
