/*
 * Lathes a striped tent of unit radius, with a pennant at its peak, and lets the placement scale
 * both.
 */
using static RustbowlRally.Content.Arenas.Paints;

namespace RustbowlRally.Content.Arenas;

/// <summary>A round striped tent.</summary>
public static class Marquee
{
    public static void Pitch(MeshBuilder mesh, Footing at, float radius, Colour stripe)
    {
        Vector2[] profile = [new(0.94f, -0.3f), new(0.94f, 0.42f), new(1, 0.42f), new(1, 0.52f), new(0.42f, 0.78f), new(0, 1.2f)];
        using var placement = mesh.At(at.Position, new(0, at.Yaw, 0), radius);
        // Row 2 is the plain valance. Both side counts are even, so the stripes still alternate
        // where the ring closes.
        mesh.Lathe(profile, (row, side) => row == 2 || side % 2 == 0 ? stripe : Cream, sides: radius > 6 ? 20 : 10, Smoothing.Facets);
        mesh.Extrude([new(0, 1.15f), new(0.3f, 1.3f), new(0, 1.42f)], 0.01f, Yellow);
    }
}
