namespace RustbowlRally.Content.Arenas;

/// <summary>
/// The markers from which the authoring tools print an arena's part of <see cref="AIPathInfo"/>. After moving one, run
/// <c>workbench edit ARENA --print</c> and paste the new tables; a test fails until that is done.
/// </summary>
/// <param name="Routes">The markers of the five patrol routes, which <see cref="LogPath"/> fills in. The first is no point of its
/// route.</param>
/// <param name="Nodes">The waypoint graph's nodes, a little above the ground.</param>
/// <param name="Edges">Pairs of node indices. They are printed in the order of their first node.</param>
public sealed record MarkerLayout(Vector3[][] Routes, Vector3[] Nodes, (int From, int To)[] Edges)
{
    static readonly Template FilledPoint = new("Point", point => point.Add<AutoGeneration>());

    static readonly Template NodeCube = new("Cube", cube =>
        cube.Add(new MeshRenderer(MeshBuilder.Make(mesh => mesh.Box(default, Vector3.One, Colour.White)), new(Shading.Matte))));

    /// <summary>
    /// Puts the markers into the running scene with their tools, which print in the next frame: the graph, then each route.
    /// </summary>
    public SceneObject Place()
    {
        using var scope = World.Building();
        var root = new SceneObject("Markers");
        PlaceGraph(root.AddChild("Graph"));
        for (var i = 0; i < Routes.Length; i++)
            PlaceRoute(root.AddChild($"Route {i}"), Routes[i]);
        return root;
    }

    static void PlaceRoute(SceneObject route, Vector3[] markers)
    {
        for (var i = 0; i < markers.Length; i++)
            route.AddChild("Marker", markers[i]).Add(new DrawPath { index = i + 1 });
        route.Add(new LogPath { total = markers.Length, instance = FilledPoint, allParent = route.AddChild("Points"), mprint = true });
    }

    void PlaceGraph(SceneObject graph)
    {
        AStarPoint[] nodes =
            [.. Nodes.Select((node, i) => graph.AddChild($"Node {i}", node).Add(new AStarPoint { index = i, cube = NodeCube }))];
        foreach (var (from, to) in Edges)
            nodes[from].Object.Add(new AStarLine { prePoint = nodes[to].Transform });
        graph.Add(new AStarPathGenerator { all = nodes.Length });
    }
}
