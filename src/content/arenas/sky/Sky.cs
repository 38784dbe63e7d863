namespace RustbowlRally.Content.Arenas;

/// <summary>A painted sky: a gradient, the sun's glow, a sheet of high cloud and a bank of heaped cloud on the horizon.</summary>
/// <param name="Cover">About how much of it is cloud.</param>
/// <param name="Lit">The clouds' sunny side; <paramref name="Shade"/> is their other.</param>
public sealed record Sky(
    int Seed, float Cover, float SunElevation, float Stars, Colour Zenith, Colour Middle,
    Colour Horizon, Colour Glow, Colour Lit, Colour Shade)
{
    /// <summary>Every look turns its sky so that the sun stands at about this bearing of the picture.</summary>
    public const float SunBearing = 54;

    readonly Vector3 toSun = Space.Euler(-SunElevation, SunBearing, 0).Rotate(Space.Forward);

    public Colour Seen(Vector3 direction)
    {
        var sunward = 0.5f + 0.5f * Vector3.Dot(direction, toSun);
        var (wide, near) = (MathF.Pow(sunward, 7), MathF.Pow(sunward, 70));
        var up = MathF.Max(direction.Y, 0);

        var haze = MathF.Exp(-up * (8 - 3 * wide));
        var air = Colour.Lerp(Colour.Lerp(Middle, Zenith, Maths.Smooth(0.1f, 0.75f, up)), Horizon, haze);
        air = Colour.Lerp(air, Glow, wide * (0.15f + 0.75f * haze)) + Glow * (0.2f * near);
        var colour = air + Colour.White * (Stars * Starlight(direction) * (1 - haze) * (1 - wide));

        var lit = Colour.Lerp(Lit, Glow + Colour.White * 0.25f, 0.8f * wide);
        var shade = Colour.Lerp(Shade, Glow * 0.85f, 0.35f * wide + 0.4f * near);
        foreach (var (opacity, light) in (ReadOnlySpan<(float, float)>)[HighCloud(direction), CloudBank(direction)])
            colour = Colour.Lerp(colour, Colour.Lerp(Colour.Lerp(shade, lit, light), air, 0.6f * haze * haze), opacity);
        return colour;
    }

    (float Opacity, float Light) HighCloud(Vector3 direction)
    {
        if (direction.Y < 0.03f)
            return default;
        var at = direction.Plan() / (direction.Y + 0.16f) * 1.5f;
        at += new Vector2(Noise.Value(at * 1.3f, Seed + 5), Noise.Value(at * 1.3f, Seed + 6)) * 0.45f;
        var density = Noise.Fractal(at, 6, Seed);
        var thickness = density - (0.97f - Cover);
        if (thickness <= 0)
            return default;

        // A cloud is bright where it thins out towards the sun.
        var thinning = density - Noise.Fractal(at + toSun.Plan() * 0.14f, 4, Seed);
        return (Maths.Smooth(0, 0.07f, thickness) * Maths.Smooth(0.03f, 0.16f, direction.Y) * 0.94f,
            0.78f + 6 * thinning - 2.6f * thickness);
    }

    (float Opacity, float Light) CloudBank(Vector3 direction)
    {
        const int Heaps = 40;
        const float Top = 0.36f;
        if (direction.Y > Top)
            return default;
        var at = new Vector2((MathF.Atan2(direction.X, direction.Z) / MathF.Tau + 0.5f) * Heaps, direction.Y * 13);
        var swell = Noise.Value(new(at.X / 4, 0), Seed + 9, Heaps / 4);
        var billow = Noise.Fractal(at, 5, Seed + 3, Heaps);
        var thickness = billow + 0.5f * swell - 0.5f - direction.Y / Top;
        if (thickness <= 0)
            return default;
        var thinning = billow - Noise.Fractal(at + new Vector2(0, 0.16f), 3, Seed + 3, Heaps);
        return (Maths.Smooth(0, 0.03f, thickness) * Maths.Smooth(0, 0.05f, direction.Y) * 0.9f, 0.8f + 3.5f * thinning - 2 * thickness);
    }

    static float Starlight(Vector3 direction)
    {
        var at = direction.Plan() / (1 + direction.Y) * 85;
        var (x, y) = ((int)MathF.Floor(at.X), (int)MathF.Floor(at.Y));
        var star = new Vector2(x + 0.2f + 0.6f * Noise.Hash(x, y, 1), y + 0.2f + 0.6f * Noise.Hash(x, y, 2));
        return Maths.Smooth(0.14f, 0, Vector2.Distance(at, star)) * Maths.Fraction(0.8f, 1.05f, Noise.Hash(x, y, 3));
    }
}
