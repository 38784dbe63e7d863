/*
 * Assembles four kinds of crane from beams, boxes and trusses, each in its own footing's frame
 * with y = 0 at the ground. Gantry needs the whole Site, because it also puts up boards, a
 * container and a lamp; the others write to a single mesh. Symmetrical parts are modelled on the
 * positive x side inside Mirror, and loads are hung by subtracting from the height of the jib or
 * girder.
 */
using static RustbowlRally.Content.Arenas.Paints;

namespace RustbowlRally.Content.Arenas;

/// <summary>Cranes, for the freight yard and the scrapyard.</summary>
static class Cranes
{
    /// <summary>A gantry that stands astride the footing's z axis, with a container in its spreader.</summary>
    public static void Gantry(Site site, Footing at, float halfSpan, float trolley, Colour paint, int sponsor)
    {
        const float Height = 20, HalfBase = 6, Hanging = 10;
        var mesh = site.Scenery;
        // The container and the boards get footings that are already moved, so they come before
        // the placement, which lasts to the end of the method. The turn of 70 must match the
        // spreader's below.
        Container.Place(site, at.Moved(trolley, Hanging, 0, turn: 70), sponsor);
        foreach (var face in (Footing[])[at, at.Turned(180)])
            Hoardings.Board(site, face.Moved(0, Height - 1.7f, 4.2f), 14, sponsor);

        using var placement = at.On(mesh);
        var first = mesh.VertexCount;
        mesh.Mirror(() =>
        {
            mesh.Box(new(halfSpan, 1.6f, 0), new(1.6f, 1.6f, 2 * HalfBase + 4), paint, bevel: 0.2f);
            mesh.Box(new(halfSpan, 11, 0), new(1, 1, 2 * HalfBase - 2.4f), paint);
            mesh.Box(new(halfSpan + 6, Height, 0), new(1, 2, 7), Iron);
            mesh.Ellipsoid(new(halfSpan + 6, Height + 1.5f, 0), new(0.4f), Beacon, sides: 4);
            foreach (var side in (int[])[-1, 1])
            {
                // The legs lean inwards, from 6 at the foot to 3.4 at the girders. At y = 11 they
                // are 4.7 out, which is where the cross-beam above ends.
                mesh.Beam(new(halfSpan, 2, side * HalfBase), new(halfSpan, Height, side * 3.4f), 1.5f, 1.3f, paint, bevel: 0.15f);
                mesh.Beam(new(halfSpan, Height - 6, side * 4.1f), new(halfSpan - 6, Height - 1, side * 3.4f), 0.6f, 0.6f, paint);
                mesh.Box(new(halfSpan, 0.5f, side * HalfBase), new(1.2f, 1, 3.2f), Soot);
                // This runs from x = 0, where it meets its mirrored half, to 6 beyond the leg: a
                // half span of 14 gives a centre of 10 and a length of 20.
                mesh.Box(new(halfSpan / 2 + 3, Height, side * 3.4f), new(halfSpan + 6, 2.4f, 1.3f), paint);
                mesh.Box(new(halfSpan / 2, Height - 1.35f, side * 3.4f), new(1.6f, 0.3f, 0.9f), LampGlow);
                mesh.Strut(new(halfSpan, 2, side * HalfBase), new(halfSpan, 11, 0), 0.3f, paint);
            }
        });
        // Called before the trolley, cab and spreader are added, so the weathering covers just the
        // frame.
        mesh.Weather(first, Rust, 0.35f, 5);
        mesh.Box(new(trolley, Height + 2.3f, 0), new(6, 2.4f, 7.5f), Cream, bevel: 0.2f);
        Cab(mesh, new(trolley - 4.5f, Height - 2.6f, 0));
        // The frame starts on top of the container, so the spreader rests on it and the ropes are
        // measured from there.
        using (mesh.At(new(trolley, Hanging + Container.Height, 0), new(0, 70, 0)))
        {
            mesh.Box(new(0, 0.25f, 0), new(2, 0.5f, Container.Length), Yellow);
            foreach (var corner in Outline.Rectangle(1.6f, 6))
                mesh.Strut(corner.AtHeight(0), (corner * 0.7f).AtHeight(Height - Hanging), 0.07f, Soot);
        }
        site.Lamps.Add(new(at.Position, 1.4f * halfSpan, new(0.75f, 0.75f, 0.65f)));
    }

