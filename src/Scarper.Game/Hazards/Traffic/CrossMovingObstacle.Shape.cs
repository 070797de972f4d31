namespace Scarper.Game.Hazards;

// How long a crossing car is from its position to its front, and where a car past the crossing's limit comes back.
public sealed partial class CrossMovingObstacle
{
    /// <summary>Gap left between the wrapped car and the last car of the queue it joins.</summary>
    private const float WrapGap = 6f;

    /// <summary>From the car's position to its front, along its heading.</summary>
    public float GetCrossItemLong()
    {
        float length = GetBoxSize().Z;
        if (LooksRight)
            return length + (GetBoxMin().X - Node.Position.X);
        if (LooksLeft)
            return length + (Node.Position.X - GetBoxMax().X);
        return 0f;
    }

    public Vector3 GetCrossItemFront()
    {
        float sign = LooksRight ? 1f : LooksLeft ? -1f : 0f;
        return Node.Position + new Vector3(sign * GetCrossItemLong(), 0f, 0f);
    }

    // Past its limit a car joins the back of the queue on the side it comes from.
    private void Wrap()
    {
        if (crossRoad is null)
            return;

        var right = crossRoad.Node.Right;
        var local = Node.LocalPosition;
        if (LookRight(Node.Forward, right) && local.X > crossRightLimit)
            Node.LocalPosition = local with { X = QueueEnd(local.X, last: false) - GetCrossItemLong() - WrapGap };
        else if (LookLeft(Node.Forward, right) && local.X < crossLeftLimit)
            Node.LocalPosition = local with { X = QueueEnd(local.X, last: true) + GetCrossItemLong() + WrapGap };
    }

    /// <summary>The smallest local x among the crossroad's cars, or the largest with <paramref name="last"/>.</summary>
    private float QueueEnd(float own, bool last)
    {
        var items = crossRoad!.GetItems();
        float end = items.Count == 0 ? own : items[0].Node.LocalPosition.X;
        for (int i = 1; i < items.Count; i++)
        {
            float x = items[i].Node.LocalPosition.X;
            end = last ? MathF.Max(end, x) : MathF.Min(end, x);
        }

        return end;
    }
}
