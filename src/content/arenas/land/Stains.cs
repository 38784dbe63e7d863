using SkiaSharp;

namespace RustbowlRally.Content.Arenas;

/// <summary>Marks to paint on the ground with <see cref="Site.Stain"/>. All sizes are in metres.</summary>
public static class Stains
{
    const float HalfAxle = 0.8f, TyreWidth = 0.3f;

    /// <summary>The pair of tracks that a car leaves along a line. They fade in and out at its ends.</summary>
    public static void TyreTracks(this SKCanvas canvas, IReadOnlyList<Vector2> line, Colour colour)
    {
        const int Stretch = 4;
        foreach (var side in (ReadOnlySpan<float>)[-HalfAxle, HalfAxle])
        {
            var track =
                line.Select((point, i) => point + side * Left(line[Math.Min(i + 1, line.Count - 1)] - line[Math.Max(i - 1, 0)])).ToArray();
            for (var i = 0; i < track.Length - 1; i += Stretch)
            {
                var strength = MathF.Sqrt(float.SinPi((i + 1f) / track.Length));
                canvas.Line(track[i..Math.Min(i + Stretch + 1, track.Length)], TyreWidth, colour with { A = colour.A * strength });
            }
        }
    }

    public static void Line(this SKCanvas canvas, Vector2[] points, float width, Colour colour, bool closed = false)
    {
        using var path = Path(points, closed);
        using var pen =
            new SKPaint { Color = colour.ToSkia(), IsAntialias = true, IsStroke = true, StrokeWidth = width, StrokeJoin = SKStrokeJoin.Round };
        canvas.DrawPath(path, pen);
    }

    public static void Fill(this SKCanvas canvas, Vector2[] outline, Colour colour)
    {
        using var path = Path(outline);
        using var brush = new SKPaint { Color = colour.ToSkia(), IsAntialias = true };
        canvas.DrawPath(path, brush);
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

    public static SKPath Path(Vector2[] points, bool closed = true)
    {
        using var builder = new SKPathBuilder();
        builder.AddPoly(Array.ConvertAll(points, point => new SKPoint(point.X, point.Y)), closed);
        return builder.Detach();
    }

    static Vector2 Left(Vector2 direction) => new Vector2(-direction.Y, direction.X).Unit();
}
