/*
 * Places tanks, silos, a pipe bridge, a water tower and wrecked cars by distance round the lap and
 * offset from its centre. Tank, Silos and PipeBridge first make the boards and cladding that take
 * a footing, then open a placement on the scenery mesh and build the rest locally. The heap and
 * the car stacks share one scatter, so changing the heap also changes the stacks that follow it.
 */
using static RustbowlRally.Content.Arenas.FreightYard;
using static RustbowlRally.Content.Arenas.Paints;

namespace RustbowlRally.Content.Arenas;

/// <summary>The west end of the yard: oil tanks, the pipes that cross the track from them, grain silos and a scrap heap.</summary>
static class Works
{
    public static void Model(Site site)
    {
        var (mesh, scatter) = (site.Scenery, new Scatter(25));
        Tank(site, Lap.Beside(178, -40), radius: 12, height: 15, Red, sponsor: 0);
        Tank(site, Lap.Beside(198, -31), radius: 10, height: 12, Blue, sponsor: 10);
        Tank(site, Lap.Beside(218, -33), radius: 11, height: 17, Orange, sponsor: 4);
        Silos(site, Lap.Beside(262, -26));
        PipeBridge(site, Lap.On(232));
        WaterTower.Build(mesh, Lap.At(338, -24), Blue);
        Wreck.Heap(site.Decoration, Lap.At(318, 27), radius: 9, height: 7, scatter);
        foreach (var metres in Evenly.Spaced(188, 222, 6))
            Wreck.Stack(site.Fittings, Lap.At(metres, WallToCentre + 3.4f), Lap.Heading(metres), cars: 3 + scatter.Index(3), scatter);
    }

    static void Tank(Site site, Footing at, float radius, float height, Colour band, int sponsor)
    {
        const int Steps = 12;
        var mesh = site.Scenery;
        Vector2[] profile =
        [
            new(radius, 0), new(radius, 0.3f * height), new(radius, 0.72f * height),
            new(radius, 0.88f * height), new(radius, height), new(0, height + 2),
        ];
        Hoardings.Board(site, at.Moved(0, 0.42f * height, radius + 0.1f), radius, sponsor);
        using var placement = at.On(mesh);
        // Marks where the shell's vertices begin. Weather and Ground run straight after the lathe,
        // so the stair and rail added later get no rust.
        var first = mesh.VertexCount;
        // The band is picked by its row in the profile, so adding a point lower down would move
        // the colour.
        mesh.Lathe(profile, (row, _) => row == 2 ? band : Cream, sides: 22);
        mesh.Weather(first, Rust, 0.4f, 3);
        mesh.Ground(first, 0, 4);
        // Thirteen points climb from the ground to the rim while turning from 130 to 226 degrees,
        // half a metre outside the shell. On a 15 m tank each step rises 1.25 m.
        Vector3 Stair(int step) => (Outline.Spoke(130 + 8 * step) * (radius + 0.5f)).AtHeight(height * step / Steps);
        mesh.Tube([.. Enumerable.Range(0, Steps + 1).Select(Stair)], 0.4f, Yellow, sides: 4);
        mesh.Tube([.. Outline.Arc(default, radius, 0, 360, 22).Select(point => point.AtHeight(height + 1))], 0.09f, Iron, sides: 3);
    }

    static void Silos(Site site, Footing at)
    {
        const float Radius = 5, Height = 26;
        var mesh = site.Scenery;
        Vector2[] profile =
            [new(Radius, 0), new(Radius, 4), new(Radius, 12), new(Radius, 19), new(Radius, 21.5f), new(Radius, Height), new(0, Height + 2)];
        // The footing is the front of the tower: from z 4 it runs back 9 m, so the roof slab below
        // is centred on -0.5.
        Cladding.Tin.Walls(site, at.Moved(-25, 0, 4), new(9, Height + 12, 9), Yellow);
        Cladding.Tin.Walls(site, at.Moved(0, Height + 0.8f, 2), new(42, 3.6f, 4), Red);
        Hoardings.Board(site, at.Moved(0, 13, Radius + 0.1f), 20, sponsor: 6);
        using var placement = at.On(mesh);
        var first = mesh.VertexCount;
        // Centres at -15, -5, 5 and 15 are one diameter apart, so neighbouring silos touch.
        for (var i = 0; i < 4; i++)
            using (mesh.At(new(2 * Radius * (i - 1.5f), 0, 0)))
                mesh.Lathe(profile, (row, _) => row == 3 ? Teal : Concrete * 1.1f, sides: 14);
        mesh.Weather(first, Rust, 0.3f, 4);
        mesh.Box(new(-25, Height + 12.3f, -0.5f), new(10, 0.7f, 10), Iron);
        mesh.Box(new(0, Height + 4.6f, 0), new(43, 0.4f, 5), Iron);
        Truss.Between(mesh, new(-27, Height + 6, -5), new(-34, 2, -48), 2.4f, Iron);
    }

    static void PipeBridge(Site site, Footing at)
    {
        const float Reach = WallToCentre + 3, Height = 9;
        var mesh = site.Scenery;
        // Seven 4 m boards make one 28 m strip, 0.1 m clear of the deck's edge.
        for (var x = -3; x <= 3; x++)
            Hoardings.Board(site, at.Moved(4 * x, Height - 2.2f, -2.3f, turn: 180), 4, Notice.Hazard);
        using var placement = at.On(mesh);
        mesh.Box(new(0, Height - 1.1f, 0), new(2 * Reach, 0.4f, 4.4f), Iron);
        mesh.Mirror(() => Truss.Between(mesh, new(Reach - 1, 0, 0), new(Reach - 1, Height - 1.2f, 0), 2, Iron));
        (float Z, float Y, float Radius, Colour Paint)[] pipes =
            [(-1.5f, 0, 0.65f, Teal), (0.2f, 0.3f, 0.95f, Steel * 1.15f), (1.7f, -0.2f, 0.45f, Red), (-0.9f, 1.7f, 0.4f, Yellow)];
        foreach (var (z, y, radius, paint) in pipes)
            mesh.Mirror(() =>
            {
                // The offset y raises a pipe and also moves its drop outwards. The yellow pipe
                // comes down 1.7 m outside the teal one; without that the two would run into each
                // other, being only 0.6 m apart in z.
                var (top, outer) = (Height + y, Reach + 2 + y);
                // Starts at the centre line, where the mirrored half joins it.
                mesh.Tube([new(0, top, z), new(outer - 2, top, z), new(outer - 0.6f, top - 0.6f, z),
                    new(outer, top - 2, z), new(outer, 0, z)], radius, paint, sides: 8);
                foreach (var x in (float[])[4, 12])
                    mesh.Cylinder(new(x, top, z), new(x + 0.3f, top, z), radius + 0.14f, paint * 0.6f);
            });
    }
}
