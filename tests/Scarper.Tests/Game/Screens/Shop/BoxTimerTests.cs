using Scarper.Game.Screens;

namespace Scarper.Tests.Game.Screens.Shop;

public class BoxTimerTests
{
    [Theory]
    [InlineData(59, "00:59")]
    [InlineData(125, "02:05")]
    [InlineData(3599, "59:59")]
    [InlineData(3600, "01:00:00")]
    [InlineData(3725, "01:02:05")]
    [InlineData(40000, "11:06:40")]
    [InlineData(0, "00:00")]
    [InlineData(-4000, "00:00")]
    public void The_countdown_reads_hours_only_from_an_hour_up_and_never_below_zero(int seconds, string text) =>
        Assert.Equal(text, BoxTimer.TimerText(seconds));
}
