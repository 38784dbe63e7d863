/*
 * Registers the sprites of the controls and draws them in code. Register ties each name to a
 * drawing method, which sizes its shapes by the easel wherever the sprite has no fixed grid. Most
 * faces are stacked alike: shadow, ink outline, darker body, lit top, then highlights, each
 * covering part of the one before. The public methods let other drawings reuse the same look.
 */
using static RustbowlRally.Content.Shape;

namespace RustbowlRally.Content;

/// <summary>The sprites of the things that are pressed or read off: buttons, switches, tabs, bars, pips and keys.</summary>
public static class Faces
{
    public const string Main = "button-main", Steel = "button-steel", Green = "button-green", Red = "button-red", Cyan = "button-cyan";
    public const string Unavailable = "button-unavailable", SwitchOn = "switch-on", SwitchOff = "switch-off";
    public const string TabOpen = "tab-open", TabShut = "tab-shut", BarFill = "bar-fill", PipLit = "pip-lit", PipDark = "pip-dark";
    public const string Key = "key", Alert = "alert", Calm = "calm";

    static readonly Colour Gunmetal = Colour.Hex(0x4B535F);

    public static void Register(Skin skin)
    {
        // The bleed is wider than for the other buttons because this one glows beyond its outline.
        // The corner stripes end about 24 units along the edges, within the 25 given here.
        skin.Sliced(Main, 180, 52, 25, MainButton, bleed: 12);
        skin.Sliced(Steel, 140, 44, 14, art => Button(art, Gunmetal, shine: 0.45f), bleed: 7);
        skin.Sliced(Green, 140, 44, 14, art => Button(art, Palette.Green.Darker(0.1f)), bleed: 7);
        skin.Sliced(Red, 140, 44, 14, art => Button(art, Palette.Red), bleed: 7);
        skin.Sliced(Cyan, 140, 44, 14, art => Button(art, Palette.Cyan.Darker(0.22f)), bleed: 7);
        skin.Sliced(Unavailable, 140, 44, 14, art => Button(art, Palette.Raised, shine: 0.1f), bleed: 7);
        skin.Plain(SwitchOn, 84, 32, art => Switch(art, on: true), bleed: 4);
        skin.Plain(SwitchOff, 84, 32, art => Switch(art, on: false), bleed: 4);
        skin.Sliced(TabOpen, 140, 40, 14, art => Tab(art, Palette.Rust, Palette.Yellow), bleed: 5);
        skin.Sliced(TabShut, 140, 40, 14, art => Tab(art, Palette.Raised, Palette.Plate), bleed: 5);
        skin.Sliced(BarFill, 64, 14, 4, BarLight);
        skin.Plain(PipLit, 20, 14, art => Pip(art, Palette.Yellow), bleed: 3);
        skin.Plain(PipDark, 20, 14, art => Pip(art, null), bleed: 3);
        skin.Sliced(Key, 24, 24, 8, KeyTop, bleed: 3);
        skin.Icon(Alert, art => Dot(art, Palette.Red, Corners(26.5f, 14, 37.5f, 14, 35.5f, 36, 28.5f, 36) + Disc(32, 44, 5)));
        skin.Icon(Calm, art => Dot(art, Palette.Green.Darker(0.12f), Line("M20.5 31 L28.5 39.5 L43.5 21.5", 6.5f, round: false)));
    }

    /// <summary>A thick enamelled key that fills the easel, with its side showing below.</summary>
    public static void Button(Easel art, Colour colour, float shine = 1) =>
        Button(art, CutBlock(0, 0, art.Width, art.Height, Math.Min(12, art.Height * 0.23f), 3), colour, shine);

    /// <summary>The same in any outline.</summary>
    public static void Button(Easel art, Shape outline, Colour colour, float shine = 1)
    {
        const float Side = 3.5f;
        // Shrinking by 1.3 leaves a line of ink showing all round.
        var body = outline.Grown(-1.3f);
        // The overlap of the body with itself moved up lacks the lowest 3.5 units. There the
        // darker body stays in view as the key's side.
        var top = body & body.Moved(0, -Side);
        art.Shadow(outline, 2.2f, 0.65f);
        art.Fill(outline, Palette.Ink);
        art.Fill(body, colour.Darker(0.48f));
        art.Fill(top, colour.Lighter(0.3f * shine), colour, colour.Darker(0.17f));
        // The duller the button, the stronger the brushing: a shine of 1 gives 0.4, 0.45 gives
        // about 1.1 and 0.1 gives 1.57.
        art.Brush(top, 1.7f - 1.3f * shine);
        art.Gloss(top.Grown(-2), 0.26f * shine);
        art.Rim(top, 1.4f, Colour.White.Faded(0.12f + 0.5f * shine));
        art.Rim(top, -1, colour.Lighter(0.4f).Faded(0.4f));
    }

    /// <summary>The slant of a lamp that fills the easel.</summary>
    public static Shape PipOutline(Easel art) => Corners(4, 0, art.Width, 0, art.Width - 4, art.Height, 0, art.Height);

