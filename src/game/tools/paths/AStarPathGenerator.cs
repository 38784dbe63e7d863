/*
 * Gathers a graph from the AStarLine components under it, each joining the AStarPoint on its own
 * object to the one on prePoint. OnCreated makes an empty AStar, and the first frame adds the
 * edges, sets both ends and logs the tables. A car given the graph before that frame gets one
 * without edges.
 */
using static System.FormattableString;

namespace RustbowlRally.Game;

/// <summary>Builds the waypoint graph from the markers under it, and prints its nodes and edges.</summary>
public sealed class AStarPathGenerator : Component
{
    public int startIndex, endIndex;

    /// <summary>The number of nodes.</summary>
    public int all = 17;

    AStar aStar = null!;

    /// <summary>Has a computer car drive by this graph, to try it out.</summary>
    public void setCarAStarPath(AICarController driver) => driver.setAStar(aStar);

    protected override void OnCreated() => aStar = new(all);

    protected override void OnFirstFrame()
    {
        // Node indices address this array directly, so each must lie from 0 to all - 1, or the
        // access throws. A node that no line touches is printed at 0,0.
        var positions = new Vector2[all];
        var edges = new List<Vector2i>();
        foreach (var line in Object.GetAllInChildren<AStarLine>())
        {
            if (line.prePoint is null)
                continue;
            var (a, b) = (line.Require<AStarPoint>().index, line.prePoint.Object.Require<AStarPoint>().index);
            (positions[a], positions[b]) = (line.Transform.Position.Plan(), line.prePoint.Position.Plan());
            edges.Add(new(a, b));
            aStar.addEdge(a, positions[a].X, positions[a].Y, b, positions[b].X, positions[b].Y);
        }
        aStar.setEndPointIndx(endIndex);
        aStar.setStartPointIndex(startIndex);

        Print("Vector2", "AStarPathPoints", positions.Select(position => Invariant($"{position.X}f,{position.Y}f")));
        Print("Vector2i", "AStarPathEdges", edges.Select(edge => Invariant($"{edge.x},{edge.y}")));
    }

    static void Print(string type, string name, IEnumerable<string> entries)
    {
        var body = string.Concat(entries.Select(entry => $",new {type}({entry})"));
        Log.Info($"public readonly {type}[] {name} = new {type}[] {{\n{body}}};");
    }
}
