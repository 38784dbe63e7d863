namespace RustbowlRally.Game;

/// <summary>What a match came to, and what it pays.</summary>
/// <param name="success">It was a duel, and was won.</param>
/// <param name="levelTaskReward">Gems, if the level's task was completed for the first time.</param>
public readonly record struct Settlement(
    bool success, int rank, int score, int killCount, int levelTaskReward, int totalCoin, int totalEXP);
