/*
 * Draws the game's name once into a recorded Skia picture and replays that picture on request.
 * Prepare starts the recording on a pool thread, and Draw replays the result or makes it on the
 * spot if nobody has yet. Record paints from back to front: Blade in the logo's own coordinates,
 * then Ribbon and Name after the canvas has been moved to the middle, turned and slanted, so those
 * two measure from zero.
 */
using SkiaSharp;
using static RustbowlRally.Content.Shape;

namespace RustbowlRally.Content;

/// <summary>The game's name: hot, rusting letters on a saw blade, over a ribbon with chequered ends.</summary>
static class GameLogo
{
    public const float Width = 260, Height = 116;

    const float Middle = Width / 2, Lean = 0.2f;

    static readonly Colour Chrome = Colour.Hex(0xC9D1DB);

    /// <summary>Working out its outlines takes a tenth of a second, which can be spent before the first frame and off its thread.</summary>
    static readonly Lazy<SKPicture> Strokes = new(Record);

    /// <summary>
    /// Lazy runs Record a single time even when threads meet, so a Draw that arrives during the
    /// recording waits for it.
    /// </summary>
    public static Task Prepare() => Task.Run(() => Strokes.Value);

    public static void Draw(Easel art) => art.Canvas.DrawPicture(Strokes.Value);

    static SKPicture Record()
    {
        using var recorder = new SKPictureRecorder();
        // SKRect takes left, top, right and bottom, so the bounds run from -260 to 520 across, a
        // whole logo of room on each side for shadows and overhang.
        var art = new Easel(recorder.BeginRecording(new(-Width, -Height, 2 * Width, 2 * Height)), new(Width, Height));
        Blade(art, y: 58, radius: 56);
        art.Canvas.Translate(Middle, Height / 2);
        art.Canvas.RotateDegrees(-4);
        // With y growing downwards, a negative skew leans the letters right: a point 50 above the
        // middle moves 10 to the right.
        art.Canvas.Skew(-Lean, 0);
        Ribbon(art, y: 26);
        Name(art, y: -11);
        return recorder.EndRecording();
    }

    static void Blade(Easel art, float y, float radius)
    {
        var tooth = Corners(Middle - 9, y - radius + 10, Middle + 5, y - radius, Middle + 4, y - radius + 11);
        // The tooth's foot lies inside the disc of radius 48, so the two join without a gap.
        var blade = Disc(Middle, y, radius - 8) + tooth.Around(20, Middle, y);
        art.Shadow(blade, 3, 0.8f);
        art.Ink(blade, 1.5f);
        art.Fill(blade, Chrome, Palette.Edge, Palette.Quiet);
        art.Brush(blade, 2);
        art.Bevel(blade, 1.2f, 0.7f);
        art.Rust(blade, Middle + 30, y - 38, 20, seed: 4);
        art.Fill(Disc(Middle, y, radius - 15), Palette.Ink);
        art.Hazard(Ring(Middle, y, radius - 16, radius - 23), 11);
    }

    static void Ribbon(Easel art, float y)
    {
        const float Square = 6;
        var (ribbon, tail) = (Block(-58, y - 14, 116, 28, 2), Block(58, y - 9, 9 * Square, 3 * Square));
        // Nine columns of three: i / 3 is the column and i % 3 the row. Three is odd, so taking
        // the even numbers alternates along both, as in 0, 2, 4, where 4 is column 1, row 1.
        var squares = Enumerable.Range(0, 27).Where(i => i % 2 == 0)
            .Select(i => Block(58 + i / 3 * Square, y - 9 + i % 3 * Square, Square, Square)).Aggregate((a, b) => a + b);
        art.Ink(tail + tail.Mirrored(0), 1.8f);
        art.Fill(tail + tail.Mirrored(0), Palette.Plate);
        art.Fill(squares + squares.Mirrored(0), Colour.White, Chrome);
        art.Solid(ribbon, Palette.Red.Darker(0.12f), 2);
        art.Brush(ribbon, 1.5f);
        var word = Letters("R A L L Y", 0, y, 24).Grown(0.5f);
        art.Ink(word, 1.2f);
        art.Fill(word, Colour.White, Palette.Cream * 0.9f);
    }

    static void Name(Easel art, float y)
    {
        var word = Letters("RUSTBOWL", 0, 0, 45);
        // Growing after the stretch thickens the strokes equally in both directions.
        word = word.Stretched(1, 1.22f).Grown(0.9f).Moved(0, y);
        var backing = word.Grown(4.6f);
        art.Blur(backing.Moved(0, 4), 3.5f, Colour.Black.Faded(0.8f));
        art.Ink(backing, 1.4f);
        art.Fill(backing, Chrome, Palette.Edge);
        art.Stroke(word, 5.4f, Palette.Ink);
        // The dark copy, shifted down and right, has to come before the bright letters, which
        // leave just its lower edge showing as depth.
        art.Fill(word.Moved(0.6f, 2), Palette.Rust.Darker(0.6f));
        art.Fill(word, Palette.Yellow.Lighter(0.75f), Palette.Yellow, Colour.Hex(0xEE7F1B), Palette.Rust.Darker(0.1f));
        art.Brush(word, 1.2f);
        foreach (var (index, x) in ((float[])[-104, -48, 12, 66, 108]).Index())
            art.Rust(word, x, y + 16, 17, seed: index + 2);
        art.Bevel(word, 1.3f, 0.75f, 0.35f);
        art.Sparkle(-106, y - 18, 9);
    }
}
