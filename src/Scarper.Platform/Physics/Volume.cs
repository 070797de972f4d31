/*
 * Finds a shape's world-aligned bounds, whether two shapes overlap, and where a ray enters one.
 * Ray and distance tests first undo the rotation about the centre, so a box's faces lie square to
 * the axes. Two boxes are instead compared in world space, by looking for a direction that
 * separates them. Shapes that just touch count as overlapping.
 */
namespace Scarper.Platform;

/// <summary>A collider's shape in the world: an oriented box, or a sphere whose radius is all three half sizes.</summary>
internal readonly record struct Volume(Vector3 Center, Quaternion Rotation, Vector3 HalfSize, bool IsSphere)
{
    private const float Parallel = 1e-6f;

    public Bounds Bounds => IsSphere
        ? Bounds.Around(Center, HalfSize)
        : Bounds.Around(Center, Vector3.Abs(Axis(0)) * HalfSize.X + Vector3.Abs(Axis(1)) * HalfSize.Y + Vector3.Abs(Axis(2)) * HalfSize.Z);

    public bool Overlaps(in Volume other)
    {
        // A sphere is reduced to its centre, whose distance to the other shape's surface is held
        // against the radius.
        if (IsSphere)
            return other.DistanceTo(Center) <= HalfSize.X;
        return other.IsSphere ? DistanceTo(other.Center) <= other.HalfSize.X : BoxOverlaps(other);
    }

    /// <summary>How far along a unit ray the surface lies; none when the ray misses or starts inside.</summary>
    public float? Raycast(Vector3 origin, Vector3 direction)
    {
        var inverse = Quaternion.Conjugate(Rotation);
        Vector3 start = inverse.Rotate(origin - Center), heading = inverse.Rotate(direction);
        float enter = IsSphere ? EnterSphere(start, heading) : EnterBox(start, heading);
        return enter >= 0f ? enter : null;
    }

    private float EnterSphere(Vector3 start, Vector3 heading)
    {
        float nearest = -Vector3.Dot(start, heading);
        // From 5 away, straight at a radius of 1: nearest is 5, this is 25 - 25 + 1 = 1, and the
        // ray enters at 4.
        float halfChordSquared = nearest * nearest - start.LengthSquared() + HalfSize.X * HalfSize.X;
        return halfChordSquared < 0f ? -1f : nearest - MathF.Sqrt(halfChordSquared);
    }

    private float EnterBox(Vector3 start, Vector3 heading)
    {
        float enter = float.NegativeInfinity, leave = float.PositiveInfinity;
        for (int axis = 0; axis < 3; axis++)
        {
            // Dividing by a heading near zero could give not-a-number, so here the start only has
            // to lie between the two faces.
            if (MathF.Abs(heading[axis]) < Parallel)
            {
                if (MathF.Abs(start[axis]) > HalfSize[axis])
                    return -1f;
                continue;
            }

            float a = (-HalfSize[axis] - start[axis]) / heading[axis], b = (HalfSize[axis] - start[axis]) / heading[axis];
            enter = MathF.Max(enter, MathF.Min(a, b));
            leave = MathF.Min(leave, MathF.Max(a, b));
        }

        // The ray must be between all three pairs of faces at once. From inside, enter is
        // negative, which Raycast turns into none.
        return enter <= leave ? enter : -1f;
    }

    private float DistanceTo(Vector3 point)
    {
        var local = Quaternion.Conjugate(Rotation).Rotate(point - Center);
        return IsSphere ? local.Length() - HalfSize.X : Vector3.Distance(local, Vector3.Clamp(local, -HalfSize, HalfSize));
    }

    /// <summary>Two boxes overlap unless a face normal, or the cross of two edges, separates them.</summary>
    private bool BoxOverlaps(in Volume other)
    {
        ReadOnlySpan<Vector3> mine = [Axis(0), Axis(1), Axis(2)];
        ReadOnlySpan<Vector3> theirs = [other.Axis(0), other.Axis(1), other.Axis(2)];
        var between = other.Center - Center;
        for (int i = 0; i < 15; i++)
        {
            // From 6 on, each edge direction of one box meets each of the other: i = 10 crosses
            // mine[1] with theirs[1].
            var axis = i < 3 ? mine[i] : i < 6 ? theirs[i - 3] : Vector3.Cross(mine[(i - 6) / 3], theirs[i % 3]);
            float reach = Reach(mine, HalfSize, axis) + Reach(theirs, other.HalfSize, axis);
            // Near-parallel edges cross to almost nothing, where rounding could fake a gap. Other
            // axes need no normalising, as both sides scale with their length.
            if (axis.LengthSquared() > Parallel && MathF.Abs(Vector3.Dot(between, axis)) > reach)
                return false;
        }

        return true;
    }

    private static float Reach(ReadOnlySpan<Vector3> axes, Vector3 halfSize, Vector3 along) => Vector3.Dot(
        halfSize, Vector3.Abs(new(Vector3.Dot(axes[0], along), Vector3.Dot(axes[1], along), Vector3.Dot(axes[2], along))));

    private Vector3 Axis(int index) => Rotation.Rotate(index == 0 ? Vector3.UnitX : index == 1 ? Vector3.UnitY : Vector3.UnitZ);
}
