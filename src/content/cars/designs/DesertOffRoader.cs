/*
 * Sets out a wide off-roader as two shells, a wheel set and two methods, Decorate for paint and
 * FitOut for solid parts. Each method carries the fixed features itself and leaves the rest to a
 * hook: Decorate calls PaintLivery before anything else and passes Guard along with the glass, and
 * FitOut ends with FitKit. A derived design can so change its character without repeating the
 * common parts. Parts are placed by plain coordinates, so a change to Body or Cabin means checking
 * them too.
 */
using static RustbowlRally.Content.Cars.Finishes;

namespace RustbowlRally.Content.Cars;

/// <summary>A wide, flat-glassed off-roader on knobbly tyres, here in desert tan with expedition kit.</summary>
class DesertOffRoader : CarDesign
{
    public override Colour Paint => Colour.Hex(0xDDB56A);
    public override float Polish => 0.55f;

    public override WheelSet Wheels => new(Radius: 0.47f, Width: 0.38f, HalfTrack: 0.93f, FrontZ: 1.33f, RearZ: -1.25f)
    {
        Rim = Colour.Hex(0xB89659),
        RimShare = 0.52f,
        IsKnobbly = true,
        Clearance = 0.08f,
        ArchRoundness = 0.65f,
    };

    /// <summary>
    /// The side profile gives a half width of 0.92 at the bottom, the full 1 between 0.3 and 0.8 of
    /// the height, and 0.96 at the top. Haunch stays at 0, so the sides don't swell round the
    /// wheels.
    /// </summary>
    public override Shell Body { get; } = new()
    {
        Tail = -2.04f,
        Nose = 2.11f,
        HalfWidth = 1,
        Corner = 0.12f,
        Edge = 0.05f,
        Bow = (0.06f, 0.01f),
        Top = new((-2.04, 1.27), (0.9, 1.27), (2.11, 1.18)),
        Bottom = new((-2.04, 0.56), (-1.3, 0.44), (1.4, 0.44), (2.11, 0.5)),
        Side = new((0, 0.08), (0.3, 0), (0.8, 0), (1, 0.04)),
        Front = new((0, 0.08), (0.35, 0), (1, 0.03)),
        Rear = new((0, 0.05), (0.3, 0), (1, 0.01)),
    };

    /// <summary>
    /// The side profile draws the walls in from 0.94 at the bottom to 0.82 at the top.
    /// </summary>
    public override Shell Cabin { get; } = new()
    {
        Tail = -2,
        Nose = 0.85f,
        HalfWidth = 0.94f,
        Corner = 0.11f,
        Edge = 0.07f,
        Bow = (0.06f, 0.01f),
        Top = new((-2, 1.78), (-0.2, 1.805), (0.6, 1.78)),
        Side = new((0, 0), (1, 0.12)),
        Front = new((0, 0), (1, 0.26)),
        Rear = new((0, 0), (1, 0.3)),
    };

    public override void Decorate(Coachwork car)
    {
        PaintLivery(car);
        car.Top(p => p.Louvres(1.45f, 0, 7, 0.08f, 0.7f));
        car.Door(-0.15f, 0.72f);
        // The two doors share the edge at -0.15. That edge and the rear one at -0.95 fall in the
        // gaps between the window spans below, so moving a door means moving its pillar.
        car.Door(-0.95f, -0.15f);
        car.SideWindows(Ink, [(-1.6f, -1.08f), (-0.88f, -0.25f), (-0.06f, 2)], 0.26f, 0.74f, Guard);
        // The windscreen is split: two panes leave a bar of 0.14 on the centre line, and each pane
        // gets its own Guard.
        car.Screen(View.Front, Ink, -0.82f, -0.07f, 0.3f, 0.76f, Guard);
        car.Screen(View.Front, Ink, 0.07f, 0.82f, 0.3f, 0.76f, Guard);
        car.Screen(View.Rear, Ink, -0.72f, 0.72f, 0.34f, 0.76f, Guard);
        car.Rear(p => p.Seam(new(-0.68f, 1.25f), new(-0.68f, 0.74f), new(0.68f, 0.74f), new(0.68f, 1.25f)));
        car.Weather(rust: 0.4f);
    }

    public override void FitOut(Coachwork car)
    {
        car.Flares(0.11f, 0.1f, Plastic);
        car.Bumper(View.Front, 0.6f, 0.17f, Iron, 0.09f);
        car.Bumper(View.Rear, 0.63f, 0.14f, Iron, 0.09f);
        car.Rail(-0.6f, 0.68f, 0.44f, 0.04f, Iron, 0.1f);
        car.Fit(View.Front, 0, 0.97f, Decal.Slats(0.92f, 0.26f, Silver, 0.065f), Steel, 0.03f);
        car.Fit(View.Rear, 0.83f, 1.04f, Decal.Lamps(0.14f, 0.2f, Decal.Red), Plastic, 0.03f);
        car.Fit(View.Rear, 0.83f, 0.85f, Decal.Lamps(0.14f, 0.09f, Decal.Amber), Plastic, 0.03f);
        car.Fit(View.Rear, 0, 0.62f, Decal.Plate("4X4 MAD", Cream), Plastic, 0.012f, upright: true);
        car.Trim.Beam(new(0, 0.54f, 2.12f), new(0, 0.38f, 1.7f), 0.9f, 0.04f, Steel, 0.008f);
        car.Mirrors(Plastic, 0.2f);
        car.Wipers();
        // The kit is a separate step so that a derived design can swap it and keep all that is
        // fitted above.
        FitKit(car);
    }

