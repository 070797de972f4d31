/*
 * Follows the HUD's one floating label through its life: shown at once, rising and fading, then
 * hidden with its anchors back at the start. A text sent meanwhile waits in nextTextAdd, which
 * holds a single entry. Times are chosen on either side of the moment when the label should
 * change.
 */
namespace Scarper.Tests.Game.Screens.Hud;

/// <summary>The floating text: one rises and fades, one more may wait behind it.</summary>
public sealed class FloatingTextTests
{
    /// <summary>Runs frames for a while and writes down each text as it first appears.</summary>
    private static List<string> Shown(HudWorld world, float seconds)
    {
        var shown = new List<string>();
        // The label is read before the frame is stepped, so a text already on show is recorded
        // first. Only repeats in a row are dropped; a text that came back after another would be
        // listed again.
        for (int i = 0; i < seconds * 60f; i++)
        {
            var label = world.Gui.textAdd!;
            if (label.Node.ActiveSelf && label.Text.Length > 0 && (shown.Count == 0 || shown[^1] != label.Text))
                shown.Add(label.Text);
            world.Frames(1);
        }

        return shown;
    }

    [Fact]
    public void A_text_rises_fades_and_goes_after_a_second()
    {
        using var world = new HudWorld().Started();
        var label = world.Gui.textAdd!;

        world.Gui.TextAdd("JUMP\n+100", addCoins: false);
        Assert.Equal((true, Color.White), (label.Node.ActiveSelf, label.Color));
        world.Seconds(0.6f);
        Assert.True(label.BottomAnchor.Absolute > HudWorld.TextBottom);
        // Both edges must rise together, keeping the label 100 - 40 = 60 pixels high.
        Assert.Equal(HudWorld.TextTop - HudWorld.TextBottom, label.TopAnchor.Absolute - label.BottomAnchor.Absolute);
        Assert.True(label.Alpha < 1f);

        // This makes 1.2 s in all, safely past the one second a text lasts.
        world.Seconds(0.6f);
        Assert.False(label.Node.ActiveSelf);
        Assert.Equal((HudWorld.TextBottom, HudWorld.TextTop), ((int)label.BottomAnchor.Absolute, (int)label.TopAnchor.Absolute));
    }

    [Fact]
    public void Of_three_quick_texts_the_second_is_replaced_by_the_third_and_never_shows()
    {
        using var world = new HudWorld().Started();

        world.Gui.TextAdd("ONE", false);
        // Gives ONE time to be on show, so that TWO has to wait and THREE then overwrites it.
        world.Frames(3);
        world.Gui.TextAdd("TWO", false);
        world.Gui.TextAdd("THREE", false);
        Assert.Equal("THREE", world.Gui.nextTextAdd);

        Assert.Equal(["ONE", "THREE"], Shown(world, 2f));
    }

    [Fact]
    public void A_coin_text_behind_a_score_text_ends_it_half_a_second_later_and_shows_in_the_coin_colour()
    {
        using var world = new HudWorld().Started();
        var label = world.Gui.textAdd!;

        world.Gui.TextAdd("RAMP\n+50", false);
        world.Seconds(0.1f);
        world.Gui.TextAdd("COINS\n+20", true);

        // 0.45 s after the coin text was sent the score text still stands; 0.15 s later, at 0.6 s,
        // the half second is over. Left alone, the score text would have lasted about a second.
        world.Seconds(0.45f);
        Assert.Equal("RAMP\n+50", label.Text);
        world.Seconds(0.15f);
        Assert.Equal(("COINS\n+20", Color.Yellow), (label.Text, label.Color));
    }
}
