using System.Runtime.InteropServices;

namespace RustbowlRally.Content;

/// <summary>Gathers coloured shapes into one mesh. Shapes are given in the frame that <see cref="At"/> has set up.</summary>
public sealed partial class MeshBuilder
{
    readonly List<Vertex> vertices = [];
    readonly List<int> indices = [];
    Matrix4x4 frame = Matrix4x4.Identity;
    bool mirrored;

    public int TriangleCount => indices.Count / 3;

    /// <summary>Marks how far the mesh has come, for <see cref="Tint"/>, <see cref="Warp"/> and <see cref="MapUvs"/>.</summary>
    public int VertexCount => vertices.Count;

    public static Mesh Make(Action<MeshBuilder> model)
    {
        var builder = new MeshBuilder();
        model(builder);
        return builder.Build();
    }

    /// <summary>So many variants of one model, numbered from 0, to be stamped with <see cref="Add"/>.</summary>
    public static Mesh[] Variants(int count, Action<MeshBuilder, int> model) =>
        [.. Enumerable.Range(0, count).Select(variant => Make(mesh => model(mesh, variant)))];

    /// <summary>Moves, turns and scales what follows, until the result is disposed.</summary>
    public Placement At(Vector3 position, Vector3 angles = default, float scale = 1) => In(
        Matrix4x4.CreateScale(scale) * Matrix4x4.CreateFromQuaternion(Space.Euler(angles)) * Matrix4x4.CreateTranslation(position));

    public Placement Scaled(Vector3 scale) => In(Matrix4x4.CreateScale(scale));

    /// <summary>A frame at <paramref name="from"/> whose z axis points at <paramref name="to"/>.</summary>
    public Placement Along(Vector3 from, Vector3 to) =>
        In(Matrix4x4.CreateFromQuaternion(Space.Facing(to - from)) * Matrix4x4.CreateTranslation(from));

    /// <summary>Models the right half, and again as the left.</summary>
    public void Mirror(Action half)
    {
        half();
        using (Scaled(new(-1, 1, 1)))
            half();
    }

    /// <summary>Models the same thing several times, evenly round the y axis.</summary>
    public void Around(int count, Action<int> part)
    {
        for (var i = 0; i < count; i++)
            using (At(default, new(0, 360f * i / count, 0)))
                part(i);
    }

    /// <summary>Stamps a finished mesh: much quicker than modelling the same tree a hundred times.</summary>
    public void Add(Mesh mesh, Colour? tint = null)
    {
        var first = vertices.Count;
        Matrix4x4.Invert(frame, out var inverse);
        var normalFrame = Matrix4x4.Transpose(inverse);
        for (var i = 0; i < mesh.Positions.Length; i++)
        {
            var normal = Vector3.TransformNormal(mesh.Normals[i], normalFrame).Unit();
            vertices.Add(new(Vector3.Transform(mesh.Positions[i], frame), normal, mesh.Uvs[i], mesh.Colours[i] * (tint ?? Colour.White)));
        }
        for (var i = 0; i < mesh.Indices.Length; i += 3)
            Triangle(first + mesh.Indices[i], first + mesh.Indices[i + 1], first + mesh.Indices[i + 2]);
    }

    /// <summary>Recolours the vertices made since a mark, from their place in the mesh, their normal and their colour.</summary>
    public void Tint(int since, Func<Vector3, Vector3, Colour, Colour> paint)
    {
        foreach (ref var vertex in Since(since))
            vertex.Colour = paint(vertex.Position, vertex.Normal, vertex.Colour);
    }

    /// <summary>Darkens what was made since a mark towards the ground, as things are where they meet it.</summary>
    public void Ground(int since, float groundY, float height, float darkest = 0.6f) =>
        Tint(since, (at, _, colour) => colour * float.Lerp(darkest, 1, Maths.Smooth(groundY, groundY + height, at.Y)));

    /// <summary>Mottles what was made since a mark with patches of another colour, about <paramref name="metres"/> across.</summary>
    public void Weather(int since, Colour stain, float amount, float metres) => Tint(since, (at, _, colour) =>
        Colour.Lerp(colour, stain with { A = colour.A }, amount * Maths.Smooth(0.4f, 0.8f, Noise.Value(at / metres))));

