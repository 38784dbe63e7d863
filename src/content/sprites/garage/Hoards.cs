/*
 * Paints the hoards of coins and gems that the reward and shop icons show, choosing the picture by
 * a size from 0 to 5. Coins and Gems lay out the three small sizes from tables of positions and
 * hand the larger ones to Container, which picks a sack or a chest and adds loose pieces around
 * it. The container code gets the emblem as a delegate, so coins and gems share it. Nothing is
 * kept between calls, and depth comes from painting order alone: what is drawn later lies in
 * front.
 */
using static RustbowlRally.Content.Shape;

namespace RustbowlRally.Content;

/// <summary>Coins and gems in six amounts, from a handful to an overflowing chest, each on a square of 64.</summary>
public static class Hoards
{
    public const int Sizes = 6;

    static readonly Colour Sacking = Colour.Hex(0xA9793F), Timber = Colour.Hex(0x7A4320), Iron = Colour.Hex(0x8B95A3);

    public static string CoinSprite(int size) => $"jinbi_{size}";
    public static string GemSprite(int size) => $"baoshi_{size}";

    /// <summary>
    /// Each row of the table is one size, and each entry gives a stack's middle, foot and number of
    /// coins. Entries run from back to front, so a new stack belongs where its foot fits in. A size
    /// past the table means a container, and a negative one throws.
    /// </summary>
    public static void Coins(Easel art, int size)
    {
        (float X, float Y, int Count)[][] stacks =
        [
            [(23, 48, 3)],
            [(34, 45, 7), (17, 51, 4)],
            [(22, 42, 7), (40, 42, 9), (52, 50, 5), (12, 51, 4), (30, 53, 5)],
        ];
        Ground(art);
        if (size >= stacks.Length)
        {
            Container(art, size, Emblems.Coin, Palette.Yellow);
            // The stack beside the container grows with it, from three coins to five.
            Stack(art, 10, 56, size);
            return;
        }
        foreach (var (x, y, count) in stacks[size])
            Stack(art, x, y, count);
        // The loose coin shrinks and sinks as the stacks grow: 32 wide at (42, 43) for size 0, 22
        // wide at (44, 49) for size 2.
        art.Place(Emblems.Coin, 42 + size, 43 + 3 * size, 32 - 5 * size, 10);
    }

    /// <summary>
    /// Entries hold the middle, side and turn in degrees of each gem. The big upright one comes
    /// last so that it covers the inner edges of its neighbours.
    /// </summary>
    public static void Gems(Easel art, int size)
    {
        (float X, float Y, float Side, float Turn)[][] piles =
        [
            [(45, 44, 25, 22), (28, 35, 44, -8)],
            [(15, 43, 28, -25), (49, 43, 28, 25), (32, 36, 44, 0)],
            [(32, 21, 30, 0), (18, 32, 26, -22), (46, 32, 26, 22), (11, 48, 22, -35), (53, 48, 22, 35), (32, 43, 36, 0)],
        ];
        Ground(art);
        if (size >= piles.Length)
        {
            Container(art, size, Emblems.Gem, Palette.Cyan);
            art.Place(Emblems.Gem, 10, 53, 20, -25);
            return;
        }
        foreach (var (x, y, side, turn) in piles[size])
            art.Place(Emblems.Gem, x, y, side, turn);
    }

    static void Ground(Easel art) => art.Blur(Oval(32, 56, 27, 4), 1.6f, Colour.Black.Faded(0.55f));

    static void Stack(Easel art, float x, float foot, int count)
    {
        const float Radius = 9.5f, Depth = 4, Thickness = 3.1f;
        var gold = Palette.Yellow;
        for (var i = 0; i < count; i++)
        {
            // The sine shifts each coin by at most 0.7 and depends on its index and x alone, so
            // the stack looks uneven yet comes out the same each time. Coin 0 has its face one
            // thickness above the foot; three coins on foot 48 reach up to 38.7.
            var (middle, top) = (x + MathF.Sin(i * 2.4f + x) * 0.7f, foot - (i + 1) * Thickness);
            // The lower oval and the block make the coin's side; the face then covers the block's
            // straight upper edge. Going from the bottom up lets each coin hide the face beneath
            // it.
            var edge = Oval(middle, top + Thickness, Radius, Depth) + Block(middle - Radius, top, 2 * Radius, Thickness);
            var face = Oval(middle, top, Radius, Depth);
            art.Stroke(edge + face, 1.2f, gold.Darker(0.75f));
            art.FillAcross(edge, gold.Darker(0.2f), gold.Lighter(0.5f), gold.Darker(0.1f), gold.Darker(0.45f));
            art.Fill(face, gold.Lighter(0.55f), gold.Lighter(0.1f));
            art.Stroke(Oval(middle, top, Radius * 0.68f, Depth * 0.62f), 0.7f, gold.Darker(0.3f));
        }
    }

