/*
 * Draws the mode emblems, trophies and task stars on the icon square and registers them under the
 * names UIUtils defines. Trophies and stars come from Emblems with a colour chosen here, while the
 * mode emblems have their own methods. Skull is not registered here but called from outside with a
 * pose, which lets an animation draw it at several stages. It shares CrossedSpanners with Crash,
 * and each picture builds up from back to front.
 */
using static RustbowlRally.Content.Shape;

namespace RustbowlRally.Content;

/// <summary>The emblems of the four modes, the trophies and the level task's star.</summary>
public static class ModeSprites
{
    static readonly Colour Steel = Colour.Hex(0xC3CAD3);

    public static void Register(Skin skin)
    {
        skin.Icon(UIUtils.Mode_CombatSprite, Crash);
        skin.Icon(UIUtils.Mode_KindomSprite, Crown);
        skin.Icon(UIUtils.Mode_RacingSprite, Flag);
        skin.Icon(UIUtils.LevelSelection_Tropy_No1, art => Emblems.Trophy(art, Palette.Yellow));
        skin.Icon(UIUtils.LevelSelection_Tropy_No2, art => Emblems.Trophy(art, Steel));
        skin.Icon(UIUtils.LevelSelection_Tropy_No3, art => Emblems.Trophy(art, Colour.Hex(0xC47A3C)));
        skin.Icon(UIUtils.Settle_LevelTaskCompleted, art => Emblems.Star(art, Palette.Yellow));
        skin.Icon(UIUtils.Settle_LevelTaskFail, art => Emblems.Star(art, Palette.Edge));
    }

    /// <param name="gape">How far the jaw hangs open.</param>
    /// <param name="glare">How brightly the eyes burn, 0 to 1.</param>
    public static void Skull(Easel art, float gape, float glare)
    {
        var head = Traced("M32 5 C47 5 54 15 53 27 C53 31 50 33 52 38 L43 42 V47 H21 V42 L12 38 C14 33 11 31 11 27 C10 15 17 5 32 5 Z");
        // Jaw, lower teeth and mouth all take the same gape; if one missed it, the teeth would
        // leave the jaw or a gap would open.
        var jaw = Traced("M18 43 L22 49 H42 L46 43 L45 54 L38 59 H26 L19 54 Z").Moved(0, gape);
        var eye = Traced("M16 23 L29 28 C29 37 15 37 16 23 Z");
        CrossedSpanners(art, 1.12f);
        // The dark mouth reaches from behind the head to 52 + gape, so it fills the opening
        // however far the jaw drops.
        art.Fill(Block(21, 42, 22, 10 + gape), Palette.Ink);
        art.Solid(jaw, Palette.Cream * 0.9f, 1.4f);
        // The head comes after the jaw and hides its upper rim.
        art.Solid(head, Palette.Cream, 1.4f);
        art.Fill(eye + eye.Mirrored(32) + Corners(32, 32, 36, 40, 32, 38.5f, 28, 40), Palette.Ink);
        // The upper teeth and the crack in the skull belong to the head and stay put.
        art.Fill(Line("M25.5 43 V47 M30 43 V47 M34 43 V47 M38.5 43 V47 M38 5.5 L35 11 L38 14 L36 19", 0.9f), Palette.Ink);
        art.Fill(Line("M25.5 49 V53 M30 49 V53 M34 49 V53 M38.5 49 V53", 0.9f).Moved(0, gape), Palette.Ink);
        foreach (var x in (float[])[22.5f, 41.5f])
        {
            // At glare 0 a faint red spot of radius 2 and a yellow one of 1 remain; at 1 they grow
            // to 4.5 and 2.
            art.Blur(Disc(x, 29.5f, 2 + 2.5f * glare), 1.5f, Palette.Red);
            art.Fill(Disc(x, 29.5f, 1 + glare), Palette.Yellow.Lighter(glare * 0.6f));
        }
    }

    static void Crash(Easel art)
    {
        Emblems.Blast(art);
        CrossedSpanners(art, 0.86f);
    }

    static void CrossedSpanners(Easel art, float scale)
    {
        var spanner = Symbols.Wrench.Scaled(scale, 32, 31);
        // The mirrored spanner lies behind and is darker, which keeps the two apart where they
        // cross.
        art.Solid(spanner.Mirrored(32), Steel * 0.8f, 1.8f);
        art.Solid(spanner, Steel, 1.8f);
    }

    static void Crown(Easel art)
    {
        // The three discs sit on the tips of the points and join them in one outline.
        var points = Corners(11, 48, 7, 19, 21, 31, 32, 12, 43, 31, 57, 19, 53, 48) + Disc(7, 17, 4) + Disc(32, 10, 4.5f) + Disc(57, 17, 4);
        art.Solid(points, Palette.Yellow);
        art.Solid(Block(9, 45, 46, 10, 3), Palette.Yellow.Darker(0.15f), 2);
        art.Solid(Corners(32, 27, 37, 34, 32, 41, 27, 34), Palette.Red, 1);
        art.Sparkle(19, 37, 5);
    }

    static void Flag(Easel art)
    {
        var cloth = Traced("M13 9 C28 0 40 18 59 9 V39 C40 48 28 30 13 39 Z");
        art.Solid(cloth, Colour.White);
        // Clipping to the cloth trims the squares to its waving edge, so they may start above it
        // and end below.
        art.Inside(cloth, () =>
        {
            float[] wave = [-3, -2, 2, 2.5f];
            // Even columns start at row -2 and odd ones at -1, which makes the chequers alternate.
            // Four columns of 11.5 from x = 13 end at 59, the cloth's far edge, and each is
            // shifted by its entry in wave to follow the folds.
            for (var column = 0; column < wave.Length; column++)
                for (var row = column % 2 - 2; row < 5; row += 2)
                    art.Fill(Block(13 + column * 11.5f, 9 + row * 10 + wave[column], 11.5f, 10), Palette.Raised, Palette.Plate);
        });
        // The pole comes last, to cover the cloth's near edge.
        art.Solid(Block(8, 6, 6, 53, 3) + Disc(11, 7, 4.5f), Palette.Cyan, 2);
    }
}
