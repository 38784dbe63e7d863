/*
 * Adds ready-made markings to Painter as extension methods, from panel seams to flames and rust.
 * Positions and sizes are in metres, in the flat measures of the view or decal being painted.
 * Later strokes cover earlier ones, so the order of calls within a method decides what shows.
 * Irregular marks take their variation from Noise with an index or seed, and the rust patches are
 * computed once, then shared and only read.
 */
using SkiaSharp;
using static RustbowlRally.Content.Cars.Finishes;

namespace RustbowlRally.Content.Cars;

/// <summary>The patterns and markings that liveries are made of.</summary>
public static class Motifs
{
    const int RustPixels = 128;

    static readonly SKImage[] RustPatches = [.. Enumerable.Range(0, 4).Select(RustPatch)];

    /// <summary>The gap between two panels.</summary>
    public static void Seam(this Painter p, params Vector2[] points)
    {
        p.Line(Shine(0.16f), 0.024f, points);
        p.Line(Shadow(0.8f), 0.011f, points);
    }

    public static void Roundel(this Painter p, string number, float x, float y, float radius, float turn = 0)
    {
        p.Disc(Ink, x, y, radius);
        p.Disc(Cream, x, y, radius * 0.92f);
        p.Text(number, Ink, x, y, radius * (number.Length > 1 ? 0.85f : 1.15f), turn: turn);
    }

    /// <summary>A sponsor's sticker.</summary>
    public static void Sticker(this Painter p, string text, Colour ground, Colour letters, float x, float y, float height = 0.08f)
    {
        // The ground's width is reckoned from the character count, not measured: four letters at
        // height 0.08 get 0.08 * (2.24 + 0.5), about 0.22.
        p.Box(ground, x, y, height * (0.56f * text.Length + 0.5f), height, height * 0.2f);
        p.Text(text, letters, x, y, height * 0.55f, slant: 0.15f);
    }

    public static void Chequers(this Painter p, Colour colour, Vector2 from, int columns, int rows, float cell)
    {
        for (var column = 0; column < columns; column++)
            for (var row = column % 2; row < rows; row += 2)
                p.Box(colour, from.X + (column + 0.5f) * cell, from.Y + (row + 0.5f) * cell, cell, cell);
    }

    public static void HazardStripes(this Painter p, float x, float y, float width, float height, float pitch = 0.24f) =>
        p.Within(Area(new(x, y), new(width, height)), 0.001f, () =>
        {
            var (low, high) = (y - height / 2, y + height / 2);
            p.Band(Hazard, low, high);
            // Each stripe leans over by the full height, so the first starts that far before the
            // left edge; otherwise the upper left corner would stay plain. Within cuts off what
            // sticks out.
            for (var at = x - width / 2 - height; at < x + width / 2; at += pitch)
                p.Fill(Ink, new(at, low), new(at + pitch / 2, low), new(at + pitch / 2 + height, high), new(at + height, high));
        });

    public static void Lattice(this Painter p, Colour colour, Vector2 centre, Vector2 size, float pitch, float wire)
    {
        var (low, high) = (centre.Y - size.Y / 2, centre.Y + size.Y / 2);
        // Lines start size.Y early so that both corners on the near side are filled, and they run
        // past the box at both ends. Nothing is clipped here; Decal.Mesh relies on Livery clipping
        // to the decal's area.
        for (var at = centre.X - size.X / 2 - size.Y; at < centre.X + size.X / 2; at += pitch)
        {
            p.Line(colour, wire, new(at, low), new(at + size.Y, high));
            p.Line(colour, wire, new(at, high), new(at + size.Y, low));
        }
    }

    public static void Rivets(this Painter p, Vector2 from, Vector2 to)
    {
        // Whole gaps, and at least one: a distance of 0.5 gives three gaps of 0.167 and so four
        // rivets. The minimum also keeps i / gaps from being zero by zero when the ends lie close
        // together.
        var gaps = Math.Max(1, (int)(Vector2.Distance(from, to) / 0.13f));
        for (var i = 0; i <= gaps; i++)
        {
            var at = Vector2.Lerp(from, to, (float)i / gaps);
            p.Disc(Shadow(0.6f), at.X, at.Y - 0.005f, 0.018f);
            p.Disc(Silver * 0.8f, at.X, at.Y, 0.012f);
        }
    }

    public static void FuelCap(this Painter p, float x, float y)
    {
        p.Disc(Shadow(0.6f), x, y, 0.062f);
        p.Glow(x, y, 0.05f, Silver, Silver * 0.6f, Silver);
    }

