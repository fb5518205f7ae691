/*
 * Holds one vertex buffer and one index buffer, tied together by a vertex array that the
 * constructor sets up. Upload fills both buffers and notes the number of indices, and the Draw
 * methods bind the vertex array and draw all, one run or several runs of them. Before the first
 * Upload the count is 0, so the plain Draw does nothing.
 */
using System.Runtime.InteropServices;

namespace Gigglewick.Engine.Sdl;

/// <summary>Triangles in the graphics card's memory.</summary>
sealed unsafe class GpuMesh : IDisposable
{
    readonly GpuDevice device;
    readonly GL gl;
    readonly uint layout, vertexBuffer, indexBuffer;
    int indexCount;

    public GpuMesh(GpuDevice device)
    {
        (this.device, gl) = (device, device.Gl);
        (layout, vertexBuffer, indexBuffer) = (gl.GenVertexArray(), gl.GenBuffer(), gl.GenBuffer());
        gl.BindVertexArray(layout);
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, vertexBuffer);
        // The vertex array remembers this binding, so it has to be bound first; Upload and Draw
        // then need not bind the index buffer again.
        gl.BindBuffer(BufferTargetARB.ElementArrayBuffer, indexBuffer);
        uint location = 0;
        // Runs through 0, 12, 24, 40 and 56 bytes, so the list below must follow the field order
        // of GpuVertex.
        int offset = 0;
        // Position, normal, both texture coordinates, colour, outline.
        foreach (int floats in (ReadOnlySpan<int>)[3, 3, 4, 4, 1])
        {
            gl.EnableVertexAttribArray(location);
            gl.VertexAttribPointer(location++, floats, VertexAttribPointerType.Float, false, (uint)sizeof(GpuVertex), (void*)offset);
            offset += floats * sizeof(float);
        }
    }

    public void Upload(Geometry geometry, BufferUsageARB usage = BufferUsageARB.StaticDraw)
    {
        gl.BindVertexArray(layout);
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, vertexBuffer);
        // OpenGL copies the data before returning, so the caller may clear and refill the geometry
        // straight away.
        gl.BufferData<GpuVertex>(BufferTargetARB.ArrayBuffer, CollectionsMarshal.AsSpan(geometry.Vertices), usage);
        gl.BufferData<int>(BufferTargetARB.ElementArrayBuffer, CollectionsMarshal.AsSpan(geometry.Indices), usage);
        indexCount = geometry.Indices.Count;
    }

    public void Draw() => Draw(0, indexCount);

    public void Draw(int firstIndex, int count)
    {
        if (count == 0) return;
        device.Tally?.CountDraw(count);
        gl.BindVertexArray(layout);
        // The offset is in bytes: index 6 starts at 24.
        gl.DrawElements(PrimitiveType.Triangles, (uint)count, DrawElementsType.UnsignedInt, (void*)(firstIndex * sizeof(int)));
    }

    /// <summary>Several runs of triangles in one call, which a software driver sets up once for all of them.</summary>
    /// <param name="firsts">The first index of each run.</param>
    /// <param name="counts">The indices in each run, none of them 0.</param>
    public void Draw(ReadOnlySpan<nint> firsts, ReadOnlySpan<uint> counts)
    {
        if (counts.Length == 0) return;
        if (device.Tally is { } tally)
        {
            long indices = 0;
            foreach (uint count in counts) indices += count;
            tally.CountDraw((int)indices);
        }
        gl.BindVertexArray(layout);
        // These values go to OpenGL unscaled, as byte offsets, so a run from index 6 is passed as
        // 24. Only the length of counts is handed on, so firsts must be at least as long.
        fixed (nint* offsets = firsts)
        fixed (uint* lengths = counts)
        {
            gl.MultiDrawElements(PrimitiveType.Triangles, lengths, DrawElementsType.UnsignedInt, (void**)offsets, (uint)counts.Length);
        }
    }

    public void Dispose()
    {
        gl.DeleteVertexArray(layout);
        gl.DeleteBuffer(vertexBuffer);
        gl.DeleteBuffer(indexBuffer);
    }
}
