/*
 * Shapes a low racing car and covers it in a two-colour livery with numbers and sponsor names.
 * Decorate draws each large gold area twice from one list of points, first as a cream shape and
 * then as a gold fill, and adds the lettering over it. No door is drawn. FitOut adds lamps,
 * spoiler and rails, then bends the outside cage from tubes given for one side and doubled by
 * car.Mirror. The cage points are written to suit the Body and Cabin heights, so they have to
 * change with them.
 */
using static RustbowlRally.Content.Cars.Finishes;

namespace RustbowlRally.Content.Cars;

/// <summary>An oval racer: a smooth shell with an outside cage and a blade of a spoiler.</summary>
sealed class StockCar : CarDesign
{
    static readonly Colour Gold = Colour.Hex(0xFFC61E);

    public override Colour Paint => Colour.Hex(0x1D55C9);

    public override WheelSet Wheels { get; } = new(Radius: 0.36f, Width: 0.32f, HalfTrack: 0.86f, FrontZ: 1.3f, RearZ: -1.28f)
    {
        Spokes = 10,
        Rim = Gold,
        Lettering = "SLICKS",
        Clearance = 0.045f,
    };

    public override Shell Body { get; } = new()
    {
        Tail = -2.2f,
        Nose = 2.2f,
        HalfWidth = 0.95f,
        Corner = 0.24f,
        Edge = 0.1f,
        Haunch = 0.03f,
        Bow = (0.15f, 0.06f),
        Top = new((-2.2, 0.99), (-1.2, 0.99), (0.6, 0.96), (1.4, 0.93), (1.9, 0.81), (2.2, 0.68)),
        Bottom = new((-2.2, 0.34), (-1.6, 0.2), (2.2, 0.19)),
        Side = new((0, 0.02), (0.5, 0), (1, 0.06)),
        Front = new((0, 0.02), (0.5, 0), (1, 0.08)),
        Rear = new((0, 0.08), (0.4, 0), (1, 0.05)),
    };

    public override Shell Cabin { get; } = new()
    {
        Tail = -1.6f,
        Nose = 0.92f,
        HalfWidth = 0.81f,
        Corner = 0.17f,
        Edge = 0.11f,
        Bow = (0.2f, 0.14f),
        Top = new((-1.1, 1.28), (-0.3, 1.325), (0.4, 1.29)),
        Side = new((0, 0), (0.5, 0.07), (1, 0.19)),
        Front = new((0, 0), (1, 0.68)),
        Rear = new((0, 0), (1, 0.7)),
    };

