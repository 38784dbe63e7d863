/*
 * Turns Compact into a racer by overriding its colours, plate text, wheels and livery. The
 * inherited Decorate calls this PaintLivery before it adds doors, glass and weathering, and FitOut
 * runs the base kit before adding a wing and a spot lamp.
 */
using static RustbowlRally.Content.Cars.Finishes;

namespace RustbowlRally.Content.Cars;

/// <summary>The compact as a club racer: sky blue, with a chequered roof and a roof spoiler.</summary>
sealed class ChequeredCompact : Compact
{
    public override Colour Paint => Colour.Hex(0x4FA8E8);

    protected override string Registration => "ZIP 31";

    public override WheelSet Wheels => base.Wheels with { Rim = Hazard, Spokes = 8, HasWhiteWall = false, RimShare = 0.64f };

    public override void FitOut(Coachwork car)
    {
        base.FitOut(car);
        car.Wing(-1.38f, 1.36f, 0.52f, 0.26f, Signal);
        car.SpotLamp(new(0.2f, 0.58f, 1.76f), Decal.RoundLamp(0.15f, Hazard), Chrome);
    }

    protected override void PaintLivery(Coachwork car)
    {
        car.Top(p =>
        {
            p.Box(Cream, -0.27f, 0, 1.08f, 0.9f);
            // Six by five squares of 0.18 cover 1.08 by 0.9, exactly the cream box, whose corner
            // is at -0.27 - 0.54 = -0.81.
            p.Chequers(Ink, new(-0.81f, -0.45f), 6, 5, 0.18f);
            p.Roundel("31", 1.15f, 0, 0.24f, turn: -90);
        });
        car.Sides(p =>
        {
            p.Band(Cream, 0.7f, 0.82f);
            // Two rows of 0.06 fill the band's height of 0.12, and 60 columns reach from -1.8 to
            // 1.8, past both ends of the body.
            p.Chequers(Ink, new(-1.8f, 0.7f), 60, 2, 0.06f);
            p.Roundel("31", 0.06f, 0.58f, 0.21f);
        });
    }
}
