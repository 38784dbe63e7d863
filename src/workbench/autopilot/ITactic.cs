namespace RustbowlRally.Workbench;

/// <summary>Knows how one mode is won.</summary>
interface ITactic
{
    /// <summary>Where to drive in this frame.</summary>
    Goal Choose();
}

/// <param name="SpeedLimit">In metres a second.</param>
/// <param name="KeepsPace">The place only gives a direction, and is not worth braking for.</param>
readonly record struct Goal(Vector2 Place, float SpeedLimit = float.MaxValue, bool KeepsPace = false);
