namespace RustbowlRally.Game;

public static partial class GlobalManager
{
    // Placeholders until the saved state is read.
    public static int Coin = 88888;
    public static int Gem = 99999;
    public static int PlayerLevel = 1;

    /// <summary>The experience gathered within the current player level.</summary>
    public static int EXP = 1;

    /// <summary>Adds and saves. A caller whose screen shows the balance follows it with <see cref="AnnounceCoin"/>.</summary>
    public static void addCoin(int increment)
    {
        Coin = TarvoMath.AddClamped(Coin, increment);
        PersistenceHelper.addCoin(increment);
    }

    /// <summary>Adds and saves. A caller whose screen shows the balance follows it with <see cref="AnnounceGem"/>.</summary>
    public static void addGem(int increment)
    {
        Gem = TarvoMath.AddClamped(Gem, increment);
        PersistenceHelper.addGem(increment);
    }

    /// <summary>Adds and saves, passing as many levels as it pays for.</summary>
    /// <returns>The experience within the level reached.</returns>
    public static int addPlayerEXP(int increment) => EXP = PersistenceHelper.addPlayerExperince(increment, out PlayerLevel);

    public static void AnnounceCoin() => new Message(Message.Msg_UpdateCoin, value1: Coin).Send();

    public static void AnnounceGem() => new Message(Message.Msg_UpdatePearl, value1: Gem).Send();

    public static void AnnounceBalance(bool gems)
    {
        if (gems)
            AnnounceGem();
        else
            AnnounceCoin();
    }

    /// <summary>Pays a reward of one of <see cref="DailyReward"/>'s kinds, and announces a balance that it changes.</summary>
    public static void PayReward(int kind, int amount)
    {
        switch (kind)
        {
            case DailyReward.REWARD_TYPE_COIN:
                addCoin(amount);
                AnnounceCoin();
                break;
            case DailyReward.REWARD_TYPE_GEM:
                addGem(amount);
                AnnounceGem();
                break;
            default:
                addPlayerEXP(amount);
                break;
        }
    }

    /// <summary>The videos that have paid gems today.</summary>
    public static int GetVideoAdAlreadyRewardedCount() =>
        SavedDate.Parse(PersistenceHelper.GetVideoCourageDate()) is { } date && (App.Now - date).Days == 0
            ? PersistenceHelper.GetVideoCourageTimes()
            : 0;

    /// <summary>Pays a finished video with whatever its button offered.</summary>
    public static void VideoAdCompleted()
    {
        var count = GetVideoAdAlreadyRewardedCount();
        if (RewardVideo.RewardType == RewardVideo.RewardType_Gem)
        {
            PayReward(DailyReward.REWARD_TYPE_GEM, RewardVideo.RewardGemNumber);
            count++;
        }
        else if (RewardVideo.RewardType == RewardVideo.RewardType_Coin)
        {
            PayReward(DailyReward.REWARD_TYPE_COIN, RewardVideo.RewardCoinNumber);
        }
        PersistenceHelper.SaveVideoCourage(SavedDate.Today, count);
        PersistenceHelper.Flush();
    }
}
