using SkiaSharp;

namespace RustbowlRally.Content;

/// <summary>Plain lines, fills and lettering on a canvas, in the game's own vectors and colours.</summary>
public static class Brushwork
{
    /// <summary>Capitals centred in a box, as high as the box, and narrowed if they would be wider.</summary>
    public static void Letter(this SKCanvas canvas, string text, Rect box, Colour colour, bool slanted = false)
    {
        const float CapitalHeight = 0.65f;
        using var font = new SKFont(Typefaces.Bold, box.Height / CapitalHeight) { SkewX = slanted ? -0.2f : 0, Embolden = true };
        font.ScaleX = MathF.Min(1, box.Width / font.MeasureText(text));
        using var brush = Brush(colour);
        canvas.DrawText(text, box.Centre.X, box.Max.Y, SKTextAlign.Center, font, brush);
    }

    public static void Fill(this SKCanvas canvas, Rect box, Colour colour) =>
        canvas.Fill([box.Min, new(box.Max.X, box.Y), box.Max, new(box.X, box.Max.Y)], colour);

    /// <summary>An outline about the origin, filled at another place.</summary>
    public static void Fill(this SKCanvas canvas, Vector2[] outline, Vector2 at, Colour colour) =>
        canvas.Fill(Array.ConvertAll(outline, point => point + at), colour);

    public static void Fill(this SKCanvas canvas, Vector2[] outline, Colour colour)
    {
        using var path = Path(outline);
        using var brush = Brush(colour);
        canvas.DrawPath(path, brush);
    }

    public static void Line(this SKCanvas canvas, Vector2[] points, float width, Colour colour, bool closed = false)
    {
        using var path = Path(points, closed);
        using var pen = Brush(colour, SKPaintStyle.Stroke, width);
        canvas.DrawPath(path, pen);
    }

    public static SKPath Path(Vector2[] points, bool closed = true)
    {
        using var builder = new SKPathBuilder();
        builder.AddPoly(Array.ConvertAll(points, point => new SKPoint(point.X, point.Y)), closed);
        return builder.Detach();
    }

    public static SKPaint Brush(Colour colour, SKPaintStyle style = SKPaintStyle.Fill, float width = 0, SKStrokeCap ends = default) => new()
    {
        Color = colour.ToSkia(),
        Style = style,
        StrokeWidth = width,
        StrokeJoin = SKStrokeJoin.Round,
        StrokeCap = ends,
        IsAntialias = true,
    };

    /// <summary>Shades through the colours from one point to the other.</summary>
    public static SKShader Gradient(SKPoint from, SKPoint to, Colour[] colours) =>
        SKShader.CreateLinearGradient(from, to, Array.ConvertAll(colours, Pictures.ToSkia), SKShaderTileMode.Clamp);

    /// <summary>Shades through the colours from a point outwards.</summary>
    public static SKShader RadialGradient(SKPoint centre, float radius, Colour[] colours) =>
        SKShader.CreateRadialGradient(centre, radius, Array.ConvertAll(colours, Pictures.ToSkia), SKShaderTileMode.Clamp);
}
