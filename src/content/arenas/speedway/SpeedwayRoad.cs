/*
 * Paves the lap and sets out what lines it: walls, boards, gantries, lamps, stands and signs.
 * Places are given in metres round the lap and an offset from its centre line, negative to the
 * left, and the tables at the top hold most of them. Model paves first, then works through a
 * Trackside for the walls and fittings, and ends with the stands and billboards. Those last two
 * steps also clear the land about them, so they must run before the woods are planted.
 */
using static RustbowlRally.Content.Arenas.Paints;
using static RustbowlRally.Content.Arenas.Speedway;

namespace RustbowlRally.Content.Arenas;

/// <summary>The speedway's asphalt with its kerbs and verges, and all that stands along the lap.</summary>
static class SpeedwayRoad
{
    /// <summary>From the centre line to the asphalt's edge, and to the far side of a kerb.</summary>
    const float Edge = 8.6f, KerbEdge = 10;

    /// <summary>
    /// Comes to 16.5 from the centre line, which leaves 4.5 between the wall and the front row.
    /// </summary>
    const float StandFront = WallToCentre + 4.5f;
    const int Left = -1, Right = 1;

    public static readonly Colour Asphalt = Colour.Hex(0x5C5F6A);

    static readonly Colour Lawn = Colour.Hex(0x66A040), Sand = Colour.Hex(0xD2B078);

    /// <summary>
    /// From and To are metres round the lap. A negative From lies before the start line, so (-15,
    /// 52) runs across it.
    /// </summary>
    static readonly (float From, float To, int Side)[] Boards =
    [
        (-15, 52, Left), (-24, 52, Right), (172, 204, Left), (172, 204, Right), (225, 345, Left), (270, 294, Right), (360, 382, Right),
        (436, 470, Left), (442, 472, Right), (486, 520, Left), (640, 730, Right), (748, 812, Left), (748, 800, Right), (850, 900, Left),
        (936, 1036, Right),
    ];

    /// <summary>
    /// Tiers also picks the sponsors on a stand's placards, so changing a stand's size changes its
    /// boards as well.
    /// </summary>
    static readonly (float From, float To, int Side, int Tiers, Colour Paint, bool Roofed)[] Stands =
    [
        (-26, 24,    Left,  12, Red,    true),
        (992, 1034,  Left,  8,  Blue,   true),
        (300, 342,   Right, 10, Teal,   true),
        (452, 486,   Right, 6,  Orange, false),
        (690, 730,   Left,  9,  Yellow, true),
        (812, 850,   Right, 7,  Blue,   false),
    ];

    public static void Model(Site site, SpeedwayLand land)
    {
        Pave(site);
        var trackside = new Trackside(site, Lap, WallToCentre);
        // Blocks go in pairs: 0 and 1 are cream, 2 and 3 coloured, and so on. The colour changes
        // every 180 metres; at metre 400 it is Bright(2 * 3), or 6.
        foreach (var side in (int[])[Left, Right])
            trackside.Wall(side, (block, metres) => block / 2 % 2 == 0 ? Cream : Bright((int)(metres / 180) * 3));
        foreach (var (from, to, side) in Boards)
            trackside.Boards(from, to, side);
        // Gentler bends, of radius 60 and more, get no tyres.
        foreach (var bend in Lap.Bends.Where(bend => bend.Radius < 60))
            trackside.Guard(bend, TyreWall.Red, TyreWall.White);

        trackside.StartGantry(Notice.Speedway, Red);
        foreach (var (metres, steel) in ((float, Colour)[])[(284, Yellow), (438, Blue), (782, Orange), (918, Teal)])
            trackside.Gantry(metres, steel);
        foreach (var metres in (float[])[42, 358, 672, 852])
            trackside.Bunting(metres);
        (float From, float To, int Side)[] banners = [(196, 240, Left), (392, 430, Left), (742, 776, Left), (946, 1000, Right)];
        foreach (var (from, to, side) in banners)
            trackside.Banners(from, to, side);
        trackside.LampPosts(64, 136, every: 24);
        // The gap between this run and the next, from 566 to 640, holds the bridge deck, which
        // lies between about 574.4 and 627.6.
        trackside.LampPosts(196, 566, every: 31);
        trackside.LampPosts(640, 1030, every: 30);
        trackside.CatchFence(-28, 30, Right);
        Spectators(site, trackside, land);
        Signs(site, land);
    }

