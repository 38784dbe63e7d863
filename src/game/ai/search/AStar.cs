using RustbowlRally.Game;

namespace TarvoTool;

/// <summary>
/// Finds the shortest route over an arena's waypoint graph. Every node must be named by an edge before the first query.
/// The graphs hold a few dozen nodes, so plain lists serve.
/// </summary>
public sealed class AStar(int pointLen)
{
    readonly AStarPoint2f[] points = new AStarPoint2f[pointLen];
    readonly List<AStarPoint2f> open = new(pointLen), close = new(pointLen);
    AStarPoint2f startPoint = null!, endPoint = null!;

    /// <summary>The graph of those nodes, given as world x and z, and those pairs of their indices.</summary>
    public static AStar Over(Vector2[] nodes, IEnumerable<Vector2i> edges)
    {
        var graph = new AStar(nodes.Length);
        foreach (var (a, b) in edges)
            graph.addEdge(a, nodes[a].X, nodes[a].Y, b, nodes[b].X, nodes[b].Y);
        return graph;
    }

    public AStarPoint2f[] getAllPoints() => points;

    /// <summary>Links two nodes both ways, making them if they are new.</summary>
    public void addEdge(int startPointIndex, float x1, float y1, int endPointIndex, float x2, float y2)
    {
        var (start, end) = (Place(startPointIndex, x1, y1), Place(endPointIndex, x2, y2));
        var distance = AStarPoint2f.caculcateMahattnaDistane(start, end);
        start.AddEge(new(end, distance));
        end.AddEge(new(start, distance));
    }

    public void setEndPointIndx(int index) => endPoint = points[index];

    /// <summary>Set the end node first.</summary>
    public void setStartPointIndex(int index)
    {
        startPoint = points[index];
        startPoint.g = 0;
        startPoint.caculateDestDistance(endPoint);
    }

    /// <summary>The node nearest to a place on the ground; of two equally near, the first.</summary>
    public int findClosestPointIndex(float x, float y)
    {
        var (closest, least) = (0, float.MaxValue);
        foreach (var point in points)
            if (TarvoMath.DistanceSquare(point.x, point.y, x, y) is var distance && distance < least)
                (closest, least) = (point.index, distance);
        return closest;
    }

    /// <summary>Writes the route's node indices, end first. An end node that cannot be reached stands alone.</summary>
    public void getAStarPath(TarvoIntArray array)
    {
        foreach (var point in points)
            point.father = null;
        open.Clear();
        close.Clear();
        open.Add(startPoint);
        while (TakeCheapest() is { } currentPoint && currentPoint != endPoint)
            Expand(currentPoint);

        array.reset();
        for (var point = endPoint; point is not null; point = point.father)
            array.add(point.index);
    }

    AStarPoint2f Place(int index, float x, float y)
    {
        var point = points[index] ??= new(index);
        (point.x, point.y) = (x, y);
        return point;
    }

    AStarPoint2f? TakeCheapest()
    {
        AStarPoint2f? shortestPoint = null;
        foreach (var point in open)
            if (shortestPoint is null || point.f < shortestPoint.f)
                shortestPoint = point;
        if (shortestPoint is not null)
        {
            open.Remove(shortestPoint);
            close.Add(shortestPoint);
        }
        return shortestPoint;
    }

    void Expand(AStarPoint2f currentPoint)
    {
        foreach (var (next, distance) in currentPoint.edges)
        {
            if (close.Contains(next))
                continue;
            var (g, h) = (currentPoint.g + distance, AStarPoint2f.caculcateMahattnaDistane(next, endPoint));
            if (!open.Contains(next))
                open.Add(next);
            else if (g + h >= next.f)
                continue;
            (next.father, next.g, next.h, next.f) = (currentPoint, g, h, g + h);
        }
    }
}
