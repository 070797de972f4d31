namespace Scarper.Game.Screens.Garage;

/// <summary>Keeps the stencil mask on its node the size of a widget, or a share of it in percent.</summary>
public sealed class AdaptMaskToWidget : Component
{
    public Widget? widget;

    /// <summary>Percent of the widget's width and height.</summary>
    public Vector2 sizePercentage = new(100f, 100f);

    /// <summary>Kept for the scenes that set it; the size does not depend on it.</summary>
    public float distFactor = 1f;

    public StencilMask? mask;

    protected override void OnStarted() => mask = Node.Get<StencilMask>();

    protected override void Frame()
    {
        if (mask is { } stencil && widget is { } target)
            stencil.Size = new Vector2(target.Width * sizePercentage.X / 100f, target.Height * sizePercentage.Y / 100f);
    }
}