    /// <summary>The asphalt, its markings and its verges.</summary>
    static void Pave(Site site)
    {
        var (asphalt, grass) = (site.Surface(GroundTextures.Asphalt), site.Surface(GroundTextures.Grass));
        // Counted before anything is added, so that the tints at the end touch only this method's
        // vertices. The terrain also draws on the grass surface and has shaded its own ground
        // under the bridge, which would otherwise be darkened twice.
        var (firstAsphalt, firstGrass) = (asphalt.VertexCount, grass.VertexCount);
        Vector2[] section = [.. Evenly.Spaced(-Edge, Edge, 6).Select(right => new Vector2(right, 0))];
        // The shade drifts slowly along the lap, between about 0.92 and 1.08 of the asphalt's
        // colour, and is the same right across the road.
        static Colour Faded(float metres, int _) => Asphalt * (0.92f + 0.16f * Noise.Value(new Vector2(metres / 40)));
        Lap.Sweep(asphalt, Evenly.Spaced(0, Lap.Length, 3), section, Faded, Smoothing.All);

        var painter = new RoadPainter(site, Lap, GroundTextures.Asphalt);
        foreach (var side in (int[])[Left, Right])
        {
            painter.Band(0, Lap.Length, side * (Edge - 0.55f), side * (Edge - 0.25f), RoadPainter.White);
            // The verge runs from the asphalt's edge to 0.3 beyond the wall's line, so no gap
            // opens at the foot of the wall.
            var verge = Circuit.OnSide(side, new(Edge, 0), new(WallToCentre + 0.3f, 0));
            // Four runs make up the whole verge: grass from 30 to 496, paving over the flyover to
            // 650, grass again to 28 before the lap's end, and blue paving across the start from
            // -28 to 30. Their ends must agree, or there would be a hole or an overlap.
            Lap.Sweep(grass, Evenly.Spaced(30, Flyover.From, 3), verge, (metres, _) => Verge(metres, side));
            Lap.Sweep(grass, Evenly.Spaced(Flyover.To, Lap.Length - 28, 3), verge, (metres, _) => Verge(metres, side));
            Lap.Sweep(asphalt, Evenly.Spaced(-28, 30, 3), verge, (_, _) => Colour.Hex(0x3C70A0));
            Lap.Sweep(asphalt, Evenly.Spaced(Flyover.From, Flyover.To, 3), verge, (_, _) => Teal * 0.85f);
        }
        foreach (var bend in Lap.Bends)
        {
            // Side is the inside of the bend. The inner kerb covers the bend and 2 metres at each
            // end.
            painter.Kerb(bend.From - 2, bend.To + 2, bend.Side * Edge, bend.Side * KerbEdge, Red, RoadPainter.White);
            // The outer kerb starts 12 metres into the bend and runs 8 past it, where cars drift
            // wide on the way out.
            painter.Kerb(bend.From + 12, bend.To + 8, -bend.Side * Edge, -bend.Side * KerbEdge, Red, RoadPainter.White);
            if (bend.Radius < 45)
                foreach (var right in (float[])[-4.2f, 4.2f])
                    painter.Arrow(bend.From - 9, right, Yellow);
        }
        // The dashes stop 20 short of the lap's end and begin again at 9, which keeps them off the
        // start markings.
        painter.Dashes(9, Lap.Length - 20, 0, 0.28f, RoadPainter.White);
        painter.Patches(count: 34, Edge, Asphalt * 0.84f);
        painter.Start(Scene.Scene1Index, Edge);
        painter.Wear(Edge);
        // Follows the painter, so that marks it laid on this surface are shaded with the asphalt.
        asphalt.Tint(firstAsphalt, (at, _, colour) => Flyover.Shade(at, colour));
        grass.Tint(firstGrass, (at, _, colour) => Flyover.Shade(at, colour));
    }

    /// <summary>Sand outside the tight bends, and mown stripes elsewhere.</summary>
    static Colour Verge(float metres, int side) =>
        Lap.Bends.Exists(bend => bend.Side == -side && bend.Radius < 45 && metres > bend.From + 9 && metres < bend.To + 8)
            ? Sand
            : Lawn * ((int)(metres / 6) % 2 == 0 ? 1 : 0.86f);

