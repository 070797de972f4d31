namespace Scarper.Platform;

/// <summary>When a drag of its scroll view ends, slides the content so that the child nearest the centre sits on it.</summary>
public sealed class CenterOnChild : Component
{
    /// <summary>Share of the remaining way covered in a tenth of a second.</summary>
    public float Strength { get; set; } = 0.6f;

    /// <summary>Closer than this, in the view's units, counts as centred.</summary>
    private const float Close = 0.5f;

    private Node? target;

    public Node? Centered { get; private set; }

    public bool IsCentring => target is not null;

    /// <summary>Raised once the centred child changes.</summary>
    public event Action<Node>? CenteredChanged;

    private ScrollView View => Node.Require<ScrollView>();

    /// <summary>Slides to the active child of the content nearest the centre.</summary>
    public void Recenter()
    {
        if (View.Content is not { } content)
            return;

        var nearest = content.Children.Where(child => child.ActiveSelf)
            .MinBy(child => MathF.Abs(View.OffsetOf(child.Position)));
        if (nearest is not null)
            CenterOn(nearest);
    }

    public void CenterOn(Node child)
    {
        target = child;
        View.Stop();
        if (Centered != child)
        {
            Centered = child;
            CenteredChanged?.Invoke(child);
        }
    }

    protected override void OnStarted() => View.DragFinished += Recenter;

    protected override void Frame()
    {
        if (target is null || View.IsDragging)
        {
            target = View.IsDragging ? null : target;
            return;
        }

        float offset = View.OffsetOf(target.Position);
        if (MathF.Abs(offset) < Close)
        {
            View.MoveBy(-offset);
            target = null;
            return;
        }

        View.MoveBy(-offset * (1f - MathF.Pow(1f - Strength, Time.Delta * 10f)));
    }
}
