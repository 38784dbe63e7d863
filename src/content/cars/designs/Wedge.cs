/*
 * Describes a low mid-engined car through measures and through drawing calls on a Coachwork. Body
 * and Cabin hold the curves of its two shells, Decorate puts flat markings on the painted views,
 * and FitOut adds the parts that stand out from them. Both hand some of their work to protected
 * virtual members, PaintLivery, FitLamps and Registration, so a derived car can change markings,
 * lamps and plate while it keeps the rest. Lengths are in metres, and z grows towards the nose.
 */
using static RustbowlRally.Content.Cars.Finishes;

namespace RustbowlRally.Content.Cars;

/// <summary>A low mid-engined wedge, here in orange with a slatted engine cover.</summary>
class Wedge : CarDesign
{
    public override Colour Paint => Colour.Hex(0xF57A12);

    public override WheelSet Wheels => new(Radius: 0.345f, Width: 0.32f, HalfTrack: 0.83f, FrontZ: 1.2f, RearZ: -1.28f)
    {
        Spokes = 6,
        RimShare = 0.72f,
        Clearance = 0.04f,
    };

    /// <summary>
    /// Top and Bottom give heights along z, and their end points match Tail and Nose, so move them
    /// together. The body is 0.6 deep at the tail (0.33 to 0.93) but only 0.29 at the nose (0.2 to
    /// 0.49), which makes the wedge.
    /// </summary>
    public override Shell Body { get; } = new()
    {
        Tail = -2.08f,
        Nose = 2.12f,
        HalfWidth = 0.95f,
        Corner = 0.15f,
        Edge = 0.05f,
        Haunch = 0.04f,
        Bow = (0.2f, 0.07f),
        Top = new((-2.08, 0.93), (-1.3, 0.94), (0, 0.84), (1.15, 0.81), (1.6, 0.7), (2.12, 0.49)),
        Bottom = new((-2.08, 0.33), (-1.6, 0.2), (2.12, 0.2)),
        Camber = new((0, -0.025), (0.4, -0.025), (0.8, 0.02), (1, 0.01)),
        Waist = new((-2.08, 0.04), (-1.3, 0), (0.1, 0.04), (1.2, 0.01), (2.12, 0.08)),
        Side = new((0, 0.04), (0.25, 0.05), (0.68, 0), (1, 0.08)),
        Front = new((0, 0.04), (0.6, 0.02), (1, 0)),
        Rear = new((0, 0.17), (0.45, 0.03), (1, 0)),
    };

    public override Shell Cabin { get; } = new()
    {
        Tail = -1.88f,
        Nose = 1.15f,
        HalfWidth = 0.78f,
        Corner = 0.13f,
        Edge = 0.1f,
        Bow = (0.24f, 0.02f),
        Top = new((-1.2, 1.15), (-0.35, 1.2), (0.3, 1.17)),
        Side = new((0, 0), (1, 0.23)),
        Front = new((0, 0), (0.5, 0.42), (1, 0.95)),
        Rear = new((0, 0), (1, 1.1)),
    };

