/*
 * Defines the shape of the land as a function of place, then samples it into the terrain that the
 * rest of the island is built on. The height function needs no built terrain, so the markers and
 * the lake's foam ask it directly. Colour follows from the finished height and the distance beyond
 * the rim, and the lanes are stained on top. Road must stay declared above Lanes, because static
 * fields are initialised in the order they are written and Lanes reads it.
 */
using SkiaSharp;

namespace RustbowlRally.Content.Arenas;

/// <summary>The island's land: meadow, the ruin's hill, the wooded rise in the north, the beach, and the islets offshore.</summary>
static class IslandGround
{
    public static readonly Colour Turf = Colour.Hex(0x62803C);

    /// <summary>The dirt road round the hill, which the computer cars patrol.</summary>
    public static readonly Circuit Road = new(
        start: new(-19, 68),
        corners: [new(-64, 68, 26), new(-80, -4, 34), new(-60, -40, 22), new(-26, -36, 24), new(6, 8, 40), new(6, 68, 22)],
        heights: (0, 0));

    /// <summary>The road, and the tracks that lead to it from the wood, the mill and the jetty.</summary>
    public static readonly (Vector2[] Line, float Width)[] Lanes =
    [
        (Array.ConvertAll(Road.Line(0, Road.Length, LaneStep), Space.Plan), 7.5f),
        (Path(new(-53, 102), new(-24, 68), bow: 0.5f), 4.6f),
        (Path(Windmill.Place, new(-13, -18), bow: 7), 4),
        (Path(new(68, -7), new(3, 4), bow: 6), 4),
    ];

    /// <summary>
    /// The order matters: the abbey stands on the first islet and the lighthouse on the second,
    /// both found by index.
    /// </summary>
    public static readonly (Vector2 Place, float Radius, float Height)[] Islets =
        [(Island.Rim.At(86, 44), 19, 4), (Island.Rim.At(168, 46), 14, 5.5f), (Island.Rim.At(240, 46), 18, 4),
            (Island.Rim.At(52, 44), 15, 4)];

    const float LaneStep = 1.5f;
    const float LakeBed = -6, BeachMetres = 22, HillHeight = 6.2f, HillRadius = 39;

    /// <summary>A bank along the top of the beach, which turns back a car that only just strays.</summary>
    const float BankHeight = 0.7f;

    static readonly Colour Meadow = Colour.Hex(0x949848), Moss = Colour.Hex(0x44683C),
        Beach = Colour.Hex(0x988460), Slime = Colour.Hex(0x4C4428);
    static readonly Colour Dirt = new(0.76f, 0.5f, 0.62f, 0.4f), Rut = new(0.42f, 0.27f, 0.36f, 0.4f),
        Flattened = new(0.5f, 0.36f, 0.42f, 0.3f);

    static Survey Survey => field ??= new(Scene.Scene4Index,
        new(-39, 3.75f, 86), new(-29, 3.7f, 74), new(-5, 3.95f, 88), new(-7, 3.5f, 61), new(9, 3.6f, 72),
        new(20, 3.6f, 78), new(28, 2.85f, 68), new(-57, 3.9f, 68), new(-36, 3.7f, 63), new(-75, 3.4f, 73),
        new(-74, 1.4f, 41), new(-94, 0.55f, 31), new(-83, 0.75f, 6), new(-82, 2, -18), new(-59, 1.4f, -49),
        new(-9, 0.6f, -65), new(25, 1.9f, -72), new(28, 0.6f, -22), new(44, 1.45f, -11), new(57, 1, 39),
        new(5, 0.8f, 9), new(-8, 0.9f, 7), new(-43, 1.5f, 2), new(27, 2.6f, 27), new(0, 2.2f, -38));

    public static float Height(Vector2 place)
    {
        var (beyond, wooded) = (Island.Rim.Beyond(place), Wooded(place));
        // Freedom scales only the noise and the bank. The hill and the wooded rise are added in
        // full over the survey, so at the hilltop the whole 6.2 comes on top of the surveyed
        // height.
        var land = Survey.Height(place)
            + HillHeight * Maths.Smooth(HillRadius, 3, Vector2.Distance(place, Island.Hilltop))
            + Survey.Freedom(place) * (1.6f * (Noise.Value(place / 23, seed: 3) - 0.5f) + BankHeight * Maths.Smooth(-12, -2, beyond))
            + wooded * 9 * Maths.Smooth(2, 30, beyond);
        // On the open shore the land starts to fall 2 metres inside the rim and reaches the lake
        // bed 20 beyond it. Behind the wood the same slope runs from 34 to 56.
        var shoreBegins = 36 * wooded - 2;
        var height = float.Lerp(land, LakeBed, Maths.Smooth(shoreBegins, shoreBegins + BeachMetres, beyond));
        // Comes after the fall to the lake bed, so that the islets rise out of it. One of radius
        // 20 would be level out to 8 and gone by 27.
        foreach (var (middle, radius, top) in Islets)
            height = float.Lerp(height, top, Maths.Smooth(1.35f * radius, 0.4f * radius, Vector2.Distance(place, middle)));
        return height;
    }

