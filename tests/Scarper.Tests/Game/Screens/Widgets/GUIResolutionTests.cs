/*
 * Checks how GUIResolution picks a device entry for a screen size, and what refreshing a panel
 * then does to the UI root's height and to pictures that differ by device. The choice is tested as
 * a plain function that returns an index into a table. The refresh is tested on spawned nodes,
 * with a table of one entry so that the device is known in advance.
 */
using Scarper.Game.Screens;
using Device = Scarper.Game.Screens.GUIResolution.Device;

namespace Scarper.Tests.Game.Screens.Widgets;

public class GUIResolutionTests
{
    /// <summary>
    /// Expected results are indexes into this list, so inserting or reordering entries changes
    /// them. Tall and TallTwin share one aspect, which sets up the tie.
    /// </summary>
    private static readonly List<Device> Table =
    [
        new() { name = "iPad", width = 1536, height = 2048 },
        new() { name = "iPhone5", width = 640, height = 1136 },
        new() { name = "Landscape", width = 1920, height = 1080 },
        new() { name = "Nexus7", width = 800, height = 1280, pixelSize = 1.5f },
        new() { name = "Tall", width = 1080, height = 2220 },
        new() { name = "TallTwin", width = 540, height = 1110 },
    ];

    /// <summary>
    /// 1080x1920 is Landscape turned, so it matches only when both ways are allowed. 1440x2960 has
    /// the aspect of Tall and TallTwin, about 0.486, and the earlier index 4 wins. 1000x1600 equals
    /// Nexus7's 0.625.
    /// </summary>
    [Theory]
    [InlineData(1080, 1920, true, 2)]
    [InlineData(640, 1136, false, 1)]
    [InlineData(1440, 2960, false, 4)]
    [InlineData(1536, 2048, true, 0)]
    [InlineData(1000, 1600, false, 3)]
    public void The_device_is_the_exact_size_or_else_the_nearest_aspect_the_earlier_on_a_tie(int width, int height, bool bothWays, int chosen)
    {
        Assert.Equal(chosen, GUIResolution.Choose(Table, width, height, bothWays));
    }

    [Fact]
    public void Without_both_ways_a_turned_screen_matches_by_aspect_alone()
    {
        Assert.NotEqual(2, GUIResolution.Choose(Table, 1080, 1920, bothWays: false));
        // An empty table gives -1, not an exception.
        Assert.Equal(-1, GUIResolution.Choose([], 1080, 1920, bothWays: true));
    }

    [Theory]
    [InlineData("iPhone5", true)]
    [InlineData("iPhone4", true)]
    [InlineData("iPad2x", false)]
    [InlineData("Nexus7", false)]
    public void Refreshing_a_panel_fits_every_root_to_the_device_and_picks_its_pictures(string deviceName, bool phonePicture)
    {
        using var world = new WidgetWorld();
        var table = new Node("Resolution");
        var resolution = table.Add(new GUIResolution
        {
            deviceList = [new Device { name = deviceName, width = 1080, height = 1920, pixelSize = 1.25f }],
        });
        table.Spawn();
        var panel = world.Add("Panel");
        var hidden = panel.AddChild(new Node("Hidden"));
        // The picture sits on an inactive node to show that the refresh reaches hidden children
        // too.
        hidden.SetActive(false);
        hidden.Add(new TextureWidget());
        var pictures = hidden.Add(new GUITextureResolution { ipad = new Texture(2, 2, () => new byte[16]), iphone = new Texture(1, 1, () => new byte[4]) });

        resolution.RefreshPanel(panel);

        Assert.Same(resolution, GUIResolution.instance);
        Assert.True(table.OutlivesScene);
        // The height of 1920 times the pixelSize of 1.25 gives 2400.
        Assert.Equal(2400, world.Root.ManualHeight);
        Assert.Equal(2400, world.Root.ActiveHeight);
        Assert.Same(phonePicture ? pictures.iphone : pictures.ipad, hidden.Get<TextureWidget>()!.Texture);
    }
}
