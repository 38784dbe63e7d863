namespace RustbowlRally.Game;

/// <summary>The button that offers a video for a reward: gems for the day's first six, and coins from then on.</summary>
public sealed class RewardVideo : UIMsgProcessor
{
    public const int RewardType_Gem = 1, RewardType_Coin = 2;
    public const int RewardGemNumber = 2, RewardCoinNumber = 200;

    /// <summary>What the video that was last started pays; 0 before the first.</summary>
    public static int RewardType;

    RewardVideoCompletedHandler? mRewardVideoCompleted;
    int mRewardType, mLastTime;
    bool mLastState;

    /// <summary>The screens that can show a video's result.</summary>
    public enum ScreenType { Main = 1, Purchase = 2, Level = 3, GameSettle = 4 }

    public static string SpriteName(bool gems, bool available) =>
        $"videoReward{(gems ? "Gem" : "Coin")}{(available ? "A" : "Una")}vailable";

    public override void process()
    {
        if (!mLastState || sender != Object)
            return;
        RewardType = mRewardType;
        AndroidVornInteract.showVideoAd();
        UpdateShow(mLastTime + 1, mLastState = false);
    }

    /// <summary>Asks anew whether a video is ready, and what it would pay.</summary>
    public void Ready()
    {
        (mLastTime, mLastState) = (GlobalManager.GetVideoAdAlreadyRewardedCount(), AndroidVornInteract.isVideoAdLoaded());
        UpdateShow(mLastTime, mLastState);
    }

    /// <param name="times">The videos that have paid gems today.</param>
    public void UpdateShow(int times, bool loaded)
    {
        var gems = times <= DocumentData.MaxRewardGemTimes;
        Require<Sprite>().SpriteName = SpriteName(gems, loaded);
        if (loaded)
            mRewardType = gems ? RewardType_Gem : RewardType_Coin;
    }

    protected override void OnEnabled() => Ready();

    protected override void OnFirstFrame() => mRewardVideoCompleted = new(this);

    protected override void OnDestroyed()
    {
        mRewardVideoCompleted?.remove();
        base.OnDestroyed();
    }
}

/// <summary>Wakes a video button when the next video is ready.</summary>
public sealed class RewardVideoCompletedHandler(RewardVideo mRewardVideo) : MessageHandler
{
    public override bool handle(Message message)
    {
        if (message.what != Message.Msg_VideoReady)
            return false;
        mRewardVideo.Ready();
        return true;
    }
}
