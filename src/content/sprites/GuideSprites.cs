/*
 * Draws the pointers, rings and signs of the tutorials and registers them with the skin. Each
 * drawing goes from back to front: shadow or glow, ink, then the coloured parts. SignPlate and
 * SignTail belong together and share their yellow, so a change to the rim of one calls for the
 * same in the other.
 */
using static RustbowlRally.Content.Shape;

namespace RustbowlRally.Content;

/// <summary>What the tutorials point and speak with.</summary>
static class GuideSprites
{
    /// <summary>Unturned, the glove points to the right.</summary>
    public const string Glove = UIUtils.Guide_Triangle, Ring = UIUtils.Guide_Circle;

    public const string Sign = "guide-sign", Tail = "guide-tail", Target = "guide-target", KeyArrow = "guide-key-arrow";

    static readonly Colour Leather = Colour.Hex(0xFFF6E2);

    public static void Register(Skin skin)
    {
        skin.Plain(Glove, 64, 64, PointingGlove, bleed: 8);
        skin.Plain(Ring, 64, 64, Ripple, bleed: 6);
        skin.Sliced(Sign, 220, 56, 18, SignPlate, bleed: 10);
        skin.Plain(Tail, 24, 14, SignTail, bleed: 2);
        skin.Plain(Target, 64, 64, TargetArrow, bleed: 12);
        // Has no outline or shading, just a flat dark arrow that points right.
        skin.Icon(KeyArrow, art => art.Fill(Corners(4, 24, 30, 24, 30, 8, 60, 32, 30, 56, 30, 40, 4, 40), Palette.Plate));
    }

    static void PointingGlove(Easel art)
    {
        var (back, finger) = (Traced("M10 27 Q17 21 30 22 L36 30 V54 Q22 60 10 52 Z"), Line("M28 27 H57", 10.5f));
        // Listed from the lowest finger up. They are painted in this order, so each finger
        // overlaps the one below it.
        Shape[] curled = [Line("M30 53 H36", 8), Line("M30 45.5 H39", 8.5f), Line("M30 37 H41", 9)];
        var (thumb, cuff) = (Line("M18 29 Q21 17 31 14.5", 9.5f), Block(1, 22, 11, 35, 3));
        // Shadow and ink need the hand as one shape, or there would be outlines across the places
        // where its parts join.
        var whole = curled.Aggregate(back + finger + thumb + cuff, (sum, next) => sum + next);
        art.Shadow(whole, 2.4f, 0.7f);
        art.Ink(whole, 2.2f);
        art.Shade(back + finger + thumb, Leather);
        foreach (var knuckle in curled)
        {
            // The dark edge is kept to x = 29 and beyond, so that the fingers are parted from each
            // other but run into the back of the hand without a line.
            art.Fill(knuckle.Grown(1.1f) & Block(29, 0, 64, 64), Palette.Ink);
            art.Shade(knuckle, Leather.Darker(0.04f), bevel: 1.4f);
        }
        // These are whole numbers, so they are written into the path without a decimal mark, which
        // would depend on the culture.
        foreach (var y in (float[])[34, 40, 46])
            art.Fill(Line($"M16 {y} H22", 1.3f), Palette.Rust.Darker(0.2f).Faded(0.6f));
        // The cuff comes last because it covers the left end of the hand.
        art.Fill(cuff.Grown(1.2f), Palette.Ink);
        art.Hazard(cuff, pitch: 11);
        art.Bevel(cuff, 1.2f);
    }

    static void Ripple(Easel art)
    {
        // The soft ring and the bright one share a middle radius of 22: 19 to 25 and 20.7 to 23.3.
        // The glow therefore spreads evenly to both sides.
        art.Blur(Shape.Ring(32, 32, 25, 19), 1.8f, Palette.Yellow.Faded(0.8f));
        art.Fill(Shape.Ring(32, 32, 23.3f, 20.7f), Palette.Yellow.Lighter(0.75f));
    }

    static void SignPlate(Easel art)
    {
        var plate = CutBlock(0, 0, art.Width, art.Height, 11, 4);
        // The difference between the two, 2.6 units, is the width of the yellow rim.
        var (rim, face) = (plate.Grown(-1.2f), plate.Grown(-3.8f));
        art.Shadow(plate, 3.4f, 0.75f);
        art.Fill(plate, Palette.Ink);
        art.Fill(rim, Palette.Yellow.Lighter(0.4f), Palette.Yellow, Palette.Yellow.Darker(0.12f));
        art.Bevel(rim, 1, 0.5f, 0.3f);
        art.Stroke(face, 1.2f, Palette.Ink);
        art.Fill(face, Palette.Raised * 1.2f, Palette.Plate);
        art.Brush(face);
        art.Hollow(face, 2, 0.5f);
        // The rivets sit in two opposite corners, measured from the far edges so that they follow
        // the easel's size.
        art.Rivet(art.Width - 10, 10, 2);
        art.Rivet(10, art.Height - 10, 2);
    }

    /// <summary>It points down, and its top merges with a sign's rim.</summary>
    static void SignTail(Easel art)
    {
        var tail = Corners(0, 0, 24, 0, 12, 13);
        // The ink starts at y = 2, so the top of the tail has no dark line and can join the sign's
        // rim.
        art.Fill(tail.Grown(1.2f) & Block(-2, 2, 28, 16), Palette.Ink);
        art.Fill(tail, Palette.Yellow, Palette.Yellow.Darker(0.15f));
    }

    static void TargetArrow(Easel art)
    {
        var arrow = Corners(20, 4, 44, 4, 44, 28, 59, 28, 32, 60, 5, 28, 20, 28).Grown(1.5f);
        // Grown by 4 and blurred, this reaches well past the arrow, hence the wide bleed given at
        // registration.
        art.Blur(arrow.Grown(4), 3, Palette.Yellow.Lighter(0.4f).Faded(0.8f));
        art.Solid(arrow, Palette.Red.Lighter(0.08f));
        art.Gloss(arrow, 0.25f);
        art.Fill(Corners(20, 33, 26, 33, 32, 41, 38, 33, 44, 33, 32, 48), Palette.Cream);
    }
}
