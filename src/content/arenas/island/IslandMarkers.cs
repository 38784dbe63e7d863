/*
 * Turns the island's road and a hand-placed graph into the marker layout. Both are kept as plan
 * positions and get their heights from the ground function when the layout is asked for, so
 * reshaping the land moves them up or down without any edit here.
 */
namespace RustbowlRally.Content.Arenas;

/// <summary>The island's one route, along its road, and its graph, which keeps well back from the shore.</summary>
static class IslandMarkers
{
    const float Height = 0.9f;
    const int RoutePoints = 24;

    static readonly Vector2[] Nodes =
    [
        new(-4, 90), new(-75, 73), new(-57, 68), new(-39, 86), new(-35, 63), new(-20, 78), new(9, 72), new(27, 68),
        new(-74, 41), new(-52, 46), new(-7, 61), new(10, 52), new(14, -46), new(36, 48), new(-40, 26), new(57, 41),
        new(-94, 32), new(-78, 24), new(-60, 26), new(-14, 34), new(8, 18), new(16, 34), new(40, 18), new(-83, 6),
        new(-68, -8), new(-58, 6), new(-42, -12), new(-30, 6), new(-20, -12), new(-7, 8), new(2, -10), new(18, 2),
        new(44, -11), new(-82, -18), new(-60, -26), new(-42, -32), new(-8, -28), new(28, -22), new(-59, -49), new(-30, -46),
        new(-10, -46), new(-32, 44), new(10, -28), new(36, -54), new(-9, -65), new(25, -72),
    ];

    /// <summary>
    /// Pairs of indices into Nodes, which has 46 entries, 0 to 45. Edge (2, 1) joins (-57, 68) to
    /// (-75, 73). Add nodes at the end, because inserting or removing one shifts the meaning of the
    /// later indices.
    /// </summary>
    static readonly (int, int)[] Edges =
    [
        (2, 1), (3, 2), (4, 2), (4, 3), (5, 0), (5, 3), (5, 4), (6, 0), (7, 6), (8, 1), (9, 2), (9, 4), (9, 8),
        (10, 5), (10, 6), (10, 10), (11, 6), (11, 7), (11, 10), (12, 42), (13, 7), (13, 11), (14, 9), (14, 41), (15, 13), (16, 8),
        (17, 8), (17, 16), (18, 8), (18, 9), (18, 14), (18, 17), (19, 10), (20, 19), (21, 11), (21, 13), (21, 19), (21, 20), (22, 13),
        (22, 15), (23, 17), (24, 23), (25, 18), (25, 24), (26, 24), (27, 14), (28, 26), (28, 27), (29, 19), (29, 20), (29, 27), (29, 28),
        (30, 28), (30, 29), (31, 20), (31, 22), (31, 30), (32, 22), (33, 24), (34, 24), (34, 26), (34, 33), (35, 26), (35, 34), (36, 28),
        (36, 30), (36, 35), (37, 31), (37, 32), (38, 34), (38, 35), (39, 35), (39, 38), (40, 36), (40, 39), (41, 4), (41, 9), (41, 10),
        (41, 14), (41, 19), (42, 12), (42, 30), (42, 36), (42, 37), (43, 12), (44, 12), (44, 40), (45, 43), (45, 44),
    ];

    /// <summary>
    /// Route runs once, and the five entries share the one array it returns.
    /// </summary>
    public static MarkerLayout Layout =>
        new([.. Enumerable.Repeat(Route(), 5)], Array.ConvertAll(Nodes, node => IslandGround.On(node, Height)), Edges);

    /// <summary>
    /// The road's own heights are 0, so only its plan position is used.
    /// </summary>
    static Vector3[] Route() =>
        RouteMarkers.Along(metres => IslandGround.On(IslandGround.Road.At(metres).Plan(), Height), IslandGround.Road.Length, RoutePoints);
}
