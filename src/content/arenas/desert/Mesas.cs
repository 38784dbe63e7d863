/*
 * Builds the desert's rock into the site's meshes. Model goes through the cliffs, outcrops,
 * distant buttes, arch and hills; near rock goes to Scenery and the horizon to Backdrop. Cliff
 * turns bearings on the rim into upright lines for Strata.Face, Outcrop groups three Strata buttes
 * with boulders, and Arch lofts its own rings, so it can also be used without a terrain.
 */
namespace RustbowlRally.Content.Arenas;

/// <summary>The desert's rock: the cliffs that wall the basin, the towers in it, the arch, and the buttes on the horizon.</summary>
static class Mesas
{
    /// <summary>The bearings between which the rim is a cliff.</summary>
    public static readonly (float From, float To)[] Cliffs = [(138, 170), (212, 396)];

    static readonly Colour Boulder = Colour.Hex(0xC07448);

    /// <summary>
    /// Width and Length are handed to Strata.Butte as radii, so a butte is about twice as broad as
    /// its figures.
    /// </summary>
    static readonly (float Bearing, float Beyond, float Width, float Length, float Height)[] Buttes =
    [
        (  8,  60, 26, 18, 46),
        ( 48, 150, 34, 22, 52),
        ( 62, 330, 70, 40, 70),
        ( 76, 170, 10, 12, 44),
        (121, 320, 30, 38, 50),
        (128, 130, 15, 13, 48),
        (133, 150,  7,  7, 38),
        (156,  50, 22, 17, 40),
        (178, 290, 62, 36, 76),
        (194, 200, 13, 13, 66),
        (198, 215,  7,  8, 52),
        (208, 330, 56, 40, 84),
        (232,  70, 22, 28, 56),
        (262,  55, 11, 14, 52),
        (292,  90, 30, 40, 62),
        (332,  70, 12, 11, 50),
    ];

    public static void Model(Site site, Terrain terrain)
    {
        // Cliffs and outcrops draw from this one sequence in turn, so a change to the first cliff
        // also alters the boulders after it.
        var scatter = new Scatter(7);
        foreach (var (from, to) in Cliffs)
            Cliff(site, terrain, from, to, scatter);
        foreach (var (place, radius) in Desert.Outcrops)
            Outcrop(site, terrain.At(place), radius, scatter);
        foreach (var (bearing, beyond, width, length, height) in Buttes)
            Strata.Butte(site.Backdrop, terrain.At(Desert.Rim.At(bearing, beyond)), new(width, length), height, scree: 0.35f * height);
        Arch(site.Scenery, terrain.At(Desert.Rim.At(88, 40)), terrain.At(Desert.Rim.At(111, 42)));
        Hills.Ring(site.Backdrop, Desert.Rim.Centre.AtHeight(0), radius: 960, height: 75,
            Colour.Hex(0xB88C70), Colour.Hex(0x94687C), seed: 5);
    }

    static void Cliff(Site site, Terrain terrain, float from, float to, Scatter scatter)
    {
        const float Depth = 30, EndDegrees = 9;
        Strata.Line Line(float bearing)
        {
            // At its ends the cliff turns away from the basin and steps down.
            var inside = Maths.Fraction(0, EndDegrees, MathF.Min(bearing - from, to - bearing) + EndDegrees / 2);
            // For the cliff from 138 to 170, inside is 0 at 133.5, 0.5 at 138 and 1 from 142.5.
            // The foot then lies 22.2, 1.2 and -1.8 metres beyond the rim, so the end curls
            // outwards.
            var foot = terrain.At(Desert.Rim.At(bearing, -1.8f + 24 * MathF.Pow(1 - inside, 3)));
            // Rounding makes the summit change in whole terraces of 5.5 metres instead of a slow
            // slope.
            var steps = MathF.Round(3.4f * Noise.Fractal(new(bearing / 15, 0), 2, seed: 4));
            // At the very end the top is 1 metre below the foot, so the cliff sinks into the
            // ground without an open edge. With a foot at 0 and 2 steps, the full top is 6 + 11 =
            // 17.
            var top = float.Lerp(foot.Y - 1, 0.8f * foot.Y + 6 + 5.5f * steps, Maths.Smooth(0, 0.45f, inside));
            return new(foot, Bearing.Direction(bearing), top, Depth);
        }

        var lines = Array.ConvertAll(Desert.Rim.Bearings(from - EndDegrees / 2, to + EndDegrees / 2, 2.8f), Line);
        // Taken before Face adds its vertices, so that the tint below darkens this cliff and not
        // the scenery already in the mesh.
        var first = site.Scenery.VertexCount;
        Strata.Face(site.Scenery, lines, lean: 0.12f, ledges: 1.5f, closed: false);
        site.Scenery.Tint(first, (at, _, colour) => colour * float.Lerp(0.72f, 1, Maths.Fraction(0, 9, at.Y - terrain.At(at.Plan()).Y)));
        foreach (var line in lines)
        {
            // A wreck is tried where no boulder fell, so it comes up at about 0.4 * 0.2 = 8% of
            // lines. The cactus on the summit is drawn separately.
            if (scatter.Odds(0.6f))
                Rocks.Boulder(site.Scenery, line.Foot + (line.Back * 2).AtHeight(0), scatter.Range(0.9f, 2), Boulder, scatter);
            else if (scatter.Odds(0.2f))
                Wreck.Place(site.Scenery, line.Foot + (line.Back * 1.9f).AtHeight(0.3f),
                    Space.Facing(line.Back.AtHeight(0)).ToEuler() + new Vector3(0, 90, -28), scatter);
            if (scatter.Odds(0.16f))
                DesertPlants.Saguaro(site.Decoration, (line.Foot.Plan() + line.Back * 9).AtHeight(line.Top), scatter);
        }
    }

