/*
 * Restyles Wedge with its own colour, wheels, plate, livery and lamps. The inherited Decorate and
 * FitOut still do the work and call the overrides here. PaintLivery and FitLamps do not call their
 * base versions, so the stripes, raised headlamps, tail lamps and spoiler of Wedge are replaced,
 * not added to.
 */
using static RustbowlRally.Content.Cars.Finishes;

namespace RustbowlRally.Content.Cars;

/// <summary>The wedge in racing trim: red and white, with sunken lamps, a roof intake and a tall wing.</summary>
sealed class WingedWedge : Wedge
{
    public override Colour Paint => Colour.Hex(0xD4161C);

    /// <summary>
    /// Ten spokes also come out thinner: WheelModel works from a width of about 0.021 for them,
    /// against 0.035 for the base car's six.
    /// </summary>
    public override WheelSet Wheels => base.Wheels with { Spokes = 10, Rim = Colour.Hex(0xD9A838) };

    protected override string Registration => "FAST 1";

    protected override void PaintLivery(Coachwork car)
    {
        car.Top(p =>
        {
            // Corners are (z, x): the stripe is 0.24 wide at the nose, widens to 0.72 by z 1.1,
            // and overruns both ends of the body.
            p.Fill(Cream, new(2.2f, -0.12f), new(1.1f, -0.36f), new(-2.2f, -0.36f), new(-2.2f, 0.36f), new(1.1f, 0.36f), new(2.2f, 0.12f));
            p.Text("1", Ink, 1.5f, 0, 0.3f, turn: -90);
        });
        car.Sides(p =>
        {
            p.Fill(Cream, new(2.2f, 0.3f), new(2.2f, 0.36f), new(-0.5f, 0.44f), new(-2.2f, 0.72f), new(-2.2f, 0.5f), new(-0.7f, 0.3f));
            p.Roundel("1", 0.2f, 0.56f, 0.17f);
            p.Text("KRAKKO", Cream, -1.75f, 0.82f, 0.07f, slant: 0.25f);
        });
    }

    protected override void FitLamps(Coachwork car)
    {
        car.Fit(View.Front, 0.62f, 0.63f, Decal.Lamps(0.28f, 0.07f, Decal.Clear, Decal.Clear, Decal.Clear), Plastic, 0.02f, lean: 0.2f);
        var tail = Decal.RoundLamp(0.15f, Decal.Red);
        car.Fit(View.Rear, 0.68f, 0.73f, tail, Steel);
        car.Fit(View.Rear, 0.47f, 0.73f, tail, Steel);
        car.Wing(-2.14f, 1.24f, 0.9f, 0.4f, Plastic);
        car.Scoop(-0.72f, 0.36f, 0.09f, 0.5f);
    }
}
