/*
 * Makes cloth from flat faces: a waving flag on a pole, and a sagging line with pennants and
 * bulbs. Pole and Bunting each have a local function that gives points on their curve, and pass
 * neighbouring points to Cloth, so that adjoining pieces meet without gaps.
 */
namespace RustbowlRally.Content.Arenas;

/// <summary>Flags, bunting and strings of bulbs.</summary>
public static class Flags
{
    static readonly Colour[] Cloths =
        [Palette.Yellow, Palette.Red, Palette.Cream, Colour.Hex(0x3FB8C8), Colour.Hex(0xE8702A)];
    static readonly Colour Wire = Colour.Hex(0x2A2A2E), Bulb = Colour.Hex(0xFFE2A0, alpha: 0);

    /// <summary>All flags fly the same way.</summary>
    static readonly Vector3 Wind = new(0.8f, 0, -0.6f);

    public static void Pole(MeshBuilder mesh, Vector3 foot, float height, Scatter scatter)
    {
        const int Folds = 4;
        var top = foot + Space.Up * height;
        mesh.Cylinder(foot, top, 0.07f, Colour.Hex(0xC8C4BC), sides: 4);
        var (cloth, phase) = (scatter.Pick(Cloths), scatter.Range(0, MathF.Tau));
        // The sway grows with fold, so the edge at the pole stays put, and the flag narrows from
        // 1.4 high there to 0.28 at fold 4.
        Vector3 Edge(int fold, float side) => top + Wind * (0.65f * fold)
            + Vector3.Cross(Wind, Space.Up) * (0.12f * fold * MathF.Sin(phase + 1.9f * fold))
            + Space.Up * (side * (0.7f - 0.14f * fold) - 0.75f - 0.02f * fold * fold);
        for (var fold = 0; fold < Folds; fold++)
            Cloth(mesh, cloth, Edge(fold, 1), Edge(fold + 1, 1), Edge(fold + 1, -1), Edge(fold, -1));
    }

    /// <summary>A sagging line of pennants, with a bulb between every few.</summary>
    public static void Bunting(MeshBuilder mesh, Vector3 from, Vector3 to)
    {
        const float Spacing = 1.1f, Drop = 0.85f;
        var length = Vector3.Distance(from, to);
        var count = (int)(length / Spacing);
        // The sag is a half sine, nothing at both ends and 7% of the length midway: 1.4 over a
        // span of 20. A span shorter than Spacing makes count 0, but then the loop never runs and
        // nothing divides by it.
        Vector3 At(float place) => Vector3.Lerp(from, to, place / count) - Space.Up * (0.07f * length * float.SinPi(place / count));
        for (var i = 0; i < count; i++)
        {
            Cloth(mesh, Wire, At(i), At(i + 1), At(i + 1) + Space.Up * 0.05f, At(i) + Space.Up * 0.05f);
            if (i % 4 == 3)
                mesh.Ellipsoid(At(i + 0.5f) - Space.Up * 0.2f, new(0.2f), Bulb, sides: 4);
            else
                Cloth(mesh, Cloths[i % Cloths.Length], At(i + 0.1f), At(i + 0.9f), At(i + 0.5f) - Space.Up * Drop);
        }
    }

    /// <summary>Seen from both sides, and a little light shines through it.</summary>
    static void Cloth(MeshBuilder mesh, Colour colour, params Vector3[] corners)
    {
        mesh.Face(colour with { A = 0.75f }, corners);
        // The reversed order turns this face the other way.
        mesh.Face(colour with { A = 0.75f }, [.. corners.Reverse()]);
    }
}
