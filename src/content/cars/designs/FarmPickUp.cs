/*
 * Describes a pick-up as a long body, a short cabin and an open bed with a fixed load. Decorate
 * paints from the livery up to the weathering, and its order matters because later shapes cover
 * earlier ones. FitOut adds the solid parts and ends by passing the trim mesh to Load, which
 * builds the side boards, bale and drum straight into it. Load uses coordinates of its own, so it
 * must be adjusted by hand if the body or the bed changes.
 */
using static RustbowlRally.Content.Cars.Finishes;

namespace RustbowlRally.Content.Cars;

/// <summary>A boxy farm truck with a bale and a drum still in its bed.</summary>
sealed class FarmPickUp : CarDesign
{
    static readonly Colour Straw = Colour.Hex(0xD8B455, 0), Drum = Colour.Hex(0x2F6C9E, 0.4f);

    public override Colour Paint => Colour.Hex(0xB5402F);
    public override float Polish => 0.65f;
    /// <summary>
    /// Load stands the bale and drum at a height of about 0.9, below the body's top at 1.13, so a
    /// closed deck would swallow their lower part.
    /// </summary>
    public override bool HasLoadBed => true;

    public override WheelSet Wheels { get; } = new(Radius: 0.38f, Width: 0.27f, HalfTrack: 0.82f, FrontZ: 1.3f, RearZ: -1.22f)
    {
        Rim = Cream,
        RimShare = 0.56f,
        Clearance = 0.075f,
        ArchRoundness = 0.75f,
    };

    /// <summary>
    /// Front and Camber aren't set, so Shell's default profiles apply to them.
    /// </summary>
    public override Shell Body { get; } = new()
    {
        Tail = -2.14f,
        Nose = 2.04f,
        HalfWidth = 0.9f,
        Corner = 0.13f,
        Edge = 0.06f,
        Haunch = 0.015f,
        Bow = (0.06f, 0.01f),
        Top = new((-2.14, 1.13), (0.9, 1.15), (1.7, 1.11), (2.04, 1.06)),
        Bottom = new((-2.14, 0.44), (-1.5, 0.34), (2.04, 0.34)),
        Side = new((0, 0.06), (0.3, 0.01), (0.7, 0), (1, 0.04)),
        Rear = new((0, 0.02), (0.5, 0), (1, 0.02)),
    };

    /// <summary>
    /// The back stays nearly upright, moving only from -0.46 to -0.38 at roof height, while the
    /// windscreen rakes from 0.98 to 0.62.
    /// </summary>
    public override Shell Cabin { get; } = new()
    {
        Tail = -0.46f,
        Nose = 0.98f,
        HalfWidth = 0.84f,
        Corner = 0.13f,
        Edge = 0.1f,
        Bow = (0.11f, 0.02f),
        Top = new((-0.4, 1.68), (0.05, 1.705), (0.7, 1.67)),
        Side = new((0, 0), (0.5, 0.035), (1, 0.11)),
        Front = new((0, 0), (1, 0.36)),
        Rear = new((0, 0), (1, 0.08)),
    };

    public override void Decorate(Coachwork car)
    {
        car.Roof(Cream, rise: 0.08f);
        car.Paint(View.Front, p => p.Band(Cream, 0.72f, 0.93f));
        car.Sides(p =>
        {
            // The silver band is 0.015 taller than the cream one at top and bottom. Painted first,
            // it is left showing as two thin trim lines.
            p.Band(Silver, 0.705f, 0.945f);
            p.Band(Cream, 0.72f, 0.93f);
            p.Text("HOG FARM", Paint * 0.7f, 0.16f, 0.82f, 0.1f);
            p.Text("4", Cream, 0.2f, 0.57f, 0.17f);
            p.FuelCap(-1.85f, 0.82f);
            // The seam runs just behind the cabin's tail at -0.46 and parts the cab from the bed.
            p.Seam(new(-0.5f, 0.3f), new(-0.5f, 1.15f));
        });
        car.Rear(p =>
        {
            p.Box(Cream, 0, 0.84f, 1.24f, 0.24f, 0.03f);
            p.Text("HAULER", Paint * 0.7f, 0, 0.84f, 0.15f);
            p.Seam(new(-0.67f, 1.15f), new(-0.67f, 0.6f), new(0.67f, 0.6f), new(0.67f, 1.15f));
            p.Box(Silver, 0, 1.02f, 0.2f, 0.035f, 0.015f);
        });
        car.Door(-0.36f, 0.82f);
        // The span overshoots the cabin at both ends, -0.46 and 0.98, so the side is glazed as one
        // window.
        car.SideWindows(Ink, [(-2, 2)]);
        car.Screen(View.Front, Silver, within: Coachwork.Crew);
        car.Screen(View.Rear, Silver, -0.7f, 0.7f, 0.34f, 0.76f, Coachwork.Crew);
        car.Weather(rust: 0.85f);
    }

