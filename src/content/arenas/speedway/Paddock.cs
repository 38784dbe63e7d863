/*
 * Builds the pit garages and control tower beside the home straight, with lorries, marquees,
 * wrecks and a water tower behind. Model places it all and clears the land round the camp, which
 * has to be done before trees are planted there. Pits and Tower draw in their footings' own axes,
 * so the whole block can be moved through the pits footing in Model, from which the tower's place
 * is also taken. One seeded Scatter is used throughout, and its draws depend on the order of these
 * steps.
 */
using static RustbowlRally.Content.Arenas.Paints;

namespace RustbowlRally.Content.Arenas;

/// <summary>The pits along the home straight, the control tower, and the teams' camp behind them.</summary>
static class Paddock
{
    const int Garages = 8;
    const float Bay = 6.5f, Depth = 11, Storey = 4.6f;

    public static void Model(Site site, SpeedwayLand land)
    {
        var scatter = new Scatter(11);
        // The yaw of -90 turns the row's front towards the home straight, which runs at X = 15.
        var pits = new Footing(new(35, SpeedwayLand.Level, -92), Yaw: -90);
        Pits(site, pits, scatter);
        // The row is 8 * 6.5 = 52 long, so it ends 26 from its middle; 36 along puts the tower
        // beyond it.
        Tower(site, pits.Moved(36, 0, -4));
        site.Stain(canvas =>
            canvas.Line([new(33, -116), new(33, -56), new(62, -48), new(66, -112), new(46, -122)], 13, new(0.6f, 0.46f, 0.9f, 0.8f)));
        for (var team = 0; team < 7; team++)
        {
            Lorry.Transporter(site, land.At(64 + scatter.Range(-2, 2), -118 + 10.5f * team, yaw: 70 + scatter.Range(-8, 8)), team);
            // Circles of radius 25 set 11 apart overlap into one strip free of trees behind the
            // pits.
            land.Clear(new(52, 0, -118 + 11 * team), 25);
        }
        foreach (var (x, z) in ((float, float)[])[(52, -30), (63, -22), (55, -127), (68, 8)])
        {
            Marquee.Pitch(site.Scenery, land.At(x, z), 4.5f, Bright(scatter.Index(7)));
            // The wrecks lie about 7.8 from the marquee's centre, so the clearing of 10 round the
            // marquee holds their position as well.
            Wreck.Stack(site.Fittings, land.At(x + 6, z - 5).Position, scatter.Range(0, 180), cars: 2, scatter);
            land.Clear(new(x, 0, z), 10);
        }
        WaterTower.Build(site.Scenery, land.At(62, 72).Position, Red);
        land.Clear(new(62, 0, 72), 10);
    }

    /// <summary>A row of garages under a glazed gallery, which face along the footing's z axis.</summary>
    static void Pits(Site site, Footing at, Scatter scatter)
    {
        const float Length = Garages * Bay;
        var mesh = site.Scenery;
        for (var i = 0; i < Garages; i++)
        {
            // Centres the row on the footing: garage 0 is at -22.75 and garage 7 at 22.75.
            var garage = at.Moved((i + 0.5f) * Bay - Length / 2, 0, 0);
            Hoardings.Board(site, garage.Moved(0, Storey + 0.1f, 2.1f), Bay - 0.3f, sponsor: i);
            Flags.Pole(mesh, garage[0, 2 * Storey, 0], 4, scatter);
            TyreWall.Stack(site, garage[Bay / 2, 0, 1], 3 + scatter.Index(3), TyreWall.Rubber, scatter);
            using (garage.On(mesh))
            {
                // Shutters are raised by 0, 1.2 or 2.4 in turn. The lift and the shutter's height
                // add up to 3.8, so it always fits the top of the doorway.
                var open = i % 3 * 1.2f;
                mesh.Box(new(0, 1.9f, 0), new(Bay - 1.4f, 3.8f, 0.1f), WindowGlow * 0.55f);
                // At 0.12 the shutter hangs in front of the glowing panel, whose face is at 0.05;
                // any nearer and the panel would cover it.
                Shutter.Hang(mesh, new(0, open, 0.12f), new(Bay - 1.4f, 3.8f - open), Bright(i));
                mesh.Box(new(Bay / 2, 1.5f * Storey, -0.9f), new(0.4f, Storey, 0.5f), Cream);
                for (var pane = -1; pane <= 1; pane++)
                {
                    // About three panes in ten are lit. An unlit pane takes a further draw to vary
                    // its tint, so changing the odds alters what is drawn after it too.
                    var glass = scatter.Odds(0.3f) ? WindowGlow * 0.9f : scatter.Vary(Glass * 1.8f, 0.2f);
                    mesh.Sign(new(2 * pane, 1.5f * Storey + 0.3f, -0.9f), -Space.Right * 0.92f, Space.Up * 1.3f, Rect.Whole, glass);
                }
            }
        }
        using (at.On(mesh))
        {
            // Goes 2 below the footing, which hides the base on uneven ground. Its front is at z =
            // 0, where the garage doors are set.
            mesh.Box(new(0, Storey / 2 - 1, -Depth / 2), new(Length + 1, Storey + 2, Depth), Cream);
            mesh.Box(new(0, Storey, -Depth / 2 + 1), new(Length + 2, 0.4f, Depth + 2), Concrete);
            // The gallery's front is at z = -1, set back from the garages. The panes and piers
            // above are placed at -0.9 to stand just proud of it, so move them together.
            mesh.Box(new(0, 1.5f * Storey, -Depth / 2), new(Length, Storey, Depth - 2), Cream);
            mesh.Box(new(0, 2 * Storey, -Depth / 2 + 0.8f), new(Length + 3, 0.7f, Depth + 2), Red, bevel: 0.15f);
        }
    }

    static void Tower(Site site, Footing at)
    {
        Vector2[] profile =
        [
            new(3, -6), new(2.6f, 5), new(2.6f, 7), new(2.6f, 9), new(2.6f, 11), new(2.6f, 14),
            new(5, 15.5f), new(5, 16.4f), new(5.7f, 19), new(6.5f, 19), new(6.5f, 19.8f), new(0, 21),
        ];
        Colour[] bands = [Cream, Red, Cream, Red, Cream, Concrete, Red, Glass * 1.5f, Concrete, Cream, Red, Red];
        var mesh = site.Scenery;
        using (at.On(mesh))
        {
            // Rows lie between neighbouring points of the profile, and bands is indexed by row, so
            // a point added to one needs a colour in the other. Row 7, from height 16.4 to 19, is
            // the control room: every second side is lit and the others are glass.
            mesh.Lathe(profile, (row, side) => row == 7 && side % 2 == 0 ? WindowGlow : bands[row], sides: 8, Smoothing.Facets);
            mesh.Strut(new(0, 20, 0), new(0, 27, 0), 0.14f, Steel);
            mesh.Ellipsoid(new(0, 27, 0), new(0.35f), Beacon, sides: 4);
        }
    }
}
