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
        var others = crossRoad.GetItems().Select(static item => item.Node.LocalPosition.X).DefaultIfEmpty(local.X);
        if (LookRight(Node.Forward, right) && local.X > crossRightLimit)
            Node.LocalPosition = local with { X = others.Min() - GetCrossItemLong() - WrapGap };
        else if (LookLeft(Node.Forward, right) && local.X < crossLeftLimit)
            Node.LocalPosition = local with { X = others.Max() + GetCrossItemLong() + WrapGap };
    }
}
