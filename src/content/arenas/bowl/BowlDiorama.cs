/*
 * Builds the tile's scene on arcs round the origin, which stands for the middle of the bowl. Going
 * outwards come the cars, the tyre wall at 40, the boards at 41.2 and the stand from 44, with the
 * title above and behind it. The pieces are those of the full arena, so a change to them shows
 * here too.
 */
using static RustbowlRally.Content.Arenas.DioramaPieces;
using static RustbowlRally.Content.Arenas.Paints;

namespace RustbowlRally.Content.Arenas;

/// <summary>The Rustbowl's level tile: a crash in front of a stand.</summary>
static class BowlDiorama
{
    public static void Model(Site site)
    {
        const float Radius = 40;
        Vector3[] Arc(float radius, float spacing) => Rustbowl.Arc(-48, 48, radius, spacing);
        Land(site, BowlFloor.Clay, Colour.Hex(0xCCA06A), _ => 0);
        TyreWall.Along(site, Arc(Radius, 3), tyresHigh: 3, TyreWall.Red, TyreWall.White);
        var boards = Arc(Radius + 1.2f, 7);
        // Board i spans points i - 1 and i, hence the start at 1.
        for (var i = 1; i < boards.Length; i++)
            Hoardings.Board(site, boards[i - 1] + Space.Up * 1.2f, boards[i] + Space.Up * 1.2f, 1.8f, sponsor: i);
        var stand = new Stand(Tiers: 8, Red, Roofed: false);
        stand.Build(site, Arc(Radius + 4, 8));
        BowlStadium.Title(site, new(new(0, stand.Top + 3, Radius + 4 + stand.Depth), Yaw: 180), width: 26);
        foreach (var side in (int[])[-1, 1])
            Floodlight.Mast(site, new(23 * side, 0, 52), 26, new(6 * side, 0, 24), reach: 30);
        Car(site, SaloonType, new(-2.1f, 0, 11.5f), new(0, 118, 0));
        Car(site, StockCarType, new(2, 0.8f, 12), new(-20, 238, 10));
    }
}
