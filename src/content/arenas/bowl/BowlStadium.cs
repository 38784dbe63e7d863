/*
 * Rings the floor with what stands at its edge, each part placed by a bearing in degrees and a
 * radius from the middle. Model goes outwards from the tyre wall, boards and fence to the stands
 * and masts, then fills two gaps between stands with the gate and the billboards. Facing turns a
 * piece towards the middle, so its own z axis points at the floor. These shapes are for show: the
 * barrier that stops cars is set up in Rustbowl.
 */
using static RustbowlRally.Content.Arenas.Paints;
using static RustbowlRally.Content.Arenas.Rustbowl;

namespace RustbowlRally.Content.Arenas;

/// <summary>The walls, stands and lights round the Rustbowl's floor. The gate and the scrapyard's gap let the low sun in.</summary>
static class BowlStadium
{
    const float WallRadius = Radius + 1.6f, StandRadius = Radius + 6.5f;
    const float WallHeight = 1.3f, BoardHeight = 1.9f, FenceHeight = 3.2f, MastHeight = 30;
    /// <summary>
    /// The main bearing is the middle of the Main stand's span, 212 to 260. The other two fall in
    /// the gaps from 30 to 60 and from 146 to 166, and must move with them.
    /// </summary>
    const float GateBearing = 45, MainBearing = 236, BillboardsBearing = 156;

    static readonly Stand Main = new(Tiers: 13, Red * 0.9f);

    /// <summary>
    /// Bearings must rise from From to To, since Arc counts its steps from the difference. The last
    /// stand therefore ends at 390, which is 30 degrees past north.
    /// </summary>
    static readonly (float From, float To, Stand Stand)[] Stands =
    [
        (60, 100, new(Tiers: 8, Teal, Roofed: false)),
        (105, 146, new(Tiers: 10, Orange)),
        (166, 207, new(Tiers: 9, Yellow, Roofed: false)),
        (212, 260, Main),
        (294, 338, new(Tiers: 10, Teal)),
        (343, 390, new(Tiers: 8, Yellow, Roofed: false)),
    ];

    /// <summary>
    /// Each mast stands in a gap between stands, such as 102.5 between 100 and 105; moving a stand
    /// may mean moving its masts.
    /// </summary>
    static readonly float[] Masts = [32, 58.5f, 102.5f, 164, 209.5f, 262.5f, 292.5f, 340.5f];

    public static void Model(Site site)
    {
        Wall(site);
        foreach (var (from, to, stand) in Stands)
            stand.Build(site, Arc(from, to, StandRadius, 8));
        foreach (var bearing in Masts)
            Floodlight.Mast(site, At(bearing, StandRadius + 3), MastHeight, At(bearing, 45), reach: 35);
        site.Lamps.Add(new(default, 38, new(0.7f, 0.72f, 0.7f)));
        Title(site, Facing(MainBearing, StandRadius + Main.Lip.X).Moved(0, Main.Lip.Y + 1.2f, 1.5f), width: 34);
        Gate(site, Facing(GateBearing, StandRadius));
        Billboards(site, Facing(BillboardsBearing, StandRadius + 2));
    }

    static Footing Facing(float bearing, float radius) => new(At(bearing, radius), bearing + 180);

    static void Wall(Site site)
    {
        // The tyres' centres lie one tyre radius further out, which puts their faces on Radius,
        // where the unseen barrier is.
        TyreWall.Along(site, Arc(0, 360, Radius + TyreWall.Radius, 3), tyresHigh: 3, TyreWall.Red, TyreWall.White);
        // Posts are about one board's width apart, so that boards strung between them keep their
        // proportions.
        var posts = Arc(0, 360, WallRadius, BoardHeight * Hoardings.Aspect, WallHeight);
        site.Scenery.Skin([Array.ConvertAll(posts, post => post with { Y = 0 }), posts], (row, _) => Concrete * (0.4f + 0.3f * row));
        // Every eighth board is a notice: 8 and 24 carry the name, 16 and 32 the chequers. The
        // rest are sponsors' boards.
        for (var i = 1; i < posts.Length; i++)
            if (i % 8 == 0)
                Hoardings.Board(site, posts[i - 1], posts[i], BoardHeight, i % 16 == 0 ? Notice.Chequers : Notice.Rustbowl);
            else
                Hoardings.Board(site, posts[i - 1], posts[i], BoardHeight, sponsor: i * 5);

        var top = Array.ConvertAll(posts, post => post + Space.Up * BoardHeight);
        Fence.Along(site, top, FenceHeight, lean: 1);
        // The height adds up wall, boards and fence, 6.4 in all. The bunting hangs 1 further in,
        // the same figure as the fence's lean.
        var strung = Arc(0, 360, WallRadius - 1, BoardHeight * Hoardings.Aspect, WallHeight + BoardHeight + FenceHeight);
        for (var i = 1; i < strung.Length; i++)
            Flags.Bunting(site.Scenery, strung[i - 1], strung[i]);
    }

    /// <summary>The game's name in a frame of bulbs.</summary>
    public static void Title(Site site, Footing at, float width)
    {
        var (mesh, height) = (site.Scenery, width / Hoardings.Aspect);
        // The frame is 0.6 deep, so its front is at 0.3; the board sits at 0.35 to stay clear of
        // it.
        Hoardings.Board(site, at.Moved(0, 0, 0.35f), width, Notice.Rustbowl);
        using (at.On(mesh))
        {
            mesh.Box(new(0, height / 2, 0), new(width + 1.8f, height + 1.8f, 0.6f), Rust);
            mesh.Mirror(() =>
            {
                mesh.Beam(new(0.3f * width, -2.5f, -1), new(0.3f * width, height, -0.5f), 0.5f, 0.5f, Iron);
                // Starting at half the spacing keeps the bulbs 1.8 apart across the middle too,
                // where the mirrored halves meet. The rows run along the centre of the frame's 0.9
                // border.
                for (var x = 0.9f; x < width / 2 + 0.5f; x += 1.8f)
                    foreach (var y in (float[])[-0.45f, height + 0.45f])
                        mesh.Ellipsoid(new(x, y, 0.4f), new(0.3f), LampGlow, sides: 4);
            });
        }
    }

    /// <summary>Two towers of containers with the name slung between them, and a wreck for a trophy on each.</summary>
    static void Gate(Site site, Footing at)
    {
        const float Half = 13.5f;
        const int High = 4;
        var scatter = new Scatter(21);
        foreach (var side in (float[])[-Half, Half])
        {
            Container.Stack(site, at.Moved(side, 0, -4), High, scatter);
            // Side serves as an angle here too, turning the two wrecks 13.5 degrees in opposite
            // directions.
            Wreck.Place(site.Scenery, at[side, High * Container.Height + 0.9f, 0], new(-32, at.Yaw + side, 0), scatter);
            Flags.Pole(site.Scenery, at[side, High * Container.Height, -3], 7, scatter);
        }
        Truss.Between(site.Scenery, at[-Half, 9.6f, -1], at[Half, 9.6f, -1], 1.6f, Yellow);
        Title(site, at.Moved(0, 8.4f, 0.3f), width: 16);
    }

    static void Billboards(Site site, Footing at)
    {
        const float Width = 17, Legs = 11;
        Hoardings.Billboard(site, at, Width, Legs, sponsor: 8);
        // The second billboard is set 0.4 behind the first on legs 5 longer, so it shows above it.
        Hoardings.Billboard(site, at.Moved(0, 0, -0.4f), Width, Legs + 5, sponsor: 4);
        Container.Stack(site, at.Moved(0, 0, 1, turn: 90), 2, new(22));
    }
}
