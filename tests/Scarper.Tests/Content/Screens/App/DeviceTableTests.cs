/*
 * Covers how a screen size leads to an entry in the device table, and how that entry sets the
 * layout of the running game. The first test calls the chooser directly with plain numbers; the
 * second boots the game and follows the choice from the loading scene into the play scene.
 */
using Scarper.Content.Scenes;
using Scarper.Content.Screens;
using Scarper.Game.Screens;

namespace Scarper.Tests.Content.Screens.App;

public class DeviceTableTests
{
    [Theory]
    [InlineData(1080, 1920, DeviceTable.Desktop)]
    [InlineData(540, 960, DeviceTable.Desktop)]
    [InlineData(640, 1136, "iPhone5")]
    [InlineData(1536, 2048, "iPad2x")]
    [InlineData(1440, 2960, "TallPhone")]
    [InlineData(2048, 1536, "iPad")]
    public void A_screen_takes_its_own_entry_or_the_one_nearest_its_shape(int width, int height, string name)
    {
        var table = DeviceTable.Devices();

        // Choose returns an index into the table, not an entry. For example, 540 by 960 has the
        // same 0.5625 shape as 1080 by 1920 and lands on the same entry.
        var chosen = table[GUIResolution.Choose(table, width, height, bothWays: false)];

        Assert.Equal(name, chosen.name);
        // The cast drops any fraction, so the product may exceed the design height by less than
        // one unit but not fall short of it.
        Assert.Equal(DeviceTable.DesignHeight, (int)(chosen.pixelSize * chosen.height));
    }

    [Fact]
    public void The_game_picks_the_window_s_entry_and_lays_every_root_out_at_the_design_s_height()
    {
        using var game = new AppGame();
        game.Frames(1);
        Assert.Equal(LoadingScene.Name, Scene.Name);
        Assert.Equal(DeviceTable.Desktop, GUIResolution.instance?.GetDevice()?.name);

        game.UntilPlayScene();

        // One table for the whole game: the play scene finds the loading scene's and brings no second.
        Assert.Single(Scene.FindAll<GUIResolution>(includeInactive: true));
        Assert.Equal(DeviceTable.Desktop, GUIResolution.instance?.GetDevice()?.name);
        Assert.NotEmpty(UIRoot.All);
        // Fitted: fixed at that height, with no room left to grow or shrink.
        Assert.All(UIRoot.All, root => Assert.Equal((UIScaling.FixedSize, DeviceTable.DesignHeight, DeviceTable.DesignHeight, DeviceTable.DesignHeight),
            (root.Scaling, root.ManualHeight, root.MinimumHeight, root.MaximumHeight)));
    }
}
