using System.Globalization;

namespace Scarper.Game.Screens;

// The stored balances and the high score, wherever the screens show them.
public sealed partial class GUIController
{
    /// <summary>The caption over the high score in the home scene, and its term for other languages.</summary>
    private const string HighScoreCaption = "HIGH SCORE", HighScoreTerm = "TEXTOS/HOME_HIGH_SCORE";

    /// <summary>Every label that shows the stored coins, or the stored bucks.</summary>
    public List<Label> totalCoins = [];
    public List<Label> totalBills = [];

    /// <summary>The coin balance on the in-run power-up panel.</summary>
    public Label? consTotalCoins;

    /// <summary>The high score standing in the home scene, and its back face.</summary>
    public Label? highscore3D;
    public Label? highscore3D_back;

    public void SetTotalCoins(int coins)
    {
        string text = coins.ToString(CultureInfo.InvariantCulture);
        foreach (var label in totalCoins)
            label.Text = text;
        if (consTotalCoins is not null)
            consTotalCoins.Text = text;
    }

    public void SetTotalBills(int bills)
    {
        string text = bills.ToString(CultureInfo.InvariantCulture);
        foreach (var label in totalBills)
            label.Text = text;
    }

    private static string HighScoreWords()
    {
        var table = Progress.TranslationsManager.Instance.localizationSource;
        return table.TryGetTerm(HighScoreTerm, out _) ? table.Translate(HighScoreTerm) : HighScoreCaption;
    }

    public void SetHighScore(int n)
    {
        string text = HighScoreWords() + "\n" + n.ToString(CultureInfo.InvariantCulture);
        if (highscore3D is not null)
            highscore3D.Text = text;
        if (highscore3D_back is not null)
            highscore3D_back.Text = text;
    }
}
