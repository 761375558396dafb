/*
 * Turns cameras and paintings into pixels, either in the window or in an off-screen target that is
 * read back. DrawCamera renders the scene into sceneTarget, then stretches the resolved result
 * over the destination, so the scene's resolution and sampling need not match the output.
 * Paintings come in three passes: Scene before that stretch, World after it, and Overlay last.
 * Capture leaves out the overlay and does not end the frame, so the caches behind the scene and
 * textures are told of a new frame only by DrawFrame.
 */
using Silk.NET.OpenGL;

namespace Cafe.Desktop;

/// <summary>Draws what <see cref="Graphics"/> holds with OpenGL 3.3. What it keeps on the graphics card goes with the context.</summary>
public sealed class Renderer
{
    private readonly GL gl;
    private readonly TextureStore textures;
    private readonly SceneRenderer scene;
    private readonly Painter painter;
    private readonly Shader presentShader;
    /// <summary>
    /// Handed to Painting.Collect for each pass, so that a pass needs no list of its own.
    /// </summary>
    private readonly List<Painting> paintings = [];
    /// <summary>
    /// An empty vertex array: the core profile refuses to draw without one bound, even if no
    /// attribute is supplied.
    /// </summary>
    private readonly uint noVertices;
    private readonly int mostSamples, largestTexture;
    /// <summary>
    /// Shared by the window and captures. A capture of another size or sample count replaces it,
    /// and the next frame replaces it again.
    /// </summary>
    private RenderTarget? sceneTarget;

    public Renderer(GL gl, Typeface typeface)
    {
        this.gl = gl;
        textures = new(gl, typeface);
        scene = new(gl, textures);
        painter = new(gl, textures, typeface);
        presentShader = new(gl, "present");
        noVertices = gl.GenVertexArray();
        (mostSamples, largestTexture) = (gl.GetInteger(GLEnum.MaxSamples), gl.GetInteger(GLEnum.MaxTextureSize));
    }

    /// <summary>Of the meshes in the last picture, each counted once.</summary>
    public int TriangleCount => scene.TriangleCount;

    /// <summary>Draws the whole frame into the window.</summary>
    public void DrawFrame() => DrawFrame(framebuffer: 0);

    /// <summary>Draws the whole frame off screen.</summary>
    public Picture Screenshot()
    {
        using var target = new RenderTarget(gl, PixelSize.Of(App.ScreenSize));
        DrawFrame(target.Framebuffer);
        return target.Read();
    }

    /// <inheritdoc cref="IHost.Capture"/>
    public Picture Capture(Camera camera, int width, int height, Stamp? stamp)
    {
        // The result can be smaller than asked: with a limit of 16384, 20000x10000 becomes
        // 16384x8192.
        using var target = new RenderTarget(gl, PixelSize.Of(new(width, height)).Within(largestTexture));

        // A picture that is kept is worth one slow frame.
        DrawCamera(camera, Graphics.QualityLevels[^1], target.Framebuffer, target.Size);
        if (stamp is var (sprite, area))
        {
            painter.Quads(sprite, area.Size, [At(0, 0), At(0, 1), At(1, 1), At(1, 0)]);
            painter.Flush(PixelsToClip(target.Size));

            // Maps the unit square onto the stamp's area: with Min (10, 20) and Size (100, 50),
            // At(1, 0) lies at (110, 20).
            Corner At(float u, float v) => new(new(area.Min + area.Size * new Vector2(u, v), 0), new(u, v), Color.White);
        }

        return target.Read();
    }

    /// <summary>
    /// Puts pixel (0, 0) at clip (-1, -1), the bottom left. At a width of 1920, x = 960 gives 960 *
    /// 2 / 1920 - 1 = 0. Depth is flattened to 0.
    /// </summary>
    private static Matrix4x4 PixelsToClip(PixelSize size) =>
        Matrix4x4.CreateScale(2f / size.Width, 2f / size.Height, 0) * Matrix4x4.CreateTranslation(-1, -1, 0);

    private void DrawFrame(uint framebuffer)
    {
        var size = PixelSize.Of(App.ScreenSize);
        if (Camera.Main is { } camera)
        {
            DrawCamera(camera, Graphics.Settings, framebuffer, size);
        }
        else
        {
            // With no camera nothing else covers the old contents, and the overlay is still
            // painted on top.
            gl.DrawInto(framebuffer, size);
            gl.ClearTo(Color.Black);
        }

        Paint(PaintPass.Overlay, Camera.Main, PixelsToClip(size));
        scene.EndFrame();
        textures.EndFrame();
    }

    private void DrawCamera(Camera camera, RenderSettings settings, uint framebuffer, PixelSize size)
    {
        Graphics.BeginCamera(camera);
        var view = new View(camera, size);
        var target = SceneTarget(settings, size);
        scene.Draw(view, target, settings.ShadowDistance);
        Paint(PaintPass.Scene, camera, view.WorldToClip);

        // The stretched picture has to replace every pixel, not be tested against depth or mixed
        // with what is there.
        gl.Disable(EnableCap.DepthTest);
        gl.Disable(EnableCap.Blend);
        // Resolve may change the bound framebuffer, so the destination is bound after it.
        target.Resolve().Bind();
        gl.DrawInto(framebuffer, size);
        presentShader.Use().Tint = camera.Veil;
        gl.BindVertexArray(noVertices);
        gl.DrawArrays(PrimitiveType.TriangleStrip, 0, 4);

        // Painted straight into the destination, so at its full resolution and untouched by the
        // veil's tint.
        Paint(PaintPass.World, camera, view.WorldToClip);
        Graphics.EndCamera(camera);
    }

    private RenderTarget SceneTarget(RenderSettings settings, PixelSize shownAt)
    {
        // A scale of 0.5 turns 1920x1080 into 960x540; the shape is kept if the texture limit
        // shrinks it further.
        var size = PixelSize.Of(shownAt.Vector * settings.RenderScale).Within(largestTexture);
        // Zero or less counts as one sample, and more than the card offers is cut to its maximum.
        var samples = Math.Max(Math.Min(settings.Samples, mostSamples), 1);
        if (sceneTarget?.Size == size && sceneTarget.Samples == samples)
            return sceneTarget;

        sceneTarget?.Dispose();
        return sceneTarget = new(gl, size, samples);
    }

    private void Paint(PaintPass pass, Camera? camera, in Matrix4x4 passToClip)
    {
        Painting.Collect(pass, camera, paintings);
        foreach (var painting in paintings)
        {
            // A painting that throws is logged and the rest of the pass goes on.
            try
            {
                painting.Paint(painter, camera);
            }
            catch (Exception error)
            {
                Log.Exception(error, painting);
            }

            // Also reached after a failure, so no painting's clip carries over to the next.
            painter.Clip = null;
        }

        painter.Flush(passToClip);
    }
}
