using SkiaSharp;

namespace RustbowlRally.Content.Arenas;

/// <summary>The sign-writer's strokes.</summary>
public static class Lettering
{
    /// <summary>Capitals centred in a box, as high as the box, and narrowed if they would be wider.</summary>
    public static void Letter(this SKCanvas canvas, string text, Rect box, Colour colour, bool slanted = false)
    {
        const float CapitalHeight = 0.65f;
        using var font = new SKFont(Typefaces.Bold, box.Height / CapitalHeight) { SkewX = slanted ? -0.2f : 0, Embolden = true };
        font.ScaleX = MathF.Min(1, box.Width / font.MeasureText(text));
        using var brush = new SKPaint { Color = colour.ToSkia(), IsAntialias = true };
        canvas.DrawText(text, box.Centre.X, box.Max.Y, SKTextAlign.Center, font, brush);
    }

    public static void Fill(this SKCanvas canvas, Rect box, Colour colour) =>
        canvas.Fill([box.Min, new(box.Max.X, box.Y), box.Max, new(box.X, box.Max.Y)], colour);

    /// <summary>An outline about the origin, filled at another place.</summary>
    public static void Fill(this SKCanvas canvas, Vector2[] outline, Vector2 at, Colour colour) =>
        canvas.Fill(Array.ConvertAll(outline, point => point + at), colour);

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
