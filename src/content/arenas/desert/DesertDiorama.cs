/*
 * Builds one small fixed scene into the site's meshes: the ground first, then rock, a pump, cacti,
 * a car, boulders, the horizon and a lamp. The pump, cacti, car and boulders ask the terrain from
 * Land for their height, so it must exist before them; the arch and buttes are placed from height
 * 0 instead. Random choices come from one seeded Scatter.
 */
using static RustbowlRally.Content.Arenas.DioramaPieces;
using static RustbowlRally.Content.Arenas.Paints;

namespace RustbowlRally.Content.Arenas;

/// <summary>The desert's level tile: a car leaping a dune, before a pump and the arch.</summary>
static class DesertDiorama
{
    public static void Model(Site site)
    {
        var (mesh, scatter) = (site.Scenery, new Scatter(1));
        var land = Land(site, DesertGround.Sand, Colour.Hex(0xC48650), place => 2.4f * Noise.Fractal(place / 17, 2, seed: 5) - 1.6f);
        Mesas.Arch(mesh, new(-44, 0, 78), new(-6, 0, 92));
        Strata.Butte(mesh, new(-58, 0, 84), new(16, 18), 34, scree: 7);
        Strata.Butte(mesh, new(52, 0, 125), new(24, 16), 36, scree: 9);
        Strata.Butte(site.Backdrop, new(-52, 0, 260), new(14, 14), 48, scree: 14);
        Strata.Butte(site.Backdrop, new(30, 0, 330), new(44, 25), 44, scree: 15);
        // StandingPump builds round the origin. This scope moves, turns and enlarges it, and must
        // end before the next prop is added.
        using (mesh.At(land.At(new(7, 33)), new(0, 285, 0), 1.25f))
            OilField.StandingPump(mesh);
        foreach (var (x, z) in ((float, float)[])[(-8.5f, 21), (-15, 36), (-4, 52), (19, 40)])
            DesertPlants.Saguaro(mesh, land.At(new(x, z)), scatter);
        Car(site, CoupeType, land.At(new(0.3f, 11)) + Space.Up * 0.35f, new(-11, 128, 4));
        foreach (var place in scatter.Clusters(14, 3, 2, () => scatter.In(new(-22, 16, 44, 40))))
            Rocks.Boulder(mesh, land.At(place), scatter.Range(0.2f, 0.9f), Rust * 1.35f, scatter);
        Hills.Ring(site.Backdrop, default, radius: 600, height: 40, Rust * 1.3f, DesertGround.Sand, seed: 2);
        site.Lamps.Add(new(new(2, 0, 25), 26, new(1, 0.55f, 0.2f)));
    }
}
