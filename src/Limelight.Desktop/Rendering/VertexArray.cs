/*
 * Wraps one OpenGL vertex array object and the two buffers it draws from. A caller constructs it,
 * describes the attributes through the chained With calls, uploads vertices and indices, then
 * draws. The calls communicate through OpenGL's current bindings, so their order matters: the With
 * calls rely on the bindings that the constructor leaves behind.
 */
using System.Runtime.InteropServices;

namespace Limelight.Desktop.Rendering;

/// <summary>A vertex buffer and an index buffer, and how the shader reads them.</summary>
internal sealed unsafe class VertexArray<TVertex> : IDisposable
    where TVertex : unmanaged
{
    private readonly GL _gl;
    private readonly uint _array, _vertices, _indices;
    private readonly bool _ownsBuffers;
    /// <summary>
    /// The location of the next attribute. The With calls number them 0, 1, 2 in the order they are
    /// made, which must match the shader; a twin starts again at 0.
    /// </summary>
    private uint _attributes;

    public VertexArray(GL gl)
        : this(gl, gl.GenBuffer(), gl.GenBuffer(), ownsBuffers: true)
    {
    }

    private VertexArray(GL gl, uint vertices, uint indices, bool ownsBuffers)
    {
        (_gl, _array, _vertices, _indices, _ownsBuffers) = (gl, gl.GenVertexArray(), vertices, indices, ownsBuffers);
        // Must come before the index buffer is bound, since that binding is stored in the current
        // vertex array.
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

    /// <summary>A second way of reading the same buffers, whose attributes are to be described anew. It frees none of them.</summary>
    public VertexArray<TVertex> Twin() => new(_gl, _vertices, _indices, ownsBuffers: false);

    /// <summary>Has an attribute read floats from another buffer, from a byte of it onwards.</summary>
    public void Redirect(uint attribute, int count, uint buffer, int stride, int firstByte)
    {
        Bind();
        // This buffer stays bound afterwards, so a With call made next would read from it instead
        // of _vertices.
        _gl.BindBuffer(GLEnum.ArrayBuffer, buffer);
        _gl.VertexAttribPointer(attribute, count, GLEnum.Float, false, (uint)stride, (void*)firstByte);
    }

    public void Bind() => _gl.BindVertexArray(_array);

    public void SetVertices(ReadOnlySpan<TVertex> vertices, GLEnum usage)
    {
        // The ArrayBuffer binding is not part of a vertex array, so none needs binding here.
        _gl.BindBuffer(GLEnum.ArrayBuffer, _vertices);
        _gl.BufferData(GLEnum.ArrayBuffer, MemoryMarshal.AsBytes(vertices), usage);
    }

    public void SetIndices(ReadOnlySpan<uint> indices)
    {
        // Otherwise the upload would go to the index buffer of whichever array was bound last.
        Bind();
        _gl.BufferData(GLEnum.ElementArrayBuffer, indices, GLEnum.StaticDraw);
    }

    public void Draw(int firstIndex, int indexCount, DrawCounters counters)
    {
        Bind();
        // The last argument is an offset in bytes: a first index of 6 becomes 24.
        _gl.DrawElements(GLEnum.Triangles, (uint)indexCount, GLEnum.UnsignedInt, (void*)(firstIndex * sizeof(uint)));
        counters.Count(indexCount / 3);
    }

    public void Dispose()
    {
        _gl.DeleteVertexArray(_array);
        // A twin leaves the buffers to the array it came from, which must outlive its drawing.
        if (_ownsBuffers)
            _gl.DeleteBuffers([_vertices, _indices]);
    }

    private VertexArray<TVertex> WithAttribute(int count, GLEnum type, int offset)
    {
        _gl.EnableVertexAttribArray(_attributes);
        // Everything but floats is normalised, so a byte of 255 reaches the shader as 1.
        _gl.VertexAttribPointer(_attributes++, count, type, type != GLEnum.Float, (uint)sizeof(TVertex), (void*)offset);
        return this;
    }
}
