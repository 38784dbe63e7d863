using SkiaSharp;

namespace RustbowlRally.Content.Arenas;

/// <summary>A desert basin: red cliffs and a plateau to the west, a scrap fence and open dunes towards the morning sun.</summary>
public sealed class Desert : Arena
{
    const float WallBottom = -12, WallTop = 130;

    /// <summary>The foot of the cliffs and the line of the fences.</summary>
    public static readonly Rim Rim = new(new(-46, 32), 82, 96, 88, 84, 84, 82, 85, 96, 95, 83, 81, 79);

    /// <summary>The rock towers that stand in the basin: round, so that cars glance off them.</summary>
    public static readonly (Vector2 Place, float Radius)[] Outcrops = [(new(-17, 30), 5.5f), (new(-52, 47), 4.5f)];

    public override int Index => Scene.Scene0Index;
    public override string Name => "Desert Basin";
    public override Rect Area => Rect.Between(Rim.Centre - new Vector2(128), Rim.Centre + new Vector2(128));
    public override Colour GroundColour => DesertGround.Sand;
    public override MarkerLayout Layout => DesertMarkers.Layout;

    public override Mood[] Moods =>
    [
        new(Sun: new(0.84f, 0.7f, 0.4f), Sky: new(0.64f, 0.56f, 0.74f), Bounce: new(0.6f, 0.42f, 0.3f), Lamps: 0.08f),
        new(Sun: new(0.74f, 0.74f, 0.6f), Sky: new(0.68f, 0.66f, 0.8f), Bounce: new(0.6f, 0.5f, 0.4f)),
        new(Sun: new(0.42f, 0.22f, 0.14f), Sky: new(0.42f, 0.47f, 0.84f), Bounce: new(0.52f, 0.4f, 0.48f), Lamps: 0.8f),
    ];

    public override SKPath DrivableShape() => Brushwork.Path(Rim.Loop(0, 5));

    public override void MarkMap(SKCanvas canvas)
    {
        canvas.Fill([.. Outline.Circle(1, 32).Select(spoke => DesertGround.Plateau + spoke * new Vector2(27, 34))], MapPictures.HighGround);
        canvas.Fill(Stains.Ragged(DryPan.Centre, 0.8f * DryPan.Radius), MapPictures.HighGround);
        foreach (var loop in DesertMarkers.Loops)
            canvas.Line(Array.ConvertAll(loop.Line(0, loop.Length, 4), Space.Plan), 2.5f, MapPictures.Marking);
        foreach (var (place, radius) in Outcrops)
            canvas.Fill(Outline.Circle(radius, 12), place, MapPictures.Obstacle);
    }

    public override void ModelDiorama(Site site) => DesertDiorama.Model(site);

    public override void Model(Site site)
    {
        var terrain = DesertGround.Model(site);
        site.Barrier(Rim.Loop(0, 4), WallBottom, WallTop);
        Mesas.Model(site, terrain);
        ScrapFence.Model(site, terrain);
        OilField.Model(site, terrain);
        DesertPlants.Model(site, terrain);
    }

    public override void Furnish(SceneObject scenery) => OilField.SetGoing(scenery);
}
