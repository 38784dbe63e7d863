/*
 * Registers the pictures of a result under the names by which the skin knows them. Badges and
 * crests are separate sprites: Medal draws one badge for each rank, while Won and Lost draw the
 * crests that lie behind. A crest is built from back to front, with Flags first, then the cup if
 * there is one, then Ribbon over the lower ends of both. All of them measure from the constants
 * for size and middle, so those must change together with the fixed coordinates of the ribbon.
 */
using static RustbowlRally.Content.Shape;

namespace RustbowlRally.Content;

/// <summary>The result panels' crests: a badge for the rank, over two flags and a ribbon.</summary>
public static class ResultSprites
{
    public const string Victory = "crest-victory", Defeat = "crest-defeat", Wreck = "badge-wreck", Rays = "rays";

    /// <summary>The badge's middle lies this far above the crest's.</summary>
    public const float BadgeRise = 20;

    const float Width = 360, Height = 150, Middle = Width / 2, BadgeY = Height / 2 - BadgeRise, BadgeSide = 108;

    /// <summary>
    /// By rank, from the first. Medal gives lower ranks a plain colour, so the list may be shorter
    /// than the ranks.
    /// </summary>
    static readonly Colour[] Metals = [Palette.Yellow, Colour.Hex(0xC9D2DC), Colour.Hex(0xD9843F)];

    public static void Register(Skin skin)
    {
        foreach (var rank in Enumerable.Range(1, UIUtils.LowestRank))
            skin.Plain(UIUtils.GetRankValue(rank)!, BadgeSide, BadgeSide, art => Medal(art, rank), bleed: 5);
        // A size of 112 still fits the side of 108, since the skull fills only part of its square:
        // about 84 by 91.
        skin.Plain(Wreck, BadgeSide, BadgeSide, art => art.Place(MatchEmblems.Skull, 54, 57, 112, -7), bleed: 5);
        skin.Plain(Victory, Width, Height, art => Won(art, withCup: false), bleed: 6);
        skin.Plain(UIUtils.ModeDeathSuccess, Width, Height, art => Won(art, withCup: true), bleed: 6);
        skin.Plain(Defeat, Width, Height, Lost, bleed: 6);
        // Twelve rays, one every 30 degrees, each about 14 degrees wide. They fade out at 126,
        // just before the sprite's edge at 128.
        skin.Plain(Rays, 256, 256, art => art.FillRadial(
            Corners(128, 128, 112, 0, 144, 0).Around(12, 128, 128), 128, 128, 126,
                Colour.White, Colour.White.Faded(0.4f), Colour.White.Faded(0)));
    }

    /// <summary>A cogwheel with the rank struck into it.</summary>
    static void Medal(Easel art, int rank)
    {
        const float Centre = BadgeSide / 2;
        var metal = rank <= Metals.Length ? Metals[rank - 1] : Palette.Quiet;
        // The teeth reach down to 10 while the disc starts at 8, so no gap opens at their roots.
        var cog = Disc(Centre, Centre, 46)
            + Corners(Centre - 4.5f, 1, Centre + 4.5f, 1, Centre + 7, 10, Centre - 7, 10).Around(14, Centre, Centre);
        var field = Disc(Centre, Centre, 36);
        art.Solid(cog, metal);
        art.Stroke(Disc(Centre, Centre, 41), 1.2f, metal.Darker(0.4f), metal.Lighter(0.5f));
        art.Stroke(field, 2.4f, Palette.Ink);
        art.FillRadial(field, Centre, Centre - 10, 46, metal.Darker(0.5f), Palette.Plate);
        art.Hollow(field, 3);
        art.Chunky($"{rank}", Centre - 10, Centre, 62, metal);
        // The word table needs an entry for each rank that Register counts through.
        art.Chunky(DocumentData.UI_GAME_PlayerRankWord[rank - 1], Centre + 19, Centre - 6, 21, metal);
        art.Sparkle(24, 20, 11);
    }

    static void Won(Easel art, bool withCup)
    {
        Flags(art, Palette.Yellow, Palette.Cream, Palette.Raised);
        if (withCup)
            art.Place(cup => Emblems.Trophy(cup, Palette.Yellow), Middle, BadgeY + 6, 108);
        Ribbon(art, "VICTORY", Palette.Red, Palette.Yellow.Lighter(0.25f));
    }

    static void Lost(Easel art)
    {
        Flags(art, Palette.Quiet, Palette.Red.Darker(0.35f), Palette.Plate);
        Ribbon(art, "DEFEAT", Palette.Edge, Palette.Cream);
    }

    /// <summary>Two chequered flags, flying outwards from behind the badge.</summary>
    static void Flags(Easel art, Colour pole, Colour light, Colour dark)
    {
        const int Columns = 7, Rows = 4;
        foreach (var side in (int[])[-1, 1])
        {
            var cells = Enumerable.Range(0, Columns * Rows).Select(i => (Column: i % Columns, Row: i / Columns)).ToArray();
            // All the ink goes down before any colour. Inked one by one, each cell would smear
            // over its neighbours, but so the ink shows only round the whole flag.
            foreach (var (column, row) in cells)
                art.Stroke(Cell(column, row), 5, Palette.Ink);
            foreach (var (column, row) in cells)
            {
                // Uses the same wave as the ripple in At, but as a cosine, so the cloth is
                // brightest where the ripple climbs. The factor runs from 0.72 to 1.
                var colour = ((column + row) % 2 == 0 ? light : dark) * (0.86f + 0.14f * MathF.Cos(column * 1.15f));
                art.Stroke(Cell(column, row), 0.4f, colour);
                art.Fill(Cell(column, row), colour);
            }
            // Drawn after the cloth to cover its inner edge, which slants along with the pole.
            art.Solid(Line($"M{Middle + side * 16} 116 L{Middle + side * 66} 18", 5) + Disc(Middle + side * 67, 16, 5.5f),
                pole, outline: 1.8f);

            Shape Cell(int column, int row) =>
                Corners([.. At(column, row), .. At(column + 1, row), .. At(column + 1, row + 1), .. At(column, row + 1)]);

            // Each row steps back towards the middle to follow the pole. On the right, the top
            // outer corner (7, 0) comes to about x 352 and y 49, still inside the width of 360.
            float[] At(int column, int row) =>
                [Middle + side * (64 + 15.5f * column - 7.4f * row), 25 + 14.5f * row + 4.2f * column - 5 * MathF.Sin(column * 1.15f)];
        }
    }

    static void Ribbon(Easel art, string text, Colour cloth, Colour letters)
    {
        var tail = Corners(34, 112, 84, 112, 84, 147, 34, 147, 47, 129.5f);
        var fold = Corners(66, 141, 84, 141, 84, 147);
        var band = Traced("M66 103 Q180 95 294 103 V142 Q180 134 66 142 Z");
        art.Solid(tail + tail.Mirrored(Middle), cloth.Darker(0.3f), outline: 1.8f);
        art.Fill(fold + fold.Mirrored(Middle), Palette.Ink);
        art.Solid(band, cloth.Darker(0.12f), outline: 1.8f);
        art.Chunky(text, Middle, 120, 31, letters);
    }
}
