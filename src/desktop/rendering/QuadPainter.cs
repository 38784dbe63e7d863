/*
 * Collects quads in a list that others fill, and draws them batch by batch on Flush. Flush sends
 * all vertices to the device in one go, and each batch then draws its range of them with its own
 * texture, blend and clip. The index buffer holds the same pattern for every quad, so it is
 * rebuilt only when Reserve has to grow it.
 */
using Raylib_cs;

namespace RustbowlRally.Desktop;

/// <summary>Draws the quads that components have added to its list.</summary>
sealed unsafe class QuadPainter
{
    static readonly int[] Corners = [0, 1, 2, 0, 2, 3];

    readonly GpuCache<Texture, GpuTexture> textures;
    readonly ShaderProgram plain = new("quad", []), textured = new("quad", ["TEXTURED"]);
    readonly uint array = Rlgl.LoadVertexArray(), vertices;
    uint indices;
    int capacity;

    public QuadPainter(GpuCache<Texture, GpuTexture> textures)
    {
        this.textures = textures;
        Rlgl.EnableVertexArray(array);
        vertices = Rlgl.LoadVertexBuffer(null, 0, true);
        // These offsets must match the layout of QuadVertex: position at byte 0, texture
        // coordinates at 12, colour at 20.
        VertexSlot.Position.Feed(floats: 3, sizeof(QuadVertex));
        VertexSlot.Uv.Feed(floats: 2, sizeof(QuadVertex), offset: sizeof(Vector3));
        VertexSlot.Colour.Feed(floats: 4, sizeof(QuadVertex), offset: sizeof(Vector3) + sizeof(Vector2));
        Reserve(quads: 8192);
    }

    public DrawList List { get; } = new();

    /// <summary>Draws what is in the list, and empties it.</summary>
    public void Flush(in Matrix4x4 toClip)
    {
        if (List.Vertices.IsEmpty)
            return;
        Rlgl.DisableBackfaceCulling();
        Rlgl.EnableVertexArray(array);
        // The vertex array must be bound by now, since it is what remembers an index buffer made
        // in here.
        Reserve(List.Vertices.Length / 4);
        Rlgl.EnableVertexBuffer(vertices);
        fixed (QuadVertex* data = List.Vertices)
            Gl.BufferData(Gl.ArrayBuffer, List.Vertices.Length * sizeof(QuadVertex), data, Gl.StreamDraw);
        foreach (ref readonly var batch in List.Batches)
            Draw(batch, toClip);
        // A clip left on would also limit the next clearing of the screen.
        Rlgl.DisableScissorTest();
        List.Clear();
    }

    static void Clip(Rect? clip)
    {
        if (clip is not { } rect)
        {
            Rlgl.DisableScissorTest();
            return;
        }
        // The corners are rounded, not the size, so that neighbours sharing an edge leave no gap.
        // A negative size would be an error to the device, hence the zero.
        var min = Vector2.Round(rect.Min);
        var size = Vector2.Max(Vector2.Round(rect.Max) - min, Vector2.Zero);
        Rlgl.EnableScissorTest();
        Rlgl.Scissor((int)min.X, (int)min.Y, (int)size.X, (int)size.Y);
    }

    void Draw(in QuadBatch batch, in Matrix4x4 toClip)
    {
        var shader = batch.Texture is null ? plain : textured;
        shader.Use();
        shader.Set(Uniform.Model, toClip);
        shader.Set(Uniform.Cover, batch.Blend == Blend.Additive ? 0 : 1);
        if (batch.Texture is not null)
            textures[batch.Texture].Bind(Sampler.Picture);
        Clip(batch.Clip);
        // Four vertices become six indices: a batch of 12 vertices from vertex 8 draws 18 indices
        // from index 12, which is byte 48.
        var (first, count) = (batch.FirstVertex / 4 * Corners.Length, batch.VertexCount / 4 * Corners.Length);
        Gl.DrawElements(Gl.Triangles, count, Gl.UnsignedInt, first * sizeof(int));
    }

    void Reserve(int quads)
    {
        if (quads <= capacity)
            return;
        capacity = (int)BitOperations.RoundUpToPowerOf2((uint)quads);
        var pattern = new int[capacity * Corners.Length];
        // Index 7 is the second corner of quad 1: 7 / 6 * 4 + Corners[1] = 5.
        for (var i = 0; i < pattern.Length; i++)
            pattern[i] = i / Corners.Length * 4 + Corners[i % Corners.Length];
        Rlgl.UnloadVertexBuffer(indices);
        fixed (int* data = pattern)
            indices = Rlgl.LoadVertexBufferElement(data, pattern.Length * sizeof(int), false);
    }
}
