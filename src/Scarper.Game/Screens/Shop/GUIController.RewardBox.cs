using Scarper.Game.Progress;
using Scarper.Game.Run;
using Scarper.Game.Services.Veltrix;
using static Scarper.Game.Progress.ShopCharacter;

namespace Scarper.Game.Screens;

// The mystery box on screen: waiting for the tap, opening, giving its prize, and closing by itself.
public sealed partial class GUIController
{
    private const string BoxEventCategory = "Safe";

    // A box left unopened by a game that ended is already counted in the save when it comes back at start-up.
    private bool boxAlreadyKept;

    /// <summary>Opens, over the home screen, a box that a game which ended before the box gave its prize left behind.</summary>
    private IEnumerable<Wait> OpenLeftoverBox()
    {
        yield return Wait.Frame;
        if (GameData.LoadUnopenedBoxes() == 0 || IsPanelReward())
            yield break;
        boxAlreadyKept = true;
        OpenPanelReward(RewardType.Box);
    }

    private void OpenPanelRewardBox()
    {
        // Kept in the save from the moment it is on screen until its prize is given, in the same write as what paid for it.
        if (!boxAlreadyKept)
        {
            GameData.SaveUnopenedBoxes(GameData.LoadUnopenedBoxes() + 1);
            GameData.SaveToDisk();
        }
        boxAlreadyKept = false;

        textBoxOpen?.Get<Label>()?.Text = RewardTerm("TEXTOS/TEXTO_62");
        textBoxOpen?.SetActive(true);
        PlayTween(textBoxOpen?.Get<PositionTween>());
        foreach (var label in new[] { textBoxClose, textBoxItem, textRewardClItem, textRewardClDesc, textRewardClNum })
            Show(label, false);

        cameraItemBox?.SetActive(true);
        boxEnded = boxItemsGiven = boxOpenSoundDone = boxOpenSoundItemDone = boxOpened = false;
        boxInfoButton?.SetActive(true);
        box?.SetActive(true);
        PoseBoxClosed();

        foreach (var node in new[] { boxParticles, boxInParticles, boxItemBack, boxItemBack2 })
            node?.SetActive(false);
        HidePrizes();
    }

    partial void UpdateBoxScreen()
    {
        CheckBoxAnimationEnded();
        CheckGiveItems();
        CheckCloseBoxScreen();
    }

    private bool BoxOpening => cameraItemBox is { IsActive: true } && boxOpened;

    private float SinceBoxOpened => Time.Now - boxOpenTime;

    private void CheckBoxAnimationEnded()
    {
        if (!BoxOpening)
            return;

        if (!boxEnded && box?.Get<ClipPlayer>() is not { IsPlaying: true })
        {
            box?.SetActive(false);
            textBoxClose?.Text = RewardTerm("TEXTOS/TEXTO_63");
            Show(textBoxClose, true);
            Show(textBoxItem, true);
            boxEnded = true;
        }

        if (SinceBoxOpened > boxOpenWaitSound && !boxOpenSoundDone)
        {
            SoundManager.Instance?.Play(SoundNames.BoxOpen);
            boxOpenSoundDone = true;
        }
        else if (SinceBoxOpened > boxOpenWaitSoundItem && !boxOpenSoundItemDone)
        {
            SoundManager.Instance?.Play(SoundNames.BoxReward);
            boxOpenSoundItemDone = true;
        }
    }

    private void CheckGiveItems()
    {
        if (!BoxOpening || boxItemsGiven || SinceBoxOpened <= boxOpenWaitItem || ShopCharacter.Instance is not { } shop)
            return;

        string action = IsPanelShop() ? "Buy" : IsPanelIni() ? "Video" : "Ingame";
        var prize = shop.UseBox();
        GameData.SaveUnopenedBoxes(Math.Max(0, GameData.LoadUnopenedBoxes() - 1));
        GameData.SaveToDisk();
        var shown = BoxPrizeView.For(prize, shop.purchasesManager, RewardTerm);
        Bridge.logEventGoogleAnalytics(BoxEventCategory, action, shown.EventLabel);
        textBoxItem?.Text = shown.Caption;
        switch (prize.item)
        {
            case BoxItem.Car: ShowShopModel(shown.ShopModel?.Invoke(), vehicleTransformInPanelReward, resetScale: false); break;
            case BoxItem.Skin: ShowShopModel(shown.ShopModel?.Invoke(), characterTransformInPanelReward, resetScale: true); break;
            default: ShowPrize(PrizeModel(prize.item)); break;
        }

        boxParticles?.SetActive(true);
        boxItemsGiven = true;
    }

    private void CheckCloseBoxScreen()
    {
        if (boxItemsGiven && CloseCaptionShown && SinceBoxOpened > boxEndWait)
            ClosePanelRewardBox();
    }
}
