/*
 * Specifies a worn saloon whose story is told by marks that must line up across several calls.
 * Decorate fills one door with primer before drawing the door seams, and draws the boot lid and
 * its tape partly on the top and partly on the rear, to meet at the tail edge. FitOut adds bright
 * trim, lamps and a single drooping exhaust. Both methods only send calls to the Coachwork and
 * keep no state in the car itself.
 */
using static RustbowlRally.Content.Cars.Finishes;

namespace RustbowlRally.Content.Cars;

/// <summary>The starter: a tired three-box saloon with a door from another car and its boot held shut with tape.</summary>
sealed class Saloon : CarDesign
{
    static readonly Colour Primer = Colour.Hex(0x9A5A48), Tape = Colour.Hex(0xB9BCC0);

    public override Colour Paint => Colour.Hex(0x62ABA6);
    public override float Polish => 0.7f;

    public override WheelSet Wheels { get; } = new(Radius: 0.33f, Width: 0.23f, HalfTrack: 0.785f, FrontZ: 1.2f, RearZ: -1.12f)
    {
        Rim = Colour.Hex(0xCFC6B0),
    };

    /// <summary>
    /// The two zero knots of Waist keep the middle, from -1 to 1, at full width; only the ends draw
    /// in.
    /// </summary>
    public override Shell Body { get; } = new()
    {
        Tail = -1.98f,
        Nose = 1.93f,
        HalfWidth = 0.85f,
        Corner = 0.14f,
        Edge = 0.06f,
        Haunch = 0.012f,
        Top = new((-1.98, 0.9), (-1.3, 0.96), (0.7, 0.96), (1.5, 0.92), (1.93, 0.86)),
        Bottom = new((-1.98, 0.36), (-1.3, 0.24), (1.4, 0.24), (1.93, 0.3)),
        Waist = new((-1.98, 0.05), (-1, 0), (1, 0), (1.93, 0.04)),
        Front = new((0, 0.14), (0.35, 0.03), (0.85, 0), (1, 0.01)),
    };

    public override Shell Cabin { get; } = new()
    {
        Tail = -1.36f,
        Nose = 0.92f,
        HalfWidth = 0.77f,
        Corner = 0.12f,
        Edge = 0.1f,
        Bow = (0.13f, 0.09f),
        Top = new((-1.1, 1.41), (-0.3, 1.44), (0.5, 1.41)),
        Side = new((0, 0), (0.5, 0.045), (1, 0.13)),
        Front = new((0, 0), (1, 0.5)),
        Rear = new((0, 0), (1, 0.38)),
    };

    public override void Decorate(Coachwork car)
    {
        car.Roof(Colour.Hex(0xE4DAC0));
        car.Sides(p => p.Band(Cream, 0.73f, 0.75f));
        // Uses the same limits as the first car.Door call, so the primer ends at that door's
        // seams. Change both together, and keep this before the number, which is painted over it.
        car.Sides(p => p.Fill(Primer, car.DoorShape(-0.2f, 0.74f)));
        car.Sides(p => p.Text("13", Cream, 0.24f, 0.56f, 0.3f, turn: -6));
        car.Paint(View.Right, p => p.FuelCap(-1.66f, 0.66f));
        car.Door(-0.2f, 0.74f);
        car.Door(-1.02f, -0.2f);
        // The pillar between the windows, -0.29 to -0.11, is centred on -0.2, the edge that the
        // two doors share. The -2 and 2 lie beyond the cabin and act as open ends.
        car.SideWindows(Silver, [(-2, -0.29f), (-0.11f, 2)]);
        car.Screen(View.Front, Silver, within: Coachwork.Crew);
        car.Screen(View.Rear, Silver, within: (p, centre, size) =>
        {
            Coachwork.Crew(p, centre, size);
            p.Sticker("FOR SALE", Cream, Signal, 0.3f, centre.Y + 0.06f, 0.09f);
        });
        car.Top(p =>
        {
            // The lid's outline leaves the top at 0.6 on each side and carries on in car.Rear from
            // the same width at height 0.9, the body's height at the tail.
            p.Seam(new(-2, -0.6f), new(-1.42f, -0.62f), new(-1.46f, 0), new(-1.42f, 0.62f), new(-2, 0.6f));
            // This strip and the one in car.Rear both reach the tail edge at -0.2 across, so they
            // read as one piece of tape folded over the lid.
            p.Line(Tape, 0.07f, new(-2, -0.2f), new(-1.7f, -0.21f));
        });
        car.Rear(p =>
        {
            p.Seam(new(-0.6f, 0.9f), new(-0.59f, 0.77f), new(0.59f, 0.77f), new(0.6f, 0.9f));
            p.Line(Tape, 0.07f, new(-0.2f, 0.92f), new(-0.2f, 0.74f));
        });
        car.Weather(rust: 1);
    }

    public override void FitOut(Coachwork car)
    {
        car.Flares(0.022f, 0.06f);
        car.Bumper(View.Front, 0.46f, 0.1f, Chrome);
        car.Bumper(View.Rear, 0.48f, 0.1f, Chrome);
        car.Fit(View.Front, 0, 0.675f, Decal.Slats(1.42f, 0.21f, Silver, 0.042f), Chrome, 0.014f);
        car.Fit(View.Front, 0.57f, 0.675f, Decal.RoundLamp(0.18f, Decal.Clear), Chrome, 0.03f);
        car.Fit(View.Front, 0, 0.44f, Decal.Plate("OLD 13", Cream), Plastic, 0.012f, upright: true);
        car.Fit(View.Rear, 0.53f, 0.655f, Decal.Lamps(0.38f, 0.13f, Decal.Clear, Decal.Red, Decal.Red, Decal.Amber), Chrome);
        car.Fit(View.Rear, 0, 0.655f, Decal.Plate("OLD 13", Hazard), Plastic, 0.014f);
        car.Mirrors(Chrome);
        car.Wipers();
        car.MudFlaps(Rubber);
        car.Aerial(-1.6f, -0.7f, 0.5f);
        // The last point, at z = -2.08, is 0.1 behind the tail and lower than the others, so the
        // pipe shows and sags.
        car.Exhaust(0.036f, Rusty, new(0.45f, 0.3f, -1.5f), new(0.47f, 0.29f, -1.9f), new(0.52f, 0.24f, -2.08f));
    }
}
