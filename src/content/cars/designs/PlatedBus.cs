/*
 * Builds an armoured bus from two nearly equal, box-like shells. Decorate paints bands, rivets and
 * warnings and hands one local routine, Grille, to each window so that the bars fit its opening.
 * FitOut bolts on plates, lamps, spikes and pipes, and uses the Jaws decal, which is static and so
 * shared by all instances. Repeated parts are spaced by Evenly.Divided, and parts wanted on both
 * sides go through car.Mirror.
 */
using static RustbowlRally.Content.Cars.Finishes;

namespace RustbowlRally.Content.Cars;

/// <summary>A long flat-fronted bus, plated over, with grilles on its windows and stacks behind.</summary>
sealed class PlatedBus : CarDesign
{
    static readonly Colour Plating = Colour.Hex(0x7A8088), Orange = Colour.Hex(0xD9561E);

    /// <summary>A grille cut into teeth.</summary>
    static readonly Decal Jaws = new(new(1.6f, 0.34f), 0.1f, p =>
    {
        p.Fade(-0.2f, 0.2f, Signal * 0.5f, Ink, Ink, Signal * 0.5f);
        // Each pass draws an upper tooth centred on x and a lower one centred on x + 0.1, so the
        // rows interlock. For x = -0.8 the upper tooth spans -0.89 to -0.71, and half of it falls
        // outside the decal.
        foreach (var x in Evenly.Divided(-0.8f, 0.8f, 8))
        {
            p.Fill(Cream, new(x - 0.09f, 0.18f), new(x + 0.09f, 0.18f), new(x, -0.04f));
            p.Fill(Cream * 0.85f, new(x + 0.02f, -0.18f), new(x + 0.18f, -0.18f), new(x + 0.1f, 0.01f));
        }
    });

    public override Colour Paint => Colour.Hex(0x62744E);
    public override float Polish => 0.55f;

    public override WheelSet Wheels { get; } = new(Radius: 0.48f, Width: 0.38f, HalfTrack: 0.97f, FrontZ: 1.8f, RearZ: -1.65f)
    {
        Rim = Orange,
        RimShare = 0.54f,
        IsKnobbly = true,
        ArchRoundness = 0.7f,
    };

    public override Shell Body { get; } = new()
    {
        Tail = -2.9f,
        Nose = 2.85f,
        HalfWidth = 1.13f,
        Corner = 0.16f,
        Edge = 0.05f,
        Bow = (0.14f, 0.02f),
        Top = new((-2.9, 1.46), (2.3, 1.46), (2.85, 1.32)),
        Bottom = new((-2.9, 0.52), (-2.2, 0.36), (2.85, 0.33)),
        Side = new((0, 0.03), (0.3, 0), (1, 0)),
        Front = new((0, 0.02), (0.5, 0), (1, 0.06)),
        Rear = new((0, 0.03), (0.4, 0), (1, 0)),
    };

    /// <summary>
    /// The plain number for Top gives one height along the whole length. Tail is 0.005 inside
    /// Body.Tail, which keeps the end walls apart.
    /// </summary>
    public override Shell Cabin { get; } = new()
    {
        Tail = -2.895f,
        Nose = 2.35f,
        HalfWidth = 1.12f,
        Corner = 0.15f,
        Edge = 0.13f,
        Bow = (0.16f, 0.02f),
        Top = 2.42f,
        Side = new((0, 0), (1, 0.13)),
        Front = new((0, 0), (1, 0.42)),
        Rear = new((0, 0), (1, 0.1)),
    };

