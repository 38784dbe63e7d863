/*
 * Searches small graphs written as text such as "0-1 1-2" and compares the route as node numbers,
 * listed from the end back to the start. Graph turns the text into edges, and Search sets both end
 * points before it asks for the path.
 */
namespace RustbowlRally.Tests;

public sealed class AStarTests
{
    static readonly Vector2[] Nodes = [new(0, 0), new(10, 0), new(10, 10), new(2, 30), new(40, 0), new(50, 0), new(12, -25)];

    /// <summary>
    /// Edges work in both directions, and repeated or self-linked ones do no harm. Where no route
    /// exists, the path holds the end node alone.
    /// </summary>
    [Theory]
    [InlineData("0-1 1-2", 0, 2, new[] { 2, 1, 0 })]
    [InlineData("0-1 1-2 0-2", 0, 2, new[] { 2, 0 })] // A later route of the same cost does not replace the first.
    [InlineData("0-3 3-2 0-6 6-1 1-2", 0, 2, new[] { 2, 3, 0 })] // The cheaper way round, though it begins by leading away.
    [InlineData("0-1 1-0 1-1 1-2", 2, 0, new[] { 0, 1, 2 })]
    [InlineData("0-1 4-5", 0, 5, new[] { 5 })]
    [InlineData("0-1", 1, 1, new[] { 1 })]
    public void FindsTheCheapestRouteEndFirst(string edges, int start, int end, int[] expected) =>
        Assert.Equal(expected, Search(Graph(edges), start, end));

    [Fact]
    public void ANodeReachedDearlyIsTakenOverByACheaperRoute()
    {
        Vector2[] nodes = [new(0, 0), new(20, 0), new(0, 5), new(10, 20), new(60, 0)];
        // Node 3 is reachable by 1 or by 2; in straight lines that is about 20 + 22 against 5 +
        // 18.
        Assert.Equal([4, 3, 2, 0], Search(Graph("0-1 0-2 1-3 2-3 3-4", nodes), 0, 4));
    }

    [Fact]
    public void OneSearchLeavesNothingBehindForTheNext()
    {
        var graph = Graph("0-1 1-2 2-3 4-5");
        Search(graph, 0, 3);
        Assert.Equal([1, 2, 3], Search(graph, 3, 1));
        Assert.Equal([2], Search(graph, 4, 2));
    }

    [Fact]
    public void TheNearestNodeIsByStraightLineAndTheFirstOfEquals()
    {
        var graph = Graph("0-1");
        // Nodes 0 and 1 are equally far from this point, so the lower index wins.
        Assert.Equal(0, graph.findClosestPointIndex(5, -1));
        Assert.Equal(3, graph.findClosestPointIndex(-8, 17));
    }

    /// <summary>Every node is linked to itself first, so that each exists whatever the edges are.</summary>
    static AStar Graph(string edges, Vector2[]? nodes = null)
    {
        nodes ??= Nodes;
        // Each node must be a single digit, as only characters 0 and 2 of an edge are read.
        var pairs = edges.Split(' ').Select(edge => new Vector2i(edge[0] - '0', edge[2] - '0'));
        return AStar.Over(nodes, nodes.Select((_, i) => new Vector2i(i, i)).Concat(pairs));
    }

    static int[] Search(AStar graph, int start, int end)
    {
        var path = new TarvoIntArray(2);
        // The leftover entry must be gone from the result, which shows that the search clears the
        // array it is given.
        path.add(99);
        graph.setEndPointIndx(end);
        graph.setStartPointIndex(start);
        graph.getAStarPath(path);
        return path.getValue()[..path.Length];
    }
}
