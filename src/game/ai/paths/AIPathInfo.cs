namespace RustbowlRally.Game;

/// <summary>
/// What the computer cars drive by, by arena index: five patrol routes with the corner angle at each point, and the waypoint graph.
/// The values are what <c>workbench edit ARENA --print</c> makes of the arenas' markers, rounded.
/// </summary>
public static partial class AIPathInfo
{
    static readonly ArenaPaths[] Arenas = [Desert(), Speedway(), Rustbowl(), FreightYard(), Island()];

    /// <summary>Closed loops, in world metres. Routes that are alike are still arrays of their own.</summary>
    public static readonly Vector3[][][] scenePatrol = EachRoute(route => route.Points);

    /// <summary>In degrees.</summary>
    public static readonly float[][][] sceneAngle = EachRoute(route => route.Angles);

    /// <summary>The graph's nodes, as world x and z.</summary>
    public static readonly Vector2[][] sceneAStarPath = Array.ConvertAll(Arenas, arena => arena.Nodes);

    public static readonly Vector2i[][] sceneAStarEdge = Array.ConvertAll(Arenas, arena => arena.Edges);

    static T[][][] EachRoute<T>(Func<Route, T[]> table) =>
        Array.ConvertAll(Arenas, arena => Array.ConvertAll(arena.RouteOfCar, route => table(arena.Routes[route]).ToArray()));

    sealed record Route(Vector3[] Points, float[] Angles);

    /// <param name="RouteOfCar">Which of the routes each of the five computer cars drives.</param>
    sealed record ArenaPaths(int[] RouteOfCar, Route[] Routes, Vector2[] Nodes, Vector2i[] Edges);
}
