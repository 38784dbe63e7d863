/*
 * Copies a mesh into one buffer for each vertex input and one for the indices, tied together by a
 * vertex array. Draw compares versions and first sends changed positions, normals and colours
 * again; texture coordinates and indices stay as they were uploaded. The buffers keep their first
 * size, so a changed mesh must keep its array lengths.
 */
using Raylib_cs;

namespace RustbowlRally.Desktop;

/// <summary>A mesh in the device's memory.</summary>
sealed unsafe class GpuMesh : IDisposable
{
    readonly Mesh mesh;
    readonly uint array, positions, normals, uvs, colours, indices;
    int version;

    public GpuMesh(Mesh mesh)
    {
        (this.mesh, version, array) = (mesh, mesh.Version, Rlgl.LoadVertexArray());
        // Bound before any buffer is loaded, because it records the inputs' layout and the index
        // buffer that are set while it is bound.
        Rlgl.EnableVertexArray(array);
        positions = Load(VertexSlot.Position, mesh.Positions);
        normals = Load(VertexSlot.Normal, mesh.Normals);
        uvs = Load(VertexSlot.Uv, mesh.Uvs);
        colours = Load(VertexSlot.Colour, mesh.Colours);
        fixed (int* data = mesh.Indices)
            indices = Rlgl.LoadVertexBufferElement(data, mesh.Indices.Length * sizeof(int), false);
    }

    public void Draw()
    {
        Rlgl.EnableVertexArray(array);
        if (version != mesh.Version)
        {
            version = mesh.Version;
            Rewrite(positions, mesh.Positions);
            Rewrite(normals, mesh.Normals);
            Rewrite(colours, mesh.Colours);
        }
        Gl.DrawElements(Gl.Triangles, mesh.Indices.Length, Gl.UnsignedInt, 0);
    }

    public void Dispose()
    {
        Rlgl.UnloadVertexArray(array);
        foreach (var buffer in (ReadOnlySpan<uint>)[positions, normals, uvs, colours, indices])
            Rlgl.UnloadVertexBuffer(buffer);
    }

    static uint Load<T>(VertexSlot slot, T[] values) where T : unmanaged
    {
        fixed (T* data = values)
        {
            var buffer = Rlgl.LoadVertexBuffer(data, values.Length * sizeof(T), false);
            // Reads from the buffer just loaded, which is still bound. An element of 12 bytes
            // gives 12 / 4 = 3 floats.
            slot.Feed(floats: sizeof(T) / sizeof(float));
            return buffer;
        }
    }

    static void Rewrite<T>(uint buffer, T[] values) where T : unmanaged
    {
        fixed (T* data = values)
            Rlgl.UpdateVertexBuffer(buffer, data, values.Length * sizeof(T), 0);
    }
}
