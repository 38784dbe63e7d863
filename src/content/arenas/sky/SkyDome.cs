namespace RustbowlRally.Content.Arenas;

/// <summary>
/// The ball that a sky picture is shown on. The picture runs once round it, and spends most of its rows near the horizon.
/// </summary>
public static class SkyDome
{
    const float Radius = 20000;

    /// <summary>The picture's bottom edge, in degrees above the horizon.</summary>
    const float LowestElevation = -3;

    const int Rings = 20, Sides = 48, ReflectionSize = 64;

    public static Mesh Mesh => field ??= MeshBuilder.Make(dome =>
    {
        Vector3[] Ring(float v) => [.. Enumerable.Range(0, Sides + 1).Select(i => Direction(new((float)i / Sides, v)) * Radius)];
        var nadir = Enumerable.Repeat(-Space.Up * Radius, Sides + 1).ToArray();
        dome.Skin([nadir, .. Enumerable.Range(0, Rings + 1).Select(i => Ring(1 - (float)i / Rings))], (_, _) => Colour.White);
        dome.MapRows(0, Sides + 1, (_, side, at) => new((float)side / Sides, Math.Clamp(Place(at.Unit()).Y, 0.004f, 0.996f)));
    });

    /// <summary>The direction in which a place of the picture is seen.</summary>
    public static Vector3 Direction(Vector2 uv)
    {
        var elevation = float.Lerp(LowestElevation, 90, (1 - uv.Y) * (1 - uv.Y));
        var (rise, level) = MathF.SinCos(elevation * Space.Radians);
        var (east, north) = MathF.SinCos(uv.X * MathF.Tau);
        return new(east * level, rise, north * level);
    }

    /// <summary>What the cars reflect in a look: its sky, over a dark skyline and the ground.</summary>
    public static Cubemap Reflection(GameSceneSettingData look, Colour ground)
    {
        var sky = Skies.Picture(look.skyboxIndex);
        var intoSky = Quaternion.Conjugate(Space.Euler(look.skyboxRotation));
        return Pictures.Cube(ReflectionSize, direction =>
        {
            var above = sky.ColourAt(Place(intoSky.Rotate(direction)));
            var below = ground * float.Lerp(0.6f, 1.4f, Maths.Smooth(0, -0.4f, direction.Y));
            var skyline = 0.14f * Noise.Value(direction.Plan() * 5);
            return Colour.Lerp(below, above, Maths.Smooth(skyline - 0.02f, skyline + 0.02f, direction.Y));
        });
    }

    static Vector2 Place(Vector3 direction)
    {
        var elevation = MathF.Asin(Math.Clamp(direction.Y, -1, 1)) * Space.Degrees;
        var bearing = Space.Wrap(Bearing.Of(direction.Plan()));
        return new(bearing / 360, 1 - MathF.Sqrt(Maths.Fraction(LowestElevation, 90, elevation)));
    }
}
