/*
 * Computes the textures of the ground materials from layered noise. Each material gives Make a
 * function from a texture coordinate to a colour, built from the helpers below, whose results are
 * summed around zero and then shifted to mid grey. The textures repeat, so every noise layer must
 * have a period equal to its scale, or seams would show at the tile edges.
 */
namespace RustbowlRally.Content.Arenas;

/// <summary>The grain of the grounds, natural and paved. They are grey on the whole: the colour comes from the ground's vertices.</summary>
public static class GroundTextures
{
    const int Size = 512;

    /// <summary>Packed earth with clods and grit.</summary>
    public static Material Dirt { get; } = Make((5, 43), uv =>
        Grey(0.16f * Signed(uv, 6, 4, seed: 1) + 0.36f * Lumps(uv, 20, seed: 2) + 0.13f * Stones(uv, 64, share: 0.4f)));

    /// <summary>Sand with wind ripples.</summary>
    public static Material Sand { get; } = Make((6, 53), uv =>
    {
        // The 4 and 13 are whole numbers of waves across the tile, so the ripples meet at its
        // edges; the noise that bends them repeats too.
        var ripple = MathF.Sin((uv.X * 4 + uv.Y * 13 + 2.6f * Noise.Fractal(uv * 5, 2, seed: 3, period: 5)) * MathF.Tau);
        // Fades the ripples in by patches: none where the noise is under 0.3, full above 0.7.
        var rippled = Maths.Smooth(0.3f, 0.7f, Noise.Value(uv * 3, seed: 4, period: 3));
        var grain = 0.09f * Signed(uv, 4, 5, seed: 5) + 0.15f * Lumps(uv, 40, seed: 6);
        return Grey(0.04f * ripple * rippled + grain + 0.1f * Stones(uv, 80, share: 0.15f));
    });

    /// <summary>Turf: yellower where it is light, bluer where it is dark.</summary>
    public static Material Grass { get; } = Make((4.5f, 47), uv =>
    {
        var light = 0.16f * Signed(uv, 5, 4, seed: 7) + 0.34f * Lumps(uv, 36, seed: 8) + 0.1f * Signed(uv, 256, 1, seed: 9);
        // With light at 0.1 this gives 0.62, 0.6, 0.55; at -0.1 it gives 0.38, 0.4, 0.45.
        return new(0.5f + 1.2f * light, 0.5f + light, 0.5f + 0.5f * light);
    });

    public static Material Asphalt { get; } = Make((3.5f, 41), isPaving: true, grain: uv =>
        Grey(0.11f * Signed(uv, 4, 5, seed: 21) + 0.16f * Signed(uv, 128, 2, seed: 22) + 0.07f * Signed(uv, 32, 2, seed: 23)));

    public static Material Concrete { get; } = Make((5.5f, 49), uv =>
        Grey(0.17f * Signed(uv, 4, 6, seed: 24) + 0.09f * Signed(uv, 128, 2, seed: 25) - 0.07f * Cracks(uv)));

    static Material Make((float Fine, float Coarse) tileMetres, Func<Vector2, Colour> grain, bool isPaving = false) => new(Shading.Ground)
    {
        TileMetres = tileMetres,
        IsPaving = isPaving,
        Texture = Pictures.ComputeOnDemand(Size, Size, grain, repeats: true),
    };

    static Colour Grey(float light) => Colour.White * (0.5f + light);

    /// <summary>
    /// The feature count serves as both scale and period, which is why it is a whole number.
    /// </summary>
    static float Signed(Vector2 uv, int features, int octaves, int seed) => Noise.Fractal(uv * features, octaves, seed, features) - 0.5f;

    /// <summary>A rough surface lit from one side.</summary>
    static float Lumps(Vector2 uv, int features, int seed) =>
        Signed(uv, features, 3, seed) - Signed(uv + new Vector2(0.22f / features), features, 3, seed);

    /// <summary>Pale stones, each in a dark socket.</summary>
    static float Stones(Vector2 uv, int across, float share)
    {
        // A larger share lowers the noise level at which stones begin: 0.4 starts them at 0.45,
        // 0.15 at 0.7.
        var radius = 0.3f * Maths.Smooth(0.85f - share, 1, Noise.Value(uv * across, seed: 12, period: across));
        var distance = Noise.Cells(uv * across, seed: 13, period: across).Nearest;
        // For a radius of 0.3, the stone adds 0.55 within 0.21 of its centre, the socket takes off
        // 0.45 at 0.3, and nothing is left from 0.51. Tiny radii return early, which also avoids
        // blending between two equal limits.
        return radius < 0.04f ? 0 : Maths.Smooth(radius, radius * 0.7f, distance) - 0.45f * Maths.Smooth(radius * 1.7f, radius, distance);
    }

    static float Cracks(Vector2 uv)
    {
        var (nearest, second) = Noise.Cells(uv * 4 + new Vector2(0.3f * Signed(uv, 12, 3, seed: 26)), seed: 27, period: 4);
        // The two distances are equal on the border between cells, so the crack is full there and
        // gone at a difference of 0.025. The second factor confines cracks to patches.
        return Maths.Smooth(0.025f, 0, second - nearest) * Maths.Smooth(0.55f, 0.75f, Noise.Value(uv * 3, seed: 28, period: 3));
    }
}
