/*
 * Lays the lake as rings of points around the rim, coloured by distance, then stains foam along
 * the shore and sets green lamps over the shallows. The water material is made once and kept,
 * because the island's texture drift must move the very material that is drawn here. The foam
 * follows the ground function and not the rings, so it keeps to the shoreline when the land
 * changes.
 */
using SkiaSharp;
using static RustbowlRally.Content.Arenas.Island;

namespace RustbowlRally.Content.Arenas;

/// <summary>The poisoned water: livid green in the shallows, where it scums the shore and glows after dark.</summary>
static class Lake
{
    public static readonly Colour Poison = Colour.Hex(0x9CE820);

    static readonly Colour Deep = Colour.Hex(0x1C8C48), Distant = Colour.Hex(0x28806C);
    static readonly Colour Scum = new(0.85f, 0.75f, 1, 0.5f), Glow = new(0.34f, 0.56f, 0.06f);

    /// <summary>Metres beyond the rim.</summary>
    static readonly float[] Rings = [0, 7, 12, 18, 26, 36, 48, 62, 80, 120, 200, 400, 900];

    /// <summary>It is shaded as ground, so that the shore's shadows and lamps fall on it.</summary>
    public static Material Water =>
        field ??= new(Shading.Ground) { TileMetres = (11, 47), Texture = Pictures.Compute(256, 256, Swirl, repeats: true) };

    public static void Model(Site site)
    {
        Vector3[][] rows = [.. Rings.Select(beyond => Array.ConvertAll(Island.Rim.Loop(beyond, 6), place => place.AtHeight(WaterLevel)))];
        site.Surface(Water).Skin(rows, (ring, i) => Paint(rows[ring][i].Plan(), Rings[ring]), closed: true);
        site.Stain(Foam);
        foreach (var place in Island.Rim.Arc(ShoreFrom, ShoreTo, 13, 17))
            site.Lamps.Add(new(place.AtHeight(WaterLevel), 27, Glow));
    }

    static Colour Paint(Vector2 place, float beyond)
    {
        // Shifts the edge between livid and deep water in and out by patches, so that it does not
        // trace the rim.
        var slick = 30 * (Noise.Value(place / 25) - 0.5f);
        var near = Colour.Lerp(Poison * 0.78f, Deep, Maths.Smooth(10, 70, beyond + slick));
        return Colour.Lerp(near, Distant, Maths.Smooth(60, 400, beyond));
    }

    static Colour Swirl(Vector2 uv)
    {
        // Each noise's period equals the scale of its uv (4 with 4, 6 with 6), which is what makes
        // the texture repeat without a seam.
        var bent = uv * 6 + new Vector2(Noise.Fractal(uv * 4, 2, seed: 1, period: 4), Noise.Fractal(uv * 4, 2, seed: 2, period: 4)) * 1.6f;
        var (nearest, second) = Noise.Cells(bent, seed: 3, period: 6);
        var vein = Maths.Smooth(0.2f, 0, second - nearest);
        return new(0.43f + 0.26f * vein + 0.08f * nearest, 0.45f + 0.12f * vein + 0.08f * nearest, 0.46f + 0.2f * vein);
    }

    static void Foam(SKCanvas canvas)
    {
        static Vector2 Contour(float bearing, float depth)
        {
            var beyond = 0f;
            // Walks outwards until the ground is deep enough. It ends only because the lake bed,
            // at -6, lies below the deepest contour, at -3.6.
            while (IslandGround.Height(Island.Rim.At(bearing, beyond)) > WaterLevel - depth)
                beyond += 0.25f;
            return Island.Rim.At(bearing, beyond);
        }

        var bearings = Island.Rim.Bearings(ShoreFrom, ShoreTo, 3);
        foreach (var (depth, width) in ((float, float)[])[(0.2f, 1.2f), (1.1f, 0.4f)])
            canvas.Line(Array.ConvertAll(bearings, bearing => Contour(bearing, depth)), width, Scum);
    }
}
