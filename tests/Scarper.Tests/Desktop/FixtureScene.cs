/*
 * Builds a fixed scene for tests that draw: a camera, a road, a marker, a falling box and sparks.
 * Build first sets the global Atmosphere and the bend of the shared materials, then spawns the
 * nodes one by one into the current scene. The road's mesh and the sky's pixels are computed in
 * code through delegates, so no asset files are needed for them. Box is kept so that a test can
 * follow its fall.
 */
namespace Scarper.Tests.Desktop;

/// <summary>
/// A small world that shows what the renderer can do: a bent, fogged road under a sky, a box that fell and tumbled,
/// sparks, and a marker on the left of the road so that a picture shows which way +x goes.
/// </summary>
internal static class FixtureScene
{
    /// <summary>
    /// The z at which the road ends, for both its mesh and its collider.
    /// </summary>
    public const float RoadLength = 120f;

    public static readonly Material Road = new("Road");
    public static readonly Material Crate = new("Crate") { Color = Color.Hex(0xE0783A) };
    public static readonly Material Marker = new("Marker") { Color = Color.Hex(0xE23B3B) };

    /// <summary>
    /// Null until Build has run; each Build puts a new box here.
    /// </summary>
    public static Node Box { get; private set; } = null!;

    public static void Build()
    {
        Atmosphere.FogColor = Color.Hex(0xBFD8F0);
        (Atmosphere.FogStart, Atmosphere.FogEnd) = (25f, 80f);
        Atmosphere.Skybox = new Material("Sky");
        Atmosphere.Skybox.SetTexture(ShaderNames.FrontSky, SkyGradient);
        Atmosphere.Day = new Lighting(new Vector3(-0.4f, 0.8f, -0.45f), new(0.55f, 0.5f, 0.42f), new(0.62f, 0.68f, 0.8f), new(0.4f, 0.38f, 0.4f));
        // All three get the same bend, so that the box and the marker are shifted along with the
        // road they stand on.
        foreach (var material in new[] { Road, Crate, Marker })
        {
            material.SetVector(ShaderNames.Bend, new Vector4(60f, -25f, 0f, 0f));
            material.SetFloat(ShaderNames.BendDistance, 100f);
        }

        var camera = new Node("Camera") { Tag = Camera.MainTag, Position = new Vector3(0, 4.2f, -7f), Euler = new Vector3(14, 0, 0) };
        // Far reaches past the road's end, which is 127 units along z from the camera at -7.
        camera.Add(new Camera { Backdrop = Backdrop.Sky, ShowsWorld = true, FieldOfView = 60f, Far = 150f });
        camera.Spawn();

        var road = new Node("Road");
        road.Add(new MeshRenderer(new Mesh(() => RoadData(RoadLength)), Road));
        // One unit thick and centred at -0.5, so its top is at y 0, level with the drawn asphalt.
        // It covers z from 0 to 120, while the mesh already begins at -20.
        road.Add(new BoxCollider(new Vector3(0, -0.5f, RoadLength / 2), new Vector3(9, 1, RoadLength)));
        road.Spawn();

        // Centred at half its vertical scale of 1.2, so it stands on the road.
        var marker = new Node("Left marker") { Position = new Vector3(-3.5f, 0.6f, 4f), LocalScale = new Vector3(0.6f, 1.2f, 0.6f) };
        marker.Add(new MeshRenderer(TestShapes.Cube, Marker));
        marker.Spawn();

        // Starts tilted and above the road, so that it tumbles on landing.
        Box = new Node("Box") { Position = new Vector3(0.6f, 3f, 6f), Euler = new Vector3(35, 20, 50), LocalScale = new Vector3(1.2f) };
        Box.Add(new MeshRenderer(TestShapes.Cube, Crate));
        Box.Add(new BoxCollider(Vector3.Zero, Vector3.One));
        // The body must not be kinematic, or gravity would leave the box hanging.
        Box.Add(new RigidBody { IsKinematic = false, UsesGravity = true, Mass = 2f });
        Box.Spawn();

        var sparks = new Node("Sparks") { Position = new Vector3(-1.6f, 0.3f, 8f) };
        sparks.Add(new ParticleEmitter(new ParticleStyle(new Material("Spark") { Blend = Blend.Additive, Glow = 1f })
        {
            Loops = true,
            Rate = 80f,
            Cone = 35f,
            Speed = (3f, 6f),
            Acceleration = Physics.Gravity * 0.6f,
            Lifetime = (0.5f, 0.9f),
            Size = (0.08f, 0.16f),
            Facing = ParticleFacing.Velocity,
            Stretch = 0.05f,
            Colors = [Color.Hex(0xFFD75A), Color.Hex(0xFF8A1F)],
            Prewarmed = true,
        }));
        sparks.Spawn();
    }

