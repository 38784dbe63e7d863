/*
 * Describes a small car as two shells, a wheel set and two methods: Decorate paints the surfaces
 * and FitOut adds solid parts. Shell measures are metres, with x to the right, y up from the
 * ground and z towards the nose, so positions in both methods must be kept in step with Body and
 * Cabin. Derived designs change the look through Registration, PaintLivery and the overridable
 * properties, and share the rest.
 */
using static RustbowlRally.Content.Cars.Finishes;

namespace RustbowlRally.Content.Cars;

/// <summary>A round-backed city car with its engine in the tail, here in lime and cream.</summary>
class Compact : CarDesign
{
    public override Colour Paint => Colour.Hex(0x8CC63A);

    /// <summary>
    /// FitOut reads this for both the front and the rear plate, so one override changes the two
    /// together.
    /// </summary>
    protected virtual string Registration => "PEA 08";

    public override WheelSet Wheels => new(Radius: 0.33f, Width: 0.24f, HalfTrack: 0.77f, FrontZ: 1.02f, RearZ: -1)
    {
        Rim = Cream,
        HasWhiteWall = true,
        RimShare = 0.56f,
    };

    /// <summary>
    /// Edge is above ShellGrid's limit of 0.09, here and in the cabin, so the rounding gets four
    /// rows instead of two.
    /// </summary>
    public override Shell Body { get; } = new()
    {
        Tail = -1.72f,
        Nose = 1.71f,
        HalfWidth = 0.79f,
        Corner = 0.27f,
        Edge = 0.15f,
        Haunch = 0.065f,
        Bow = (0.08f, 0.08f),
        Top = new((-1.72, 0.88), (-1.2, 1), (0.6, 1), (1.2, 0.96), (1.71, 0.83)),
        Bottom = new((-1.72, 0.3), (-1.2, 0.24), (1.2, 0.24), (1.71, 0.28)),
        Camber = new((0, 0), (0.1, 0), (0.6, -0.025), (1, -0.07)),
        Side = new((0, 0.05), (0.35, 0), (0.7, 0.01), (1, 0.06)),
        Front = new((0, 0.09), (0.35, 0), (0.7, 0.015), (1, 0.07)),
        Rear = new((0, 0.07), (0.3, 0), (0.7, 0.04), (1, 0.13)),
    };

    /// <summary>
    /// No arches are set here, so Shell.Point spreads each rake over the whole length, from full at
    /// its own end to nothing at the other. At roof height the middle of the nose moves back from
    /// 0.8 to 0.44.
    /// </summary>
    public override Shell Cabin { get; } = new()
    {
        Tail = -1.52f,
        Nose = 0.8f,
        HalfWidth = 0.7f,
        Corner = 0.2f,
        Edge = 0.17f,
        Bow = (0.12f, 0.1f),
        Top = new((-1.3, 1.29), (-0.7, 1.4), (-0.2, 1.425), (0.5, 1.39)),
        Side = new((0, 0), (0.5, 0.025), (1, 0.1)),
        Front = new((0, 0), (0.5, 0.15), (1, 0.36)),
        Rear = new((0, 0), (0.5, 0.2), (1, 0.52)),
    };

    public override void Decorate(Coachwork car)
    {
        // The livery goes on first so that seams, glass and rust lie over it.
        PaintLivery(car);
        car.Door(-0.42f, 0.56f);
        // The gap from -0.48 to -0.32 leaves a pillar, and the door's rear edge at -0.42 falls
        // inside it. The last span ends at 2, well past the cabin's nose at 0.8, so that number is
        // no guide to where the glass stops.
        car.SideWindows(Silver, [(-1.05f, -0.48f), (-0.32f, 2)], low: 0.26f, high: 0.72f);
        car.Screen(View.Front, Silver, -0.72f, 0.72f, 0.3f, 0.74f, Coachwork.Crew);
        car.Screen(View.Rear, Silver, -0.6f, 0.6f, 0.34f, 0.72f);
        car.Rear(p =>
        {
            p.Seam(new(-0.42f, 0.95f), new(-0.4f, 0.52f), new(0.4f, 0.52f), new(0.42f, 0.95f));
            p.Louvres(0, 0.77f, 11, 0.06f, 0.085f);
        });
        car.Weather(rust: 0.35f);
    }

    public override void FitOut(Coachwork car)
    {
        car.Flares(0.025f, 0.07f);
        car.Bumper(View.Front, 0.43f, 0.085f, Chrome);
        car.Bumper(View.Rear, 0.44f, 0.085f, Chrome);
        car.Fit(View.Front, 0.51f, 0.67f, Decal.RoundLamp(0.21f, Decal.Clear), Chrome, 0.01f, upright: true);
        car.Fit(View.Front, 0, 0.59f, Decal.Slats(0.56f, 0.12f, Silver, 0.04f) with { Round = 0.055f }, Chrome);
        car.Fit(View.Front, 0, 0.38f, Decal.Plate(Registration, Cream), Plastic, 0.012f, upright: true);
        car.Fit(View.Rear, 0.55f, 0.69f, Decal.RoundLamp(0.14f, Decal.Red), Chrome, 0.012f, upright: true);
        car.Fit(View.Rear, 0.57f, 0.55f, Decal.RoundLamp(0.08f, Decal.Amber), Chrome, 0.012f, upright: true);
        car.Fit(View.Rear, 0, 0.6f, Decal.Plate(Registration, Hazard), Chrome, 0.014f);
        car.Mirrors(Chrome);
        car.Wipers();
        car.Mirror(() =>
        {
            car.TailPipe(0.22f, 0.31f, 0.036f, Chrome);
            car.Trim.Box(new(0.36f, 0.46f, -1.78f), new(0.055f, 0.2f, 0.06f), Chrome, 0.012f);
        });
    }

    protected virtual void PaintLivery(Coachwork car)
    {
        car.Stripes(Cream, 0.13f, 0.16f);
        car.Sides(p =>
        {
            p.Band(Cream, 0.34f, 0.39f);
            // The number sits near the middle of the door, which runs from -0.42 to 0.56.
            p.Roundel("8", 0.06f, 0.6f, 0.2f);
        });
    }
}
