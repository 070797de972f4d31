/*
 * Steps tweens frame by frame and checks where they stand. `Slide` supplies a tween that covers
 * 600 pixels in one second, which at 60 frames a second is 10 pixels a frame, so each expected
 * position follows from the number of frames run.
 */
namespace Scarper.Tests.Platform.UI;

public sealed class TweenTests : IDisposable
{
    private readonly UiScene ui = new();

    public void Dispose() => ui.Dispose();

    /// <summary>
    /// Added disabled, so it stands still until the test plays it.
    /// </summary>
    private PositionTween Slide(TweenStyle style = TweenStyle.Once, float delay = 0f)
    {
        var widget = ui.Add(new Widget());
        var tween = widget.Node.Add(new PositionTween { From = Vector3.Zero, To = new Vector3(600f, 0f, 0f), Duration = 1f, Style = style, Delay = delay, Enabled = false });
        return tween;
    }

    private static float X(Tween tween) => tween.Node.LocalPosition.X;

    [Fact]
    public void Played_backwards_a_tween_retraces_its_way_and_finishes_at_its_start()
    {
        var tween = Slide();
        int finished = 0;
        tween.Finished += _ => finished++;

        tween.ResetToBeginning();
        tween.PlayForward();
        ui.Frames(30);
        Assert.Equal(300f, X(tween), 1f);

        tween.PlayReverse();
        // Back from 300 by 15 frames of 10 pixels gives 150. The 30 frames after that are more
        // than the 15 still needed, so the tween stops at its start.
        ui.Frames(15);
        Assert.Equal(150f, X(tween), 1f);
        ui.Frames(30);

        Assert.Equal(0f, X(tween));
        // The forward run was turned round before its end, so only the backward one finishes.
        Assert.Equal(1, finished);
        Assert.False(tween.Enabled);
    }

    [Fact]
    public void Reset_shows_the_beginning_of_the_current_direction_and_waits_out_the_delay_again()
    {
        var tween = Slide(delay: 0.5f);
        tween.Sample(0.5f);
        tween.PlayReverse();
        // Played in reverse, the tween begins at `To`, hence 600.
        tween.ResetToBeginning();
        Assert.Equal(600f, X(tween));

        tween.Play(forward: true);
        tween.ResetToBeginning();
        // The delay of 0.5 seconds is 30 frames, so after 29 nothing has moved. The next 31 make
        // 60 in all, 30 of them moving: 300.
        ui.Frames(29);
        Assert.Equal(0f, X(tween));
        ui.Frames(31);
        Assert.Equal(300f, X(tween), 1f);
    }

    /// <summary>
    /// At 90 frames, looping and going back both stand at 300; 75 frames tells them apart, as 15
    /// frames back from 600 is 450 while a loop would be at 150.
    /// </summary>
    [Theory]
    [InlineData(TweenStyle.Loop, 90, 300f)]
    [InlineData(TweenStyle.PingPong, 90, 300f)]
    [InlineData(TweenStyle.PingPong, 75, 450f)]
    [InlineData(TweenStyle.Once, 90, 600f)]
    public void Repeating_tweens_go_round_or_back(TweenStyle style, int frames, float x)
    {
        var tween = Slide(style);
        tween.PlayForward();

        ui.Frames(frames);

        Assert.Equal(x, X(tween), 1f);
        Assert.Equal(style != TweenStyle.Once, tween.Enabled);
    }

    [Fact]
    public void A_curve_shapes_the_way_and_an_alpha_tween_fades_the_widgets_below()
    {
        var panel = ui.Add(new Widget());
        var child = ui.Add(new Widget { Alpha = 0.5f }, under: panel.Node);
        // Half way through, the curve gives 0.9, so the panel's alpha is 0.1 and the child's 0.5
        // of that, 0.05.
        var fade = panel.Node.Add(new AlphaTween { From = 1f, To = 0f, Duration = 1f, Curve = Curve.Linear((0f, 0f), (0.5f, 0.9f), (1f, 1f)) });

        ui.Frames(30);

        Assert.Equal(0.1f, panel.Alpha, 0.02f);
        Assert.Equal(0.05f, child.FinalAlpha, 0.01f);
        Assert.True(fade.Enabled);
    }
}
