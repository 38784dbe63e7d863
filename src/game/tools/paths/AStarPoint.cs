namespace RustbowlRally.Game;

/// <summary>Marks a node of the waypoint graph, and hangs a cube over it that is seen from a car.</summary>
public sealed class AStarPoint : Component
{
    const float CubeHeight = 3;

    public int index;
    public required Template cube;

    protected override void OnFirstFrame() => cube.Create(Transform.Position + CubeHeight * Space.Up, Quaternion.Identity);

    protected override void OnDrawMarkers() => Markers.Sphere(Transform.Position, 1, new(0, 0, 1));
}
