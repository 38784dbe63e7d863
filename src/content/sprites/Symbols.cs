/*
 * Builds icon outlines by joining and cutting simple shapes, anew at each access. With one colour
 * to draw in, inner details must be holes. Joins and cuts run from left to right, so a cut affects
 * only what stands before it, and a part added after it stays whole.
 */
using static RustbowlRally.Content.Shape;

namespace RustbowlRally.Content;

/// <summary>The outlines of the one-coloured icons, on a square of 64.</summary>
public static class Symbols
{
    public static Shape Tick => Line("M9 32 L25 47 L55 14", 13, round: false);
    public static Shape Plus => Block(25, 5, 14, 52, 2.5f) + Block(6, 24, 52, 14, 2.5f);
    public static Shape Chevron => Corners(14, 6, 31, 6, 53, 31, 31, 56, 14, 56, 35, 31);
    public static Shape Back => Traced("M4 26 L27 6 V18 C48 18 60 30 58 56 C53 41 44 35 27 35 V46 Z");
    /// <summary>
    /// Growing the triangle by 2.5 also rounds its corners.
    /// </summary>
    public static Shape Play => Corners(17, 9, 54, 31, 17, 53).Grown(2.5f);
    public static Shape Pause => Block(12, 8, 15, 46, 3) + Block(37, 8, 15, 46, 3);
    public static Shape Bolt => Corners(38, 3, 11, 36, 28, 36, 23, 60, 53, 24, 35, 24, 44, 3);
    public static Shape Heart => Traced("M32 57 C12 43 5 33 5 22 C5 6 25 2 32 17 C39 2 59 6 59 22 C59 33 52 43 32 57 Z");
    /// <summary>
    /// Around copies only the tooth, eight times at 45 degrees. Its base at y 14 lies inside the
    /// disc, whose top is at 11, so no gap shows.
    /// </summary>
    public static Shape Gear => Disc(32, 31, 20) + Corners(27.5f, 4, 36.5f, 4, 39, 14, 25, 14).Around(8, 32, 31) - Disc(32, 31, 9);
    public static Shape Restart => Line("M46 18 A19.5 19.5 0 1 0 50.5 38", 11, round: false) + Corners(58, 4, 58, 29, 33, 27);
    public static Shape Video => Block(4, 13, 41, 36, 6) + Corners(43, 27, 60, 16, 60, 46, 43, 35) - Corners(17, 20, 35, 31, 17, 42);

    public static Shape Home =>
        Corners(32, 5, 61, 32, 52, 32, 52, 56, 38, 56, 38, 38, 26, 38, 26, 56, 12, 56, 12, 32, 3, 32) + Block(43, 9, 8, 16);

    public static Shape Cart =>
        Line("M6 9 H14 L23 42 H51", 6) + Corners(16, 15, 60, 15, 54, 34, 21, 36) + Disc(26, 53, 5.5f) + Disc(47, 53, 5.5f);

    /// <summary>
    /// Upright, it runs from y -2 to 65, longer than the square; the turn of 45 degrees brings both
    /// ends inside. The notch starts at -4, above the head, so that the jaw is open.
    /// </summary>
    public static Shape Wrench =>
        (Disc(32, 13, 15) + Block(26, 20, 12, 45, 6) - Corners(25.5f, -4, 38.5f, -4, 38.5f, 12, 32, 16, 25.5f, 12)).Turned(45, 32, 31);

    public static Shape Stopwatch =>
        Disc(32, 36, 22) + Block(24, 3, 16, 7, 2) + Block(29, 8, 6, 8) + Line("M48 19 L52 15", 7) - Line("M32 22 V37 L41 42", 6);

    public static Shape Clipboard =>
        Block(10, 9, 44, 49, 5) + Block(22, 3, 20, 12, 3) - Line("M20 23 H44 M20 35 H44 M20 47 H36", 5.5f);

    public static Shape Speaker =>
        Corners(4, 22, 15, 22, 31, 8, 31, 54, 15, 40, 4, 40) + Line("M40 22 Q47 31 40 40 M49 12 Q64 31 49 50", 5.5f);

    public static Shape Notes =>
        Oval(16, 49, 10, 8) + Oval(45, 43, 10, 8) + Corners(20, 11, 55, 4, 55, 43, 49, 43, 49, 17, 26, 22, 26, 49, 20, 49);

    /// <summary>
    /// The clapper hangs from y 51, four units below the bell, so that the two stay distinct in one
    /// colour.
    /// </summary>
    public static Shape Bell =>
        Traced("M7 47 C15 39 14 34 15 25 C17 4 47 4 49 25 C50 34 49 39 57 47 Z") + Disc(32, 8, 4.5f) + Traced("M24 51 A8 8 0 0 0 40 51 Z");
}
