/*
 * Paints the emblem in code, from the back to the front, so each disc covers the middle of the one
 * before and leaves a ring of it showing. Draw sets up a canvas whose half-width is 1, and Around
 * repeats a shape by turning that canvas.
 */
using SkiaSharp;

namespace RustbowlRally.Content;

/// <summary>The game's emblem: a knobbly tyre on a yellow rim, in a rusty saw blade.</summary>
public static class WindowIcon
{
    const int Size = 128;

    public static Texture Draw() => Pictures.Draw(Size, Size, canvas =>
    {
        canvas.Translate(Size / 2, Size / 2);
        canvas.Scale(Size / 2);
        Disc(canvas, default, 0.84f, 0xE06A2C, 0x8E3412);
        Around(canvas, 12, () => Tooth(canvas));
        Disc(canvas, default, 0.7f, 0x3A4049, 0x101114);
        Around(canvas, 16, () => Disc(canvas, new(0, 0.68f), 0.075f, 0x1B1D22, 0x1B1D22));
        Disc(canvas, default, 0.45f, 0xFFD864, 0xD98A10);
        Around(canvas, 5, () => Disc(canvas, new(0, -0.27f), 0.095f, 0x1B1D22, 0x1B1D22));
        Disc(canvas, default, 0.11f, 0xF2EAD8, 0x9AA3AE);
    });

    /// <summary>
    /// The turns add up to 360 degrees, so the canvas ends as it began and needs no save or
    /// restore.
    /// </summary>
    static void Around(SKCanvas canvas, int count, Action draw)
    {
        for (var i = 0; i < count; i++)
        {
            draw();
            canvas.RotateDegrees(360f / count);
        }
    }

    /// <summary>
    /// The base lies just within the 0.84 disc and the tip about 1 from the middle, at the
    /// picture's edge.
    /// </summary>
    static void Tooth(SKCanvas canvas)
    {
        using var tooth = SKPath.ParseSvgPathData("M -.24 -.78 L .2 -.98 L .16 -.78 Z");
        using var paint = Brushwork.Brush(Palette.Rust);
        canvas.DrawPath(tooth, paint);
    }

    static void Disc(SKCanvas canvas, SKPoint centre, float radius, uint top, uint bottom)
    {
        // The gradient is centred on the origin, not on the disc, so the off-centre discs pass one
        // colour twice.
        using var shading = Brushwork.Gradient(new(0, -radius), new(0, radius), [Colour.Hex(top), Colour.Hex(bottom)]);
        using var paint = new SKPaint { Shader = shading, IsAntialias = true };
        canvas.DrawCircle(centre, radius, paint);
    }
}
