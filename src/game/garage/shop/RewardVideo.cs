namespace RustbowlRally.Game;

/// <summary>The button that offers a video for a reward.</summary>
public sealed partial class RewardVideo : UIMsgProcessor
{
    public const int PaysGems = 1, PaysCoins = 2;

    /// <summary>What the video that was last started pays; 0 before the first.</summary>
    public static int RewardType;
}
