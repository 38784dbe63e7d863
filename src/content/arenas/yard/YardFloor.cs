/*
 * Lays the yard's ground and everything that follows the lap on it. Pave draws flat terrain,
 * stains slab tones into it, adds raised joint lines and then paints the track; Model goes on to
 * the walls, signs, lamps and weeds. Slabs and Joints share the same grid constants, which keeps
 * the tones inside their joints. Distances are metres round the lap, and a side of -1 or 1 mirrors
 * an offset across its centre line.
 */
using SkiaSharp;
using static RustbowlRally.Content.Arenas.FreightYard;
using static RustbowlRally.Content.Arenas.Paints;

namespace RustbowlRally.Content.Arenas;

/// <summary>The yard's concrete slabs, the lap that is painted on them, and the walls round it.</summary>
static class YardFloor
{
    /// <summary>
    /// Edge is measured from the centre line to the outside of the white line, and Siding and
    /// Hatching derive their reach from it.
    /// </summary>
    const float Slab = 6.5f, Edge = 10.6f;

    /// <summary>How many slabs lie each way from the origin.</summary>
    const int SlabsOut = 16;

    public static readonly Colour Concrete = Colour.Hex(0x958E84);

    static readonly Colour Damp = new(0.3f, 0.31f, 0.36f, 0.5f), RustStain = new(0.55f, 0.36f, 0.24f, 0.45f);

    /// <summary>Metres round the lap at which an old siding crosses it, and how much askew.</summary>
    static readonly (float Metres, float Skew)[] Sidings = [(146, 0.5f), (258, -0.3f), (440, 0.2f)];

    /// <summary>
    /// A stretch may start below zero: -36 to 12 is 48 m long and spans the point where the lap
    /// begins.
    /// </summary>
    static readonly (float From, float To, int Side)[] Boards =
        [(-36, 12, -1), (-36, 12, 1), (84, 142, -1), (96, 142, 1), (244, 286, -1), (238, 284, 1), (350, 386, -1), (350, 386, 1)];

    public static void Model(Site site)
    {
        Pave(site);
        var trackside = new Trackside(site, Lap, WallToCentre);
        trackside.Wall(-1, (block, _) => block % 2 == 0 ? Yellow : Iron);
        // Dividing by two first colours blocks in pairs: 0 and 1 are cream, 2 and 3 red. The other
        // wall alternates singly.
        trackside.Wall(1, (block, _) => block / 2 % 2 == 0 ? Cream : Red);
        foreach (var (from, to, side) in Boards)
            trackside.Boards(from, to, side);
        foreach (var bend in Lap.Bends)
            trackside.Arrows(bend, up: 1.5f);
        trackside.StartGantry(Notice.Yard, Yellow);
        trackside.Gantry(284, Teal);
        trackside.Bunting(166);
        trackside.Bunting(412);
        trackside.Banners(24, 66, 1);
        trackside.Banners(298, 334, 1);
        trackside.CatchFence(78, 226, -1);
        trackside.LampPosts(22, 332, every: 22);
        trackside.LampPosts(398, 476, every: 20);
        Weeds(site.Details);
    }

    static void Pave(Site site)
    {
        // Spans x from -130 to 140 and z from -150 to 120, beyond the 104 m that slabs and joints
        // reach.
        new Terrain(new(-130, -150, 270, 270), step: 15, _ => 0).Draw(site.Surface(GroundTextures.Concrete), _ => Concrete);
        site.Stain(Slabs);
        Joints(site.Surface(GroundTextures.Concrete));

        var painter = new RoadPainter(site, Lap, GroundTextures.Concrete);
        foreach (var side in (int[])[-1, 1])
        {
            // The coloured strip runs 0.3 m past the wall's line, so no bare gap shows at its
            // foot.
            painter.Band(0, Lap.Length, side * Edge, side * (WallToCentre + 0.3f), side < 0 ? Colour.Hex(0x3C78A0) : Colour.Hex(0x4A8C68));
            painter.Band(0, Lap.Length, side * (Edge - 0.4f), side * Edge, RoadPainter.White);
            painter.Dashes(8, Lap.Length - 26, side * 3.6f, 0.3f, Yellow);
        }
        foreach (var bend in Lap.Bends)
        {
            painter.Kerb(bend.From, bend.To, Edge, Edge + 1.4f, Yellow, RoadPainter.Black);
            // One arrow for each lane, as the dashes at 3.6 m either side split the road into
            // three.
            foreach (var right in (float[])[-7, 0, 7])
                painter.Arrow(bend.From - 3, right, RoadPainter.White);
        }
        foreach (var metres in (float[])[88, 93, 98, 336, 341, 346])
            painter.Chevron(metres, 3, Orange);
        foreach (var (metres, skew) in Sidings)
            Siding(painter, metres, skew);
        foreach (var metres in (float[])[122, 222, 468])
            foreach (var side in (int[])[-1, 1])
                Hatching(painter, metres, side);
        painter.Patches(count: 14, Edge, Colour.Hex(0x6A686A));
        painter.Start(Scene.Scene3Index, Edge - 0.4f);
        painter.Wear(Edge);
    }

