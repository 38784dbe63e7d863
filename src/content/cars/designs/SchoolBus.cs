/*
 * Lays out a bus whose cabin stops well short of the body's nose, which leaves the bonnet.
 * Decorate paints names, a rear door and roof ribs and cuts the windows, with spacing that keeps
 * each clear of the others. FitOut places rails, signal lamps and smaller fittings around that
 * paint, and reuses two lamp decals at several points. The coordinates change with the surface:
 * length and height on the sides, length and width on the top, width and height at the ends.
 */
using static RustbowlRally.Content.Cars.Finishes;

namespace RustbowlRally.Content.Cars;

/// <summary>A short yellow bus with a bonnet out in front.</summary>
sealed class SchoolBus : CarDesign
{
    public override Colour Paint => Colour.Hex(0xF6B40E);
    public override float Polish => 0.8f;

    public override WheelSet Wheels { get; } = new(Radius: 0.45f, Width: 0.34f, HalfTrack: 0.96f, FrontZ: 1.68f, RearZ: -1.42f)
    {
        Rim = Colour.Hex(0xE9AE1C),
        RimShare = 0.58f,
    };

    /// <summary>
    /// Waist has its first knot at 1.3 with a value of 0, so the narrowing is described for the
    /// bonnet only and reaches 0.14 at the nose.
    /// </summary>
    public override Shell Body { get; } = new()
    {
        Tail = -2.6f,
        Nose = 2.51f,
        HalfWidth = 1.07f,
        Corner = 0.2f,
        Edge = 0.1f,
        Haunch = 0.015f,
        Bow = (0.08f, 0.02f),
        Top = new((-2.6, 1.42), (1.4, 1.42), (2.1, 1.34), (2.51, 1.24)),
        Bottom = new((-2.6, 0.5), (-1.9, 0.34), (2.51, 0.33)),
        Waist = new((1.3, 0), (2.1, 0.03), (2.51, 0.14)),
        Side = new((0, 0.03), (0.3, 0), (1, 0)),
        Rear = new((0, 0.03), (0.4, 0), (1, 0)),
    };

    /// <summary>
    /// Camber stays flat up to 0.1 and then falls to -0.07 at 1, which rounds the roof. Tail is
    /// 0.005 inside Body.Tail, so the rear walls do not share a plane.
    /// </summary>
    public override Shell Cabin { get; } = new()
    {
        Tail = -2.595f,
        Nose = 1.55f,
        HalfWidth = 1.06f,
        Corner = 0.2f,
        Edge = 0.24f,
        Bow = (0.08f, 0.02f),
        Top = 2.32f,
        Camber = new((0, 0), (0.1, 0), (0.6, -0.025), (1, -0.07)),
        Side = new((0, 0), (0.6, 0.02), (1, 0.06)),
        Front = new((0, 0), (1, 0.18)),
        Rear = new((0, 0), (1, 0.05)),
    };

