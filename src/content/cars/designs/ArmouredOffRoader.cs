/*
 * Reworks DesertOffRoader through overrides alone. The inherited Decorate and FitOut still run:
 * Decorate calls PaintLivery first and hands Guard to the side windows and screens, and FitOut
 * calls FitKit last. PaintLivery and FitKit here don't call their base versions, so the desert
 * stripes, spare wheel, roof rack and other expedition kit are replaced, while the flares,
 * bumpers, mirrors and wipers stay.
 */
using static RustbowlRally.Content.Cars.Finishes;

namespace RustbowlRally.Content.Cars;

/// <summary>The off-roader gone to war: black, plated and spiked, with a sloping back and twin stacks.</summary>
sealed class ArmouredOffRoader : DesertOffRoader
{
    static readonly Colour Plating = Colour.Hex(0x6A717C);

    public override Colour Paint => Colour.Hex(0x30333B);
    public override float Polish => 0.85f;

    public override WheelSet Wheels => base.Wheels with { Rim = Signal, Spokes = 6, RimShare = 0.56f };

    /// <summary>
    /// The steeper rakes take effect in Shell.Point: at roof height the middle of the tail comes
    /// forward by 0.8, from -2 to -1.2, where the base cabin reaches only -1.7.
    /// </summary>
    public override Shell Cabin =>
        base.Cabin with { Rear = new((0, 0), (1, 0.8)), Front = new((0, 0), (1, 0.38)), Side = new((0, 0), (1, 0.18)) };

    protected override Action<Painter, Vector2, Vector2> Guard => (p, centre, size) =>
    {
        // Two bars, each 0.044 high, leave a slit of 0.066 between them. They are placed from the
        // centre alone, so they don't grow with the glass.
        foreach (var y in (float[])[-0.055f, 0.055f])
            p.Fade(centre.Y + y - 0.022f, centre.Y + y + 0.022f, Plating * 0.6f, Plating * 1.4f);
    };

    protected override void PaintLivery(Coachwork car)
    {
        car.Stripes(Signal, 0.46f, 0.12f);
        car.Sides(p =>
        {
            p.Band(Signal, 1.1f, 1.15f);
            p.Text("X", Signal, -1.3f, 1.45f, 0.16f);
        });
        car.Rear(p =>
        {
            p.HazardStripes(0, 0.85f, 1.3f, 0.16f);
            p.Text("WRECKER", Cream, 0, 1.07f, 0.13f, Ink, slant: 0.2f);
        });
    }

    protected override void FitKit(Coachwork car)
    {
        car.Fit(View.Front, 0.71f, 0.97f, Decal.Lamps(0.32f, 0.09f, Decal.Amber, Decal.Amber, Decal.Amber), Steel, 0.03f, lean: 0.25f);
        var plate = Decal.Armour(0.56f, 0.44f, Plating);
        car.Fit(View.Right, 0.34f, 0.8f, plate, Iron, 0.035f);
        car.Fit(View.Right, -0.3f, 0.8f, plate, Iron, 0.035f);
        car.Scoop(1.7f, 0.62f, 0.11f, 0.7f);
        var mesh = car.Trim;
        mesh.Box(new(0, 1.84f, 0.4f), new(1.3f, 0.1f, 0.12f), Plastic, 0.02f);
        car.Fit(View.Front, 0, 1.845f, Decal.Lamps(1.2f, 0.055f, [.. Enumerable.Repeat(Decal.Clear, 10)]), Plastic, 0.008f);
        car.Mirror(() =>
        {
            car.Exhaust(0.075f, Chrome, new(0.8f, 1.15f, -1.78f), new(0.8f, 1.55f, -1.78f),
                new(0.8f, 1.9f, -1.78f), new(0.84f, 2.06f, -1.92f));
            // The hoop stops at x = 0 so that its mirrored half meets it there.
            mesh.Tube([new(0.5f, 0.62f, 2.17f), new(0.5f, 1.12f, 2.17f), new(0.4f, 1.2f, 2.15f), new(0, 1.2f, 2.15f)], 0.035f, Steel);
            // An end radius of 0 draws each cylinder out to a spike, leaning outwards and slightly
            // back.
            foreach (var z in Evenly.Divided(-1.05f, 0.25f, 4))
                mesh.Cylinder(new(0.68f, 1.72f, z), new(0.8f, 1.96f, z - 0.06f), 0.05f, Chrome, 5, endRadius: 0);
        });
    }
}
