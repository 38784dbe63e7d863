/*
 * Defines one car as shape data plus two steps that work on a Coachwork. Wheels, Body and Cabin
 * are built once per instance, while Paint makes its value at each read. Decorate draws on the
 * shells; FitOut adds solid parts and calls Blower for the engine piece. Both repeat positions
 * that depend on the shells, so a changed profile has to be followed through them by hand.
 */
using static RustbowlRally.Content.Cars.Finishes;

namespace RustbowlRally.Content.Cars;

/// <summary>A long-nosed fastback with a blower through its bonnet and pipes along its sills.</summary>
sealed class MuscleCoupe : CarDesign
{
    public override Colour Paint => Colour.Hex(0x6B2FB3);

    public override WheelSet Wheels { get; } = new(Radius: 0.36f, Width: 0.31f, HalfTrack: 0.86f, FrontZ: 1.33f, RearZ: -1.25f)
    {
        Spokes = 5,
        Rim = Chrome,
        Lettering = "TREADHOG",
    };

    /// <summary>
    /// Positive z is forward. Top, Bottom and Waist pair a z with a value and run from Tail to
    /// Nose, so moving an end means moving the outer knots too; Side, Front and Rear run from 0 to
    /// 1 instead.
    /// </summary>
    public override Shell Body { get; } = new()
    {
        Tail = -2.16f,
        Nose = 2.14f,
        HalfWidth = 0.92f,
        Corner = 0.13f,
        Edge = 0.065f,
        Haunch = 0.05f,
        Bow = (0.11f, 0.04f),
        Top = new((-2.16, 0.98), (-1.3, 1.02), (-0.4, 0.94), (0.6, 0.94), (1.4, 0.93), (2.14, 0.84)),
        Bottom = new((-2.16, 0.42), (-1.5, 0.27), (0, 0.23), (1.6, 0.23), (2.14, 0.28)),
        Waist = new((-2.16, 0.05), (-1.3, 0), (0, 0.03), (1.3, 0.01), (2.14, 0.03)),
        Side = new((0, 0.09), (0.3, 0.025), (0.62, 0), (1, 0.08)),
        Front = new((0, 0.16), (0.35, 0.05), (1, 0)),
        Rear = new((0, 0.16), (0.35, 0.04), (1, 0)),
    };

    /// <summary>
    /// With Front and Rear read as distances in from the ends, the roof runs only from -1.9 + 0.98
    /// = -0.92 to 0.72 - 0.58 = 0.14, which leaves the long rear slope.
    /// </summary>
    public override Shell Cabin { get; } = new()
    {
        Tail = -1.9f,
        Nose = 0.72f,
        HalfWidth = 0.79f,
        Corner = 0.14f,
        Edge = 0.1f,
        Bow = (0.16f, 0.06f),
        Top = new((-1.4, 1.23), (-0.4, 1.315), (0.3, 1.29)),
        Side = new((0, 0), (0.5, 0.06), (1, 0.17)),
        Front = new((0, 0), (1, 0.58)),
        Rear = new((0, 0), (0.5, 0.45), (1, 0.98)),
    };

    public override void Decorate(Coachwork car)
    {
        car.Stripes(Cream, 0.19f, 0.26f);
        car.Stripes(Cream, 0.36f, 0.025f);
        // Centred at 0.775, the height FitOut gives the tail lamps and the round badge, so the
        // three have to move together.
        car.Rear(p => p.Box(Ink, 0, 0.775f, 1.62f, 0.24f, 0.05f));
        car.Sides(p =>
        {
            p.Fill(Cream, new(2, 0.72f), new(-0.75f, 0.76f), new(-0.95f, 0.93f), new(-0.82f, 0.92f), new(-0.68f, 0.8f), new(2, 0.74f));
            p.Roundel("42", 0.05f, 0.55f, 0.17f);
            p.Louvres(0.7f, 0.56f, 3, 0.06f, 0.16f);
        });
        car.Door(-0.62f, 0.55f);
        // The 2 is far past Cabin.Nose at 0.72, so it acts as an open front end and not as a
        // measured edge.
        car.SideWindows(Silver, [(-1.05f, 2)], low: 0.26f, high: 0.72f);
        car.Screen(View.Front, Silver, low: 0.3f);
        car.Screen(View.Rear, Silver, -0.66f, 0.66f, 0.36f, 0.86f, (p, centre, _) => p.Louvres(centre.X, 0, 5, 0.11f, 1.2f));
        car.Weather(rust: 0.2f);
    }

