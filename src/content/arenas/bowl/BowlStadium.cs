using static RustbowlRally.Content.Arenas.Rustbowl;

namespace RustbowlRally.Content.Arenas;

/// <summary>The walls and stands round the Rustbowl's floor. Two of the gaps between the stands let the low sun in.</summary>
static class BowlStadium
{
    const float StandRadius = Radius + 6.5f;

    static readonly Colour Red = Colour.Hex(0xC8401E), Yellow = Colour.Hex(0xE8A820), Teal = Colour.Hex(0x2E8C94);

    static readonly (float From, float To, Stand Stand)[] Stands =
    [
        (60, 100, new(Tiers: 8, Teal, Roofed: false)),
        (105, 146, new(Tiers: 10, Red)),
        (166, 207, new(Tiers: 9, Yellow, Roofed: false)),
        (212, 260, new(Tiers: 13, Red)),
        (294, 338, new(Tiers: 10, Teal)),
        (343, 390, new(Tiers: 8, Yellow, Roofed: false)),
    ];

    public static void Model(Site site)
    {
        TyreWall.Along(site, Arc(0, 360, Radius + TyreWall.Radius, 3), tyresHigh: 3, TyreWall.Red, TyreWall.White);
        foreach (var (from, to, stand) in Stands)
            stand.Build(site, Arc(from, to, StandRadius, 8));
    }
}