    public override void Decorate(Coachwork car)
    {
        car.Sides(p =>
        {
            // One array serves both calls, so edging and fill cannot drift apart. The ends at 2.4
            // and -2.4 pass the shell's 2.2, which takes the colour right to the corners.
            Vector2[] sweep = [new(2.4f, 0), new(2.4f, 1.1f), new(1.2f, 1.1f), new(0.5f, 0.36f), new(-2.4f, 0.36f), new(-2.4f, 0)];
            // Must come before the fill: gold then covers the middle and leaves cream as an edge.
            p.Shape(Cream, 0.02f, sweep);
            p.Fill(Gold, sweep);
            p.Sticker("V8", Signal, Cream, 1.86f, 0.52f, 0.1f);
            p.Chequers(Ink, new(1.72f, 0.26f), 6, 2, 0.055f);
            p.Text("77", Cream, -0.14f, 0.63f, 0.36f, Signal, slant: 0.2f);
            p.Sticker("KRAKKO", Signal, Cream, -1.86f, 0.74f, 0.11f);
            p.Sticker("OIL", Ink, Gold, 0.72f, 0.42f);
            p.Sticker("SPARK", Cream, Signal, 0.66f, 0.31f, 0.07f);
        });
        car.Paint(View.Front, p =>
        {
            p.Band(Gold, 0, 0.92f);
            // Paint here is this car's own body colour, so the name changes with it.
            p.Text("KRAKKO", Paint, 0, 0.54f, 0.085f, slant: 0.2f);
        });
        car.Top(p =>
        {
            // The inner edge runs from 1.04 at the sides to a point at 1.85 on the centre line.
            // The bonnet number at 1.27 therefore lies behind the gold, on body paint.
            Vector2[] chevron =
                [new(1.04f, -1), new(1.3f, -0.5f), new(1.85f, 0), new(1.3f, 0.5f), new(1.04f, 1), new(2.4f, 1), new(2.4f, -1)];
            p.Shape(Cream, 0.02f, chevron);
            p.Fill(Gold, chevron);
            p.Text("77", Cream, 1.27f, 0, 0.24f, Signal, 0.2f, turn: -90);
            // Each side gets louvres at x and a pin at 0.55 of it: 0.5 gives 0.275.
            foreach (var x in (float[])[-0.5f, 0.5f])
            {
                p.Louvres(1.62f, x, 4, 0.065f, 0.24f);
                p.Disc(Ink, 1.88f, x * 0.55f, 0.025f);
            }
            // Turned the opposite way from the bonnet number, so the two read from opposite ends
            // of the car.
            p.Text("77", Cream, -0.33f, 0, 0.5f, Signal, 0.2f, turn: 90);
            p.Text("KRAKKO", Gold, -1.8f, 0, 0.17f, slant: 0.2f, turn: 90);
        });
        car.Rear(p =>
        {
            p.Band(Gold, 0, 0.6f);
            p.Text("EAT MY DUST", Ink, 0, 0.51f, 0.095f, slant: 0.2f);
            p.Text("77", Cream, 0, 0.77f, 0.15f, Signal, slant: 0.2f);
        });
        car.SideWindows(Ink, [(-2, -0.68f), (-0.52f, 2)], 0.26f, 0.72f, (p, centre, size) =>
            p.Lattice(Silver * 0.55f, centre, size, 0.09f, 0.012f));
        car.Screen(View.Front, Ink, low: 0.28f, within: (p, centre, size) =>
        {
            // Working from the top edge of the glass keeps the strip and its lettering attached
            // there if low changes.
            var top = centre.Y + size.Y / 2;
            p.Band(Signal, top - 0.1f, top);
            p.Text("R U S T B O W L", Cream, 0, top - 0.055f, 0.06f, slant: 0.2f);
        });
        car.Screen(View.Rear, Ink, -0.74f, 0.74f, 0.3f, 0.82f, (p, _, _) =>
        {
            // The two bands mirror each other about 0 and ignore the centre and size passed in, so
            // they have to be edited as a pair.
            p.Band(Silver * 0.7f, 0.2f, 0.225f);
            p.Band(Silver * 0.7f, -0.2f, -0.225f);
        });
        car.Weather(rust: 0.12f);
    }

    public override void FitOut(Coachwork car)
    {
        car.Flares(0.016f, 0.05f);
        car.Bumper(View.Front, 0.22f, 0.045f, Plastic);
        car.Bumper(View.Rear, 0.38f, 0.07f, Plastic, 0.05f);
        car.Fit(View.Front, 0, 0.38f, Decal.Mesh(0.9f, 0.16f), Plastic, 0.012f);
        car.Fit(View.Front, 0.58f, 0.54f, Decal.Lamps(0.34f, 0.08f, Decal.Clear, Decal.Clear, Decal.Amber), Plastic, 0.012f, lean: 0.08f);
        car.Fit(View.Front, 0.66f, 0.36f, Decal.Slats(0.22f, 0.11f, Steel, 0.04f), Plastic, 0.012f);
        car.Fit(View.Rear, 0.55f, 0.77f, Decal.Lamps(0.46f, 0.12f, Decal.Red, Decal.Red, Decal.Amber), Plastic, 0.014f);
        car.Spoiler(0.19f, 0.86f);
        car.Rail(-0.8f, 0.8f, 0.3f, 0.03f, Steel, 0.03f);
        car.Mirror(() =>
        {
            // Points run from front to rear and are spread into the tube below, between its two
            // feet.
            Vector3[] overRoof = [new(0.68f, 1.27f, 0.1f), new(0.66f, 1.32f, -0.1f), new(0.66f, 1.32f, -0.66f), new(0.68f, 1.26f, -0.86f)];
            // The feet, at 0.88 and 0.92, are lower than the body's top at those places, about
            // 0.96 and 0.99, so the tube ends are buried.
            car.Trim.Tube([new(0.84f, 0.88f, 0.66f), .. overRoof, new(0.8f, 0.92f, -1.66f)], 0.032f, Signal);
            // This is half a hoop. It ends at x = 0, where its mirrored half meets it, and at
            // 1.355 it passes just over the roof's highest knot of 1.325.
            car.Trim.Tube(
                [new(0.88f, 0.88f, -0.6f), new(0.68f, 1.3f, -0.62f), new(0.5f, 1.345f, -0.72f), new(0, 1.355f, -0.72f)], 0.032f, Signal);
            car.TailPipe(0.6f, 0.29f, 0.055f, Steel);
        });
    }
}
