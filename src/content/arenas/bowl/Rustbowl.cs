using SkiaSharp;

namespace RustbowlRally.Content.Arenas;

/// <summary>The Rustbowl: a round dirt floor inside tyre walls and packed stands, in the middle of a scrapyard.</summary>
public sealed class Rustbowl : Arena
{
    /// <summary>From the middle to the face of the tyre wall.</summary>
    public const float Radius = 69;

    const float WallTop = 120;

    public override int Index => Scene.Scene2Index;
    public override string Name => "The Rustbowl";
    public override Rect Area => new(-112, -112, 224, 224);
    public override Colour GroundColour => BowlFloor.Clay;
    public override MarkerLayout Layout => BowlMarkers.Layout;
    public override Vector3 SpotLightPosition => At(bearing: 233, radius: 52, height: 30);

    public override Mood[] Moods =>
    [
        new(Sun: new(1, 0.78f, 0.46f), Sky: new(0.6f, 0.62f, 0.76f), Bounce: new(0.58f, 0.44f, 0.34f)),
        new(Sun: new(0.86f, 0.84f, 0.74f), Sky: new(0.6f, 0.66f, 0.82f), Bounce: new(0.54f, 0.47f, 0.42f)),
        new(Sun: new(0.18f, 0.09f, 0.06f), Sky: new(0.32f, 0.42f, 0.72f), Bounce: new(0.92f, 0.78f, 0.56f), Lamps: 0.85f),
    ];

    /// <summary>A point by its bearing from the middle, in degrees clockwise from the z axis.</summary>
    public static Vector3 At(float bearing, float radius, float height = 0) => (Bearing.Direction(bearing) * radius).AtHeight(height);

    /// <summary>Points about <paramref name="spacing"/> metres apart, from left to right as seen from the middle.</summary>
    public static Vector3[] Arc(float from, float to, float radius, float spacing, float height = 0)
    {
        var steps = Math.Max(1, (int)MathF.Round((to - from) * Space.Radians * radius / spacing));
        return Array.ConvertAll(Evenly.Divided(from, to, steps), bearing => At(bearing, radius, height));
    }

    public override SKPath DrivableShape() => Brushwork.Path(Outline.Circle(Radius, 72));

    public override void MarkMap(SKCanvas canvas) => BowlFloor.Emblem(canvas, MapPictures.Marking, lineWidth: 1.6f);

    public override void ModelDiorama(Site site) => BowlDiorama.Model(site);

    public override void Model(Site site)
    {
        site.Barrier(Outline.Circle(Radius, 96), bottom: -2, WallTop);
        BowlFloor.Model(site);
        BowlStadium.Model(site);
        Scrapyard.Model(site);
    }
}
