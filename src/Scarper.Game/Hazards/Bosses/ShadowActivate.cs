namespace Scarper.Game.Hazards;

/// <summary>A bomb's shadow, drawn only once the bomb is nearly on the ground.</summary>
public sealed class ShadowActivate : Component
{
    private const float ShowBelowHeight = 0.3f;

    /// <summary>The bomb the shadow belongs to.</summary>
    public Node? bomb;

    public Renderer? meshRenderer;

    protected override void OnCreated() => meshRenderer ??= Node.Get<Renderer>();

    protected override void Step()
    {
        if (BossManager.Instance?.BossIsOnScene == true && bomb is { } b && meshRenderer is { } r)
            r.Enabled = b.Position.Y <= ShowBelowHeight;
    }
}
