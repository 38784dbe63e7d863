namespace RustbowlRally.Engine;

/// <summary>The engine's shared random numbers, seeded by the host.</summary>
public static class Chance
{
    static Random Generator => World.Current.Random;

    /// <summary>A seed for a generator of the caller's own.</summary>
    public static int NewSeed() => World.Current.Host.Seeds.Next();

    public static float Range(float min, float max) => min + (max - min) * Generator.NextSingle();

    /// <summary>A unit vector, uniform on the sphere.</summary>
    public static Vector3 Direction()
    {
        var y = Range(-1, 1);
        var (sin, cos) = MathF.SinCos(Range(0, MathF.Tau));
        return (new Vector2(cos, sin) * MathF.Sqrt(1 - y * y)).AtHeight(y);
    }
}
