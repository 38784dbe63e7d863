/*
 * Places the scenery outside the Rustbowl by bearing and distance. Model puts what stands up to
 * 110 out in Scenery and what lies from 122 outwards in Backdrop. One scatter passes through the
 * heaps, the stacks and the cranes in turn, so adding or reordering those calls can change how the
 * later ones come out.
 */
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
        // The arc from 265 to 290 takes in the bearings of the first two heaps, 268 and 288, so
        // the stacks belong with that pair.
        foreach (var foot in Arc(265, 290, Radius + 7, 5.5f))
            Wreck.Stack(site.Scenery, foot, yaw: 5, cars: 5 + scatter.Index(4), scatter);
        Cranes.Magnet(site.Scenery, new(At(287, 84), Yaw: 170), scatter);
        Cranes.Magnet(site.Backdrop, new(At(188, 122), Yaw: 60), scatter);

        foreach (var (bearing, height) in ((float, float)[])[(76, 62), (80, 50), (4, 58), (196, 66)])
            Industry.Chimney(site.Backdrop, At(bearing, 170), height);
        Industry.Tank(site.Backdrop, At(88, 165), radius: 14, height: 34, Teal, Cream);
        Industry.Tank(site.Backdrop, At(12, 175), radius: 11, height: 38, Cream, Orange);
        Hills.Ring(site.Backdrop, default, radius: 480, height: 30, Colour.Hex(0x7C7C48), Colour.Hex(0xA8784C), seed: 2);
        Hills.Ring(site.Backdrop, default, radius: 950, height: 70, Colour.Hex(0x70688C), Colour.Hex(0x8C7490), seed: 7);
    }
}
