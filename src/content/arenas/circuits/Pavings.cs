/*
 * Computes two repeating grey textures from layers of noise, each made on first use and then kept.
 * Asphalt and Concrete hand Make a function of light that swings about zero, and Make adds it to
 * mid grey.
 */
namespace RustbowlRally.Content.Arenas;

/// <summary>The grain of made ground. Like the natural grounds it is grey on the whole, and takes its colour from the vertices.</summary>
public static class Pavings
{
    const int Size = 512;

    public static Material Asphalt => field ??= Make((3.5f, 41), uv =>
        0.11f * Signed(uv, 4, 5, seed: 21) + 0.16f * Signed(uv, 128, 2, seed: 22) + 0.07f * Signed(uv, 32, 2, seed: 23));

    public static Material Concrete => field ??= Make((5.5f, 49), uv =>
        0.17f * Signed(uv, 4, 6, seed: 24) + 0.09f * Signed(uv, 128, 2, seed: 25) - 0.07f * Cracks(uv));

    static Material Make((float Fine, float Coarse) tileMetres, Func<Vector2, float> light) => new(Shading.Ground)
    {
        TileMetres = tileMetres,
        Texture = Pictures.ComputeOnDemand(Size, Size, uv => Colour.White * (0.5f + light(uv)), repeats: true),
    };

    /// <summary>
    /// The noise's period equals its features across the tile, so opposite edges match and the
    /// repeats show no seam.
    /// </summary>
    static float Signed(Vector2 uv, int features, int octaves, int seed) => Noise.Fractal(uv * features, octaves, seed, features) - 0.5f;

    static float Cracks(Vector2 uv)
    {
        var (nearest, second) = Noise.Cells(uv * 4 + new Vector2(0.3f * Signed(uv, 12, 3, seed: 26)), seed: 27, period: 4);
        // The gap between the two nearest cells is 0 on their border, so a crack is full there and
        // gone at 0.025. The second factor confines cracks to patches where a broad noise exceeds
        // 0.55.
        return Maths.Smooth(0.025f, 0, second - nearest) * Maths.Smooth(0.55f, 0.75f, Noise.Value(uv * 3, seed: 28, period: 3));
    }
}
