namespace RustbowlRally.Content;

/// <summary>Repeatable noise from 0 to 1, with features about one unit across.</summary>
public static class Noise
{
    /// <summary>Another value for every whole-numbered point.</summary>
    public static float Hash(int x, int y = 0, int seed = 0)
    {
        var h = (uint)x * 0x8DA6B343 ^ (uint)y * 0xD8163841 ^ (uint)seed * 0xCB1AB31F ^ 0x9E3779B9;
        h = (h ^ h >> 15) * 0x2C1B3C6D;
        h = (h ^ h >> 13) * 0x297A2D39;
        return (h >> 8) / 16777216f;
    }

    /// <param name="period">If given, the noise repeats after that many units, so that a texture tiles.</param>
    public static float Value(Vector2 at, int seed = 0, int period = 0)
    {
        var (x, y) = ((int)MathF.Floor(at.X), (int)MathF.Floor(at.Y));
        var (u, v) = (Ease(at.X - x), Ease(at.Y - y));
        var (x0, x1, y0, y1) = (Wrap(x, period), Wrap(x + 1, period), Wrap(y, period), Wrap(y + 1, period));
        return float.Lerp(float.Lerp(Hash(x0, y0, seed), Hash(x1, y0, seed), u), float.Lerp(Hash(x0, y1, seed), Hash(x1, y1, seed), u), v);
    }

    public static float Value(Vector3 at, int seed = 0)
    {
        var y = (int)MathF.Floor(at.Y);
        return float.Lerp(Value(at.Plan(), seed * 131 + y), Value(at.Plan(), seed * 131 + y + 1), Ease(at.Y - y));
    }

    /// <summary>Layers of noise, each twice as fine and half as strong: clouds, rust, hills.</summary>
    public static float Fractal(Vector2 at, int octaves = 4, int seed = 0, int period = 0)
    {
        float sum = 0, total = 0;
        for (int octave = 0, scale = 1; octave < octaves; octave++, scale *= 2)
        {
            sum += Value(at * scale, seed + 17 * octave, period * scale) / scale;
            total += 1f / scale;
        }
        return sum / total;
    }

    /// <summary>The distances to the nearest two of a scatter of points: pebbles by the first, cracks where the two are alike.</summary>
    public static (float Nearest, float Second) Cells(Vector2 at, int seed = 0, int period = 0)
    {
        float nearest = 9, second = 9;
        for (var i = 0; i < 9; i++)
        {
            var (x, y) = ((int)MathF.Floor(at.X) + i % 3 - 1, (int)MathF.Floor(at.Y) + i / 3 - 1);
            var (column, row) = (Wrap(x, period), Wrap(y, period));
            var distance = Vector2.Distance(at, new(x + Hash(column, row, seed), y + Hash(column, row, seed + 1)));
            (nearest, second) = (MathF.Min(nearest, distance), MathF.Min(second, MathF.Max(nearest, distance)));
        }
        return (nearest, second);
    }

    static float Ease(float t) => t * t * (3 - 2 * t);

    static int Wrap(int cell, int period) => period == 0 ? cell : (cell % period + period) % period;
}