    /// <summary>Moves the vertices made since a mark, and shades them for their new shape.</summary>
    public void Warp(int since, Func<Vector3, Vector3> move)
    {
        foreach (ref var vertex in Since(since))
            vertex.Position = move(vertex.Position);
        Shade(since);
    }

    /// <summary>Lays the texture over the vertices made since a mark, from their place and normal.</summary>
    public void MapUvs(int since, Func<Vector3, Vector3, Vector2> map)
    {
        foreach (ref var vertex in Since(since))
            vertex.Uv = map(vertex.Position, vertex.Normal);
    }

    /// <summary>Lays the texture over a smooth skin made since a mark, from each vertex's row, column and place.</summary>
    public void MapRows(int since, int columns, Func<int, int, Vector3, Vector2> map)
    {
        var skin = Since(since);
        for (var i = 0; i < skin.Length; i++)
            skin[i].Uv = map(i / columns, i % columns, skin[i].Position);
    }

    public Mesh Build() => Assemble(vertices, [.. indices]);

    /// <summary>Lets go of all shapes, and of the room that they took.</summary>
    public void Clear()
    {
        vertices.Clear();
        indices.Clear();
        vertices.Capacity = indices.Capacity = 0;
    }

    /// <summary>The mesh cut into squares of the ground plan, so that those out of sight are not drawn.</summary>
    /// <param name="within">What lies outside goes with the nearest square inside, so that the far distance takes few draws.</param>
    public List<Mesh> BuildChunks(float metres, Rect within)
    {
        var chunks = new Dictionary<Vector2, List<int>>();
        for (var i = 0; i < indices.Count; i += 3)
        {
            var cell = Vector2.Round(Vector2.Clamp(vertices[indices[i]].Position.Plan(), within.Min, within.Max) / metres);
            (CollectionsMarshal.GetValueRefOrAddDefault(chunks, cell, out _) ??= []).AddRange(indices[i], indices[i + 1], indices[i + 2]);
        }
        return [.. chunks.Values.Select(Extract)];
    }

    static Mesh Assemble(List<Vertex> vertices, int[] indices) => new(
        [.. vertices.Select(vertex => vertex.Position)],
        [.. vertices.Select(vertex => vertex.Normal)],
        [.. vertices.Select(vertex => vertex.Uv)],
        [.. vertices.Select(vertex => vertex.Colour)],
        indices);

    Mesh Extract(List<int> corners)
    {
        var (used, places) = (new List<Vertex>(), new Dictionary<int, int>());
        foreach (var corner in corners)
            if (places.TryAdd(corner, used.Count))
                used.Add(vertices[corner]);
        return Assemble(used, [.. corners.Select(corner => places[corner])]);
    }

    Placement In(Matrix4x4 local)
    {
        var placement = new Placement(this, frame);
        SetFrame(local * frame);
        return placement;
    }

    void SetFrame(Matrix4x4 value) => (frame, mirrored) = (value, value.GetDeterminant() < 0);

    Span<Vertex> Since(int mark) => CollectionsMarshal.AsSpan(vertices)[mark..];

    int AddVertex(Vector3 position, Colour colour, Vector2 uv = default)
    {
        vertices.Add(new(Vector3.Transform(position, frame), default, uv, colour));
        return vertices.Count - 1;
    }

    void Triangle(int a, int b, int c) => indices.AddRange(a, mirrored ? c : b, mirrored ? b : c);

    /// <summary>Gives each vertex since the mark the normal of the triangles that share it.</summary>
    void Shade(int since)
    {
        var all = Since(0);
        foreach (ref var vertex in all[since..])
            vertex.Normal = default;
        for (var i = indices.Count - 3; i >= 0 && indices[i] >= since; i -= 3)
        {
            var (a, b, c) = (indices[i], indices[i + 1], indices[i + 2]);
            var weighted = Vector3.Cross(all[b].Position - all[a].Position, all[c].Position - all[a].Position);
            all[a].Normal += weighted;
            all[b].Normal += weighted;
            all[c].Normal += weighted;
        }
        foreach (ref var vertex in all[since..])
            vertex.Normal = vertex.Normal.Length() is var length and > 1e-12f ? vertex.Normal / length : Space.Up;
    }

    public readonly struct Placement(MeshBuilder builder, Matrix4x4 before) : IDisposable
    {
        public void Dispose() => builder.SetFrame(before);
    }

    public record struct Vertex(Vector3 Position, Vector3 Normal, Vector2 Uv, Colour Colour);
}
