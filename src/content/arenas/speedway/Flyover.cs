/*
 * Builds the bridge: walls beside the ramps, a deck with askew ends, abutments, and arches above.
 * SpanEnd is the one place that works out where the deck stops on each side, and Soffit turns that
 * into corners, so the walls, underside, fascias and abutments meet. Shade works apart from Model:
 * the ground and road code call it for each vertex to darken what lies beneath the deck. Bows
 * takes any footing, so the arches can also be set up away from the lap.
 */
using static RustbowlRally.Content.Arenas.Paints;
using static RustbowlRally.Content.Arenas.Speedway;

namespace RustbowlRally.Content.Arenas;

/// <summary>The bowstring bridge on which the lap crosses itself, and the walls that hold up its ramps.</summary>
static class Flyover
{
    /// <summary>Metres round the lap at which the ramps begin and end.</summary>
    public const float From = 496, To = 650;

    /// <summary>Where the centre lines cross, on the upper road.</summary>
    const float Crossing = 601;

    /// <summary>The roads cross askew: along the deck, the lower road moves this far for each metre to the right.</summary>
    const float Skew = -0.55f;

    const float HalfSpan = 19.5f, Girder = 1.9f, WallDepth = 11, BowLength = 62, BowRise = 15;
    /// <summary>
    /// Comes to 12.9, the outer face of the bridge and its walls as measured from the centre line.
    /// </summary>
    const float Outside = WallToCentre + 0.9f;

    static readonly Colour Gloom = new(0.55f, 0.58f, 0.68f);

    public static void Model(Site site)
    {
        var (mesh, deck) = (site.Scenery, Lap.On(Crossing));
        foreach (var side in (int[])[-1, 1])
        {
            RetainingWall(site, From, SpanEnd(-1, side), side);
            RetainingWall(site, SpanEnd(1, side), To, side);
            Fascia(site, side);
            // The loop's -1 and 1 serve twice: as the side for the walls and fascia, and here as
            // the end of the span.
            Abutment(site, end: side);
        }
        mesh.Face(Concrete * 0.6f, Soffit(-1, -1), Soffit(-1, 1), Soffit(1, 1), Soffit(1, -1));
        for (var along = -15; along <= 15; along += 6)
        {
            // Shifting each point along the lap by Skew * right keeps the cross beams parallel to
            // the deck's askew ends. At 12 to the right the shift is -6.6 metres.
            Vector3 Under(float right, float drop) => Lap.At(Crossing + along + Skew * right, right, -Girder - drop);
            mesh.Beam(Under(-WallToCentre, 0.5f), Under(WallToCentre, 0.5f), 0.6f, 1.1f, Red);
            mesh.Beam(Under(-3, 1.1f), Under(3, 1.1f), 0.25f, 0.12f, LampGlow);
        }
        Bows(mesh, deck);
        site.Lamps.Add(new(deck[0, 10, 0], 34, new(0.9f, 0.75f, 0.5f)));
    }

    /// <summary>The lightmap knows only the deck, so the ground under it has its shade in its colour.</summary>
    public static Colour Shade(Vector3 at, Colour colour)
    {
        // Turns the offset into the deck's own frame, so that X runs across the bridge and Z along
        // it. The conjugate undoes the heading's rotation.
        var offset = Quaternion.Conjugate(Space.Euler(0, Lap.Heading(Crossing), 0)).Rotate(at - Lap.At(Crossing));
        // The limit of 4 separates the cutting from the rest. The deck is at -40.75, so a road at
        // -49.5 is 8.75 below and is shaded, while level ground at -43.1 is only 2.35 below and
        // keeps its colour.
        var isBelow = offset.Y < -4 && MathF.Abs(offset.Z) < 30;
        // The gloom is full up to 10.9 from the centre line and fades out by 14.9, which gives the
        // shadow a soft edge.
        return isBelow ? Colour.Lerp(colour, colour * Gloom, Maths.Smooth(Outside + 2, Outside - 2, MathF.Abs(offset.X))) : colour;
    }

    /// <summary>
    /// The near end (-1) on the right is 601 - 19.5 - 0.55 * 12.9, or about 574.4; on the left it
    /// is about 588.6. Each side is 39 long, but the two are set off from each other by some 14
    /// metres.
    /// </summary>
    static float SpanEnd(int end, int side) => Crossing + end * HalfSpan + Skew * side * Outside;

    static Vector3 Soffit(int end, int side) => Lap.At(SpanEnd(end, side), side * Outside, -Girder);

