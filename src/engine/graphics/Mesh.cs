namespace RustbowlRally.Engine;

/// <summary>Triangles over shared vertices. The front of a, b, c is the side to which Cross(b - a, c - a) points.</summary>
public sealed class Mesh
{
    FloorPatch[]? floors;

    public Mesh(Vector3[] positions, Vector3[] normals, Vector2[] uvs, Colour[] colours, int[] indices)
    {
        (Positions, Normals, Uvs, Colours, Indices) = (positions, normals, uvs, colours, indices);
        Bounds = Bounds.Of(positions);
    }

    /// <summary>May be rewritten in place, followed by <see cref="Reshape"/>.</summary>
    public Vector3[] Positions { get; }

    public Vector3[] Normals { get; }
    public Vector2[] Uvs { get; }

    /// <summary>Multiplied into the material's colour. What the alpha means depends on the <see cref="Shading"/>.</summary>
    public Colour[] Colours { get; }

    public int[] Indices { get; }
    public Bounds Bounds { get; private set; }
    public int TriangleCount => Indices.Length / 3;

    /// <summary>Moves on whenever it has been reshaped, and with that perhaps recoloured.</summary>
    public int Version { get; private set; }

    internal FloorPatch[] Floors => floors ??= FloorPatch.Of(this);

    /// <summary>A mesh with positions, normals and colours of its own. The rest, which never changes, is shared.</summary>
    public Mesh Copy() => new([.. Positions], [.. Normals], Uvs, [.. Colours], Indices);

    /// <summary>Works out the normals and bounds from the positions. Triangles that share a vertex shade smoothly across it.</summary>
    public void Reshape()
    {
        Array.Clear(Normals);
        for (var i = 0; i < Indices.Length; i += 3)
        {
            var (a, b, c) = (Indices[i], Indices[i + 1], Indices[i + 2]);
            var weighted = Vector3.Cross(Positions[b] - Positions[a], Positions[c] - Positions[a]);
            Normals[a] += weighted;
            Normals[b] += weighted;
            Normals[c] += weighted;
        }
        foreach (ref var normal in Normals.AsSpan())
            normal = normal.Length() is var length and > 1e-12f ? normal / length : Space.Up;
        Bounds = Bounds.Of(Positions);
        floors = null;
        Version++;
    }
}
