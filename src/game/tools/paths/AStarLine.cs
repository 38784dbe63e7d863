namespace RustbowlRally.Game;

/// <summary>An edge of the waypoint graph, from the node that it is on to another.</summary>
public sealed class AStarLine : Component
{
    public Transform? prePoint;

    /// <summary>The edge's length in metres, for the designer to read.</summary>
    public float distance;

    protected override void OnDrawMarkers()
    {
        if (prePoint is null)
            return;
        Markers.Line(prePoint.Position, Transform.Position, new(1, 0, 0));
        distance = Vector3.Distance(prePoint.Position, Transform.Position);
    }
}
