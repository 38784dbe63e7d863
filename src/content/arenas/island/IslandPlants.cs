/*
 * Plants the island in three passes, groves, wood and meadow, on a terrain that must already be
 * built. One scatter runs through all of them, so an extra draw in an early pass rearranges what
 * comes after it. What stands near the driving area goes into the scenery mesh, the deeper wood
 * and the islets into decoration, and the small growth into details.
 */
namespace RustbowlRally.Content.Arenas;

/// <summary>The island's wood, groves, bushes and flowers.</summary>
static class IslandPlants
{
    const float FlowerPatch = 3.2f;

    public static readonly Colour Lantern = new(0.95f, 0.56f, 0.2f);

    static readonly Colour Granite = Colour.Hex(0xA8A49C), Gorse = Colour.Hex(0x6A9438),
        Blade = Colour.Hex(0xA4B858), Reed = Colour.Hex(0xB8A860);
    static readonly Colour Fern = Colour.Hex(0x4C8C3C);
    /// <summary>
    /// Yellow is listed twice, so it is picked two times in five.
    /// </summary>
    static readonly Colour[] Petals =
        [Colour.Hex(0xF0E8D8), Colour.Hex(0xF0C830), Colour.Hex(0xF0C830), Colour.Hex(0xD84830), Colour.Hex(0xA068D8)];

    public static void Model(Site site, Terrain terrain)
    {
        var scatter = new Scatter(14);
        foreach (var (place, radius) in Island.Groves)
            Grove(site, terrain, place, radius, scatter);
        Wood(site, terrain, scatter);
        Meadow(site, terrain, scatter);
    }

    static void Grove(Site site, Terrain terrain, Vector2 middle, float radius, Scatter scatter)
    {
        var mesh = site.Scenery;
        // The post takes the full radius. The boulders stand 1 inside it, so that their stone
        // comes out to about where cars are stopped.
        site.Post(terrain.At(middle), radius, 9);
        foreach (var spoke in Outline.Circle(radius - 1, 11))
            Rocks.Boulder(mesh, terrain.At(middle + spoke), scatter.Range(1, 1.5f), Granite, scatter);
        Trees.Pine(mesh, terrain.At(middle), scatter.Range(15, 19), scatter);
        // These rings subtract up to 2 from the radius, so a grove must be wider than that; the
        // smallest is 4.
        foreach (var spoke in Outline.Circle(radius - 2, 3))
            Tree(mesh, terrain.At(middle + spoke + scatter.InRing(0, 0.6f)), scatter.Range(8, 13), scatter);
        foreach (var spoke in Outline.Circle(radius - 1.8f, 4))
            Trees.Bush(mesh, terrain.At(middle + spoke), scatter.Range(1.5f, 2.2f), Gorse, scatter);
        // The lantern goes on the side towards the hill, just inside the edge of the post. A grove
        // exactly on the hilltop would have no direction to take.
        var inland = (Island.Hilltop - middle).Unit();
        LanternPost(site, Footing.Facing(terrain.At(middle + inland * (radius - 0.4f)), Island.Hilltop.AtHeight(0)));
    }

    static void LanternPost(Site site, Footing at)
    {
        const float Height = 5;
        var mesh = site.Scenery;
        using (at.On(mesh))
        {
            mesh.Tube([-Space.Up, new(0, Height, 0), new(0, Height + 0.3f, 0.5f), new(0, Height + 0.2f, 1.3f)],
                0.1f, Paints.Timber * 0.5f, sides: 4);
            // The lantern is 1 tall and hangs from 4.2, so its tip meets the end of the arm at
            // 5.2.
            using (mesh.At(new(0, Height - 0.8f, 1.3f)))
                mesh.Lathe([new(0, 0), new(0.24f, 0), new(0.32f, 0.65f), new(0, 1)], (band, _) =>
                    band == 1 ? Paints.WindowGlow : Paints.Iron, sides: 4);
        }
        // The light sits 7 in front of the post, well ahead of the lantern itself, so that it
        // falls on the open ground. The glare stays at the lantern.
        site.Lamps.Add(new(at[0, Height, 7], 26, Lantern));
        site.Glares.Add(new(at[0, Height - 0.5f, 1.3f], 2.6f, Lantern));
    }

    static void Tree(MeshBuilder mesh, Vector3 foot, float height, Scatter scatter)
    {
        if (scatter.Odds(0.28f))
            Trees.Broadleaf(mesh, foot, 0.85f * height, scatter);
        else
            Trees.Pine(mesh, foot, height, scatter);
    }

