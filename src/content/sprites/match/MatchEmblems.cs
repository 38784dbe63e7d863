/*
 * Draws the icons of a match, each method building one picture in layers. Shapes are joined with
 * +, cut with - and cropped with &, and later calls paint over earlier ones, so the order of the
 * calls decides what hides what. Rocket is also a part of HomingRocket, and Skull of SelfDestruct
 * and of the wreck badge in ResultSprites, so a change to either shows there too.
 */
using RustbowlRally.Content.PickUps;
using static RustbowlRally.Content.Shape;

namespace RustbowlRally.Content;

/// <summary>The things of a match as icons, on a square of 64.</summary>
public static class MatchEmblems
{
    public static void Destination(Easel art)
    {
        // The hole's middle is one unit higher than the ring's, which leaves 6.5 units in front
        // and 4.5 behind, as if seen at a slant.
        art.Solid(Oval(32, 48, 28, 11) - Oval(32, 47, 18, 5.5f), Palette.Goal.Darker(0.15f));
        art.Solid(Corners(23, 4, 41, 4, 41, 23, 52, 23, 32, 46, 12, 23, 23, 23), Palette.Goal);
    }

    public static void Skull(Easel art)
    {
        var socket = Traced("M14 27 L28 32 C28 42 13 42 14 27 Z");
        art.Solid(
            Traced("M32 5 C53 5 59 20 56 33 C55 39 51 41 51 45 L44 48 V57 H20 V48 L13 45 C13 41 9 39 8 33 C5 20 11 5 32 5 Z"),
            Palette.Cream);
        art.Fill(socket + socket.Mirrored(32) + Corners(32, 37, 36, 45, 28, 45), Palette.Ink);
        // The lines stand 6 units apart on a jaw from 20 to 44, which makes four equal teeth.
        art.Fill(Line("M26 51 V57 M32 51 V57 M38 51 V57", 1.8f), Palette.Ink);
    }

    /// <summary>
    /// The ring is cut after the hump is joined on, and leaves a lens of radius 8.5 in its middle.
    /// </summary>
    public static void Camera(Easel art) => art.Solid(
        Block(4, 16, 56, 38, 6) + Corners(19, 17, 24, 8, 40, 8, 45, 17) - Ring(32, 35, 14, 8.5f), Palette.Cream, outline: 3);

    /// <summary>A treaded tyre on a five-spoked rim. It is lit from nowhere, so that it may turn.</summary>
    public static void Wheel(Easel art)
    {
        // Eighteen grooves, one every 20 degrees, go 3.5 units deep: the disc starts at 2 and the
        // block ends at 5.5.
        var tyre = Disc(32, 32, 30) - Block(30.5f, 0, 3, 5.5f).Around(18, 32, 32);
        art.Stroke(tyre, 2.4f, Palette.Ink);
        art.FillRadial(tyre, 32, 32, 30, Palette.Ink, Palette.Ink, Palette.Ink, Palette.Edge, Palette.Raised);
        art.Fill(Disc(32, 32, 19), Palette.Ink);
        // The five cut-outs let the ink beneath show through, and what stays between them is the
        // spokes.
        art.FillRadial(Disc(32, 32, 17.5f) - Corners(32, 25, 26.5f, 18.5f, 32, 17.3f, 37.5f, 18.5f).Around(5, 32, 32), 32, 32, 18,
            Colour.White, Palette.Chrome, Palette.Chrome * 0.7f, Colour.White);
        art.Fill(Disc(32, 32, 3.6f), Palette.Rust);
    }

    public static void Nitro(Easel art)
    {
        var bottle = Traced("M21 58 V27 C21 19 28 18 28 14 H36 C36 18 43 19 43 27 V58 Z").Grown(1);
        var valve = Block(28, 7, 8, 8) + Block(23, 3, 18, 5.5f, 2);
        art.Ink(bottle + valve);
        art.Shade(valve, Palette.Chrome, bevel: 1);
        art.Shade(bottle, Palette.Cream);
        art.Fill(Symbols.Bolt.Scaled(0.5f, 32, 47), PickUpContent.ColourOf(WeaponType.NO2).Darker(0.25f));
    }

    public static void Rocket(Easel art)
    {
        var body = Traced("M32 1 C42 12 42 28 39 46 H25 C22 28 22 12 32 1 Z");
        var fin = Corners(25, 30, 15, 43, 15, 52, 26, 45);
        art.Solid(Traced("M26 46 C25 54 29 58 32 64 C35 58 39 54 38 46 Z"), Palette.Yellow, outline: 2);
        art.Solid(fin + fin.Mirrored(32), Palette.Red);
        art.Solid(body, Palette.Cream);
        art.Fill(body & Block(0, 0, 64, 15), Palette.Red.Lighter(0.2f), Palette.Red);
        art.Solid(Disc(32, 25, 3.4f), Palette.Cyan, outline: 1.4f);
    }

    public static void HomingRocket(Easel art)
    {
        art.Solid(Ring(32, 32, 27, 23.5f) + Block(30, 0, 4, 13).Around(4, 32, 32), Colour.White, outline: 1.6f);
        art.Place(Rocket, 32, 32, 54, 45);
    }

    public static void Shield(Easel art)
    {
        var shield = Traced("M32 4 C40 10 48 11 55 11 C56 36 48 51 32 60 C16 51 8 36 9 11 C16 11 24 10 32 4 Z");
        art.Solid(shield, Palette.Cream);
        art.Fill(shield.Grown(-5), Palette.Green.Darker(0.2f), Palette.Green.Darker(0.55f));
        art.Fill(Shape.Star(32, 31, 13, 5.5f, 5), Colour.White, Palette.Cream);
    }

    public static void Bomb(Easel art)
    {
        art.Solid(Line("M41 17 Q46 7 53 10", 3), Palette.Cream, outline: 1.6f);
        art.Solid(Block(22, 11, 14, 10, 2).Turned(32, 29, 37), Palette.Chrome);
        art.Ink(Disc(29, 37, 21));
        // The light's centre lies up and to the left of the ball's, which makes the ball look
        // round.
        art.FillRadial(Disc(29, 37, 21), 22, 28, 30, Palette.Quiet, Palette.Raised, Palette.Plate);
        art.Fill(Line("M15 34 A15 15 0 0 1 25 23", 3.4f), Colour.White.Faded(0.85f));
        art.Solid(Shape.Star(54, 10, 9, 4, 6), Palette.Yellow.Lighter(0.4f), outline: 1.2f);
    }

    public static void SelfDestruct(Easel art)
    {
        art.Solid(Shape.Star(32, 32, 32, 20, 10), Palette.Yellow, outline: 2);
        // At 36 of 64 units the skull is about 27 by 29, which just fits the star's inner radius
        // of 20.
        art.Place(Skull, 32, 32, 36);
    }
}
