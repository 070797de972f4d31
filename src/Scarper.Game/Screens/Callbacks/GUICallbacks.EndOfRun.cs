using System.Globalization;
using Scarper.Game.Run;
using Scarper.Game.Services.Veltrix;

namespace Scarper.Game.Screens;

// The revive offer's, the pause panel's and the score panel's buttons.
public sealed partial class GUICallbacks
{
    private const string ShareCaptionTerm = "TEXTOS/TEXTO_67";
    private const string ShareScoreTerm = "TEXTOS/TEXTO_68";
    private const string ShareGameTerm = "TEXTOS/TEXTO_69";

    /// <summary>Revive paid in bucks.</summary>
    public void OnClickGPSaveMe() => Loaded(static s => s.PayReviveWithBucks());

    /// <summary>Revive paid by a rewarded video.</summary>
    public void OnClickGPSaveMeVideo() => Loaded(static s => s.ReviveWithVideo());

    /// <summary>The revive video has paid; the player comes back once this frame is done.</summary>
    public void OnGPSaveMeVideoComplete()
    {
        Log.Info("Save-me video complete");
        Screens?.OnSaveMeVideoComplete();
    }

    /// <summary>Leaves the run from the pause panel, banking nothing.</summary>
    public void OnClickGPHome()
    {
        SoundManager.Instance?.BackToHome();
        Screens?.Home();
    }

    /// <summary>The score panel's back button.</summary>
    public void OnClickGPBack()
    {
        if (Screens is { } screens)
        {
            screens.cameraScore?.SetActive(false);
            screens.OpenPanelIni();
        }

        GameController.Instance?.EndPlaying();
    }

    /// <summary>Shares the run's distance, with the game's name run together as a tag.</summary>
    public void OnClickGPShare()
    {
        if (!RoadLoaded())
            return;

        int distance = (int)(GameAttribute.Instance?.Distance ?? 0f);
        string tag = string.Format(CultureInfo.InvariantCulture, Term(ShareGameTerm), gameName.Replace(" ", "", StringComparison.Ordinal));
        Bridge.startShareIntent(Term(ShareCaptionTerm), Term(ShareScoreTerm) + distance.ToString(CultureInfo.InvariantCulture) + tag);
    }
}
