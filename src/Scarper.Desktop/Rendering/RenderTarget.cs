/*
 * Builds an OpenGL framebuffer to draw into off screen, and copies colour between framebuffers by
 * blitting. The sample count decides the colour storage: above 1 it is a renderbuffer that shaders
 * cannot sample, otherwise a texture. To read a multisampled picture, draw into it, CopyTo a
 * target without multisampling, then use that target's Texture. The constructor and the copies
 * change the framebuffer bindings and do not restore them, so callers bind what they need before
 * drawing on.
 */
using Silk.NET.OpenGL;
using Texture = Scarper.Platform.Texture;

namespace Scarper.Desktop;

/// <summary>An off-screen picture: a colour texture, or with multisampling a colour buffer, and optionally depth.</summary>
internal sealed unsafe class RenderTarget : IDisposable
{
    private readonly GL gl;
    /// <summary>
    /// Zero means it was not made, since OpenGL does not hand out 0 as a name; Dispose relies on
    /// this here, for depthBuffer and for Texture.
    /// </summary>
    private readonly uint colorBuffer;
    private readonly uint depthBuffer;

    public RenderTarget(GL gl, int width, int height, int samples, bool depth)
    {
        this.gl = gl;
        (Width, Height, Samples) = (width, height, samples);
        Framebuffer = gl.GenFramebuffer();
        // Stays bound for both reading and drawing when the constructor returns.
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, Framebuffer);

        if (samples > 1)
        {
            colorBuffer = gl.GenRenderbuffer();
            gl.BindRenderbuffer(RenderbufferTarget.Renderbuffer, colorBuffer);
            gl.RenderbufferStorageMultisample(RenderbufferTarget.Renderbuffer, (uint)samples, InternalFormat.Rgba8, (uint)width, (uint)height);
            gl.FramebufferRenderbuffer(FramebufferTarget.Framebuffer, FramebufferAttachment.ColorAttachment0, RenderbufferTarget.Renderbuffer, colorBuffer);
        }
        else
        {
            Texture = gl.GenTexture();
            gl.BindTexture(TextureTarget.Texture2D, Texture);
            // Null pixels reserve the storage without filling it, so the contents are undefined
            // until something is drawn or cleared.
            gl.TexImage2D(TextureTarget.Texture2D, 0, InternalFormat.Rgba8, (uint)width, (uint)height, 0, PixelFormat.Rgba, PixelType.UnsignedByte, null);
            // The default minifying filter expects mipmaps; only level 0 exists here, so without
            // this line the texture would be incomplete when sampled.
            gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureMinFilter, (int)GLEnum.Linear);
            gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureMagFilter, (int)GLEnum.Linear);
            gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureWrapS, (int)GLEnum.ClampToEdge);
            gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureWrapT, (int)GLEnum.ClampToEdge);
            gl.FramebufferTexture2D(FramebufferTarget.Framebuffer, FramebufferAttachment.ColorAttachment0, TextureTarget.Texture2D, Texture, 0);
        }

        if (depth)
        {
            depthBuffer = gl.GenRenderbuffer();
            gl.BindRenderbuffer(RenderbufferTarget.Renderbuffer, depthBuffer);
            // Depth must have the same sample count as colour, or the framebuffer is not complete
            // and the check below throws.
            if (samples > 1)
                gl.RenderbufferStorageMultisample(RenderbufferTarget.Renderbuffer, (uint)samples, InternalFormat.Depth24Stencil8, (uint)width, (uint)height);
            else
                gl.RenderbufferStorage(RenderbufferTarget.Renderbuffer, InternalFormat.Depth24Stencil8, (uint)width, (uint)height);
            // The format packs depth and stencil together, so one buffer serves both attachments.
            gl.FramebufferRenderbuffer(FramebufferTarget.Framebuffer, FramebufferAttachment.DepthStencilAttachment, RenderbufferTarget.Renderbuffer, depthBuffer);
        }

        if (gl.CheckFramebufferStatus(FramebufferTarget.Framebuffer) != GLEnum.FramebufferComplete)
            throw new InvalidOperationException("An off-screen picture could not be made.");
    }

    public uint Framebuffer { get; }

    /// <summary>None with multisampling: resolve into a target without it first.</summary>
    public uint Texture { get; }

    public int Width { get; }

    public int Height { get; }

    public int Samples { get; }

    /// <summary>Copies the whole picture into another target, scaled to fit it.</summary>
    public void CopyTo(RenderTarget other) => CopyTo(other.Framebuffer, 0, 0, other.Width, other.Height);

    /// <summary>
    /// The rectangle is in the destination's pixels, with y counted up from the bottom. Framebuffer
    /// 0 is the window's own.
    /// </summary>
    public void CopyTo(uint framebuffer, int x, int y, int width, int height)
    {
        // Reading and drawing are bound separately so that one blit can join two framebuffers;
        // both stay bound afterwards.
        gl.BindFramebuffer(FramebufferTarget.ReadFramebuffer, Framebuffer);
        gl.BindFramebuffer(FramebufferTarget.DrawFramebuffer, framebuffer);
        // At equal size each pixel maps to exactly one other, so Nearest copies exactly and Linear
        // is kept for scaling. A multisampled source needs width and height equal to its own,
        // because OpenGL resolves samples only between rectangles of one size.
        bool sameSize = width == Width && height == Height;
        // The blit takes opposite corners, not sizes: x 100 with width 640 ends at 740. Only
        // colour is copied, not depth or stencil.
        gl.BlitFramebuffer(0, 0, Width, Height, x, y, x + width, y + height, ClearBufferMask.ColorBufferBit,
            sameSize || Samples > 1 ? BlitFramebufferFilter.Nearest : BlitFramebufferFilter.Linear);
    }

    /// <summary>Copies a whole framebuffer without multisampling, such as the window's own, into a target, scaled to fit it.</summary>
    public static void Copy(GL gl, uint framebuffer, int width, int height, RenderTarget into)
    {
        gl.BindFramebuffer(FramebufferTarget.ReadFramebuffer, framebuffer);
        gl.BindFramebuffer(FramebufferTarget.DrawFramebuffer, into.Framebuffer);
        // Samples is not consulted here, since the source is a bare framebuffer that must have no
        // multisampling.
        bool sameSize = width == into.Width && height == into.Height;
        gl.BlitFramebuffer(0, 0, width, height, 0, 0, into.Width, into.Height, ClearBufferMask.ColorBufferBit,
            sameSize ? BlitFramebufferFilter.Nearest : BlitFramebufferFilter.Linear);
    }

    public void Dispose()
    {
        gl.DeleteFramebuffer(Framebuffer);
        // Colour lives in either Texture or colorBuffer, so one of these two checks is skipped for
        // each target.
        if (Texture != 0)
            gl.DeleteTexture(Texture);
        if (colorBuffer != 0)
            gl.DeleteRenderbuffer(colorBuffer);
        if (depthBuffer != 0)
            gl.DeleteRenderbuffer(depthBuffer);
    }
}
