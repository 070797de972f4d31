namespace Scarper.Game.Screens;

/// <summary>Keeps the free-game button hidden: this build offers no free game.</summary>
public sealed class FreeGameDisplay : Component
{
    public Node? bttFreeGame;

    protected override void OnCreated() => bttFreeGame?.SetActive(false);

    protected override void OnStarted() => StartRoutine(Settle());

    private static IEnumerable<Wait> Settle()
    {
        yield return Wait.Seconds(0f);
    }
}
