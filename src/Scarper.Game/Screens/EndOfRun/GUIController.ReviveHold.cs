using Scarper.Game.Services.Ads;
using Scarper.Game.Run;

namespace Scarper.Game.Screens;

// A revive offer held for a video must not stay held for ever. The ads facade tells nobody when no video showed or
// one closed before paying, so the screens watch whether a video is on and let the countdown go on when none is.
public sealed partial class GUIController
{
    private const string HeldOfferRoutine = "ReleaseHeldOffer";

    /// <summary>Seconds a requested video has to come on before the offer counts on.</summary>
    private const float VideoStartGrace = 0.5f;

    /// <summary>Seconds after a video closes for its reward to arrive.</summary>
    private const float RewardAfterCloseGrace = 0.25f;

    /// <summary>The longest an offer stays held, in seconds of game time, whatever the ads say.</summary>
    private const float LongestHold = 60f;

    private bool videoRewarded;

    /// <summary>A full-screen advertisement is on, as the ads facade knows it; without a facade no video ever shows.</summary>
    public Func<bool> VideoIsShowing { get; set; } = static () => AdsManager.Instance?.IsShowingAd() == true;

    private IEnumerable<Wait> ReleaseHeldOffer()
    {
        float asked = Time.Now;
        while (!videoRewarded && !VideoIsShowing() && Time.Now - asked < VideoStartGrace)
            yield return Wait.Frame;
        while (!videoRewarded && VideoIsShowing() && Time.Now - asked < LongestHold)
            yield return Wait.Frame;

        float closed = Time.Now;
        while (!videoRewarded && Time.Now - closed < RewardAfterCloseGrace)
            yield return Wait.Frame;

        if (!videoRewarded && GameController.Instance is { IsSaveMeOnHold: true, IsReviveOfferOpen: true } game)
            game.ResumeSaveMeCountDown();
    }
}
