namespace Scarper.Game.Progress;

/// <summary>
/// What the social reward asks of the home screen and the program, which are built apart from it. Unbound, there are
/// no buttons to show and every page address is empty.
/// </summary>
public static class SocialHooks
{
    /// <summary>The home screen's button of each network, keyed by the network's name.</summary>
    public static Func<IReadOnlyDictionary<string, Node>> GetSocialButtons { get; set; } = static () => new Dictionary<string, Node>();

    /// <summary>The label beside each button that shows what the network pays.</summary>
    public static Func<IReadOnlyDictionary<string, Label>> GetSocialRewardLabels { get; set; } = static () => new Dictionary<string, Label>();

    public static SocialPages Pages { get; set; } = new();

    internal static void Reset()
    {
        GetSocialButtons = static () => new Dictionary<string, Node>();
        GetSocialRewardLabels = static () => new Dictionary<string, Label>();
        Pages = new();
    }
}
