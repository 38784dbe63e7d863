/*
 * Checks the stored path tables of the arenas in two ways. First the arena editor prints its
 * markers, and the numbers in those lines are compared with the tables, within a tolerance for
 * rounding. Then the tables are examined by themselves: the spacing, height and angles of the
 * routes, and whether each graph hangs together.
 */
using System.Text.RegularExpressions;
using RustbowlRally.Content.Arenas;

namespace RustbowlRally.Tests;

public sealed class PathTableTests
{
    public static TheoryData<int> Arenas => [0, 1, 2, 3, 4];

    [Theory, MemberData(nameof(Arenas))]
    public void TheTablesAreWhatTheMarkersPrint(int arena)
    {
        using var game = new GameRun();
        var printed = ArenaEditor.PrintTables(game, ArenaContent.All[arena]);

        AssertRounded(Numbers(printed[0]), Scene.getSceneAStar(arena).SelectMany(node => new[] { node.X, node.Y }), 0.01f);
        AssertRounded(Numbers(printed[1]), Scene.getSceneAStarEdge(arena).SelectMany(edge => new float[] { edge.x, edge.y }), 0);
        for (var route = 0; route < 5; route++)
        {
            var (points, angles) = (Numbers(printed[3 + 4 * route]), Numbers(printed[5 + 4 * route]));
            if (arena == Scene.Scene2Index)
                angles[4] = 0; // Set by hand in the table.
            AssertRounded(points, Scene.getScenePatrol(arena, route).SelectMany(point => new[] { point.X, point.Y, point.Z }), 0.01f);
            AssertRounded(angles, Scene.getScenePatrolAngle(arena, route), 0.06f);
        }

        var grid = printed.IndexOf("Log Car");
        Assert.Equal("Log Car eulerAngles", printed[grid + 2]);
        AssertRounded(Numbers(printed[grid + 1]), Scene.getCarPositions(arena).SelectMany(point => new[] { point.X, point.Y, point.Z }), 0.01f);
        var turns = Numbers(printed[grid + 3]).Chunk(3).Select(angles => Space.Euler(angles[0], angles[1], angles[2]));
        // A quaternion and its negative are the same turn, so a dot product near -1 is as good as
        // one near 1.
        Assert.All(turns.Zip(Scene.getCarRotation(arena)), turn => Assert.True(Quaternion.Dot(turn.First, turn.Second) is > 0.9999f or < -0.9999f));
    }

    [Theory]
    [InlineData(0, new[] { 20, 32, 23, 23, 23 }, 42, 69, -4.5f, 11.5f)]
    [InlineData(1, new[] { 91, 91, 91, 91, 91 }, 54, 61, -49, -40)]
    [InlineData(2, new[] { 20, 20, 20, 20, 20 }, 16, 35, 1.2f, 1.2f)]
    [InlineData(3, new[] { 44, 44, 44, 42, 42 }, 14, 14, -4.5f, 11.5f)]
    [InlineData(4, new[] { 24, 24, 24, 24, 24 }, 46, 89, -4.5f, 11.5f)]
    public void RoutesAreEvenLoopsAndGraphsAreConnected(int arena, int[] points, int nodeCount, int edgeCount, float lowest, float highest)
    {
        var routes = AIPathInfo.scenePatrol[arena];
        Assert.Equal(points, routes.Select(route => route.Length));
        // Arrays are compared by identity here, so this catches one array listed for two routes,
        // not two arrays with equal points.
        Assert.Equal(routes.Length, routes.Distinct().Count());
        foreach (var (route, angles) in routes.Zip(AIPathInfo.sceneAngle[arena]))
        {
            // Pairs each point with the next. The leg that closes the loop is not among them and
            // has its own, wider range below.
            Assert.All(route.Zip(route[1..], Vector3.Distance), leg => Assert.InRange(leg, arena == Scene.Scene4Index ? 5.9f : 7.95f, 16.05f));
            Assert.InRange(Vector3.Distance(route[^1], route[0]), 2, 42);
            Assert.All(route, point => Assert.InRange(point.Y, lowest, highest));
            Assert.All(angles, angle => Assert.InRange(angle, 0, 70));
            Assert.Equal((route.Length, 0, 0), (angles.Length, angles[0], angles[^1]));
        }

        var edges = Scene.getSceneAStarEdge(arena);
        var reached = new HashSet<int> { 0 };
        // Spreads from node 0 along the edges in either direction. As many rounds as there are
        // nodes are enough, since no shortest way through a graph has more legs than that.
        for (var round = 0; round < nodeCount; round++)
            foreach (var (x, y) in edges.Where(edge => reached.Contains(edge.x) || reached.Contains(edge.y)))
                reached.UnionWith([x, y]);
        // Also fails if an edge names a node beyond the table, as the set would then hold a number
        // too many.
        Assert.Equal(Enumerable.Range(0, nodeCount), reached.Order());
        Assert.Equal((nodeCount, edgeCount), (Scene.getSceneAStar(arena).Length, edges.Length));
    }

    /// <summary>
    /// A number counts only at the start of the line or straight after a bracket or comma, so
    /// digits within a label are passed over. E and the inner minus admit forms such as 1.5E-05.
    /// </summary>
    static float[] Numbers(string line) => [.. Regex.Matches(line, @"(?<=^|[(,])-?\d[\d.E-]*").Select(number => float.Parse(number.Value))];

    /// <summary>
    /// The sequences must also be of equal length, so a missing or extra number fails whatever the
    /// tolerance.
    /// </summary>
    static void AssertRounded(float[] printed, IEnumerable<float> table, float tolerance) =>
        Assert.Equal(printed, table, (one, other) => MathF.Abs(one - other) <= tolerance);
}
