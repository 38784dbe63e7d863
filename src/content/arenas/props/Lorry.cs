/*
 * Builds parked vehicles from boxes and drums, standing on y = 0 with their noses towards positive
 * z. Transporter and Haulier lay a chassis and then load its bed, while Camper is modelled whole;
 * all of them get their wheels from Axles. Mesh work runs inside at.On, but the boards work out
 * their own places from a footing, so they are added outside it or they would be moved twice.
 */
using static RustbowlRally.Content.Arenas.Paints;

namespace RustbowlRally.Content.Arenas;

/// <summary>Parked lorries and vans. They face along their footing's z axis.</summary>
public static class Lorry
{
    const float Bed = 1.3f;

    /// <summary>A team's transporter, with its sponsor on the sides.</summary>
    public static void Transporter(Site site, Footing at, int team)
    {
        Chassis(site.Scenery, at, Bright(team));
        using (at.On(site.Scenery))
            site.Scenery.Box(new(0, Bed + 1.45f, -1), new(2.6f, 2.9f, 10.4f), Cream);
        // The body reaches 1.3 to each side, so 1.36 holds the boards 0.06 clear of it.
        foreach (var side in (int[])[-1, 1])
            Hoardings.Board(site, at.Moved(1.36f * side, Bed + 0.2f, -1, turn: 90 * side), 10, team);
    }

    public static void Haulier(Site site, Footing at, int livery)
    {
        Chassis(site.Scenery, at, Bright(livery + 2));
        Container.Place(site, at.Moved(0, Bed, -1), livery);
    }

    public static void Camper(MeshBuilder mesh, Footing at, Colour paint)
    {
        using (at.On(mesh))
        {
            mesh.Box(new(0, 0.95f, 0), new(2.1f, 1.1f, 5), paint);
            mesh.Box(new(0, 1.8f, -0.1f), new(1.96f, 0.6f, 4.6f), Glass);
            mesh.Box(new(0, 2.3f, -0.1f), new(2.1f, 0.45f, 4.9f), Cream, bevel: 0.1f);
            mesh.Box(new(0, 1.8f, -1.2f), new(2.06f, 0.6f, 1), Cream);
            Axles(mesh, 0.42f, 1.1f, -1.5f, 1.5f);
        }
    }

    public static void Axles(MeshBuilder mesh, float radius, float halfWidth, params ReadOnlySpan<float> places)
    {
        // The radius is also the height of the centre, so wheels of any size touch the ground. One
        // drum spans both sides.
        foreach (var z in places)
            mesh.Cylinder(new(-halfWidth, radius, z), new(halfWidth, radius, z), radius, Soot, sides: 8);
    }

    static void Chassis(MeshBuilder mesh, Footing at, Colour paint)
    {
        using (at.On(mesh))
        {
            mesh.Box(new(0, Bed - 0.2f, 0), new(2.3f, 0.4f, 12.6f), Iron);
            mesh.Box(new(0, 2.1f, 5.7f), new(2.5f, 2.8f, 2.3f), paint, bevel: 0.25f);
            mesh.Box(new(0, 2.65f, 6.2f), new(2.56f, 0.85f, 1.4f), Glass);
            mesh.Box(new(0, 1.35f, 6.85f), new(1.7f, 0.9f, 0.1f), Steel);
            Axles(mesh, 0.55f, 1.3f, -5, -3.7f, 2.8f, 5.6f);
        }
    }
}
