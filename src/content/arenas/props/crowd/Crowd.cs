/*
 * Shows each bench of people as one flat sign cut from a shared picture. Paint draws that picture
 * on demand, as eight strips of figures from a fixed seed. Row uses the caller's scatter only to
 * choose a strip and a starting place along it.
 */
using SkiaSharp;

namespace RustbowlRally.Content.Arenas;

/// <summary>Rows of painted spectators.</summary>
public static class Crowd
{
    const int Rows = 8, RowPixels = 64, Width = 1024;

    /// <summary>The length of bench that the picture covers, in metres.</summary>
    const float Metres = 19;

    /// <summary>They glow a little, so that they keep their colours under a roof.</summary>
    static readonly Colour Shade = Colour.White with { A = 0.68f };

    static readonly uint[] Shirts =
        [0xD9362B, 0xF4B223, 0xF2EAD8, 0x3F7FC0, 0xC8501E, 0x4E9A48, 0x2E3A52, 0xF2EAD8, 0x3FB8C8, 0xE87A30, 0x8A4A8C, 0x6B7480, 0xC8501E];

    static readonly uint[] Skins = [0xF0C39A, 0xE0A878, 0xB87A50, 0x80502F, 0xF4CFAE];
    static readonly uint[] Hair = [0x2A1C14, 0x4A2E18, 0x18161A, 0xB88A3C, 0x9A9A98, 0xD9362B, 0xF4B223];

    /// <summary>
    /// The picture must repeat, because Row starts anywhere along it and can run past its right
    /// edge.
    /// </summary>
    static Material Material =>
        field ??= new(Shading.Matte) { Texture = Pictures.DrawOnDemand(Width, Rows * RowPixels, Paint, repeats: true) };

    /// <summary>A row of people, from left to right as those whom they watch see it.</summary>
    public static void Row(Site site, Vector3 left, Vector3 right, float height, Scatter scatter)
    {
        // A bench of 9.5 metres takes half the picture's width, and a slice 1/8 high holds exactly
        // one strip.
        var uv = new Rect(scatter.Range(0, 1), (float)scatter.Index(Rows) / Rows, Vector3.Distance(left, right) / Metres, 1f / Rows);
        var up = Space.Up * height / 2;
        site.Surface(Material).Sign((left + right) / 2 + up, (right - left) / 2, up, uv, Shade);
    }

    static void Paint(SKCanvas canvas)
    {
        var scatter = new Scatter(5);
        canvas.Clear(Colour.Hex(0x2E2626).ToSkia());
        using var brush = new SKPaint { IsAntialias = true, StrokeWidth = 6, StrokeCap = SKStrokeCap.Round };
        for (var row = 1; row <= Rows; row++)
        {
            // Lifts the clip at the end of each pass; otherwise the next strip's clip would be cut
            // with this one and leave nothing.
            using var restore = new SKAutoCanvasRestore(canvas);
            // A raised hand in the back rank can be 14 + 56 = 70 pixels above the strip's foot,
            // more than its 64, and would show among the people above.
            canvas.ClipRect(new(0, (row - 1) * RowPixels, Width, row * RowPixels));
            // The dim rank, 14 pixels higher, goes first so that the front rank covers it.
            foreach (var (rise, light) in ((float, float)[])[(14, 0.5f), (0, 1)])
                for (var x = scatter.Range(12, 24); x < Width - 12; x += scatter.Range(25, 36))
                    if (scatter.Odds(0.93f))
                        Spectator(canvas, brush, new(x, row * RowPixels - rise + scatter.Range(0, 9)), light, scatter);
        }
    }

    static void Spectator(SKCanvas canvas, SKPaint brush, SKPoint seat, float light, Scatter scatter)
    {
        // The parts share one brush, so its colour has to be set afresh for each draw.
        SKPaint In(Colour colour)
        {
            brush.Color = (colour * light).ToSkia();
            return brush;
        }

        var (shirt, skin) = (scatter.Vary(Colour.Hex(scatter.Pick(Shirts))), Colour.Hex(scatter.Pick(Skins)));
        var (x, y) = (seat.X, seat.Y);
        foreach (var side in (int[])[-1, 1])
        {
            var hand = scatter.Odds(0.28f) ? new SKPoint(x + side * scatter.Range(12, 19), y - 56) : new SKPoint(x + side * 13, y - 10);
            canvas.DrawLine(new(x + side * 11, y - 28), hand, In(shirt * 0.8f));
            canvas.DrawCircle(hand, 3.6f, In(skin));
        }
        canvas.DrawRoundRect(x - 12, y - 34, 24, 44, 8, 8, In(shirt * 0.72f));
        canvas.DrawRoundRect(x - 12, y - 34, 21, 24, 8, 8, In(shirt));
        canvas.DrawCircle(x, y - 45, 8.4f, In(Colour.Hex(scatter.Pick(Hair))));
        canvas.DrawOval(x, y - 41, 6.8f, 7, In(skin));
    }
}
