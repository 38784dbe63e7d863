/*
 * Braces a tapering frame of legs by joining the points that Joint gives, storey by storey, then
 * lathes the tank on top of it.
 */
using static RustbowlRally.Content.Arenas.Paints;

namespace RustbowlRally.Content.Arenas;

/// <summary>A chequered tank on braced legs.</summary>
public static class WaterTower
{
    const float Legs = 19;
    const int LegCount = 5, Storeys = 3;

    static readonly Vector2[] Tank = [new(0, -2), new(5, 0), new(5, 2), new(5, 4), new(5, 6), new(5.5f, 6), new(0, 9)];

    public static void Build(MeshBuilder mesh, Vector3 foot, Colour paint)
    {
        // Leg 5 comes out at 360 degrees, the same place as leg 0, so leg + 1 closes the ring
        // without a wrap.
        static Vector3 Joint(int leg, int storey) =>
            (Outline.Spoke(360f * leg / LegCount) * float.Lerp(6.2f, 4.2f, (float)storey / Storeys)).AtHeight(Legs * storey / Storeys);
        using var placement = mesh.At(foot);
        for (var leg = 0; leg < LegCount; leg++)
        {
            mesh.Strut(Joint(leg, 0) - Space.Up, Joint(leg, Storeys), 0.36f, Iron);
            for (var storey = 0; storey < Storeys; storey++)
            {
                mesh.Strut(Joint(leg, storey), Joint(leg + 1, storey + 1), 0.14f, Iron);
                mesh.Strut(Joint(leg, storey + 1), Joint(leg + 1, storey + 1), 0.18f, Iron);
            }
        }
        mesh.Cylinder(default, Space.Up * Legs, 0.6f, Rust, sides: 6);
        // Rows 1 to 3 are the chequered wall; 14 sides, an even count, keep the chequer unbroken
        // at the seam.
        using (mesh.At(Space.Up * Legs))
            mesh.Lathe(Tank, (row, side) => row is 0 or > 3 ? Rust : (row + side) % 2 == 0 ? paint : Cream, sides: 14, Smoothing.Facets);
    }
}
