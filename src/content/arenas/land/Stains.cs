using SkiaSharp;

namespace RustbowlRally.Content.Arenas;

/// <summary>Dirt and wear to paint on walls, and on the ground with <see cref="Site.Stain"/>, where sizes are in metres.</summary>
public static class Stains
{
    const float HalfAxle = 0.8f, TyreWidth = 0.3f;

    /// <summary>The pair of tracks that a car leaves along a line. They fade in and out at its ends.</summary>
    public static void TyreTracks(this SKCanvas canvas, IReadOnlyList<Vector2> line, Colour colour)
    {
        const int Stretch = 4;
        Vector3[] level = [.. line.Select(point => point.AtHeight(0))];
        foreach (var side in (ReadOnlySpan<float>)[-HalfAxle, HalfAxle])
        {
            Vector2[] track = [.. line.Select((point, i) => point - side * level.RightAt(i).Plan())];
            for (var i = 0; i < track.Length - 1; i += Stretch)
            {
                var strength = MathF.Sqrt(float.SinPi((i + 1f) / track.Length));
                canvas.Line(track[i..Math.Min(i + Stretch + 1, track.Length)], TyreWidth, colour with { A = colour.A * strength });
            }
        }
    }

    /// <summary>A ragged patch with a soft rim: oil, damp, a scorch.</summary>
    public static void Blot(this SKCanvas canvas, Vector2 centre, float radius, Colour colour)
    {
        foreach (var size in (ReadOnlySpan<float>)[1, 0.8f, 0.55f])
            canvas.Fill(Ragged(centre, radius * size), colour with { A = colour.A / 2 });
    }

    /// <summary>An uneven outline, whose shape depends on where it lies.</summary>
    public static Vector2[] Ragged(Vector2 centre, float radius) =>
        Array.ConvertAll(Outline.Circle(1, 28), spoke => centre + spoke * radius * (0.4f + Noise.Fractal(centre + spoke * 1.3f, 3)));

    /// <summary>The line of a car that wanders off from a place, turning now one way and now the other.</summary>
    public static Vector2[] Wander(Vector2 from, float length, Scatter scatter)
    {
        const float Stride = 1.5f;
        var (heading, seed) = (scatter.Range(0, 360), scatter.Index(1000));
        var line = new Vector2[(int)(length / Stride)];
        for (var i = 0; i < line.Length; i++)
        {
            heading += 16 * (Noise.Value(new Vector2(i / 14f, 0), seed) - 0.5f);
            line[i] = from += Outline.Spoke(heading) * Stride;
        }
        return line;
    }

    /// <summary>Streaks of rust or dirt that run down from the top of a box and splash up from its foot.</summary>
    public static void Streak(this SKCanvas canvas, Rect box, Colour dirt, int streaks, Scatter scatter)
    {
        for (var i = 0; i < streaks; i++)
        {
            var (x, half, reach) = (scatter.Range(box.X, box.Max.X), scatter.Range(1, 5), box.Height * scatter.Range(0.05f, 0.5f));
            var (from, to) = i % 2 == 0 ? (box.Y, box.Y + reach) : (box.Max.Y, box.Max.Y - reach / 2);
            canvas.Fill([new(x - half, from), new(x + half, from), new(x, to)], dirt with { A = dirt.A * scatter.Range(0.3f, 1) });
        }
    }
}
