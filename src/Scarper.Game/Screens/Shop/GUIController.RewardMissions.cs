using Scarper.Game.Progress;

namespace Scarper.Game.Screens;

// A mission's reward on the reward panel: no box to open, the prize shows at once and the first tap closes it.
public sealed partial class GUIController
{
    private void OpenPanelRewardCL()
    {
        textBoxOpen?.SetActive(false);
        Show(textBoxClose, false);
        Show(textBoxItem, false);
        Show(textRewardClItem, true);
        textRewardClDesc?.Text = RewardTerm("TEXTOS/TEXTO_115");
        Show(textRewardClDesc, true);
        if (CollectMission.instance is { } mission)
            textRewardClNum?.Text = mission.currentAmount.Text() + "/" + mission.GetMissionAmount().Text();
        Show(textRewardClNum, true);
        ShowOpenedBackdrop();

        if (CollectMission.instance?.GetReward() is { } reward)
        {
            var (model, one, many) = reward.item switch
            {
                CollectMission.RewardType.Impulse => (boxImpulse, "TEXTOS/TEXTO_54", "TEXTOS/TEXTO_54"),
                CollectMission.RewardType.Shield => (boxShield, "TEXTOS/TEXTO_56", "TEXTOS/TEXTO_57"),
                CollectMission.RewardType.Bill => (boxBill, "TEXTOS/TEXTO_60", "TEXTOS/TEXTO_61"),
                _ => (boxCoin, "TEXTOS/TEXTO_59", "TEXTOS/TEXTO_59"),
            };
            ShowPrize(model);
            textRewardClItem?.Text = reward.amount.Text() + " " + RewardTerm(reward.amount == 1 ? one : many);
        }

        HideShopModels();
        boxOpenTime = Time.Now;
    }

    private void OpenPanelRewardDM()
    {
        textBoxOpen?.SetActive(false);
        textBoxClose?.Text = RewardTerm("TEXTOS/TEXTO_114");
        Show(textBoxClose, true);
        Show(textBoxItem, true);
        foreach (var label in new[] { textRewardClItem, textRewardClDesc, textRewardClNum })
            Show(label, false);
        ShowOpenedBackdrop();

        // A box reward goes through the box presentation instead; here it shows nothing.
        if (DailyMission.instance?.GetReward() is { } reward && reward.item != DailyMission.RewardType.Box)
        {
            bool coins = reward.item == DailyMission.RewardType.Coin;
            ShowPrize(coins ? boxCoin : boxBill);
            textBoxItem?.Text = reward.amount.Text() + " " + RewardTerm(coins ? "TEXTOS/TEXTO_59" : "TEXTOS/TEXTO_61");
        }

        boxOpenTime = Time.Now;
    }

    /// <summary>The panel as a box leaves it once opened: the camera on, the box gone, its backdrops shown, no prize yet.</summary>
    private void ShowOpenedBackdrop()
    {
        cameraItemBox?.SetActive(true);
        SetBoxPresentationDone();
        box?.SetActive(false);
        boxInParticles?.SetActive(false);
        boxParticles?.SetActive(true);
        boxItemBack?.SetActive(true);
        boxItemBack2?.SetActive(true);
        HidePrizes();
    }
}
