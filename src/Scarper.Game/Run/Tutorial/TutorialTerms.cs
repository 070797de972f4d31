namespace Scarper.Game.Run;

/// <summary>
/// The localisation terms of the tutorial's lines. Each line names the gesture and the key, so that a player with only
/// a mouse or only a keyboard knows what to do. The English lines are given beside each term.
/// </summary>
public static class TutorialTerms
{
    /// <summary>"Swipe left or press A to change lane"</summary>
    public const string Left = "TEXTOS/TUTORIAL_LEFT";

    /// <summary>"Swipe right or press D to change lane"</summary>
    public const string Right = "TEXTOS/TUTORIAL_RIGHT";

    /// <summary>"Swipe towards the police car, or press A or D, to ram it"</summary>
    public const string Enemy = "TEXTOS/TUTORIAL_ENEMY";

    /// <summary>"Swipe up or press W to jump"</summary>
    public const string Jump = "TEXTOS/TUTORIAL_JUMP";

    /// <summary>"Double tap or press Q for nitro"</summary>
    public const string Nitro = "TEXTOS/TUTORIAL_NITRO";

    /// <summary>"Steer into the shield with a swipe or A and D"</summary>
    public const string Shield = "TEXTOS/TUTORIAL_SHIELD";

    /// <summary>The tutorial is over: "Well done! Now escape!"</summary>
    public const string Finished = "TEXTOS/TUTORIAL_DONE";
}
