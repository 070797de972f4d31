using Scarper.Game.Progress;
using Scarper.Game.Road.Shading;
using Scarper.Game.Run;
using Scarper.Game.Services.Veltrix;

namespace Scarper.Game.Screens;

// The home screen over the parked vehicle, the news after an update, and Play.
public sealed partial class GUIController
{
    /// <summary>Game seconds after the options open during which the home button leaves them open.</summary>
    private const float OptionsCloseGuard = 0.1f;

    public void OpenPanelIni()
    {
        // The press that opened the options must not close them again.
        if (IsPanelOptions() && Time.Now - openOptionsTime < OptionsCloseGuard)
            return;

        HideAll();
        EnableMailBtt();
        DisableFreeBoxBtt();
        SetSceneIni();

        // Opening the panel hides everything else first, the high score with it, so the score comes on after.
        SetHighScore(GameData.LoadHighScore());
        Bridge.logEventGoogleAnalytics("MainMenu", "Start", "Start");
        OpenPanel(ScreenPanel.Ini);
        highscore3D?.Node.SetActive(true);
        highscore3D_back?.Node.SetActive(true);

        if (!animIniDone)
        {
            animIniDone = true;
            foreach (var button in SlidingToHome)
                PlayTween(button?.Get<PositionTween>());
        }

        PlayTween(playLabel?.Get<PositionTween>());
        if (SettingMaterial.Instance is { } shading)
        {
            shading.SnowNormal();
            shading.SmoothStartWeather();
        }

        GameData.DisableFirstTimeUseBehaviourIfNecessary();
    }

    /// <summary>The selected vehicle parked before the bank, or the first one when the selected one is locked.</summary>
    public partial void SetSceneIni()
    {
        if (ShopCharacter.Instance is { } shop && shop.purchasesManager.vehicles.Count > 0)
        {
            if (shop.IsPlayerUnlocked(shop.carIndex))
                shop.InitSelectedCar(shop.carIndex);
            else
                shop.BuyCar(0);
        }

        MainMenuSceneController.Instance?.InitMainMenuScene();
        MainMenuSceneController.Instance?.DisablePilot();
    }

    /// <summary>Only the first time after an app update: the news, over the home screen and behind the blur.</summary>
    public void OpenPanelNews()
    {
        if (!TakeNewVersion())
            return;

        OpenPanel(ScreenPanel.News);
        EnableBlur();
    }

    public void ClosePanelNews()
    {
        DisableBlur();
        OpenPanelIni();
    }

    /// <summary>Ends any run and plays the intro of a new one.</summary>
    public void Play()
    {
        HideAll();
        if (GameController.Instance is { } run)
        {
            run.EndPlaying();
            run.Play();
        }
    }
}
