using SkiaSharp;

namespace RustbowlRally.Content.Cars;

/// <summary>
/// A sign-writer's few strokes on a canvas whose units are metres. Lettering reads forwards however the canvas is flipped.
/// </summary>
public sealed class Painter(SKCanvas canvas)
{
    /// <summary>Lettering is set large and scaled down, since fonts do not come in fractions of a unit.</summary>
    const float FontSize = 100, CapitalHeight = 65;

    /// <summary>Farther than any car reaches.</summary>
    public const float Far = 4;

    public void Fill(Colour colour, params Vector2[] corners) => Shape(colour, 0, corners);

    /// <summary>A polygon grown on all sides, which rounds its corners.</summary>
    public void Shape(Colour colour, float grown, params Vector2[] corners)
    {
        using var paint = Paint(colour, grown > 0 ? SKPaintStyle.StrokeAndFill : SKPaintStyle.Fill, 2 * grown);
        using var path = Brushwork.Path(corners);
        canvas.DrawPath(path, paint);
    }

    public void Line(Colour colour, float width, params Vector2[] points)
    {
        using var paint = Paint(colour, SKPaintStyle.Stroke, width);
        using var path = Brushwork.Path(points, closed: false);
        canvas.DrawPath(path, paint);
    }

    public void Box(Colour colour, float x, float y, float width, float height, float round = 0)
    {
        using var paint = Paint(colour);
        canvas.DrawRoundRect(x - width / 2, y - height / 2, width, height, round, round, paint);
    }

    public void Disc(Colour colour, float x, float y, float radius) => Box(colour, x, y, 2 * radius, 2 * radius, radius);

    /// <summary>A level stripe over the whole view.</summary>
    public void Band(Colour colour, float from, float to) => Box(colour, 0, (from + to) / 2, 2 * Far, MathF.Abs(to - from));

    /// <summary>A level stripe that shades through the colours, from one height to the other.</summary>
    public void Fade(float from, float to, params Colour[] colours)
    {
        using var restore = new SKAutoCanvasRestore(canvas);
        canvas.ClipRect(new(-Far, MathF.Min(from, to), Far, MathF.Max(from, to)));
        Wash(new(0, from), new(0, to), colours);
    }

    /// <summary>Covers everything, shading through the colours from one point to the other.</summary>
    public void Wash(Vector2 from, Vector2 to, params Colour[] colours)
    {
        using var shader = Brushwork.Gradient(new(from.X, from.Y), new(to.X, to.Y), colours);
        using var paint = new SKPaint { Shader = shader };
        canvas.DrawPaint(paint);
    }

    /// <summary>A disc that shades through the colours, from its middle outwards.</summary>
    public void Glow(float x, float y, float radius, params Colour[] colours)
    {
        using var shader = Brushwork.RadialGradient(new(x, y), radius, colours);
        using var paint = new SKPaint { Shader = shader, IsAntialias = true };
        canvas.DrawCircle(x, y, radius, paint);
    }

    /// <summary>Centred lettering with capitals of that height.</summary>
    public void Text(string text, Colour colour, float x, float y, float height, Colour? outline = null, float slant = 0, float turn = 0)
    {
        var (matrix, scale) = (canvas.TotalMatrix, height / CapitalHeight);
        using var font = new SKFont(Typefaces.Bold, FontSize, skewX: -slant) { Hinting = SKFontHinting.None, LinearMetrics = true };
        using var letters = font.GetTextPath(text, new SKPoint(-font.MeasureText(text) / 2, CapitalHeight / 2));
        using var restore = new SKAutoCanvasRestore(canvas);
        canvas.Translate(x, y);
        canvas.Scale(MathF.CopySign(scale, matrix.ScaleX), MathF.CopySign(scale, matrix.ScaleY));
        canvas.RotateDegrees(turn);
        using var edge = Paint(outline ?? colour, SKPaintStyle.Stroke, outline is null ? 2 : 15);
        using var face = Paint(colour);
        canvas.DrawPath(letters, edge);
        canvas.DrawPath(letters, face);
    }

    public void Stamp(SKImage picture, float x, float y, float width, float height) => canvas.DrawImage(
        picture, SKRect.Create(x - width / 2, y - height / 2, width, height), new SKSamplingOptions(SKFilterMode.Linear));

    /// <summary>Paints only within a polygon, grown as by <see cref="Shape"/>.</summary>
    public void Within(Vector2[] corners, float grown, Action paint)
    {
        using var stroke = Paint(Colour.White, SKPaintStyle.StrokeAndFill, 2 * grown);
        using var path = Brushwork.Path(corners);
        using var area = stroke.GetFillPath(path, resScale: 200);
        using var restore = new SKAutoCanvasRestore(canvas);
        canvas.ClipPath(area, antialias: true);
        paint();
    }

    static SKPaint Paint(Colour colour, SKPaintStyle style = SKPaintStyle.Fill, float width = 0) =>
        Brushwork.Brush(colour, style, width, SKStrokeCap.Round);
}
