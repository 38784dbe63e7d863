namespace RustbowlRally.Content;

public sealed partial class MeshBuilder
{
    /// <summary>A skin over rows of finished vertices, for surfaces that know their own normals. It faces the way they do.</summary>
    /// <param name="keep">Which cells to make, by row and column; all of them if not given.</param>
    public void Sheet(IReadOnlyList<Vertex[]> rows, Func<int, int, bool>? keep = null)
    {
        var places = new int?[rows.Count, rows[0].Length];
        int Place(int row, int column) => places[row, column] ??= AddFinished(rows[row][column]);

        for (var row = 0; row < rows.Count - 1; row++)
            for (var column = 0; column < rows[0].Length - 1; column++)
            {
                if (keep?.Invoke(row, column) == false)
                    continue;
                var (lower, upper) = (rows[row], rows[row + 1]);
                var area = Vector3.Cross(upper[column + 1].Position - lower[column].Position,
                    lower[column + 1].Position - upper[column].Position);
                var flipped = Vector3.Dot(area, lower[column].Normal + upper[column + 1].Normal) < 0;
                var (a, b, c, d) = (Place(row, column), Place(row + 1, column), Place(row + 1, column + 1), Place(row, column + 1));
                Quad(a, flipped ? d : b, c, flipped ? b : d);
            }
    }

    public (Vector3 A, Vector3 B, Vector3 C) Corners(int triangle) =>
        (vertices[indices[3 * triangle]].Position, vertices[indices[3 * triangle + 1]].Position,
            vertices[indices[3 * triangle + 2]].Position);

    int AddFinished(Vertex vertex)
    {
        var (position, normal) = (Vector3.Transform(vertex.Position, frame), Vector3.TransformNormal(vertex.Normal, frame).Unit());
        vertices.Add(vertex with { Position = position, Normal = normal });
        return vertices.Count - 1;
    }
}
