namespace Scarper.Game.Screens;

/// <summary>Picks which of its menu animations a character model plays, each time it is shown.</summary>
public sealed class PlayerMenuAnimations : Component
{
    private const string AnimationParameter = "animation";

    /// <summary>The animator's choice of menu animation.</summary>
    public int animation;

    private Animator? anim;

    protected override void OnEnabled()
    {
        anim ??= Node.Get<Animator>();
        anim?.SetInt(AnimationParameter, animation);
    }
}
