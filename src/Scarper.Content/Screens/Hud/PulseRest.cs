namespace Scarper.Content.Screens;

/// <summary>
/// A counter's pulse may be switched off half way, when a new run opens the HUD; the icon then goes back to its size at
/// rest rather than staying swollen.
/// </summary>
public sealed class PulseRest : Component
{
    private ScaleTween? pulse;

    protected override void OnCreated() => pulse = Node.Get<ScaleTween>();

    protected override void Frame()
    {
        if (pulse is { Enabled: false } && Node.LocalScale != pulse.To)
            Node.LocalScale = pulse.To;
    }
}