    public override void FitOut(Coachwork car)
    {
        car.Flares(0.02f, 0.06f);
        car.Bumper(View.Front, 0.49f, 0.08f, Chrome, 0.09f);
        car.Bumper(View.Rear, 0.58f, 0.09f, Chrome);
        car.Fit(View.Front, 0, 0.665f, Decal.Mesh(1.56f, 0.18f), Chrome, 0.014f);
        var (head, tail) = (Decal.RoundLamp(0.13f, Decal.Clear), Decal.Lamps(0.5f, 0.13f, Decal.Red, Decal.Red, Decal.Red, Decal.Red));
        car.Fit(View.Front, 0.67f, 0.665f, head, Chrome);
        car.Fit(View.Front, 0.5f, 0.665f, head, Chrome);
        car.Fit(View.Front, 0, 0.365f, Decal.Slats(0.9f, 0.08f, Iron), Plastic, 0.01f);
        car.Fit(View.Rear, 0.51f, 0.775f, tail, Chrome);
        car.Fit(View.Rear, 0, 0.775f, Decal.RoundLamp(0.11f, Silver), Chrome);
        car.Fit(View.Rear, 0, 0.55f, Decal.Plate("BIG V8", Cream), Plastic, 0.012f, upright: true);
        car.Spoiler(0.09f, 0.86f);
        car.Mirrors(Chrome, 0.08f);
        car.Wipers();
        Blower(car.Trim, car.On(View.Top, 1.25f, 0));
        car.Mirror(() =>
        {
            car.TailPipe(0.52f, 0.41f, 0.048f, Chrome);
            car.TailPipe(0.63f, 0.41f, 0.048f, Chrome);
            car.SidePipe(0.88f, 0.27f);
        });
    }

    static void Blower(MeshBuilder mesh, Vector3 foot)
    {
        // Positions below are relative to foot until the method returns and the using disposes
        // this.
        using var _ = mesh.At(foot);
        mesh.Box(default, new(0.46f, 0.03f, 0.6f), Soot);
        mesh.Mirror(() => mesh.Cylinder(new(0.075f, 0.04f, -0.22f), new(0.075f, 0.04f, 0.22f), 0.1f, Steel));
        mesh.Cylinder(new(0, 0.07f, 0.22f), new(0, 0.07f, 0.3f), 0.065f, Rubber);
        mesh.Box(new(0, 0.15f, 0), new(0.18f, 0.08f, 0.26f), Iron);
        // Each ring is centred 0.23 above foot. The front one, of height 0.07, reaches down to
        // 0.16, under the casing's top at 0.15 + 0.04 = 0.19, so scoop and casing join without a
        // gap.
        Vector3[] Ring(float width, float height, float z) =>
            Array.ConvertAll(Outline.Rectangle(2 * (width + height), 2 * height, 0.6f * height), at => new Vector3(at.X, 0.23f + at.Y, z));
        mesh.Loft([Ring(0.05f, 0.025f, -0.24f), Ring(0.1f, 0.06f, -0.1f), Ring(0.135f, 0.07f, 0.25f)], (_, _) => Chrome, Smoothing.All);
        // The intakes start at 0.22, inside the scoop, and end at 0.258, which is 0.008 beyond its
        // mouth at 0.25.
        foreach (var x in (float[])[-0.125f, 0, 0.125f])
            mesh.Cylinder(new(x, 0.23f, 0.22f), new(x, 0.23f, 0.258f), 0.052f, Signal);
    }
}
