/*
 * Builds a standing goods train on its track bed: a locomotive and nine wagons, some tankers and
 * some with containers. Everything is placed relative to Head, whose yaw of -90 turns the train's
 * length along x, with the wagons trailing towards negative z of that frame. Locomotive and Tanker
 * draw in the frame of their vehicle, so the caller must have placed the mesh before.
 */
using static RustbowlRally.Content.Arenas.Paints;

namespace RustbowlRally.Content.Arenas;

/// <summary>The goods train that waits along the south straight.</summary>
static class Railway
{
    const float WagonLength = 12.4f, Bed = 1.4f;

    static readonly Footing Head = new(new(-58, 0, -103), Yaw: -90);

    public static void Model(Site site)
    {
        var (mesh, scatter) = (site.Scenery, new Scatter(24));
        using (Head.On(mesh))
        {
            // The bed reaches from z = 10 to -124, a little beyond the locomotive's front at 7 and
            // the last wagon's end near -119.
            mesh.Box(new(0, 0, -57), new(4.4f, 0.3f, 134), Colour.Hex(0x5E544C));
            mesh.Mirror(() => mesh.Box(new(0.85f, 0.22f, -57), new(0.14f, 0.2f, 134), Rust));
            Locomotive(mesh);
        }
        for (var i = 1; i <= 9; i++)
        {
            var at = Head.Moved(0, 0, -1.5f - i * WagonLength);
            using var placement = at.On(mesh);
            Underframe(mesh, WagonLength - 1);
            // Wagons 1, 2, 6 and 7 are tankers. The others carry two containers when their number
            // is odd and one when it is even.
            if (i % 5 is 1 or 2)
                Tanker(mesh, i % 2 == 0 ? Cream : Soot * 1.8f);
            else
                Container.Stack(site, at.Moved(0, Bed, 0), 1 + i % 2, scatter);
        }
    }

    static void Underframe(MeshBuilder mesh, float length)
    {
        // The top of the frame is exactly at Bed, where the loads begin.
        mesh.Box(new(0, Bed - 0.2f, 0), new(2.7f, 0.4f, length), Rust * 0.7f);
        Lorry.Axles(mesh, 0.6f, 1, -0.36f * length, 0.36f * length);
    }

    static void Tanker(MeshBuilder mesh, Colour paint)
    {
        Vector2[] barrel =
        [
            new(0, -5.5f), new(1.1f, -5.2f), new(1.55f, -4.6f), new(1.55f, -0.9f),
            new(1.55f, 0.9f), new(1.55f, 4.6f), new(1.1f, 5.2f), new(0, 5.5f),
        ];
        // The profile gives radius and length, and the turn by 90 degrees lays its axis along the
        // wagon. Row 3 is the stretch from -0.9 to 0.9, which makes an orange band round the
        // middle.
        using (mesh.At(new(0, Bed + 1.6f, 0), new(90, 0, 0)))
            mesh.Lathe(barrel, (row, _) => row == 3 ? Orange : paint, sides: 10);
        mesh.Cylinder(new(0, Bed + 3, 0), new(0, Bed + 3.7f, 0), 0.6f, Iron, sides: 6);
    }

    static void Locomotive(MeshBuilder mesh)
    {
        Underframe(mesh, 14);
        mesh.Box(new(0, Bed + 1.3f, 1.6f), new(2.2f, 2.6f, 9.6f), Red, bevel: 0.3f);
        // The stripe is 0.1 wider and longer than the body, so it stands out by 0.05 and is not
        // hidden inside.
        mesh.Box(new(0, Bed + 1, 1.6f), new(2.3f, 0.5f, 9.7f), Yellow);
        mesh.Box(new(0, Bed + 1.8f, -4.6f), new(2.9f, 3.6f, 3.2f), Red, bevel: 0.3f);
        mesh.Box(new(0, Bed + 2.6f, -4.6f), new(3, 0.9f, 2.2f), WindowGlow);
        mesh.Cylinder(new(0, Bed + 2.5f, 3.5f), new(0, Bed + 3.5f, 3.5f), 0.35f, Soot, sides: 6);
        mesh.Box(new(0, Bed + 2, 6.4f), new(0.7f, 0.4f, 0.2f), LampGlow);
    }
}
