using RustbowlRally.Content.Cars;

namespace RustbowlRally.Content.Arenas;

/// <summary>What all the dioramas are made of: ground, a stretch of track, and cars.</summary>
static class DioramaPieces
{
    /// <summary>A few car types serve for all the pictures, since each has to be modelled.</summary>
    public const int StockCarType = 2, CoupeType = 4, SaloonType = 5;

    public const float RoadHalfWidth = 8.5f, RoadSeen = 170;

    /// <summary>The ground that is seen closely.</summary>
    public static readonly Rect Near = new(-40, 4, 80, 80);

    /// <summary>A stretch of track that runs away from the eye and bends to the right.</summary>
    static readonly Circuit Road = new(start: new(0, 4), [new(0, 112, 36), new(200, 150, 9), new(200, -40, 9), new(0, -40, 9)], (0, 0.05f));

    public static Terrain Land(Site site, Colour colour, Colour patches, Func<Vector2, float> height)
    {
        var land = new Terrain(Near, step: 2, height);
        land.Draw(site.Surface(Diorama.Ground), at =>
            Colour.Lerp(colour, patches, Maths.Smooth(0.4f, 0.7f, Noise.Fractal(at.Plan() / 7, 3))));
        return land;
    }

    /// <summary>The kerbs and walls of the stretch of road.</summary>
    public static RoadPainter Track(Site site, float wall, Colour kerb, Colour otherKerb)
    {
        var (painter, trackside) = (new RoadPainter(site, Road, Diorama.Ground), new Trackside(site, Road, wall));
        foreach (var side in (int[])[-1, 1])
        {
            painter.Kerb(0, RoadSeen, side * (RoadHalfWidth - 1.5f), side * RoadHalfWidth, kerb, otherKerb);
            trackside.Boards(4, RoadSeen, side);
        }
        trackside.Arrows(Road.Bends[0], up: 1.7f);
        site.Lamps.Add(new(Road.At(22), 30, new(0.7f, 0.55f, 0.35f)));
        return painter;
    }

    public static void Car(Site site, int type, Vector3 ground, Vector3 angles)
    {
        var car = CarContent.Model(type);
        var (paint, tyres) = (site.Surface(car.Paint), site.Surface(car.Tyre));
        using (paint.At(ground, angles))
            car.AddPanels(paint);
        using (tyres.At(ground, angles))
            car.AddWheels(tyres);
    }
}