    static void Outcrop(Site site, Vector3 foot, float radius, Scatter scatter)
    {
        site.Post(foot, radius, 2 * radius);
        var spires = Outline.Circle(0.33f * radius, 3);
        // The spires shrink in turn: for a radius of 10 they are 21, 15 and 9 high.
        for (var i = 0; i < spires.Length; i++)
            Strata.Butte(site.Scenery, foot + spires[i].AtHeight(0), new(radius * (0.56f - 0.04f * i)), radius * (2.1f - 0.6f * i));
        // This stands on the lowest spire, whose top is at 0.9 of the radius; 0.88 sinks the
        // cactus slightly into it.
        DesertPlants.Saguaro(site.Scenery, foot + (1.3f * spires[2]).AtHeight(0.88f * radius), scatter);
        // Boulders ask for the ground under their own spoke, since the floor may slope across the
        // outcrop.
        foreach (var spoke in Outline.Circle(0.8f * radius, 13))
            Rocks.Boulder(site.Scenery, DesertGround.On(foot.Plan() + spoke), radius * scatter.Range(0.22f, 0.32f), Boulder, scatter);
    }

    /// <summary>A natural bridge, through which the sun comes up.</summary>
    public static void Arch(MeshBuilder mesh, Vector3 left, Vector3 right)
    {
        const int Rings = 22, Sides = 8;
        const float Height = 27;
        var (middle, half) = ((left + right) / 2, (right - left) / 2);
        var across = Vector3.Cross(half, Space.Up).Unit();
        Vector3[] Ring(int i)
        {
            // The 23 rings turn from 190 degrees, by the left leg, over 90 at the crown to -10 by
            // the right. The extra 10 degrees carry both legs below their feet.
            var turn = Outline.Spoke(190 - 200f * i / Rings);
            var outwards = half.Unit() * turn.X + Space.Up * turn.Y;
            var centre = middle + half * turn.X + Space.Up * Height * Outline.Squared(turn, 0.8f).Y;
            // The legs differ: about 4.4 thick in radius on the left and 6.8 on the right,
            // narrowing to 2.6 at the crown.
            var girth = float.Lerp(5.6f + 1.2f * turn.X, 2.6f, Maths.Smooth(0, 1, turn.Y));
            return [.. Outline.Circle(girth, Sides).Select((spoke, side) =>
                centre + (outwards * spoke.X + across * spoke.Y * 1.2f) * (0.82f + 0.36f * Noise.Hash(i, side)))];
        }

        Vector3[][] rings = [.. Enumerable.Range(0, Rings + 1).Select(Ring)];
        // The rings are kept so that a vertex's height can pick its layer, which matches the arch
        // to the strata elsewhere. Heights below 0 take the colour of height 0.
        mesh.Loft(rings, (ring, side) => Colour.Lerp(Boulder, Strata.ColourAt(MathF.Max(0, rings[ring][side].Y)), 0.45f));
    }
}