    public override void Decorate(Coachwork car)
    {
        // Called back with the centre and size of an opening, so it needs no window positions of
        // its own.
        static void Grille(Painter p, Vector2 centre, Vector2 size) => p.Lattice(Plating * 1.2f, centre, size, 0.11f, 0.016f);

        // The belt comes before the lettering. "NO STOPS", 0.11 high at 1.31, covers about 1.255
        // to 1.365 and so stays within it.
        car.Belt(Orange, 1.24f, 1.4f);
        car.Sides(p =>
        {
            p.Text("NO STOPS", Cream, 0, 1.31f, 0.11f);
            p.Rivets(new(-2.7f, 2.2f), new(1.7f, 2.2f));
            p.Text("99", Cream, 0.72f, 0.8f, 0.4f, Ink);
            foreach (var z in Evenly.Divided(-1.7f, 1.13f, 3))
                p.Rivets(new(z, 1.55f), new(z, 2.1f));
        });
        car.Top(p =>
        {
            foreach (var z in Evenly.Divided(-2.2f, 1.4f, 4))
                p.Seam(new(z, -1.2f), new(z, 1.2f));
            // Painted after the seams, so the orange strip runs over them unbroken.
            p.Band(Orange, -0.25f, 0.25f);
        });
        car.Rear(p =>
        {
            p.HazardStripes(0, 0.82f, 2.1f, 0.24f);
            p.Text("KEEP BACK", Cream, 0, 1.32f, 0.11f);
            p.Rivets(new(-0.85f, 2.2f), new(0.85f, 2.2f));
        });
        // Each window starts at z and is 0.72 long; the step between starts has to stay larger
        // than that or neighbours run together.
        car.SideWindows(Plating, [.. Evenly.Divided(-2.55f, 1.25f, 4).Select(z => (z, z + 0.72f))], 0.26f, 0.66f, Grille);
        car.Screen(View.Front, Plating, -0.82f, -0.07f, 0.24f, 0.72f, Grille);
        car.Screen(View.Front, Plating, 0.07f, 0.82f, 0.24f, 0.72f, Grille);
        car.Screen(View.Rear, Plating, -0.52f, 0.52f, 0.28f, 0.64f, Grille);
        car.Weather(rust: 1);
    }

    public override void FitOut(Coachwork car)
    {
        car.Flares(0.06f, 0.1f, Iron);
        car.Bumper(View.Front, 0.47f, 0.26f, Iron, 0.085f);
        car.Bumper(View.Rear, 0.57f, 0.2f, Iron, 0.09f);
        var plate = Decal.Armour(0.52f, 0.6f, Plating);
        // These go on the right flank only. The pair at -0.7 and -0.1 leaves 0.6 - 0.52 = 0.08
        // between plates, and all three clear the rear wheel, which spans -2.13 to -1.17.
        foreach (var z in (float[])[-0.7f, -0.1f, -2.53f])
            car.Fit(View.Right, z, 0.86f, plate, Iron, 0.03f);
        car.Fit(View.Right, -0.4f, 1.84f, plate, Iron, 0.03f);
        car.Fit(View.Front, 0, 0.84f, Jaws, Iron, 0.04f);
        car.Fit(View.Front, 0.72f, 1.14f, Decal.Lamps(0.36f, 0.09f, Decal.Amber, Decal.Amber), Iron, 0.03f, lean: 0.22f);
        car.Fit(View.Rear, 0.8f, 1.09f, Decal.Lamps(0.36f, 0.13f, Decal.Red, Decal.Red, Decal.Amber), Iron, 0.03f);
        car.Fit(View.Rear, 0, 1.09f, Decal.Plate("CRUSH", Cream), Iron, 0.014f);
        var spot = Decal.RoundLamp(0.17f, Colour.Hex(0xFFE27A));
        car.SpotLamp(new(0.45f, 2.48f, 1.86f), spot, Iron);
        car.SpotLamp(new(0.7f, 2.46f, 1.82f), spot, Iron);
        car.Mirrors(Iron, 0.3f);
        car.Trim.Beam(new(0, 2.3f, 1.85f), new(0, 2.24f, 2.2f), 1.84f, 0.04f, Plating with { A = 0.4f }, 0.01f);
        car.Spare(new(0.25f, 2.53f, -1.6f), default);
        car.Mirror(() =>
        {
            // An endRadius of 0 turns each cylinder into a spike. Its base at 1.1 is inside the
            // cabin's half width of 1.12, so the root is hidden.
            foreach (var z in Evenly.Divided(-2.6f, 1.9f, 7))
                car.Trim.Cylinder(new(1.1f, 1.47f, z), new(1.32f, 1.53f, z), 0.05f, Chrome, 5, endRadius: 0);
            car.Exhaust(0.07f, Steel, new(0.82f, 1.45f, -2.8f), new(0.82f, 1.55f, -2.94f),
                new(0.82f, 2.05f, -2.92f), new(0.82f, 2.5f, -2.9f), new(0.86f, 2.66f, -3));
            // The rail runs at 2.54, above the roof at 2.42, and both ends drop to 2.34 so that
            // they sink into it.
            car.Trim.Tube([new(0.84f, 2.34f, 0.2f), new(0.84f, 2.54f, 0.05f), new(0.84f, 2.54f, -1.15f),
                new(0.84f, 2.54f, -2.35f), new(0.84f, 2.34f, -2.5f)], 0.03f, Iron, 5);
        });
    }
}
