using System.Runtime.InteropServices;
using Silk.NET.OpenGL;
using Texture = Scarper.Platform.Texture;

namespace Scarper.Desktop;

/// <summary>The renderer's copies of meshes and textures, made on first use and dropped when nothing has drawn them lately.</summary>
internal sealed unsafe class GpuCache(GL gl) : IDisposable
{
    /// <summary>Frames that a copy may go unused before a release of unused assets frees it.</summary>
    private const int UnusedFrames = 120;

    private readonly Dictionary<Mesh, GpuMesh> meshes = [];
    private readonly Dictionary<Texture, GpuTexture> textures = [];
    private readonly List<Mesh> staleMeshes = [];
    private readonly List<Texture> staleTextures = [];
    private long frame;

    public sealed class GpuMesh
    {
        public uint Vao, Vertices, Indices;
        public int IndexCount;
        public long LastUsed;
    }

    private sealed class GpuTexture
    {
        public uint Handle;
        public long LastUsed;
    }

    /// <summary>Meshes and textures copied to the graphics card since the frame began.</summary>
    public int MeshUploads { get; private set; }

    public int TextureUploads { get; private set; }

    public void BeginFrame()
    {
        frame++;
        MeshUploads = TextureUploads = 0;
    }

    /// <summary>The vertex array of a mesh; attributes 5 to 9 are left for the caller's copies.</summary>
    public GpuMesh Get(Mesh mesh)
    {
        if (!meshes.TryGetValue(mesh, out var gpu))
        {
            meshes[mesh] = gpu = Upload(mesh.Data);
            MeshUploads++;
        }

        gpu.LastUsed = frame;
        return gpu;
    }

    public uint Get(Texture texture)
    {
        if (!textures.TryGetValue(texture, out var gpu))
        {
            textures[texture] = gpu = new GpuTexture { Handle = Upload(texture) };
            TextureUploads++;
        }

        gpu.LastUsed = frame;
        return gpu.Handle;
    }

    /// <summary>Frees what nothing has drawn for a while.</summary>
    public void ReleaseUnused()
    {
        foreach (var (mesh, gpu) in meshes)
        {
            if (frame - gpu.LastUsed > UnusedFrames)
                staleMeshes.Add(mesh);
        }

        foreach (var (texture, gpu) in textures)
        {
            if (frame - gpu.LastUsed > UnusedFrames)
                staleTextures.Add(texture);
        }

        foreach (var mesh in staleMeshes)
            Free(meshes[mesh]);
        foreach (var texture in staleTextures)
            gl.DeleteTexture(textures[texture].Handle);
        staleMeshes.ForEach(mesh => meshes.Remove(mesh));
        staleTextures.ForEach(texture => textures.Remove(texture));
        staleMeshes.Clear();
        staleTextures.Clear();
    }

    public void Dispose()
    {
        foreach (var gpu in meshes.Values)
            Free(gpu);
        foreach (var gpu in textures.Values)
            gl.DeleteTexture(gpu.Handle);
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
        gl.BindBuffer(BufferTargetARB.ElementArrayBuffer, gpu.Indices);
        gl.BufferData<int>(BufferTargetARB.ElementArrayBuffer, data.Indices, BufferUsageARB.StaticDraw);
        gpu.IndexCount = data.Indices.Length;

        uint stride = (uint)sizeof(Vertex);
        Attribute(0, 3, VertexAttribPointerType.Float, false, stride, nameof(Vertex.Position));
        Attribute(1, 3, VertexAttribPointerType.Float, false, stride, nameof(Vertex.Normal));
        Attribute(2, 4, VertexAttribPointerType.UnsignedByte, true, stride, nameof(Vertex.Color));
        Attribute(3, 2, VertexAttribPointerType.Float, false, stride, nameof(Vertex.Uv));
        Attribute(4, 1, VertexAttribPointerType.Float, false, stride, nameof(Vertex.Glow));
        gl.BindVertexArray(0);
        return gpu;
    }

    private void Attribute(uint index, int size, VertexAttribPointerType type, bool normalised, uint stride, string field)
    {
        gl.EnableVertexAttribArray(index);
        gl.VertexAttribPointer(index, size, type, normalised, stride, (void*)Marshal.OffsetOf<Vertex>($"<{field}>k__BackingField"));
    }

    private uint Upload(Texture texture)
    {
        uint handle = gl.GenTexture();
        gl.BindTexture(TextureTarget.Texture2D, handle);
        fixed (byte* pixels = texture.Data)
        {
            gl.TexImage2D(TextureTarget.Texture2D, 0, InternalFormat.Rgba8, (uint)texture.Width, (uint)texture.Height, 0,
                PixelFormat.Rgba, PixelType.UnsignedByte, pixels);
        }

        var wrap = texture.Repeats ? GLEnum.Repeat : GLEnum.ClampToEdge;
        gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureWrapS, (int)wrap);
        gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureWrapT, (int)wrap);
        gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureMagFilter, (int)GLEnum.Linear);
        var minify = texture.Mipmaps ? GLEnum.LinearMipmapLinear : GLEnum.Linear;
        gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureMinFilter, (int)minify);
        if (texture.Mipmaps)
            gl.GenerateMipmap(TextureTarget.Texture2D);
        return handle;
    }
}
