using SkiaSharp;

namespace RustbowlRally.Content;

/// <summary>
/// Draws one sprite, in units from its top left corner. Several colours make a gradient from the shape's top to its bottom.
/// </summary>
public sealed partial class Easel(SKCanvas canvas, Vector2 size)
{
    public SKCanvas Canvas => canvas;
    public float Width => size.X;
    public float Height => size.Y;

    public void Fill(Shape shape, params Colour[] colours) => Paint(shape, Downwards(shape, colours));

    /// <summary>With a gradient from left to right.</summary>
    public void FillAcross(Shape shape, params Colour[] colours) =>
        Paint(shape, new() { Shader = Brushwork.Gradient(new(shape.Bounds.Left, 0), new(shape.Bounds.Right, 0), colours) });

    /// <summary>With a gradient outwards from a point.</summary>
    public void FillRadial(Shape shape, float x, float y, float radius, params Colour[] colours) =>
        Paint(shape, new() { Shader = Brushwork.RadialGradient(new(x, y), radius, colours) });

    public void Stroke(Shape shape, float width, params Colour[] colours)
    {
        var paint = Downwards(shape, colours);
        (paint.Style, paint.StrokeWidth) = (SKPaintStyle.Stroke, width);
        (paint.StrokeJoin, paint.StrokeCap) = (SKStrokeJoin.Round, SKStrokeCap.Round);
        Paint(shape, paint);
    }

    /// <summary>The shape out of focus: a glow, or a shadow.</summary>
    public void Blur(Shape shape, float blur, Colour colour) =>
        Paint(shape, new() { Color = colour.ToSkia(), MaskFilter = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, blur) });

    /// <summary>Fills the shape with a texture, cropped to cover it.</summary>
    public void Photo(Shape shape, Texture texture)
    {
        using var image = texture.ToSkia();
        var place = shape.Bounds;
        var half = new Vector2(texture.Width, texture.Height) / 2 * Math.Max(place.Width / texture.Width, place.Height / texture.Height);
        var cover = new SKRect(place.MidX - half.X, place.MidY - half.Y, place.MidX + half.X, place.MidY + half.Y);
        Inside(shape, () => canvas.DrawImage(image, cover, new SKSamplingOptions(SKFilterMode.Linear, SKMipmapMode.Linear)));
    }

    public void Inside(Shape shape, Action draw) => Clipped(shape, SKClipOperation.Intersect, draw);

    public void Outside(Shape shape, Action draw) => Clipped(shape, SKClipOperation.Difference, draw);

    /// <summary>Draws a whole icon, or anything else made for a square of 64, with its middle at a point.</summary>
    public void Place(Action<Easel> icon, float x, float y, float side, float degrees = 0)
    {
        using var restore = new SKAutoCanvasRestore(canvas);
        canvas.Translate(x, y);
        canvas.RotateDegrees(degrees);
        canvas.Scale(side / SpriteSheet.IconSide);
        canvas.Translate(-SpriteSheet.IconSide / 2, -SpriteSheet.IconSide / 2);
        icon(new(canvas, new(SpriteSheet.IconSide)));
    }

    static SKPaint Downwards(Shape shape, Colour[] colours) => colours is [var only]
        ? new() { Color = only.ToSkia() }
        : new() { Shader = Brushwork.Gradient(new(0, shape.Bounds.Top), new(0, shape.Bounds.Bottom), colours), IsDither = true };

    void Paint(Shape shape, SKPaint paint)
    {
        using (paint)
        {
            paint.IsAntialias = true;
            canvas.DrawPath(shape.Skia, paint);
        }
    }

    void Clipped(Shape shape, SKClipOperation operation, Action draw)
    {
        using var restore = new SKAutoCanvasRestore(canvas);
        canvas.ClipPath(shape.Skia, operation, antialias: true);
        draw();
    }
}
