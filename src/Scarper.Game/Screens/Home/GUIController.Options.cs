using Scarper.Game.Progress;

namespace Scarper.Game.Screens;

// The options panel: the sound switch, the leaderboard and rating buttons, and the app's version.
public sealed partial class GUIController
{
    private const string SwitchOn = "ON", SwitchOff = "OFF";

    /// <summary>The sound switches of the options panel and of the pause panel.</summary>
    public Node? soundBttMM, soundBttGP;

    /// <summary>The node whose label shows the app's version.</summary>
    public Node? versionText;

    public void OpenPanelOptions()
    {
        OpenPanel(ScreenPanel.Options);
        UpdateSoundBtt();
        foreach (var button in (Node?[])[soundBtt, rankingBtt, rateUsBtt])
            PlayTween(button?.Get<PositionTween>());
        openOptionsTime = Time.Now;
        if (versionText?.Get<Label>() is { } version)
            version.Text = Engine.Host.Device.Build.AppVersion;
    }

    /// <summary>Both switches show the stored sound setting.</summary>
    public partial void UpdateSoundBtt()
    {
        bool on = GameData.LoadSound();
        foreach (var soundSwitch in (Node?[])[soundBttMM, soundBttGP])
        {
            soundSwitch?.FindChild(SwitchOn)?.SetActive(on);
            soundSwitch?.FindChild(SwitchOff)?.SetActive(!on);
        }
    }
}
