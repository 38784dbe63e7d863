namespace TarvoTool;

/// <summary>The way from a node of the waypoint graph to a neighbour, and what it costs.</summary>
public readonly record struct AStarPathEdge(AStarPoint2f endPoint, float distance);
