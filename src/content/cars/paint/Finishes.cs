namespace RustbowlRally.Content.Cars;

/// <summary>The colours that all cars share.</summary>
public static class Finishes
{
    public static readonly Colour Ink = Colour.Hex(0x131417);
    public static readonly Colour Cream = Palette.Cream;
    public static readonly Colour Hazard = Palette.Yellow;
    public static readonly Colour Signal = Palette.Red;
    public static readonly Colour Silver = Colour.Hex(0xD5DBE2);

    // For parts coloured by their vertices, whose alpha is their polish.
    public static readonly Colour Chrome = Colour.Hex(0xDDE3EA, 1);
    public static readonly Colour Steel = Colour.Hex(0x7C838C, 0.55f);
    public static readonly Colour Iron = Colour.Hex(0x3A3E45, 0.4f);
    public static readonly Colour Plastic = Colour.Hex(0x25272B, 0.25f);
    public static readonly Colour Rubber = Colour.Hex(0x1D1D1F, 0);
    public static readonly Colour Soot = Colour.Hex(0x0C0B0B, 0);
    public static readonly Colour Rusty = Colour.Hex(0x7A4526, 0.1f);
    public static readonly Colour Caked = Colour.Hex(0xA89C90, 0);
    public static readonly Colour Timber = Colour.Hex(0xA9804E, 0);

    public static Colour Shadow(float strength) => new(0.03f, 0.025f, 0.03f, strength);

    public static Colour Shine(float strength) => new(1, 1, 1, strength);

    /// <summary>Undersides are darker, and polished ones the most, since they mirror the ground.</summary>
    public static Colour Burnish(Vector3 _, Vector3 normal, Colour colour) =>
        colour * float.Lerp(0.75f - 0.35f * colour.A, 1, Maths.Smooth(-0.5f, 0.35f, normal.Y));
}
