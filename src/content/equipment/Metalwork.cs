using System.Collections.Concurrent;
using RustbowlRally.Content.Cars;

namespace RustbowlRally.Content.Equipment;

/// <summary>The welder's stock: the steel, the paint and the small parts that all equipment is made of.</summary>
static class Metalwork
{
    public static readonly Colour Yellow = Finishes.Hazard with { A = 0.5f }, Red =
        Colour.Hex(0xC8341E, 0.6f), Black = Palette.Plate with { A = 0.4f };
    public static readonly Colour Frame = Colour.Hex(0x4A4F58, 0.5f), Plate = Colour.Hex(0x8C939C, 0.7f), Bright = Finishes.Chrome;

    static readonly Material Steel = new(Shading.Glossy);
    static readonly ConcurrentDictionary<Action<MeshBuilder>, Mesh> Meshes = [];

    /// <summary>Shows a model, which is made once however many cars carry it. So it must capture nothing.</summary>
    public static SceneObject Show(this SceneObject part, Action<MeshBuilder> model)
    {
        part.Add(new MeshRenderer(Meshes.GetOrAdd(model, Make), Steel));
        return part;
    }

    public static SceneObject Solid(this SceneObject piece, Vector3 centre = default, Vector3 size = default)
    {
        piece.Add(new BoxCollider { Centre = centre, Size = size == default ? Vector3.One : size });
        return piece;
    }

    /// <summary>Two arms from the bumper, whose face is at z, forwards to the piece.</summary>
    public static void Brackets(this MeshBuilder mesh, float x, float y, float bumperZ, float reachZ) => mesh.Mirror(() =>
    {
        mesh.Beam(new(x, y, bumperZ - 0.2f), new(x, y, reachZ), 0.08f, 0.1f, Frame, 0.012f);
        mesh.Box(new(x, y, bumperZ), new(0.2f, 0.2f, 0.04f), Black, 0.01f);
    });

    /// <summary>Slanting yellow and black stripes, facing forwards.</summary>
    public static void Stripes(this MeshBuilder mesh, Vector3 centre, float width, float height, int count)
    {
        var slant = height * 0.35f;
        float Edge(int i, float lean) =>
            Math.Clamp(width * ((float)i / count - 0.5f) + (i == 0 || i == count ? 0 : lean), -width / 2, width / 2);
        using var _ = mesh.At(centre);
        for (var i = 0; i < count; i++)
            mesh.Face(i % 2 == 0 ? Yellow : Black,
                new(Edge(i, -slant), -height / 2, 0), new(Edge(i + 1, -slant), -height / 2, 0),
                new(Edge(i + 1, slant), height / 2, 0), new(Edge(i, slant), height / 2, 0));
    }

    /// <summary>A plate with stripes on its face and on its top edge, where its own driver sees them.</summary>
    public static void StripedPlate(this MeshBuilder mesh, Vector3 centre, Vector3 size, int count)
    {
        mesh.Box(centre, size, Frame, 0.02f);
        mesh.Stripes(centre + Space.Forward * (size.Z / 2 + 0.004f), size.X - 0.07f, size.Y - 0.07f, count);
        using (mesh.At(centre, new(-90, 0, 0)))
            mesh.Stripes(Space.Forward * (size.Y / 2 + 0.004f), size.X - 0.07f, size.Z - 0.04f, count);
    }

    public static void Bolt(this MeshBuilder mesh, Vector3 at, Vector3 outwards, float radius = 0.025f) =>
        mesh.Cylinder(at, at + outwards * radius, radius, Bright, 6);

    /// <summary>A polished point in a collar.</summary>
    public static void Spike(this MeshBuilder mesh, Vector3 from, Vector3 to, float radius)
    {
        mesh.Cylinder(from, from + (to - from).Unit() * radius * 0.8f, radius * 1.25f, Red, 8);
        mesh.Cylinder(from, to, radius, Bright, 8, endRadius: 0);
    }

    /// <summary>A hydraulic cylinder with its rod half out.</summary>
    public static void Piston(this MeshBuilder mesh, Vector3 from, Vector3 to, float radius, Colour barrel)
    {
        mesh.Cylinder(from, Vector3.Lerp(from, to, 0.55f), radius, barrel, 10);
        mesh.Cylinder(from, to, radius * 0.55f, Bright);
    }

    /// <summary>A coil spring along z.</summary>
    public static void Spring(this MeshBuilder mesh, Vector3 from, float length, float radius, int turns) => mesh.Tube(
        [.. Evenly.Divided(0, 1, turns * 8).Select(t => from + new Vector3(Outline.Spoke(360 * turns * t) * radius, length * t))],
            radius * 0.22f, Red, 4);

    /// <summary>A sheet bent to a profile of (z, y), between two x and swept back towards the second.</summary>
    public static void Blade(this MeshBuilder mesh, Vector2[] profile, float fromX, float toX, float sweep, Func<int, Colour> colour)
    {
        Vector2[] section = [.. profile, .. Enumerable.Reverse(profile).Select(point => point + new Vector2(-0.035f, -0.012f))];
        Vector3[] Ring(float x, float back) => Array.ConvertAll(section, point => new Vector3(x, point.Y, point.X - back));
        mesh.Loft([Ring(fromX, 0), Ring(toX, sweep)], (_, strip) => strip < profile.Length - 1 ? colour(strip) : Frame);
    }

    static Mesh Make(Action<MeshBuilder> model) => MeshBuilder.Make(mesh =>
    {
        model(mesh);
        mesh.Weather(0, Finishes.Rusty, 0.3f, 0.22f);
        mesh.Tint(0, Finishes.Burnish);
    });
}
