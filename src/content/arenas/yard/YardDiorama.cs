/*
 * Composes a small fixed scene: flat ground and a painted track first, then gantry, container
 * stacks, crates and two cars, with cranes and hills on the backdrop mesh. Track returns the
 * painter that adds the chevrons. It borrows its concrete colour from YardFloor, so a change there
 * shows here too.
 */
using static RustbowlRally.Content.Arenas.DioramaPieces;
using static RustbowlRally.Content.Arenas.Paints;

namespace RustbowlRally.Content.Arenas;

/// <summary>The freight yard's level tile: two cars between container stacks, under a gantry.</summary>
static class YardDiorama
{
    public static void Model(Site site)
    {
        var scatter = new Scatter(3);
        Land(site, YardFloor.Concrete, YardFloor.Concrete * 0.85f, _ => 0);
        var painter = Track(site, RoadHalfWidth + 1.5f, Yellow, RoadPainter.Black);
        foreach (var metres in (float[])[6, 12, 18])
            painter.Chevron(metres, 2.6f, Orange);
        Cranes.Gantry(site, new(new(4, 0, 60), Yaw: 12), halfSpan: 20, trolley: 1, Orange, sponsor: 1);
        (float X, float Z, float Yaw, int High)[] stacks =
        [
            (-14, 30, 0, 2), (-17, 31, 0, 4), (-13, 42, 8, 3), (-14, 76, 10, 4),
            (-6, 104, 60, 3), (18, 76, 5, 4), (17, 34, 15, 2), (20, 33, 15, 3),
        ];
        // Stacks and then crates draw from the same scatter, so adding a stack to the table
        // changes the crates as well.
        foreach (var (x, z, yaw, high) in stacks)
            Container.Stack(site, new(new(x, 0, z), yaw), high, scatter);
        Crates.Pile(site, new(new(6, 0, 20), Yaw: 70), scatter);
        Car(site, SaloonType, new(-1.2f, 0.05f, 11), new(0, 152, 0));
        Car(site, StockCarType, new(2.4f, 0.05f, 18), new(0, 195, 0));
        Cranes.Quay(site.Backdrop, new(new(-34, 0, 170), Yaw: 290), boomDegrees: 50, Red);
        Cranes.Quay(site.Backdrop, new(new(52, 0, 200), Yaw: 290), boomDegrees: 0, Teal);
        Hills.Ring(site.Backdrop, default, radius: 700, height: 70, Iron, Steel, seed: 14);
    }
}
