using static RustbowlRally.Content.Arenas.Paints;
using static RustbowlRally.Content.Arenas.Rustbowl;

namespace RustbowlRally.Content.Arenas;

/// <summary>What lies behind the Rustbowl's stands: the yard that supplies its cars, a town's chimneys, and the hills.</summary>
static class Scrapyard
{
    static readonly (float Bearing, float Distance, float Radius, float Height)[] Heaps =
    [
        (268, 94, 13, 12),
        (288, 97, 13, 14),
        (36, 108, 11, 9),
        (56, 110, 11, 10),
        (153, 100, 13, 13),
    ];

    public static void Model(Site site)
    {
        var scatter = new Scatter(4);
        foreach (var (bearing, distance, radius, height) in Heaps)
            Wreck.Heap(site.Scenery, At(bearing, distance), radius, height, scatter);
        foreach (var foot in Arc(265, 290, Radius + 7, 5.5f))
            Wreck.Stack(site.Scenery, foot, yaw: 5, cars: 5 + scatter.Index(4), scatter);
        Crane(site.Scenery, new(At(287, 84), Yaw: 170), scatter);
        Crane(site.Backdrop, new(At(188, 122), Yaw: 60), scatter);

        foreach (var (bearing, height) in (ReadOnlySpan<(float, float)>)[(76, 62), (80, 50), (4, 58), (196, 66)])
            Industry.Chimney(site.Backdrop, At(bearing, 170), height);
        Industry.Tank(site.Backdrop, At(88, 165), radius: 14, height: 34, Teal, Cream);
        Industry.Tank(site.Backdrop, At(12, 175), radius: 11, height: 38, Cream, Orange);
        Hills.Ring(site.Backdrop, default, radius: 480, height: 30, Colour.Hex(0x7C7C48), Colour.Hex(0xA8784C), seed: 2);
        Hills.Ring(site.Backdrop, default, radius: 950, height: 70, Colour.Hex(0x70688C), Colour.Hex(0x8C7490), seed: 7);
    }

    /// <summary>A tower crane with a car hanging from its magnet.</summary>
    static void Crane(MeshBuilder mesh, Footing at, Scatter scatter)
    {
        const float Height = 33, Jib = 28, Trolley = 21, Drop = 9;
        using (at.On(mesh))
        {
            Truss.Between(mesh, default, new(0, Height + 5, 0), 2.3f, Yellow, endWidth: 1.5f);
            Truss.Between(mesh, new(0, Height, -9), new(0, Height, Jib), 1.5f, Yellow);
            mesh.Box(new(0, Height - 1.2f, -7.5f), new(2, 3, 3), Concrete);
            mesh.Box(new(1.8f, Height - 2.2f, 1), new(2, 2.2f, 2.6f), Red, bevel: 0.3f);
            foreach (var z in (ReadOnlySpan<float>)[-8, Trolley])
                mesh.Strut(new(0, Height + 5, 0), new(0, Height + 0.7f, z), 0.1f, Iron);
            mesh.Ellipsoid(new(0, Height + 5.4f, 0), new(0.45f), Beacon, sides: 4);
            mesh.Strut(new(0, Height, Trolley), new(0, Height - Drop, Trolley), 0.1f, Iron);
            mesh.Cylinder(new(0, Height - Drop, Trolley), new(0, Height - Drop - 0.6f, Trolley), 1.2f, Iron);
            Wreck.Place(mesh, new(0, Height - Drop - 1.95f, Trolley), new(12, 20, 5), scatter);
        }
    }
}
