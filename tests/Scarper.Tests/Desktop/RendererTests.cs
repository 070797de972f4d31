/*
 * Checks the renderer through what reaches the screen: that left and right are not mirrored, and
 * that mesh and texture data are built once for each window and then let go. Each test opens a
 * window, spawns a main camera on a black backdrop and some boxes, runs three frames and samples
 * the capture.
 */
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

        // The camera sits at z -6 facing the boxes at z 0, so x -1 must land left of centre; a
        // mirrored projection would swap the colours and fail both checks.
        Assert.True(picture.At(0.3f, 0.5f).R > 0.5f, "red on the left");
        Assert.True(picture.At(0.7f, 0.5f).G > 0.5f, "green on the right");
    }

    [Fact]
    public void A_drawn_mesh_and_texture_are_held_by_the_renderer_alone_and_are_made_again_for_a_new_window()
    {
        // Counted inside the factories, so they show how often the renderer asked for the data.
        int meshes = 0, textures = 0;
        var mesh = new Mesh(() =>
        {
            meshes++;
            return TestShapes.BoxData(Vector3.One);
        });
        var texture = new Texture(1, 1, () =>
        {
            textures++;
            return [0, 0, 255, 255];
        });
        var blue = new Material("Blue") { MainTexture = texture };

        for (int window = 1; window <= 2; window++)
        {
            // Disposed at the end of each pass, so the second pass draws the same mesh and texture
            // objects in a fresh window.
            using var run = new WindowRun();
            var camera = new Node("Camera") { Tag = Camera.MainTag, Position = new Vector3(0, 2, -6) };
            camera.Add(new Camera { Backdrop = Backdrop.Color, BackdropColor = Color.Black, ShowsWorld = true });
            camera.Spawn();
            var box = new Node("Box") { Position = new Vector3(0, 2, 0) };
            box.Add(new MeshRenderer(mesh, blue));
            box.Spawn();

            run.RunFrames(3);

            Assert.True(run.Capture("released-" + window).At(0.5f, 0.5f).B > 0.5f, "the box is drawn in its texture");
            Assert.False(mesh.IsReady || texture.IsReady, "only the renderer keeps the data");
            // After window 1 both counts must be 1 and after window 2 both 2: one build per
            // window, although three frames were drawn in each.
            Assert.Equal((window, window), (meshes, textures));
        }
    }

    private static Node Box(Material material, Vector3 position)
    {
        var node = new Node("Box") { Position = position };
        node.Add(new MeshRenderer(TestShapes.Cube, material));
        return node;
    }
}