    /// <summary>A slewing crane on a lattice tower, whose jib points along the footing's z axis.</summary>
    public static void Tower(MeshBuilder mesh, Footing at, float height, Colour paint)
    {
        const float Jib = 40, Tail = 13;
        using var placement = at.On(mesh);
        var (head, peak) = (Space.Up * height, Space.Up * (height + 8));
        Truss.Between(mesh, default, head, 2.8f, paint);
        Truss.Between(mesh, head, peak, 2.4f, paint, endWidth: 0.3f);
        Truss.Between(mesh, head - Space.Forward * Tail, head + Space.Forward * Jib, 2.2f, paint, endWidth: 1.2f);
        foreach (var z in (float[])[-Tail, 0.7f * Jib])
            mesh.Strut(peak, head + Space.Forward * z, 0.12f, Iron);
        // Its centre is 2 in from the end of the tail and it is 4 long, so it finishes flush with
        // that end.
        mesh.Box(head + new Vector3(0, -1.2f, 2 - Tail), new(2.6f, 3.6f, 4), Concrete);
        mesh.Ellipsoid(peak, new(0.5f), Beacon, sides: 4);
        Cab(mesh, head + new Vector3(2.2f, -2, 1.5f));
        var hook = head + new Vector3(0, -13, 0.8f * Jib);
        // The jib is level and lies at x = 0, so changing Y alone gives the point on it straight
        // above the hook.
        mesh.Strut(hook, hook with { Y = height }, 0.09f, Soot);
        // Wreck.Place works within the current placement, so it takes local coordinates. The seed
        // comes from the height, so a tower of a given height gets the same car each time.
        Wreck.Place(mesh, hook - Space.Up * 1.6f, new(14, 60, 8), new((int)height));
    }

    /// <summary>One of the giants on the quay, in a few beams, since it is only seen from afar.</summary>
    public static void Quay(MeshBuilder mesh, Footing at, float boomDegrees, Colour paint)
    {
        const float Deck = 34, Half = 9;
        using var placement = at.On(mesh);
        var (apex, hinge) = (new Vector3(0, Deck + 22, Half), new Vector3(0, Deck, Half));
        // The minus sign makes positive angles lift the boom: 0 leaves it level, and 30 raises its
        // tip by 22, to the height of the apex.
        var tip = hinge + Space.Euler(-boomDegrees, 0, 0).Rotate(Space.Forward * 44);
        mesh.Mirror(() =>
        {
            foreach (var z in (float[])[-Half, Half])
            {
                mesh.Beam(new(Half, 0, z), new(Half, Deck, z), 2, 2, paint);
                mesh.Beam(new(Half, Deck, z), apex, 1.1f, 1.1f, paint);
                mesh.Beam(new(Half, Deck - 1, z), new(0, Deck - 1, z), 2, 2, paint);
            }
            mesh.Beam(new(Half, 14, -Half), new(Half, 14, Half), 1.6f, 1.8f, paint);
            mesh.Beam(new(Half, 14, -Half), new(Half, Deck, Half), 1, 1, paint);
        });
        mesh.Beam(new(0, Deck, -26), hinge, 4, 2.6f, Cream);
        mesh.Beam(hinge, tip, 3.4f, 2.2f, Cream);
        mesh.Box(new(0, Deck + 3.5f, -14), new(8, 5, 12), paint);
        // Tied to a point on the boom itself, so the stay follows whatever angle is given.
        mesh.Strut(apex, Vector3.Lerp(hinge, tip, 0.8f), 0.4f, paint);
        mesh.Strut(apex, new(0, Deck, -25), 0.4f, paint);
        mesh.Ellipsoid(apex + Space.Up, new(0.8f), Beacon, sides: 4);
    }

    /// <summary>A tower crane with a car hanging from its magnet.</summary>
    public static void Magnet(MeshBuilder mesh, Footing at, Scatter scatter)
    {
        const float Height = 33, Jib = 28, Trolley = 21, Drop = 9;
        using (at.On(mesh))
        {
            Truss.Between(mesh, default, new(0, Height + 5, 0), 2.3f, Yellow, endWidth: 1.5f);
            Truss.Between(mesh, new(0, Height, -9), new(0, Height, Jib), 1.5f, Yellow);
            mesh.Box(new(0, Height - 1.2f, -7.5f), new(2, 3, 3), Concrete);
            mesh.Box(new(1.8f, Height - 2.2f, 1), new(2, 2.2f, 2.6f), Red, bevel: 0.3f);
            foreach (var z in (float[])[-8, Trolley])
                mesh.Strut(new(0, Height + 5, 0), new(0, Height + 0.7f, z), 0.1f, Iron);
            mesh.Ellipsoid(new(0, Height + 5.4f, 0), new(0.45f), Beacon, sides: 4);
            mesh.Strut(new(0, Height, Trolley), new(0, Height - Drop, Trolley), 0.1f, Iron);
            mesh.Cylinder(new(0, Height - Drop, Trolley), new(0, Height - Drop - 0.6f, Trolley), 1.2f, Iron);
            // The disc's underside is at 23.4, and a shell 1.41 high set at 22.05 just overlaps
            // it, so the car looks held even though it is tilted.
            Wreck.Place(mesh, new(0, Height - Drop - 1.95f, Trolley), new(12, 20, 5), scatter);
        }
    }

    static void Cab(MeshBuilder mesh, Vector3 centre)
    {
        mesh.Box(centre, new(2.4f, 2.6f, 2.6f), Cream);
        // Slightly larger than the cab in plan, so it stands out 0.05 on each side as a band of
        // windows.
        mesh.Box(centre + Space.Up * 0.2f, new(2.5f, 1.2f, 2.7f), Glass * 1.4f);
    }
}