    /// <summary>A pair of rails let into the concrete, between warning lines.</summary>
    static void Siding(RoadPainter painter, float metres, float skew)
    {
        const float Reach = Edge - 0.4f;
        // Draws a strip across the road, sheared along the lap by skew times the distance from the
        // centre. With a skew of 0.5, its ends at 10.2 m lie 5.1 m behind and ahead of the middle.
        void Across(float from, float to, Colour colour) => painter.Shape(metres, 0, colour,
            new(-Reach, from - skew * Reach), new(-Reach, to - skew * Reach), new(Reach, to + skew * Reach),
            new(Reach, from + skew * Reach));
        foreach (var side in (int[])[-1, 1])
        {
            Across(side * 0.9f - 0.2f, side * 0.9f, RoadPainter.Black);
            Across(side * 0.9f, side * 0.9f + 0.16f, Rust * 1.2f);
            Across(side * 2.4f - 0.2f, side * 2.4f + 0.2f, Yellow);
        }
    }

    /// <summary>A keep-clear box in the outer lane.</summary>
    static void Hatching(RoadPainter painter, float metres, int side)
    {
        const float Half = 2.6f;
        // Six slanted bars, 2 m apart. The box is centred 7.2 m out and spans 4.6 to 9.8 m, which
        // keeps it between the lane dashes and the white line.
        for (var bar = 0; bar < 12; bar += 2)
            painter.Shape(metres + bar, side * (Edge - Half - 0.8f), Yellow, new(-Half, 0),
                new(-Half, 0.7f), new(Half, 3.7f), new(Half, 3));
    }

    static void Joints(MeshBuilder mesh)
    {
        // The small lift keeps the lines from flickering against the ground in the same plane.
        const float HalfWidth = 0.045f, Lift = 0.004f, Reach = SlabsOut * Slab;
        // The second pair negates Forward so that both sets of lines face the same way; with a
        // plain Forward one set would be turned over.
        foreach (var (along, across) in ((Vector3, Vector3)[])[(Space.Forward, Space.Right), (Space.Right, -Space.Forward)])
            for (var line = -SlabsOut; line <= SlabsOut; line++)
                mesh.Sign(across * line * Slab + Space.Up * Lift, across * HalfWidth, along * Reach, Rect.Whole, Concrete * 0.74f);
    }

    static void Slabs(SKCanvas canvas)
    {
        var scatter = new Scatter(21);
        // Stops before SlabsOut, since 32 slabs lie between the 33 joint lines.
        for (var x = -SlabsOut; x < SlabsOut; x++)
            for (var z = -SlabsOut; z < SlabsOut; z++)
            {
                // About one slab in seventeen is clearly darker; the rest vary slightly, with a
                // small shift in blue.
                var tone = scatter.Odds(0.06f) ? 0.39f : scatter.Range(0.46f, 0.53f);
                canvas.Fill(new Rect(x * Slab, z * Slab, Slab, Slab), new(tone, tone, tone * scatter.Range(0.97f, 1.04f)));
            }
        // Stains follow the lap, within 24 m of its centre line, and two picks in three are damp
        // rather than rust.
        for (var i = 0; i < 90; i++)
            canvas.Blot(Lap.At(scatter.Range(0, Lap.Length), scatter.Range(-24, 24)).Plan(), scatter.Range(1, 4),
                scatter.Pick(Damp, Damp, RustStain));
    }

    static void Weeds(MeshBuilder details)
    {
        var scatter = new Scatter(22);
        // Passed as a function so that each call draws a fresh place, at a random distance and on
        // either side, 0.2 m to the track's side of the wall line.
        Vector2 AtAWall() => Lap.At(scatter.Range(0, Lap.Length), scatter.Pick(-1, 1) * (WallToCentre - 0.2f)).Plan();
        foreach (var place in scatter.Clusters(130, 4, 0.4f, AtAWall))
            Trees.Tuft(details, place.AtHeight(0), scatter.Range(0.3f, 0.65f), Green * 0.6f, Colour.Hex(0xC0C060), scatter);
    }
}
