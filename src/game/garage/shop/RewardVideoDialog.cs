/*
 * The sprite and the amount are set before the dialog is shown, so it opens with the reward of
 * this video.
 */
namespace RustbowlRally.Game;

/// <summary>Tells what a video has paid.</summary>
public sealed class RewardVideoDialog : Component
{
    public required Sprite rewardType;
    public required Label rewardNumber;

    /// <summary>
    /// Any other type, such as the 0 from before the first video, leaves the sprite and text as
    /// they were.
    /// </summary>
    public void SetReward(int type)
    {
        if (type == RewardVideo.RewardType_Coin)
            (rewardType.SpriteName, rewardNumber.Text) = ("jinbi_0", $"   x {RewardVideo.RewardCoinNumber}");
        else if (type == RewardVideo.RewardType_Gem)
            (rewardType.SpriteName, rewardNumber.Text) = ("baoshi_0", $"  x {RewardVideo.RewardGemNumber}");
    }

    public void Show(int type)
    {
        SetReward(type);
        Object.Show();
    }
}
