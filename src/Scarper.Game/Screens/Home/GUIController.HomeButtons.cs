using Scarper.Game.Progress;

namespace Scarper.Game.Screens;

// The home screen's smaller buttons: the support mail, the free box and the three social pages.
public sealed partial class GUIController
{
    public const string FacebookKey = "Facebook", TwitterKey = "Twitter", GooglePlusKey = "GooglePlus";

    /// <summary>The buttons to the makers' social pages, and the reward labels beside them.</summary>
    public Node? facebookButton, twitterButton, googlePlusButton;
    public Label? facebookRw, twitterRw, googlePlusRw;

    /// <summary>The free-box button and its two captions: the very first free box, and the later ones.</summary>
    public Button? freeBoxButton;
    public Node? freeBoxFirstText, freeBoxText;

    /// <summary>The buttons that slide in on the first home screen of the app's life.</summary>
    private IEnumerable<Node?> SlidingToHome => [mailBtt, facebookButton, twitterButton, googlePlusButton];

    public void EnableMailBtt()
    {
        if (mailBtt is null)
            return;

        mailBtt.SetActive(true);
        if (mailBtt.Get<Button>() is { } button)
            button.DefaultColor = Color.White;
    }

    public void DisableMailBtt() => mailBtt?.SetActive(false);

    /// <summary>A free box is there to take; the caption tells whether it is the player's first.</summary>
    public void EnableFreeBoxBtt()
    {
        freeBoxButton?.IsEnabled = true;
        bool first = GameData.LoadFreeBoxCount() == 0;
        freeBoxFirstText?.SetActive(first);
        freeBoxText?.SetActive(!first);
    }

    public void DisableFreeBoxBtt()
    {
        freeBoxFirstText?.SetActive(false);
        freeBoxText?.SetActive(false);
    }

    /// <summary>Coming back from the background hides the captions until the free-box timer looks again.</summary>
    public void FreeBox() => DisableFreeBoxBtt();

    public Dictionary<string, Node?> GetSocialButtons() =>
        new() { [FacebookKey] = facebookButton, [TwitterKey] = twitterButton, [GooglePlusKey] = googlePlusButton };

    public Dictionary<string, Label?> GetSocialRewardLabels() =>
        new() { [FacebookKey] = facebookRw, [TwitterKey] = twitterRw, [GooglePlusKey] = googlePlusRw };
}
