/*
 * Paints the plates, frames, tape and lights that the skin keeps under these names. Register only
 * hands over each drawing method with its size, border and bleed; the method runs on an Easel when
 * its sprite is first shown. The raised plates are built from back to front: shadow, ink
 * silhouette, a smaller face that leaves the ink as an outline, then texture and bevel.
 */
using static RustbowlRally.Content.Shape;

namespace RustbowlRally.Content;

/// <summary>
/// The sprites that other things stand on. Any translucency is drawn in, so that their widgets can be faded to an alpha of 1.
/// </summary>
public static class Plates
{
    public const string Steel = "plate", Card = "plate-card", Well = "plate-well", Glass = "plate-glass", Header = "plate-header";
    public const string Hazard = "hazard", Backdrop = "backdrop", Blank = "blank", Glow = "glow", Highlight = "highlight";

    public static void Register(Skin skin)
    {
        // The bleed is about three times the shadow's blur, here 16 for 5.5, or the shadow would
        // be cut off. The border of 40 must hold the brackets, which reach 36 units in, and the
        // rust and rivets, since what lies beyond it is stretched.
        skin.Sliced(Steel, 260, 220, 40, SteelPlate, bleed: 16);
        skin.Sliced(Card, 160, 96, 16, art => RaisedCard(art, Palette.Raised), bleed: 6);
        skin.Sliced(Well, 96, 40, 10, SunkenWell, bleed: 1);
        skin.Sliced(Glass, 120, 48, 12, SmokedGlass, bleed: 5);
        skin.Sliced(Header, 240, 44, 21, NamePlate, bleed: 8);
        skin.Sliced(Highlight, 96, 96, 20, GlowingFrame, bleed: 12);
        // The stripes repeat every 16 units, so the width must stay a multiple of 16 for the ends
        // to join: here four repeats.
        skin.Repeated(Hazard, 64, 12, HazardTape);
        skin.Plain(Backdrop, 64, 64, Vignette);
        skin.Plain(Blank, 2, 2, art => art.Canvas.Clear(Colour.White.ToSkia()));
        skin.Plain(Glow, 64, 64, SoftLight);
    }

    /// <summary>A small plate that stands proud of a larger one.</summary>
    public static void RaisedCard(Easel art, Colour colour)
    {
        var card = CutBlock(0, 0, art.Width, art.Height, 9, 3);
        var face = card.Grown(-1);
        art.Shadow(card, 2);
        art.Fill(card, Palette.Ink);
        art.Fill(face, colour * 1.42f, colour * 1.12f, colour * 0.92f);
        art.Brush(face);
        art.Bevel(face, 1.3f, 0.24f);
    }

    static void SteelPlate(Easel art)
    {
        var plate = CutBlock(0, 0, art.Width, art.Height, 16);
        var face = plate.Grown(-6);
        var rim = plate.Grown(-1.2f) - face;
        art.Shadow(plate, 5.5f, 0.7f);
        art.Fill(plate, Palette.Ink);
        art.Fill(rim, Colour.Hex(0x8B95A3), Palette.Edge, Colour.Hex(0x454C57), Colour.Hex(0x59616D));
        art.Brush(rim, 2);
        art.Bevel(rim, 1.3f, 0.55f, 0.45f);
        art.Stroke(face, 1.6f, Palette.Ink);
        art.Fill(face, Colour.Hex(0x2B2F37), Colour.Hex(0x202329), Palette.Plate);
        art.FillRadial(face, art.Width * 0.42f, 0, art.Width * 0.7f, Colour.Hex(0x9FB4D0, 0.1f), Colour.Hex(0x9FB4D0, 0));
        art.Brush(face);
        art.Hollow(face, 3, 0.6f);

        var bracket = Corners(0, 0, 36, 0, 36, 7, 31, 11, 28, 11, 11, 28, 11, 31, 7, 36, 0, 36);
        var brackets = bracket + bracket.Mirrored(art.Width / 2);
        // The mirrored pair fills the top corners and the half turn adds the bottom two.
        // Intersecting with the plate trims their square corners to its cut ones.
        brackets = plate & brackets.Around(2, art.Width / 2, art.Height / 2);
        art.Inside(plate, () => art.Shadow(brackets, 1.4f, 0.9f));
        art.Fill(brackets, Palette.Ink);
        brackets = brackets.Grown(-1.1f);
        art.Fill(brackets, Colour.Hex(0x9AA4B1), Colour.Hex(0x66707D));
        art.Brush(brackets, 2);
        art.Bevel(brackets, 1.2f, 0.55f, 0.45f);
        // Rust clips to the shape it is given, so the face gets none. Fixed seeds put the same
        // flakes in every drawing.
        var bare = rim + brackets;
        art.Rust(bare, 10, art.Height - 6, 28, seed: 3);
        art.Rust(bare, art.Width - 4, art.Height - 24, 15, seed: 5);
        art.Rust(bare, art.Width - 22, 2, 17, seed: 8);
        art.Rivets(14, 3);
    }

