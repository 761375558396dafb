/*
 * Wraps one GL program, looking up its uniform locations once in the constructor so that the
 * setters can write straight to them. GL applies a uniform to whichever program is current, so
 * call Use before setting a property, with no other program made current in between.
 */
using Silk.NET.OpenGL;

namespace Cafe.Desktop;

/// <summary>One built variant of a <see cref="Shader"/>. Setting a uniform that it lacks does nothing.</summary>
internal sealed unsafe class ShaderProgram
{
    public const int ShadowMapUnit = 1;

    private readonly GL gl;
    private readonly uint handle;
    private readonly int model, normalToWorld, toClip, tint, gloss, weight;

    public ShaderProgram(GL gl, uint handle)
    {
        (this.gl, this.handle) = (gl, handle);
        (model, normalToWorld, toClip) = (Find("model"), Find("normalToWorld"), Find("toClip"));
        (tint, gloss, weight) = (Find("tint"), Find("gloss"), Find("weight"));
        // GL must have the program current before its sampler can be set. Programs keep their
        // uniform values, so once is enough.
        Use();
        gl.Uniform1(Find("shadowMap"), ShadowMapUnit);

        int Find(string uniform) => gl.GetUniformLocation(handle, uniform);
    }

    public Matrix4x4 Model { set => gl.UniformMatrix4(model, 1, false, (float*)&value); }

    public Matrix4x4 NormalToWorld { set => gl.UniformMatrix4(normalToWorld, 1, false, (float*)&value); }

    public Matrix4x4 ToClip { set => gl.UniformMatrix4(toClip, 1, false, (float*)&value); }

    public Color Tint { set => gl.Uniform4(tint, value.R, value.G, value.B, value.A); }

    public float Gloss { set => gl.Uniform1(gloss, value); }

    public float Weight { set => gl.Uniform1(weight, value); }

    public void Use() => gl.UseProgram(handle);
}
