/*
 * Fills a Site with three small scenes, each meant for an eye near the origin that looks along z,
 * so that places are set by hand for that one view. Each scene lays its ground with Land first.
 * The two scenes with a road then call Track, which hands back its painter so that the scene can
 * add markings of its own. What goes into the site's backdrop is lit but casts no shadow in the
 * pictures.
 */
using static RustbowlRally.Content.Arenas.Paints;

namespace RustbowlRally.Content.Arenas;

static partial class Dioramas
{
    /// <summary>
    /// Kerbs and boards end at RoadSeen, before the second corner of Road is reached, so the
    /// corners after the first bend only close the loop.
    /// </summary>
    const float RoadHalfWidth = 8.5f, RoadSeen = 170;

    /// <summary>A stretch of track that runs away from the eye and bends to the right.</summary>
    static readonly Circuit Road = new(start: new(0, 4), [new(0, 112, 36), new(200, 150, 9), new(200, -40, 9), new(0, -40, 9)], (0, 0.05f));

    public static void Speedway(Site site)
    {
        var (mesh, scatter) = (site.Scenery, new Scatter(2));
        Land(site, SpeedwayLand.Turf, Green, _ => 0);
        var painter = Track(site, RoadHalfWidth + 3, Red, RoadPainter.White);
        painter.Band(0, RoadSeen, -RoadHalfWidth, RoadHalfWidth, SpeedwayRoad.Asphalt, coat: 0);
        painter.Dashes(3, RoadSeen, 0, 0.35f, RoadPainter.White, dash: 3, every: 7);
        Flyover.Bows(mesh, new(new(0, 1, 68)));
        Fairground.BigWheel(mesh, new(new(-44, 0, 108), Yaw: -10));
        Car(site, StockCar, new(1.6f, 0.05f, 11), new(0, 200, 0));
        Car(site, Coupe, new(-3, 0.05f, 16), new(0, 165, 0));
        Countryside.Balloon(site.Backdrop, new(62, 52, 170), Orange);
        for (var i = 0; i < 26; i++)
            Trees.Pine(mesh, new(scatter.Range(-95, 105), 0, scatter.Range(150, 185)), scatter.Range(13, 22), scatter);
        Hills.Ring(site.Backdrop, default, radius: 520, height: 90, Colour.Hex(0x4C7440), Colour.Hex(0x8C94AC), seed: 4);
    }

    public static void FreightYard(Site site)
    {
        var scatter = new Scatter(3);
        Land(site, YardFloor.Concrete, YardFloor.Concrete * 0.85f, _ => 0);
        var painter = Track(site, RoadHalfWidth + 1.5f, Yellow, RoadPainter.Black);
        foreach (var metres in (ReadOnlySpan<float>)[6, 12, 18])
            painter.Chevron(metres, 2.6f, Orange);
        // Half a span of 20 about x = 4 puts the legs near -16 and 24, outside the walls, which
        // stand 10 from the middle of the road.
        Cranes.Gantry(site, new(new(4, 0, 60), Yaw: 12), halfSpan: 20, trolley: 1, Orange, sponsor: 1);
        (float X, float Z, float Yaw, int High)[] stacks =
        [
            (-14, 30, 0, 2), (-17, 31, 0, 4), (-13, 42, 8, 3), (-14, 76, 10, 4),
            (-6, 104, 60, 3), (18, 76, 5, 4), (17, 34, 15, 2), (20, 33, 15, 3),
        ];
        // The stack at x = -6 is still behind the wall, because at z = 104 the road has already
        // begun to bend to the right.
        foreach (var (x, z, yaw, high) in stacks)
            Container.Stack(site, new(new(x, 0, z), yaw), high, scatter);
        Crates.Pile(site, new(new(6, 0, 20), Yaw: 70), scatter);
        Car(site, Saloon, new(-1.2f, 0.05f, 11), new(0, 152, 0));
        Car(site, StockCar, new(2.4f, 0.05f, 18), new(0, 195, 0));
        Cranes.Quay(site.Backdrop, new(new(-34, 0, 170), Yaw: 290), boomDegrees: 50, Red);
        Cranes.Quay(site.Backdrop, new(new(52, 0, 200), Yaw: 290), boomDegrees: 0, Teal);
        Hills.Ring(site.Backdrop, default, radius: 700, height: 70, Iron, Steel, seed: 14);
    }

    public static void Rustbowl(Site site)
    {
        const float Radius = 40;
        Vector3[] Arc(float radius, float spacing) => Arenas.Rustbowl.Arc(-48, 48, radius, spacing);
        Land(site, BowlFloor.Clay, Colour.Hex(0xCCA06A), _ => 0);
        TyreWall.Along(site, Arc(Radius, 3), tyresHigh: 3, TyreWall.Red, TyreWall.White);
        var boards = Arc(Radius + 1.2f, 7);
        // A board spans two neighbouring points, so the loop starts at 1 and n points give n - 1
        // boards.
        for (var i = 1; i < boards.Length; i++)
            Hoardings.Board(site, boards[i - 1] + Space.Up * 1.2f, boards[i] + Space.Up * 1.2f, 1.8f, sponsor: i);
        var stand = new Stand(Tiers: 8, Red, Roofed: false);
        stand.Build(site, Arc(Radius + 4, 8));
        // Height and distance come from the stand itself, so the title stays above its back row
        // when the number of tiers changes.
        BowlStadium.Title(site, new(new(0, stand.Top + 3, Radius + 4 + stand.Depth), Yaw: 180), width: 26);
        foreach (var side in (ReadOnlySpan<int>)[-1, 1])
            Floodlight.Mast(site, new(23 * side, 0, 52), 26, new(6 * side, 0, 24), reach: 30);
        Car(site, Saloon, new(-2.1f, 0, 11.5f), new(0, 118, 0));
        // The floor is flat at 0, so a car pitched by 20 degrees has to be raised, or one end
        // would sink into it.
        Car(site, StockCar, new(2, 0.8f, 12), new(-20, 238, 10));
    }

    /// <summary>The kerbs and walls of the stretch of road.</summary>
    static RoadPainter Track(Site site, float wall, Colour kerb, Colour otherKerb)
    {
        var (painter, trackside) = (new RoadPainter(site, Road, Diorama.Ground), new Trackside(site, Road, wall));
        foreach (var side in (ReadOnlySpan<int>)[-1, 1])
        {
            // Multiplying both edges by the side mirrors the kerb: 7 to 8.5 on the right, -7 to
            // -8.5 on the left.
            painter.Kerb(0, RoadSeen, side * (RoadHalfWidth - 1.5f), side * RoadHalfWidth, kerb, otherKerb);
            trackside.Boards(4, RoadSeen, side);
        }
        trackside.Arrows(Road.Bends[0], up: 1.7f);
        // Road starts at z = 4, so this lamp hangs at z = 26. It lights a picture only in looks
        // whose mood has Lamps above 0.
        site.Lamps.Add(new(Road.At(22), 30, new(0.7f, 0.55f, 0.35f)));
        return painter;
    }
}
