/*
 * Builds the workshop's shell into two meshes: the walls, which have a computed brick and sheet
 * texture, and the site's scenery, which takes the frame, roof, lamps and doorway. Each wall is
 * modelled as if it stood at z = Reach, and Around repeats it for the four sides, with the side
 * numbered DoorSide left open below DoorHeight. Colours carry an alpha that
 * WorkshopLight.PaintOnto reads as the share of baked light to take, so glass, lamps and the view
 * outside use low values to keep their own colour.
 */
using RustbowlRally.Content.Arenas;
using static RustbowlRally.Content.Arenas.Paints;
using static RustbowlRally.Content.Garage.Workshop;

namespace RustbowlRally.Content.Garage;

/// <summary>The building: brick and sheet walls between steel columns, high windows, the roof, and the open door.</summary>
static class WorkshopShell
{
    const float Bay = 5.5f, BrickHeight = 2.9f, DoorReach = 2.75f, DoorHeight = 3.3f;
    const int DoorSide = 1;

    public static void Model(Site site)
    {
        var walls = site.Surface(new(Shading.Matte) { Texture = Pictures.ComputeOnDemand(512, 512, Cladding, repeats: true) });
        var mesh = site.Scenery;
        walls.Around(4, side =>
        {
            Wall(walls, -Reach, -DoorReach, 0);
            Wall(walls, -DoorReach, DoorReach, side == DoorSide ? DoorHeight : 0);
            Wall(walls, DoorReach, Reach, 0);
        });
        // Runs once all the walls stand. The texture repeats every Bay along a wall, measured on z
        // for walls that face along x. Height maps to 0.999 at the floor and 0.001 at the top,
        // just short of the edges, where a repeating texture would blend its top into its bottom.
        // Cladding turns this back into metres.
        walls.MapUvs(0, (place, normal) => new((MathF.Abs(normal.X) > 0.5f ? place.Z : place.X) / Bay, 0.999f - 0.998f * place.Y / Height));
        mesh.Around(4, side => Frame(mesh, side));
        Roof(mesh);
        foreach (var lamp in WorkshopLight.Pendants)
            Pendant(mesh, lamp);
        using (mesh.At(default, new(0, 90 * DoorSide, 0)))
            Doorway(mesh);
    }

    /// <summary>Finely divided, so that the baked light can pool on it.</summary>
    static void Wall(MeshBuilder mesh, float left, float right, float bottom)
    {
        Vector3[] Row(float y) => Array.ConvertAll(Evenly.Divided(left, right, 14), x => new Vector3(x, y, Reach));
        mesh.Skin(Array.ConvertAll(Evenly.Divided(bottom, Height, 12), Row), (_, _) => Colour.White);
    }

    static Colour Cladding(Vector2 uv)
    {
        var place = new Vector2(uv.X * Bay, (1 - uv.Y) * Height);
        // The period equals the factor on uv.X, here and for the runs below, so that the pattern
        // meets itself where the texture repeats.
        var dirt = Noise.Fractal(uv * 8, 3, period: 8);
        if (place.Y > BrickHeight)
        {
            var runs = Noise.Fractal(new(uv.X * 32, uv.Y * 2), 2, seed: 5, period: 32) * Maths.Smooth(Height, BrickHeight, place.Y);
            var tin = Colour.Lerp(Colour.Hex(0x6E8C96), Rust, Maths.Smooth(0.45f, 0.85f, runs));
            return tin * (0.82f + 0.16f * float.SinPi(56 * uv.X) + 0.2f * dirt);
        }
        var course = place.Y / 0.145f;
        // Odd courses shift by half a brick. Fifteen whole bricks fill a bay, and the hash wraps
        // at 15: in course 1, the brick cut off at the right edge (along 15.2) and the one at the
        // left edge (along 0.5) are both brick 0, so they match.
        var along = uv.X * 15 + MathF.Floor(course) / 2;
        // A brick is about 2.5 times as long as it is high, so the factor makes upright joints as
        // thick as level ones.
        var mortar = Maths.Smooth(0.2f, 0.1f, MathF.Min(course % 1, along % 1 * 2.5f));
        var brick = Colour.Lerp(Colour.Hex(0x9A4E34), Colour.Hex(0xC47C50), Noise.Hash((int)along % 15, (int)course));
        var paint = place.Y < 1.16f ? Colour.Hex(0x2F7078) : Yellow;
        var painted = place.Y < 1.31f ? Maths.Smooth(0.3f, 0.36f, dirt) : 0;
        var bare = Colour.Lerp(brick, Colour.Hex(0x8A7E70), mortar);
        return Colour.Lerp(bare, paint * (1 - 0.25f * mortar), painted) * (0.72f + 0.5f * dirt);
    }

    static void Frame(MeshBuilder mesh, int side)
    {
        // One corner column is enough for each side, as the next side brings the column for the
        // other corner.
        foreach (var x in (float[])[-Reach + 0.1f, -3.3f, 3.3f])
            Column(mesh, x);
        for (var x = -Reach; x < Reach; x += Bay / 4)
        {
            var middle = x + Bay / 8;
            var isOverDoor = side == DoorSide && MathF.Abs(middle) < DoorReach;
            mesh.Box(new(middle, BrickHeight + (isOverDoor ? 3 : 0), Reach - 0.05f), new(Bay / 4, 0.14f, 0.2f), Iron);
        }
        mesh.Mirror(() => Window(mesh, new(7.1f, 4.6f, Reach - 0.06f), sunward: side < 2));

        // Two swags from x = -9 to 9: the line hangs at 5.5 at knots 0, 12 and 24, and dips to 4.8
        // at knots 6 and 18.
        var bunting = Enumerable.Range(0, 25)
            .Select(i => new Vector3(-9 + 0.75f * i, 5.5f - 0.7f * MathF.Abs(float.SinPi(i / 12f)), 8.2f)).ToArray();
        mesh.Tube(bunting, 0.012f, Soot, 3);
        foreach (var (i, knot) in bunting.SkipLast(1).Index())
            mesh.Face(Bright(i) with { A = 0.65f }, knot, Vector3.Lerp(knot, bunting[i + 1], 0.6f), knot + new Vector3(0.22f, -0.5f, 0));
    }

