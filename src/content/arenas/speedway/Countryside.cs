using static RustbowlRally.Content.Arenas.Paints;

namespace RustbowlRally.Content.Arenas;

/// <summary>The woods round the speedway, the balloons over it and the hills behind.</summary>
static class Countryside
{
    static readonly Vector2 Middle = new(-10, -20);

    public static void Model(Site site, SpeedwayLand land)
    {
        var scatter = new Scatter(13);
        Woods(site, land, scatter);
        Horizon(site.Backdrop);
        foreach (var (x, z) in (ReadOnlySpan<(float, float)>)[(-20, 290), (45, 320), (115, 300), (-300, 40), (-320, -40), (150, -310), (70, -340)])
            Turbine(site.Backdrop, Footing.Facing(land.At(new(x, z)), new(0, 0, 0)), scatter);

        (Vector3 Place, Colour Paint)[] balloons =
            [(new(70, 12, 175), Orange), (new(-165, 0, 150), Plum), (new(-190, 22, -70), Red), (new(120, 4, -225), Teal), (new(205, 25, 50), Blue)];
        foreach (var (place, paint) in balloons)
            Balloon(site.Backdrop, place, paint);
    }

    public static void Horizon(MeshBuilder mesh)
    {
        var centre = Middle.AtHeight(SpeedwayLand.Level);
        Hills.Ring(mesh, centre, radius: 620, height: 95, foot: Colour.Hex(0x4C7440), crest: Colour.Hex(0x7C8A58), seed: 4);
        Hills.Ring(mesh, centre, radius: 1000, height: 215, foot: Colour.Hex(0x56688C), crest: Colour.Hex(0xB4B4CC), seed: 9);
    }

    public static void Balloon(MeshBuilder mesh, Vector3 basket, Colour paint)
    {
        Vector2[] envelope = [new(1.2f, 3), new(4, 6.5f), new(7, 11), new(7.8f, 14.5f), new(6.6f, 18), new(3.8f, 20.4f), new(0, 21.2f)];
        using var placement = mesh.At(basket);
        mesh.Lathe(envelope, (row, side) => (row == 2 ? Cream : side % 2 == 0 ? paint : Yellow) with { A = 0.65f }, sides: 14, Smoothing.Facets);
        mesh.Box(default, new(1.7f, 1.3f, 1.7f), Timber);
        mesh.Around(3, _ => Truss.Strut(mesh, new(0.7f, 0, 0), new(1.2f, 3, 0), 0.08f, Soot));
    }

    static void Woods(Site site, SpeedwayLand land, Scatter scatter)
    {
        var lap = Speedway.Lap;
        Vector2 NearTrack(float least, float most) => lap.At(scatter.Range(0, lap.Length), scatter.Pick(-1, 1) * scatter.Range(least, most)).Plan();
        foreach (var place in scatter.Clusters(95, 6, 11, () => NearTrack(22, 52)).Where(place => land.IsFree(place, fromTrack: 19)))
            if (Noise.Value(place / 50) > 0.5f)
                Trees.Pine(site.Scenery, land.At(place), scatter.Range(10, 17), scatter);
            else
                Trees.Broadleaf(site.Scenery, land.At(place), scatter.Range(8, 13), scatter);
        foreach (var place in scatter.Clusters(60, 4, 4, () => NearTrack(16, 24)).Where(place => land.IsFree(place, fromTrack: 15.5f)))
            Trees.Bush(site.Decoration, land.At(place), scatter.Range(1.6f, 3), scatter.Pick(SpeedwayLand.Turf * 0.8f, Green * 0.8f, Yellow * 0.75f), scatter);
        foreach (var place in scatter.Clusters(95, 20, 24, () => Middle + scatter.InRing(130, 360)).Where(place => land.IsFree(place, fromTrack: 45)))
            Trees.FarPine(site.Backdrop, land.At(place), scatter.Range(12, 21), scatter);
    }

    static void Turbine(MeshBuilder mesh, Footing at, Scatter scatter)
    {
        const float Height = 52;
        using var placement = at.On(mesh);
        mesh.Cylinder(-Space.Up, Space.Up * Height, 1.7f, Cream, sides: 6, endRadius: 0.9f);
        mesh.Box(new(0, Height, 0), new(2.2f, 2.2f, 5), Cream);
        var turn = scatter.Range(0, 120);
        for (var blade = 0; blade < 3; blade++)
            using (mesh.At(new(0, Height, 2.8f), new(0, 0, turn + 120 * blade)))
                mesh.Extrude([new(-0.5f, 0), new(0.5f, 0), new(1.7f, 4), new(0, 24), new(-0.5f, 24)], 0.3f, Cream);
    }
}
