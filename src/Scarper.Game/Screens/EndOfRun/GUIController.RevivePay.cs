using Scarper.Game.Hazards;
using Scarper.Game.Progress;
using Scarper.Game.Run;
using Scarper.Game.Services.Veltrix;

namespace Scarper.Game.Screens;

// Paying for a revive: with bucks, stored ones first and then the run's, or with a rewarded video.
public sealed partial class GUIController
{
    private const string VideoReviveRoutine = "ReviveAfterVideo";

    /// <summary>The level a run is on before any boss, for the reports when there is no boss schedule.</summary>
    private const int FirstLevel = 1;

    /// <summary>Asks for the revive video: on a phone the shop holds the offer and shows one, elsewhere it revives at once.</summary>
    public Action RequestSaveMeVideo { get; set; } = static () => ShopCharacter.Instance?.FreeSaveMe();

    /// <summary>The revive offer's bucks button. A revive the player cannot pay for changes nothing and says why.</summary>
    public bool PayReviveWithBucks()
    {
        if (!RoadLoaded() || GameController.Instance is not { IsReviveOfferOpen: true } game || GameAttribute.Instance is not { } run)
            return false;

        int cost = game.GetSaveMeCost();
        int stored = GameData.LoadBill();
        if (stored + run.Bill < cost)
        {
            ShowReviveMessage(NotEnoughBucksTerm);
            return false;
        }

        if (stored < cost)
        {
            GameData.SaveBill(0);
            run.Bill -= cost - stored;
        }
        else
            GameData.SaveBill(stored - cost);

        if (cost > 0)
        {
            Bridge.logEventGoogleAnalytics("SaveMe", ReviveLevel(), "Bucks" + cost.Text());
            Bridge.logEventGoogleAnalytics("BucksBalanceChange", "SaveMe-" + cost.Text(), (GameData.LoadBill() + run.Bill).Text());
        }

        SaveMeOff();
        game.SaveMe();
        GameData.SaveToDisk();
        return true;
    }

    /// <summary>The revive offer's video button.</summary>
    public void ReviveWithVideo()
    {
        if (!RoadLoaded())
            return;

        videoRewarded = false;
        RequestSaveMeVideo();
        if (GameController.Instance is { IsSaveMeOnHold: true })
            StartRoutine(ReleaseHeldOffer(), HeldOfferRoutine);
    }

    /// <summary>The video has paid out: the player is revived once this frame is done.</summary>
    public void OnSaveMeVideoComplete()
    {
        videoRewarded = true;
        Bridge.logEventGoogleAnalytics("SaveMe", ReviveLevel(), "Video");
        StartRoutine(ReviveAfterVideo(), VideoReviveRoutine);
    }

    private IEnumerable<Wait> ReviveAfterVideo()
    {
        yield return Wait.EndOfFrame;

        // A reward that comes after the offer has run out is too late: the run is over.
        if (GameController.Instance is not { IsReviveOfferOpen: true } game)
            yield break;

        SaveMeOff();
        game.SaveMe();
        game.ResetSaveMe();
    }

    private static string ReviveLevel() =>
        (BossManager.Instance?.BossIsOnScene == true ? "Boss" : "Level") + (BossManager.Instance?.GameLevel ?? FirstLevel).Text();
}
