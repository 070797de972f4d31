using Scarper.Game.Road.Shading;

namespace Scarper.Playtest;

// Whether a thing on the road stands in the run camera's picture, worked out as the renderer draws it: through the
// camera's lens, after the world's bend has swung and sunk it with the distance ahead.
public static partial class Tour
{
    /// <summary>Where a thing lies in the run camera's picture, as a share of the frame (0 to 1 from the bottom left).</summary>
    /// <param name="Inside">How much of the thing's box in the picture lies inside the frame, 0 to 1.</param>
    /// <param name="Height">The box's height as a share of the frame's height.</param>
    private readonly record struct Framing(Vector2 Min, Vector2 Max, float Inside, float Height)
    {
        public override string ToString() =>
            $"x {Min.X:0.00}..{Max.X:0.00}, y {Min.Y:0.00}..{Max.Y:0.00}, {Inside:P0} inside, {Height:P0} of the height";
    }

    /// <summary>
    /// Where the run's counters stand, as shares of the frame: the column of score, coins, bucks and tokens down the
    /// right, and the pause button and multiplier in the top left.
    /// </summary>
    private static readonly (Vector2 Min, Vector2 Max)[] HudBoxes =
    [
        (new Vector2(0.58f, 0.74f), new Vector2(1f, 1f)),
        (new Vector2(0f, 0.89f), new Vector2(0.33f, 1f)),
    ];

    /// <summary>How much of a picture box the run's counters cover, 0 to 1.</summary>
    private static float Hidden(Framing framing)
    {
        var size = framing.Max - framing.Min;
        if (size.X * size.Y <= 0f)
            return 0f;
        float covered = 0f;
        foreach (var (min, max) in HudBoxes)
        {
            var overlap = Vector2.Max(Vector2.Min(framing.Max, max) - Vector2.Max(framing.Min, min), Vector2.Zero);
            covered += overlap.X * overlap.Y;
        }

        return covered / (size.X * size.Y);
    }

    /// <summary>
    /// The picture box of every mesh drawn under <paramref name="root"/>, or none when the run camera is missing, nothing
    /// under it is drawn, or part of it lies behind the camera.
    /// </summary>
    private static Framing? FramingOf(Node root)
    {
        if (Camera.Main is not { } camera || !root.IsActive)
            return null;

        var bend = SettingMaterial.Instance is { } shading ? new Vector2(shading.offset.X, shading.offset.Y) : Vector2.Zero;
        float bendDistance = SettingMaterial.Instance is { distance: > 0f } s ? s.distance : 100f;
        var min = new Vector2(float.MaxValue);
        var max = new Vector2(float.MinValue);
        bool any = false;
        foreach (var renderer in root.GetAllInChildren<MeshRenderer>())
        {
            if (!renderer.IsLive)
                continue;
            var box = renderer.Mesh.Data.Bounds.Transformed(renderer.Node.MatrixRelativeTo(Vector3.Zero));
            for (int corner = 0; corner < 8; corner++)
            {
                var world = new Vector3(
                    (corner & 1) == 0 ? box.Min.X : box.Max.X,
                    (corner & 2) == 0 ? box.Min.Y : box.Max.Y,
                    (corner & 4) == 0 ? box.Min.Z : box.Max.Z);
                var local = Quaternion.Conjugate(camera.Node.Rotation).Rotate(world - camera.Node.Position);
                if (local.Z <= camera.Near)
                    return null;

                // The same swing and sink as the world's vertex shader gives a point this far ahead.
                float ahead = local.Z / bendDistance;
                var bent = new Vector2(local.X, local.Y) + bend * 0.1f * ahead * ahead;
                var share = new Vector2(0.5f) + bent / camera.HalfSizeAt(local.Z) / 2f;
                min = Vector2.Min(min, share);
                max = Vector2.Max(max, share);
                any = true;
            }
        }

        if (!any)
            return null;

        var size = max - min;
        var clippedMin = Vector2.Clamp(min, Vector2.Zero, Vector2.One);
        var clippedMax = Vector2.Clamp(max, Vector2.Zero, Vector2.One);
        var clipped = Vector2.Max(clippedMax - clippedMin, Vector2.Zero);
        float inside = size.X * size.Y > 0f ? clipped.X * clipped.Y / (size.X * size.Y) : 0f;
        return new Framing(min, max, inside, size.Y);
    }
}
