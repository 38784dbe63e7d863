using SkiaSharp;

namespace RustbowlRally.Content;

/// <summary>A flat shape to draw sprites with, y downwards. Shapes are joined with +, cut with - and intersected with &amp;.</summary>
public sealed class Shape(SKPath path)
{
    [ThreadStatic]
    static int lettersMade;

    /// <summary>How many times this thread has made <see cref="Letters"/>, so that a drawing can tell whether it holds any.</summary>
    public static int LettersMade => lettersMade;

    public SKPath Skia => path;
    public SKRect Bounds => path.TightBounds;

    public static Shape operator +(Shape a, Shape b) => a.Combine(b, SKPathOp.Union);

    public static Shape operator -(Shape a, Shape b) => a.Combine(b, SKPathOp.Difference);

    public static Shape operator &(Shape a, Shape b) => a.Combine(b, SKPathOp.Intersect);

    /// <summary>From SVG path data, such as "M8 8 L56 32 L8 56 Z".</summary>
    public static Shape Traced(string data) => new(SKPath.ParseSvgPathData(data) ?? throw new FormatException($"Bad path data: {data}"));

    public static Shape Disc(float x, float y, float radius) => Oval(x, y, radius, radius);

    public static Shape Oval(float x, float y, float radiusX, float radiusY) =>
        Built(builder => builder.AddOval(new(x - radiusX, y - radiusY, x + radiusX, y + radiusY)));

    public static Shape Ring(float x, float y, float outer, float inner) => Disc(x, y, outer) - Disc(x, y, inner);

    public static Shape Block(float x, float y, float width, float height, float radius = 0) =>
        Built(builder => builder.AddRoundRect(SKRect.Create(x, y, width, height), radius, radius));

    /// <summary>
    /// A rectangle with cut corners: top left and bottom right by <paramref name="cut"/>, the others by <paramref name="otherCut"/>.
    /// </summary>
    public static Shape CutBlock(float x, float y, float width, float height, float cut, float? otherCut = null)
    {
        var (right, bottom, other) = (x + width, y + height, otherCut ?? cut);
        return Corners(
            x + cut, y, right - other, y, right, y + other, right, bottom - cut,
            right - cut, bottom, x + other, bottom, x, bottom - other, x, y + cut);
    }

    /// <summary>A polygon from x and y in turn.</summary>
    public static Shape Corners(params float[] points) =>
        new(Brushwork.Path([.. points.Chunk(2).Select(point => new Vector2(point[0], point[1]))]));

    /// <summary>With one point straight up. Equal radii give a regular polygon of twice as many corners.</summary>
    public static Shape Star(float x, float y, float outer, float inner, int points)
    {
        Vector2 Corner(int i) => new Vector2(x, y) + Outline.Spoke(180f * i / points - 90) * (i % 2 == 0 ? outer : inner);
        return new(Brushwork.Path([.. Enumerable.Range(0, 2 * points).Select(Corner)]));
    }

    /// <summary>A pen line along SVG path data.</summary>
    public static Shape Line(string data, float width, bool round = true) => Traced(data).Pen(width, round);

    /// <summary>Bold letters with their middle at that point. The spacing is a fraction of their size.</summary>
    public static Shape Letters(string text, float x, float y, float size, float spacing = 0)
    {
        lettersMade++;
        using var font = new SKFont(Typefaces.Bold, size);
        SKPoint[] pens = [.. font.GetGlyphPositions(text).Select((pen, i) => new SKPoint(pen.X + i * spacing * size, 0))];
        var letters = new Shape(font.GetTextPath(text, pens));
        return letters.Moved(x - letters.Bounds.MidX, y - letters.Bounds.MidY);
    }

    public Shape Moved(float x, float y) => Mapped(SKMatrix.CreateTranslation(x, y));

    /// <summary>Clockwise about a point.</summary>
    public Shape Turned(float degrees, float x, float y) => Mapped(SKMatrix.CreateRotationDegrees(degrees, x, y));

    public Shape Scaled(float factor, float x, float y) => Mapped(SKMatrix.CreateScale(factor, factor, x, y));

    /// <summary>Slanted like italics, by so many units to the right for each above the level line at <paramref name="y"/>.</summary>
    public Shape Leaning(float slant, float y) => Mapped(SKMatrix.CreateSkew(-slant, 0)).Moved(slant * y, 0);

    /// <summary>About the origin.</summary>
    public Shape Stretched(float across, float down) => Mapped(SKMatrix.CreateScale(across, down));

    /// <summary>Flipped about the upright line at <paramref name="x"/>.</summary>
    public Shape Mirrored(float x) => Mapped(SKMatrix.CreateScale(-1, 1, x, 0));

    /// <summary>So many copies, evenly turned about a point.</summary>
    public Shape Around(int count, float x, float y) =>
        Enumerable.Range(0, count).Select(i => Turned(360f * i / count, x, y)).Aggregate((a, b) => a + b);

    /// <summary>Larger all round with rounded corners, or smaller when the distance is negative.</summary>
    public Shape Grown(float distance) =>
        distance >= 0 ? this + Pen(2 * distance, true) : this - Pen(-2 * distance, true);

    static Shape Built(Action<SKPathBuilder> build)
    {
        using var builder = new SKPathBuilder();
        build(builder);
        return new(builder.Detach());
    }

    Shape Combine(Shape other, SKPathOp operation) => new(path.Op(other.Skia, operation) ?? path);

    Shape Mapped(SKMatrix matrix)
    {
        var copy = new SKPath(path);
        copy.Transform(matrix);
        return new(copy);
    }

    Shape Pen(float width, bool round)
    {
        const float Precision = 8;
        using var paint = new SKPaint { Style = SKPaintStyle.Stroke, StrokeWidth = width };
        if (round)
            (paint.StrokeCap, paint.StrokeJoin) = (SKStrokeCap.Round, SKStrokeJoin.Round);
        return new(paint.GetFillPath(path, Precision));
    }
}
