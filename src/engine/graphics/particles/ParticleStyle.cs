namespace RustbowlRally.Engine;

/// <summary>A value drawn anew for each particle.</summary>
public readonly record struct Spread(float Min, float Max)
{
    public static implicit operator Spread(float value) => new(value, value);

    public static implicit operator Spread((float Min, float Max) range) => new(range.Min, range.Max);
}

/// <summary>How one layer of an effect is born, moves and fades. Lengths are metres, times seconds.</summary>
public sealed record ParticleStyle
{
    public required Texture Texture { get; init; }
    public Blend Blend { get; init; } = Blend.Alpha;

    /// <summary>The colours that a particle passes through, evenly spaced over its life.</summary>
    public required Colour[] Colours { get; init; }

    public required Spread Life { get; init; }
    public required Spread Size { get; init; }

    /// <summary>The size at the end of a particle's life, over that at its birth.</summary>
    public float Growth { get; init; } = 1;

    /// <summary>Particles let out at once whenever the emitter is switched on.</summary>
    public int Burst { get; init; }

    /// <summary>Particles a second while the emitter is on.</summary>
    public float Rate { get; init; }

    /// <summary>Particles are born up to this far from the emitter.</summary>
    public float Radius { get; init; }

    /// <summary>In the emitter's frame.</summary>
    public Vector3 Direction { get; init; } = Space.Up;

    /// <summary>How far particles stray from the direction: 0 not at all, 1 over a half sphere, and much more for a whole one.</summary>
    public float Scatter { get; init; }

    public Spread Speed { get; init; }

    /// <summary>Upward acceleration: positive for smoke, negative for debris.</summary>
    public float Lift { get; init; }

    /// <summary>The rate at which speed is lost, a second.</summary>
    public float Drag { get; init; }

    /// <summary>The fastest that a particle turns, in degrees a second.</summary>
    public float Spin { get; init; }

    /// <summary>Draws a particle as the streak that it covers in this long.</summary>
    public float Streak { get; init; }

    /// <summary>Particles move with the emitter, rather than staying behind in the world.</summary>
    public bool Follows { get; init; }

    /// <summary>Particles lie level, rather than facing the camera.</summary>
    public bool LiesFlat { get; init; }

    /// <summary>The most particles alive at once.</summary>
    public int Limit { get; init; } = 64;
}
