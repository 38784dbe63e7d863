namespace RustbowlRally.Game;

/// <summary>The kinds of reward, and what each day of the seven-day login bonus pays.</summary>
public static class DailyReward
{
    public const int REWARD_TYPE_COIN = 1;
    public const int REWARD_TYPE_GEM = 2;
    public const int REWARD_TYPE_EXPERINCE = 3;

    static readonly (int Kind, int Amount)[] Days =
    [
        (REWARD_TYPE_COIN,      2000),
        (REWARD_TYPE_EXPERINCE,  500),
        (REWARD_TYPE_GEM,         50),
        (REWARD_TYPE_COIN,      2000),
        (REWARD_TYPE_COIN,      5000),
        (REWARD_TYPE_EXPERINCE, 1000),
        (REWARD_TYPE_GEM,        200),
    ];

    // By login day - 1.
    public static readonly int[] RewardTypeInfo = [.. Days.Select(day => day.Kind)];
    public static readonly int[] RewardNumberInfo = [.. Days.Select(day => day.Amount)];
}