    public static Vector3 On(Vector2 place, float above = 0) => place.AtHeight(Height(place) + above);

    public static Terrain Model(Site site)
    {
        var terrain = new Terrain(Rect.Between(new(-166.6f, -150), new(122, 160)), step: 3.3f, Height);
        terrain.Draw(site.Surface(GroundTextures.Grass), Paint, above: Island.WaterLevel - 0.2f);
        // The floor reaches 4 metres past the buoys, more than one 3.3 step of the terrain, so
        // that it does not end short of the barrier there.
        terrain.Lay(site.Floor, place => Island.Rim.Beyond(place) < Island.BuoyMetres + 4);
        site.Stain(Tracks);
        return terrain;
    }

    /// <summary>1 in the direction of the wood, 0 towards the open shore.</summary>
    static float Wooded(Vector2 place)
    {
        const float Half = (Island.WoodTo - Island.WoodFrom) / 2;
        // The wood is centred on bearing -15. The result is 1 within 25 degrees of that and 0 from
        // 42 degrees on, and DeltaAngle keeps it right where bearings wrap round.
        return Maths.Smooth(Half + 3, Half - 14, MathF.Abs(Space.DeltaAngle(Island.WoodFrom + Half, Island.Rim.BearingOf(place))));
    }

    static Colour Paint(Vector3 at)
    {
        var (place, beyond) = (at.Plan(), Island.Rim.Beyond(at.Plan()));
        var colour = Colour.Lerp(Turf, Meadow, Maths.Smooth(0.42f, 0.72f, Noise.Fractal(place / 26, 3, seed: 1)));
        var mossy = Maths.Smooth(0.52f, 0.75f, Noise.Fractal(place / 15, 2, seed: 2)) + Wooded(place) * Maths.Smooth(-4, 6, beyond);
        // Sand lies near the rim where the ground is low, and also anywhere below 0, whatever the
        // distance.
        var sandy = MathF.Max(Maths.Smooth(-4, 0, beyond) * Maths.Smooth(2.6f, 1.6f, at.Y), Maths.Smooth(0, -0.8f, at.Y));
        colour = Colour.Lerp(colour, Moss, mossy);
        colour = Colour.Lerp(colour, Beach, sandy);
        return Colour.Lerp(colour, Slime, Maths.Smooth(-1.2f, Island.WaterLevel, at.Y));
    }

    static void Tracks(SKCanvas canvas)
    {
        var scatter = new Scatter(11);
        for (var i = 0; i < 24; i++)
            canvas.TyreTracks(Stains.Wander(Island.Rim.Centre + scatter.InRing(0, 50), 45, scatter), Flattened);
        foreach (var (line, width) in Lanes)
            Lane(canvas, line, width, scatter);
    }

    static void Lane(SKCanvas canvas, Vector2[] line, float width, Scatter scatter)
    {
        const int RutPoints = 40;
        // Four strokes of shrinking width lie over one another, so the middle gets four coats and
        // the fringe one, which softens the edge.
        foreach (var share in (float[])[1.1f, 1, 0.9f, 0.8f])
            canvas.Line(line, share * width, Dirt);
        foreach (var point in line)
            canvas.Blot(point + scatter.InRing(0.4f * width, 0.55f * width), scatter.Range(0.5f, 1.3f), Dirt with { A = 0.6f });
        // Overlapping runs of up to 40 points start every 10, each pushed aside by its own amount.
        // Starting at -20 lets several runs cover the beginning too, and stopping 4 short leaves
        // the last run at least 5 points.
        for (var first = -RutPoints / 2; first < line.Length - 4; first += 10)
        {
            var aside = scatter.InRing(0, 0.2f * width);
            canvas.TyreTracks([.. line.Take(Math.Max(0, first)..(first + RutPoints)).Select(point => point + aside)], Rut);
        }
    }

    /// <summary>A cart track between two places, which bows to one side.</summary>
    static Vector2[] Path(Vector2 from, Vector2 to, float bow)
    {
        var length = Vector2.Distance(from, to);
        // At right angles to the track. The sine below is 0 at both ends and 1 halfway, so the
        // ends stay put: from (68, -7) to (3, 4) with a bow of 6, the middle moves from (35.5,
        // -1.5) to about (36.5, 4.4). The two places must differ.
        var aside = new Vector2(to.Y - from.Y, from.X - to.X).Unit() * bow;
        return Array.ConvertAll(Evenly.Spaced(0, 1, LaneStep / length), share =>
            Vector2.Lerp(from, to, share) + aside * float.SinPi(share));
    }
}