    static void Spectators(Site site, Trackside trackside, SpeedwayLand land)
    {
        foreach (var (from, to, side, tiers, paint, roofed) in Stands)
        {
            // The points run from the lower metre to the higher. Placard passes them the other way
            // round for the back, so that its boards face away from the road.
            var front = Lap.Frontage(from, to, 7, side * StandFront, up: -0.6f);
            var stand = new Stand(tiers, paint, roofed, Plinth: 3.8f);
            stand.Build(site, front);
            Placard(site, stand, from, to, side);
            trackside.CatchFence(from - 3, to + 3, side);
            // Circles of radius 15, centred 23 from the centre line and 7 apart, keep trees out
            // from the track's side of the stand to 38 from the road.
            foreach (var place in Lap.Line(from, to, 7, side * (WallToCentre + 11)))
                land.Clear(place, 15);
            // The mast stands 7 past the stand's end, brought down to the ground, and is aimed at
            // the road level with the stand's middle.
            var mast = land.Under(Lap.On(to + 7, side * (WallToCentre + 9))).Position;
            Floodlight.Mast(site, mast, 26, Lap.At((from + to) / 2), reach: 42);
        }
    }

    /// <summary>Boards on a stand's ends and back, which other parts of the lap look at.</summary>
    static void Placard(Site site, Stand stand, float from, float to, int side)
    {
        var middle = side * (StandFront + stand.Depth / 2 + 0.5f);
        // Lap.On looks along the lap, so the board at the near end is turned by 180 and the far
        // one is not; both then face away from the stand.
        Hoardings.Board(site, Lap.On(from - 0.5f, middle).Moved(0, 1.2f, 0, turn: 180), stand.Depth, sponsor: stand.Tiers);
        Hoardings.Board(site, Lap.On(to + 0.5f, middle).Moved(0, 1.2f, 0), stand.Depth, sponsor: stand.Tiers + 1);
        var back = Lap.Frontage(to, from, 18, side * (StandFront + stand.Depth + 2), up: stand.Top - 6);
        // Each board joins two neighbouring points, hence the start at 1. Sponsors go up by 2 from
        // Tiers + 2, which keeps them clear of the two numbers used on the ends.
        for (var i = 1; i < back.Length; i++)
            Hoardings.Board(site, back[i - 1], back[i], 4.5f, sponsor: stand.Tiers + 2 * i);
    }

    /// <summary>A billboard where the eye falls at each bend, and a warning before the tight ones.</summary>
    static void Signs(Site site, SpeedwayLand land)
    {
        (float Metres, float Right)[] billboards =
            [(118, 26), (140, 25), (236, 24), (258, 23), (404, 23), (426, 22), (648, -23), (670, -23), (884, -22), (952, -22), (974, -22)];
        foreach (var (i, (metres, right)) in billboards.Index())
        {
            // The board stands on the ground beside the lap and faces a point on the road 32
            // metres earlier, so that drivers see it as they come up to it.
            var at = Footing.Facing(land.At(Lap.At(metres, right).Plan()), Lap.At(metres - 32));
            Hoardings.Billboard(site, at, width: 17, legs: 4.5f, sponsor: 5 * i);
            // The clearing is centred 4 in front of the board, so that it favours the side from
            // which the board is read.
            land.Clear(at[0, 0, 4], 12);
        }
        // Chosen by position in the lap's list of bends, so a change to the corners can move these
        // warnings to other bends.
        foreach (var bend in (Circuit.Bend[])[Lap.Bends[3], Lap.Bends[5], Lap.Bends[10]])
        {
            // Stands 18 metres before the bend on its outer side, 3 beyond the wall, and is turned
            // to face the cars coming towards it.
            var at = Lap.On(bend.From - 18, -bend.Side * (WallToCentre + 3)).Moved(0, 2.4f, 0, turn: 180);
            Hoardings.Board(site, at, 5, Notice.Brake);
            // The post is 0.2 behind the board. It reaches 4 below the raised footing, or 1.6
            // below the road's level, to meet lower ground.
            site.Scenery.Strut(at[0, -4, -0.2f], at[0, 1, -0.2f], 0.14f, Iron);
        }
    }
}
