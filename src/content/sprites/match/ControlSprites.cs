/*
 * Draws the controls of a match and registers them with the skin. Each driving button becomes two
 * sprites of equal size, at rest and lit, from one method that takes the state as a flag; Lit
 * turns the first name into the second. These methods work in the same order: Halo underneath,
 * then the face, its details and the key's letter. Weapon icons share one lens and differ in
 * colour, emblem and turn, and Bezel is the ring for them.
 */
using RustbowlRally.Content.PickUps;
using static RustbowlRally.Content.Shape;

namespace RustbowlRally.Content;

/// <summary>The buttons of a match. A driving button is one sprite, key and all, since the tutorials raise and tint it.</summary>
public static class ControlSprites
{
    public const string Left = "steer-left", Right = "steer-right", Brake = "pedal-brake", Throttle = "pedal-throttle";
    public const string WeaponRing = "weapon-ring", View = "view";

    public static string[] Driving => [Left, Right, Brake, Throttle];

    static readonly Colour Rubber = Colour.Hex(0x3A4049);

    /// <summary>
    /// Registering and looking up both have to go through this, so that the names of the two states
    /// stay paired.
    /// </summary>
    public static string Lit(string button) => button + "-lit";

    public static void Register(Skin skin)
    {
        Button(Left, 80, 68, (art, lit) => Steering(art, lit, toRight: false));
        Button(Right, 80, 68, (art, lit) => Steering(art, lit, toRight: true));
        Button(Brake, 76, 66, BrakePedal);
        Button(Throttle, 60, 98, ThrottlePedal);
        skin.Plain(WeaponRing, 84, 84, Bezel, bleed: 14);
        skin.Icon(View, MatchEmblems.Camera);

        Weapon(WeaponType.NO2, MatchEmblems.Nitro, 30);
        Weapon(WeaponType.Rocket, MatchEmblems.Rocket, 45);
        Weapon(WeaponType.Invincible, MatchEmblems.Shield);
        Weapon(WeaponType.Bomb, MatchEmblems.Bomb);
        Weapon(WeaponType.TrackRocket, MatchEmblems.HomingRocket);
        Weapon(WeaponType.ExplosionSelf, MatchEmblems.SelfDestruct);

        void Button(string name, float width, float height, Action<Easel, bool> draw)
        {
            skin.Plain(name, width, height, art => draw(art, false), bleed: 6);
            // The glow spreads beyond the outline, so the lit sprite gets twice the bleed; the
            // size stays the same and swapping the two does not move the button.
            skin.Plain(Lit(name), width, height, art => draw(art, true), bleed: 12);
        }

        // The weapon type must have a sprite name, as the null check is overridden here.
        void Weapon(WeaponType type, Action<Easel> emblem, float degrees = 0) => skin.Icon(UIUtils.GetLaunchWeaponSpriteName(type)!, art =>
        {
            var (lens, colour) = (Disc(32, 32, 32), PickUpContent.ColourOf(type));
            art.FillRadial(lens, 32, 28, 36, colour.Lighter(0.55f), colour, colour.Darker(0.5f));
            art.Gloss(lens, 0.22f);
            art.Place(emblem, 32, 32, 50, degrees);
        });
    }

    static void Steering(Easel art, bool lit, bool toRight)
    {
        // Both buttons are drawn as the right one. Growing the corners by 5 rounds the shape out
        // to the full 80 by 68.
        var (outline, arrow) = (Corners(5, 5, 52, 5, 75, 34, 52, 63, 5, 63).Grown(5), Symbols.Chevron.Scaled(0.62f, 32, 31).Moved(15, 1));
        if (!toRight)
            (outline, arrow) = (outline.Mirrored(40), arrow.Mirrored(40));
        Halo(art, outline, lit, Palette.Yellow);
        Faces.Button(art, outline, lit ? Palette.Yellow : Rubber, shine: lit ? 1 : 0.45f);
        art.Solid(arrow, lit ? Colour.White : Palette.Yellow, outline: 1.8f);
        Key(art, toRight ? "D" : "A", toRight ? 18 : 62, 32);
    }