    static void SunkenWell(Easel art)
    {
        var well = CutBlock(0, 0, art.Width, art.Height, 5, 2);
        // Only the lowest unit of this copy shows beneath the well, as a lit lower lip. It falls
        // in the bleed of 1.
        art.Fill(well.Moved(0, 1), Colour.White.Faded(0.16f));
        art.Fill(well, Colour.Hex(0x101115), Colour.Hex(0x1A1C22));
        art.Hollow(well, 2);
        art.Stroke(well.Grown(-0.4f), 0.8f, Palette.Ink, Palette.Edge.Faded(0.7f));
    }

    static void SmokedGlass(Easel art)
    {
        var glass = CutBlock(0, 0, art.Width, art.Height, 9, 3);
        // Shadow paints only outside the glass, so it does not darken the translucent fill.
        art.Shadow(glass, 1.6f, 0.4f);
        art.Fill(glass, Palette.Raised.Faded(0.8f), Palette.Ink.Faded(0.84f));
        art.Stroke(glass.Grown(-0.6f), 1.2f, Palette.Quiet.Faded(0.85f), Palette.Edge.Faded(0.7f));
    }

    static void NamePlate(Easel art)
    {
        var (width, height) = (art.Width, art.Height);
        var plate = Corners(5, 0, width - 5, 0, width, 5, width - 11, height - 4, width - 16, height, 16, height, 11, height - 4, 0, 5);
        var (rim, face) = (plate.Grown(-1.2f), plate.Grown(-3.6f));
        art.Shadow(plate, 2.6f, 0.8f);
        art.Fill(plate, Palette.Ink);
        art.Fill(rim, Colour.Hex(0xC3CAD3), Colour.Hex(0x6F7885), Palette.Edge);
        art.Stroke(face, 1.2f, Palette.Ink);
        art.Fill(face, Palette.Rust.Lighter(0.12f), Palette.Rust.Darker(0.08f), Palette.Rust.Darker(0.38f));
        art.Brush(face, 1.5f);
        art.Gloss(face, 0.14f);
        art.Bevel(face, 1.2f, 0.35f, 0.3f);
        art.Rivet(16, 14, 2.4f);
        art.Rivet(width - 16, 14, 2.4f);
    }

    static void GlowingFrame(Easel art)
    {
        var edge = CutBlock(0, 0, art.Width, art.Height, 10, 4);
        // Three units wide, half of it outside the sprite's size, in the bleed. The middle stays
        // clear.
        var frame = edge.Grown(1.5f) - edge.Grown(-1.5f);
        art.Blur(edge.Grown(3) - edge.Grown(-2), 3.5f, Palette.Yellow.Faded(0.8f));
        art.Fill(frame, Palette.Yellow.Lighter(0.65f), Palette.Yellow);
    }

    static void HazardTape(Easel art)
    {
        // Runs 16 units past both ends, so that the outline's upright sides fall off the canvas
        // and do not break the pattern.
        var tape = Block(-16, 0, art.Width + 32, art.Height);
        art.Hazard(tape);
        art.Gloss(tape, 0.14f);
        art.Stroke(tape, 2, Palette.Ink);
    }

    /// <summary>
    /// Dims by 0.5 in the middle and almost 0.8 in the corners, which lie 45.3 units out, just
    /// short of the radius of 46.
    /// </summary>
    static void Vignette(Easel art) => art.FillRadial(Block(0, 0, 64, 64), 32, 32, 46, Palette.Dusk.Faded(0.5f), Palette.Dusk.Faded(0.8f));

    static void SoftLight(Easel art) =>
        art.FillRadial(Disc(32, 32, 32), 32, 32, 32, Colour.White, Colour.White.Faded(0.3f), Colour.White.Faded(0));
}
