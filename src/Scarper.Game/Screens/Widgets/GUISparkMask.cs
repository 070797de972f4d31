namespace Scarper.Game.Screens;

/// <summary>Keeps a spark's mask the size of the sprite it shines on, and its sweep running corner to corner across it.</summary>
public sealed class GUISparkMask : Component
{
    public StencilMask? mask;

    /// <summary>The sprite of the parent.</summary>
    public Sprite? sprite;

    public PositionTween? tween;

    /// <summary>How far past the mask's size the sweep starts and ends, as a share of it.</summary>
    public float distFactor = 1f;

    /// <summary>The mask's size as a percentage of the sprite's, per axis.</summary>
    public Vector2 sizePercentage = new(100f, 100f);

    protected override void OnCreated()
    {
        mask ??= Node.Get<StencilMask>();
        sprite ??= Node.Parent?.Get<Sprite>();
        tween ??= Node.GetInChildren<PositionTween>(includeInactive: true);
    }

    protected override void Step()
    {
        if (mask is null || sprite is null)
            return;

        var size = sprite.Size * sizePercentage / 100f;
        mask.Size = size;
        if (tween is null)
            return;

        var reach = size * distFactor;
        tween.From = new Vector3(-reach.X, reach.Y, tween.From.Z);
        tween.To = new Vector3(reach.X, -reach.Y, tween.To.Z);
    }
}
