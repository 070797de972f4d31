namespace Scarper.Game.Services.Veltrix;

// The analytics sink. Every part of the game reports its events and screens here; this platform sends nothing
// anywhere, so they are accepted and dropped.
public static partial class Bridge
{
    /// <summary>Lets tests see what would have been reported: category, action and label (empty when there is none).</summary>
    internal static event Action<string, string, string>? Reported;

    /// <summary>Lets tests see which screens would have been reported.</summary>
    internal static event Action<string>? ScreenReported;

    public static void startSessionGoogleAnalytics() { }

    public static void StopSessionGoogleAnalytics() { }

    public static void sendPendingEvents() { }

    public static void logEventGoogleAnalytics(string eventCategory, string eventAction, string eventLabel,
        IReadOnlyList<string>? extraCustomDimensions = null) => Reported?.Invoke(eventCategory, eventAction, eventLabel);

    public static void logEventGoogleAnalytics(string eventCategory, string eventAction,
        IReadOnlyList<string>? extraCustomDimensions = null) => Reported?.Invoke(eventCategory, eventAction, "");

    public static void logEventGoogleAnalytics(string eventCategory, string eventAction, string eventLabel, int eventValue,
        IReadOnlyList<string>? extraCustomDimensions = null) => Reported?.Invoke(eventCategory, eventAction, eventLabel);

    /// <summary>A screen the player has opened.</summary>
    public static void logScreenGoogleAnalytics(string title, IReadOnlyList<string>? extraCustomDimensions = null) =>
        ScreenReported?.Invoke(title);
}
