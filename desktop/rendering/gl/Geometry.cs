/*
 * Keeps one indexed mesh in a vertex array with two buffers. The constructor fixes the attribute
 * layout once, Upload replaces the contents as often as needed, and Draw shows all or a range of
 * the indices. Before the first Upload the index count is zero, so a plain Draw shows nothing.
 */
using Silk.NET.OpenGL;

namespace Cafe.Desktop;

/// <summary>Indexed triangles on the graphics card.</summary>
internal sealed unsafe class Geometry : IDisposable
{
    private readonly GL gl;
    private readonly uint array, vertexBuffer, indexBuffer;
    private int indexCount;

    public Geometry(GL gl)
    {
        this.gl = gl;
        (array, vertexBuffer, indexBuffer) = (gl.GenVertexArray(), gl.GenBuffer(), gl.GenBuffer());
        Bind();
        // The vertex array remembers this binding, so Bind need not repeat it; the ArrayBuffer
        // binding is not remembered and has to be.
        gl.BindBuffer(BufferTargetARB.ElementArrayBuffer, indexBuffer);
        // Offsets follow the fields of Vertex: 12 bytes, 12 bytes, 8 bytes, then four single bytes
        // at 32. Changing Vertex means changing these.
        Describe(0, 3, VertexAttribPointerType.Float, offset: 0);
        Describe(1, 3, VertexAttribPointerType.Float, offset: 12);
        Describe(2, 2, VertexAttribPointerType.Float, offset: 24);
        Describe(3, 4, VertexAttribPointerType.UnsignedByte, offset: 32);
    }

    public void Upload(ReadOnlySpan<Vertex> vertices, ReadOnlySpan<int> indices, bool changesOften)
    {
        var usage = changesOften ? BufferUsageARB.StreamDraw : BufferUsageARB.StaticDraw;
        Bind();
        gl.BufferData(BufferTargetARB.ArrayBuffer, vertices, usage);
        gl.BufferData(BufferTargetARB.ElementArrayBuffer, indices, usage);
        indexCount = indices.Length;
    }

    public void Draw() => Draw(0, indexCount);

    public void Draw(int firstIndex, int count)
    {
        gl.BindVertexArray(array);
        // OpenGL wants the start in bytes: index 6 begins at byte 24.
        gl.DrawElements(PrimitiveType.Triangles, (uint)count, DrawElementsType.UnsignedInt, (void*)(firstIndex * sizeof(int)));
    }

    public void Dispose()
    {
        gl.DeleteVertexArray(array);
        gl.DeleteBuffer(vertexBuffer);
        gl.DeleteBuffer(indexBuffer);
    }

    private void Bind()
    {
        gl.BindVertexArray(array);
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, vertexBuffer);
    }

    /// <summary>
    /// Bytes are normalised, so 255 reaches the shader as 1.0, while floats arrive unchanged. The
    /// pointer refers to the buffer bound at the time of the call.
    /// </summary>
    private void Describe(uint location, int size, VertexAttribPointerType type, int offset)
    {
        gl.EnableVertexAttribArray(location);
        gl.VertexAttribPointer(location, size, type, type != VertexAttribPointerType.Float, (uint)sizeof(Vertex), (void*)offset);
    }
}
