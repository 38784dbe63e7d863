/*
 * Builds brick mills, rows of tin sheds and the goods shed over the track, some at fixed places
 * and some set beside the lap by distance and offset. Model hands each builder a footing, whose
 * indexer or Moved gives points and footings in the yard. Helpers that take the site and a footing
 * do their own placing, so they are called outside the span of a placement on the mesh, or they
 * would be moved twice. Boxes, struts and shutters are instead given in local coordinates while
 * that placement is open.
 */
using static RustbowlRally.Content.Arenas.FreightYard;
using static RustbowlRally.Content.Arenas.Paints;

namespace RustbowlRally.Content.Arenas;

/// <summary>The yard's buildings, and the open-ended shed that the lap runs through.</summary>
static class Warehouses
{
    static readonly Colour Slate = Colour.Hex(0x6A7484);

    public static void Model(Site site)
    {
        Brick(site, new(new(100, 0, -24), Yaw: -90), length: 60, storeys: 3, sponsor: 2);
        Brick(site, new(new(104, 0, 30), Yaw: -100), length: 30, storeys: 4, sponsor: 8);
        Brick(site, Lap.Beside(312, -27), length: 40, storeys: 3, sponsor: 5);
        Tin(site, Lap.Beside(262, 19), bays: 3, Teal, sponsor: 9);
        Tin(site, Lap.Beside(48, -25), bays: 3, Blue, sponsor: 0);
        Tin(site, new(new(20, 0, 76), Yaw: 180), bays: 4, Green, sponsor: 3);
        GoodsShed(site, Lap.On(368));
    }

    /// <summary>A mill with loading doors under a canopy, and a sign on its roof. It faces along the footing's z axis.</summary>
    static void Brick(Site site, Footing at, float length, int storeys, int sponsor)
    {
        const float Depth = 18, DoorEvery = 10;
        // Height is a whole number of cladding tiles, so a storey is one tile and the windows can
        // be set by tile height.
        var (mesh, height) = (site.Scenery, storeys * Cladding.Brick.Tile.Y);
        Cladding.Brick.Walls(site, at, new(length, height, Depth), Colour.White);
        Hoardings.Billboard(site, at.Moved(0, height, -1.5f), width: 20, legs: 1.5f, sponsor);
        using var placement = at.On(mesh);
        // The footing is at the middle of the front wall, so the building runs back to -Depth and
        // its centre is at -Depth / 2.
        mesh.Box(new(0, height + 0.2f, -Depth / 2), new(length + 0.9f, 0.7f, Depth + 0.9f), Cream * 0.8f);
        mesh.Box(new(0, 4.6f, 1.5f), new(length, 0.3f, 3), Navy * 1.4f);
        // Doors start half a pitch in from one end, which leaves equal margins: a 30 m mill has
        // them at -10, 0 and 10.
        for (var x = DoorEvery / 2 - length / 2; x < length / 2; x += DoorEvery)
        {
            mesh.Box(new(x, 2.1f, 0), new(8.4f, 4.2f, 0.2f), Cream * 0.75f);
            Shutter.Hang(mesh, new(x, 0, 0.12f), new(7.4f, 3.8f), Bright((int)x + sponsor) * 0.9f);
            mesh.Box(new(x, 4.3f, 1.6f), new(1.6f, 0.2f, 0.5f), LampGlow);
            mesh.Box(new(x + 2, height + 1.6f, -Depth * 0.6f), new(1.4f, 2.6f, 1.4f), Rust);
            // A tie from the canopy's front edge up to the wall.
            mesh.Strut(new(x + 5, 4.7f, 2.8f), new(x + 5, 7.4f, 0), 0.08f, Iron);
            // Starts at 1 because the doors fill the ground storey. A hash below 0.3 puts a window
            // 2.5 m to one side of the door's centre, one from 0.3 to 0.6 puts it on the other,
            // and a higher one leaves the wall blank. The hash depends only on place and sponsor,
            // so it draws from no scatter.
            for (var storey = 1; storey < storeys; storey++)
                if (Noise.Hash((int)x, storey, sponsor) is var luck and < 0.6f)
                    LitWindow(mesh, new(x + (luck < 0.3f ? -2.5f : 2.5f), (storey + 0.45f) * Cladding.Brick.Tile.Y, 0.06f));
        }
    }

