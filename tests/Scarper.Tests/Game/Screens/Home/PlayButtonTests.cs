/*
 * Presses Play on a small screen set inside a run world and checks where it leads: to a running
 * game, or to the news with the home panel still up.
 */
using Scarper.Game.Screens;
using Scarper.Tests.Game.Run;

namespace Scarper.Tests.Game.Screens.Home;

public class PlayButtonTests
{
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Play_starts_the_intro_unless_the_app_was_just_updated_when_the_news_shows_first(bool updated)
    {
        using var world = new RunWorld();
        var node = new Node("Screens");
        node.Add(new PatternSystem { Enabled = false, loadingComplete = true });
        var gui = node.Add(new GUIController { panelIni = node.AddChild(new Node("Ini")), panelNews = node.AddChild(new Node("News")) });
        int due = updated ? 1 : 0;
        // Answers true once at most: with due at 1 the first call gives true and leaves 0, and
        // later calls give false.
        gui.TakeNewVersion = () => due-- > 0;
        var buttons = node.Add(new GUICallbacks());
        node.Spawn();
        world.Frames(1);

        buttons.OnClickPlay();
        world.Seconds(3f);

        Assert.Equal(updated, gui.IsPanelNews());
        Assert.Equal(!updated, world.Game.IsPlaying());
        Assert.Equal(updated, gui.IsPanelIni());
    }
}
