/*
 * Builds one wheel as a mesh lying flat, then returns two copies of it rolled to face right and
 * left. Build adds the tread and face first, which bring their own texture coordinates, and then
 * the back, the hub and any knobbles, which are coloured by their vertices. That order matters,
 * because whatever follows the face has its coordinates reset to WheelPicture.Plain. The profiles
 * go the same way round: outwards over the back, across the tread to the front, and inwards over
 * the face.
 */
using static RustbowlRally.Content.Cars.Finishes;

namespace RustbowlRally.Content.Cars;

/// <summary>Models a wheel about the y axis with its face upwards, and turns it to look right or left.</summary>
public sealed class WheelModel(WheelSet wheels)
{
    const int Sides = 18, Lugs = 12;

    static readonly Colour Lug = Colour.Hex(0x544C44, 0);

    readonly float radius = wheels.Radius, rim = wheels.Radius * wheels.RimShare, half = wheels.Width / 2;

    public (Mesh Right, Mesh Left) Build()
    {
        var lying = MeshBuilder.Make(mesh =>
        {
            Tread(mesh);
            Face(mesh);
            var first = mesh.VertexCount;
            mesh.Lathe([new(0, -half), new(radius * 0.9f, -half)], Soot, Sides);
            Centre(mesh);
            if (wheels.IsKnobbly)
                Knobbles(mesh);
            mesh.MapUvs(first, (_, _) => WheelPicture.Plain);
        });
        Mesh Turned(float roll) => MeshBuilder.Make(mesh =>
        {
            using (mesh.At(default, new(0, 0, roll)))
                mesh.Add(lying);
        });
        return (Turned(-90), Turned(90));
    }

    void Tread(MeshBuilder mesh)
    {
        // A knobbly tyre's crown is lowered by 0.025 so that its knobbles, not the tread, reach
        // the full radius.
        var crown = wheels.IsKnobbly ? radius - 0.025f : radius;
        (float Radius, float Across, float Tilt)[] profile =
            [(radius * 0.9f, -1, -1.6f), (crown, -0.72f, -0.25f), (crown, 0.72f, 0.25f), (radius * 0.9f, 1, 1.6f)];
        // Each ring has Sides + 1 vertices, the last in the same place as the first, which closes
        // it. The remainder runs the picture forwards and backwards by turns, and as 18 is even
        // the ring ends on the 0 it began with.
        mesh.Sheet([.. profile.Select(point => Enumerable.Range(0, Sides + 1).Select(side =>
        {
            var spoke = Outline.Spoke(360f * side / Sides);
            var uv = WheelPicture.OnTread(side % 2, point.Across);
            return new MeshBuilder.Vertex((spoke * point.Radius).AtHeight(point.Across * half),
                spoke.AtHeight(point.Tilt).Unit(), uv, Colour.White with { A = 0.04f });
        }).ToArray())]);
    }

    void Face(MeshBuilder mesh)
    {
        var (first, well) = (mesh.VertexCount, half - (wheels.Spokes > 0 ? 0.09f : 0.055f));
        Vector2[] profile = [new(radius * 0.9f, half), new(rim + 0.012f, half + 0.004f),
            new(rim - 0.014f, half - 0.004f), new(rim * 0.86f, well), new(0, well + 0.02f)];
        // Band 0 is the dull tyre wall and band 3 the floor of the dish, which is dull too when
        // spokes stand over it; the others have a metal's polish.
        mesh.Lathe(profile, (band, _) => Colour.White with { A = band == 0 ? 0.08f : band == 3 && wheels.Spokes > 0 ? 0.1f : 0.7f }, Sides);
        mesh.MapUvs(first, (at, _) => WheelPicture.OnFace(at.Plan() / radius));
    }

    void Centre(MeshBuilder mesh)
    {
        if (wheels.Spokes == 0)
        {
            var cap = rim * (wheels.IsKnobbly ? 0.3f : 0.5f);
            mesh.Lathe([new(cap, half - 0.05f), new(cap * 0.8f, half - 0.005f), new(0, half + 0.012f)],
                wheels.IsKnobbly ? Iron : Chrome, 10, Smoothing.All);
            return;
        }

        // Keeps many spokes from crowding: with a rim of 0.248, up to five get the full 0.04, six
        // get 0.035 and ten 0.021.
        var width = MathF.Min(0.04f, rim * 0.85f / wheels.Spokes);
        Vector3[] Section(float reach, float wide, float height) =>
            [new(-wide * 1.2f, height - 0.04f, reach), new(-wide * 0.6f, height, reach),
                new(wide * 0.6f, height, reach), new(wide * 1.2f, height - 0.04f, reach)];
        mesh.Around(wheels.Spokes, _ => mesh.Skin(
            [Section(0.02f, width * 1.15f, half - 0.035f), Section(rim - 0.012f, width * 0.75f, half - 0.008f)],
            (_, face) => wheels.Rim * (face == 1 ? 1 : 0.62f), Smoothing.Facets));
        mesh.Lathe([new(rim * 0.3f, half - 0.04f), new(rim * 0.24f, half - 0.012f), new(rim * 0.13f, half - 0.012f), new(0, half + 0.005f)],
            (band, _) => band == 2 ? Iron : wheels.Rim, 8);
    }

    void Knobbles(MeshBuilder mesh) => mesh.Around(2 * Lugs, lug =>
    {
        // Even lugs give -1, the back half of the tyre, and odd ones 1, the front, so the two
        // sides are staggered.
        var (side, wide) = (lug % 2 * 2 - 1, radius * 0.15f);
        Vector3[] Section(float across, float top, float foot) =>
            [new(-wide, side * across, foot), new(-wide * 0.8f, side * across, top),
                new(wide * 0.8f, side * across, top), new(wide, side * across, foot)];
        // The foot starts 0.015 below the lowered crown, so the knobble is sunk into the tread and
        // shows no gap.
        var (inner, outer) = (Section(0, radius, radius - 0.04f), Section(half + 0.012f, radius - 0.008f, radius * 0.82f));
        mesh.Loft([inner, outer], (_, corner) => Lug * (corner is 1 or 2 ? 1 : 0.45f), Smoothing.All, capped: false);
        // The loft is left uncapped, so its outer end is closed here. A back knobble mirrors a
        // front one, so its corners are reversed to keep the face looking outwards.
        mesh.Face(Lug * 0.85f, side < 0 ? [.. Enumerable.Reverse(outer)] : outer);
    });
}
