namespace RustbowlRally.Content;

/// <summary>The interface's colours, which the cars' liveries, the flags and the crown borrow.</summary>
public static class Palette
{
    public static readonly Colour Plate = Colour.Hex(0x1B1D22);
    public static readonly Colour Raised = Colour.Hex(0x2E333B);
    public static readonly Colour Edge = Colour.Hex(0x565E6B);
    public static readonly Colour Cream = Colour.Hex(0xF2EAD8);
    public static readonly Colour Quiet = Colour.Hex(0x9AA3AE);

    /// <summary>Bare metal in an icon.</summary>
    public static readonly Colour Chrome = Colour.Hex(0xB7BFC9);

    /// <summary>What a backdrop dims the screen with.</summary>
    public static readonly Colour Dusk = Colour.Hex(0x070B16);

    /// <summary>Outlines and the deepest shade.</summary>
    public static readonly Colour Ink = Colour.Hex(0x0B0C0F);

    /// <summary>The main action, coins, Kingdom.</summary>
    public static readonly Colour Yellow = Colour.Hex(0xF4B223);

    /// <summary>The accent, Combat.</summary>
    public static readonly Colour Rust = Colour.Hex(0xC8501E);

    /// <summary>Gems, Race.</summary>
    public static readonly Colour Cyan = Colour.Hex(0x3FD0E0);

    /// <summary>Life, what is owned, experience.</summary>
    public static readonly Colour Green = Colour.Hex(0x6CBF3A);

    /// <summary>Danger, Duel.</summary>
    public static readonly Colour Red = Colour.Hex(0xD9362B);

    /// <summary>Where the crown must go: in the arena, on the map and in the briefing.</summary>
    public static readonly Colour Goal = Colour.Hex(0x52E05A);

    public static Colour Lighter(this Colour colour, float amount) => Colour.Lerp(colour, new(1, 0.99f, 0.92f, colour.A), amount);

    /// <summary>The weaker channels fade first, so that a colour grows richer in the shade rather than grey.</summary>
    public static Colour Darker(this Colour colour, float amount)
    {
        var peak = Math.Max(0.01f, Math.Max(colour.R, Math.Max(colour.G, colour.B)));
        var richer = colour * (colour with { A = 1 } * (1 / peak));
        return Colour.Lerp(colour, richer, amount * 1.4f) * (1 - amount);
    }

    public static Colour Faded(this Colour colour, float alpha) => colour with { A = colour.A * alpha };
}
