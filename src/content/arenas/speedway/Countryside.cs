/*
 * Plants the woods and raises the far scenery: hills, wind turbines and balloons. Model draws the
 * fixed parts, while SetGoing later adds the turning blades; both read the same Turbines footings,
 * which is what keeps the blades on their towers. Woods asks the land whether a place is free, so
 * whatever trees must avoid has to be cleared on that land before Model runs. One seeded Scatter
 * passes through Woods and into the trees, so an added or removed draw changes the trees planted
 * after it.
 */
using static RustbowlRally.Content.Arenas.Paints;

namespace RustbowlRally.Content.Arenas;

/// <summary>The woods round the speedway, the balloons over it and the hills behind.</summary>
static class Countryside
{
    /// <summary>
    /// SetGoing adds 0.4 seconds for each place in the list, so the seven turbines take from 7 to
    /// 9.4 seconds a turn.
    /// </summary>
    const float TurbineHeight = 52, TurbineSeconds = 7;

    static readonly Vector2 Middle = new(-10, -20);
    static readonly Vector2[] TurbinePlaces =
        [new(-20, 290), new(45, 320), new(115, 300), new(-300, 40), new(-320, -40), new(150, -310), new(70, -340)];

    /// <summary>
    /// Pairs of radius and height from the foot up. The step from (1.5, 6.4) out to (2.7, 6) is the
    /// underside of the upper tier, which DistantTree darkens.
    /// </summary>
    static readonly Vector2[] Pine = [new(3.7f, 0.6f), new(1.5f, 6.4f), new(2.7f, 6), new(0, 15)];
    static readonly Colour[] Needles = [Colour.Hex(0x34703E), Colour.Hex(0x487C38), Colour.Hex(0x2C6446)];
    static readonly Colour[] Leaves = [Colour.Hex(0x6A9A38), Colour.Hex(0x86A438), Colour.Hex(0x548C3C), Colour.Hex(0xD8902C)];

    /// <summary>
    /// Worked out afresh on each reading, from constants and the static ground height, so Model and
    /// SetGoing get equal footings without sharing any state. Each one faces the world's origin.
    /// </summary>
    static IEnumerable<Footing> Turbines => TurbinePlaces.Select(place => Footing.Facing(SpeedwayLand.On(place), default));

    static Mesh Blades => field ??= MeshBuilder.Make(mesh =>
    {
        // One blade outline is extruded three times, turned by 0, 120 and 240 degrees about the z
        // axis, which is the axle.
        for (var blade = 0; blade < 3; blade++)
            using (mesh.At(default, new(0, 0, 120 * blade)))
                mesh.Extrude([new(-0.5f, 0), new(0.5f, 0), new(1.7f, 4), new(0, 24), new(-0.5f, 24)], 0.3f, Cream);
    });

    public static void Model(Site site, SpeedwayLand land)
    {
        var scatter = new Scatter(13);
        Woods(site, land, scatter);
        Horizon(site.Backdrop);
        foreach (var turbine in Turbines)
            TurbineTower(site.Backdrop, turbine);

        (Vector3 Place, Colour Paint)[] balloons =
        [
            (new(70, 12, 175), Orange), (new(-165, 0, 150), Plum), (new(-190, 22, -70), Red),
            (new(120, 4, -225), Teal), (new(205, 25, 50), Blue),
        ];
        foreach (var (place, paint) in balloons)
            Balloon(site.Backdrop, place, paint);
    }

    /// <summary>Each turbine turns at its own pace, so that they do not keep step.</summary>
    public static void SetGoing(SceneObject scenery)
    {
        // The box at the tower's head is 5 deep, so its front is at 2.5; an offset of 2.8 holds
        // the rotor just clear of it.
        foreach (var (i, turbine) in Turbines.Index())
            scenery.AddRotor("Turbine", turbine.Moved(0, TurbineHeight, 2.8f), Blades, TurbineSeconds + 0.4f * i);
    }

    static void Horizon(MeshBuilder mesh)
    {
        var centre = Middle.AtHeight(SpeedwayLand.Level);
        // From the centre the near ring rises 95 / 620 = 0.15 and the far one 215 / 1000 = 0.22,
        // so the far crests can show above the near ones.
        Hills.Ring(mesh, centre, radius: 620, height: 95, foot: Colour.Hex(0x4C7440), crest: Colour.Hex(0x7C8A58), seed: 4);
        Hills.Ring(mesh, centre, radius: 1000, height: 215, foot: Colour.Hex(0x56688C), crest: Colour.Hex(0xB4B4CC), seed: 9);
    }

