using Scarper.Game.Run;
using Scarper.Game.Services.Veltrix;

namespace Scarper.Game.Progress;

// Skipping a permanent mission for coins, and the revive paid by a video.
public sealed partial class ShopCharacter
{
    private const string SaveMePlacement = "save-me";

    /// <summary>
    /// Skips mission <paramref name="nMission"/> (0 to 2) of the current group. Only coins pay for a skip; when they
    /// fall short nothing happens.
    /// </summary>
    public bool BuyMission(int nMission)
    {
        int mission = ShopHooks.FirstMissionInGroup() + nMission;
        if (mission < 0 || mission >= missionPrice.Count)
            return false;

        int price = missionPrice[mission];
        if (GameData.LoadCoin() < price)
        {
            Refuse(PurchaseRefusal.NotEnoughCoins);
            return false;
        }

        LastRefusal = PurchaseRefusal.None;
        AddCoins(-price, "SkipMission");
        GameData.SaveMissionDone(mission, 1);
        ShopHooks.UpdateMissions();
        SoundManager.Instance?.Play(SoundNames.BuyClick);
        Bridge.logEventGoogleAnalytics("pur_SkipMission_" + (mission + 1).Text(), price.Text(), nameof(PurchasesData.CurrencyType.Coin));
        GameData.SaveToDisk();
        return true;
    }

    /// <summary>On a phone the revive waits for a video, with its countdown held; elsewhere it revives at once.</summary>
    public void FreeSaveMe()
    {
        if (!ShopHooks.OnPhone())
        {
            ShopHooks.SaveMeVideoComplete();
            return;
        }

        GameController.Instance?.PauseSaveMeCountDown();
        ShopHooks.ShowVideoReward(SaveMePlacement, ShopHooks.SaveMeVideoComplete);
        Bridge.logEventGoogleAnalytics("Ads", "Show Rewarded", SaveMePlacement);
    }
}
