namespace RustbowlRally.Content.Arenas;

/// <summary>Ground made from a height function: an even grid where the match is played, which widens from there to the horizon.</summary>
public sealed class Terrain
{
    const float Horizon = 900, Widening = 1.35f;

    readonly Rect played;
    readonly float[] xs, zs;
    readonly Vector3[][] rows;

    /// <param name="step">The grid's spacing, in metres.</param>
    public Terrain(Rect played, float step, Func<Vector2, float> height)
    {
        this.played = played;
        (xs, zs) = (Lines(played.X, played.Max.X, step), Lines(played.Y, played.Max.Y, step));
        rows = [.. zs.AsParallel().AsOrdered().Select(z => Array.ConvertAll(xs, x => new Vector3(x, height(new(x, z)), z)))];
    }

    /// <summary>The point of the ground at that place.</summary>
    public Vector3 At(Vector2 place)
    {
        var ((column, u), (row, v)) = (Locate(xs, place.X), Locate(zs, place.Y));
        var (first, last) = (rows[row][column].Y, rows[row + 1][column + 1].Y);
        var corner = u > v ? rows[row][column + 1].Y : rows[row + 1][column].Y;
        return place.AtHeight(first + (corner - first) * MathF.Max(u, v) + (last - corner) * MathF.Min(u, v));
    }

    /// <summary>Metres of rise for each metre, the steepest way.</summary>
    public float Slope(Vector2 place) => new Vector2(
        At(place + Vector2.UnitX).Y - At(place - Vector2.UnitX).Y,
        At(place + Vector2.UnitY).Y - At(place - Vector2.UnitY).Y).Length() / 2;

    /// <param name="above">Triangles that lie wholly under this height are left out.</param>
    public void Draw(MeshBuilder ground, Func<Vector3, Colour> colour, float above = float.MinValue) =>
        ground.Add(Part(colour, point => point.Y > above));

    /// <summary>Lays the part on which the match is played as the floor, or only as much of it as cars can reach.</summary>
    public void Lay(MeshBuilder floor, Predicate<Vector2>? reachable = null) =>
        floor.Add(Part(_ => Colour.White, point => (reachable ?? played.Contains)(point.Plan())));

    static float[] Lines(float from, float to, float step)
    {
        var lines = Enumerable.Range(0, (int)((to - from) / step) + 1).Select(i => from + i * step).ToList();
        for (var gap = step * Widening; lines[^1] < to + Horizon; gap *= Widening)
        {
            lines.Insert(0, lines[0] - gap);
            lines.Add(lines[^1] + gap);
        }
        return [.. lines];
    }

    Mesh Part(Func<Vector3, Colour> colour, Predicate<Vector3> wanted)
    {
        var all = MeshBuilder.Make(mesh => mesh.Skin(rows, (row, column) => colour(rows[row][column])));
        var isWanted = Array.ConvertAll(all.Positions, point => wanted(point));
        var kept = all.Indices.Chunk(3).Where(corners => isWanted[corners[0]] || isWanted[corners[1]] || isWanted[corners[2]]);
        return new(all.Positions, all.Normals, all.Uvs, all.Colours, [.. kept.SelectMany(corners => corners)]);
    }

    static (int Cell, float Fraction) Locate(float[] lines, float value)
    {
        var found = Array.BinarySearch(lines, value);
        var cell = Math.Clamp(found < 0 ? ~found - 1 : found, 0, lines.Length - 2);
        return (cell, Maths.Fraction(lines[cell], lines[cell + 1], value));
    }
}
