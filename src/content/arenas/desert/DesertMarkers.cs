/*
 * Supplies the marker layout: routes as lists of points, and a graph of nodes joined by edges.
 * Circuits and nodes are given in plan, and Layout lifts them to a fixed height above DesertGround
 * when it is read. DesertGround in turn reads Loops to draw tyre tracks.
 */
namespace RustbowlRally.Content.Arenas;

/// <summary>The desert's three routes and its graph, which keeps to the plateau's ramps and off its steep flank.</summary>
static class DesertMarkers
{
    const float Height = 0.9f;

    /// <summary>The first route leaves the eastern dunes northwards and bears left, before it joins <see cref="EastLoop"/>.</summary>
    static readonly Vector3[] Opening =
    [
        new(14.252f, 3.18f, 30.895f), new(5.752f, 1.38f, 48.895f), new(5.93f, -0.234f, 60.03f),
        new(7.893f, -0.8f, 67.9f), new(4.87f, -1.86f, 75.21f), new(-1.88f, -2.98f, 79.31f),
    ];

    static readonly Circuit
        EastLoop = new(new(-9.85f, 79), [new(-36, 78, 20), new(-36, 4, 20), new(17, 4, 18), new(17, 79, 10)], (0, 0)),
        OverPlateau = new(new(-100, 34), [new(-94, 78, 18), new(-32, 80, 24), new(-36, -22, 26), new(-106, -30, 18)], (0, 0)),
        Middle = new(new(-46, -14),
            [new(4, -12, 22), new(6, 62, 22), new(-35, 64, 16), new(-35, 24, 20), new(-62, 2, 12), new(-62, -14, 9)], (0, 0));

    /// <summary>
    /// Edges refers to these by position, 0 to 41. Add new nodes at the end, since an insertion
    /// would shift the edges of those after it.
    /// </summary>
    static readonly Vector2[] Nodes =
    [
        new(-16.44f, 88.92f), new(-35.4f, 88.17f), new(-57.14f, 78.74f), new(-82, 88), new(-58, 60), new(-54, 100), new(-26, 106),
        new(-28, 50), new(-5, 99), new(12, 86), new(-114, 48), new(-92, 62), new(-86, 44), new(-64, 42),
        new(-8, 42), new(24, 52), new(-96, 30), new(-52, 26), new(-32, 32), new(-2, 26), new(15, 31),
        new(-120, 12), new(-98, -8), new(-86, 10), new(-78, -10), new(-58, -10), new(-54, 7), new(-36, 0),
        new(-20, 10), new(-19, 65), new(-8, -4), new(6, 11), new(-102, -33), new(-88, -24), new(-38, 64),
        new(-68, -26), new(-42, -20), new(-24, -16), new(4, -18), new(6, 66), new(-82, -42), new(-42, -40),
    ];

    /// <summary>
    /// Pairs of indices into Nodes, with each link listed once. For example, (17, 13) joins (-52,
    /// 26) to (-64, 42), which are 20 metres apart.
    /// </summary>
    static readonly (int, int)[] Edges =
    [
        (0, 1), (1, 2), (1, 34), (2, 4), (3, 2), (5, 1), (5, 2), (6, 0), (6, 1), (6, 5), (7, 29), (8, 0), (9, 8),
        (11, 3), (11, 10), (12, 11), (13, 4), (14, 7), (16, 10), (16, 12), (17, 13), (18, 7), (18, 17), (19, 14), (20, 15), (20, 19),
        (21, 16), (22, 21), (23, 16), (23, 22), (24, 22), (24, 23), (25, 24), (26, 17), (26, 25), (27, 26), (28, 18), (28, 19), (28, 27),
        (29, 0), (29, 7), (29, 39), (30, 28), (31, 19), (31, 30), (33, 22), (33, 24), (33, 32), (34, 4), (34, 7), (34, 29), (35, 24),
        (35, 25), (35, 33), (36, 25), (36, 27), (37, 27), (37, 30), (37, 36), (38, 30), (39, 9), (39, 14), (39, 15), (39, 29), (40, 33),
        (40, 35), (41, 35), (41, 36), (41, 40),
    ];

    /// <summary>The lines that have the most traffic.</summary>
    public static Circuit[] Loops => [OverPlateau, Middle];

    /// <summary>
    /// The first route is the 6 opening points and 13 along 136 metres of EastLoop. Opening has
    /// heights of its own, so it does not follow a change to the ground. Middle is entered three
    /// times, as one shared array.
    /// </summary>
    public static MarkerLayout Layout => new(
        [[.. Opening, .. Route(EastLoop, points: 13, length: 136)], Route(OverPlateau, 32), .. Enumerable.Repeat(Route(Middle, 23), 3)],
        Array.ConvertAll(Nodes, node => DesertGround.On(node, Height)),
        Edges);

    /// <summary>
    /// The circuit's own height is dropped by Plan and replaced by the ground's. Without a length
    /// the points cover the whole lap.
    /// </summary>
    static Vector3[] Route(Circuit line, int points, float? length = null) =>
        RouteMarkers.Along(metres => DesertGround.On(line.At(metres).Plan(), Height), length ?? line.Length, points);
}
