namespace RustbowlRally.Content;

/// <summary>Where a skinned surface is shaded smoothly.</summary>
public enum Smoothing
{
    /// <summary>Nowhere: every quad is a facet, in the colour of its first corner.</summary>
    Facets,

    /// <summary>Along each row, with a crease between rows; a band has the colours of its first row.</summary>
    Bands,

    /// <summary>Everywhere, and colours blend too.</summary>
    All,
}

public sealed partial class MeshBuilder
{
    /// <summary>A flat polygon, convex or not. Its front is the side from which the corners run clockwise.</summary>
    public void Face(Colour colour, params ReadOnlySpan<Vector3> corners)
    {
        var first = vertices.Count;
        foreach (var corner in corners)
            AddVertex(corner, colour);
        foreach (var (a, b, c) in Polygon.Triangulate(corners))
            Triangle(first + a, first + b, first + c);
        Shade(first);
    }

    /// <summary>
    /// A picture that reads forwards to someone for whom these are right and up. They reach from the centre to the edges.
    /// </summary>
    public void Sign(Vector3 centre, Vector3 right, Vector3 up, Rect uv, Colour colour)
    {
        var first = AddVertex(centre - right + up, colour, uv.Min);
        AddVertex(centre + right + up, colour, new(uv.Max.X, uv.Y));
        AddVertex(centre + right - up, colour, uv.Max);
        AddVertex(centre - right - up, colour, new(uv.X, uv.Max.Y));
        Quad(first, first + 1, first + 2, first + 3);
        Shade(first);
    }

    /// <summary>
    /// A skin over rows of points, all of one length, coloured by row and column. Seen from the front, the columns run
    /// rightwards and the rows upwards; so a ground with columns along x and rows along z faces up.
    /// </summary>
    /// <param name="closed">Each row is a ring.</param>
    public void Skin(
        IReadOnlyList<Vector3[]> rows, Func<int, int, Colour> colour, Smoothing smoothing = Smoothing.All, bool closed = false) =>
        Skin(rows, colour, smoothing, closed, flipped: false);

    /// <summary>A solid through a series of rings, closed at both ends. It faces outwards whichever way the rings run.</summary>
    public void Loft(
        IReadOnlyList<Vector3[]> rings, Func<int, int, Colour> colour, Smoothing smoothing = Smoothing.Facets, bool capped = true)
    {
        var flipped = VolumeOf(rings) < 0;
        Skin(rings, colour, smoothing, closed: true, flipped);
        if (!capped)
            return;
        Cap(rings[0], colour(0, 0), flipped);
        Cap(rings[^1], colour(Math.Max(0, rings.Count - 2), 0), !flipped);
    }

    /// <summary>Positive when the skin over these rings faces outwards.</summary>
    static float VolumeOf(IReadOnlyList<Vector3[]> rings)
    {
        var volume = 0f;
        for (var i = 1; i < rings.Count; i++)
            volume -= Vector3.Dot(Polygon.Area(rings[i - 1]) + Polygon.Area(rings[i]),
                Polygon.Centre(rings[i]) - Polygon.Centre(rings[i - 1]));
        return volume;
    }

    void Cap(Vector3[] ring, Colour colour, bool reversed)
    {
        if (Polygon.Area(ring).Length() > 1e-7f)
            Face(colour, reversed ? [.. Enumerable.Reverse(ring)] : ring);
    }

    void Skin(IReadOnlyList<Vector3[]> rows, Func<int, int, Colour> colour, Smoothing smoothing, bool closed, bool flipped)
    {
        var (first, columns) = (vertices.Count, rows[0].Length);
        int AddPoint(int row, int column, Colour paint) =>
            AddVertex(rows[row][column], paint, new(column / (columns - (closed ? 0f : 1f)), row / (rows.Count - 1f)));
        int AddRow(int row, int colourRow)
        {
            for (var column = 0; column < columns; column++)
                AddPoint(row, column, colour(colourRow, column));
            return vertices.Count - columns;
        }

        var upper = smoothing == Smoothing.All ? AddRow(0, 0) : 0;
        for (var row = 0; row < rows.Count - 1; row++)
        {
            (var lower, upper) = smoothing switch
            {
                Smoothing.All => (upper, AddRow(row + 1, row + 1)),
                Smoothing.Bands => (AddRow(row, row), AddRow(row + 1, row)),
                _ => (0, 0),
            };
            for (var column = 0; column < (closed ? columns : columns - 1); column++)
            {
                var next = (column + 1) % columns;
                var (a, b, c, d) = (lower + column, upper + column, upper + next, lower + next);
                if (smoothing == Smoothing.Facets)
                {
                    var paint = colour(row, column);
                    (a, b) = (AddPoint(row, column, paint), AddPoint(row + 1, column, paint));
                    (c, d) = (AddPoint(row + 1, next, paint), AddPoint(row, next, paint));
                }
                Quad(a, flipped ? d : b, c, flipped ? b : d);
            }
        }
        Shade(first);
    }

    /// <summary>Leaves out a half that has shrunk to a line, as at the tip of a cone.</summary>
    void Quad(int a, int b, int c, int d)
    {
        bool Apart(int one, int other) => vertices[one].Position != vertices[other].Position;
        if (Apart(a, b) && Apart(b, c))
            Triangle(a, b, c);
        if (Apart(c, d) && Apart(d, a))
            Triangle(a, c, d);
    }
}
