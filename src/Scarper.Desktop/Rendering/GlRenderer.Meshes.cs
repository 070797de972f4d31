using System.Runtime.InteropServices;
using Silk.NET.OpenGL;

namespace Scarper.Desktop;

// Meshes: everything that shares a mesh and a material is drawn in one call, from a buffer of copies.
public sealed partial class GlRenderer
{
    /// <summary>The world shader's kinds: with a texture, and without one for the many meshes coloured by their corners alone.</summary>
    private static readonly string[][] WorldKinds = [[], ["UNTEXTURED"]];

    /// <summary>Triangles that a software renderer is handed before it starts filling their pixels.</summary>
    private const int FlushTriangles = 12_000;

    private readonly ShaderProgram[] worldKinds;
    private int trianglesSinceFlush;

    /// <summary>The kind of world shader in use.</summary>
    private ShaderProgram world;

    private readonly Dictionary<(Mesh, Material), MeshGroup> groups = [];
    private readonly List<MeshGroup> drawnGroups = [];
    private readonly List<Instance> instanceData = [];
    private uint instanceBuffer;
    private int instanceCapacity;

    [StructLayout(LayoutKind.Sequential)]
    private readonly record struct Instance(Matrix4x4 Model, Vector4 Tint);

    /// <summary>A copy and how far ahead of the camera it stands.</summary>
    private readonly record struct Placed(float Ahead, Instance Instance);

    private sealed class MeshGroup(Mesh mesh, Material material)
    {
        public readonly Mesh Mesh = mesh;
        public readonly Material Material = material;
        public readonly List<Placed> Instances = [];
        public float Nearest, Furthest;
        public int FirstInstance;
    }

    private void CreateMeshBuffers() => instanceBuffer = gl.GenBuffer();

    private void DrawMeshes(in CameraFrame frame, bool withSky)
    {
        CollectMeshes(frame);
        if (drawnGroups.Count > 0 || withSky)
            ClearDepthOnce();
        if (drawnGroups.Count == 0)
        {
            if (withSky)
                DrawSky(frame);
            return;
        }

        UploadInstances();
        SetLighting(frame);
        UseWorld(frame);

        bool skyDrawn = !withSky;
        foreach (var group in drawnGroups)
        {
            if (!skyDrawn && group.Material.Blend != Blend.Opaque)
            {
                DrawSky(frame);
                UseWorld(frame);
                skyDrawn = true;
            }

            DrawGroup(frame, group);
        }

        if (!skyDrawn)
            DrawSky(frame);
        gl.Disable(EnableCap.PolygonOffsetFill);
        gl.DepthMask(true);
        gl.BindVertexArray(0);
    }

    private void UseWorld(in CameraFrame frame)
    {
        foreach (var kind in worldKinds)
        {
            kind.Use();
            kind.Set("uView", frame.ViewMatrix);
            kind.Set("uProjection", frame.ProjectionMatrix);
            kind.Set("uTexture", 0);
        }

        world = worldKinds[^1];
        gl.Enable(EnableCap.DepthTest);
        gl.DepthFunc(DepthFunction.Lequal);
        gl.FrontFace(FrontFaceDirection.CW);
    }

    private void CollectMeshes(in CameraFrame frame)
    {
        foreach (var group in drawnGroups)
            group.Instances.Clear();
        drawnGroups.Clear();

        var origin = frame.View.Origin;
        var forward = frame.View.Forward;
        foreach (var renderer in Renderer.All)
        {
            if (renderer is not MeshRenderer mesh || !frame.Camera.Layers.Contains(mesh.Node.Layer))
                continue;

            var model = mesh.Node.MatrixRelativeTo(origin);
            var box = mesh.Mesh.Bounds.Transformed(model);
            float ahead = Vector3.Dot(box.Center, forward);
            if (ahead > mesh.MaxDistance || !Sees(frame, mesh.Material, box, ahead))
                continue;

            var shown = mesh.MeshAt(ahead);
            var key = (shown, mesh.Material);
            if (!groups.TryGetValue(key, out var group))
                groups[key] = group = new MeshGroup(shown, mesh.Material);
            if (group.Instances.Count == 0)
            {
                group.Nearest = group.Furthest = ahead;
                drawnGroups.Add(group);
            }

            group.Nearest = MathF.Min(group.Nearest, ahead);
            group.Furthest = MathF.Max(group.Furthest, ahead);
            group.Instances.Add(new Placed(ahead, new Instance(model, mesh.Tint.ToVector())));
        }

        // Within a group too, the nearest solid copies go first: a row of houses down the street is one group, and
        // drawn from the far end each house would be shaded in full only to be covered by the next.
        foreach (var group in drawnGroups)
        {
            if (group.Material.Blend == Blend.Opaque && group.Instances.Count > 1)
                group.Instances.Sort(static (a, b) => a.Ahead.CompareTo(b.Ahead));
        }

        // Solid things first, from the front, so that what they hide fails the depth test before it is shaded; then
        // what lies on them; then see-through things from the back.
        drawnGroups.Sort(static (a, b) =>
        {
            int byKind = Rank(a.Material).CompareTo(Rank(b.Material));
            if (byKind != 0)
                return byKind;
            return a.Material.Blend == Blend.Opaque
                ? a.Nearest.CompareTo(b.Nearest)
                : b.Furthest.CompareTo(a.Furthest);
        });
    }

    private static int Rank(Material material) => material.Blend == Blend.Opaque ? 0 : material.Decal ? 1 : 2;