    /// <summary>Bare metal where something has scraped along the paint.</summary>
    public static void Scrapes(this Painter p, float x, float y, int seed)
    {
        for (var i = 0; i < 4; i++)
        {
            var from = new Vector2(x + 0.2f * Noise.Hash(i, seed, 4), y + 0.022f * i);
            p.Line(Silver with { A = 0.4f }, 0.006f, from, from + new Vector2(0.12f + 0.3f * Noise.Hash(i, seed, 5), 0.03f));
        }
    }

    /// <summary>Cooling slots, side by side.</summary>
    public static void Louvres(this Painter p, float x, float y, int count, float pitch, float length)
    {
        for (var i = 0; i < count; i++)
        {
            var at = x + (i - (count - 1) / 2f) * pitch;
            // Drawn first and shifted, the highlight is left showing only as a strip along one
            // side of the slot, from 0.21 to 0.41 of a pitch.
            p.Box(Shine(0.22f), at + pitch * 0.16f, y, pitch * 0.5f, length, pitch * 0.2f);
            p.Box(Shadow(0.9f), at, y, pitch * 0.42f, length, pitch * 0.2f);
        }
    }

    /// <summary>Tongues of fire that stream backwards from z, over a band of that height.</summary>
    public static void Flames(this Painter p, float z, float y, float length, float height, int tongues)
    {
        (Colour Colour, float Reach, float Grown)[] layers =
        [
            (Colour.Hex(0xFFE9B0), 1, 0.01f),
            (Colour.Hex(0xD92A16), 1, 0),
            (Colour.Hex(0xF7811B), 0.76f, 0),
            (Colour.Hex(0xFFD23A), 0.5f, 0),
        ];
        var pitch = height / tongues;
        // Each colour is laid for all tongues before the next, or one tongue's red would cover its
        // neighbour's yellow core, since the roots are 1.7 pitches wide and overlap. The pale
        // first layer is left as a 0.01 outline round the red.
        foreach (var (colour, reach, grown) in layers)
            for (var i = 0; i < tongues; i++)
            {
                var (middle, full) = (y + (i - (tongues - 1) / 2f) * pitch, length * (0.62f + 0.38f * Noise.Hash(i, tongues, 3)));
                Vector2 Edge(float t, float side)
                {
                    var along = t * reach;
                    // The sway depends on along and not on t, so the shorter layers keep to the
                    // same centre line as the long ones.
                    var wave = pitch * (0.55f * along * MathF.Sin(along * 11 + i * 0.7f) + 0.9f * along * along);
                    return new(z - along * full, middle + wave + side * pitch * 0.85f * (1 - t * t) * (1 - 0.45f * along));
                }
                var steps = Evenly.Divided(0, 1, 20);
                // The points go out along one edge and back along the other. The width is zero at
                // t = 1, so the edges meet in a tip.
                p.Shape(colour, grown, [.. steps.Select(t => Edge(t, 1)), .. steps.Select(t => Edge(1 - t, -1))]);
            }
    }

    /// <summary>
    /// Seeds repeat after four patches, so 5 looks like 1. Keep them from going negative: -1 leaves
    /// a remainder of -1, which throws.
    /// </summary>
    public static void Rust(this Painter p, float x, float y, float width, float height, int seed) =>
        p.Stamp(RustPatches[seed % RustPatches.Length], x, y, width, height);

    static Vector2[] Area(Vector2 centre, Vector2 size) => Array.ConvertAll(Outline.Rectangle(size.X, size.Y), corner => centre + corner);

    /// <summary>A ragged hole in the paint, with a stain round it.</summary>
    static SKImage RustPatch(int seed)
    {
        var patch = Pictures.Compute(RustPixels, RustPixels, uv =>
        {
            var inside = 1 - 2 * Vector2.Distance(uv, new(0.5f));
            // Above zero is solid rust, and from there down to -0.25 a fading stain. In the middle
            // noise above 0.1 is enough to break through, but halfway to the edge it takes about
            // 0.44.
            var depth = inside * 0.75f + Noise.Fractal(uv * 7, 4, seed) * 1.1f - 0.86f;
            var scale = Colour.Lerp(Colour.Hex(0x9A5528), Colour.Hex(0x4C2B1B), depth * 4 + 0.6f * Noise.Value(uv * 36, seed) - 0.2f);
            var stain = 0.22f * Maths.Smooth(-0.25f, 0, depth);
            // The last factor reaches zero at the circle that touches the picture's sides, so its
            // square outline never shows.
            return scale with { A = MathF.Max(stain, Maths.Smooth(0, 0.015f, depth)) * Maths.Smooth(0, 0.15f, inside) };
        });
        return patch.ToSkia();
    }
}
