namespace Scarper.Game.Run;

/// <summary>
/// One lesson of the guided first run: the action it waits for (by id), the hint that shows it and the line of text
/// beside the hint. The steps are scene data, kept in the order in which the player meets them.
/// </summary>
public sealed class TutorialStep
{
    public const string Left = "left";
    public const string Right = "right";
    public const string Enemy = "enemy";
    public const string Jump = "jump";
    public const string Nitro = "nitro";
    public const string Shield = "shield";

    /// <summary>The action this step waits for; the vehicle reports actions by this id, so it must never change.</summary>
    public string id_NeverChange = "";

    /// <summary>The hint on screen; a step may have none.</summary>
    public Widget? gui;

    /// <summary>The line shown while the hint shows.</summary>
    public string text = "";

    /// <summary>Width of the hint in UI units, which its slides are measured by; 0 takes the widget's width when first shown.</summary>
    public float hintWidth;

    private bool done;

    public string GetId() => id_NeverChange;

    public void SetDone(bool isDone) => done = isDone;

    public bool IsDone() => done;

    public float HintWidth => hintWidth > 0f ? hintWidth : hintWidth = gui?.Width ?? 0f;

    public bool HintShown => gui is { Node.ActiveSelf: true };

    public void ShowHint(bool show) => gui?.Node.SetActive(show);

    /// <summary>
    /// The six lessons in the order the road teaches them, with the terms of their lines; the scene gives them hints.
    /// </summary>
    public static TutorialStep[] Lessons() =>
    [
        new() { id_NeverChange = Left, text = TutorialTerms.Left },
        new() { id_NeverChange = Right, text = TutorialTerms.Right },
        new() { id_NeverChange = Enemy, text = TutorialTerms.Enemy },
        new() { id_NeverChange = Jump, text = TutorialTerms.Jump },
        new() { id_NeverChange = Nitro, text = TutorialTerms.Nitro },
        new() { id_NeverChange = Shield, text = TutorialTerms.Shield },
    ];
}
