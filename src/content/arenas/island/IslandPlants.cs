namespace RustbowlRally.Content.Arenas;

/// <summary>The island's wood, groves, bushes and flowers.</summary>
static class IslandPlants
{
    static readonly Colour Granite = Colour.Hex(0xA8A49C), Gorse = Colour.Hex(0x6A9438), Blade = Colour.Hex(0xA8C850), Reed = Colour.Hex(0xB8A860);
    static readonly Colour[] Petals = [Colour.Hex(0xFFF4E0, 0.7f), Colour.Hex(0xFFD430, 0.7f), Colour.Hex(0xE84830, 0.7f), Colour.Hex(0xB070E0, 0.7f)];

    public static void Model(Site site, Terrain terrain)
    {
        var scatter = new Scatter(14);
        foreach (var (place, radius) in Island.Groves)
            Grove(site, terrain, place, radius, scatter);
        Wood(site, terrain, scatter);
        Meadow(site.Details, terrain, scatter);
    }

    static void Grove(Site site, Terrain terrain, Vector2 middle, float radius, Scatter scatter)
    {
        var mesh = site.Scenery;
        site.Post(terrain.At(middle), radius, 9);
        foreach (var spoke in Outline.Circle(radius - 1, 11))
            Rocks.Boulder(mesh, terrain.At(middle + spoke), scatter.Range(1, 1.5f), Granite, scatter);
        Trees.Pine(mesh, terrain.At(middle), scatter.Range(15, 19), scatter);
        foreach (var spoke in Outline.Circle(radius - 2, 3))
            Tree(mesh, terrain.At(middle + spoke + scatter.InRing(0, 0.6f)), scatter.Range(8, 13), scatter);
        foreach (var spoke in Outline.Circle(radius - 1.8f, 4))
            Trees.Bush(mesh, terrain.At(middle + spoke), scatter.Range(1.5f, 2.2f), Gorse, scatter);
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
            Vector3 At(float nearest, float farthest) => terrain.At(Island.Rim.At(bearing + scatter.Range(-1, 1), scatter.Range(nearest, farthest)));
            Tree(site.Scenery, At(4, 9), scatter.Range(8, 14), scatter);
            Trees.Bush(site.Decoration, At(2.5f, 5), scatter.Range(1.8f, 3), Gorse, scatter);
            foreach (var foot in (ReadOnlySpan<Vector3>)[At(10, 16), At(16, 23)])
                if (foot.Y > 0)
                    Trees.Pine(site.Decoration, foot, scatter.Range(10, 17), scatter);
            foreach (var foot in (ReadOnlySpan<Vector3>)[At(23, 30), At(30, 38)])
                if (foot.Y > 0)
                    Trees.FarPine(site.Decoration, foot, scatter.Range(12, 19), scatter);
        }
        foreach (var (middle, radius, _) in IslandGround.Islets)
            for (var i = 0; i < 9; i++)
            {
                var behind = (middle - Island.Rim.Centre).Unit() * 0.35f * radius;
                Tree(site.Decoration, terrain.At(middle + behind + scatter.InRing(2, 0.5f * radius)), scatter.Range(7, 14), scatter);
                Rocks.Boulder(site.Decoration, terrain.At(middle + scatter.InRing(0.8f * radius, radius)), scatter.Range(1.8f, 4), Granite, scatter);
            }
    }

    static void Meadow(MeshBuilder details, Terrain terrain, Scatter scatter)
    {
        const float Verge = 4.2f;
        var road = IslandGround.Road;
        var crown = Array.ConvertAll(road.Line(0, road.Length, 3), Space.Plan);
        Vector2 Anywhere() => Island.Rim.Inside(margin: 4, scatter);
        Vector2 Roadside() => road.At(scatter.Range(0, road.Length), scatter.Pick(-1, 1) * scatter.Range(5, 7)).Plan();
        Vector2 Waterside() => Island.Rim.At(scatter.Range(Island.ShoreFrom, Island.ShoreTo), scatter.Range(2, 6));
        IEnumerable<Vector3> OffRoad(IEnumerable<Vector2> places) =>
            places.Where(place => Array.TrueForAll(crown, point => Vector2.DistanceSquared(point, place) > Verge * Verge)).Select(terrain.At);

        foreach (var foot in OffRoad(scatter.Clusters(620, 8, 2.2f, () => scatter.Odds(0.2f) ? Roadside() : Anywhere())))
            Trees.Tuft(details, foot, scatter.Range(0.35f, 0.7f), IslandGround.Turf, Blade, scatter);
        foreach (var place in scatter.Clusters(110, 6, 1.5f, Waterside))
            Trees.Tuft(details, terrain.At(place), scatter.Range(0.8f, 1.5f), Reed * 0.6f, Reed, scatter);
        foreach (var foot in OffRoad(scatter.Clusters(70, 4, 1.8f, Anywhere)))
            Rocks.Pebble(details, foot, scatter.Range(0.12f, 0.34f), Granite, scatter);
        for (var patch = 0; patch < 130; patch++)
        {
            var petals = scatter.Pick(Petals);
            foreach (var foot in OffRoad(scatter.Clusters(1, 26, 3, () => scatter.Odds(0.3f) ? Roadside() : Anywhere())))
                using (details.At(foot + Space.Up * scatter.Range(0.06f, 0.2f), scatter.Turn(20)))
                    details.Lathe([new(0.1f, 0), new(0, 0.07f)], petals, sides: 4);
        }
    }
}
