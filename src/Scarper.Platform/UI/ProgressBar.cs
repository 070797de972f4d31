namespace Scarper.Platform;

/// <summary>A bar that shows a value from 0 to 1 as the fill of its sprite.</summary>
public sealed class ProgressBar : Component
{
    /// <summary>A filled sprite; the one on this node when not set.</summary>
    public Sprite? Bar { get; set; }

    public float Value
    {
        get;
        set
        {
            field = Maths.Clamp01(value);
            Show();
        }
    } = 1f;

    protected override bool Ticks => false;

    protected override void OnCreated() => Show();

    private void Show()
    {
        if ((Bar ?? Node?.Get<Sprite>()) is not { } bar)
            return;

        bar.Kind = SpriteKind.Filled;
        bar.FillAmount = Value;
    }
}
