/*
 * Furnishes the yard with container stacks, cranes, floodlights, lorries and clutter, all kept
 * clear of the lap. Blocks are laid out in world coordinates and then thinned by their distance
 * from the track, while most other things are placed by metres along the lap and an offset from
 * its centre line. Model drives it all and passes one Scatter through the blocks and then the
 * clutter, so a change to a block also changes the clutter that follows.
 */
using static RustbowlRally.Content.Arenas.FreightYard;
using static RustbowlRally.Content.Arenas.Paints;

namespace RustbowlRally.Content.Arenas;

/// <summary>The container stacks, the cranes that work them, and the clutter at their feet.</summary>
static class ContainerPark
{
    /// <summary>
    /// The gaps of 0.35 between rows and 0.9 between bays keep neighbouring containers from
    /// touching.
    /// </summary>
    const float RowSpacing = Container.Width + 0.35f, BaySpacing = Container.Length + 0.9f;

    /// <summary>Each block begins at its place and runs to the right and forwards.</summary>
    static readonly (float X, float Z, float Yaw, int Rows, int Bays, int Highest)[] Blocks =
    [
        (52,   -40,  0,   4, 5, 4),
        (-18,  -51,  90,  5, 3, 4),
        (33,   -58,  0,   3, 2, 3),
        (-46,  -36,  135, 3, 2, 3),
        (-8,   -28,  90,  4, 4, 5),
        (2,    34,   90,  4, 4, 3),
        (14,   6,    90,  3, 3, 5),
        (62,   86,   120, 5, 4, 5),
        (30,   -114, 90,  4, 4, 4),
        (-52,  -114, 90,  3, 5, 3),
    ];

    public static void Model(Site site)
    {
        var scatter = new Scatter(23);
        foreach (var (x, z, yaw, rows, bays, highest) in Blocks)
            Block(site, new(new(x, 0, z), yaw), rows, bays, highest, scatter);
        // From 4 left of the centre line, half a span of 21 reaches to 25 on the left and 17 on
        // the right, so both legs clear the walls at 13.
        Cranes.Gantry(site, Lap.On(108, -4), halfSpan: 21, trolley: 8, Orange, sponsor: 1);
        Cranes.Gantry(site, new(new(22, 0, -16), Yaw: 90), halfSpan: 27, trolley: -6, Blue, sponsor: 4);
        Cranes.Tower(site.Scenery, new(new(52, 0, 22), Yaw: 50), height: 33, Yellow);
        Cranes.Tower(site.Scenery, new(new(-44, 0, -50), Yaw: 250), height: 30, Red);
        foreach (var metres in (float[])[62, 205, 300, 432])
            Floodlight.Mast(site, Lap.At(metres, WallToCentre + 5), 24, Lap.At(metres, -2), reach: 34);
        Lorry.Haulier(site, Lap.On(78, -WallToCentre - 4), 3);
        Lorry.Haulier(site, Lap.On(296, -WallToCentre - 5), 0);
        Lorry.Haulier(site, Lap.On(404, -WallToCentre - 5), 1);
        Lorry.Haulier(site, Lap.On(160, WallToCentre + 5), 6);
        Clutter(site, scatter);
    }

    /// <summary>Stacks in rows, leaving out those that would stand too near the track.</summary>
    static void Block(Site site, Footing corner, int rows, int bays, int highest, Scatter scatter)
    {
        for (var row = 0; row < rows; row++)
            for (var bay = 0; bay < bays; bay++)
            {
                var at = corner.Moved(row * RowSpacing, 0, bay * BaySpacing);
                // A container is long, so the track is measured from two points, 5 behind and 5
                // ahead of its middle, and the nearer one counts. What remains beyond the wall is
                // the room.
                var room = MathF.Min(Lap.DistanceTo(at[0, 0, -5].Plan()), Lap.DistanceTo(at[0, 0, 5].Plan())) - WallToCentre;
                // Stacks may grow higher the further they are from the wall. With a room of 7 the
                // limit is 1 + 2 = 3, or the block's own if that is lower, and the stack gets 1 to
                // 3 containers. A room of 3 or less leaves the spot empty.
                if (room > 3)
                    Container.Stack(site, at, 1 + scatter.Index(Math.Min(highest, 1 + (int)(room / 2.5f))), scatter);
            }
    }

    /// <summary>Drums, crates and cable reels behind the walls, high enough to be seen over them.</summary>
    static void Clutter(Site site, Scatter scatter)
    {
        var mesh = site.Fittings;
        // The step is drawn anew each time round, so the gaps vary between 5 and 12.
        for (var metres = 0f; metres < Lap.Length; metres += scatter.Range(5, 12))
        {
            // Either side is possible, at 15.6 to 16.4 from the centre line, which is just behind
            // the wall.
            var at = Lap.On(metres, scatter.Pick(-1, 1) * (WallToCentre + scatter.Range(2.6f, 3.4f)));
            switch (scatter.Index(4))
            {
                // Two of the four numbers fall to the default, so crates come up about as often as
                // drums and reels together.
                case 0:
                    Barrel.Cluster(mesh, at.Position, 5, scatter);
                    Barrel.Cluster(mesh, at[0, 1.2f, 0], 2, scatter);
                    break;
                case 1:
                    Reel(mesh, at.Turned(scatter.Range(-40, 40)), Bright(scatter.Index(7)));
                    break;
                default:
                    Crates.Pile(site, at, scatter);
                    break;
            }
        }
    }

    static void Reel(MeshBuilder mesh, Footing at, Colour cable)
    {
        // The axle lies at the height of the flanges' radius, so the reel rests on the ground. The
        // wound cable reaches 0.72 of that, which is 1.08, and leaves the rims standing out.
        const float Radius = 1.5f;
        using var placement = at.On(mesh);
        mesh.Cylinder(new(-0.7f, Radius, 0), new(0.7f, Radius, 0), 0.72f * Radius, cable * 0.7f, sides: 10);
        mesh.Mirror(() =>
        {
            mesh.Cylinder(new(0.7f, Radius, 0), new(0.85f, Radius, 0), Radius, Timber, sides: 12);
            mesh.Cylinder(new(0.85f, Radius, 0), new(0.9f, Radius, 0), 0.3f, Soot, sides: 5);
        });
    }
}
