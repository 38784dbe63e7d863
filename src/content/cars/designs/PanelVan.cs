/*
 * Describes a tall van whose cabin shell runs almost the whole length of its body shell. Decorate
 * puts flames and lettering on the two shells and draws the rear doors as seams, and FitOut then
 * has to place lamps, plate and wing around that drawing. The shells are fixed per instance, and
 * the two methods share nothing but the Coachwork they are given and the positions written in
 * both.
 */
using static RustbowlRally.Content.Cars.Finishes;

namespace RustbowlRally.Content.Cars;

/// <summary>A snub-nosed panel van, deep blue under its flames.</summary>
sealed class PanelVan : CarDesign
{
    public override Colour Paint => Colour.Hex(0x27338A);

    public override WheelSet Wheels { get; } = new(Radius: 0.37f, Width: 0.3f, HalfTrack: 0.87f, FrontZ: 1.34f, RearZ: -1.25f)
    {
        Spokes = 5,
        Rim = Chrome,
        Lettering = "HOT ROD",
    };

    public override Shell Body { get; } = new()
    {
        Tail = -2.14f,
        Nose = 2.1f,
        HalfWidth = 0.95f,
        Corner = 0.16f,
        Edge = 0.05f,
        Haunch = 0.015f,
        Bow = (0.08f, 0.02f),
        Top = new((-2.14, 1.2), (1.3, 1.2), (1.8, 1.13), (2.1, 1.04)),
        Bottom = new((-2.14, 0.36), (-1.6, 0.27), (2.1, 0.27)),
        Side = new((0, 0.06), (0.3, 0.01), (0.7, 0), (1, 0.015)),
        Rear = new((0, 0.04), (0.4, 0), (1, 0)),
    };

    /// <summary>
    /// Tail stops 0.005 inside Body.Tail, so the two rear walls do not lie in the same plane.
    /// </summary>
    public override Shell Cabin { get; } = new()
    {
        Tail = -2.135f,
        Nose = 1.52f,
        HalfWidth = 0.93f,
        Corner = 0.16f,
        Edge = 0.15f,
        Bow = (0.14f, 0.02f),
        Top = new((-2.1, 1.95), (0.2, 1.955), (1, 1.9)),
        Side = new((0, 0), (0.5, 0.035), (1, 0.11)),
        Front = new((0, 0), (1, 0.56)),
        Rear = new((0, 0), (1, 0.12)),
    };

    public override void Decorate(Coachwork car)
    {
        car.Paint(View.Front, p => p.Band(Colour.Hex(0xFFD23A), 0, 1.12f));
        // Starting at 2.15, past Body.Nose at 2.1, leaves no strip of bare paint at the leading
        // edge.
        car.Top(p => p.Flames(2.15f, 0, 0.9f, 1.7f, 8));
        car.Sides(p =>
        {
            p.Flames(2.15f, 0.7f, 3.7f, 0.8f, 5);
            // At 1.5 this is above the body's top of 1.2, so it lands on the cabin's side, behind
            // the window that starts at 0.32.
            p.Text("HOT STUFF", Cream, -0.8f, 1.5f, 0.2f, Signal, slant: 0.25f);
        });
        car.Rear(p =>
        {
            p.Band(Colour.Hex(0xD92A16), 1.12f, 1.16f);
            p.Band(Hazard, 1.175f, 1.2f);
            // The middle seam splits the doors, and the next one outlines both. The rear screens,
            // from 0.14 to 0.6 on each side, fit between the seams at 0 and 0.68.
            p.Seam(new(0, 0.55f), new(0, 1.8f));
            p.Seam(new(-0.68f, 0.55f), new(-0.68f, 1.8f), new(0.68f, 1.8f), new(0.68f, 0.55f));
            p.Box(Silver, 0.1f, 1.05f, 0.13f, 0.03f, 0.012f);
            p.Text("BURN", Cream, -0.34f, 0.92f, 0.14f, Signal, slant: 0.25f);
            p.Text("OUT", Cream, 0.32f, 0.92f, 0.14f, Signal, slant: 0.25f);
        });
        car.Door(0.2f, 1.2f);
        car.SideWindows(Silver, [(0.32f, 2)], 0.16f, 0.74f);
        car.Screen(View.Front, Silver, low: 0.2f, within: Coachwork.Crew);
        car.Screen(View.Rear, Silver, -0.6f, -0.14f, 0.25f, 0.66f);
        car.Screen(View.Rear, Silver, 0.14f, 0.6f, 0.25f, 0.66f);
        car.Weather(rust: 0.3f);
    }

    public override void FitOut(Coachwork car)
    {
        car.Flares(0.035f, 0.08f);
        car.Bumper(View.Front, 0.48f, 0.14f, Chrome, 0.08f);
        car.Bumper(View.Rear, 0.47f, 0.12f, Chrome, 0.08f);
        car.Fit(View.Front, 0, 0.77f, Decal.Slats(1, 0.3f, Silver, 0.06f), Chrome, 0.03f);
        car.Fit(View.Front, 0.69f, 0.8f, Decal.RoundLamp(0.2f, Decal.Clear), Chrome, 0.03f);
        // Spans 0.735 to 0.845 across, which clears the door seam at 0.68. Its lower edge, 0.92 -
        // 0.13 = 0.79, stays above the amber lamp's upper edge at 0.755.
        car.Fit(View.Rear, 0.79f, 0.92f, Decal.Lamps(0.11f, 0.26f, Decal.Red), Chrome);
        car.Fit(View.Rear, 0.79f, 0.71f, Decal.Lamps(0.11f, 0.09f, Decal.Amber), Chrome);
        car.Fit(View.Rear, 0, 0.67f, Decal.Plate("FLAME", Cream), Chrome, 0.014f);
        car.Wing(-2.14f, 2.02f, 0.74f, 0.3f, Hazard);
        car.Mirrors(Chrome, 0.2f);
        car.Wipers(0.12f);
        car.Mirror(() =>
        {
            car.SidePipe(0.94f, 0.29f);
            car.TailPipe(0.55f, 0.33f, 0.05f, Chrome);
        });
    }
}
