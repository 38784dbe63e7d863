/*
 * Closes the gaps between the cliffs and dresses them. For each stretch, Model sets posts along
 * the rim on the terrain, fills the bays between neighbours through Bay, and adds flags and heaps
 * of wrecks behind. Floodlights and billboards then follow at fixed bearings. One seeded Scatter
 * runs through the whole build, so the order of steps affects the result.
 */
namespace RustbowlRally.Content.Arenas;

/// <summary>What closes the basin between its cliffs: tin, tyres, hoardings and dead cars, with lamps and flags on top.</summary>
static class ScrapFence
{
    const float BayMetres = 8, Height = 2.4f, PoleHeight = 7;

    /// <summary>
    /// Both ends overlap a cliff by 2 degrees, such as 138 to 140, so no gap opens where they meet.
    /// Change these together with Mesas.Cliffs.
    /// </summary>
    static readonly (float From, float To)[] Stretches = [(34, 140), (168, 214)];

    public static void Model(Site site, Terrain terrain)
    {
        var scatter = new Scatter(9);
        foreach (var (from, to) in Stretches)
        {
            var posts = Array.ConvertAll(Desert.Rim.Arc(from, to, 0.5f, BayMetres), terrain.At);
            for (var i = 1; i < posts.Length; i++)
                Bay(site, posts[i - 1], posts[i], i, scatter);
            // Poles stand on every second post, so a line of bunting spans two bays, fixed 5.4
            // metres up. The first pole has none before it to tie to.
            for (var i = 0; i < posts.Length; i += 2)
            {
                Flags.Pole(site.Scenery, posts[i], PoleHeight, scatter);
                if (i > 0)
                    Flags.Bunting(site.Decoration, posts[i - 2] + Space.Up * (PoleHeight - 1.6f),
                        posts[i] + Space.Up * (PoleHeight - 1.6f));
            }
            foreach (var place in Desert.Rim.Arc(from + 6, to - 6, 8, 26))
                Wreck.Heap(site.Decoration, terrain.At(place + scatter.InRing(0, 2)), scatter.Range(4, 5), scatter.Range(2.5f, 4), scatter);
        }
        foreach (var bearing in (float[])[38, 72, 122, 172, 211])
        {
            // The mast stands 3 metres outside the rim and aims at the ground 20 metres inside.
            var target = terrain.At(Desert.Rim.At(bearing, -20));
            Floodlight.Mast(site, terrain.At(Desert.Rim.At(bearing, 3)), height: 17, target, reach: 38);
        }
        foreach (var (bearing, sponsor) in ((float, int)[])[(62, 2), (203, 0), (131, 3)])
            Hoardings.Billboard(site, Footing.Facing(terrain.At(Desert.Rim.At(bearing, 6)), Desert.Rim.Centre.AtHeight(0)),
                width: 16, legs: 5, sponsor);
    }

    static void Bay(Site site, Vector3 left, Vector3 right, int number, Scatter scatter)
    {
        var at = Footing.Facing(left, right);
        // Numbers start at 1 in each stretch, so bays run tyres, tin, wrecks, hoarding, tin, and
        // then repeat.
        switch (number % 5)
        {
            case 1:
                TyreWall.Along(site, [left, right], tyresHigh: 4, TyreWall.White, TyreWall.Red);
                break;
            case 3:
                foreach (var share in (float[])[0.25f, 0.75f])
                    Wreck.Stack(site.Scenery, Vector3.Lerp(left, right, share), at.Yaw, 2 + scatter.Index(3), scatter);
                break;
            case 4:
                Hoardings.Board(site, left, right, 2, number);
                break;
            default:
                TinFence.Between(site.Scenery, left, right, Height, scatter);
                break;
        }
    }
}