    /// <summary>What covers the glass.</summary>
    protected virtual Action<Painter, Vector2, Vector2>? Guard => null;

    protected virtual void PaintLivery(Coachwork car)
    {
        car.Roof(Cream, 0.88f);
        // In the top view the first coordinate runs along the car. The patch starts at 0.9, just
        // ahead of the cabin's nose at 0.85, and narrows towards the front.
        car.Top(p => p.Shape(Colour.Hex(0x6B3A1E), 0.04f, new(0.9f, -0.58f), new(1.92f, -0.44f), new(1.92f, 0.44f), new(0.9f, 0.58f)));
        car.Sides(p =>
        {
            foreach (var (i, colour) in ((uint[])[0x6B3A1E, 0xC8501E, 0xF08A24]).Index())
                p.Line(Colour.Hex(colour), 0.055f, new(2.2f, 1.1f - 0.06f * i),
                    new(-0.35f - 0.03f * i, 1.1f - 0.06f * i), new(-0.75f - 0.08f * i, 0.4f));
            p.Roundel("44", 0.27f, 0.74f, 0.17f);
        });
    }

    protected virtual void FitKit(Coachwork car)
    {
        car.Fit(View.Front, 0.7f, 0.94f, Decal.RoundLamp(0.22f, Decal.Clear), Plastic, 0.03f);
        car.Fit(View.Front, 0.7f, 0.76f, Decal.Lamps(0.2f, 0.05f, Decal.Amber), Plastic);
        var spot = Decal.RoundLamp(0.16f, Decal.Clear);
        car.SpotLamp(new(0.42f, 1.86f, 0.56f), spot, Plastic);
        car.SpotLamp(new(0.65f, 1.85f, 0.55f), spot, Plastic);
        car.Spare(new(0.16f, 1.13f, -2.14f), new(-90, 0, 0));
        car.TailPipe(0.62f, 0.5f, 0.045f, Steel);
        var mesh = car.Trim;
        mesh.Cylinder(new(-0.2f, 0.73f, 2.14f), new(0.2f, 0.73f, 2.14f), 0.055f, Steel);
        // The blocks begin at x = 0.185, so the cylinder's ends at 0.2 are buried in them.
        mesh.Mirror(() => mesh.Box(new(0.23f, 0.72f, 2.13f), new(0.09f, 0.15f, 0.14f), Signal, 0.02f));
        var can = Signal with { A = 0.4f };
        mesh.Box(new(-0.48f, 1, -2.11f), new(0.3f, 0.42f, 0.14f), can, 0.03f);
        // The two beams cross at the can's centre (-0.48, 1), on its rear face at -2.11 - 0.07 =
        // -2.18, so they stand partly proud of it.
        mesh.Beam(new(-0.58f, 1.14f, -2.18f), new(-0.38f, 0.86f, -2.18f), 0.02f, 0.03f, can * 0.7f);
        mesh.Beam(new(-0.38f, 1.14f, -2.18f), new(-0.58f, 0.86f, -2.18f), 0.02f, 0.03f, can * 0.7f);
        mesh.Cylinder(new(-0.56f, 1.18f, -2.11f), new(-0.58f, 1.26f, -2.11f), 0.03f, Plastic, 6);
        // The pipe is outside any Mirror call and stays on the right: up from the body's side,
        // along the cabin's front corner and forward above the roof.
        mesh.Tube([new(1, 1.1f, 0.86f), new(0.98f, 1.3f, 0.8f), new(0.89f, 1.8f, 0.56f), new(0.89f, 1.86f, 0.7f)], 0.045f, Plastic);
        // Each rail turns inwards at the back and ends at x = 0, where the two halves join.
        mesh.Mirror(() => mesh.Tube(
            [new(0.72f, 1.75f, -0.55f), new(0.72f, 1.92f, -0.65f), new(0.72f, 1.92f, -1.55f),
                new(0.62f, 1.92f, -1.66f), new(0, 1.92f, -1.66f)], 0.024f, Plastic, 5));
        // The box and the roll below both reach down to 1.78, close to the roof, and lie side by
        // side between the rails at 0.72 either way.
        mesh.Box(new(-0.32f, 1.9f, -1.15f), new(0.55f, 0.24f, 0.7f), Colour.Hex(0x56654A, 0.1f), 0.04f);
        mesh.Cylinder(new(0.05f, 1.9f, -1.3f), new(0.64f, 1.9f, -1.35f), 0.12f, Colour.Hex(0x2F6C9E, 0));
    }
}
