namespace RustbowlRally.Content.Arenas;

/// <summary>The sun-bleached colours of what people have built in the arenas.</summary>
public static class Paints
{
    public static readonly Colour
        Red = Colour.Hex(0xD43E2A), Orange = Colour.Hex(0xE87426), Yellow = Colour.Hex(0xF4B827), Green = Colour.Hex(0x4C9A4A),
        Teal = Colour.Hex(0x27A3A6), Blue = Colour.Hex(0x2C66B8), Navy = Colour.Hex(0x20345C), Plum = Colour.Hex(0x86407E),
        Cream = Colour.Hex(0xF2EAD8), Concrete = Colour.Hex(0xBDB6A8), Steel = Colour.Hex(0x9AA3AE), Iron = Colour.Hex(0x474D58),
        Soot = Colour.Hex(0x1F2126), Rust = Colour.Hex(0x8A4526), Timber = Colour.Hex(0xB98A52), Glass = Colour.Hex(0x2F5470);

    /// <summary>These shine in their own colour.</summary>
    public static readonly Colour LampGlow = Colour.Hex(0xFFF4D2, 0), WindowGlow = Colour.Hex(0xFFD488, 0.25f),
        Beacon = Colour.Hex(0xFF3A24, 0);

    static readonly Colour[] Brights = [Red, Teal, Yellow, Blue, Orange, Green, Plum];

    /// <summary>Another bright colour for each number, round and round.</summary>
    public static Colour Bright(int number) => Brights[Math.Abs(number) % Brights.Length];
}
