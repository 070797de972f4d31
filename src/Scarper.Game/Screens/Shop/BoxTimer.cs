using Scarper.Game.Progress;

namespace Scarper.Game.Screens;

/// <summary>The free-box button's countdown: hidden while a free box is there to take, else the time until the next.</summary>
public sealed class BoxTimer : Component
{
    private const int SecondsPerHour = 3600, SecondsPerMinute = 60, TenHours = 35999;

    private Label? label;

    protected override void OnStarted() => label = Node.Get<Label>();

    protected override void Frame()
    {
        if (ShopCharacter.Instance is not { } shop)
            return;

        if (shop.IsFreeBoxAvailable())
        {
            label?.Enabled = false;
            GUIController.Instance?.EnableFreeBoxBtt();
            return;
        }

        updateTimer();
    }

    public void updateTimer()
    {
        label?.Enabled = true;
        updateTimerLabel(getSecondsTillNextFreeBox());
    }

    /// <summary>
    /// Whole seconds until the next free box, or until the count's reset once all are used. The shop answers, so that
    /// a reset that comes before the next box's wait is over is never counted down to a box that is not there.
    /// </summary>
    public static int getSecondsTillNextFreeBox() =>
        ShopCharacter.Instance is { } shop ? WholeSeconds(shop.GetFreeBoxTimeLeft()) : 0;

    public void updateTimerLabel(int s) => label?.Text = TimerText(s);

    /// <summary>hh:mm:ss from an hour up, else mm:ss. A time already past reads 00:00: the timer never runs below zero.</summary>
    public static string TimerText(int s)
    {
        s = Math.Max(s, 0);
        int h = s / SecondsPerHour, m = s % SecondsPerHour / SecondsPerMinute, sec = s % SecondsPerMinute;
        string hours = s >= SecondsPerHour ? (s <= TenHours ? "0" : "") + h.Text() + ":" : "";
        return hours + TwoDigits(m) + ":" + TwoDigits(sec);
    }

    private static string TwoDigits(int n) => (n < 10 ? "0" : "") + n.Text();

    private static int WholeSeconds(TimeSpan span) => (int)Math.Clamp(Math.Truncate(span.TotalSeconds), int.MinValue, int.MaxValue);
}
