namespace RustbowlRally.Game;

/// <summary>What a match pays on top of its level's own coins and experience.</summary>
public static class LevelReward
{
    public const int RANK1REWARDEXP = 50;
    public const int RANK2REWARDEXP = 30;
    public const int RANK3REWARDEXP = 20;

    /// <summary>Coins for each car that the player destroyed.</summary>
    public const int KILLREWARDCOINUNIT = 30;

    /// <summary>Gems for completing the level's task for the first time.</summary>
    public const int LEVELTASKREWARDGEM = 5;

    public static int getTopRankRewardEXP(int rank) => rank switch
    {
        1 => RANK1REWARDEXP,
        2 => RANK2REWARDEXP,
        3 => RANK3REWARDEXP,
        _ => 0,
    };
}
