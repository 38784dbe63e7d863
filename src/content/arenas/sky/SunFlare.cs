/*
 * Builds the sun's glare as five flare elements from two generated pictures, a sun and a ghost.
 * HiddenBy attaches them to a LensFlare whose visibility test is the given relief's Blocks.
 */
namespace RustbowlRally.Content.Arenas;

/// <summary>The sun itself, and its glare in the lens.</summary>
public static class SunFlare
{
    /// <summary>
    /// Composed on first use and then shared by each LensFlare that HiddenBy makes.
    /// </summary>
    static FlareElement[] Elements => field ??= Compose();

    public static LensFlare HiddenBy(Relief relief) => new() { Elements = Elements, IsHidden = relief.Blocks };

    static FlareElement[] Compose()
    {
        var ghost = Pictures.Round(64, (_, radius) => Maths.Smooth(1, 0.85f, radius) * (0.5f + 0.5f * radius * radius));
        var sun = Pictures.Round(256, (at, radius) =>
        {
            var fade = Maths.Clamp01(1 - radius);
            var rays = MathF.Pow(Noise.Value(at.Unit() * 5), 3);
            // The disc is solid within 0.06 and gone by 0.11; beyond it only the rays and glow
            // remain, at radius 0.5 no more than 0.125 * 0.95 = 0.12.
            return Maths.Clamp01(Maths.Smooth(0.11f, 0.06f, radius) + fade * fade * fade * (0.5f + 0.45f * rays));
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
}
