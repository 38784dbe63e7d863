/*
 * Draw paints one 256 by 192 picture, and OnFace, OnTread and Plain turn points of a wheel into
 * places in it. Painting and mapping share Face and Width but hold the strip's offsets as bare
 * numbers, so a shape moved in one must be moved in the other. The order in Draw counts: tread in
 * pixels, then the change of matrix, then the sidewall, then the rim on top.
 */
using SkiaSharp;
using static RustbowlRally.Content.Cars.Finishes;

namespace RustbowlRally.Content.Cars;

/// <summary>A wheel's texture: its face, with a piece of tread and a white patch beside it.</summary>
public static class WheelPicture
{
    const int Face = 192, Width = 256;

    static readonly Colour Tyre = Colour.Hex(0x27272A), Worn = Colour.Hex(0x574F47);

    /// <summary>
    /// The middle of the white patch: 0.875 * 256 = 224 and 0.95 * 192 = 182.4, and Draw centres
    /// the patch on (224, 182).
    /// </summary>
    public static Vector2 Plain => new(0.875f, 0.95f);

    /// <summary>From a point of the unit disc.</summary>
    public static Vector2 OnFace(Vector2 at) => new((0.5f + at.X / 2) * Face / Width, 0.5f - at.Y / 2);

    /// <summary>From 0 to 1 along one facet of the tyre, and -1 to 1 across it.</summary>
    public static Vector2 OnTread(float along, float across) => new((Face + 16 + 32 * along) / Width, (80 + 72 * across) / Face);

    public static Texture Draw(WheelSet wheels) => Pictures.DrawOnDemand(Width, Face, canvas =>
    {
        var p = new Painter(canvas);
        canvas.Clear(Tyre.ToSkia());
        p.Box(Colour.White, Face + 32, Face - 10, 64, 32);
        PaintTread(p);
        // From here on shapes are given on the unit disc with y upwards, to agree with OnFace:
        // both put (0, 1) at pixel (96, 0).
        canvas.SetMatrix(SKMatrix.CreateScaleTranslation(Face / 2f, -Face / 2f, Face / 2f, Face / 2f));
        PaintSidewall(p, wheels);
        PaintRim(p, wheels);
    });

    static void PaintTread(Painter p)
    {
        p.Box(Worn, Face + 32, 80, 56, 116);
        foreach (var y in (float[])[52, 80, 108])
            p.Box(Ink, Face + 32, y, 56, 6);
        foreach (var (y, x) in ((float, float)[])[(28, 16), (66, 48), (94, 16), (132, 48)])
            p.Box(Ink, Face + x, y, 9, y is 28 or 132 ? 44 : 26);
    }

    static void PaintSidewall(Painter p, WheelSet wheels)
    {
        // Halfway from rim to tread, 0.785 for a rim share of 0.62. PaintRim later covers the
        // inside of the white disc, which leaves a ring from 0.665 to 0.785.
        var middle = (wheels.RimShare + 0.95f) / 2;
        p.Disc(Tyre * 1.25f, 0, 0, 0.86f);
        p.Disc(Tyre, 0, 0, 0.83f);
        if (wheels.HasWhiteWall)
            p.Disc(Cream, 0, 0, middle);
        foreach (var start in (float[])[0, 180])
            foreach (var (i, letter) in wheels.Lettering.Index())
            {
                // Each letter stands 12.5 degrees back from the last and turns with it, so the
                // third of the first copy is at -25, turned by 115.
                var angle = start - i * 12.5f;
                var at = Outline.Spoke(angle) * middle;
                p.Text(letter.ToString(), Cream * 0.9f, at.X, at.Y, 0.12f, turn: 90 - angle);
            }
    }

    static void PaintRim(Painter p, WheelSet wheels)
    {
        var (rim, metal) = (wheels.RimShare, wheels.Rim with { A = 1 });
        p.Disc(Ink, 0, 0, rim + 0.045f);
        p.Disc(wheels.IsKnobbly ? metal : Colour.Lerp(metal, Silver, 0.6f), 0, 0, rim + 0.025f);
        p.Disc(metal * 0.7f, 0, 0, rim - 0.045f);
        if (wheels.Spokes > 0)
        {
            p.Disc(Ink * 0.6f, 0, 0, rim * 0.86f);
            p.Glow(0, 0, rim * 0.68f, Ink, Ink, Colour.Hex(0x55585E), Colour.Hex(0x3A3C40));
            return;
        }
        p.Glow(0, 0, rim * 0.86f, metal * 0.4f, metal * 0.8f, metal, metal * 0.65f);
        foreach (var hole in Outline.Circle(rim * 0.68f, 8))
            p.Disc(Ink, hole.X, hole.Y, rim * 0.115f);
        foreach (var nut in Outline.Circle(rim * 0.42f, 6))
            p.Disc(Silver, nut.X, nut.Y, rim * 0.05f);
    }
}
