/*
 * Uploads meshes and textures to OpenGL the first time each is asked for, and answers later
 * requests from its tables. Each copy is tracked twice: a weak-keyed table finds it by asset, and
 * a list keeps its handles reachable after the asset has been collected. A request that misses
 * uploads the data, records the copy in both places and only then calls Release on the asset.
 * ReleaseUnused sweeps the lists for dead owners and Dispose deletes what remains; these, like the
 * uploads, issue OpenGL calls and need the context current.
 */
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Silk.NET.OpenGL;
using Texture = Scarper.Platform.Texture;

namespace Scarper.Desktop;

/// <summary>
/// The renderer's copies of meshes and textures, made on first use. Once a copy is made the asset lets go of its own
/// data, so each picture and shape is held once; a copy is freed when its asset is gone.
/// </summary>
internal sealed unsafe class GpuCache(GL gl) : IDisposable
{
    /// <summary>
    /// Keys are compared by reference and held weakly, so being cached does not keep a mesh alive,
    /// and its entry goes when it is collected.
    /// </summary>
    private readonly ConditionalWeakTable<Mesh, GpuMesh> meshes = [];
    private readonly ConditionalWeakTable<Texture, GpuTexture> textures = [];
    /// <summary>
    /// Strong references: once a mesh is collected, this list is what still knows which OpenGL
    /// names to delete.
    /// </summary>
    private readonly List<GpuMesh> meshCopies = [];
    private readonly List<GpuTexture> textureCopies = [];

    public sealed class GpuMesh
    {
        public uint Vao, Vertices, Indices;
        public int IndexCount;
        /// <summary>
        /// Weak because meshCopies reaches this object; a strong reference would keep the mesh
        /// alive and ReleaseUnused would never see it gone.
        /// </summary>
        internal WeakReference<Mesh> Owner = null!;
    }

    private sealed class GpuTexture
    {
        public uint Handle;
        public WeakReference<Texture> Owner = null!;
    }

    /// <summary>Meshes and textures copied to the graphics card since the frame began.</summary>
    public int MeshUploads { get; private set; }

    public int TextureUploads { get; private set; }

    public void BeginFrame() => MeshUploads = TextureUploads = 0;

    /// <summary>The vertex array of a mesh; attributes 5 to 9 are left for the caller's copies.</summary>
    public GpuMesh Get(Mesh mesh)
    {
        // A hit returns before mesh.Data is read, which matters because Release was called on the
        // mesh after its first upload.
        if (meshes.TryGetValue(mesh, out var gpu))
            return gpu;

        MeshUploads++;
        gpu = Upload(mesh.Data);
        gpu.Owner = new WeakReference<Mesh>(mesh);
        meshes.Add(mesh, gpu);
        meshCopies.Add(gpu);
        // Must follow Upload, which reads mesh.Data; BufferData has taken its own copy by then.
        mesh.Release();
        return gpu;
    }

    public uint Get(Texture texture)
    {
        if (textures.TryGetValue(texture, out var gpu))
            return gpu.Handle;

        TextureUploads++;
        gpu = new GpuTexture { Handle = Upload(texture), Owner = new WeakReference<Texture>(texture) };
        textures.Add(texture, gpu);
        textureCopies.Add(gpu);
        texture.Release();
        return gpu.Handle;
    }

    /// <summary>Frees the copies of assets that nothing refers to any more.</summary>
    public void ReleaseUnused()
    {
        // The predicate deletes as it tests, so a copy leaves the list in the same pass that frees
        // it and is not freed twice. An owner counts as gone only after garbage collection, not at
        // its last use.
        meshCopies.RemoveAll(gpu =>
        {
            bool gone = !gpu.Owner.TryGetTarget(out _);
            if (gone)
                Free(gpu);
            return gone;
        });
        textureCopies.RemoveAll(gpu =>
        {
            bool gone = !gpu.Owner.TryGetTarget(out _);
            if (gone)
                gl.DeleteTexture(gpu.Handle);
            return gone;
        });
    }

