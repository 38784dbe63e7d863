/*
 * Defines the figure-of-eight lap and puts its arena together from the classes that build each
 * part. Lap is static, so the road, land, bridge and fairground code all measure from the same
 * circuit. Model creates one SpeedwayLand and passes it along, each builder adding clearings to
 * it. Furnish then adds what moves.
 */
namespace RustbowlRally.Content.Arenas;

/// <summary>The Crooked Eight: an asphalt figure of eight in green hills, which dives through a cutting and comes back over it.</summary>
public sealed class Speedway() : RaceArena(Lap, WallToCentre)
{
    public const float WallToCentre = 12;

    /// <summary>
    /// Heights are pairs of metres round the lap and level, in rising order. The last level equals
    /// the first, -42.85, so the road joins up at the start. The cutting at -49.5 and the bridge at
    /// -40.75 leave 8.75 between the two roads. Flyover's From, To and Crossing are metres on this
    /// lap, as are the tables in SpeedwayRoad, so moving a corner means checking them too.
    /// </summary>
    public static Circuit Lap { get; } = new(
        start: new(15, -90),
        corners:
        [
            new(X: 15,     Z: -17,    Radius: 60),
            new(X: 43,     Z: 29,     Radius: 44),
            new(X: -38,    Z: 116.7f, Radius: 50),
            new(X: -132,   Z: 92.4f,  Radius: 40),
            new(X: -118,   Z: 0,      Radius: 55),
            new(X: -21.4f, Z: -44.8f, Radius: 34),
            new(X: 29.5f,  Z: 111.3f, Radius: 38),
            new(X: 102.1f, Z: 100,    Radius: 36),
            new(X: 88,     Z: -28,    Radius: 80),
            new(X: 106,    Z: -84,    Radius: 60),
            new(X: 90,     Z: -152,   Radius: 38),
            new(X: 15,     Z: -152,   Radius: 36),
        ],
        heights:
        [
            (0, -42.85f), (6, -42.85f), (105, -49.5f), (178, -49.5f), (264, -42.4f), (335, -42.4f), (405, -41), (480, -43), (540, -43),
            (598, -40.75f), (612, -40.75f), (710, -42.8f), (790, -42.8f), (865, -45.5f), (955, -41.6f), (1035, -42.85f),
        ]);

    public override int Index => Scene.Scene1Index;
    public override string Name => "Figure-Eight Speedway";
    public override Rect Area => new(-188, -198, 356, 356);
    public override Colour GroundColour => SpeedwayLand.Turf;

    public override Mood[] Moods =>
    [
        new(Sun: new(0.92f, 0.5f, 0.2f), Sky: new(0.54f, 0.5f, 0.66f), Bounce: new(0.62f, 0.44f, 0.38f), Lamps: 0.5f),
        new(Sun: new(0.8f, 0.76f, 0.6f), Sky: new(0.62f, 0.68f, 0.82f), Bounce: new(0.58f, 0.58f, 0.48f)),
        new(Sun: new(1, 0.7f, 0.34f), Sky: new(0.68f, 0.66f, 0.78f), Bounce: new(0.68f, 0.56f, 0.46f), Lamps: 0.2f),
    ];

    /// <summary>
    /// Route is called once, and its single result fills all five places.
    /// </summary>
    public override MarkerLayout Layout =>
        new([.. Enumerable.Repeat(Route(points: 91), 5)], Nodes(54), Ring(54, skipFrom: [0, 8, 13, 22, 27, 29, 38]));

    public override void ModelDiorama(Site site) => SpeedwayDiorama.Model(site);

    public override void Model(Site site)
    {
        Enclose(site);
        var land = new SpeedwayLand(Area);
        land.Draw(site);
        SpeedwayRoad.Model(site, land);
        Flyover.Model(site);
        Paddock.Model(site, land);
        Fairground.Model(site, land);
        // Must come last: the road, paddock and fairground record their clearings on the land
        // first, and trees are tested only against those already there.
        Countryside.Model(site, land);
    }

    /// <summary>
    /// Both calls find their places from static data and the lap, so they need nothing kept from
    /// Model.
    /// </summary>
    public override void Furnish(SceneObject scenery)
    {
        base.Furnish(scenery);
        Fairground.SetGoing(scenery);
        Countryside.SetGoing(scenery);
    }
}