    /// <summary>Panels between pilasters, with a painted band.</summary>
    static void RetainingWall(Site site, float from, float to, int side)
    {
        var (mesh, stations) = (site.Scenery, Evenly.Spaced(from, to, 5));
        // The three faces are a narrow coping, a band 1.2 high and the wall below it. Face 1, the
        // middle one, is painted red.
        var section = Circuit.OnSide(side, new(Outside - 0.2f, 0), new(Outside, -0.1f), new(Outside, -1.3f), new(Outside, -WallDepth));
        Lap.Sweep(mesh, stations, section, (metres, face) => face == 1 ? Red : Concrete * (0.88f + 0.16f * Noise.Hash((int)metres)));
        // These are the stations of the sweep, so the pilasters cover the joints where the panels
        // change shade.
        foreach (var metres in stations)
            using (Lap.On(metres, side * (Outside + 0.1f)).On(mesh))
                mesh.Box(new(0, -WallDepth / 2, 0), new(0.6f, WallDepth, 0.8f), Concrete * 0.85f);
    }

    /// <summary>The wall at one end of the span, which the lower road runs along.</summary>
    static void Abutment(Site site, int end)
    {
        // Left and right are as seen from inside the span, so they swap with the end. The cross
        // product below relies on this order to point into the opening at both ends; with fixed
        // sides one abutment would have its boards inside the wall.
        var (left, right) = (Soffit(end, -end), Soffit(end, end));
        site.Scenery.Beam(left - Space.Up * 4, right - Space.Up * 4, 0.6f, 11, Concrete * 0.9f);
        var front = Vector3.Cross(Space.Up, right - left).Unit() * 0.4f - Space.Up * 5;
        // The two boards cover 0.04 to 0.48 and 0.52 to 0.96 of the wall, leaving even margins and
        // a gap between them.
        for (var i = 0; i < 2; i++)
            Hoardings.Board(site, Vector3.Lerp(left, right, 0.04f + 0.48f * i) + front,
                Vector3.Lerp(left, right, 0.48f + 0.48f * i) + front, 3.2f, 4 + end + 3 * i);
    }

    static void Fascia(Site site, int side)
    {
        const float Width = 11;
        site.Scenery.Beam(Soffit(-1, side) + Space.Up * 0.8f, Soffit(1, side) + Space.Up * 0.8f, 0.5f, Girder, Red);
        // The middle of an askew side is not at the crossing: it is near metre 593.9 on the right
        // and 608.1 on the left. Three boards of 11 then fill 33 of the side's 39 metres.
        var middle = Lap.Beside(Crossing + Skew * side * Outside, side * (Outside + 0.9f)).Moved(0, -Girder, 0, turn: 180);
        Hoardings.Board(site, middle, Width, Notice.Rustbowl);
        Hoardings.Board(site, middle.Moved(-Width, 0, 0), Width, sponsor: 0);
        Hoardings.Board(site, middle.Moved(Width, 0, 0), Width, sponsor: 2);
    }

    public static void Bows(MeshBuilder mesh, Footing deck)
    {
        const int Bays = 12;
        static Vector3 Joint(int bay)
        {
            // Runs from -1 to 1 over the bays, which makes the rise a parabola: 0 at both ends and
            // 15 at bay 6. There the arch has also leaned inwards, from 13.2 to 10.8 from the
            // centre line.
            var along = 2f * bay / Bays - 1;
            var rise = BowRise * (1 - along * along);
            return new(Outside + 0.3f - 0.16f * rise, rise - 1.2f, along * BowLength / 2 - 6);
        }

        using var placement = deck.On(mesh);
        mesh.Mirror(() =>
        {
            mesh.Tube([.. Enumerable.Range(0, Bays + 1).Select(Joint)], 0.75f, Red, sides: 6);
            // The end joints get no hanger, since the arch is already down at the deck there.
            for (var bay = 1; bay < Bays; bay++)
            {
                mesh.Strut(Joint(bay), new(Outside, -1, Joint(bay).Z), 0.11f, Cream);
                mesh.Ellipsoid(Joint(bay) - Space.Right * 0.85f, new(0.24f), LampGlow, sides: 4);
            }
            for (var bay = 3; bay <= Bays - 3; bay++)
                mesh.Strut(Joint(bay), Joint(bay + (bay % 2 == 0 ? 0 : Math.Sign(Bays / 2 - bay))) with { X = 0 }, 0.3f, Red);
        });
    }
}
