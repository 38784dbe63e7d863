namespace RustbowlRally.Content;

/// <summary>Geometry of open lines through points.</summary>
public static class Polyline
{
    /// <summary>The level unit vector to the right of a line at one of its points.</summary>
    public static Vector3 RightAt(this IReadOnlyList<Vector3> line, int i) =>
        Vector3.Cross(Space.Up, line[Math.Min(i + 1, line.Count - 1)] - line[Math.Max(i - 1, 0)]).Unit();
}
