/*
 * Composes a small fixed scene from pieces of the real island, borrowing its keep, lighthouse,
 * sign and drums, but with a land shape of its own. One local height function drives both the land
 * and the colour of the water, so the shallows follow the shore when the hill is changed. The land
 * comes first, as most of the props are stood on it.
 */
using static RustbowlRally.Content.Arenas.DioramaPieces;
using static RustbowlRally.Content.Arenas.Paints;

namespace RustbowlRally.Content.Arenas;

/// <summary>The island's level tile: a car in the shallows under the keep.</summary>
static class IslandDiorama
{
    public static void Model(Site site)
    {
        var (mesh, scatter, hill) = (site.Scenery, new Scatter(4), new Vector2(-9, 50));
        // Runs from -1 on the lake bed to 6 on the hill, and the noise makes the shoreline wander.
        // The water lies flat at 0.
        float Height(Vector2 place) => 7 * Maths.Smooth(37, 2, Vector2.Distance(place, hill) + 9 * Noise.Value(place / 9) - 4) - 1;
        var land = Land(site, IslandGround.Turf, Colour.Hex(0x8CA844), Height);
        // Must come before the water is drawn on the same surface, or the water, at height 0,
        // would be tinted as sand.
        site.Surface(Diorama.Ground).Tint(0, (at, _, turf) => Colour.Lerp(Colour.Hex(0xC8B484), turf, Maths.Smooth(0.1f, 0.9f, at.Y)));
        new Terrain(Near, step: 2, _ => 0).Draw(site.Surface(Diorama.Ground), at =>
            Colour.Lerp(Lake.Poison, Colour.Hex(0x2CA058),
                Noise.Fractal(at.Plan() / new Vector2(9, 3), 2) - Height(at.Plan()) - 0.75f) with
            { A = 0.6f });
        // Sunk by 1 so that no gap shows under the walls on the slope.
        using (mesh.At(land.At(hill) - Space.Up))
            Ruins.Keep(mesh, scatter);
        using (mesh.At(new(27, 2, 88)))
            FarShore.Lighthouse(mesh);
        Rocks.Boulder(mesh, new(27, 0, 88), 8, Concrete * 0.7f, scatter);
        (float X, float Z, float Height)[] pines = [(-19, 38, 14), (-23, 46, 17), (-15, 32, 8), (1, 54, 13), (6, 58, 10), (-28, 40, 11)];
        foreach (var (x, z, height) in pines)
            Trees.Pine(mesh, land.At(new(x, z)), height, scatter);
        foreach (var place in scatter.Clusters(9, 3, 2, () => hill + Outline.Spoke(scatter.Range(230, 370)) * scatter.Range(20, 29)))
            Rocks.Boulder(mesh, land.At(place), scatter.Range(0.5f, 1.5f), Concrete * 0.8f, scatter);
        Shore.Sign(site, new(land.At(new(-7, 22)), Yaw: 185));
        foreach (var (x, z) in ((float, float)[])[(5, 15), (6.2f, 17), (-5, 14)])
            Shore.Drum(mesh, new(x, -0.2f, z), scatter);
        Car(site, SaloonType, new(0.8f, -0.05f, 12.5f), new(11, 125, -7));
        Hills.Ring(site.Backdrop, default, radius: 450, height: 50, Colour.Hex(0x3C7048), Colour.Hex(0x5C8C50), seed: 12);
        site.Lamps.Add(new(new(-4, 0, 36), 30, new(0.8f, 0.6f, 0.25f)));
    }
}