    /// <summary>Four lanes' worth of asphalt with dashed lines, cut into short pieces so that it bends smoothly.</summary>
    private static MeshData RoadData(float length)
    {
        var vertices = new List<Vertex>();
        var indices = new List<int>();
        // Bending can move only vertices, so long pieces would show as straight slabs. From -20 to
        // 120 this gives 70 pieces.
        const float Piece = 2f;
        for (float z = -20f; z < length; z += Piece)
        {
            // Two pieces are painted and the third left bare: z 0 gives 0, a gap; z 2 and 4 give 1
            // and 2, dashes; z 6 is a gap again. Negative z works too, since only a remainder of
            // zero counts.
            bool dash = (int)(z / Piece) % 3 != 0;
            Strip(-4.5f, 4.5f, z, Color.Hex(0x54575F));
            foreach (float x in new[] { -0.9f, 0.9f })
            {
                // Painted lines are lifted by 0.01, as they would otherwise lie in the same plane
                // as the asphalt and flicker through it.
                if (dash)
                    Strip(x - 0.08f, x + 0.08f, z, Color.Hex(0xF4F1E6), lift: 0.01f);
            }

            Strip(-4.5f, -4.2f, z, Color.Hex(0xF4F1E6), lift: 0.01f);
            Strip(4.2f, 4.5f, z, Color.Hex(0xF4F1E6), lift: 0.01f);
        }

        return new MeshData([.. vertices], [.. indices]);

        // Adds a flat, upward-facing rectangle one piece long as four vertices and two triangles.
        // Indices are offset by the vertices already there: with first at 4 they are 4, 5, 6 and
        // 4, 6, 7.
        void Strip(float left, float right, float z, Color color, float lift = 0f)
        {
            int first = vertices.Count;
            uint packed = color.Pack();
            // The corners go round from near left by far left and far right to near right; another
            // order would change the way the triangles face.
            foreach (var (x, dz) in new[] { (left, 0f), (left, Piece), (right, Piece), (right, 0f) })
                vertices.Add(new Vertex(new Vector3(x, lift, z + dz), Vector3.UnitY, packed));
            indices.AddRange([first, first + 1, first + 2, first, first + 2, first + 3]);
        }
    }

    private static readonly Texture SkyGradient = new(4, 64, () =>
    {
        var pixels = new byte[4 * 64 * 4];
        for (int y = 0; y < 64; y++)
        {
            // Dividing by 63 makes row 63 exactly the second colour, which is also the FogColor
            // set in Build.
            var color = Color.Lerp(Color.Hex(0x4C8FDB), Color.Hex(0xBFD8F0), y / 63f);
            for (int x = 0; x < 4; x++)
            {
                // Four bytes per pixel, row after row: x 2 in row 1 starts at (1 * 4 + 2) * 4 =
                // 24.
                int at = (y * 4 + x) * 4;
                (pixels[at], pixels[at + 1], pixels[at + 2], pixels[at + 3]) =
                    ((byte)(color.R * 255), (byte)(color.G * 255), (byte)(color.B * 255), 255);
            }
        }

        return pixels;
    })
    { Repeats = true };
}
