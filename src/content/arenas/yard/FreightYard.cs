/*
 * Describes the freight yard as an arena: the course of its lap, its moods, the drivers' routes
 * and the models that fill it. Model builds what stands still into a Site, while Furnish adds the
 * loose crates as scene objects, since they have to move. Lap and WallToCentre are shared with the
 * classes that place things along the track.
 */
namespace RustbowlRally.Content.Arenas;

/// <summary>Cinder Quay: a lap of painted concrete between the warehouses, container stacks and cranes of a freight yard.</summary>
public sealed class FreightYard() : RaceArena(Lap, WallToCentre)
{
    public const float WallToCentre = 13;

    /// <summary>
    /// The lap runs clockwise seen from above, so a positive offset to the right points to the
    /// infield.
    /// </summary>
    public static Circuit Lap { get; } = new(
        start: new(80, -31),
        corners:
        [
            new(X: 80,  Z: -83.4f, Radius: 36),
            new(X: -50, Z: -83.4f, Radius: 34),
            new(X: -79, Z: -52,    Radius: 34),
            new(X: -40, Z: 52.6f,  Radius: 40),
            new(X: 80,  Z: 52.6f,  Radius: 36),
        ],
        heights: (0, 0));

    public override int Index => Scene.Scene3Index;
    public override string Name => "Freight Yard";
    public override Rect Area => new(-125, -145, 260, 260);
    public override Colour GroundColour => YardFloor.Concrete;

    /// <summary>
    /// The position in this list is the number of the look. It also picks the preset that goes with
    /// the mood, and each entry gets its own level tile.
    /// </summary>
    public override Mood[] Moods =>
    [
        new(Sun: new(0.8f, 0.74f, 0.58f), Sky: new(0.56f, 0.63f, 0.78f), Bounce: new(0.66f, 0.6f, 0.52f)),
        new(Sun: new(0.36f, 0.24f, 0.13f), Sky: new(0.3f, 0.33f, 0.58f), Bounce: new(0.82f, 0.6f, 0.42f), Lamps: 0.62f),
        new(Sun: new(0.95f, 0.52f, 0.18f), Sky: new(0.5f, 0.48f, 0.66f), Bounce: new(0.72f, 0.5f, 0.42f), Lamps: 0.4f),
    ];

    /// <summary>The last two drivers keep to the inside.</summary>
    public override MarkerLayout Layout =>
        new([.. Enumerable.Repeat(Route(points: 44), 3), .. Enumerable.Repeat(Route(points: 42, right: 2.5f), 2)], Nodes(14), Ring(14));

    public override void ModelDiorama(Site site) => YardDiorama.Model(site);

    public override void Model(Site site)
    {
        Enclose(site);
        YardFloor.Model(site);
        Warehouses.Model(site);
        ContainerPark.Model(site);
        Railway.Model(site);
        Works.Model(site);
        Skyline.Model(site.Backdrop);
    }

    public override void Furnish(SceneObject scenery)
    {
        base.Furnish(scenery);
        Crates.Place(scenery.AddChild(GameSceneSetup.BoxesName));
    }
}
