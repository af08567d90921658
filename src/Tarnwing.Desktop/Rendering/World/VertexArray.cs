/*
 * Keeps one mesh's vertices and indices in OpenGL buffers and draws them as triangles. The
 * constructor records the vertex layout once; Fill replaces the contents of both buffers and notes
 * how wide the indices are, which Draw relies on, so Fill has to come first. Every call, Dispose
 * included, needs the context current in which the object was made.
 */
using System.Runtime.InteropServices;
using Silk.NET.OpenGL;

namespace Tarnwing.Desktop;

/// <summary>Triangles on the graphics card, whose vertices are made of floats.</summary>
internal sealed class VertexArray : IDisposable
{
    private readonly GL gl;
    private readonly uint handle;
    private readonly uint vertexBuffer;
    private readonly uint indexBuffer;
    private DrawElementsType indexType = DrawElementsType.UnsignedInt;

    /// <param name="attributes">How many floats each of a vertex's attributes has.</param>
    public VertexArray(GL gl, params int[] attributes)
    {
        (this.gl, handle, vertexBuffer, indexBuffer) = (gl, gl.GenVertexArray(), gl.GenBuffer(), gl.GenBuffer());
        gl.BindVertexArray(handle);
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, vertexBuffer);
        gl.BindBuffer(BufferTargetARB.ElementArrayBuffer, indexBuffer);
        // Attributes lie one after another in a vertex, and their place in the list is their
        // shader location: 3 and 2 floats give a stride of 20 bytes and offsets of 0 and 12.
        var (stride, offset) = ((uint)attributes.Sum() * sizeof(float), 0);
        foreach (var (index, floats) in attributes.Index())
        {
            gl.EnableVertexAttribArray((uint)index);
            gl.VertexAttribPointer((uint)index, floats, VertexAttribPointerType.Float, false, stride, offset);
            offset += floats * sizeof(float);
        }
    }

    public VertexArray Fill<T>(ReadOnlySpan<T> vertices, ReadOnlySpan<uint> indices, BufferUsageARB usage)
        where T : unmanaged => Fill(vertices, MemoryMarshal.AsBytes(indices), DrawElementsType.UnsignedInt, usage);

    /// <summary>With indices of half the size, for fewer vertices than <see cref="ushort.MaxValue"/>.</summary>
    public VertexArray Fill<T>(ReadOnlySpan<T> vertices, ReadOnlySpan<ushort> indices, BufferUsageARB usage)
        where T : unmanaged => Fill(vertices, MemoryMarshal.AsBytes(indices), DrawElementsType.UnsignedShort, usage);

    private VertexArray Fill<T>(ReadOnlySpan<T> vertices, ReadOnlySpan<byte> indices, DrawElementsType type, BufferUsageARB usage)
        where T : unmanaged
    {
        gl.BindVertexArray(handle);
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, vertexBuffer);
        gl.BufferData(BufferTargetARB.ArrayBuffer, vertices, usage);
        // Binding the vertex array brought its index buffer back with it. The array buffer is not
        // part of that state, hence its own binding above.
        gl.BufferData(BufferTargetARB.ElementArrayBuffer, indices, usage);
        indexType = type;
        return this;
    }

    public unsafe void Draw(int indexCount, int firstIndex = 0)
    {
        gl.BindVertexArray(handle);
        // With an index buffer bound, the pointer is an offset in bytes: a first index of 6
        // becomes 12 with ushort indices and 24 with uint.
        var offset = (void*)(firstIndex * (indexType == DrawElementsType.UnsignedShort ? sizeof(ushort) : sizeof(uint)));
        gl.DrawElements(PrimitiveType.Triangles, (uint)indexCount, indexType, offset);
    }

    public void Dispose()
    {
        gl.DeleteVertexArray(handle);
        gl.DeleteBuffers([vertexBuffer, indexBuffer]);
    }
}
