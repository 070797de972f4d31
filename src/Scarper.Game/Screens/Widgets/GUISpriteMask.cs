namespace Scarper.Game.Screens;

/// <summary>Keeps a mask the size of the sprite beside it.</summary>
public sealed class GUISpriteMask : Component
{
    public StencilMask? mask;
    public Sprite? sprite;

    protected override void OnCreated()
    {
        mask ??= Node.Get<StencilMask>();
        sprite ??= Node.Get<Sprite>();
    }

    protected override void Step()
    {
        if (mask is not null && sprite is not null)
            mask.Size = sprite.Size;
    }
}
