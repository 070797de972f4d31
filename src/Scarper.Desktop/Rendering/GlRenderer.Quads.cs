/*
 * Gathers the quads of one camera into a single batch, uploads them once and draws them run by
 * run, a run being neighbouring quads of one style. DrawCamera calls DrawQuads after DrawMeshes,
 * so quads are tested against the depth the solid meshes left. The batch and the renderer list are
 * shared by the cameras and emptied at the start of each DrawQuads. CreateQuadBuffers has to run
 * before that, as it fills the index buffer and records the vertex layout that DrawBatch relies
 * on.
 */
using System.Runtime.InteropServices;
using Silk.NET.OpenGL;
using Texture = Scarper.Platform.Texture;

namespace Scarper.Desktop;

// Flat things made anew each frame: particles, flares, text and widgets, after all meshes, in order and then from the back.
public sealed partial class GlRenderer
{
    /// <summary>
    /// The index buffer is built for this many quads, and DrawBatch leaves out those beyond it.
    /// Their 262,144 corners are too many for 16-bit indices, hence the 32-bit ones.
    /// </summary>
    private const int MaxQuads = 1 << 16;

    /// <summary>The quad shader's kinds, by <see cref="QuadKind"/>.</summary>
    private static readonly string[][] QuadKinds = [[], ["GLYPHS"], ["MASKED"], ["GLYPHS", "MASKED"]];

    /// <summary>
    /// Gives the place in QuadKinds, so the two must keep the same order: glyphs add 1 and a mask
    /// adds 2, which makes masked glyphs 3.
    /// </summary>
    private static int QuadKind(in QuadStyle style) => (style.Glyphs ? 1 : 0) + (style.Mask is not null ? 2 : 0);

    private readonly QuadBatch batch = new();
    /// <summary>
    /// Index is the place in which a renderer was gathered. It settles ties, because List.Sort does
    /// not keep equal items in order.
    /// </summary>
    private readonly List<(QuadRenderer Renderer, float Ahead, int Index)> quadRenderers = [];
    private uint quadVao, quadVertices, quadIndices;
    /// <summary>
    /// Counted in quads, not bytes; it starts at zero, so the first batch makes the buffer's
    /// storage.
    /// </summary>
    private int quadCapacity;

    private unsafe void CreateQuadBuffers()
    {
        quadVao = gl.GenVertexArray();
        quadVertices = gl.GenBuffer();
        quadIndices = gl.GenBuffer();
        gl.BindVertexArray(quadVao);

        // Two triangles share the diagonal from the first corner to the third. Quad 1 owns corners
        // 4 to 7 and gets the indices 4, 5, 6 and 4, 6, 7. The pattern never depends on what is
        // drawn, so it is uploaded once.
        var indices = new uint[MaxQuads * 6];
        for (uint quad = 0; quad < MaxQuads; quad++)
        {
            uint corner = quad * 4, at = quad * 6;
            (indices[at], indices[at + 1], indices[at + 2]) = (corner, corner + 1, corner + 2);
            (indices[at + 3], indices[at + 4], indices[at + 5]) = (corner, corner + 2, corner + 3);
        }

        // The vertex array remembers the index buffer bound while it is bound itself, and each
        // attribute remembers the vertex buffer bound at its own call. Both binds must therefore
        // stay between binding quadVao and the attributes below.
        gl.BindBuffer(BufferTargetARB.ElementArrayBuffer, quadIndices);
        gl.BufferData<uint>(BufferTargetARB.ElementArrayBuffer, indices, BufferUsageARB.StaticDraw);
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, quadVertices);

