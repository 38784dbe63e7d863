/*
 * Raises the stonework from single blocks, each in a slightly different shade. Keep, abbey and dry
 * wall go into the scenery mesh one after another and are weathered together; the glow and the
 * flagpole follow, so the ivy does not tint them. One scatter serves the whole build, so the order
 * of the steps decides how the stones fall. The keep is built round its own origin, which lets the
 * level tile reuse it.
 */
namespace RustbowlRally.Content.Arenas;

/// <summary>The island's stonework: the broken keep on the hill, the abbey on its islet, and the dry wall along the wood.</summary>
static class Ruins
{
    public const float KeepRadius = 5.5f;

    const float Course = 1.15f;

    static readonly Colour Stone = Colour.Hex(0x989484), Ivy = Colour.Hex(0x4C7C38), Torchlight = new(1, 0.66f, 0.3f);

    public static void Model(Site site, Terrain terrain)
    {
        var scatter = new Scatter(13);
        var (mesh, hilltop) = (site.Scenery, terrain.At(Island.Hilltop));
        // Marks where the stonework starts, so that the ivy spares the scenery modelled earlier.
        var first = mesh.VertexCount;
        using (mesh.At(hilltop - Space.Up * 0.6f))
            Keep(mesh, scatter);
        using (Footing.Facing(terrain.At(IslandGround.Islets[0].Place), hilltop).Moved(0, -1, 4).On(mesh))
            Abbey(mesh, scatter);
        DryWall(mesh, terrain, scatter);
        mesh.Weather(first, Ivy, 0.6f, 3.5f);

        // The fire inside, which shows through the windows.
        mesh.Cylinder(hilltop + Space.Up * 3.6f * Course, hilltop + Space.Up * 6 * Course, KeepRadius - 1, Paints.WindowGlow, sides: 14);
        foreach (var place in scatter.Clusters(12, 4, 1, () => Island.Hilltop + scatter.InRing(KeepRadius, KeepRadius + 2)))
            Rocks.Pebble(site.Details, terrain.At(place), scatter.Range(0.2f, 0.5f), Stone, scatter);
        Flags.Pole(mesh, hilltop + Space.Up * 7, 15, scatter);
        site.Post(hilltop, KeepRadius, 16);
        site.Lamps.Add(new(hilltop, 34, Torchlight));
        foreach (var place in Island.Rim.Arc(Island.WoodFrom + 7, Island.WoodTo - 7, -15, 26))
            site.Lamps.Add(new(place.AtHeight(0), 26, Torchlight * 0.8f));
        foreach (var bearing in Island.Rim.Bearings(Island.WoodFrom + 7, Island.WoodTo - 7, 26))
            Floodlight.Post(site, new(terrain.At(Island.Rim.At(bearing, 1.6f)), bearing + 180));
    }

    /// <summary>Built block by block, so that it can fall away raggedly on one side.</summary>
    public static void Keep(MeshBuilder mesh, Scatter scatter)
    {
        const int Blocks = 14, Courses = 15;
        // Puts the outer face at 5.4, just inside the 5.5 of the post that cars hit.
        const float Thickness = 1.1f, Ring = KeepRadius - Thickness / 2 - 0.1f;
        for (var course = 0; course < Courses; course++)
            for (var block = 0; block < Blocks; block++)
            {
                var hasWindows = course is 4 or 5 or 10 or 11;
                // In window courses the blocks go in fours. The first two are narrowed and moved
                // apart, which opens a window between them, and the other two stay whole.
                var isJamb = hasWindows && block % 4 < 2;
                // A share of a full turn. Plain courses alternate by half a block like brickwork,
                // while window courses do not, so that the jambs of courses 4 and 5 line up.
                var turn = (block + (hasWindows ? 0 : course % 2 / 2f)) / Blocks;
                // The number of courses left at this bearing: 16.5 on the tall side, round a turn
                // of 0.7, and 8.5 on the broken side, round 0.2, less a loss that is fixed for
                // each block.
                var standing =
                    float.Lerp(8.5f, Courses + 1.5f, Maths.Smooth(-0.7f, 0.5f, float.CosPi(2 * turn + 0.6f))) - 1.5f * Noise.Hash(block);
                // Leaving out every other block of the last course makes the battlements.
                if (course > standing || course == Courses - 1 && block % 2 == 0)
                    continue;
                var width = MathF.Tau * KeepRadius / Blocks * (isJamb ? 0.62f : 0.97f);
                // The top three courses overhang evenly, and the rest are only a little uneven.
                var jut = course >= Courses - 3 ? 0.4f : scatter.Range(-0.06f, 0.06f);
                var aside = isJamb ? block % 4 - 0.5f : 0;
                using (mesh.At(default, new(0, 360 * turn, 0)))
                    Block(mesh, new(0.9f * aside, (course + 0.5f) * Course, Ring + jut), new(width, Course, Thickness), scatter);
            }
    }