    static void Wood(Site site, Terrain terrain, Scatter scatter)
    {
        foreach (var bearing in Island.Rim.Bearings(Island.WoodFrom + 2, Island.WoodTo - 2, 4))
        {
            // Draws afresh on each call, so two calls with the same limits give different places.
            Vector3 At(float nearest, float farthest) =>
                terrain.At(Island.Rim.At(bearing + scatter.Range(-1, 1), scatter.Range(nearest, farthest)));
            Tree(site.Scenery, At(4, 9), scatter.Range(8, 14), scatter);
            Trees.Bush(site.Decoration, At(2.5f, 5), scatter.Range(1.8f, 3), Gorse, scatter);
            foreach (var foot in (Vector3[])[At(10, 16), At(16, 23)])
                if (foot.Y > 0)
                    Trees.Pine(site.Decoration, foot, scatter.Range(10, 17), scatter);
            foreach (var foot in (Vector3[])[At(23, 30), At(30, 38)])
                if (foot.Y > 0)
                    Trees.FarPine(site.Decoration, foot, scatter.Range(12, 19), scatter);
        }
        foreach (var (middle, radius, _) in IslandGround.Islets)
            for (var i = 0; i < 9; i++)
            {
                // Moves the trees to the side of the islet away from the island, which leaves the
                // near side open for what is built there. With radius 14 that is 4.9 metres.
                var behind = (middle - Island.Rim.Centre).Unit() * 0.35f * radius;
                Tree(site.Decoration, terrain.At(middle + behind + scatter.InRing(2, 0.5f * radius)), scatter.Range(7, 14), scatter);
                Rocks.Boulder(site.Decoration, terrain.At(middle + scatter.InRing(0.8f * radius, radius)),
                    scatter.Range(1.8f, 4), Granite, scatter);
            }
    }

    static void Meadow(Site site, Terrain terrain, Scatter scatter)
    {
        var mesh = site.Details;
        (Vector2 Middle, float Half)[] road =
            [.. IslandGround.Lanes.SelectMany(lane => lane.Line.Select(point => (point, lane.Width / 2)))];
        Vector2 Anywhere() => Island.Rim.Inside(margin: 4, scatter);
        // A point on the widest road has a half width of 3.75, so an offset of 3.5 can still land
        // on it. OffRoad drops such places.
        Vector2 Roadside() => scatter.Pick(road).Middle + scatter.InRing(3.5f, 6);
        Vector2 Waterside() => Island.Rim.At(scatter.Range(Island.ShoreFrom, Island.ShoreTo), scatter.Range(2, 6));
        // Tests against a circle round each lane point. The points are about 1.5 metres apart and
        // the narrowest half width is 2, so the circles overlap into a strip. The query is lazy
        // and runs as the loops read it.
        IEnumerable<Vector3> OffRoad(IEnumerable<Vector2> places) =>
            places.Where(place =>
                Array.TrueForAll(road, lane => Vector2.DistanceSquared(lane.Middle, place) > lane.Half * lane.Half)).Select(terrain.At);

        foreach (var foot in OffRoad(scatter.Clusters(800, 8, 2.2f, () => scatter.Odds(0.35f) ? Roadside() : Anywhere())))
            Trees.Tuft(mesh, foot, scatter.Range(0.35f, 0.7f), IslandGround.Turf * 0.55f, scatter.Pick(Blade, Gorse), scatter, blades: 5);
        foreach (var foot in OffRoad(scatter.Clusters(90, 3, 2, Anywhere)))
            Trees.Tuft(mesh, foot, scatter.Range(0.7f, 1), Fern * 0.35f, Fern, scatter, blades: 16);
        // Reeds need no road test, as they grow 2 to 6 metres beyond the rim.
        foreach (var place in scatter.Clusters(110, 6, 1.5f, Waterside))
            Trees.Tuft(mesh, terrain.At(place), scatter.Range(0.8f, 1.5f), Reed * 0.6f, Reed, scatter);
        foreach (var foot in OffRoad(scatter.Clusters(70, 4, 1.8f, Anywhere)))
            Rocks.Pebble(mesh, foot, scatter.Range(0.12f, 0.34f), Granite, scatter);
        // The flowers are tested again after their middle, because a patch reaches 3.2 metres and
        // may spread over a lane.
        foreach (var middle in OffRoad(scatter.Clusters(140, 1, 0, () => scatter.Odds(0.5f) ? Roadside() : Anywhere())))
            Flowers(site, middle.Plan(), OffRoad(scatter.Clusters(1, 44, FlowerPatch, () => middle.Plan())), scatter);
    }

    /// <summary>The ground takes on their colour, so that the patch shows from farther off than the flowers are drawn.</summary>
    static void Flowers(Site site, Vector2 middle, IEnumerable<Vector3> feet, Scatter scatter)
    {
        var (mesh, petals) = (site.Details, scatter.Pick(Petals));
        site.Stain(canvas =>
            canvas.Blot(middle, FlowerPatch, Colour.Lerp(Site.Unstained, petals, 0.5f) with { G = 0.3f + 0.3f * petals.G, A = 0.2f }));
        foreach (var foot in feet)
            using (mesh.At(foot + Space.Up * scatter.Range(0.05f, 0.22f), scatter.Turn(25)))
                mesh.Lathe([new(0.075f, 0), new(0, 0.09f)], petals, sides: 5, Smoothing.All);
    }
}
