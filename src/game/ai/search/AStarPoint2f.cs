using RustbowlRally.Game;

namespace TarvoTool;

/// <summary>A node of the waypoint graph, with what the latest search found out about it.</summary>
public sealed class AStarPoint2f(int index)
{
    public readonly int index = index;
    public readonly List<AStarPathEdge> edges = [];

    /// <summary>The place on the ground: world x and world z.</summary>
    public float x, y;

    /// <summary>The estimated cost to the end node, the cost from the start node, and their sum.</summary>
    public float h = float.MaxValue, g = float.MaxValue, f = float.MaxValue;

    /// <summary>The node before this one on the best route found.</summary>
    public AStarPoint2f? father;

    public static float caculcateMahattnaDistane(AStarPoint2f a, AStarPoint2f b) => TarvoMath.ManhattanDistance(a.x, a.y, b.x, b.y);

    /// <summary>Links this node to another, unless it already is.</summary>
    public void AddEge(AStarPathEdge edge)
    {
        if (!edges.Exists(known => known.endPoint == edge.endPoint))
            edges.Add(edge);
    }

    public void caculateDestDistance(AStarPoint2f destPoint)
    {
        h = caculcateMahattnaDistane(this, destPoint);
        f = g + h;
    }
}
