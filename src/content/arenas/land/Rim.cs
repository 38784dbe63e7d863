namespace RustbowlRally.Content.Arenas;

/// <summary>
/// A round or roundish outline. Things on and near it are placed by their bearing from its centre, clockwise from the z axis.
/// </summary>
/// <param name="radii">Its distance from the centre at even steps of bearing, from 0. It curves smoothly through them.</param>
public sealed class Rim(Vector2 centre, params float[] radii)
{
    public Vector2 Centre => centre;

    /// <summary>The place so many metres outside the rim; inside, if negative.</summary>
    public Vector2 At(float bearing, float beyond = 0) => centre + Bearing.Direction(bearing) * (Radius(bearing) + beyond);

    public float BearingOf(Vector2 place) => Space.Wrap(Bearing.Of(place - centre));

    /// <summary>How many metres outside the rim a place is; negative inside.</summary>
    public float Beyond(Vector2 place) => Vector2.Distance(place, centre) - Radius(BearingOf(place));

    /// <summary>Bearings from one to the other, about <paramref name="spacing"/> metres apart on the rim.</summary>
    public float[] Bearings(float from, float to, float spacing) =>
        Evenly.Spaced(from, to, spacing / Radius((from + to) / 2) * Space.Degrees);

    /// <summary>Places from left to right as seen from the centre.</summary>
    public Vector2[] Arc(float from, float to, float beyond, float spacing) =>
        Array.ConvertAll(Bearings(from, to, spacing), bearing => At(bearing, beyond));

    /// <summary>Places all the way round.</summary>
    public Vector2[] Loop(float beyond, float spacing) => Arc(0, 360, beyond, spacing)[..^1];

    /// <summary>Any place that lies at least that far inside the rim.</summary>
    public Vector2 Inside(float margin, Scatter scatter) =>
        Vector2.Lerp(centre, At(scatter.Range(0, 360), -margin), MathF.Sqrt(scatter.Range(0, 1)));

    float Radius(float bearing)
    {
        var place = Space.Wrap(bearing) / 360 * radii.Length;
        float Near(int offset) => radii[((int)place + offset + radii.Length) % radii.Length];
        var (t, a, b, c, d) = (place % 1, Near(-1), Near(0), Near(1), Near(2));
        return b + t * (c - a + t * (2 * a - 5 * b + 4 * c - d + t * (3 * (b - c) + d - a))) / 2;
    }
}