    /// <summary>
    /// Each point of the rectangle is the centre of one pane, and the gaps between panes read as
    /// glazing bars. Panes higher in the window are brighter.
    /// </summary>
    static void LitWindow(MeshBuilder mesh, Vector3 centre)
    {
        foreach (var pane in Outline.Rectangle(0.94f, 0.86f))
            mesh.Sign(centre + new Vector3(pane, 0), -Space.Right * 0.41f, Space.Up * 0.37f, Rect.Whole,
                Colour.Hex(0xFFC060, 0.25f) * (0.85f + 0.25f * pane.Y));
    }

    /// <summary>A row of gabled tin sheds, each with a roller door.</summary>
    static void Tin(Site site, Footing at, int bays, Colour paint, int sponsor)
    {
        const float Bay = 14, Depth = 24, Eaves = 9, Rise = 3.6f;
        var mesh = site.Scenery;
        // The walls are one box round the whole row; only roofs, boards and doors are made for
        // each bay.
        Cladding.Tin.Walls(site, at, new(bays * Bay, Eaves, Depth), paint);
        for (var i = 0; i < bays; i++)
        {
            // Centres the row on the footing: three bays lie at -14, 0 and 14. The division must
            // be in floats, since 3 / 2 as integers would shift the row by half a bay.
            var bay = at.Moved((i + 0.5f - bays / 2f) * Bay, 0, 0);
            Roof(site, bay.Moved(0, Eaves, 0), Bay / 2, Depth, Rise, paint);
            Hoardings.Board(site, bay.Moved(0, 6.5f, 0.15f), 9, sponsor + i);
            using (bay.On(mesh))
            {
                mesh.Box(new(0, 3, 0), new(9, 6, 0.3f), Yellow);
                // Even bays have the shutter half up. Its top stays at 5.6 m, because its height
                // shrinks by as much as its foot is raised.
                var raised = i % 2 == 0 ? 2.8f : 0;
                // Made for closed bays too, where the full shutter in front hides it.
                mesh.Box(new(0, 1.4f, 0.05f), new(8, 2.8f, 0.3f), WindowGlow * 0.7f);
                Shutter.Hang(mesh, new(0, raised, 0.3f), new(8, 5.6f - raised), Steel);
            }
        }
    }

    /// <summary>Its roof lets stripes of sun through. The footing is in the middle of its floor.</summary>
    static void GoodsShed(Site site, Footing at)
    {
        // Half puts the posts 2 m outside the line of the track walls, so the lap passes between
        // them.
        const float Bay = 7, Eaves = 10, Rise = 5, Half = WallToCentre + 2;
        const int Bays = 6;
        var mesh = site.Scenery;

        // The lightmap takes the roof for a solid block, so the floor under it is brightened again.
        site.Stain(canvas =>
            canvas.Line([at[0, 0, -Bays * Bay / 2].Plan(), at[0, 0, Bays * Bay / 2].Plan()], 2 * Half, new(1, 1, 1, 0.75f)));
        // Six bays need seven frames, at -21 to 21 m; the loop breaks after the last frame, which
        // has no bay beyond it.
        for (var i = 0; i <= Bays; i++)
        {
            var frame = at.Moved(0, 0, (i - Bays / 2f) * Bay);
            PortalFrame(mesh, frame, Half, Eaves, Rise);
            site.Lamps.Add(new(frame.Position, 15, new(0.5f, 0.45f, 0.33f)));
            if (i == Bays)
                break;
            // The second footing is turned about the middle of the bay, so the same code sheets
            // both sides of the roof.
            foreach (var face in (Footing[])[frame.Moved(0, 0, Bay / 2), frame.Moved(0, 0, Bay / 2, turn: 180)])
            {
                // Half the length of a sheet. Sheets cover 4.76 m of each 7 m bay, and the 2.24 m
                // left open between them lets the sun in.
                const float Sheeted = 0.34f * Bay;
                var (near, far, slope) = (face[Half + 1, Eaves, -Sheeted], face[Half + 1, Eaves, Sheeted],
                    face[0, Eaves + Rise + 0.4f, 0] - face[Half + 1, Eaves, 0]);
                Cladding.Tin.Sheet(site, near, far, slope, Rust * 1.4f);
                // The same sheet with its ends swapped, which faces it the other way, so each side
                // has its own colour. The walls below are paired likewise.
                Cladding.Tin.Sheet(site, far, near, slope, Cream with { A = 0.8f });
                // Cladding starts at 5.5 m and reaches the eaves, so the sides are open beneath
                // it.
                Cladding.Tin.Wall(site, face[Half + 0.5f, 5.5f, -Bay / 2], face[Half + 0.5f, 5.5f, Bay / 2], Eaves - 5.5f, Red);
                Cladding.Tin.Wall(site, face[Half + 0.5f, 5.5f, Bay / 2], face[Half + 0.5f, 5.5f, -Bay / 2], Eaves - 5.5f, Cream);
            }
        }
        foreach (var end in (Footing[])[at.Moved(0, 0, Bays * Bay / 2 + 0.5f), at.Moved(0, 0, -Bays * Bay / 2 - 0.5f, turn: 180)])
        {
            // The placement closes before the boards are hung, as they take the end's footing
            // themselves.
            using (end.On(mesh))
                mesh.Extrude([new(-Half - 1, Eaves - 1), new(Half + 1, Eaves - 1), new(Half + 1, Eaves + 0.3f),
                    new(0, Eaves + Rise + 0.8f), new(-Half - 1, Eaves + 0.3f)], 0.3f, Red);
            Hoardings.Board(site, end.Moved(0, Eaves - 0.5f, 0.25f), 13, Notice.Shed);
            for (var x = -3; x <= 3; x++)
                Hoardings.Board(site, end.Moved(4.4f * x, Eaves - 2, 0.25f), 4.4f, Notice.Hazard);
        }
    }

