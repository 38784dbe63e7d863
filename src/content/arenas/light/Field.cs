namespace RustbowlRally.Content.Arenas;

/// <summary>A square grid of numbers laid over a rectangle: heights, shade or the like. Beyond it the edge cells hold.</summary>
public sealed class Field(Rect area, int size)
{
    /// <summary>Rows that one thread takes at a time when triangles are drawn.</summary>
    const int BandRows = 128;

    readonly float[] cells = new float[size * size];
    readonly Vector2 corner = area.Min, cellsPerMetre = new Vector2(size) / area.Size;

    public Rect Area => area;
    public int Size => size;
    public ref float this[int x, int y] => ref cells[y * size + x];

    /// <summary>The value at a point, blended from the four nearest cells.</summary>
    public float At(Vector2 point)
    {
        var (x, y, blend) = Locate(point);
        return Blend(this[x, y], this[x + 1, y], this[x, y + 1], this[x + 1, y + 1], blend);
    }

    /// <summary>How much of the four nearest cells stands above a level, from 0 to 1.</summary>
    public float ShareAbove(Vector2 point, float level)
    {
        var (x, y, blend) = Locate(point);
        return Blend(Above(x, y), Above(x + 1, y), Above(x, y + 1), Above(x + 1, y + 1), blend);

        float Above(int column, int row) => this[column, row] > level ? 1 : 0;
    }

    public Vector2 CentreOf(int x, int y) => corner + new Vector2(x + 0.5f, y + 0.5f) / cellsPerMetre;

    public Field Filled(float value)
    {
        Array.Fill(cells, value);
        return this;
    }

    /// <summary>A field of the same shape, worked out cell by cell.</summary>
    public Field Map(Func<int, int, float> cell)
    {
        var result = new Field(area, size);
        Parallel.For(0, size, y =>
        {
            for (var x = 0; x < size; x++)
                result[x, y] = cell(x, y);
        });
        return result;
    }

    public Field Blurred(float metres)
    {
        var radius = Math.Max(1, (int)MathF.Round(metres * cellsPerMetre.X / 2));
        return SmearedAndTurned(radius).SmearedAndTurned(radius).SmearedAndTurned(radius).SmearedAndTurned(radius);
    }

    /// <summary>
    /// Raises every cell to the highest triangle over it. <paramref name="project"/> says where a vertex falls on the field.
    /// </summary>
    public Field RaisedTo(IEnumerable<Mesh> meshes, Func<Vector3, Vector2> project)
    {
        var projected = meshes.AsParallel().Select(mesh =>
        {
            var points = Array.ConvertAll(mesh.Positions, point => ToCells(project(point)).AtHeight(point.Y));
            return (Points: points, Bounds: Bounds.Of(points), mesh.Indices);
        }).ToArray();
        Parallel.For(0, (size + BandRows - 1) / BandRows, band =>
        {
            var (first, last) = (band * BandRows, Math.Min(size, (band + 1) * BandRows) - 1);
            foreach (var (points, bounds, indices) in projected)
                if (bounds.Max.Z >= first && bounds.Min.Z <= last)
                    for (var i = 0; i < indices.Length; i += 3)
                        Raise(points[indices[i]], points[indices[i + 1]], points[indices[i + 2]], first, last);
        });
        return this;
    }

    static float Blend(float a, float b, float c, float d, Vector2 t) => float.Lerp(float.Lerp(a, b, t.X), float.Lerp(c, d, t.X), t.Y);

    Vector2 ToCells(Vector2 point) => (point - corner) * cellsPerMetre - new Vector2(0.5f);

    (int X, int Y, Vector2 Blend) Locate(Vector2 point)
    {
        var cell = Vector2.ClampNative(ToCells(point), Vector2.Zero, new(size - 1.001f));
        var (x, y) = ((int)cell.X, (int)cell.Y);
        return (x, y, cell - new Vector2(x, y));
    }

    /// <summary>A running mean along the rows, written out as columns, so that the next pass runs the other way.</summary>
    Field SmearedAndTurned(int radius)
    {
        var result = new Field(area, size);
        Parallel.For(0, size, y =>
        {
            var sum = 0f;
            for (var x = -radius; x <= radius; x++)
                sum += this[Math.Clamp(x, 0, size - 1), y];
            for (var x = 0; x < size; x++)
            {
                result[y, x] = sum / (2 * radius + 1);
                sum += this[Math.Min(x + radius + 1, size - 1), y] - this[Math.Max(x - radius, 0), y];
            }
        });
        return result;
    }

    /// <summary>The corners' x and z are in cells.</summary>
    void Raise(Vector3 a, Vector3 b, Vector3 c, int firstRow, int lastRow)
    {
        if (a.Z > b.Z)
            (a, b) = (b, a);
        if (b.Z > c.Z)
            (b, c) = (c, b);
        if (a.Z > b.Z)
            (a, b) = (b, a);
        for (var y = Math.Max(firstRow, (int)MathF.Ceiling(a.Z)); y <= lastRow && y < c.Z; y++)
        {
            var (left, right) = (AtRow(a, c, y), y < b.Z ? AtRow(a, b, y) : AtRow(b, c, y));
            if (left.X > right.X)
                (left, right) = (right, left);
            var slope = (right.Y - left.Y) / (right.X - left.X);
            for (var x = Math.Max(0, (int)MathF.Ceiling(left.X)); x < size && x < right.X; x++)
                this[x, y] = float.MaxNative(this[x, y], left.Y + (x - left.X) * slope);
        }
    }

    static Vector3 AtRow(Vector3 from, Vector3 to, int row) => Vector3.Lerp(from, to, (row - from.Z) / (to.Z - from.Z));
}
