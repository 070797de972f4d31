/*
 * Checks the widgets that start tweens by themselves: PeriodicTweener, FadeIn and
 * HelpboxController. The tests switch nodes on and off or press the widget, let WidgetWorld run
 * for a while, and read the position, alpha or scale reached.
 */
using Scarper.Game.Screens;

namespace Scarper.Tests.Game.Screens.Widgets;

public class TweenWidgetTests
{
    [Fact]
    public void A_periodic_tween_plays_at_once_when_switched_on_then_every_period()
    {
        using var world = new WidgetWorld();
        var node = world.Add("Spark");
        node.SetActive(false);
        var slide = node.Add(new PositionTween { To = new Vector3(1000f, 0f, 0f), Duration = 10f });
        slide.Enabled = false;
        node.Add(new PeriodicTweener { tweener = slide, secondsBetweenTweens = 1f });
        // Time spent switched off must not count towards the period, or the first play would not
        // start at once.
        world.Seconds(2f);

        node.SetActive(true);
        world.Seconds(0.5f);
        // 1000 pixels in 10 seconds is 100 a second, so half a second gives 50.
        Assert.Equal(50f, node.LocalPosition.X, 3f);

        world.Seconds(0.7f);
        // At 1.2 seconds the tween has restarted at 1 and run for 0.2, giving 20; without the
        // restart it would read 120.
        Assert.Equal(20f, node.LocalPosition.X, 3f);
    }

    [Fact]
    public void A_fade_plays_each_time_its_widget_is_switched_on_and_starts_over_when_switched_off()
    {
        using var world = new WidgetWorld();
        var node = world.Add("Banner");
        var widget = node.Add(new Widget());
        var fade = node.Add(new AlphaTween { From = 0f, To = 1f, Duration = 0.5f });
        fade.Enabled = false;
        node.Add(new FadeIn());
        world.Frames(1);
        Assert.Equal(1f, widget.Alpha);

        node.SetActive(false);
        // No frame runs between switching off and this check, so the reset to the fade's start is
        // immediate.
        Assert.Equal(0f, widget.Alpha);
        node.SetActive(true);
        world.Seconds(0.25f);
        Assert.Equal(0.5f, widget.Alpha, 0.05f);
        world.Seconds(0.5f);
        Assert.Equal(1f, widget.Alpha);
    }

    [Fact]
    public void A_help_box_opens_while_held_and_closes_on_release_and_when_shown_again()
    {
        using var world = new WidgetWorld();
        var node = world.Add("Help");
        var box = node.Add(new ScaleTween { From = Vector3.Zero, To = Vector3.One, Duration = 0.2f });
        var help = node.Add(new HelpboxController { helpBox = box });
        world.Frames(1);
        Assert.False(box.PlaysForward);

        help.OnPress(true);
        world.Seconds(0.5f);
        Assert.Equal(Vector3.One, node.LocalScale);

        help.OnPress(false);
        world.Seconds(0.5f);
        Assert.Equal(Vector3.Zero, node.LocalScale);

        // The box is opened without a press, so no release will close it; switching the node off
        // and on has to.
        help.OpenHelpbox();
        world.Seconds(0.5f);
        node.SetActive(false);
        node.SetActive(true);
        world.Seconds(0.5f);
        Assert.Equal(Vector3.Zero, node.LocalScale);
    }
}
