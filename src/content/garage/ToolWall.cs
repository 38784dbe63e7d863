/*
 * Draws a panelled tool board with a lamp above it and two rows of tools. Hang fills each row from
 * left to right by calling HangSet, which picks one kind and one grip colour, hangs up to four
 * tools, and returns the x it has reached. The tool methods share one signature, so that they can
 * be picked from a table, and some leave the grip colour unused.
 */
using static RustbowlRally.Content.Arenas.Paints;

namespace RustbowlRally.Content.Garage;

/// <summary>A board of hanging tools under a strip light. Each tool is modelled one unit long, hanging from its origin.</summary>
static class ToolWall
{
    const float Pitch = 0.2f;

    static readonly Colour Polished = Colour.Hex(0xD8DEE6);
    /// <summary>
    /// Spanner is listed twice, so it is picked twice as often as any other kind.
    /// </summary>
    static readonly Action<MeshBuilder, Colour>[] Kinds = [Spanner, Screwdriver, Hammer, Spanner, Pliers, Blade];

    public static void Hang(MeshBuilder mesh, Vector3 centre, float width, float height, Scatter scatter)
    {
        using var _ = mesh.At(centre);
        mesh.Box(default, new(width + 0.12f, height + 0.12f, 0.06f), Soot);
        // Eight panels fill the width. The margin of 0.01 stops rounding in the repeated additions
        // from starting a ninth.
        for (var x = -width / 2; x < width / 2 - 0.01f; x += width / 8)
            mesh.Box(new(x + width / 16, 0, -0.02f), new(width / 8 - 0.012f, height, 0.06f), Colour.Hex(0x3C5A70));
        mesh.Box(new(0, height / 2 + 0.16f, -0.2f), new(width * 0.7f, 0.07f, 0.3f), Iron);
        mesh.Box(new(0, height / 2 + 0.1f, -0.26f), new(width * 0.66f, 0.06f, 0.1f), LampGlow);
        // For a height of 1.5 the rows hang from 0.65 and -0.03, with tools up to 0.6 long, so the
        // upper row ends at 0.05, above the lower one.
        foreach (var top in (float[])[height / 2 - 0.1f, -0.03f])
            for (var x = 0.3f - width / 2; x < width / 2 - 0.5f; x += Pitch / 2)
                x = HangSet(mesh, new(x, top), width / 2 - 0.2f, height * 0.4f, scatter);
    }

    /// <summary>Tools of one kind in falling sizes. Returns where the next may hang.</summary>
    static float HangSet(MeshBuilder mesh, Vector2 from, float limit, float longest, Scatter scatter)
    {
        var (tool, grip, x) = (scatter.Pick(Kinds), scatter.Pick(Red, Yellow, Orange), from.X);
        // Sizes fall to 1, 0.88, 0.76 and 0.64 of the longest. A saw blade hangs alone, as four
        // would overlap at this pitch.
        for (var i = 0; i < (tool == Blade ? 1 : 4) && x < limit; i++, x += Pitch)
            using (mesh.At(new(x, from.Y, -0.08f), new(0, 0, scatter.Range(-3, 3)), longest * (1 - 0.12f * i)))
                tool(mesh, grip);
        return x;
    }

    static void Spanner(MeshBuilder mesh, Colour grip)
    {
        mesh.Box(new(0, -0.5f, 0), new(0.08f, 0.7f, 0.03f), Polished);
        mesh.Cylinder(new(0, -0.88f, -0.02f), new(0, -0.88f, 0.02f), 0.09f, Polished);
        mesh.Mirror(() => mesh.Extrude([new(0, -0.24f), new(0.12f, -0.15f), new(0.11f, 0),
            new(0.05f, 0), new(0.05f, -0.11f), new(0, -0.13f)], 0.04f, Polished));
    }

    static void Screwdriver(MeshBuilder mesh, Colour grip)
    {
        mesh.Cylinder(default, new(0, -0.35f, 0), 0.06f, grip, 6);
        mesh.Cylinder(default, new(0, -0.9f, 0), 0.02f, Polished, 4);
    }

    static void Hammer(MeshBuilder mesh, Colour grip)
    {
        mesh.Box(new(0, -0.5f, 0), new(0.07f, 0.95f, 0.05f), Timber);
        mesh.Box(new(0, -0.08f, 0), new(0.3f, 0.13f, 0.1f), Steel);
    }

    static void Pliers(MeshBuilder mesh, Colour grip) => mesh.Mirror(() =>
    {
        // The beam crosses the centre line, from x = -0.03 to 0.04, so that it and its mirror
        // image form the crossed jaws.
        mesh.Beam(new(-0.03f, 0, 0), new(0.04f, -0.3f, 0), 0.04f, 0.06f, Polished);
        mesh.Tube([new(0.03f, -0.28f, 0), new(0.1f, -0.5f, 0), new(0.08f, -0.8f, 0)], 0.03f, grip, 4);
    });

    static void Blade(MeshBuilder mesh, Colour grip)
    {
        using var _ = mesh.At(new(0.03f, -0.4f, 0));
        mesh.Extrude(Outline.Teeth(0.28f, 0.35f, 14, rake: 0.8f), 0.02f, Polished);
        mesh.Cylinder(new(0, 0, -0.04f), default, 0.09f, grip);
    }
}
