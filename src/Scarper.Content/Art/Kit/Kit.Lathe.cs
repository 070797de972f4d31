namespace Scarper.Content.Art;

/// <summary>What a turned profile does at its two ends.</summary>
public enum LatheEnds
{
    /// <summary>Ends that stand off the axis are closed with flat discs.</summary>
    Capped,

    /// <summary>The ends are left open, for a part that another part closes.</summary>
    Open,

    /// <summary>The profile is a loop, such as the section of a ring; its last point joins its first.</summary>
    Loop,
}

public static partial class Kit
{
    /// <summary>Round things look round from the road's distance with this many sides.</summary>
    public const int DefaultSegments = 12;

    /// <summary>
    /// A profile of (radius, height) points turned round the y axis: lamps, barrels, cones, bollards. Walk the profile
    /// with the solid on the axis side, usually from the bottom up; open ends that stand off the axis get flat caps.
    /// </summary>
    public static Shape Lathe(int segments, LatheEnds ends, params ReadOnlySpan<(float Radius, float Height)> profile)
    {
        var writer = new ShapeWriter();
        var ring = new Vector3[segments];

        Vector3 Around(int step, (float Radius, float Height) p)
        {
            float angle = MathF.Tau * (step % segments) / segments;
            return new Vector3(p.Radius * MathF.Cos(angle), p.Height, p.Radius * MathF.Sin(angle));
        }

        int bands = ends == LatheEnds.Loop ? profile.Length : profile.Length - 1;
        for (int j = 0; j < bands; j++)
        {
            var from = profile[j];
            var to = profile[(j + 1) % profile.Length];
            float dr = to.Radius - from.Radius, dh = to.Height - from.Height;
            for (int k = 0; k < segments; k++)
            {
                float middle = MathF.Tau * (k + 0.5f) / segments;
                var outward = new Vector3(dh * MathF.Cos(middle), -dr, dh * MathF.Sin(middle));
                writer.Face(outward, Around(k, from), Around(k + 1, from), Around(k + 1, to), Around(k, to));
            }
        }

        if (ends == LatheEnds.Capped)
        {
            Cap(profile[0], MathF.Sign(profile[0].Height - profile[1].Height));
            Cap(profile[^1], MathF.Sign(profile[^1].Height - profile[^2].Height));
        }

        return writer.ToShape();

        void Cap((float Radius, float Height) edge, float facing)
        {
            if (edge.Radius <= 0f)
                return;
            for (int k = 0; k < segments; k++)
                ring[k] = Around(k, edge);
            writer.Face(new Vector3(0f, facing == 0f ? -1f : facing, 0f), ring);
        }
    }

    /// <summary>A standing cylinder from y = 0 to <paramref name="height"/>, with its rims bevelled.</summary>
    public static Shape Cylinder(float radius, float height, int segments = DefaultSegments, float bevel = DefaultBevel)
    {
        float cut = MathF.Min(bevel, MathF.Min(radius, height / 2f) * 0.5f);
        return Lathe(segments, LatheEnds.Capped, (radius - cut, 0f), (radius, cut), (radius, height - cut), (radius - cut, height));
    }

    /// <summary>A standing cone from a base on y = 0 to a point at <paramref name="height"/>.</summary>
    public static Shape Cone(float radius, float height, int segments = DefaultSegments) =>
        Lathe(segments, LatheEnds.Capped, (radius, 0f), (0f, height));

    /// <summary>A standing pipe or ring between two radii, from y = 0 to <paramref name="height"/>.</summary>
    public static Shape Tube(float outer, float inner, float height, int segments = DefaultSegments) =>
        Lathe(segments, LatheEnds.Loop, (inner, 0f), (outer, 0f), (outer, height), (inner, height));

    /// <summary>A ball centred on the origin, in bands from pole to pole: heads, lamp globes, bombs, tree tops.</summary>
    public static Shape Ball(float radius, int segments = DefaultSegments, int bands = 6)
    {
        var profile = new (float Radius, float Height)[bands + 1];
        for (int i = 0; i <= bands; i++)
        {
            float angle = MathF.PI * i / bands;
            profile[i] = (i == 0 || i == bands ? 0f : radius * MathF.Sin(angle), -radius * MathF.Cos(angle));
        }

        return Lathe(segments, LatheEnds.Capped, profile);
    }
}
