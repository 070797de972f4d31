using Scarper.Game.Progress;
using Scarper.Game.Run;

namespace Scarper.Game.Screens;

// The revive offer's panel. It follows the run flow's offer: it opens when the offer does, its ring shows the time
// left, and it goes when the offer ends. A revive shows the HUD again; an offer that runs out leaves the screens to
// the end of the run.
public sealed partial class GUIController
{
    private const string FreeTerm = "TEXTOS/TEXTO_102";
    private const string NewHighScoreTerm = "TEXTOS/TEXTO_52";
    private const string NewHighScoreSecondTerm = "TEXTOS/TEXTO_53";

    /// <summary>Where the bucks button's edges sit on the panel, beside the video button and alone in the middle.</summary>
    private const float BesideVideoLeft = 0.01f, BesideVideoRight = 0.5f;
    private const float CentredLeft = 0.25f, CentredRight = 0.75f;

    public Sprite? saveMeCountDown;
    public Label? saveMeTotalBills;
    public Label? saveMeCostBills;
    public Label? saveMeVideoCostBills;
    public Label? saveMeHighscore;
    public Node? saveMeVideo;

    /// <summary>The bucks button's group, anchored to the panel by its left and right edges.</summary>
    public Widget? saveMeBucksButtons;

    private bool showingOffer;

    /// <summary>Opens the offer over the run. The length of the offer is the run flow's; <paramref name="time"/> is not used.</summary>
    public void SaveMeOn(float time)
    {
        var run = GameAttribute.Instance;
        var game = GameController.Instance;
        SetText(saveMeTotalBills, (GameData.LoadBill() + (run?.Bill ?? 0)).Text());
        SetText(saveMeVideoCostBills, Term(FreeTerm));

        bool video = false;
        if (GameData.LoadUsedSaveMe())
        {
            SetText(saveMeCostBills, (game?.GetSaveMeCost() ?? 1).Text());
            video = run is not { SaveMeCount: > 0 };
        }
        else
            SetText(saveMeCostBills, Term(FreeTerm));

        saveMeVideo?.SetActive(video);
        AnchorBucksButton(video ? BesideVideoLeft : CentredLeft, video ? BesideVideoRight : CentredRight);

        bool passedBest = run is not null && run.Distance > GameData.LoadHighScore();
        if (passedBest)
            SetText(saveMeHighscore, Term(NewHighScoreTerm) + "\n" + Term(NewHighScoreSecondTerm));
        saveMeHighscore?.Node.SetActive(passedBest);

        HideReviveMessage();
        panelPlay?.SetActive(false);
        panelSaveMe?.SetActive(true);
        game?.TutorialHide();
        SoundManager.Instance?.Play(SoundNames.SaveMe);
    }

    /// <summary>The ring empties as the offer runs out; <paramref name="t"/> is the time left in seconds.</summary>
    public void SaveMeUpdate(float t)
    {
        float length = GameController.Instance?.SaveMeTime ?? 0f;
        saveMeCountDown?.FillAmount = length > 0f ? t / length : 0f;
    }

    public void SaveMeOff()
    {
        panelPlay?.SetActive(true);
        CloseRevivePanel();
    }

    /// <summary>Once a step: opens, refreshes and closes the panel as the run flow's offer goes.</summary>
    private void FollowReviveOffer()
    {
        if (GameController.Instance is { IsReviveOfferOpen: true } game)
        {
            if (!showingOffer)
            {
                showingOffer = true;
                SaveMeOn(game.SaveMeTime);
            }

            SaveMeUpdate(game.SaveMeTimeLeft);
        }
        else if (showingOffer)
            CloseRevivePanel();
    }

    private void CloseRevivePanel()
    {
        showingOffer = false;
        panelSaveMe?.SetActive(false);
        HideReviveMessage();
        SoundManager.Instance?.Stop(SoundNames.SaveMe);
    }

    private void AnchorBucksButton(float left, float right)
    {
        if (saveMeBucksButtons is not { } group)
            return;
        group.LeftAnchor.Set(group.LeftAnchor.Target ?? panelSaveMe, left, 0f);
        group.RightAnchor.Set(group.RightAnchor.Target ?? panelSaveMe, right, 0f);
    }

    private static string Term(string id) => TranslationsManager.Instance.GetTranslationWithFullId(id);
}