    /// <summary>
    /// Expects sizes 3 to 5: a sack, a plain chest and a grand one. Any other size would also give
    /// the plain chest.
    /// </summary>
    static void Container(Easel art, int size, Action<Easel> piece, Colour light)
    {
        if (size == 3)
            Sack(art, piece);
        else
            Chest(art, piece, light, grand: size == 5);
        art.Place(piece, 54, 53, 18, 24);
        art.Sparkle(50, 14, 5);
        art.Sparkle(15, 21, 3.5f);
    }

    static void Sack(Easel art, Action<Easel> piece)
    {
        var bag = Traced("M21 27 C6 38 6 58 22 58 H42 C58 58 58 38 43 27 Z");
        var neck = Traced("M22 29 L14 19 Q32 26 50 19 L42 29 Z");
        art.Solid(Oval(32, 19, 18, 4), Sacking.Darker(0.55f), 1);
        // The heap goes between the dark mouth and the bag, so that the cloth hides the feet of
        // the pieces and they seem to stick out of it.
        Heap(art, piece, 19, 3, 2);
        art.Solid(bag, Sacking, 1);
        art.Fill(Line("M24 31 Q18 37 17 45 M40 31 Q46 37 47 45", 1), Sacking.Darker(0.4f));
        art.Solid(neck, Sacking, 1);
        art.Solid(Block(20, 27, 24, 3.5f, 1.7f), Palette.Red, 0.8f);
        art.Place(piece, 32, 44, 19);
    }

    static void Chest(Easel art, Action<Easel> piece, Colour light, bool grand)
    {
        var (half, wood, metal) = grand ? (26f, Palette.Red.Darker(0.25f), Palette.Yellow) : (22f, Timber, Iron);
        // Everything is laid out around x = 32: the grand chest spans 6 to 58 and the plain one 10
        // to 54, so the mirrored strap below fits both.
        var (left, width, top) = (32 - half, 2 * half, grand ? 6 : 13);
        var (lid, box) = (Block(left + 2, top, width - 4, 30, 6), Block(left, 35, width, 22, 2));
        art.Solid(lid, metal.Darker(0.15f), 1);
        art.Fill(lid.Grown(-2.5f), wood.Darker(0.6f), wood.Darker(0.25f));
        art.Blur(Oval(32, 27, half - 4, 11), 4, light.Lighter(0.3f));
        // The heap stands in front of the lid and its glow, and the box, painted next from y = 35
        // down, cuts off its lower part.
        Heap(art, piece, 34, grand ? 6 : 5, grand ? 4 : 2);
        art.Solid(box, wood, 1);
        art.Fill(Block(left, 44, width, 0.7f) + Block(left, 50, width, 0.7f), wood.Darker(0.5f));
        var strap = Block(left + 4, 35, 5, 22);
        art.Solid(Block(left - 1, 35, width + 2, 4.5f, 1) + strap + strap.Mirrored(32), metal, 0.6f);
        art.Solid(CutBlock(27, 37, 10, 12, 2), metal, 0.7f);
        art.Fill(Disc(32, 42, 1.7f) + Block(31.2f, 42, 1.6f, 4), Palette.Ink);
        // These are the middles of the two straps: left + 6.5, and its mirror image 64 - (left +
        // 6.5).
        foreach (var x in (float[])[left + 6.5f, 57.5f - left])
            art.Rivet(x, 52, 1.1f);
    }

    /// <summary>Rows that narrow upwards, drawn from the top so that the lower ones lie in front.</summary>
    static void Heap(Easel art, Action<Easel> piece, float foot, int across, int rows)
    {
        // Row r holds across - r pieces, 8 apart and centred on 32: with three across, the lowest
        // row sits at 24, 32 and 40 and the next at 28 and 36. Odd pieces sit 1 lower, and the
        // sine tilts each by up to 35 degrees, the same way each time. Keep rows at or below
        // across, or the top rows are empty.
        for (var row = rows - 1; row >= 0; row--)
            for (var i = 0; i < across - row; i++)
                art.Place(piece, 32 + (i - (across - row - 1) / 2f) * 8, foot - row * 5.5f + i % 2, 14, MathF.Sin(i * 5 + row * 3) * 35);
    }
}