    public override void FitOut(Coachwork car)
    {
        car.Flares(0.03f, 0.08f);
        car.Bumper(View.Front, 0.52f, 0.15f, Chrome, 0.08f);
        car.Bumper(View.Rear, 0.49f, 0.12f, Steel, 0.09f);
        car.Fit(View.Front, 0, 0.81f, Decal.Bars(0.94f, 0.28f, Silver, 9), Chrome, 0.03f);
        car.Fit(View.Front, 0.66f, 0.86f, Decal.RoundLamp(0.19f, Decal.Clear), Chrome, 0.03f);
        car.Fit(View.Front, 0.66f, 0.68f, Decal.Lamps(0.18f, 0.05f, Decal.Amber), Chrome);
        car.Fit(View.Rear, 0.77f, 0.9f, Decal.Lamps(0.1f, 0.2f, Decal.Red), Chrome);
        car.Fit(View.Rear, 0.77f, 0.73f, Decal.Lamps(0.1f, 0.07f, Decal.Amber), Chrome);
        car.Fit(View.Rear, 0, 0.5f, Decal.Plate("HAY 4U", Hazard), Plastic, 0.012f, upright: true);
        car.Mirrors(Chrome, 0.18f);
        car.Wipers();
        car.MudFlaps(Rubber);
        car.TailPipe(-0.5f, 0.35f, 0.04f, Rusty);
        Load(car.Trim);
    }

    static void Load(MeshBuilder mesh)
    {
        mesh.Mirror(() =>
        {
            foreach (var z in (float[])[-0.62f, -1.3f, -1.98f])
                mesh.Box(new(0.78f, 1.22f, z), new(0.045f, 0.32f, 0.06f), Timber * 0.7f);
            // Boards 0.74 long, centred on -0.93 and -1.67, meet at -1.3, on the middle post. The
            // shade comes from the height: 0.91 for the lower board and 1.03 for the upper.
            foreach (var y in (float[])[1.21f, 1.33f])
                foreach (var z in (float[])[-0.93f, -1.67f])
                    mesh.Box(new(0.81f, y, z), new(0.03f, 0.08f, 0.74f), Timber * (y - 0.3f));
        });
        // The shift and the turn of 12 degrees hold until the block ends, so the bale and its
        // straps are given about the bale's own centre.
        using (mesh.At(new(-0.27f, 1.1f, -1.5f), new(0, 12, 0)))
        {
            // Each corner of each layer is scaled by its own hash, which makes the bale uneven.
            // The colours below swap the hash's arguments, so that shade doesn't simply follow
            // size.
            var layers = Evenly.Divided(-0.41f, 0.41f, 7).Select((z, layer) => Outline.Rectangle(0.55f, 0.42f, 0.08f)
                .Select((corner, i) => new Vector3(corner * (0.9f + 0.14f * Noise.Hash(layer, i)), z)).ToArray());
            mesh.Loft([.. layers], (layer, i) => Straw * (0.72f + 0.36f * Noise.Hash(i, layer)), Smoothing.All);
            foreach (var x in (float[])[-0.13f, 0.13f])
                mesh.Box(new(x, 0, 0), new(0.018f, 0.435f, 0.83f), Rusty);
        }
        using (mesh.At(new(0.38f, 0.9f, -1.05f)))
            mesh.Lathe([new(0.24f, 0), new(0.24f, 0.28f), new(0.255f, 0.3f), new(0.24f, 0.32f),
                new(0.24f, 0.55f), new(0.22f, 0.52f), new(0, 0.52f)], Drum);
    }
}
