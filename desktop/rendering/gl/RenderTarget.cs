/*
 * Provides a framebuffer to draw into and a texture that holds the result. With one sample they
 * are directly joined; with more, drawing goes to a multisampled buffer and Resolve copies it into
 * the texture. Read resolves first, then brings the pixels back to memory with the top row first.
 */
using Silk.NET.OpenGL;

namespace Cafe.Desktop;

/// <summary>An off-screen picture with a depth buffer, multisampled if asked.</summary>
internal sealed class RenderTarget : IDisposable
{
    private readonly GL gl;
    private readonly GpuTexture picture;
    private readonly uint resolved;
    private readonly List<uint> buffers = [];

    public RenderTarget(GL gl, PixelSize size, int samples = 1)
    {
        (this.gl, Size, Samples) = (gl, size, samples);
        picture = new(gl, size);
        // Both names stay equal for a single sample, which is how Resolve knows that there is
        // nothing to copy.
        Framebuffer = resolved = gl.GenFramebuffer();
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, resolved);
        gl.FramebufferTexture2D(GLEnum.Framebuffer, GLEnum.ColorAttachment0, GLEnum.Texture2D, picture.Handle, 0);
        if (samples > 1)
        {
            Framebuffer = gl.GenFramebuffer();
            gl.BindFramebuffer(FramebufferTarget.Framebuffer, Framebuffer);
            Attach(FramebufferAttachment.ColorAttachment0, InternalFormat.Rgba8);
        }

        // Attaches to whichever framebuffer is bound, here the one that is drawn into, so it has
        // to follow the branch above.
        Attach(FramebufferAttachment.DepthAttachment, InternalFormat.DepthComponent32f);
    }

    public PixelSize Size { get; }

    public int Samples { get; }

    /// <summary>What to draw into.</summary>
    public uint Framebuffer { get; }

    /// <summary>What has been drawn, with its bottom row at V = 0. It changes the bound framebuffer.</summary>
    public GpuTexture Resolve()
    {
        if (Framebuffer != resolved)
        {
            var (width, height) = Size;
            gl.BindFramebuffer(FramebufferTarget.ReadFramebuffer, Framebuffer);
            gl.BindFramebuffer(FramebufferTarget.DrawFramebuffer, resolved);
            // Source and destination have the same size, as a multisampled blit demands.
            gl.BlitFramebuffer(0, 0, width, height, 0, 0, width, height, ClearBufferMask.ColorBufferBit, BlitFramebufferFilter.Nearest);
        }

        return picture;
    }

    public Picture Read()
    {
        // Multisampled pixels cannot be read directly.
        Resolve();
        var (width, height) = Size;
        // Four bytes a pixel keep each row a multiple of four, so OpenGL's default row alignment
        // adds no padding.
        var stride = width * 4;
        var bottomUp = new byte[stride * height];
        // After a resolve the multisampled framebuffer is still the one bound for reading.
        gl.BindFramebuffer(FramebufferTarget.ReadFramebuffer, resolved);
        gl.ReadPixels(0, 0, (uint)width, (uint)height, GLEnum.Rgba, GLEnum.UnsignedByte, bottomUp.AsSpan());

        var pixels = new byte[bottomUp.Length];
        // OpenGL gives the bottom row first: with a height of 3, row 0 is copied to row 2.
        for (var row = 0; row < height; row++)
            bottomUp.AsSpan(row * stride, stride).CopyTo(pixels.AsSpan((height - 1 - row) * stride));
        // The picture is made opaque, whatever alpha the drawing left behind.
        for (var alpha = 3; alpha < pixels.Length; alpha += 4)
            pixels[alpha] = byte.MaxValue;
        return new(width, height, pixels);
    }

    public void Dispose()
    {
        // For a single sample this names one framebuffer twice; OpenGL ignores a name that is
        // already gone.
        gl.DeleteFramebuffers([Framebuffer, resolved]);
        gl.DeleteRenderbuffers([.. buffers]);
        picture.Dispose();
    }

    private void Attach(FramebufferAttachment attachment, InternalFormat format)
    {
        var buffer = gl.GenRenderbuffer();
        buffers.Add(buffer);
        gl.BindRenderbuffer(RenderbufferTarget.Renderbuffer, buffer);
        // Zero asks for ordinary storage, to match the texture when there is no multisampling.
        var samples = Samples > 1 ? (uint)Samples : 0;
        gl.RenderbufferStorageMultisample(GLEnum.Renderbuffer, samples, format, (uint)Size.Width, (uint)Size.Height);
        gl.FramebufferRenderbuffer(FramebufferTarget.Framebuffer, attachment, RenderbufferTarget.Renderbuffer, buffer);
    }
}
