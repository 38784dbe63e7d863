namespace RustbowlRally.Workbench;

/// <summary>Knows how one mode is won.</summary>
interface ITactic
{
    /// <summary>Where to drive in this frame.</summary>
    Goal Choose();
}

/// <param name="SpeedLimit">In metres a second.</param>
readonly record struct Goal(Vector2 Place, float SpeedLimit = float.MaxValue);
