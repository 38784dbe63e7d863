namespace RustbowlRally.Content.Arenas;

/// <summary>Where two straights would meet, and the radius of the bend that joins them instead.</summary>
public readonly record struct Corner(float X, float Z, float Radius);

/// <summary>
/// The centre line of a race track: straights and arcs. Everything on and beside a track is placed by its metres round the lap
/// and its metres to the driver's right.
/// </summary>
public sealed class Circuit
{
    const float SampleMetres = 2;

    readonly List<Piece> pieces = [];
    readonly (float Metres, float Y)[] heights;
    readonly Vector3[] samples;

    /// <param name="start">The finish line, on the straight from the last corner to the first.</param>
    /// <param name="heights">The road's level at places round the lap; it eases from each to the next, and holds after the last.</param>
    public Circuit(Vector2 start, Corner[] corners, params (float Metres, float Y)[] heights)
    {
        this.heights = heights;
        Vector2 Apex(int i) => i < corners.Length ? new(corners[i].X, corners[i].Z) : start;
        var at = start;
        for (var i = 0; i < corners.Length; i++)
        {
            var heading = Bearing.Of(Apex(i) - at);
            var turn = Space.DeltaAngle(heading, Bearing.Of(Apex(i + 1) - Apex(i))) * Space.Radians;
            var radius = corners[i].Radius;
            at = Extend(at, heading, 0, Vector2.Distance(at, Apex(i)) - radius * MathF.Tan(MathF.Abs(turn) / 2));
            Bends.Add(new(Length, Length + radius * MathF.Abs(turn), MathF.Sign(turn), radius));
            at = Extend(at, heading, MathF.Sign(turn) / radius, radius * MathF.Abs(turn));
        }
        Extend(at, Bearing.Of(start - at), 0, Vector2.Distance(at, start));
        samples = Line(0, Length, SampleMetres)[..^1];
    }

    public float Length { get; private set; }
    public List<Bend> Bends { get; } = [];

    public Vector3 At(float metres, float right = 0, float up = 0)
    {
        var (place, heading) = Follow(metres);
        return (place + right * Bearing.Direction(heading + 90)).AtHeight(LevelAt(Wrap(metres)) + up);
    }

    /// <summary>The way the cars drive, as a yaw in degrees.</summary>
    public float Heading(float metres) => Follow(metres).Heading;

    /// <summary>A place on the lap, with z down the track and x to the driver's right.</summary>
    public Footing On(float metres, float right = 0) => new(At(metres, right), Heading(metres));

    /// <summary>A place beside the track, with z towards it.</summary>
    public Footing Beside(float metres, float right) => On(metres, right).Turned(-90 * MathF.Sign(right));

    public Vector3[] Line(float from, float to, float step, float right = 0, float up = 0) =>
        Array.ConvertAll(Evenly.Spaced(from, to, step), metres => At(metres, right, up));

    /// <summary>A line beside the track, from left to right as a driver who looks across at it sees it.</summary>
    public Vector3[] Frontage(float from, float to, float step, float right, float up = 0) =>
        right < 0 ? Line(from, to, step, right, up) : Line(to, from, step, right, up);

    /// <summary>Each time that the lap passes a point of the plan: how far away, and at what level.</summary>
    public IEnumerable<(float Distance, float Level)> Passes(Vector2 point)
    {
        float Away(int sample) => Vector2.DistanceSquared(samples[sample % samples.Length].Plan(), point);
        var (before, here) = (Away(samples.Length - 1), Away(0));
        for (var i = 0; i < samples.Length; i++)
        {
            var after = Away(i + 1);
            if (here <= before && here < after)
                yield return (MathF.Sqrt(here), samples[i].Y);
            (before, here) = (here, after);
        }
    }

    public float DistanceTo(Vector2 point) => Passes(point).Min(pass => pass.Distance);

    /// <summary>Whether a point lies in an infield.</summary>
    public bool Encloses(Vector2 point)
    {
        var (inside, a) = (false, samples[^1]);
        foreach (var b in samples)
        {
            inside ^= a.Z > point.Y != b.Z > point.Y && point.X < float.Lerp(a.X, b.X, (point.Y - a.Z) / (b.Z - a.Z));
            a = b;
        }
        return inside;
    }

    /// <summary>Draws a cross-section along the track. Give it as (right, up) from left to right, over the top.</summary>
    /// <param name="colour">By metres round the lap and point of the section.</param>
    public void Sweep(MeshBuilder mesh, float[] stations, Vector2[] section, Func<float, int, Colour> colour,
        Smoothing smoothing = Smoothing.Facets) =>
        mesh.Skin(
            Array.ConvertAll(stations, metres => Array.ConvertAll(section, point => At(metres, point.X, point.Y))),
            (row, column) => colour(stations[row], column), smoothing);

    /// <summary>A cross-section of the right side, or the same on the left.</summary>
    public static Vector2[] OnSide(int side, params Vector2[] section) =>
        side > 0 ? section : [.. section.Reverse().Select(point => point with { X = -point.X })];

    Vector2 Extend(Vector2 from, float heading, float curvature, float length)
    {
        if (length < 0)
            throw new ArgumentException($"The bends overlap by {-length} m near {from}.");
        pieces.Add(new(Length, from, heading, curvature));
        Length += length;
        return pieces[^1].Follow(length).Place;
    }

    float Wrap(float metres) => metres - Length * MathF.Floor(metres / Length);

    (Vector2 Place, float Heading) Follow(float metres)
    {
        metres = Wrap(metres);
        var i = pieces.Count - 1;
        while (i > 0 && pieces[i].Begins > metres)
            i--;
        return pieces[i].Follow(metres - pieces[i].Begins);
    }

    float LevelAt(float metres)
    {
        for (var i = 1; i < heights.Length; i++)
            if (metres < heights[i].Metres)
                return float.Lerp(heights[i - 1].Y, heights[i].Y, Maths.Smooth(heights[i - 1].Metres, heights[i].Metres, metres));
        return heights[^1].Y;
    }

    /// <param name="Side">1 for a right-hander, -1 for a left-hander.</param>
    public readonly record struct Bend(float From, float To, int Side, float Radius);

    /// <param name="Curvature">One over the radius, negative to the left; 0 for a straight.</param>
    readonly record struct Piece(float Begins, Vector2 Origin, float Heading, float Curvature)
    {
        public (Vector2 Place, float Heading) Follow(float metres)
        {
            if (Curvature == 0)
                return (Origin + metres * Bearing.Direction(Heading), Heading);
            var heading = Heading + metres * Curvature * Space.Degrees;
            return (Origin + (Bearing.Direction(Heading + 90) - Bearing.Direction(heading + 90)) / Curvature, heading);
        }
    }
}
