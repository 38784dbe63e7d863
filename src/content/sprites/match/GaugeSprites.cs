/*
 * Draws the instruments of the match screen and registers them by name. Housing is the common
 * base: it paints a dark face in a steel rim and returns the face, which the dial, clock and rank
 * plates then decorate or clip to. The map frame uses it for the rim alone, with a translucent
 * pane inside. The needle and lamps are sprites of their own, apart from the dial, and the public
 * sweep and lamp count describe the scale that DialFace paints.
 */
using static RustbowlRally.Content.Shape;

namespace RustbowlRally.Content;

/// <summary>The instruments of the match screen: the dial, the clock's and the rank's plates, and the map's frame and markers.</summary>
public static class GaugeSprites
{
    public const string Dial = "dial", Needle = "dial-needle", DialLamp = "dial-lamp", RankPlate = "rank-plate", FeedStrip = "feed-strip";
    public const string MapFrame = "map-frame", MapArrow = "map-arrow", MapCar = "map-car";
    public const string Destination = "match-destination", Skull = "match-skull", Wheel = "match-wheel";

    /// <summary>The dial's scale runs this many degrees to either side of straight up.</summary>
    public const float DialSweep = 112;

    /// <summary>
    /// Also the number of steps on the painted scale, which therefore has 21 marks.
    /// </summary>
    public const int DialLamps = 20;

    const float DialRadius = 58;

    public static void Register(Skin skin)
    {
        skin.Plain(Dial, 2 * DialRadius, 2 * DialRadius, DialFace, bleed: 6);
        skin.Plain(Needle, 8, 30, NeedleBlade, bleed: 4);
        skin.Plain(DialLamp, 8, 7, art => art.Fill(Corners(0, 0, 8, 0, 7.3f, 7, 0.7f, 7), Colour.White, Colour.White * 0.8f), bleed: 1);
        skin.Plain(RankPlate, 98, 60, RankFace, bleed: 6);
        skin.Plain(FeedStrip, 150, 24, Tape, bleed: 4);
        // The slice border of 24 takes in the cut corners and the rim, so stretching the frame
        // affects only its straight parts and the pane.
        skin.Sliced(MapFrame, 120, 120, 24, MapWindow, bleed: 6);
        skin.Icon(MapArrow, art => art.Solid(Corners(32, 3, 56, 57, 32, 44, 8, 57), Colour.White, outline: 5));
        skin.Icon(MapCar, art => art.Solid(Disc(32, 30, 23), Palette.Red.Lighter(0.1f), outline: 7));
        skin.Icon(Destination, MatchEmblems.Destination);
        skin.Icon(Skull, MatchEmblems.Skull);
        skin.Icon(Wheel, MatchEmblems.Wheel);

        Clock(UIUtils.GameModeBG_Combat, Palette.Rust);
        Clock(UIUtils.GameModeBG_KingCup, Palette.Yellow);
        Clock(UIUtils.GameModeBG_Race, Palette.Cyan);

        // The three clocks differ only in the colour of their glow and stripe.
        void Clock(string name, Colour colour) => skin.Plain(name, 176, 54, art => ClockPlate(art, colour), bleed: 6);
    }

    /// <summary>A dark face in a steel rim.</summary>
    /// <returns>The face.</returns>
    static Shape Housing(Easel art, Shape outline, float rimWidth = 4)
    {
        // The rim stops 1.1 short of the outline, leaving a thin dark edge, and the face is inset
        // by the rim's width. Each layer covers the middle of the one before, so the order
        // matters.
        var (rim, face) = (outline.Grown(-1.1f), outline.Grown(-rimWidth));
        art.Shadow(outline, 2, 0.55f);
        art.Fill(outline, Palette.Ink);
        art.Fill(rim, Colour.Hex(0xC3CAD3), Colour.Hex(0x6F7885), Colour.Hex(0x454C57));
        art.Bevel(rim, 1, 0.5f, 0.3f);
        art.Stroke(face, 1.4f, Palette.Ink);
        art.Fill(face, Palette.Raised, Palette.Plate, Colour.Hex(0x121317));
        art.Hollow(face, 2, 0.6f);
        return face;
    }

