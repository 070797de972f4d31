namespace Scarper.Game.Screens;

/// <summary>Fades its widget in each time it is switched on after the first, and back to the start when switched off.</summary>
public sealed class FadeIn : Component
{
    public AlphaTween? tweener;

    private bool started;

    protected override bool Ticks => false;

    protected override void OnStarted()
    {
        tweener = Node.Get<AlphaTween>();
        started = true;
    }

    protected override void OnEnabled()
    {
        if (started)
            tweener?.PlayForward();
    }

    protected override void OnDisabled()
    {
        if (started)
            tweener?.ResetToBeginning();
    }
}
