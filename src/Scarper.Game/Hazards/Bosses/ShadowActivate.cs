namespace Scarper.Game.Hazards;

/// <summary>A bomb's shadow, drawn only once the bomb is nearly on the ground.</summary>
public sealed class ShadowActivate : Component
{
    private const float ShowBelowHeight = 0.3f;

    /// <summary>The bomb the shadow belongs to.</summary>
    public Node? bomb;

    public Renderer? meshRenderer;

    protected override void OnCreated() => meshRenderer ??= Node.Get<Renderer>();

    // A pooled bomb comes back into the bay high above the road; its shadow must not show for a frame from where the
    // last one landed.
    protected override void OnEnabled() => Follow();

    protected override void Step()
    {
        if (BossManager.Instance?.BossIsOnScene == true)
            Follow();
    }

    private void Follow()
    {
        if (bomb is { } b && meshRenderer is { } r)
            r.Enabled = b.Position.Y <= ShowBelowHeight;
    }
}
