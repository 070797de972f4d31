namespace Scarper.Platform;

/// <summary>Tells when its node goes out of every camera's view. It needs no window, so a game plays the same without one.</summary>
public sealed class ViewWatcher : Component
{
    private bool wasSeen;

    public event Action? LeftView;

    /// <summary>How far the object reaches from its origin.</summary>
    public float Radius { get; init; } = 1f;

    protected override void OnEnabled() => wasSeen = false;

    protected override void LateFrame()
    {
        bool seen = IsSeen();
        if (wasSeen && !seen)
            LeftView?.Invoke();
        wasSeen = seen;
    }

    private bool IsSeen()
    {
        for (int i = 0; i < Camera.All.Count; i++)
        {
            var camera = Camera.All[i];
            var box = Bounds.Around(Node.Position - camera.Node.Position, new Vector3(Radius));
            if (camera.Layers.Contains(Node.Layer) && new CameraView(camera).Sees(box))
                return true;
        }

        return false;
    }
}
