/*
 * Builds the walls, boards, fences, arches and flags of a race track, each placed through Circuit
 * by metres round the lap and an offset beyond halfWidth. Most methods stand alone, but Guard adds
 * Arrows, and both gantries are built on Arch. Boards, Gantry, StartGantry, Bunting and Banners
 * draw on one scatter, so the order in which an arena calls them affects which sponsors, colours
 * and angles come out.
 */
using static RustbowlRally.Content.Arenas.Paints;

namespace RustbowlRally.Content.Arenas;

/// <summary>What lines a race track and spans it. A side is 1 for the driver's right and -1 for the left.</summary>
sealed class Trackside(Site site, Circuit circuit, float halfWidth)
{
    public const float WallHeight = 1.15f;

    const float BlockMetres = 4, BoardHeight = 1.45f, TyreDrawDistance = 95, ArchHeight = 8.6f, StartGantryMetres = 4;

    /// <summary>
    /// Shared by the methods for the life of the object; one more draw shifts the results of later
    /// calls.
    /// </summary>
    readonly Scatter scatter = new(6);

    /// <summary>The middle of the start gantry's beam, facing the grid.</summary>
    public static Footing StartBeam(Circuit circuit) => circuit.On(StartGantryMetres).Moved(0, ArchHeight, 0, turn: 180);

    /// <summary>Concrete blocks round the whole lap, painted by their number and their metres round it.</summary>
    public void Wall(int side, Func<int, float, Colour> paint)
    {
        var (mesh, stations) = (site.Scenery, Evenly.Spaced(0, circuit.Length, BlockMetres));
        // Written for the right side; OnSide mirrors and reverses it for the left, so that it
        // still runs from left to right. The last point goes 1.5 m below the road, which leaves no
        // gap under the back of the wall.
        var section = Circuit.OnSide(side,
            new(halfWidth + 0.16f, 0), new(halfWidth + 0.36f, 0.32f), new(halfWidth + 0.42f, WallHeight),
            new(halfWidth + 0.7f, WallHeight), new(halfWidth + 0.8f, -1.5f));
        // The sloping foot is the first of the four faces on the right. Reversing the five points
        // makes it the last on the left, face 3.
        var foot = side > 0 ? 0 : section.Length - 2;
        circuit.Sweep(mesh, stations, section, (metres, face) =>
        {
            var block = Array.IndexOf(stations, metres);
            var colour = paint(block, metres) * (0.9f + 0.1f * Noise.Hash(block, side));
            return face == foot ? Colour.Lerp(colour, Iron, 0.45f) : colour;
        });
    }

    /// <summary>Sponsors' boards hung on the wall, each sponsor's a few times over.</summary>
    public void Boards(float from, float to, int side)
    {
        // The step is the width that suits a board of this height. Frontage orders the points as
        // seen from the track, so each pair gives a board its left end and then its right.
        var line = circuit.Frontage(from, to, BoardHeight * Hoardings.Aspect, side * (halfWidth + 0.08f), up: 0.1f);
        var first = scatter.Index(100);
        // Whole-number division gives three boards in a row to one sponsor: i from 1 to 3 gives
        // first, and 4 to 6 gives first + 1.
        for (var i = 1; i < line.Length; i++)
            Hoardings.Board(site, line[i - 1], line[i], BoardHeight, first + (i - 1) / 3);
    }

    /// <summary>Tyres along the outside of a bend, under arrows that point round it.</summary>
    public void Guard(Circuit.Bend bend, params Colour[] paints)
    {
        var outside = -bend.Side;
        // The distance is kept by material, so it holds for whatever the site draws with this one,
        // and setting it again at the next bend changes nothing.
        site.DrawDistances[TyreWall.Material] = TyreDrawDistance;
        TyreWall.Along(site, circuit.Line(bend.From + 6, bend.To + 8, 3, outside * (halfWidth + 0.45f)), tyresHigh: 4, paints);
        Arrows(bend, up: 1.9f);
    }

    public void Arrows(Circuit.Bend bend, float up)
    {
        const float Width = 5.6f;
        // A bend 40 m long gets boards at 6, 17, 28 and 39 m; one of 6 m or less gets none.
        for (var metres = bend.From + 6; metres < bend.To; metres += 11)
        {
            // Beside faces the board squarely across the track, and the turn, signed by the bend,
            // swings it 16 degrees towards oncoming drivers on either side.
            var at = circuit.Beside(metres, -bend.Side * (halfWidth + 1.6f)).Moved(0, up, 0, turn: 16 * bend.Side);
            Hoardings.Board(site, at, Width, bend.Side > 0 ? Notice.TurnRight : Notice.TurnLeft);
            // The posts run from 1 m under the road's level to 1 m above the board's middle.
            foreach (var x in (float[])[-2, 2])
                site.Fittings.Strut(at[x, -up - 1, -0.15f], at[x, 1, -0.15f], 0.1f, Iron);
        }
    }

    /// <summary>
    /// The fence stands on top of the wall, whose flat top spans 0.42 to 0.7 beyond halfWidth.
    /// </summary>
    public void CatchFence(float from, float to, int side) =>
        Fence.Along(site, circuit.Frontage(from, to, 4.5f, side * (halfWidth + 0.55f), WallHeight), height: 3.2f, lean: 0.7f);

