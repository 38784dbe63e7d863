using System.Runtime.InteropServices;

namespace RustbowlRally.Engine;

public readonly record struct QuadVertex(Vector3 Position, Vector2 Uv, Colour Colour);

/// <summary>A run of quads that can be drawn at once. With no texture they are plain colour. The clip is in screen pixels.</summary>
public readonly record struct QuadBatch(Texture? Texture, Blend Blend, Rect? Clip, int FirstVertex, int VertexCount);

/// <summary>Unlit, two-sided quads to be blended in the order they were added. It is filled anew for each picture.</summary>
public sealed class DrawList
{
    readonly List<QuadVertex> vertices = [];
    readonly List<QuadBatch> batches = [];
    QuadBatch style;

    /// <summary>Four to a quad, in order round it.</summary>
    public ReadOnlySpan<QuadVertex> Vertices => CollectionsMarshal.AsSpan(vertices);

    public ReadOnlySpan<QuadBatch> Batches => CollectionsMarshal.AsSpan(batches);

    public void Clear()
    {
        vertices.Clear();
        batches.Clear();
    }

    /// <summary>Sets how the quads that follow are drawn.</summary>
    public void Use(Texture? texture, Blend blend = Blend.Alpha, Rect? clip = null) => style = new(texture, blend, clip, 0, 0);

    public void Add(in QuadVertex a, in QuadVertex b, in QuadVertex c, in QuadVertex d)
    {
        if (batches.Count == 0 || batches[^1] with { FirstVertex = 0, VertexCount = 0 } != style)
            batches.Add(style with { FirstVertex = vertices.Count });
        vertices.AddRange(a, b, c, d);
        batches[^1] = batches[^1] with { VertexCount = batches[^1].VertexCount + 4 };
    }

    /// <summary>A picture about a centre, reaching <paramref name="right"/> and <paramref name="up"/> to either side.</summary>
    public void Add(Vector3 centre, Vector3 right, Vector3 up, Rect uv, Colour colour) => Add(
        new(centre - right + up, uv.Min, colour),
        new(centre + right + up, new(uv.Max.X, uv.Y), colour),
        new(centre + right - up, uv.Max, colour),
        new(centre - right - up, new(uv.X, uv.Max.Y), colour));
}
