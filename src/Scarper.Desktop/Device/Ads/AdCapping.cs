namespace Scarper.Desktop;

/// <summary>
/// How often the stand-in lets a placement show an ad, counted in game seconds per format and placement: an
/// interstitial placement rests a while after each show, a video placement has a number of shows per start of the
/// game, and banners are never capped.
/// </summary>
public sealed class AdCapping
{
    /// <summary>Game seconds an interstitial placement rests after each show.</summary>
    public const float InterstitialRest = 30f;

    /// <summary>Videos a placement may show in one start of the game.</summary>
    public const int VideosPerStart = 10;

    private readonly Dictionary<(AdFormat, string), (int Shows, float LastAt)> shown = [];

    public bool IsCapped(AdFormat format, string placement, float now)
    {
        if (!shown.TryGetValue((format, placement), out var record))
            return false;
        return format switch
        {
            AdFormat.Interstitial => now - record.LastAt < InterstitialRest,
            AdFormat.RewardedVideo => record.Shows >= VideosPerStart,
            _ => false,
        };
    }

    public void NoteShown(AdFormat format, string placement, float now)
    {
        int shows = shown.TryGetValue((format, placement), out var record) ? record.Shows : 0;
        shown[(format, placement)] = (shows + 1, now);
    }
}
