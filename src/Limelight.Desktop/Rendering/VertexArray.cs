using System.Runtime.InteropServices;

namespace Limelight.Desktop.Rendering;

/// <summary>A vertex buffer and an index buffer, and how the shader reads them.</summary>
internal sealed unsafe class VertexArray<TVertex> : IDisposable
    where TVertex : unmanaged
{
    private readonly GL _gl;
    private readonly uint _array, _vertices, _indices;
    private uint _attributes;

    public VertexArray(GL gl)
    {
        (_gl, _array, _vertices, _indices) = (gl, gl.GenVertexArray(), gl.GenBuffer(), gl.GenBuffer());
        Bind();
        gl.BindBuffer(GLEnum.ArrayBuffer, _vertices);
        gl.BindBuffer(GLEnum.ElementArrayBuffer, _indices);
    }

    public VertexArray<TVertex> WithFloats(int count, int offset) => WithAttribute(count, GLEnum.Float, offset);

    /// <summary>Bytes that the shader sees as running from 0 to 1.</summary>
    public VertexArray<TVertex> WithShares(int count, int offset) => WithAttribute(count, GLEnum.UnsignedByte, offset);

    public VertexArray<TVertex> WithIntegers(int count, GLEnum type, int offset)
    {
        _gl.EnableVertexAttribArray(_attributes);
        _gl.VertexAttribIPointer(_attributes++, count, type, (uint)sizeof(TVertex), (void*)offset);
        return this;
    }

    public void Bind() => _gl.BindVertexArray(_array);

    public void SetVertices(ReadOnlySpan<TVertex> vertices, GLEnum usage)
    {
        _gl.BindBuffer(GLEnum.ArrayBuffer, _vertices);
        _gl.BufferData(GLEnum.ArrayBuffer, MemoryMarshal.AsBytes(vertices), usage);
    }

    public void SetIndices(ReadOnlySpan<uint> indices)
    {
        Bind();
        _gl.BufferData(GLEnum.ElementArrayBuffer, indices, GLEnum.StaticDraw);
    }

    public void Draw(int firstIndex, int indexCount, DrawCounters counters)
    {
        Bind();
        _gl.DrawElements(GLEnum.Triangles, (uint)indexCount, GLEnum.UnsignedInt, (void*)(firstIndex * sizeof(uint)));
        counters.Count(indexCount / 3);
    }

    public void Dispose()
    {
        _gl.DeleteVertexArray(_array);
        _gl.DeleteBuffers([_vertices, _indices]);
    }

    private VertexArray<TVertex> WithAttribute(int count, GLEnum type, int offset)
    {
        _gl.EnableVertexAttribArray(_attributes);
        _gl.VertexAttribPointer(_attributes++, count, type, type != GLEnum.Float, (uint)sizeof(TVertex), (void*)offset);
        return this;
    }
}