    static void PortalFrame(MeshBuilder mesh, Footing at, float half, float eaves, float rise)
    {
        const int Panels = 4;
        using var placement = at.On(mesh);
        // Only the half with positive x is described; the mirror supplies the other.
        mesh.Mirror(() =>
        {
            mesh.Box(new(half, eaves / 2, 0), new(0.8f, eaves, 0.7f), Teal);
            mesh.Box(new(half, 1.4f, 0), new(1.1f, 2.8f, 1), Yellow);
            mesh.Beam(new(half, eaves - 0.2f, 0), new(0, eaves + rise - 0.2f, 0), 0.4f, 0.6f, Teal);
            mesh.Beam(new(half, eaves - 0.5f, 0), new(0, eaves - 0.5f, 0), 0.3f, 0.35f, Teal);
            // Struts lean from the tie beam up to the rafter, each meeting it half a panel further
            // out than its foot. With eaves at 10 and a rise of 5, the first meets it at 14.375 m,
            // an eighth of the way out.
            for (var i = 0; i < Panels; i++)
                mesh.Strut(new(half * i / Panels, eaves - 0.5f, 0),
                    new(half * (i + 0.5f) / Panels, eaves + rise * (1 - (i + 0.5f) / Panels), 0), 0.13f, Teal);
            mesh.Box(new(half * 0.4f, eaves - 0.9f, 0), new(2.6f, 0.22f, 0.5f), LampGlow);
        });
    }

    /// <summary>A pitched roof whose front gable has its middle on the footing.</summary>
    static void Roof(Site site, Footing at, float half, float depth, float rise, Colour gable)
    {
        // Each end draws its own gable and one slope running the full depth. Seen from the turned
        // footing, the same slope falls on the opposite side, so two passes close the roof.
        foreach (var end in (Footing[])[at, at.Moved(0, 0, -depth, turn: 180)])
        {
            site.Scenery.Face(Cream * 0.9f, end[half, 0, 0], end[0, rise, 0], end[-half, 0, 0]);
            Cladding.Tin.Sheet(site, end[half, 0, -depth], end[half, 0, 0], end[0, rise, 0] - end[half, 0, 0], Slate);
            foreach (var x in (float[])[-half, half])
                site.Scenery.Beam(end[x, 0, 0.2f], end[0, rise, 0.2f], 0.6f, 0.5f, gable * 0.7f);
        }
    }
}