    /// <summary>One wall of a nave with its pointed windows, and the stump of a tower.</summary>
    static void Abbey(MeshBuilder mesh, Scatter scatter)
    {
        const float Bay = 5.4f, Spring = 7, Tower = 5.6f;
        Vector2[] arch = [new(0.85f, 0), new(1.3f, 1.8f), new(Bay / 2, 3.2f), new(Bay - 1.3f, 1.8f), new(Bay - 0.85f, 0)];
        for (var bay = -2; bay <= 1; bay++)
        {
            // Starts at course -3, below the ground, and gets thinner as it climbs: 3.2 deep at
            // the foot and 1.4 at course 6, the last to start below the arches.
            for (var course = -3; course * Course < Spring; course++)
                Block(mesh, new(bay * Bay, (course + 0.5f) * Course, 0), new(1.7f, Course, 2.6f - 0.2f * course), scatter);
            var top = scatter.Range(4, 7);
            Vector2[] brokenTop = [new(Bay, top + 0.8f), new(Bay / 2, top + 0.8f), new(Bay / 2, top), new(0, top - 0.6f)];
            // One outline for each bay: the arch is a notch in its lower edge, and the broken top
            // leads back from right to left.
            using (mesh.At(new(bay * Bay, Spring, 0)))
                mesh.Extrude([default, .. arch, new(Bay, 0), .. brokenTop], 1.3f, scatter.Vary(Stone));
        }
        for (var course = -5; course < 17; course++)
        {
            // Above course 12 each course loses another 1.1 of width, and the centre moves by half
            // of that, so the left face stays upright while the right one crumbles.
            var fallen = 1.1f * Math.Max(0, course - 12);
            Block(mesh, new(2 * Bay + 2 - fallen / 2, (course + 0.5f) * Course, 0), new(Tower - fallen, Course, Tower), scatter);
        }
        foreach (var y in (float[])[5, 11])
            mesh.Box(new(2 * Bay + 2, y, Tower / 2), new(1, 2.6f, 0.2f), Paints.Soot);
    }

    static void DryWall(MeshBuilder mesh, Terrain terrain, Scatter scatter)
    {
        const float Length = 1.7f, Height = 0.62f;
        Vector2[] Spur(float bearing) =>
            [.. Evenly.Spaced(0.5f, Island.BuoyMetres, Length).Select(beyond => Island.Rim.At(bearing, beyond))];
        // Runs from the lake in to the rim, along the wood and out again, beside the barrier's
        // edges. The arc's end points are dropped because the spurs already hold them, and a
        // repeated point would give a stretch of no length.
        Vector2[] line = [.. Spur(Island.WoodFrom).Reverse(),
            .. Island.Rim.Arc(Island.WoodFrom, Island.WoodTo, 0.5f, Length)[1..^1], .. Spur(Island.WoodTo)];
        // Each stretch has three courses, narrower towards the top. The middle one is moved on by
        // half a stone, so that the joints do not line up.
        for (var i = 1; i < line.Length; i++)
            using (mesh.Along(Shore.Afloat(terrain.At(line[i - 1])), Shore.Afloat(terrain.At(line[i]))))
                for (var course = 0; course < 3; course++)
                    using (mesh.At(new(0, (course + 0.35f) * Height, course % 2 * Length / 2),
                        new(scatter.Range(-3, 3), scatter.Range(-4, 4), 0)))
                        Block(mesh, default,
                            new(1.1f - 0.15f * course, Height, Length * (course == 2 ? scatter.Range(0.7f, 1) : 1)), scatter);
    }

    static void Block(MeshBuilder mesh, Vector3 centre, Vector3 size, Scatter scatter) =>
        mesh.Box(centre, size, scatter.Vary(Stone, 0.16f));
}
