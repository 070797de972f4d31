using Scarper.Game.Progress;
using Scarper.Game.Run;
using Scarper.Game.Services.Ads;

namespace Scarper.Game.Services.Debug;

/// <summary>The operations behind the buttons of the developer panel.</summary>
public sealed class DebugController : Component
{
    /// <summary>Shows the language the texts are in.</summary>
    public Label? currentLanguageLabel;

    private static LocalisationTable Texts => TranslationsManager.Instance.localizationSource;

    protected override void OnStarted() => ShowLanguage();

    /// <summary>Runs the ad network's integration check, which writes what it finds to the log.</summary>
    public void OpenAdTest() => AdsManager.Instance?.InitMediationTest();

    /// <summary>Forgets everything the player ever saved.</summary>
    public void ResetData()
    {
        var store = Engine.Host.Store;
        foreach (string key in store.Keys.ToList())
            store.Delete(key);
        store.Flush();
    }

    /// <summary>Moves the texts to the table's next language, back to the first after the last.</summary>
    public void ChangeLanguage()
    {
        var languages = Texts.Languages;
        if (languages.Count == 0)
            return;

        int current = languages.ToList().IndexOf(Texts.CurrentLanguage);
        Texts.CurrentLanguage = languages[(current + 1) % languages.Count];
        ShowLanguage();
    }

    /// <summary>Starts the game over from its loading scene.</summary>
    public void Reload() => Scene.Load(0);

    public void AddMagicBox()
    {
        if (GameController.Instance is { } run)
            run.MagicBoxCount++;
    }

    /// <summary>Kept for the panel's button; crashing on purpose has no use in this game.</summary>
    public void ForceCrash() { }

    private void ShowLanguage()
    {
        if (currentLanguageLabel is not null)
            currentLanguageLabel.Text = Texts.CurrentLanguage;
    }
}
