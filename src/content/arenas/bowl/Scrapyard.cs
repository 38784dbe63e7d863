using static RustbowlRally.Content.Arenas.Rustbowl;

namespace RustbowlRally.Content.Arenas;

/// <summary>What lies behind the Rustbowl's stands: the yard that supplies its cars, and the hills beyond.</summary>
static class Scrapyard
{
    static readonly (float Bearing, float Distance, float Radius, float Height)[] Heaps =
    [
        (268, 96, 13, 9),
        (289, 99, 12, 11),
        (33, 104, 12, 8),
        (58, 108, 12, 9),
        (156, 104, 14, 12),
    ];

    public static void Model(Site site)
    {
        var scatter = new Scatter(4);
        foreach (var (bearing, distance, radius, height) in Heaps)
            Wreck.Heap(site.Scenery, At(bearing, distance), radius, height, scatter);
        Hills.Ring(site.Backdrop, default, radius: 480, height: 42, Colour.Hex(0x8C8448), Colour.Hex(0xA8784C), seed: 2);
        Hills.Ring(site.Backdrop, default, radius: 950, height: 100, Colour.Hex(0x70688C), Colour.Hex(0x8C7490), seed: 7);
    }
}
