namespace RustbowlRally.Content.Cars;

/// <summary>A wheel's opening in the side of a shell. A roundness of 1 is a half circle; towards 0 it grows corners.</summary>
public readonly record struct Arch(float Z, float Y, float Radius, float Roundness)
{
    /// <summary>The rim as (z, y), from the back over the top to the front.</summary>
    public Vector2[] Rim(float wider = 0, int steps = 8)
    {
        var (centre, radius, roundness) = (new Vector2(Z, Y), Radius + wider, Roundness);
        return Array.ConvertAll(Outline.Arc(default, 1, 180, 0, steps), spoke =>
            centre + radius * Outline.Squared(spoke, roundness));
    }
}

/// <summary>
/// A sculpted box: a car's lower body, or its cabin. Its walls are drawn in by profiles that run from 0 at the bottom to 1 at the
/// top, and a cambered deck closes it. All measures are metres, and heights are from the ground.
/// </summary>
public sealed record Shell
{
    const float HaunchReach = 0.34f;

    public required float Tail { get; init; }
    public required float Nose { get; init; }
    public required float HalfWidth { get; init; }

    /// <summary>The height of the deck along z.</summary>
    public required Curve Top { get; init; }

    public Curve Bottom { get; init; } = 0.24f;

    /// <summary>Added to the deck's height, from 0 on the centre line to 1 at the side.</summary>
    public Curve Camber { get; init; } = new((0, 0), (0.1, 0), (0.6, -0.018), (1, -0.055));

    /// <summary>Taken off the half width along z.</summary>
    public Curve Waist { get; init; } = 0;

    public Curve Side { get; init; } = new((0, 0.07), (0.3, 0.015), (0.66, 0), (1, 0.06));
    public Curve Front { get; init; } = new((0, 0.12), (0.35, 0.01), (0.8, 0), (1, 0.04));
    public Curve Rear { get; init; } = new((0, 0.12), (0.35, 0.01), (0.7, 0), (1, 0.05));

    /// <summary>How far the corners lie back from the middle of each end.</summary>
    public (float Front, float Rear) Bow { get; init; } = (0.08f, 0.05f);

    /// <summary>The radius of the corners, seen from above.</summary>
    public float Corner { get; init; } = 0.17f;

    /// <summary>The size of the rounding where the walls meet the deck.</summary>
    public float Edge { get; init; } = 0.07f;

    /// <summary>How far the sides swell round the wheels.</summary>
    public float Haunch { get; init; }

    public Arch[] Arches { get; init; } = [];

    /// <summary>Where a point of the plain box's plan (x, z) comes to lie, at a share of the height.</summary>
    public Vector3 Point(Vector2 plan, float rise, float inset = 0)
    {
        plan = Rounded(plan);
        var across = plan.X / HalfWidth;

        // The ends rake only the overhangs, so that the arches stay over the wheels.
        var towardsNose = Maths.Fraction(Arches is [.., var front] ? front.Z + front.Radius : Tail, Nose, plan.Y);
        var towardsTail = Maths.Fraction(Arches is [var rear, ..] ? rear.Z - rear.Radius : Nose, Tail, plan.Y);
        var z = plan.Y
            - towardsNose * (Front[rise] + inset + Bow.Front * across * across)
            + towardsTail * (Rear[rise] + inset + Bow.Rear * across * across);
        var y = float.Lerp(Bottom[z], Top[z] + Camber[MathF.Abs(across) * (1 - inset / HalfWidth)], rise);
        return new(across * (HalfWidth - Waist[z] - Side[rise] - inset + Swell(new(z, y))), y, z);
    }

    /// <summary>The height of the side's upper edge.</summary>
    public float Shoulder(float z) => Top[z] + Camber[1];

    /// <summary>The share of the side's height that y is, at z.</summary>
    public float RiseAt(float z, float y) => Maths.Fraction(Bottom[z], Shoulder(z), y);

    /// <summary>The point of the right side at (z, y).</summary>
    public Vector3 Flank(Vector2 at) => new(HalfWidth - Waist[at.X] - Side[RiseAt(at.X, at.Y)] + Swell(at), at.Y, at.X);

    public Vector3 WallNormal(Vector2 plan, float rise)
    {
        const float Step = 0.02f;
        var middle = new Vector2(0, (Tail + Nose) / 2);
        Vector2 Beside(float way) => MathF.Abs(plan.X) < HalfWidth
            ? plan with { X = plan.X + way }
            : plan with { Y = Math.Clamp(plan.Y + way, Tail, Nose) };

        var along = Point(Beside(Step), rise) - Point(Beside(-Step), rise);
        var normal = Vector3.Normalize(Vector3.Cross(along, Point(plan, rise + Step) - Point(plan, rise - Step)));
        return Vector2.Dot(normal.Plan(), plan - middle) < 0 ? -normal : normal;
    }

    public Vector3 DeckNormal(Vector3 at)
    {
        var width = HalfWidth - Waist[at.Z] - Side[1];
        return new Vector3(-MathF.Sign(at.X) * Camber.Slope(MathF.Abs(at.X) / width) / width, 1, -Top.Slope(at.Z)).Unit();
    }

    float Swell(Vector2 at)
    {
        var swell = 0f;
        foreach (var arch in Arches)
            swell += Maths.Smooth(arch.Radius + HaunchReach, arch.Radius - 0.05f, Vector2.Distance(at, new(arch.Z, arch.Y)));
        return Haunch * swell;
    }

    Vector2 Rounded(Vector2 plan)
    {
        var inner = Vector2.Clamp(plan, new(Corner - HalfWidth, Tail + Corner), new(HalfWidth - Corner, Nose - Corner));
        var beyond = plan - inner;
        return inner + beyond.Unit() * MathF.Max(MathF.Abs(beyond.X), MathF.Abs(beyond.Y));
    }
}
