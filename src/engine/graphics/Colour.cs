namespace RustbowlRally.Engine;

/// <summary>A colour as the screen shows it, each channel from 0 to 1, not multiplied by its alpha.</summary>
public readonly record struct Colour(float R, float G, float B, float A = 1)
{
    public static Colour White => new(1, 1, 1);
    public static Colour Black => new(0, 0, 0);
    public static Colour Clear => new(0, 0, 0, 0);

    public Vector4 Vector => new(R, G, B, A);

    /// <summary>The four bytes as they lie in a texture: red lowest.</summary>
    public uint Packed
    {
        get
        {
            var bytes = Vector4.Clamp(Vector, Vector4.Zero, Vector4.One) * 255 + new Vector4(0.5f);
            return (uint)bytes.X | (uint)bytes.Y << 8 | (uint)bytes.Z << 16 | (uint)bytes.W << 24;
        }
    }

    public static Colour operator *(Colour a, Colour b) => From(a.Vector * b.Vector);

    /// <summary>Brighter or darker; the alpha stays.</summary>
    public static Colour operator *(Colour colour, float light) => new(colour.R * light, colour.G * light, colour.B * light, colour.A);

    /// <summary>Adds light; the alpha is the first colour's.</summary>
    public static Colour operator +(Colour a, Colour b) => new(a.R + b.R, a.G + b.G, a.B + b.B, a.A);

    public static Colour From(Vector4 channels) => new(channels.X, channels.Y, channels.Z, channels.W);

    /// <summary>From 0xRRGGBB.</summary>
    public static Colour Hex(uint rgb, float alpha = 1) => new((rgb >> 16 & 255) / 255f, (rgb >> 8 & 255) / 255f, (rgb & 255) / 255f, alpha);

    public static Colour Unpack(uint packed) => From(new Vector4(packed & 255, packed >> 8 & 255, packed >> 16 & 255, packed >> 24) / 255);

    public static Colour Lerp(Colour from, Colour to, float t) => From(Vector4.Lerp(from.Vector, to.Vector, Maths.Clamp01(t)));
}