    public static void Balloon(MeshBuilder mesh, Vector3 basket, Colour paint)
    {
        Vector2[] envelope = [new(1.2f, 3), new(4, 6.5f), new(7, 11), new(7.8f, 14.5f), new(6.6f, 18), new(3.8f, 20.4f), new(0, 21.2f)];
        using var placement = mesh.At(basket);
        // Row 2 is a cream belt round the balloon, and the other rows alternate by side. The
        // number of sides must stay even, or two panels of one colour would meet where the ring
        // closes.
        Colour Panel(int row, int side) => (row == 2 ? Cream : side % 2 == 0 ? paint : Yellow) with { A = 0.65f };
        mesh.Lathe(envelope, Panel, sides: 14, Smoothing.Facets);
        mesh.Box(default, new(1.7f, 1.3f, 1.7f), Timber);
        // The struts end at radius 1.2 and height 3, the first point of the envelope, so the
        // basket hangs from its lower rim. Change the two together.
        mesh.Around(3, _ => mesh.Strut(new(0.7f, 0, 0), new(1.2f, 3, 0), 0.08f, Soot));
    }

    static void Woods(Site site, SpeedwayLand land, Scatter scatter)
    {
        var lap = Speedway.Lap;
        // Picks a place along the lap, then a side, then a distance from the centre line. The
        // distance holds for that stretch alone: as the lap crosses itself, another stretch may be
        // nearer, and so the results are still filtered with IsFree.
        Vector2 NearTrack(float least, float most) =>
            lap.At(scatter.Range(0, lap.Length), scatter.Pick(-1, 1) * scatter.Range(least, most)).Plan();
        // The woods are planted in three belts, with full trees only in this nearest one. The
        // limit of 18 is a little under the least distance of 20, which leaves room for trees that
        // a cluster sets nearer the road.
        foreach (var place in scatter.Clusters(30, 3, 6, () => NearTrack(20, 27)).Where(place => land.IsFree(place, fromTrack: 18)))
            if (IsPineCountry(place))
                Trees.Pine(site.Scenery, land.At(place), scatter.Range(10, 17), scatter);
            else
                Trees.Broadleaf(site.Scenery, land.At(place), scatter.Range(8, 12), scatter);
        // Outside pine country half the trees are pines too. The draw is made only there, because
        // the test before it settles the matter elsewhere.
        foreach (var place in scatter.Clusters(80, 6, 11, () => NearTrack(34, 62)).Where(place => land.IsFree(place, fromTrack: 29)))
            DistantTree(site.Decoration, land.At(place), IsPineCountry(place) || scatter.Odds(0.5f), scatter);
        // The outermost belt is spread in a ring round Middle instead of along the lap, and keeps
        // 55 from the road.
        foreach (var place in scatter.Clusters(80, 18, 24, () => Middle + scatter.InRing(130, 340))
            .Where(place => land.IsFree(place, fromTrack: 55)))
            DistantTree(site.Backdrop, land.At(place), isPine: true, scatter);
    }

    /// <summary>
    /// Depends on the place alone, so neighbouring trees tend to be of one kind and the answer uses
    /// up no draw from the scatter.
    /// </summary>
    static bool IsPineCountry(Vector2 place) => Noise.Value(place / 50) > 0.48f;

    /// <summary>A tree of few vertices. The figure of eight has most of its woods in view at once.</summary>
    static void DistantTree(MeshBuilder mesh, Vector3 foot, bool isPine, Scatter scatter)
    {
        var leaves = scatter.Vary(isPine ? scatter.Pick(Needles) : scatter.Pick(Leaves));
        // The scale applies to the whole tree: a pine of 15 comes out between 11.25 and 19.5 high.
        using var placement = mesh.At(foot, scatter.Turn(4), scatter.Range(0.75f, 1.3f));
        // Rows 0 and 2 are the sloping tiers, at 1 and 1.2 times the leaf colour. Row 1, the
        // underside between them, gets 0.55, which parts the tiers without further vertices.
        if (isPine)
            mesh.Lathe(Pine, (row, _) => leaves * (row % 2 == 0 ? 1 + 0.1f * row : 0.55f), sides: 5, Smoothing.All);
        else
        {
            // The trunk starts 1 below the foot, so that no gap shows where the ground slopes.
            mesh.Strut(-Space.Up, Space.Up * 4, 0.5f, Rust * 0.6f);
            mesh.Lump(new(0.6f, 7.4f, 0), new(3, 3, 3), leaves * 1.1f, scatter.Index(9), sides: 5);
            mesh.Lump(new(0, 4.6f, 0), new(4.4f, 2.6f, 4), leaves * 0.85f, scatter.Index(9), sides: 5);
        }
    }

    static void TurbineTower(MeshBuilder mesh, Footing at)
    {
        using var placement = at.On(mesh);
        // The tower goes 8 into the ground, so its base stays hidden on a hillside.
        mesh.Cylinder(Space.Up * -8, Space.Up * TurbineHeight, 1.8f, Cream, sides: 6, endRadius: 0.9f);
        mesh.Box(new(0, TurbineHeight, 0), new(2.2f, 2.2f, 5), Cream);
    }
}
