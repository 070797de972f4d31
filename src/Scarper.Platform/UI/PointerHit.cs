/*
 * Casts a ray from a camera through a screen point and returns the best-ranked node it meets. Find
 * offers widgets and then colliders to Consider, which prefers the greater depth and, at equal
 * depth, the shorter distance. Lands does the ray test for widgets, while colliders do their own.
 */
namespace Scarper.Platform;

/// <summary>What one UI camera sees under a screen point.</summary>
internal static class PointerHit
{
    public static Node? Find(PointerCamera eye, Vector2 screen)
    {
        var camera = eye.Camera;
        var layers = eye.Layers;
        var origin = camera.ScreenToWorld(new Vector3(screen, 0f));
        var direction = camera.Orthographic ? camera.Node.Forward : (camera.ScreenToWorld(new Vector3(screen, 1f)) - origin).Normalized();

        Node? best = null;
        (int Depth, float Distance) bestRank = (int.MinValue, float.MaxValue);
        foreach (var widget in Widget.Live)
        {
            if (widget.ReceivesPointer && layers.Contains(widget.Node.Layer) && Lands(widget, origin, direction) is { } distance)
                Consider(widget.Node, (widget.Depth, distance));
        }

        foreach (var collider in Collider.All)
        {
            // A collider ranks at the depth of the widget GetInParents finds, so it competes as
            // part of that widget; with none it takes the lowest depth and yields to any widget of
            // higher depth.
            if (layers.Contains(collider.Node.Layer) && collider.Raycast(origin, direction, camera.Far, out var hit))
                Consider(collider.Node, (collider.Node.GetInParents<Widget>()?.Depth ?? int.MinValue, hit.Distance));
        }

        return best;

        void Consider(Node node, (int Depth, float Distance) rank)
        {
            // Both comparisons are strict, so on a full tie the first candidate stays.
            if (rank.Depth > bestRank.Depth || (rank.Depth == bestRank.Depth && rank.Distance < bestRank.Distance))
                (best, bestRank) = (node, rank);
        }
    }

    /// <summary>How far along the ray it meets the widget's plane inside its rectangle.</summary>
    private static float? Lands(Widget widget, Vector3 origin, Vector3 direction)
    {
        var normal = widget.Node.Forward;
        float facing = Vector3.Dot(normal, direction);
        // A ray almost parallel to the plane would make the division below blow up.
        if (MathF.Abs(facing) < 1e-6f)
            return null;

        float distance = Vector3.Dot(widget.Node.Position - origin, normal) / facing;
        if (distance < 0f)
            return null;

        // A widget masked away, such as a list item scrolled out of its view, cannot be pressed either.
        var point = origin + direction * distance;
        var local = widget.Node.InverseTransformPoint(point);
        return widget.LocalRect.Contains(new Vector2(local.X, local.Y)) && StencilMask.Admits(widget.Node, point) ? distance : null;
    }
}
