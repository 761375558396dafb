using Silk.NET.OpenGL;

namespace Cafe.Desktop;

/// <summary>RGBA pixels on the graphics card. What is written to it is premultiplied, with its top row at V = 0.</summary>
internal sealed unsafe class GpuTexture : IDisposable
{
    private const TextureTarget Target = TextureTarget.Texture2D;

    private readonly GL gl;
    private bool repeats;

    public GpuTexture(GL gl, PixelSize size)
    {
        (this.gl, Size, Handle) = (gl, size, gl.GenTexture());
        gl.BindTexture(Target, Handle);
        gl.TexImage2D(Target, 0, InternalFormat.Rgba8, (uint)size.Width, (uint)size.Height, 0, GLEnum.Rgba, GLEnum.UnsignedByte, null);
        gl.TexParameter(Target, TextureParameterName.TextureMinFilter, (int)GLEnum.Linear);
        SetWrap();
    }

    public uint Handle { get; }

    public PixelSize Size { get; }

    public void Bind(bool repeat = false)
    {
        gl.BindTexture(Target, Handle);
        if (repeat == repeats)
            return;
        repeats = repeat;
        SetWrap();
    }

    public void Write(int x, int y, PixelSize size, ReadOnlySpan<byte> pixels)
    {
        gl.BindTexture(Target, Handle);
        gl.TexSubImage2D(Target, 0, x, y, (uint)size.Width, (uint)size.Height, GLEnum.Rgba, GLEnum.UnsignedByte, pixels);
    }

    /// <summary>Makes it fit to be shown at much less than its size.</summary>
    public void BuildMipmaps()
    {
        gl.BindTexture(Target, Handle);
        gl.GenerateMipmap(Target);
        gl.TexParameter(Target, TextureParameterName.TextureMinFilter, (int)GLEnum.LinearMipmapNearest);

        // The level is chosen for the direction that is squeezed most, which would blur whatever is seen at a slant.
        gl.TexParameter(Target, TextureParameterName.TextureLodBias, -0.9f);
    }

    public void Dispose() => gl.DeleteTexture(Handle);

    private void SetWrap()
    {
        var wrap = (int)(repeats ? GLEnum.Repeat : GLEnum.ClampToEdge);
        gl.TexParameter(Target, TextureParameterName.TextureWrapS, wrap);
        gl.TexParameter(Target, TextureParameterName.TextureWrapT, wrap);
    }
}