    public override void Decorate(Coachwork car)
    {
        // The livery goes on first because later coats cover earlier ones; painted after the belt
        // and windows, its stripes would run across them.
        PaintLivery(car);
        car.Belt(Ink, 0, 0.3f);
        car.Rear(p =>
        {
            p.Box(Ink, 0, 0.73f, 1.66f, 0.24f, 0.04f);
            p.Fill(Ink, new(-0.75f, 0.3f), new(-0.6f, 0.53f), new(0.6f, 0.53f), new(0.75f, 0.3f));
        });
        car.Sides(p =>
        {
            p.Shape(Ink, 0.012f, new(-0.8f, 0.76f), new(-0.42f, 0.72f), new(-0.6f, 0.42f), new(-0.76f, 0.42f));
            // The bars follow the ink opening so that they lie over it. Their shade comes from
            // Paint, so a derived car gets them in its own colour.
            foreach (var y in (float[])[0.5f, 0.58f, 0.66f])
                p.Box(Paint * 0.7f, -0.62f, y, 0.4f, 0.018f);
        });
        car.Door(-0.36f, 0.72f);
        car.SideWindows(Ink, [(-1.1f, -0.56f), (-0.43f, 2)], low: 0.26f, high: 0.74f);
        car.Screen(View.Front, Ink, -0.82f, 0.82f, 0.14f, 0.86f);
        car.Screen(View.Rear, Ink, -0.66f, 0.66f, 0.2f, 0.88f, (p, centre, _) =>
        {
            for (var slat = -2; slat <= 2; slat++)
                p.Box(Paint * 0.9f, centre.X + slat * 0.14f, 0, 0.05f, 2);
        });
        car.Weather(rust: 0);
    }

    public override void FitOut(Coachwork car)
    {
        car.Flares(0.014f, 0.05f);
        car.Bumper(View.Front, 0.22f, 0.04f, Plastic);
        car.Fit(View.Front, 0, 0.35f, Decal.Mesh(0.8f, 0.11f), Plastic, 0.01f);
        car.Fit(View.Front, 0.62f, 0.36f, Decal.Lamps(0.26f, 0.08f, Decal.Clear, Decal.Amber), Plastic, 0.012f, lean: 0.12f);
        car.Fit(View.Rear, 0, 0.73f, Decal.Plate(Registration, Cream), Plastic, 0.012f);
        FitLamps(car);
        car.Mirrors(Paint, 0.075f);
        car.Mirror(() =>
        {
            car.TailPipe(0.09f, 0.46f, 0.055f, Chrome);
            car.TailPipe(0.22f, 0.46f, 0.055f, Chrome);
            foreach (var x in (float[])[0.36f, 0.54f])
                car.Trim.Beam(new(x, 0.26f, -1.7f), new(x, 0.4f, -2.02f), 0.025f, 0.13f, Plastic);
        });
    }

    protected virtual string Registration => "WEDGE";

    protected virtual void PaintLivery(Coachwork car)
    {
        car.Stripes(Ink, 0.1f, 0.21f);
        car.Stripes(Ink, 0.26f, 0.03f);
        car.Sides(p => p.Roundel("7", 0.2f, 0.54f, 0.17f));
    }

    /// <summary>Headlamps that have popped up out of the bonnet.</summary>
    protected virtual void FitLamps(Coachwork car)
    {
        // Top measures are (z, x), so this is the point on the bonnet at z 1.72 and x 0.56.
        var at = car.On(View.Top, 1.72f, 0.56f);
        // The thin rear section lies 0.34 further back and 0.11 higher, where the Top curve has
        // risen by about 0.10, so the housing's back edge meets the bonnet. The front section
        // reaches from 0.035 below the surface to 0.135 above it, which leaves no gap underneath.
        car.Mirror(() => car.Trim.Loft(
            [Section(at + new Vector3(0, 0.11f, -0.34f), 0.02f), Section(at + Space.Up * 0.05f, 0.17f)],
            (_, _) => Paint, Smoothing.Facets));
        car.Fit(View.Front, at.X, at.Y + 0.065f, Decal.Lamps(0.25f, 0.09f, Decal.Clear, Decal.Clear), Plastic, 0.008f);
        // An override of this method replaces the tail lamps and the spoiler too, so it has to fit
        // its own.
        car.Fit(View.Rear, 0.55f, 0.73f, Decal.Lamps(0.46f, 0.13f, Decal.Clear, Decal.Red, Decal.Red, Decal.Amber), Plastic);
        car.Spoiler(0.06f, 0.8f);

        static Vector3[] Section(Vector3 centre, float height) =>
            Array.ConvertAll(Outline.Rectangle(0.32f, height), corner => centre + new Vector3(corner, 0));
    }
}
