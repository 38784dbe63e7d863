namespace RustbowlRally.Engine;

/// <summary>The engine's shared random numbers, seeded by the host.</summary>
public static class Chance
{
    static Random Generator => World.Current.Random;

    /// <summary>A seed for a generator of the caller's own.</summary>
    public static int NewSeed() => World.Current.Host.Seeds.Next();

    /// <summary>The grain of a draw: even steps from 0 to 1, as fine as a float is just below 1.</summary>
    const int Steps = 1 << 24;

    /// <summary>Anywhere from one to the other, both included.</summary>
    public static float Range(float min, float max)
    {
        var step = Generator.Next(Steps + 1);
        return step == Steps ? max : min + (max - min) * step / Steps;
    }

    /// <summary>A unit vector, uniform on the sphere.</summary>
    public static Vector3 Direction()
    {
        var y = Range(-1, 1);
        var (sin, cos) = MathF.SinCos(Range(0, MathF.Tau));
        return (new Vector2(cos, sin) * MathF.Sqrt(1 - y * y)).AtHeight(y);
    }
}
