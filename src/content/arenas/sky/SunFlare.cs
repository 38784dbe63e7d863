namespace RustbowlRally.Content.Arenas;

/// <summary>The sun itself, and its glare in the lens.</summary>
public static class SunFlare
{
    static FlareElement[] Elements => field ??= Compose();

    public static LensFlare HiddenBy(Relief relief) => new() { Elements = Elements, IsHidden = relief.Blocks };

    static FlareElement[] Compose()
    {
        var ghost = Round(64, (radius, _) => Maths.Smooth(1, 0.85f, radius) * (0.5f + 0.5f * radius * radius));
        var sun = Round(256, (radius, spoke) =>
        {
            var fade = Maths.Clamp01(1 - radius);
            var rays = MathF.Pow(Noise.Value(spoke * 5), 3);
            return Maths.Smooth(0.11f, 0.06f, radius) + fade * fade * fade * (0.5f + 0.45f * rays);
        });
        return
        [
            new(sun, Along: 0, Size: 0.85f, Colour.Hex(0xFFF0D0)),
            new(ghost, Along: 0.45f, Size: 0.06f, Colour.Hex(0xFFC060, 0.14f)),
            new(ghost, Along: 0.75f, Size: 0.12f, Colour.Hex(0xFF8A50, 0.08f)),
            new(ghost, Along: 1.35f, Size: 0.08f, Colour.Hex(0x80E0B0, 0.10f)),
            new(ghost, Along: 1.7f, Size: 0.22f, Colour.Hex(0x80A0FF, 0.07f)),
        ];
    }

    static Texture Round(int size, Func<float, Vector2, float> opacity) => Pictures.Compute(size, size, uv =>
    {
        var offset = 2 * uv - Vector2.One;
        return Colour.White with { A = Maths.Clamp01(opacity(offset.Length(), offset.Unit())) };
    });
}