    static void DialFace(Easel art)
    {
        const float Middle = DialRadius;
        var face = Housing(art, Disc(Middle, Middle, DialRadius), 5);
        for (var tick = 0; tick <= DialLamps; tick++)
        {
            // Even ticks are long and odd ones short, both starting at the same distance from the
            // rim.
            var mark = tick % 2 == 0 ? Block(Middle - 0.9f, 17.5f, 1.8f, 6.5f) : Block(Middle - 0.5f, 17.5f, 1, 3.5f);
            // Turns run evenly from -112 over 0 at tick 10 to 112 at tick 20, which is 11.2
            // degrees a step. The 2f keeps the division from being done in whole numbers. Ticks
            // from 16 on, the last fifth, are red.
            art.Fill(mark.Turned(DialSweep * (2f * tick / DialLamps - 1), Middle, Middle),
                tick < 0.8f * DialLamps ? Palette.Cream : Palette.Red);
        }
        var hub = Disc(Middle, Middle, 28);
        art.Fill(hub, Palette.Ink);
        art.Stroke(hub, 1.2f, Palette.Quiet, Palette.Raised);
        // The reflection is a large oval that overlaps the rim, so it is clipped to the face.
        art.Inside(face, () => art.Fill(Oval(Middle - 14, 12, 62, 40), Colour.White.Faded(0.13f), Colour.White.Faded(0.01f)));
    }

    static void NeedleBlade(Easel art)
    {
        // The tip is at the top and the wide end at y = 30, so unturned the needle points straight
        // up.
        var blade = Corners(3.2f, 0, 4.8f, 0, 7, 30, 1, 30);
        art.Blur(blade.Grown(0.6f), 1.3f, Palette.Ink);
        art.Fill(blade, Colour.White, Colour.Hex(0xFF7A3C), Palette.Red);
    }

    static void ClockPlate(Easel art, Colour colour)
    {
        // The upper edge lies at -8, above the sprite and its bleed of 6, so the plate looks as if
        // it hung from beyond the top.
        var face = Housing(art, Corners(-2, -8, 178, -8, 162, 48, 155, 54, 21, 54, 14, 48));
        art.Inside(face, () =>
        {
            // The glow gathers towards the bottom and ends in a bright stripe at 46 to 50, where
            // the face ends. Clipping fits both to the slanting sides.
            art.Fill(Block(0, 22, 176, 28), colour.Faded(0), colour.Faded(0.35f));
            art.Fill(Block(0, 46, 176, 4), colour.Lighter(0.3f), colour);
        });
    }

    static void RankFace(Easel art)
    {
        var face = Housing(art, Corners(8, 0, 98, 0, 86, 60, 0, 60, 0, 8));
        // Repaints the dark face in rust and keeps the steel rim.
        art.Fill(face, Palette.Rust.Lighter(0.1f), Palette.Rust.Darker(0.1f), Palette.Rust.Darker(0.42f));
        art.Brush(face, 1.5f);
        art.Gloss(face, 0.13f);
        art.Bevel(face, 1.2f);
    }

    static void MapWindow(Easel art)
    {
        var outline = CutBlock(0, 0, art.Width, art.Height, 5);
        var pane = outline.Grown(-5.5f);
        // The rim is painted only outside the pane. Housing fills its whole outline with opaque
        // colours, which would otherwise show through the pane and hide the map behind it.
        art.Outside(pane, () => Housing(art, outline, 5));
        art.Fill(pane, Palette.Plate.Faded(0.88f));
        art.Hollow(pane, 3);
    }

    /// <summary>Pale, since the player's name on it is pure red.</summary>
    static void Tape(Easel art)
    {
        // The right end is cut at a slant, 6 shorter at the bottom than at the top.
        var tape = Corners(0, 0, art.Width, 0, art.Width - 6, art.Height, 0, art.Height);
        art.Shadow(tape, 1.3f);
        art.Fill(tape, Colour.White.Faded(0.94f), (Palette.Cream * 0.9f).Faded(0.94f));
        art.Fill(Block(0, 0, 4, art.Height), Palette.Rust);
        // Comes last so that the outline also runs over the rust strip at the left end.
        art.Stroke(tape, 1, Palette.Ink);
    }
}