    private static bool Sees(in CameraFrame frame, Material material, in Bounds box, float ahead)
    {
        var (bend, distance) = frame.BendOf(material);
        float reach = CameraFrame.BendReach(bend, distance, ahead + box.Size.Length());
        var widened = new Bounds(box.Min - new Vector3(reach), box.Max + new Vector3(reach));
        return frame.View.Sees(widened);
    }

    private unsafe void UploadInstances()
    {
        instanceData.Clear();
        foreach (var group in drawnGroups)
        {
            group.FirstInstance = instanceData.Count;
            foreach (var placed in group.Instances)
                instanceData.Add(placed.Instance);
        }

        gl.BindBuffer(BufferTargetARB.ArrayBuffer, instanceBuffer);
        var span = CollectionsMarshal.AsSpan(instanceData);
        if (span.Length > instanceCapacity)
        {
            instanceCapacity = Math.Max(span.Length, instanceCapacity * 2);
            gl.BufferData(BufferTargetARB.ArrayBuffer, (nuint)(instanceCapacity * sizeof(Instance)), null, BufferUsageARB.StreamDraw);
        }

        gl.BufferSubData<Instance>(BufferTargetARB.ArrayBuffer, 0, span);
    }

    private unsafe void DrawGroup(in CameraFrame frame, MeshGroup group)
    {
        var material = group.Material;
        var gpu = cache.Get(group.Mesh);
        gl.BindVertexArray(gpu.Vao);
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, instanceBuffer);
        uint stride = (uint)sizeof(Instance);
        nint first = group.FirstInstance * sizeof(Instance);
        for (uint column = 0; column < 5; column++)
        {
            gl.EnableVertexAttribArray(5 + column);
            gl.VertexAttribPointer(5 + column, 4, VertexAttribPointerType.Float, false, stride, (void*)(first + column * 16));
            gl.VertexAttribDivisor(5 + column, 1);
        }

        SetMaterial(frame, material);
        SetBlend(material.Blend, depthWrite: material.Blend == Blend.Opaque);
        if (material.Decal)
        {
            gl.Enable(EnableCap.PolygonOffsetFill);
            gl.PolygonOffset(-1f, -4f);
        }
        else
        {
            gl.Disable(EnableCap.PolygonOffsetFill);
        }

        if (material.DoubleSided)
            gl.Disable(EnableCap.CullFace);
        else
            gl.Enable(EnableCap.CullFace);

        gl.DrawElementsInstanced(PrimitiveType.Triangles, (uint)gpu.IndexCount, DrawElementsType.UnsignedInt, null, (uint)group.Instances.Count);
        drawCalls++;
        int drawn = gpu.IndexCount / 3 * group.Instances.Count;
        triangles += drawn;

        // A software renderer only starts to fill pixels, on all its threads, once it is told to; until then this thread
        // works through the corners alone. Letting it start every so many triangles keeps both at work at once, rather
        // than one after the other at the end of the frame.
        trianglesSinceFlush += drawn;
        if (IsSoftware && trianglesSinceFlush >= FlushTriangles)
        {
            gl.Flush();
            trianglesSinceFlush = 0;
        }
    }

    private void SetMaterial(in CameraFrame frame, Material material)
    {
        var kind = worldKinds[material.MainTexture is null ? 1 : 0];
        if (kind != world)
        {
            world = kind;
            world.Use();
        }

        if (material.MainTexture is { } texture)
        {
            gl.ActiveTexture(TextureUnit.Texture0);
            gl.BindTexture(TextureTarget.Texture2D, cache.Get(texture));
        }

        var tiling = material.MainTextureTiling;
        var offset = material.MainTextureOffset;
        world.Set("uTexTransform", new Vector4(tiling.X, tiling.Y, offset.X, offset.Y));
        world.Set("uMaterialColor", material.Color);
        world.Set("uMaterialGlow", material.Glow);
        world.Set("uLit", material.Lit);
        world.Set("uAdditive", material.Blend == Blend.Additive);

        // Sun, sky and ground light are blended between day and night here, once a material rather than once a corner.
        float brightness = CameraFrame.Brightness(material);
        float night = frame.ShowsWorld ? CameraFrame.Nightness(brightness) : 0f;
        var (day, dark) = frame.Lighting;
        world.Set("uSun", Vector3.Lerp(ToVector3(day.Sun), ToVector3(dark.Sun), night));
        world.Set("uSky", Vector3.Lerp(ToVector3(day.Sky), ToVector3(dark.Sky), night));
        world.Set("uGround", Vector3.Lerp(ToVector3(day.Ground), ToVector3(dark.Ground), night));
        world.Set("uDarkening", CameraFrame.Darkening(brightness));
        var (bend, distance) = frame.BendOf(material);
        world.Set("uBend", bend);
        world.Set("uBendDistance", distance);
    }

    private void SetLighting(in CameraFrame frame)
    {
        var (day, _) = frame.Lighting;
        foreach (var kind in worldKinds)
        {
            kind.Use();
            kind.Set("uToSun", Vector3.Normalize(day.ToSun));
            kind.Set("uFogColor", ToVector3(Atmosphere.FogColor));
            kind.Set("uFogRange", frame.FogRange);
        }
    }

    private void SetBlend(Blend blend, bool depthWrite)
    {
        gl.DepthMask(depthWrite);
        if (blend == Blend.Opaque)
        {
            gl.Disable(EnableCap.Blend);
            return;
        }

        gl.Enable(EnableCap.Blend);
        gl.BlendFunc(BlendingFactor.One, blend == Blend.Additive ? BlendingFactor.One : BlendingFactor.OneMinusSrcAlpha);
    }

    private static Vector3 ToVector3(Color color) => new(color.R, color.G, color.B);
}
