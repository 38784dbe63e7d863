namespace RustbowlRally.Game;

/// <summary>The record of the running match.</summary>
public static partial class GameData
{
    /// <summary>Every driver's score, by name.</summary>
    public static readonly Dictionary<string, int> sAllScore = [];

    /// <summary>How often the player's car has been destroyed.</summary>
    public static int DeadCount;

    public static int addDeadCount() => ++DeadCount;
}
