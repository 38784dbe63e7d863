/*
 * Supplies arena index 2 with one closed patrol loop and a waypoint graph. Points and Angles run
 * in parallel, twenty entries each, so a point added or removed needs the same change in Angles.
 * Edges name nodes by their position in Nodes, so a node inserted anywhere but at the end shifts
 * the numbers after it.
 */
namespace RustbowlRally.Game;

public static partial class AIPathInfo
{
    /// <summary>
    /// All five cars take route 0. Nodes 0 to 9 form the outer ring, 10 to 14 the inner one, and 15
    /// is the centre. Each inner node links to three outer ones, as 10 does to 9, 0 and 1. AStar
    /// links both ways, so a pair is listed once.
    /// </summary>
    static ArenaPaths Rustbowl() => new(
        RouteOfCar: [0, 0, 0, 0, 0],
        Routes:
        [
            new(
                Points:
                [
                    new(12.47f, 1.2f, 33.52f), new(4.76f, 1.2f, 35.63f), new(-2.96f, 1.2f, 37.74f), new(-9.79f, 1.2f, 33.58f),
                    new(-17.72f, 1.2f, 32.47f), new(-25.64f, 1.2f, 31.36f), new(-30.91f, 1.2f, 25.34f), new(-34.64f, 1.2f, 18.26f),
                    new(-39.03f, 1.2f, 3.22f), new(-37.17f, 1.2f, -12.35f), new(-29.35f, 1.2f, -25.94f), new(-16.83f, 1.2f, -35.37f),
                    new(-1.61f, 1.2f, -39.13f), new(13.87f, 1.2f, -36.63f), new(27.12f, 1.2f, -28.26f), new(36.03f, 1.2f, -15.36f),
                    new(39.97f, 1.2f, -0.04f), new(39.18f, 1.2f, 7.92f), new(36.82f, 1.2f, 15.56f), new(32.98f, 1.2f, 22.58f),
                ],
                Angles:
                [
                    // The fifth is set by hand: the route runs straight there, and only the smoothing prints more.
                    0, 0, 23.3f, 23.3f, 0, 26.2f, 19.8f, 15.7f, 19.4f, 21.2f, 22.2f, 22.6f, 22.9f, 23, 23, 21.6f,
                    20.9f, 16.2f, 13.8f, 0,
                ]),
        ],
        Nodes:
        [
            new(0, 50), new(29.39f, 40.45f), new(47.55f, 15.45f), new(47.55f, -15.45f), new(29.39f, -40.45f),
            new(0, -50), new(-29.39f, -40.45f), new(-47.55f, -15.45f), new(-47.55f, 15.45f), new(-29.39f, 40.45f),
            new(0, 26), new(24.73f, 8.03f), new(15.28f, -21.03f), new(-15.28f, -21.03f), new(-24.73f, 8.03f),
            new(0, 0),
        ],
        Edges:
        [
            new(0, 1), new(1, 2), new(2, 3), new(3, 4), new(4, 5), new(5, 6), new(6, 7), new(7, 8), new(8, 9),
            new(9, 0), new(10, 11), new(10, 15), new(10, 9), new(10, 0), new(10, 1), new(11, 12), new(11, 15), new(11, 1),
            new(11, 2), new(11, 3), new(12, 13), new(12, 15), new(12, 3), new(12, 4), new(12, 5), new(13, 14), new(13, 15),
            new(13, 5), new(13, 6), new(13, 7), new(14, 10), new(14, 15), new(14, 7), new(14, 8), new(14, 9),
        ]);
}
