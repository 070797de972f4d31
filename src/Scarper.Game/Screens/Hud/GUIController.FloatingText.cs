using Scarper.Game.Progress;

namespace Scarper.Game.Screens;

// The floating text that reports event points and coin rewards: it rises and fades out. One more text may wait behind
// the rising one; it cuts the rising one short, and a newer one takes its place in the queue.
public sealed partial class GUIController
{
    /// <summary>Seconds a text rises when nothing waits behind it.</summary>
    private const float TextLife = 1f;

    /// <summary>Seconds left to the rising text once a coin text, or a score text, waits behind it.</summary>
    private const float CutShortForCoins = 0.5f, CutShortForScore = 0.2f;

    /// <summary>The share of its life after which a text starts to fade, as 1 / this.</summary>
    private const float FadeStartDivisor = 2.5f;

    /// <summary>Alpha lost per HUD refresh while fading, alone and with a text waiting.</summary>
    private const float FadeStep = 0.04f, FadeStepHurried = 0.1f;

    /// <summary>Pixels the text rises per HUD refresh.</summary>
    private const int RisePerRefresh = 4;

    public Label? textAdd;

    public Color scoreAddColor = Color.White, coinsAddColor = Color.Yellow;

    /// <summary>The text's top and bottom anchor offsets and its alpha, as laid out in the scene.</summary>
    public int textAddIniTop, textAddIniBottom;
    public float textAddAlpha = 1f;

    public bool textAdding;

    /// <summary>Game time at which the rising text appeared, and its life in seconds.</summary>
    public float textAddTime, scCountDown;

    public float incAlpha;

    /// <summary>The one text waiting behind the rising one, and whether it reports coins.</summary>
    public string nextTextAdd = "";
    public bool nextTextAddCoins;

    /// <summary>What the term of a word the run floats up is called: this, then the word with "_" for its spaces.</summary>
    private const string FloatWordPrefix = "TEXTOS/HUD_WORD_";

    private float TextAge => Time.Now - textAddTime;

    public void TextAdd(string text, bool addCoins)
    {
        if (textAdd is null)
            return;

        if (textAdd.Node.ActiveSelf)
        {
            nextTextAdd = text;
            nextTextAddCoins = addCoins;
            incAlpha = FadeStepHurried;
            scCountDown = TextAge + (addCoins ? CutShortForCoins : CutShortForScore);
            return;
        }

        textAdding = true;
        textAddTime = Time.Now;
        scCountDown = TextLife;
        incAlpha = FadeStep;
        textAdd.Node.SetActive(true);
        textAdd.Text = InPlayersLanguage(text);
        textAdd.Color = (addCoins ? coinsAddColor : scoreAddColor).WithAlpha(textAddAlpha);
        PlaceTextAtStart();
    }

    public IEnumerable<Wait> ResetTextAdd()
    {
        if (textAdd is not null)
            textAdd.Text = "";
        textAddTime = scCountDown = 0f;
        textAdding = false;
        PlaceTextAtStart();
        yield return Wait.Frame;

        textAdd?.Node.SetActive(false);
        if (nextTextAdd.Length == 0)
            yield break;

        yield return Wait.Frame;
        var (text, coins) = (nextTextAdd, nextTextAddCoins);
        (nextTextAdd, nextTextAddCoins) = ("", false);
        TextAdd(text, coins);
    }

    partial void WaitForTextAdd()
    {
        if (!textAdding || textAdd is null)
            return;

        textAdd.TopAnchor.Absolute += RisePerRefresh;
        textAdd.BottomAnchor.Absolute += RisePerRefresh;
        if (TextAge > scCountDown / FadeStartDivisor)
            textAdd.Alpha = MathF.Max(textAdd.Alpha - incAlpha, 0f);
        if (TextAge > scCountDown)
            StartRoutine(ResetTextAdd());
    }

    partial void KeepFloatingTextLayout()
    {
        if (textAdd is null)
            return;

        textAddIniTop = (int)textAdd.TopAnchor.Absolute;
        textAddIniBottom = (int)textAdd.BottomAnchor.Absolute;
        textAddAlpha = textAdd.Alpha;
    }

    // The run names its events in English, a word and then the points on the next line ("RAMP\n+100", "MAGIC BOX").
    // The word shows in the player's language where the texts have it; the points stay as they are.
    private static string InPlayersLanguage(string text)
    {
        int end = text.IndexOf('\n', StringComparison.Ordinal);
        string word = end < 0 ? text : text[..end];
        string id = FloatWordPrefix + word.Replace(' ', '_');
        var table = TranslationsManager.Instance.localizationSource;
        if (word.Length == 0 || !table.TryGetTerm(id, out _))
            return text;
        return table.Translate(id) + (end < 0 ? "" : text[end..]);
    }

    private void PlaceTextAtStart()
    {
        if (textAdd is null)
            return;

        textAdd.TopAnchor.Absolute = textAddIniTop;
        textAdd.BottomAnchor.Absolute = textAddIniBottom;
    }
}
