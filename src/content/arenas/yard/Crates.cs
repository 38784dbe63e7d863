/*
 * Makes wooden crates in two forms that share one cube mesh and one painted material, each made on
 * first use. Place builds pyramids on the track from separate scene objects with a body and a
 * collider, so that each crate can be knocked away by itself. Pile copies the same cube into a
 * site's surface, larger and without physics, as scenery.
 */
using SkiaSharp;
using static RustbowlRally.Content.Arenas.FreightYard;

namespace RustbowlRally.Content.Arenas;

/// <summary>Wooden crates: loose ones on the track for cars to scatter, and fixed ones behind its walls.</summary>
static class Crates
{
    const float Side = 1.1f, Kilograms = 9;
    const int Pixels = 128;

    /// <summary>Each is a pyramid across the track, so many crates wide at the foot. None stands on the drivers' routes.</summary>
    static readonly (float Metres, float Right, int Wide)[] Pyramids =
        [(104, -7, 3), (150, 8, 2), (246, -6.5f, 3), (376, 7.5f, 3), (384, -7, 2)];

    static Material Planks => field ??= new(Shading.Matte) { Texture = Pictures.Draw(Pixels, Pixels, Paint) };
    static Mesh Model => field ??= MeshBuilder.Make(Cube);

    public static void Place(SceneObject holder)
    {
        foreach (var (metres, right, wide) in Pyramids)
            for (var level = 0; level < wide; level++)
                for (var i = 0; i < wide - level; i++)
                {
                    // Each level has one crate fewer and is centred on the one below. With three
                    // at the foot the offsets are -1.22, 0 and 1.22, then -0.61 and 0.61, then 0,
                    // and the centres stand at 0.55, 1.65 and 2.75. The gap of 0.12 is only
                    // sideways, so levels rest directly on each other.
                    var at = Lap.On(metres, right).Moved((i - (wide - level - 1) / 2f) * (Side + 0.12f), (level + 0.5f) * Side, 0);
                    var crate = holder.AddChild("Crate", at.Position);
                    crate.Transform.EulerAngles = new(0, at.Yaw, 0);
                    crate.Add(new MeshRenderer(Model, Planks));
                    crate.Add(new RigidBody { Mass = Kilograms });
                    // The collider has the side of the cube mesh, so crates touch where they seem
                    // to.
                    crate.Add(new BoxCollider { Size = new(Side) });
                }
    }

    /// <summary>A few large crates that are only scenery.</summary>
    public static void Pile(Site site, Footing at, Scatter scatter)
    {
        var (mesh, scale) = (site.Surface(Planks), scatter.Range(1.3f, 1.7f));
        // Places are counted in crates: two stand on the ground with a fifth of a crate between
        // them, and the third lies across both. Multiplying by Side and scale keeps them stacked
        // at whatever size was drawn.
        foreach (var place in (Vector3[])[new(0, 0.5f, -0.6f), new(0, 0.5f, 0.6f), new(0, 1.5f, scatter.Range(-0.5f, 0.5f))])
            using (at.On(mesh))
            using (mesh.At(place * Side * scale, new(0, scatter.Range(-12, 12), 0), scale))
                mesh.Add(Model, Colour.White * scatter.Range(0.75f, 1));
    }

    static void Cube(MeshBuilder mesh)
    {
        // One face is turned to all six sides. It sits one unit from the middle and reaches one
        // unit each way, so scaling by half of Side gives a cube of the full Side.
        foreach (var angles in (Vector3[])[new(0), new(0, 90, 0), new(0, 180, 0), new(0, 270, 0), new(90, 0, 0), new(270, 0, 0)])
            using (mesh.At(default, angles, Side / 2))
                mesh.Sign(-Space.Forward, Space.Right, Space.Up, Rect.Whole, Colour.White);
    }

    static void Paint(SKCanvas canvas)
    {
        const float Board = 16;
        var (scatter, wood) = (new Scatter(7), Paints.Timber * 1.15f);
        canvas.Clear((wood * 0.4f).ToSkia());
        // Eight boards fill the picture, and the dark ground shows through the 1.5 pixels left
        // between them.
        for (var y = 0f; y < Pixels; y += Board)
            canvas.Fill(new Rect(0, y + 1, Pixels, Board - 1.5f), scatter.Vary(wood * 0.85f));
        // The first pass is wider and darker and remains as an outline around the second. The
        // frame runs along the picture's edge, where half its width is cut off, hence the extra
        // Board: 32 wide leaves 16 to be seen.
        foreach (var (width, colour) in ((float, Colour)[])[(Board + 4, wood * 0.45f), (Board, wood)])
        {
            canvas.Line([new(0, Pixels), new(Pixels, 0)], width, colour);
            canvas.Line([new(0, 0), new(Pixels, 0), new(Pixels, Pixels), new(0, Pixels)], Board + width, colour, closed: true);
        }
        // The nails sit 8 pixels in from the edges, in the middle of the frame.
        foreach (var corner in Outline.Rectangle(Pixels - Board, Pixels - Board))
            canvas.Fill(Outline.Circle(2.5f, 8), corner + new Vector2(Pixels / 2), Paints.Iron);
    }
}
