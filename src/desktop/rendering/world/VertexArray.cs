/*
 * Keeps interleaved float vertices and triangle indices in GL buffers, with a vertex array that
 * remembers their layout. The constructor fixes the layout, Fill replaces the contents and Draw
 * issues triangles from them.
 */
using Silk.NET.OpenGL;

namespace Vorlane.Tovalin.Desktop;

/// <summary>Vertices made of floats, and the indices of their triangles.</summary>
sealed class VertexArray : IDisposable
{
    readonly GL gl;
    readonly uint handle;
    readonly uint vertexBuffer;
    readonly uint indexBuffer;
    uint indexCount;

    /// <param name="attributeSizes">The number of floats in each attribute of a vertex, in order.</param>
    public VertexArray(GL gl, params int[] attributeSizes)
    {
        this.gl = gl;
        gl.BindVertexArray(handle = gl.GenVertexArray());
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, vertexBuffer = gl.GenBuffer());
        // The vertex array records this binding, so Fill and Draw need only bind the array to
        // reach the indices.
        gl.BindBuffer(BufferTargetARB.ElementArrayBuffer, indexBuffer = gl.GenBuffer());

        // Sizes 3, 2 and 4 give a stride of 36 bytes and offsets of 0, 12 and 20.
        uint stride = (uint)attributeSizes.Sum() * sizeof(float);
        nint offset = 0;
        // The offset grows by the size of the attribute just described, because i++ yields the old
        // index.
        for (uint i = 0; i < attributeSizes.Length; offset += attributeSizes[i++] * sizeof(float))
        {
            gl.EnableVertexAttribArray(i);
            gl.VertexAttribPointer(i, attributeSizes[i], VertexAttribPointerType.Float, false, stride, offset);
        }
    }

    public void Fill<T>(ReadOnlySpan<T> vertices, ReadOnlySpan<int> indices, BufferUsageARB usage) where T : unmanaged
    {
        gl.BindVertexArray(handle);
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, vertexBuffer);
        gl.BufferData(BufferTargetARB.ArrayBuffer, vertices, usage);
        gl.BufferData(BufferTargetARB.ElementArrayBuffer, indices, usage);
        indexCount = (uint)indices.Length;
    }

    public void Draw() => Draw(0, (int)indexCount / 3);

    /// <summary>Draws <paramref name="count"/> triangles from the one numbered <paramref name="first"/>.</summary>
    public unsafe void Draw(int first, int count)
    {
        gl.BindVertexArray(handle);
        // With an index buffer bound, the pointer is a byte offset: triangle 2 starts at 2 * 3 * 4
        // = 24.
        gl.DrawElements(PrimitiveType.Triangles, (uint)count * 3, DrawElementsType.UnsignedInt, (void*)(first * 3 * sizeof(int)));
    }

    public void Dispose()
    {
        gl.DeleteVertexArray(handle);
        gl.DeleteBuffer(vertexBuffer);
        gl.DeleteBuffer(indexBuffer);
    }
}
