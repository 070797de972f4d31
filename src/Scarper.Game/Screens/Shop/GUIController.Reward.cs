using Scarper.Game.Progress;
using Scarper.Game.Services.Veltrix;

namespace Scarper.Game.Screens;

// The reward panel: a mystery box opened on screen, or a daily or collect mission's reward shown in its place.
public sealed partial class GUIController
{
    public enum RewardType { Box = 0, Collect = 1, DailyMission = 2 }

    private const string BoxOpenClip = "Open", BoxIdleClip = "Idle", PrizeState = "Start";

    /// <summary>The 3D mystery box, whose player holds the clips "Open" and "Idle".</summary>
    public Node? box;

    public Node? boxInfoButton;

    /// <summary>Effects and backdrops of the opened box.</summary>
    public Node? boxParticles, boxInParticles, boxItemBack, boxItemBack2;

    /// <summary>One prize model per kind, each with an animator that has a state "Start".</summary>
    public Node? boxImpulse, boxShield, boxFullMultiply, boxCoin, boxBill, boxPackCoin, boxPackBill;

    /// <summary>Holders under which a won vehicle's or character's shop model is shown.</summary>
    public Node? vehicleTransformInPanelReward, characterTransformInPanelReward;

    /// <summary>The prompt to close the panel, and the prize text.</summary>
    public Label? textBoxClose, textBoxItem;

    /// <summary>The collect reward's prize, description and progress.</summary>
    public Label? textRewardClItem, textRewardClDesc, textRewardClNum;

    /// <summary>Game time at which the box opened, or the mission reward was shown.</summary>
    public float boxOpenTime;

    /// <summary>Seconds after the box opens before the prize is drawn and shown, before each sound, and before the panel closes by itself.</summary>
    public float boxOpenWaitItem = 1f, boxOpenWaitSound, boxOpenWaitSoundItem = 1.15f, boxEndWait = 12f;

    public bool boxOpened, boxEnded, boxItemsGiven, boxOpenSoundDone, boxOpenSoundItemDone;

    public void OpenPanelReward(RewardType type)
    {
        if (IsPanelBuyBox())
            box3D?.SetActive(false);
        panelReward?.SetActive(true);
        boxInfoButton?.SetActive(false);
        Bridge.logScreenGoogleAnalytics(PanelTable.Of(ScreenPanel.Reward).Screen!);
        switch (type)
        {
            case RewardType.Box: OpenPanelRewardBox(); break;
            case RewardType.Collect: OpenPanelRewardCL(); break;
            case RewardType.DailyMission: OpenPanelRewardDM(); break;
        }
    }

    /// <summary>A tap opens a closed box; once the prize shows, it closes the panel.</summary>
    public void OnPlayerTapsBoxRewardPanel()
    {
        CheckOpenBoxAnim();
        if (boxItemsGiven && CloseCaptionShown)
            ClosePanelRewardBox();
    }

    public void CheckOpenBoxAnim()
    {
        if (cameraItemBox is not { IsActive: true } || boxOpened)
            return;

        boxInfoButton?.SetActive(false);
        boxItemBack?.SetActive(true);
        boxItemBack2?.SetActive(true);
        boxInParticles?.SetActive(true);
        textBoxOpen?.SetActive(false);
        box?.Get<ClipPlayer>()?.CrossFade(BoxOpenClip);
        boxOpenTime = Time.Now;
        boxOpened = true;
    }

    public void ClosePanelRewardBox()
    {
        panelReward?.SetActive(false);
        panelBuyBoxInfo?.SetActive(false);
        cameraItemBox?.SetActive(false);
        boxOpened = boxEnded = boxItemsGiven = false;
        if (IsPanelBuyBox())
            box3D?.SetActive(true);
    }

    private bool CloseCaptionShown => textBoxClose is { Enabled: true };

    /// <summary>The mission presentations start where a box's ends: opened, prize given, sounds played.</summary>
    private void SetBoxPresentationDone() =>
        boxOpened = boxEnded = boxItemsGiven = boxOpenSoundDone = boxOpenSoundItemDone = true;

    /// <summary>Hiding leaves the label component as it is: a disabled close caption keeps a tap from closing the panel.</summary>
    private static void Show(Label? label, bool shown)
    {
        if (label is null)
            return;
        label.Node.SetActive(shown);
        if (shown)
            label.Enabled = true;
    }

    // The missions' table when the missions are there; otherwise the game's own, which is the same table.
    private static string RewardTerm(string term) =>
        Missions.Instance?.GetLanguageSource().Translate(term) ?? TranslationsManager.Instance.GetTranslationWithFullId(term);
}