    /// <summary>A lattice arch with sponsors' boards on both faces.</summary>
    public void Gantry(float metres, Colour steel)
    {
        const float Width = 8;
        var (at, sponsor) = (Arch(metres, steel), scatter.Index(100));
        // The outer two boards share a sponsor and the middle one differs. Moving them 1 m out
        // clears the beam, which is 0.8 m from centre to face.
        foreach (var face in (Footing[])[at, at.Turned(180)])
            for (var i = -1; i <= 1; i++)
                Hoardings.Board(site, face.Moved(i * Width, -1, 1), Width, sponsor + Math.Abs(i));
    }

    /// <summary>The arch over the finish line, with the track's name and a row of lamps.</summary>
    public void StartGantry(Notice name, Colour steel)
    {
        Arch(StartGantryMetres, steel);
        // Arch's own result faces down the track, so StartBeam is used instead: the same point,
        // turned to the grid.
        var (at, mesh) = (StartBeam(circuit), site.Scenery);
        Hoardings.Board(site, at.Moved(0, 1.1f, 1), 13, name);
        Hoardings.Board(site, at.Moved(0, -1, 1), 8, Notice.Finish);
        foreach (var side in (int[])[-1, 1])
        {
            Hoardings.Board(site, at.Moved(8 * side, -1, 1), 8, Notice.Chequers);
            Flags.Pole(mesh, at[9 * side, 0.8f, 0], 4, scatter);
            Flags.Pole(mesh, at[(halfWidth + 2) * side, 0.8f, 0], 5, scatter);
        }
        // RaceArena.Furnish gives the live StartLamps this same StartBeam, so the lights fall on
        // these housings only while both use it.
        StartLamps.Model(mesh, at);
        site.Lamps.Add(new(circuit.At(-5, 0, 8), 24, new(0.6f, 0.56f, 0.48f)));
    }

    /// <summary>Two lines of pennants that cross over the track.</summary>
    public void Bunting(float metres)
    {
        const float Height = 9, Apart = 14;
        // Takes the road's level at its own metres, so the lines follow a slope.
        Vector3 Top(float along, int side) => circuit.At(metres + along, side * (halfWidth + 1.3f), Height);
        foreach (var side in (int[])[-1, 1])
        {
            // Each line starts on one side and ends 14 m on at the other, so the two cross in an X
            // between four poles.
            Flags.Bunting(site.Fittings, Top(0, side), Top(Apart, -side));
            foreach (var along in (float[])[0, Apart])
                Flags.Pole(site.Fittings, Top(along, side) - Space.Up * (Height + 1), Height + 3.5f, scatter);
        }
    }

    /// <summary>A row of tall cloth banners.</summary>
    public void Banners(float from, float to, int side)
    {
        Vector2[] cloth = [new(0, 2), new(0, 6.6f), new(0.8f, 6.4f), new(1.25f, 5.5f), new(1.2f, 2.5f)];
        // One colour serves the whole row; each third banner swaps it with cream, between cloth
        // and label.
        var (mesh, colour) = (site.Fittings, scatter.Index(7));
        foreach (var (i, metres) in Evenly.Spaced(from, to, 6).Index())
            using (circuit.On(metres, side * (halfWidth + 2.6f)).Turned(scatter.Range(-20, 20)).On(mesh))
            {
                mesh.Strut(new(0, -1, 0), new(0, 6.7f, 0), 0.06f, Cream);
                mesh.Extrude(cloth, 0.02f, (i % 3 == 2 ? Cream : Bright(colour)) with { A = 0.7f });
                mesh.Box(new(0.62f, 3.3f, 0), new(1.2f, 0.45f, 0.06f), i % 3 == 2 ? Bright(colour) : Cream);
            }
    }

    /// <summary>A street lamp every so often, on alternate sides.</summary>
    public void LampPosts(float from, float to, float every)
    {
        // Even posts get -1 and odd ones 1, so the first stands on the left.
        foreach (var (i, metres) in Evenly.Spaced(from, to, every).Index())
            Floodlight.Post(site, circuit.Beside(metres, (i % 2 * 2 - 1) * (halfWidth + 1)));
    }

    /// <returns>The middle of its beam.</returns>
    Footing Arch(float metres, Colour steel)
    {
        const float Girth = 1.6f;
        var (at, reach) = (circuit.On(metres), halfWidth + 2);
        // This beam is given in site coordinates, so it must stay outside the placement below,
        // within which the legs are local to the arch. Its ends pass the legs' centres by half a
        // girth to fill the corners.
        Truss.Between(site.Scenery, at[-reach - Girth / 2, ArchHeight, 0], at[reach + Girth / 2, ArchHeight, 0], Girth, steel);
        using (at.On(site.Scenery))
            site.Scenery.Mirror(() =>
            {
                // The leg starts inside its concrete block and stops at the underside of the beam,
                // 7.8 m up.
                Truss.Between(site.Scenery, new(reach, 1.5f, 0), new(reach, ArchHeight - Girth / 2, 0), Girth, steel);
                site.Scenery.Box(new(reach, 0, 0), new(2.2f, 3.4f, 2.2f), Concrete, bevel: 0.15f);
            });
        return at.Moved(0, ArchHeight, 0);
    }
}
