/*
 * Sets out a short rally car with wide haunches and a livery that wraps from its flanks to its
 * tail. Decorate works from large shapes to small ones, because later paint covers earlier paint:
 * the colour sweep, then the number board, then its lettering. FitOut adds bumpers, lamps, wing
 * and scoop, using heights and widths chosen to suit the Body and Cabin profiles. Those profiles
 * are not read back by either method, so reshaping a shell means checking the positions here.
 */
using static RustbowlRally.Content.Cars.Finishes;

namespace RustbowlRally.Content.Cars;

/// <summary>A rally hatchback with swollen arches, a bank of spot lamps and a wing on its roof.</summary>
sealed class RallyHatchback : CarDesign
{
    static readonly Colour Green = Colour.Hex(0x12905A);

    public override Colour Paint => Colour.Hex(0xF0EEE8);

    public override WheelSet Wheels { get; } = new(Radius: 0.345f, Width: 0.27f, HalfTrack: 0.82f, FrontZ: 1.14f, RearZ: -1.12f)
    {
        Spokes = 8,
        Rim = Colour.Hex(0xE2B040),
        RimShare = 0.68f,
        ArchRoundness = 0.85f,
    };

    public override Shell Body { get; } = new()
    {
        Tail = -1.8f,
        Nose = 1.88f,
        HalfWidth = 0.84f,
        Corner = 0.16f,
        Edge = 0.06f,
        Haunch = 0.075f,
        Top = new((-1.8, 1), (-1, 1), (0.8, 0.96), (1.4, 0.9), (1.88, 0.8)),
        Bottom = new((-1.8, 0.3), (-1.3, 0.24), (1.88, 0.22)),
        Side = new((0, 0.02), (0.55, 0), (1, 0.07)),
        Front = new((0, 0.02), (0.45, 0), (1, 0.07)),
        Rear = new((0, 0.05), (0.35, 0), (1, 0.05)),
    };

    public override Shell Cabin { get; } = new()
    {
        Tail = -1.72f,
        Nose = 0.95f,
        HalfWidth = 0.76f,
        Corner = 0.13f,
        Edge = 0.1f,
        Bow = (0.14f, 0.05f),
        Top = new((-1.4, 1.39), (-0.5, 1.425), (0.35, 1.39)),
        Side = new((0, 0), (0.5, 0.045), (1, 0.13)),
        Front = new((0, 0), (1, 0.64)),
        Rear = new((0, 0), (1, 0.42)),
    };

    public override void Decorate(Coachwork car)
    {
        car.Sides(p =>
        {
            // The corners at 2 and -2 lie beyond Nose and Tail, so the colour runs off both ends.
            // It reaches 0.96 at the back, the height at which the green band in car.Rear also
            // stops, so the colour meets round the corner.
            p.Fill(Green, new(2, 0), new(2, 0.36f), new(0, 0.4f), new(-0.8f, 0.66f), new(-1.2f, 0.96f), new(-2, 0.96f), new(-2, 0));
            // Follows the sweep's upper edge slightly above it. At z = 2 its lower side is 0.43 -
            // 0.035 = 0.395 against the green's 0.36, which leaves a thin line of body paint
            // between them.
            p.Line(Signal, 0.07f, new(2, 0.43f), new(0, 0.47f), new(-0.74f, 0.72f), new(-1.05f, 0.96f));
            p.FuelCap(-1.5f, 0.82f);
            // The board spans 0.52 to 0.84 in height and has to come before the two texts that sit
            // on it.
            p.Box(Hazard, 0.2f, 0.68f, 0.46f, 0.32f, 0.03f);
            p.Text("05", Ink, 0.2f, 0.655f, 0.19f);
            p.Text("RUSTBOWL", Signal, 0.2f, 0.8f, 0.04f);
            p.Text("TREADHOG", Cream, -0.3f, 0.385f, 0.06f, slant: 0.2f);
        });
        car.Stripes(Green, 0.1f, 0.21f);
        car.Stripes(Signal, 0.27f, 0.08f);
        car.Ends(p => p.Band(Green, 0, 0.4f));
        car.Rear(p =>
        {
            p.Band(Green, 0, 0.96f);
            p.Text("TURBO 4x4", Cream, 0, 0.865f, 0.06f, slant: 0.2f);
        });
        // Each pass has its own x, so the callback keeps the right side even if it runs later.
        foreach (var x in (float[])[-0.45f, 0.45f])
            car.Top(p => p.Louvres(1.3f, x, 5, 0.06f, 0.18f));
        car.Door(-0.45f, 0.7f);
        // The gap from -0.54 to -0.39 forms a pillar, and the door's rear edge at -0.45 falls
        // inside it.
        car.SideWindows(Ink, [(-1.2f, -0.54f), (-0.39f, 2)]);
        car.Screen(View.Front, Ink, within: Coachwork.Crew);
        car.Screen(View.Rear, Ink, within: (p, centre, size) =>
        {
            // The crew is drawn first so that the number stays readable on top.
            Coachwork.Crew(p, centre, size);
            p.Text("05", Colour.Hex(0xFF7A1C), 0.42f, centre.Y + 0.04f, 0.1f);
        });
        car.Weather(rust: 0.25f);
    }

    public override void FitOut(Coachwork car)
    {
        car.Flares(0.03f, 0.07f);
        car.Bumper(View.Front, 0.48f, 0.1f, Plastic, 0.06f);
        car.Bumper(View.Rear, 0.47f, 0.16f, Plastic, 0.06f);
        car.Fit(View.Front, 0, 0.33f, Decal.Mesh(0.9f, 0.1f), Plastic, 0.012f);
        car.Fit(View.Front, 0, 0.645f, Decal.Slats(0.8f, 0.12f, Iron, 0.04f), Plastic, 0.012f);
        car.Fit(View.Front, 0.59f, 0.645f, Decal.Lamps(0.3f, 0.12f, Decal.Clear, Decal.Clear, Decal.Amber), Plastic, 0.016f);
        car.Fit(View.Rear, 0.54f, 0.74f, Decal.Lamps(0.38f, 0.16f, Decal.Clear, Decal.Red, Decal.Amber), Plastic);
        car.Fit(View.Rear, 0, 0.72f, Decal.Plate("MUD 05", Hazard), Plastic, 0.014f);
        var spot = Decal.RoundLamp(0.17f, Colour.Hex(0xFFE27A));
        // The lamps are 0.22 apart and 0.17 across, which leaves 0.05 between them. The outer one
        // sits 0.02 lower and further back.
        car.SpotLamp(new(0.115f, 0.79f, 1.9f), spot, Plastic);
        car.SpotLamp(new(0.335f, 0.77f, 1.88f), spot, Plastic);
        car.Wing(-1.7f, 1.47f, 0.64f, 0.36f, Signal);
        car.Scoop(0.22f, 0.34f, 0.06f, 0.3f);
        car.Mirrors(Signal);
        car.Wipers();
        car.MudFlaps(Signal with { A = 0 });
        // Not inside car.Mirror, so this is a single pipe on one side.
        car.TailPipe(0.48f, 0.31f, 0.065f, Steel);
    }
}
