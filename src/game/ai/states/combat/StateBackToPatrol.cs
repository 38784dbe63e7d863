namespace TarvoTool;

/// <summary>Takes the roads to the nearest point of the car's route.</summary>
public sealed class StateBackToPatrol : BaseAStarSearchState
{
    public Vector3[] path { get; set; } = [];

    protected override Vector3 getTargetPositon()
    {
        var nearest = path[0];
        foreach (var point in path)
            if (GroundDistanceSqr(point) < GroundDistanceSqr(nearest))
                nearest = point;
        return nearest;
    }
}