    /// <summary>A slanted lamp that fills the easel; without a colour it is out.</summary>
    public static void Pip(Easel art, Colour? lit)
    {
        var pip = PipOutline(art);
        var glass = pip.Grown(-1.1f);
        // Only the lowest 0.8 units stay uncovered by the ink, as a light lower edge.
        art.Fill(pip.Moved(0, 0.8f), Colour.White.Faded(0.14f));
        art.Fill(pip, Palette.Ink);
        // An unlit lamp gets its dark glass and is done, without the glow below.
        if (lit is not { } colour)
        {
            art.Fill(glass, Palette.Raised, Gunmetal * 1.1f);
            return;
        }
        art.Blur(glass, 1.4f, colour.Faded(0.55f));
        art.Shade(glass, colour, bevel: 1);
    }

    static void MainButton(Easel art)
    {
        var outline = CutBlock(0, 0, art.Width, art.Height, 12, 3);
        // Lies just inside the top that Button paints, and keeps the glow and the stripes off the
        // key's side and rim.
        var top = outline.Grown(-2.6f) & outline.Grown(-2.6f).Moved(0, -3.5f);
        var stripes = Line("M-2 20 L20 -2", 2.4f) + Line("M-2 25 L25 -2", 1.3f);
        // Painted before the button, so that only what spreads past the outline is seen.
        art.Blur(outline, 4.5f, Colour.Hex(0xFF9A1E, 0.75f));
        Button(art, Palette.Yellow);
        art.Inside(top, () => art.Blur(Oval(art.Width / 2, art.Height - 5, art.Width * 0.36f, 7), 6, Colour.Hex(0xFFF08A, 0.75f)));
        // The second pair of stripes is the first turned half round. The top's middle lies 1.75
        // above the button's, half of the 3.5 that the side takes, so turning about it puts both
        // pairs equally far from their corners.
        art.Fill(top & (stripes + stripes.Turned(180, art.Width / 2, art.Height / 2 - 1.75f)), Palette.Yellow.Darker(0.62f).Faded(0.75f));
    }

    static void Switch(Easel art, bool on)
    {
        const float Knob = 36;
        // The slot is 2 units shorter than the knob above and below, so the knob stands out over
        // it.
        var (slot, colour) = (CutBlock(0, 2, art.Width, art.Height - 4, 6, 2), on ? Palette.Green.Darker(0.12f) : Palette.Plate);
        art.Fill(slot.Moved(0, 1), Colour.White.Faded(0.18f));
        art.Fill(slot, Palette.Ink);
        art.Fill(slot.Grown(-1.3f), colour.Darker(0.3f), colour);
        art.Hollow(slot, 2.2f);
        // The knob sits at the right end when on: 84 - 36 = 48.
        var left = on ? art.Width - Knob : 0;
        Button(art, CutBlock(left, 0, Knob, art.Height, 6, 2), on ? Palette.Chrome : Colour.Hex(0x6A737F), shine: 0.6f);
        // Three grooves, at 11, 17 and 23 from the knob's left. Each is 2 wide, so they span 11 to
        // 25, centred on 18. The light line goes first and peeks out to the right and below.
        for (var x = left + Knob / 2 - 7; x < left + Knob / 2 + 7; x += 6)
        {
            art.Fill(Block(x + 1, 8.5f, 2, 13, 1), Colour.White.Faded(0.45f));
            art.Fill(Block(x, 8, 2, 13, 1), Palette.Plate.Faded(0.75f));
        }
    }

    static void Tab(Easel art, Colour colour, Colour underline)
    {
        // Only the upper corners are cut; the lower ones stay square.
        var tab = Corners(10, 0, art.Width - 10, 0, art.Width, 10, art.Width, art.Height, 0, art.Height, 0, 10);
        var face = tab.Grown(-1.2f);
        art.Shadow(tab, 1.6f);
        art.Fill(tab, Palette.Ink);
        art.Fill(face, colour.Lighter(0.12f), colour, colour.Darker(0.35f));
        art.Brush(face, 1.4f);
        art.Bevel(face, 1.3f, 0.3f);
        // The strip is as wide as the easel and is clipped to the face. The face ends 1.2 above
        // the bottom, so 3.3 of the strip's 4 units remain.
        art.Inside(face, () => art.Fill(Block(0, art.Height - 4.5f, art.Width, 4), underline.Lighter(0.15f), underline));
    }

    static void BarLight(Easel art)
    {
        // Painted in white and greys alone, so the bar brings no hue of its own.
        var bar = CutBlock(0, 0, art.Width, art.Height, 3.5f, 1);
        art.Fill(bar, Colour.White, Colour.White * 0.86f, Colour.White * 0.62f);
        art.Gloss(bar, 0.8f);
    }

    public static void KeyTop(Easel art)
    {
        var key = Block(0, 0, art.Width, art.Height, 5);
        art.Shadow(key, 1);
        art.Fill(key, Palette.Ink);
        art.Fill(key.Grown(-1), Palette.Quiet, Palette.Edge.Lighter(0.15f));
        // The cap leaves 1.5 units free above but 4.5 below, which shows the front of the key.
        art.Fill(Block(2, 1.5f, art.Width - 4, art.Height - 6, 3.5f), Colour.White, Palette.Cream * 0.88f);
    }

    /// <summary>An enamelled disc with a white sign on it: red with "!" for trouble, green with a tick for good news.</summary>
    static void Dot(Easel art, Colour colour, Shape sign)
    {
        // The coloured disc is 4 units smaller in radius than this one, which leaves a cream ring
        // around it.
        art.Solid(Disc(32, 31, 28), Palette.Cream, outline: 3);
        art.Shade(Disc(32, 31, 24), colour);
        art.Fill(sign, Colour.White);
    }
}