    public void Dispose()
    {
        foreach (var gpu in meshCopies)
            Free(gpu);
        foreach (var gpu in textureCopies)
            gl.DeleteTexture(gpu.Handle);
        // Emptied lists leave a second Dispose with nothing to delete.
        meshCopies.Clear();
        textureCopies.Clear();
        meshes.Clear();
        textures.Clear();
    }

    private void Free(GpuMesh gpu)
    {
        gl.DeleteVertexArray(gpu.Vao);
        gl.DeleteBuffer(gpu.Vertices);
        gl.DeleteBuffer(gpu.Indices);
    }

    private GpuMesh Upload(MeshData data)
    {
        var gpu = new GpuMesh { Vao = gl.GenVertexArray(), Vertices = gl.GenBuffer(), Indices = gl.GenBuffer() };
        gl.BindVertexArray(gpu.Vao);
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, gpu.Vertices);
        gl.BufferData<Vertex>(BufferTargetARB.ArrayBuffer, data.Vertices, BufferUsageARB.StaticDraw);
        // The vertex array records the element buffer binding, so this must happen while gpu.Vao
        // is bound.
        gl.BindBuffer(BufferTargetARB.ElementArrayBuffer, gpu.Indices);
        gl.BufferData<int>(BufferTargetARB.ElementArrayBuffer, data.Indices, BufferUsageARB.StaticDraw);
        gpu.IndexCount = data.Indices.Length;

        uint stride = (uint)sizeof(Vertex);
        Attribute(0, 3, VertexAttribPointerType.Float, false, stride, nameof(Vertex.Position));
        Attribute(1, 3, VertexAttribPointerType.Float, false, stride, nameof(Vertex.Normal));
        // Normalised: a byte from 0 to 255 reaches the shader as 0 to 1, so 51 arrives as 0.2.
        Attribute(2, 4, VertexAttribPointerType.UnsignedByte, true, stride, nameof(Vertex.Color));
        Attribute(3, 2, VertexAttribPointerType.Float, false, stride, nameof(Vertex.Uv));
        Attribute(4, 1, VertexAttribPointerType.Float, false, stride, nameof(Vertex.Glow));
        gl.BindVertexArray(0);
        return gpu;
    }

    private void Attribute(uint index, int size, VertexAttribPointerType type, bool normalised, uint stride, string field)
    {
        gl.EnableVertexAttribArray(index);
        // C# keeps an auto-property in a field of this name, so turning a Vertex property into a
        // plain field would make OffsetOf throw. The pointer argument is a byte offset into the
        // buffer bound to ArrayBuffer at the time of the call.
        gl.VertexAttribPointer(index, size, type, normalised, stride, (void*)Marshal.OffsetOf<Vertex>($"<{field}>k__BackingField"));
    }

    private uint Upload(Texture texture)
    {
        uint handle = gl.GenTexture();
        gl.BindTexture(TextureTarget.Texture2D, handle);
        fixed (byte* pixels = texture.Data)
        {
            // Reads four bytes per pixel, so Data must hold Width * Height * 4 bytes: 131072 for a
            // 256 by 128 picture.
            gl.TexImage2D(TextureTarget.Texture2D, 0, InternalFormat.Rgba8, (uint)texture.Width, (uint)texture.Height, 0,
                PixelFormat.Rgba, PixelType.UnsignedByte, pixels);
        }

        var wrap = texture.Repeats ? GLEnum.Repeat : GLEnum.ClampToEdge;
        gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureWrapS, (int)wrap);
        gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureWrapT, (int)wrap);
        gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureMagFilter, (int)GLEnum.Linear);
        // A mipmap filter on a texture with only level 0 would leave it incomplete and unusable
        // for sampling, so the filter follows the same flag that generates the levels.
        var minify = texture.Mipmaps ? GLEnum.LinearMipmapLinear : GLEnum.Linear;
        gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureMinFilter, (int)minify);
        if (texture.Mipmaps)
            gl.GenerateMipmap(TextureTarget.Texture2D);
        return handle;
    }
}
