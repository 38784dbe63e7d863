/*
 * Composes a small scene on flat ground from pieces of the full speedway: the bridge's arches, the
 * big wheel, a balloon, pines and hills. It uses no lap or terrain of its own, so positions are
 * given directly.
 */
using static RustbowlRally.Content.Arenas.DioramaPieces;
using static RustbowlRally.Content.Arenas.Paints;

namespace RustbowlRally.Content.Arenas;

/// <summary>The speedway's level tile: two cars coming out from under the bridge.</summary>
static class SpeedwayDiorama
{
    public static void Model(Site site)
    {
        var (mesh, scatter) = (site.Scenery, new Scatter(2));
        Land(site, SpeedwayLand.Turf, Green, _ => 0);
        var painter = Track(site, RoadHalfWidth + 3, Red, RoadPainter.White);
        painter.Band(0, RoadSeen, -RoadHalfWidth, RoadHalfWidth, SpeedwayRoad.Asphalt, coat: 0);
        painter.Dashes(3, RoadSeen, 0, 0.35f, RoadPainter.White, dash: 3, every: 7);
        // The arches' feet are 1.2 below their footing. Raising it by 1 leaves them 0.2 under the
        // ground, so they seem to spring from it.
        Flyover.Bows(mesh, new(new(0, 1, 68)));
        Fairground.BigWheel(mesh, new(new(-44, 0, 108), Yaw: -10));
        Car(site, StockCarType, new(1.6f, 0.05f, 11), new(0, 200, 0));
        Car(site, CoupeType, new(-3, 0.05f, 16), new(0, 165, 0));
        Countryside.Balloon(site.Backdrop, new(62, 52, 170), Orange);
        // The pines start at z = 150, behind the wheel at 108.
        for (var i = 0; i < 26; i++)
            Trees.Pine(mesh, new(scatter.Range(-95, 105), 0, scatter.Range(150, 185)), scatter.Range(13, 22), scatter);
        Hills.Ring(site.Backdrop, default, radius: 520, height: 90, Colour.Hex(0x4C7440), Colour.Hex(0x8C94AC), seed: 4);
    }
}
