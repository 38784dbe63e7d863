/*
 * Interpolates between keys with a cubic on each span, using slopes worked out once in the
 * constructor. It needs at least one key, and no two at the same place, since SlopeAtKey divides
 * by their distance.
 */
namespace RustbowlRally.Content;

/// <summary>A smooth line through keys, given in rising order. It never overshoots them, and is level beyond the first and last.</summary>
public sealed class Curve
{
    readonly Vector2[] keys;
    readonly float[] slopes;

    public Curve(params (double At, double Value)[] points)
    {
        keys = Array.ConvertAll(points, point => new Vector2((float)point.At, (float)point.Value));
        slopes = [.. keys.Select((_, i) => SlopeAtKey(i))];
    }

    public float this[float at]
    {
        get
        {
            if (keys.Length == 1)
                return keys[0].Y;
            var i = 0;
            while (i < keys.Length - 2 && keys[i + 1].X < at)
                i++;
            var (from, to) = (keys[i], keys[i + 1]);
            var t = Maths.Fraction(from.X, to.X, at);
            // Bends the eased line to meet both slopes. With keys (0, 0), (1, 1), (2, 1), the
            // slopes are 1, 0, 0, and 0.5 gives 0.5 + 0.125.
            var bend = (to.X - from.X) * t * (1 - t) * (slopes[i] * (1 - t) - slopes[i + 1] * t);
            return float.Lerp(from.Y, to.Y, t * t * (3 - 2 * t)) + bend;
        }
    }

    public static implicit operator Curve(float level) => new((0, level));

    public float Slope(float at) => (this[at + 0.02f] - this[at - 0.02f]) / 0.04f;

    float SlopeAtKey(int i)
    {
        float Chord(int from) => (keys[from + 1].Y - keys[from].Y) / (keys[from + 1].X - keys[from].X);
        if (keys.Length == 1)
            return 0;
        var (before, after) = (Chord(Math.Max(i - 1, 0)), Chord(Math.Min(i, keys.Length - 2)));
        // Level at a peak, a trough or beside a flat span; otherwise the harmonic mean, which
        // leans to the gentler chord: 1 and 3 give 1.5.
        return before * after <= 0 ? 0 : 2 * before * after / (before + after);
    }
}
