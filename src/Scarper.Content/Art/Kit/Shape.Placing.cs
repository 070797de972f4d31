namespace Scarper.Content.Art;

public sealed partial class Shape
{
    public Shape Moved(Vector3 offset) => Transformed(Matrix4x4.CreateTranslation(offset));

    public Shape Moved(float x, float y, float z) => Moved(new Vector3(x, y, z));

    /// <summary>Turns about the origin by Euler angles in degrees, like a node's pose.</summary>
    public Shape Turned(float pitch, float yaw, float roll) =>
        Transformed(Matrix4x4.CreateFromQuaternion(Rotations.Euler(pitch, yaw, roll)));

    public Shape Scaled(Vector3 scale) => Transformed(Matrix4x4.CreateScale(scale));

    public Shape Scaled(float scale) => Scaled(new Vector3(scale));

    /// <summary>The reflection across the plane where <paramref name="axis"/> is 0, still wound to face outwards.</summary>
    public Shape Mirrored(Axis axis = Axis.X) => Scaled(Vector3.One - 2f * axis.Unit());

    /// <summary>This shape and its reflection, such as the wheels on both sides of a car.</summary>
    public Shape AndMirror(Axis axis = Axis.X) => Merge(this, Mirrored(axis));

    /// <summary>Moves, turns or scales every vertex. A matrix that turns the shape inside out also flips the winding.</summary>
    public Shape Transformed(in Matrix4x4 matrix)
    {
        Matrix4x4.Invert(matrix, out var inverse);
        var normalMatrix = Matrix4x4.Transpose(inverse);
        var moved = new KitVertex[vertices.Length];
        for (int i = 0; i < vertices.Length; i++)
        {
            ref readonly var v = ref vertices[i];
            moved[i] = v with
            {
                Position = Vector3.Transform(v.Position, matrix),
                Normal = Vector3.TransformNormal(v.Normal, normalMatrix).Normalized(),
            };
        }

        return new Shape(moved, matrix.GetDeterminant() < 0f ? Flipped(indices) : indices);
    }

    /// <summary>
    /// Narrows the shape along an axis: the cross-section is scaled by <paramref name="atMin"/> at its lowest end and by
    /// <paramref name="atMax"/> at its highest, about the shape's centre line. Good for cabins, chimneys and tree trunks.
    /// </summary>
    public Shape Tapered(Axis along, float atMin, float atMax)
    {
        var bounds = Bounds;
        var center = bounds.Center;
        var axis = along.Unit();
        float low = along.Of(bounds.Min), high = along.Of(bounds.Max);
        var moved = WithVertices(v =>
        {
            float scale = Maths.Lerp(atMin, atMax, Maths.InverseLerp(low, high, along.Of(v.Position)));
            var across = (v.Position - center) * (Vector3.One - axis);
            return v with { Position = v.Position - across + across * scale };
        });
        return moved.WithFaceNormals();
    }

    private static int[] Flipped(int[] indices)
    {
        var flipped = (int[])indices.Clone();
        for (int i = 0; i + 2 < flipped.Length; i += 3)
            (flipped[i + 1], flipped[i + 2]) = (flipped[i + 2], flipped[i + 1]);
        return flipped;
    }

    /// <summary>Normals from the faces again, after a change that is not a plain transform.</summary>
    private Shape WithFaceNormals()
    {
        var sums = new Vector3[vertices.Length];
        for (int i = 0; i + 2 < indices.Length; i += 3)
        {
            int a = indices[i], b = indices[i + 1], c = indices[i + 2];
            var normal = Vector3.Cross(vertices[b].Position - vertices[a].Position, vertices[c].Position - vertices[a].Position);
            sums[a] += normal;
            sums[b] += normal;
            sums[c] += normal;
        }

        var renewed = new KitVertex[vertices.Length];
        for (int i = 0; i < vertices.Length; i++)
            renewed[i] = vertices[i] with { Normal = sums[i].Normalized() };
        return new Shape(renewed, indices);
    }
}
