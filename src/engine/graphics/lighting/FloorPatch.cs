namespace RustbowlRally.Engine;

/// <summary>Neighbouring upward triangles of a mesh, each by the place of its first index. Shadows skip whole patches.</summary>
readonly record struct FloorPatch(Bounds Bounds, int[] Triangles)
{
    const int Size = 48;

    /// <summary>The least height of an upward triangle's normal.</summary>
    const float Steepest = 0.35f;

    public static FloorPatch[] Of(Mesh mesh)
    {
        var upward = Enumerable.Range(0, mesh.TriangleCount).Select(triangle => 3 * triangle).Where(FacesUp);
        return [.. upward.Chunk(Size).Select(triangles => new FloorPatch(Bounds.Of([.. triangles.SelectMany(Corners)]), triangles))];

        Vector3 At(int place) => mesh.Positions[mesh.Indices[place]];

        Vector3[] Corners(int first) => [At(first), At(first + 1), At(first + 2)];

        bool FacesUp(int first)
        {
            var normal = Vector3.Cross(At(first + 1) - At(first), At(first + 2) - At(first));
            return normal.Y > Steepest * normal.Length();
        }
    }
}
