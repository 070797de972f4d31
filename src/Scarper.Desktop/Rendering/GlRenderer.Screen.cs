/*
 * Draws passes that cover a viewport with one triangle, for the sky, the fog fill and the blur.
 * Callers choose the program, its uniforms and textures first, then DrawScreenPass sets depth,
 * blending and culling and draws. DrawMeshes calls DrawSky after the solid meshes and before the
 * see-through ones, and must call UseWorld again if meshes follow, since the pass changes the
 * program and the state. DrawCamera calls BlurViewport last, once the camera's meshes and quads
 * are in the picture.
 */
using Silk.NET.OpenGL;
using Texture = Scarper.Platform.Texture;

namespace Scarper.Desktop;

// Passes over a whole viewport: the sky behind the world, and the blur behind the modal screens.
public sealed partial class GlRenderer
{
    /// <summary>The blur works on a picture this many times smaller, which also widens it.</summary>
    private const int BlurShrink = 4;

    private const int BlurRounds = 2;

    /// <summary>
    /// Made and dropped together, so checking the size of blurA answers for both; they are kept
    /// between frames.
    /// </summary>
    private RenderTarget? blurA, blurB;

    private void DrawSky(in CameraFrame frame)
    {
        if (Atmosphere.Skybox is not { } skybox || skybox.GetTexture(ShaderNames.FrontSky) is not { } day)
        {
            // Drawn after the solid meshes, so only the uncovered pixels may take the fog's colour.
            fogFill.Use();
            fogFill.Set("uColor", ToVector3(Atmosphere.FogColor));
            // Depth 1 is the far plane, the value a cleared pixel holds, so with Lequal the pass
            // lands only where no solid mesh wrote something nearer.
            fogFill.Set("uDepth", 1f);
            DrawScreenPass(depthWrite: false, behindAll: true);
            return;
        }

        // Without a night picture the day stands in on both units.
        var night = skybox.GetTexture(ShaderNames.NightSky) ?? day;
        sky.Use();
        sky.Set("uViewToWorld", Projection.ViewToWorld(frame.Camera));
        sky.Set("uHalfSize", frame.Camera.HalfSizeAt(1f));
        sky.Set("uNightBlend", Maths.Clamp01(skybox.GetFloat(ShaderNames.SkyBlend) / ShaderNames.FullNightBlend));
        sky.Set("uFogColor", ToVector3(Atmosphere.FogColor));
        sky.Set("uElevations", new Vector2(Atmosphere.SkyBottom, Atmosphere.SkyTop));
        sky.Set("uDarkening", 1f);
        sky.Set("uDay", 0);
        sky.Set("uNight", 1);
        gl.ActiveTexture(TextureUnit.Texture1);
        gl.BindTexture(TextureTarget.Texture2D, cache.Get(night));
        gl.ActiveTexture(TextureUnit.Texture0);
        gl.BindTexture(TextureTarget.Texture2D, cache.Get(day));
        sky.Set("uDepth", 1f);
        DrawScreenPass(depthWrite: false, behindAll: true);
    }

    /// <summary>Softens what is in the viewport so far, so that a modal screen stands out over it.</summary>
    private void BlurViewport(int x, int y, int width, int height)
    {
        // The size follows the whole canvas, not the viewport, so cameras with different viewports
        // can share the targets: 1280 by 720 gives 320 by 180. A tiny canvas still gets one pixel.
        int smallWidth = Math.Max(1, canvasWidth / BlurShrink), smallHeight = Math.Max(1, canvasHeight / BlurShrink);
        if (blurA is null || blurA.Width != smallWidth || blurA.Height != smallHeight)
        {
            DisposeBlurTargets();
            blurA = new RenderTarget(gl, smallWidth, smallHeight, 1, depth: false);
            blurB = new RenderTarget(gl, smallWidth, smallHeight, 1, depth: false);
        }

        // A frame drawn straight into the window has no RenderTarget to copy from, only the canvas
        // framebuffer; otherwise the samples are resolved first.
        if (drewStraight)
            RenderTarget.Copy(gl, canvas, canvasWidth, canvasHeight, blurA);
        else
            Resolve().CopyTo(blurA);
        // The scissor still holds the camera's area in canvas pixels, which would cut into the
        // small targets.
        gl.Disable(EnableCap.ScissorTest);
        gl.Viewport(0, 0, (uint)smallWidth, (uint)smallHeight);
        blur.Use();
        blur.Set("uSource", 0);
        gl.ActiveTexture(TextureUnit.Texture0);
        for (int round = 0; round < BlurRounds; round++)
        {
            // One step is one pixel of the small picture, first sideways, then upwards. The
            // targets swap roles because a texture cannot be read while it is drawn into, and each
            // round ends with the result in blurA.
            BlurInto(blurB!, blurA.Texture, new Vector2(1f / smallWidth, 0f));
            BlurInto(blurA, blurB!.Texture, new Vector2(0f, 1f / smallHeight));
        }

        gl.BindFramebuffer(FramebufferTarget.Framebuffer, canvas);
        // The blurred picture shows the whole canvas, so it is stretched over the whole canvas to
        // line up with the sharp one, while the scissor lets only this camera's area change.
        gl.Viewport(0, 0, (uint)canvasWidth, (uint)canvasHeight);
        gl.Scissor(x, y, (uint)width, (uint)height);
        gl.Enable(EnableCap.ScissorTest);
        copy.Use();
        copy.Set("uSource", 0);
        gl.BindTexture(TextureTarget.Texture2D, blurA.Texture);
        DrawScreenPass(depthWrite: false);
        gl.Viewport(x, y, (uint)width, (uint)height);
    }

    private void BlurInto(RenderTarget target, uint source, Vector2 step)
    {
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, target.Framebuffer);
        blur.Set("uStep", step);
        gl.BindTexture(TextureTarget.Texture2D, source);
        DrawScreenPass(depthWrite: false);
    }

    /// <param name="behindAll">Covers only what nothing has been drawn on yet: the pass lies at the far depth.</param>
    private void DrawScreenPass(bool depthWrite, bool behindAll = false)
    {
        if (behindAll)
        {
            // Without the depth test the pass would cover the solid meshes already drawn.
            gl.Enable(EnableCap.DepthTest);
            gl.DepthFunc(DepthFunction.Lequal);
        }
        else
        {
            gl.Disable(EnableCap.DepthTest);
        }

        gl.Disable(EnableCap.Blend);
        gl.Disable(EnableCap.CullFace);
        gl.DepthMask(depthWrite);
        gl.BindVertexArray(screenVao);
        gl.DrawArrays(PrimitiveType.Triangles, 0, 3);
        gl.BindVertexArray(0);
        gl.DepthMask(true);
        drawCalls++;
        triangles++;
    }

    private void DisposeBlurTargets()
    {
        blurA?.Dispose();
        blurB?.Dispose();
        // Forgetting the targets makes the next BlurViewport build new ones, and lets this be
        // called again without harm.
        blurA = blurB = null;
    }
}