    static void BrakePedal(Easel art, bool lit)
    {
        var outline = Traced("M8 9 Q38 5 68 9 L63 57 Q38 60 13 57 Z").Grown(7);
        // Raising the inset pad by 1.5 leaves more of the metal showing below it than above.
        var pad = outline.Grown(-5.5f).Moved(0, -1.5f);
        Halo(art, outline, lit, Palette.Red);
        Faces.Button(art, outline, lit ? Palette.Red.Lighter(0.45f) : Palette.Chrome * 0.85f, shine: 0.7f);
        art.Stroke(pad, 2, Palette.Ink);
        art.Fill(pad, lit ? [Palette.Red, Palette.Red.Darker(0.25f)] : [Palette.Raised, Palette.Plate]);
        // Six ribs, starting at 13, 22 and so on to 58.
        for (var x = 13f; x < 62; x += 9)
            art.Shade(Block(x, 11, 5.5f, 23, 2.7f), lit ? Palette.Cream : Palette.Red.Darker(0.12f), bevel: 1);
        Key(art, "S", 38, 47);
    }

    static void ThrottlePedal(Easel art, bool lit)
    {
        var outline = Traced("M17 8 H51 Q55 50 51 90 H9 Q5 50 17 8 Z").Grown(6.5f);
        Halo(art, outline, lit, Palette.Green);
        Faces.Button(art, outline, lit ? Palette.Green.Lighter(0.15f) : Palette.Chrome * 0.85f, shine: 0.7f);
        for (var row = 0; row < 4; row++)
            for (var column = -1; column <= 1; column++)
            {
                // Holes grow, spread and drift left going down, following the pedal's slanted
                // shape: row 0 is centred on 34 with 11.5 between holes, row 3 on 31 with 14.2.
                var hole = Disc(34 - row + column * (11.5f + row * 0.9f), 15 + row * 14.5f, 3.8f + row * 0.25f);
                // A pale copy slightly lower shows as a lit lip under each hole.
                art.Fill(hole.Moved(0.4f, 1.1f), Colour.White.Faded(0.7f));
                art.Fill(hole, Palette.Ink, Palette.Raised);
            }
        Key(art, "W", 30, 79);
    }

    static void Bezel(Easel art)
    {
        var ring = Disc(42, 42, 42);
        Halo(art, ring, true, Palette.Yellow);
        art.Fill(ring, Palette.Ink);
        art.Hazard(ring.Grown(-1.5f), pitch: 14);
        art.Bevel(ring.Grown(-1.5f), 1.4f, 0.6f);
        // Covers the middle of the striped disc, so that a striped ring from 35 to 40.5 remains.
        art.Fill(Disc(42, 42, 35), Palette.Ink);
    }

    /// <summary>
    /// Has to be called before the face is painted, which then hides all but the rim of the glow.
    /// Draws nothing for a button at rest.
    /// </summary>
    static void Halo(Easel art, Shape outline, bool lit, Colour colour)
    {
        if (lit)
            art.Blur(outline.Grown(2), 3.5f, colour.Lighter(0.15f));
    }

    static void Key(Easel art, string letter, float x, float y)
    {
        const float KeySide = 21, Side = SpriteSheet.IconSide;
        // Place centres a square of the icon's side, while the key fills just its first 21 units.
        // Shifting by half the difference puts the key's own middle on (x, y), and asking for the
        // full side keeps the scale at 1.
        art.Place(key => Faces.KeyTop(new(key.Canvas, new(KeySide))), x + (Side - KeySide) / 2, y + (Side - KeySide) / 2, Side);
        art.Fill(Letters(letter, x, y - 1, 13), Palette.Plate);
    }
}