    static void Column(MeshBuilder mesh, float x)
    {
        const float Length = 0.3f;
        // The lowest five pieces, up to 1.5 metres, are striped. A Height that is no multiple of
        // Length makes the top piece stand above it.
        for (var i = 0; i < Height / Length; i++)
        {
            var paint = i >= 5 ? Colour.Hex(0x9C3A22) : i % 2 == 0 ? Yellow : Soot;
            mesh.Box(new(x, (i + 0.5f) * Length, Reach - 0.36f), new(0.36f, Length, 0.05f), paint);
            mesh.Box(new(x, (i + 0.5f) * Length, Reach - 0.18f), new(0.2f, Length, 0.36f), paint * 0.6f);
        }
    }

    static void Window(MeshBuilder mesh, Vector3 centre, bool sunward)
    {
        var (low, high) = sunward ? (Colour.Hex(0xFFD488, 0), Colour.Hex(0xE8865A, 0)) : (Colour.Hex(0xB8A0C0, 0), Colour.Hex(0x5878B8, 0));
        mesh.Box(centre, new(4.36f, 1.56f, 0.08f), Soot);
        for (var pane = 0; pane < 18; pane++)
        {
            var (column, row) = (pane % 6, pane / 6);
            var glass = Colour.Lerp(low, high, row / 2f) * (0.75f + 0.25f * Noise.Hash(pane, (int)centre.X));
            // The frame's front is 0.04 from its centre, so panes at 0.05 lie just clear of it and
            // are not buried.
            mesh.Sign(centre + new Vector3((column - 2.5f) * 0.7f, (row - 1) * 0.48f, -0.05f),
                Space.Right * 0.32f, Space.Up * 0.21f, default, glass);
        }
    }

    static void Roof(MeshBuilder mesh)
    {
        mesh.Face(Colour.Hex(0x2C3340, 0.2f), [.. Outline.Rectangle(2 * Reach, 2 * Reach).Select(corner => corner.AtHeight(Height))]);
        foreach (var x in (float[])[-8.9f, -3.3f, 3.3f, 8.9f])
            Truss.Between(mesh, new(x, Height - 0.4f, -Reach), new(x, Height - 0.4f, Reach), 0.6f, Colour.Hex(0x7C3422, 0.6f));
    }

    static void Pendant(MeshBuilder mesh, Vector3 place)
    {
        using var _ = mesh.At(place);
        // The frame's origin is the lamp, so the cord's upper end is the height left above it,
        // which brings it to the roof.
        mesh.Cylinder(Space.Up * 0.3f, Space.Up * (Height - place.Y), 0.015f, Soot, 4);
        mesh.Lathe([new(0, 0.1f), new(0.44f, 0), new(0.38f, 0.16f), new(0.12f, 0.32f), new(0.08f, 0.48f), new(0, 0.48f)],
            (row, _) => row == 0 ? LampGlow : Colour.Hex(0x2F7058, 0.6f));
        mesh.Ellipsoid(default, new(0.13f), LampGlow, 8);
    }

    /// <summary>The roller door, and the scrapyard against the sunset beyond it.</summary>
    static void Doorway(MeshBuilder mesh)
    {
        for (var slat = 0; slat < 6; slat++)
            mesh.Box(new(0, DoorHeight + 0.2f * slat, Reach - 0.1f), new(2 * DoorReach + 0.3f, 0.19f, 0.08f),
                slat == 0 ? Yellow : Steel, 0.03f);
        mesh.Cylinder(new(-3.05f, DoorHeight + 1.35f, Reach - 0.3f), new(3.05f, DoorHeight + 1.35f, Reach - 0.3f), 0.3f, Iron, 10);

        (float Out, float Up, uint Colour)[] view =
            [(0, 0, 0xC88648), (9, 0, 0xB87440), (30, 0, 0xC88050), (30, 2.5f, 0xFFE2A0),
                (30, 7, 0xFFAC60), (30, 14, 0xD87868), (30, 30, 0x7868A0)];
        mesh.Skin([.. view.Select(band => new Vector3[] { new(-70, band.Up, Reach + band.Out), new(70, band.Up, Reach + band.Out) })],
            (row, _) => Colour.Hex(view[row].Colour, 0));
        // The vertex count is taken before the wrecks are added, so that the tint below starts at
        // them and leaves the door and the backdrop alone.
        var (scatter, yard) = (new Scatter(11), mesh.VertexCount);
        for (var i = 0; i < 12; i++)
            Wreck.Stack(mesh, new(-33 + 6 * i + scatter.Range(-1, 1), 0, Reach + scatter.Range(13, 26)),
                scatter.Range(50, 130), 1 + scatter.Index(4), scatter);
        mesh.Tint(yard, (place, normal, colour) =>
            Colour.Lerp(colour * (0.45f + 0.35f * normal.Y), Colour.Hex(0xD88858), Maths.Fraction(10, 55, place.Length())) with { A = 0 });
    }
}
