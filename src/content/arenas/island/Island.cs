using SkiaSharp;

namespace RustbowlRally.Content.Arenas;

/// <summary>
/// A green island in a poisoned lake: a ruin on its hill, a walled pine wood to the north, and open shore round the rest.
/// </summary>
public sealed class Island : Arena
{
    /// <summary>The surface that is seen.</summary>
    public const float WaterLevel = -2.5f;

    /// <summary>The object whose height the water hazard goes by.</summary>
    public const string WaterName = "Water";

    /// <summary>The bearings between which the island's edge is the wood's wall, and then the water.</summary>
    public const float WoodFrom = -54, WoodTo = 24, ShoreFrom = WoodTo, ShoreTo = WoodFrom + 360;

    /// <summary>How far out the buoys lie that no car gets past.</summary>
    public const float BuoyMetres = 24;

    /// <summary>The top of the beach.</summary>
    public static readonly Rim Rim = new(new(-20, 10), 98, 96, 98, 91, 93, 108, 94, 88, 88, 96, 101, 99);

    public static readonly Vector2 Hilltop = new(-43, 2);

    /// <summary>Clumps of trees, each in a ring of rocks that cars glance off.</summary>
    public static readonly (Vector2 Place, float Radius)[] Groves =
    [
        (new(27, 27), 4.5f), (new(2, -38), 4.5f),
        (Rim.At(46, -2), 5), (Rim.At(70, -1), 4), (Rim.At(131, -2), 5), (Rim.At(190, -2), 5), (Rim.At(230, -1), 4), (Rim.At(277, 0), 4),
        (Rim.At(36, -1), 4), (Rim.At(114, -1), 4), (Rim.At(160, -1), 4.5f), (Rim.At(208, 0), 4), (Rim.At(258, 0), 4),
    ];

    public override int Index => Scene.Scene4Index;
    public override string Name => "Poison Island";
    public override Rect Area => Rect.Between(Rim.Centre - new Vector2(140), Rim.Centre + new Vector2(140));
    public override Colour GroundColour => IslandGround.Turf;
    public override MarkerLayout Layout => IslandMarkers.Layout;

    public override Mood[] Moods =>
    [
        new(Sun: new(1, 0.82f, 0.54f), Sky: new(0.56f, 0.6f, 0.76f), Bounce: new(0.52f, 0.52f, 0.4f)),
        new(Sun: new(1, 0.68f, 0.34f), Sky: new(0.58f, 0.56f, 0.8f), Bounce: new(0.54f, 0.48f, 0.4f), Lamps: 0.12f),
        new(Sun: new(0.5f, 0.26f, 0.16f), Sky: new(0.56f, 0.66f, 1.05f), Bounce: new(0.32f, 0.4f, 0.42f), Lamps: 0.8f),
    ];

    public override SKPath DrivableShape() => Brushwork.Path([.. Rim.Arc(WoodFrom, WoodTo, 0, 5), .. Rim.Arc(ShoreFrom, ShoreTo, 7, 5)]);

    public override void MarkMap(SKCanvas canvas)
    {
        canvas.Line(Rim.Arc(ShoreFrom, ShoreTo, 5, 5), 7, Lake.Poison);
        foreach (var (line, width) in IslandGround.Lanes)
            canvas.Line(line, 0.7f * width, MapPictures.Marking);
        canvas.Fill(Outline.Circle(24, 32), Hilltop, MapPictures.HighGround);
        foreach (var (place, radius) in Groves.Append((Hilltop, Ruins.KeepRadius)).Append((Windmill.Place, Windmill.Radius)))
            canvas.Fill(Outline.Circle(radius, 12), place, MapPictures.Obstacle);
    }

    public override void ModelDiorama(Site site) => IslandDiorama.Model(site);

    public override void Model(Site site)
    {
        var terrain = IslandGround.Model(site);
        site.Barrier([.. Rim.Arc(WoodFrom, WoodTo, 0, 4), .. Rim.Arc(ShoreFrom, ShoreTo, BuoyMetres, 5)], bottom: -12, top: 130);
        Lake.Model(site);
        Shore.Model(site, terrain);
        Ruins.Model(site, terrain);
        Windmill.Model(site);
        IslandPlants.Model(site, terrain);
        FarShore.Model(site, terrain);
    }

    public override void Furnish(SceneObject scenery)
    {
        var water = scenery.AddChild(WaterName, Space.Up * (WaterLevel - PoisonedWater.Reach));
        water.Add(new TextureDrift { Material = Lake.Water, TilesPerSecond = new(0.012f, 0.007f) });
        Windmill.SetGoing(scenery);
        FarShore.StartSmoke(scenery);
    }
}
