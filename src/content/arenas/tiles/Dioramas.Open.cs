/*
 * Models a desert and an island as small scenes in a Site, and holds the Land and Car helpers that
 * the other scenes of the class use too. Land comes first in a scene, because the terrain it
 * returns tells how high the ground is wherever something is to stand. Distant things stand beyond
 * that terrain and get their heights by hand. Lamps added to the site count only in looks whose
 * mood turns lamps on.
 */
using RustbowlRally.Content.Cars;
using static RustbowlRally.Content.Arenas.Paints;

namespace RustbowlRally.Content.Arenas;

/// <summary>Each arena's landmarks, gathered into one view.</summary>
static partial class Dioramas
{
    /// <summary>Car types. A few serve for all the pictures, since each has to be modelled.</summary>
    const int StockCar = 2, Coupe = 4, Saloon = 5;

    public static void Desert(Site site)
    {
        var (mesh, scatter) = (site.Scenery, new Scatter(1));
        // A noise of 0 gives a height of -1.6 and a noise of 1 gives 0.8, so whatever stands on
        // the near ground asks land.At for its height.
        var land = Land(site, DesertGround.Sand, Colour.Hex(0xC48650), place => 2.4f * Noise.Fractal(place / 17, 2, seed: 5) - 1.6f);
        // The arch and the buttes stand outside Near, which ends at x = -40 and 40 and at z = 84,
        // so they are set at height 0 and not by land.At.
        Mesas.Arch(mesh, new(-44, 0, 78), new(-6, 0, 92));
        Strata.Butte(mesh, new(-58, 0, 84), new(16, 18), 34, scree: 7);
        Strata.Butte(mesh, new(52, 0, 125), new(24, 16), 36, scree: 9);
        Strata.Butte(site.Backdrop, new(-52, 0, 260), new(14, 14), 48, scree: 14);
        Strata.Butte(site.Backdrop, new(30, 0, 330), new(44, 25), 44, scree: 15);
        using (mesh.At(land.At(new(7, 33)), new(0, 285, 0), 1.25f))
            OilField.StandingPump(mesh);
        foreach (var (x, z) in (ReadOnlySpan<(float, float)>)[(-8.5f, 21), (-15, 36), (-4, 52), (19, 40)])
            DesertPlants.Saguaro(mesh, land.At(new(x, z)), scatter);
        Car(site, Coupe, land.At(new(0.3f, 11)) + Space.Up * 0.35f, new(-11, 128, 4));
        foreach (var place in scatter.Clusters(14, 3, 2, () => scatter.In(new(-22, 16, 44, 40))))
            Rocks.Boulder(mesh, land.At(place), scatter.Range(0.2f, 0.9f), Rust * 1.35f, scatter);
        Hills.Ring(site.Backdrop, default, radius: 600, height: 40, Rust * 1.3f, DesertGround.Sand, seed: 2);
        site.Lamps.Add(new(new(2, 0, 25), 26, new(1, 0.55f, 0.2f)));
    }

    public static void Island(Site site)
    {
        var (mesh, scatter, hill) = (site.Scenery, new Scatter(4), new Vector2(-9, 50));
        // The edges are given in reverse, so the ground falls with distance from the hill, from 6
        // down to -1. For example, 19 away with a noise of 0.5 makes 19.5, halfway between 37 and
        // 2, and a height of 2.5. The noise makes the shoreline ragged.
        float Height(Vector2 place) => 7 * Maths.Smooth(37, 2, Vector2.Distance(place, hill) + 9 * Noise.Value(place / 9) - 4) - 1;
        var land = Land(site, IslandGround.Turf, Colour.Hex(0x8CA844), Height);
        // This must run before the water joins the same surface. The water lies at height 0, below
        // the 0.1 where turf begins to show, so it would be tinted as sand too.
        site.Surface(Diorama.Ground).Tint(0, (at, _, turf) => Colour.Lerp(Colour.Hex(0xC8B484), turf, Maths.Smooth(0.1f, 0.9f, at.Y)));
        // The water is a flat sheet at height 0 that hides the ground wherever Height is negative.
        // Subtracting Height shifts the deeper water towards the second colour. The alpha of 0.6
        // is no transparency here: DioramaLight lets only that share of the colour depend on the
        // light, so the water seems to glow.
        new Terrain(Near, step: 2, _ => 0).Draw(site.Surface(Diorama.Ground), at =>
            Colour.Lerp(Lake.Poison, Colour.Hex(0x2CA058),
                Noise.Fractal(at.Plan() / new Vector2(9, 3), 2) - Height(at.Plan()) - 0.75f) with
            { A = 0.6f });
        // The keep is sunk by 1 so that its foot does not hang in the air where the hilltop slopes
        // away.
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
        // These places lie more than 36 from the hill, out in the water, so the drums are set just
        // below its surface and not on the ground. The car below is placed in the same way.
        foreach (var (x, z) in (ReadOnlySpan<(float, float)>)[(5, 15), (6.2f, 17), (-5, 14)])
            Shore.Drum(mesh, new(x, -0.2f, z), scatter);
        Car(site, Saloon, new(0.8f, -0.05f, 12.5f), new(11, 125, -7));
        Hills.Ring(site.Backdrop, default, radius: 450, height: 50, Colour.Hex(0x3C7048), Colour.Hex(0x5C8C50), seed: 12);
        site.Lamps.Add(new(new(-4, 0, 36), 30, new(0.8f, 0.6f, 0.25f)));
    }

    static void Car(Site site, int type, Vector3 ground, Vector3 angles)
    {
        var car = CarContent.Model(type);
        // Paint and tyres are separate builders, and a placement holds for one builder only, so
        // the same ground and angles are applied to each.
        var (paint, tyres) = (site.Surface(car.Paint), site.Surface(car.Tyre));
        using (paint.At(ground, angles))
            foreach (var part in (ReadOnlySpan<Mesh>)[car.Body, car.Windscreen, car.Bonnet])
                paint.Add(part);
        // The inner placement is relative to the car. Raising a wheel's centre by its radius makes
        // it touch the ground on which the car stands.
        using (tyres.At(ground, angles))
            foreach (var z in (ReadOnlySpan<float>)[car.Wheels.FrontZ, car.Wheels.RearZ])
                foreach (var side in (ReadOnlySpan<int>)[-1, 1])
                    using (tyres.At(new(side * car.Wheels.HalfTrack, car.Wheels.Radius, z)))
                        tyres.Add(side > 0 ? car.RightWheel : car.LeftWheel);
    }

    /// <summary>The ground that is seen closely.</summary>
    static Rect Near => new(-40, 4, 80, 80);

    static Terrain Land(Site site, Colour colour, Colour patches, Func<Vector2, float> height)
    {
        var land = new Terrain(Near, step: 2, height);
        // Noise up to 0.4 leaves the plain colour, 0.7 and more gives the patches, and 0.55 is an
        // even mix.
        land.Draw(site.Surface(Diorama.Ground), at => Colour.Lerp(colour, patches, Maths.Smooth(0.4f, 0.7f, Noise.Fractal(at.Plan() / 7, 3))));
        return land;
    }
}
