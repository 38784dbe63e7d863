/*
 * Draws each icon on the caller's easel, in coordinates from 0 to 64 with y running downwards.
 * Every method builds its shapes first and then paints them from back to front, so the order of
 * the calls decides what covers what. Symmetrical parts are drawn once and mirrored at x = 32, the
 * middle.
 */
using static RustbowlRally.Content.Shape;

namespace RustbowlRally.Content;

/// <summary>The icons of things worth having, on a square of 64. <see cref="Easel.Place"/> puts them into larger pictures.</summary>
public static class Emblems
{
    public static void Coin(Easel art)
    {
        // The centre lies above the middle to leave room for the coin's edge, 4 lower: the two
        // together reach from y = 3.5 to 59.5.
        var (coin, field) = (Disc(32, 29.5f, 26), Disc(32, 29.5f, 19.5f));
        // With equal inner and outer radii, a star of three points is a regular hexagon. The class
        // name is needed, since this class has a Star of its own.
        var nut = Shape.Star(32, 29.5f, 14, 14, 3) - Disc(32, 29.5f, 5.5f);
        art.Ink(coin + coin.Moved(0, 4));
        art.Fill(coin.Moved(0, 4), Palette.Yellow.Darker(0.38f));
        art.Shade(coin, Palette.Yellow.Lighter(0.1f));
        art.Fill(field, Palette.Yellow.Darker(0.28f), Palette.Yellow.Darker(0.06f));
        art.Rim(field, 1.8f, Palette.Yellow.Darker(0.48f));
        art.Fill(nut.Moved(0.6f, 1.8f), Palette.Yellow.Darker(0.48f));
        art.Shade(nut, Palette.Yellow.Lighter(0.3f), bevel: 1.2f);
        art.Sparkle(16, 13, 8);
    }

    public static void Gem(Easel art)
    {
        var blue = Palette.Cyan;
        var gem = Corners(17, 9, 47, 9, 60, 25, 32, 58, 4, 25);
        art.Ink(gem);
        // This stays visible as the facet at the upper right, (47, 9), (60, 25), (44, 25), the
        // only one that isn't painted below. The facets share their corners, so move a corner in
        // each of them.
        art.Fill(gem, blue);
        art.Fill(Corners(17, 9, 20, 25, 4, 25), blue.Lighter(0.45f));
        art.Fill(Corners(17, 9, 32, 9, 20, 25), blue.Lighter(0.8f));
        art.Fill(Corners(32, 9, 44, 25, 20, 25), blue.Lighter(0.6f), blue.Lighter(0.3f));
        art.Fill(Corners(32, 9, 47, 9, 44, 25), blue.Lighter(0.55f));
        art.Fill(Corners(4, 25, 20, 25, 32, 58), blue.Darker(0.14f));
        art.Fill(Corners(20, 25, 44, 25, 32, 58), blue, blue.Lighter(0.4f));
        art.Fill(Corners(44, 25, 60, 25, 32, 58), blue.Darker(0.38f));
        art.Sparkle(19, 14, 9);
    }

    /// <summary>A star with a ridge down each point.</summary>
    public static void Star(Easel art, Colour metal)
    {
        var star = Shape.Star(32, 33.5f, 29, 14, 5);
        art.Solid(star, metal);
        // The wedge spans 36 degrees clockwise from straight up, half of a point's 72. Five copies
        // therefore darken one side of each point, and clipping cuts off what reaches past the
        // star.
        art.Inside(star, () => art.Fill(Corners(32, 33.5f, 32, 0, 56, 0.5f).Around(5, 32, 33.5f), metal.Darker(0.4f).Faded(0.45f)));
    }

    public static void Trophy(Easel art, Colour metal)
    {
        var handle = Line("M17 13 H7 C7 25 12 30 21 31", 4.5f);
        var handles = handle + handle.Mirrored(32);
        var cup = Traced("M15 5 H49 V17 C49 46 15 46 15 17 Z");
        var (stem, foot) = (Corners(28, 36, 36, 36, 35, 44, 41, 50, 23, 50, 29, 44), Block(17, 49, 30, 9, 2));
        // Inked as one shape before any part is painted, so that the outline runs around the whole
        // and not between the parts.
        art.Ink(handles + cup + stem + foot);
        art.Shade(handles + stem, metal.Darker(0.15f), bevel: 1.2f);
        art.FillAcross(cup, metal, metal.Lighter(0.7f), metal, metal.Darker(0.15f), metal.Darker(0.38f));
        art.Shade(Block(13.5f, 4, 37, 5, 2), metal, bevel: 1);
        art.Fill(Shape.Star(32, 22, 8.5f, 3.8f, 5), metal.Darker(0.45f));
        art.Shade(foot, Palette.Edge, bevel: 1.2f);
    }

    /// <summary>A green shield with two stripes of rank.</summary>
    public static void Experience(Easel art)
    {
        // A hexagon again, through equal radii.
        var shield = Shape.Star(32, 31, 28, 28, 3);
        var stripe = Corners(32, 14, 46, 25, 46, 33, 32, 22, 18, 33, 18, 25);
        art.Solid(shield, Palette.Chrome);
        // Ink at 3 units in and green at 4 leave a dark line of 1 unit inside the chrome border.
        art.Fill(shield.Grown(-3), Palette.Ink);
        art.Shade(shield.Grown(-4), Palette.Green.Darker(0.08f));
        // The shadow of both stripes, 2 lower, has to be painted before them. A stripe is 8 high
        // and the next starts 13 below, which leaves a gap of 5.
        art.Fill((stripe + stripe.Moved(0, 13)).Moved(0, 2), Palette.Green.Darker(0.55f));
        art.Fill(stripe + stripe.Moved(0, 13), Colour.White, Palette.Cream);
    }

    public static void Padlock(Easel art)
    {
        var body = Block(10, 26, 44, 32, 6);
        // The shackle's ends reach down to y = 30 and the body starts at 26, so painting the body
        // afterwards hides them.
        art.Solid(Line("M20 30 V20 A12 12 0 0 1 44 20 V30", 7), Palette.Chrome);
        art.Solid(body, Palette.Yellow.Darker(0.08f));
        art.Fill(Disc(32, 38, 5) + Corners(30, 40, 34, 40, 36, 51, 28, 51), Palette.Ink);
    }

    public static void Gift(Easel art)
    {
        var loop = Traced("M32 19 C26 1 10 4 15 14 C17 18 24 19 32 19 Z");
        var (box, lid) = (Block(10, 28, 44, 29, 2), Block(6, 19, 52, 12, 2));
        art.Solid(loop + loop.Mirrored(32), Palette.Yellow);
        art.Solid(box, Palette.Red.Darker(0.1f));
        art.Shade(Block(27, 28, 10, 29), Palette.Yellow.Darker(0.1f), bevel: 1);
        // The lid comes after the box and its ribbon, because it overlaps their top by 3 units.
        art.Solid(lid, Palette.Red, outline: 2);
        art.Shade(Block(26, 19, 12, 12), Palette.Yellow, bevel: 1);
    }

    public static void Blast(Easel art)
    {
        // Both stars are turned by the same angle about the same centre, so their points stay
        // lined up.
        art.Solid(Shape.Star(32, 31, 28, 16, 8).Turned(10, 32, 31), Palette.Rust.Lighter(0.05f));
        art.FillRadial(Shape.Star(32, 31, 17, 9, 8).Turned(10, 32, 31), 32, 31, 17, Colour.White,
            Palette.Yellow.Lighter(0.3f), Palette.Yellow);
    }
}