        uint stride = (uint)sizeof(QuadVertex);
        QuadAttribute(0, 3, VertexAttribPointerType.Float, false, stride, nameof(QuadVertex.Position));
        QuadAttribute(1, 2, VertexAttribPointerType.Float, false, stride, nameof(QuadVertex.Uv));
        QuadAttribute(2, 4, VertexAttribPointerType.UnsignedByte, true, stride, nameof(QuadVertex.Color));
        QuadAttribute(3, 4, VertexAttribPointerType.UnsignedByte, true, stride, nameof(QuadVertex.OutlineColor));
        QuadAttribute(4, 1, VertexAttribPointerType.Float, false, stride, nameof(QuadVertex.OutlineWidth));
        gl.BindVertexArray(0);
    }

    private unsafe void QuadAttribute(uint index, int size, VertexAttribPointerType type, bool normalised, uint stride, string field)
    {
        gl.EnableVertexAttribArray(index);
        // The offset is looked up by the name C# gives the hidden field of an auto-property, so
        // these members of QuadVertex must stay auto-properties; OffsetOf throws when it finds no
        // such field.
        gl.VertexAttribPointer(index, size, type, normalised, stride, (void*)Marshal.OffsetOf<QuadVertex>($"<{field}>k__BackingField"));
    }

    private void DrawQuads(in CameraFrame frame)
    {
        batch.Clear();
        quadRenderers.Clear();
        var origin = frame.View.Origin;
        var forward = frame.View.Forward;
        foreach (var renderer in Renderer.All)
        {
            if (renderer is QuadRenderer quad && frame.Camera.Layers.Contains(quad.Node.Layer))
                quadRenderers.Add((quad, Vector3.Dot(quad.Node.Position - origin, forward), quadRenderers.Count));
        }

        if (quadRenderers.Count == 0)
            return;

        // A lower Order is drawn first whatever its distance; within one Order the furthest goes
        // first. Order 0 at 5 and 20 ahead and order 1 at 50 are drawn as 20, 5, 50.
        quadRenderers.Sort(static (a, b) =>
        {
            int byOrder = a.Renderer.Order.CompareTo(b.Renderer.Order);
            if (byOrder != 0)
                return byOrder;
            int byDistance = b.Ahead.CompareTo(a.Ahead);
            return byDistance != 0 ? byDistance : a.Index.CompareTo(b.Index);
        });

        foreach (var (renderer, _, _) in quadRenderers)
        {
            // A renderer that throws is logged, and the ones after it still get their turn.
            try
            {
                renderer.Emit(batch, frame.View);
            }
            catch (Exception exception)
            {
                Log.Exception(exception);
            }
        }

        if (batch.QuadCount > 0)
        {
            ClearDepthOnce();
            DrawBatch(frame);
        }
    }

    private unsafe void DrawBatch(in CameraFrame frame)
    {
        int quadCount = Math.Min(batch.QuadCount, MaxQuads);
        gl.BindVertexArray(quadVao);
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, quadVertices);
        // Storage at least doubles when it must grow, so a slowly rising count does not reallocate
        // each time: from 100 quads, a batch of 120 makes room for 200.
        if (quadCount > quadCapacity)
        {
            quadCapacity = Math.Max(quadCount, quadCapacity * 2);
            gl.BufferData(BufferTargetARB.ArrayBuffer, (nuint)(quadCapacity * 4 * sizeof(QuadVertex)), null, BufferUsageARB.StreamDraw);
        }

        gl.BufferSubData(BufferTargetARB.ArrayBuffer, 0, batch.Vertices[..(quadCount * 4)]);

        // Uniforms belong to a program, so every kind needs the camera's values before the runs
        // switch between them.
        foreach (var kind in quadKinds)
        {
            kind.Use();
            kind.Set("uView", frame.ViewMatrix);
            kind.Set("uProjection", frame.ProjectionMatrix);
            kind.Set("uTexture", 0);
            kind.Set("uMask", 1);
            kind.Set("uFogColor", ToVector3(Atmosphere.FogColor));
        }

        gl.Disable(EnableCap.CullFace);
        gl.Disable(EnableCap.PolygonOffsetFill);

        var runs = batch.Runs;
        for (int i = 0; i < runs.Length; i++)
        {
            // A run ends where the next begins, and the last at the quad count. Runs starting at
            // 0, 10 and 25 in 40 quads cover 10, 15 and 15; the second starts 10 * 6 * 4 = 240
            // bytes into the indices. The clamp below cuts or skips runs that pass MaxQuads.
            int first = runs[i].FirstQuad, end = i + 1 < runs.Length ? runs[i + 1].FirstQuad : quadCount;
            end = Math.Min(end, quadCount);
            if (end <= first)
                continue;

            SetQuadStyle(frame, runs[i].Style);
            gl.DrawElements(PrimitiveType.Triangles, (uint)((end - first) * 6), DrawElementsType.UnsignedInt, (void*)(first * 6 * sizeof(uint)));
            drawCalls++;
            triangles += (end - first) * 2;
        }

        // Clearing depth obeys this mask, and Draw clears at the start of a frame without setting
        // it.
        gl.DepthMask(true);
        gl.BindVertexArray(0);
    }

    private void SetQuadStyle(in CameraFrame frame, in QuadStyle style)
    {
        gl.ActiveTexture(TextureUnit.Texture0);
        gl.BindTexture(TextureTarget.Texture2D, cache.Get(style.Texture));
        // Quads never write depth, so among themselves only the order of drawing decides what
        // covers what.
        SetBlend(style.Blend, depthWrite: false);
        if (style.DepthTested)
            gl.Enable(EnableCap.DepthTest);
        else
            gl.Disable(EnableCap.DepthTest);

        var quads = quadKinds[QuadKind(style)];
        quads.Use();
        quads.Set("uAdditive", style.Blend == Blend.Additive);
        var (bend, distance) = frame.BendOf(style.World);
        quads.Set("uBend", bend);
        quads.Set("uBendDistance", distance);

        // Glow lifts a quad out of the dark: a darkening of 0.4 with a glow of 0.5 gives 0.7.
        // Without a world material the glow is 1, so the quad keeps full brightness, and it gets
        // no bend and a fog range that starts a million units away.
        float brightness = CameraFrame.Brightness(style.World);
        float glow = style.World?.Glow ?? 1f;
        quads.Set("uDarkening", Maths.Lerp(CameraFrame.Darkening(brightness), 1f, glow));
        quads.Set("uFogRange", style.World is null ? new Vector2(1e6f, 1e7f) : frame.FogRange);

        if (style.Mask is { } mask)
        {
            quads.Set("uMaskFromQuad", mask.ToUnit);
            var region = mask.Region;
            quads.Set("uMaskRegion", new Vector4(region.X, region.Y, region.Width, region.Height));
            gl.ActiveTexture(TextureUnit.Texture1);
            gl.BindTexture(TextureTarget.Texture2D, cache.Get(mask.Shape));
            gl.ActiveTexture(TextureUnit.Texture0);
        }
    }
}
