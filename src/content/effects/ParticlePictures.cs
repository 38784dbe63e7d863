namespace RustbowlRally.Content.Effects;

/// <summary>The small white pictures that effects tint.</summary>
public static class ParticlePictures
{
    public static Texture Glow { get; } = Pictures.Round(64, (_, distance) => MathF.Pow(Maths.Smooth(1, 0, distance), 1.8f));

    public static Texture Spark { get; } = Pictures.Round(32, (_, distance) => Maths.Smooth(1, 0.3f, distance));

    public static Texture Ring { get; } = Pictures.Round(128, (at, distance) =>
        Maths.Smooth(0.55f, 0.88f, distance) * Maths.Smooth(1, 0.88f, distance) * (0.5f + 0.7f * Noise.Fractal(at * 5, 2)));

    public static Texture Star { get; } = Pictures.Round(64, (at, distance) =>
        Maths.Smooth(1, 0, distance) * Maths.Smooth(0.3f, 0, MathF.Sqrt(MathF.Abs(at.X * at.Y))) + 0.7f * Maths.Smooth(0.35f, 0, distance));

    /// <summary>A torn scrap of metal.</summary>
    public static Texture Shard { get; } = Pictures.Round(32, (at, _) =>
        Maths.Smooth(0.06f, 0, MathF.Max(MathF.Max(at.Y - 0.3f - 0.25f * at.X, -at.Y - 0.45f + 0.7f * at.X), -at.X - 0.6f - 0.5f * at.Y)));

    /// <summary>Smoke or dust, a little darker in its folds.</summary>
    public static Texture Puff { get; } = Cloud(lumps => Colour.White * (0.62f + 0.5f * lumps));

    /// <summary>Fire, whose folds are cooler, and so dark red.</summary>
    public static Texture Billow { get; } =
        Cloud(lumps => Colour.Lerp(new(0.6f, 0.2f, 0.1f), Colour.White, Maths.Smooth(0.12f, 0.74f, lumps)));

    /// <summary>A column of light, brightest along its middle and at its foot.</summary>
    public static Texture Column { get; } = Pictures.Compute(32, 64, uv =>
        new(1, 1, 1, MathF.Pow(Maths.Smooth(0.5f, 0, MathF.Abs(uv.X - 0.5f)), 1.5f) * uv.Y * Maths.Smooth(1, 0.96f, uv.Y)));

    /// <summary>A cloud of lumps, shaded from 0 in a fold to 1 on a crest.</summary>
    static Texture Cloud(Func<float, Colour> shade) => Pictures.Compute(96, 96, uv =>
    {
        var at = 2 * uv - Vector2.One;
        var lumps = 1 - 0.65f * Noise.Cells(at * 2.6f, seed: 3).Nearest - 0.35f * Noise.Cells(at * 6, seed: 9).Nearest;
        return shade(lumps) with { A = Maths.Smooth(0.98f, 0.45f, at.Length() + 0.5f * MathF.Max(0, 0.8f - lumps)) };
    });
}
