namespace Scarper.Game.Run;

// From a death to the revive offer and, when it runs out, to the end of the run.
public sealed partial class GameController
{
    private const string OfferRoutine = "ReviveOffer";

    /// <summary>Seconds between the crash and the offer.</summary>
    private const float DeathToOffer = 2f;

    // The offer stays a moment past its deadline, so that its countdown is seen to reach zero.
    private const float OfferGrace = 0.1f;

    /// <summary>Seconds left of the revive offer, for its panel; 0 when none is open.</summary>
    public float SaveMeTimeLeft { get; private set; }

    public bool IsReviveOfferOpen { get; private set; }

    /// <summary>The player has died: the tutorial revives at once, any other run offers a revive, then ends.</summary>
    public void StartReviveOffer()
    {
        StopRoutines(OfferRoutine);
        StartRoutine(ReviveOffer(), OfferRoutine);
    }

    /// <summary>The score panel shows no advertisement, so there is nothing to wait for.</summary>
    public IEnumerable<Wait> OnScorePanelOpened()
    {
        yield break;
    }

    private IEnumerable<Wait> ReviveOffer()
    {
        yield return Wait.Seconds(DeathToOffer);
        if (Tutorial)
        {
            SaveMe();
            yield break;
        }

        IsReviveOfferOpen = true;
        SetWaitTimeSaveMe();
        while (Time.Now < waitTimeSM + OfferGrace)
        {
            SaveMeTimeLeft = MathF.Max(waitTimeSM - Time.Now, 0f);
            yield return Wait.Frame;
        }

        CloseReviveOffer();
        ResetGame();
    }

    private void CloseReviveOffer()
    {
        StopRoutines(OfferRoutine);
        IsReviveOfferOpen = false;
        SaveMeTimeLeft = 0f;
    }
}
