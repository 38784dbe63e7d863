namespace RustbowlRally.Content.Arenas;

/// <summary>The ground round the speedway: level infields, banks beside the cutting, and hills outside.</summary>
sealed class SpeedwayLand
{
    public const float Level = -43.1f;

    public static readonly Colour Turf = Colour.Hex(0x6A9440);

    static readonly Colour Hay = Colour.Hex(0xB0A850), Moss = Colour.Hex(0x45753A);

    /// <summary>The ground stays under the road for this far from its centre line, and may then rise at the bank's slope.</summary>
    const float Shelf = 17, BankSlope = 0.42f, UnderRoad = 0.3f;

    readonly Terrain terrain;
    readonly List<(Vector2 Centre, float Radius)> clearings = [];

    public SpeedwayLand(Rect area) => terrain = new(area, step: 6, Height);

    public Vector3 At(Vector2 place) => terrain.At(place);

    public Footing At(float x, float z, float yaw = 0) => new(At(new(x, z)), yaw);

    /// <summary>The ground at a place, for what is set up without the whole terrain at hand.</summary>
    public static Vector3 On(Vector2 place) => place.AtHeight(Height(place));

    /// <summary>The same footing, raised or lowered to the ground.</summary>
    public Footing Under(Footing footing) => footing with { Position = At(footing.Position.Plan()) };

    /// <summary>Keeps trees away from something that was built.</summary>
    public void Clear(Vector3 centre, float radius) => clearings.Add((centre.Plan(), radius));

    public bool IsFree(Vector2 place, float fromTrack) =>
        !clearings.Exists(clearing => Vector2.Distance(clearing.Centre, place) < clearing.Radius)
            && Speedway.Lap.DistanceTo(place) > fromTrack;

    public void Draw(Site site) => terrain.Draw(site.Surface(GroundTextures.Grass), at =>
    {
        var patches = Noise.Fractal(at.Plan() / 46, 3, seed: 2);
        var dried = Colour.Lerp(Turf, Hay, Maths.Smooth(0.5f, 0.72f, patches));
        return Flyover.Shade(at, Colour.Lerp(dried, Moss, Maths.Smooth(0.45f, 0.25f, patches)));
    });

    static float Height(Vector2 place)
    {
        var passes = Speedway.Lap.Passes(place).ToList();
        var (distance, road) = passes.Min();
        var outlying = Speedway.Lap.Encloses(place) ? 0 : Maths.Smooth(24, 150, distance);
        var hills = outlying * (2 + 40 * MathF.Pow(Noise.Fractal(place / 130, 3, seed: 7), 1.6f));
        var natural = float.Lerp(road - UnderRoad, Level, Maths.Smooth(Shelf - 3, Shelf + 13, distance)) + hills;
        return passes.Select(pass => pass.Level - UnderRoad + BankSlope * MathF.Max(0, pass.Distance - Shelf)).Append(natural).Min();
    }
}
