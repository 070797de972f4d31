namespace Scarper.Game.Progress;

/// <summary>
/// The makers' pages on the social networks, from the program's settings. An empty address opens nothing; an empty
/// app address makes the page open in the browser even where the app is installed.
/// </summary>
/// <param name="FacebookApp">The address that opens <paramref name="Facebook"/> inside the Facebook app.</param>
/// <param name="TwitterApp">The Twitter app's address of the makers' account.</param>
public sealed record SocialPages(
    string Facebook = "", string Twitter = "", string GooglePlus = "", string FacebookApp = "", string TwitterApp = "");