    public override void Decorate(Coachwork car)
    {
        car.Roof(Cream, 0.85f);
        car.Sides(p => p.Text("RUSTBOWL HIGH", Ink, -0.3f, 1.2f, 0.13f));
        car.Sides(p => p.Roundel("10", 0.1f, 0.76f, 0.22f));
        car.Top(p =>
        {
            foreach (var z in Evenly.Divided(-2, 0.9f, 5))
                p.Line(Shadow(0.25f), 0.014f, new(z, -1.1f), new(z, 1.1f));
            p.Text("10", Ink, -0.85f, 0, 0.45f, turn: 90);
        });
        car.Paint(View.Front, p => p.Text("SCHOOL BUS", Ink, 0, 2.08f, 0.1f));
        car.Rear(p =>
        {
            p.Text("SCHOOL BUS", Ink, 0, 2.07f, 0.1f);
            // The first point is repeated at the end to close the door's outline. The hazard
            // stripes, 0.76 wide, reach 0.38 each way and stay inside its 0.42.
            p.Seam(new(-0.42f, 1.97f), new(-0.42f, 0.68f), new(0.42f, 0.68f), new(0.42f, 1.97f), new(-0.42f, 1.97f));
            p.Text("DO NOT PASS", Ink, 0, 1.2f, 0.075f);
            p.HazardStripes(0, 0.84f, 0.76f, 0.2f);
            p.Box(Ink, 0.3f, 1.06f, 0.14f, 0.035f, 0.015f);
        });
        // Each window is 0.44 long from its start. The callback hangs a sash bar just above the
        // centre it is given, so the bar follows if the window's height changes.
        car.SideWindows(Silver, [.. Evenly.Divided(-2.3f, 0.75f, 5).Select(z => (z, z + 0.44f))], 0.2f, 0.66f, (p, centre, _) =>
            p.Band(Silver * 0.7f, centre.Y + 0.05f, centre.Y + 0.07f));
        car.Screen(View.Front, Ink, -0.8f, -0.06f, 0.2f, 0.64f);
        car.Screen(View.Front, Ink, 0.06f, 0.8f, 0.2f, 0.64f);
        // The middle pane fits within the door seams at 0.42 and the outer two start beyond them
        // at 0.5. The cast gives the bracketed list a type, which foreach cannot work out alone.
        foreach (var (from, to) in ((float, float)[])[(-0.76f, -0.5f), (-0.29f, 0.29f), (0.5f, 0.76f)])
            car.Screen(View.Rear, Ink, from, to, 0.2f, 0.58f);
        car.Weather(rust: 0.6f);
    }

    public override void FitOut(Coachwork car)
    {
        car.Flares(0.04f, 0.08f, Plastic);
        car.Bumper(View.Front, 0.46f, 0.2f, Plastic, 0.085f);
        car.Bumper(View.Rear, 0.56f, 0.18f, Plastic, 0.085f);
        // The two upper rails, at 1.35 and 1.06, leave room for the school's name, which spans
        // about 1.135 to 1.265.
        car.Rail(-2.4f, 1.3f, 1.35f, 0.028f, Plastic);
        car.Rail(-2.4f, 1.3f, 1.06f, 0.028f, Plastic);
        car.Rail(-0.8f, 1.05f, 0.46f, 0.028f, Plastic);
        var (red, amber) = (Decal.RoundLamp(0.15f, Decal.Red), Decal.RoundLamp(0.15f, Decal.Amber));
        car.Fit(View.Front, 0, 0.88f, Decal.Slats(0.9f, 0.48f, Silver, 0.07f), Chrome, 0.03f);
        car.Fit(View.Front, 0.66f, 0.92f, Decal.RoundLamp(0.21f, Decal.Clear), Chrome, 0.03f);
        car.Fit(View.Front, 0.66f, 0.7f, Decal.Lamps(0.18f, 0.07f, Decal.Amber), Plastic);
        // Puts the same lamp at both ends, level with the "SCHOOL BUS" lettering.
        foreach (var end in (View[])[View.Front, View.Rear])
            car.Fit(end, 0.68f, 2.07f, red, Plastic, 0.02f, upright: true);
        car.Fit(View.Rear, 0.8f, 1.12f, amber, Plastic);
        car.Fit(View.Rear, 0.58f, 1.12f, red, Plastic);
        car.Fit(View.Rear, 0.8f, 0.88f, red, Plastic);
        car.Fit(View.Rear, 0, 0.56f, Decal.Plate("BUS 10", Cream), Plastic, 0.012f, upright: true);
        car.Mirrors(Plastic, 0.32f);
        car.Wipers(0.12f);
        car.MudFlaps(Rubber);
        car.TailPipe(-0.6f, 0.4f, 0.055f, Rusty);
        // The hatch spans 2.29 to 2.37 in height, so its lower part is sunk into the roof at 2.32
        // and 0.05 stands above it.
        car.Trim.Box(new(0, 2.33f, -1.75f), new(0.6f, 0.08f, 0.55f), Cream * 0.85f, 0.02f);
    }
}
