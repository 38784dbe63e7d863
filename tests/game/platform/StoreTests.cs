/*
 * Posts the store's callbacks to BillingManager as the platform would, then checks the messages,
 * the analytics events and the balances. Report runs a frame after each post, so the effects are
 * in place when it returns. Purchases are checked again after a crash restart, which shows that
 * they were saved at once.
 */
namespace RustbowlRally.Tests;

public class StoreTests : CoreFixture
{
    [Theory]
    [InlineData("gem_1", 50, 0, "gem_buy 0")]
    [InlineData("gem_2", 130, 0, "gem_buy 1")]
    [InlineData("gem_3", 300, 0, "gem_buy 2")]
    [InlineData("gem_4", 650, 0, "gem_buy 3")]
    [InlineData("gem_5", 1700, 0, "gem_buy 4")]
    [InlineData("gem_6", 3500, 0, "gem_buy 5")]
    [InlineData("coin_1", 0, 5000, "coin_buy 6")]
    [InlineData("coin_2", 0, 13000, "coin_buy 7")]
    [InlineData("coin_3", 0, 30000, "coin_buy 8")]
    [InlineData("coin_4", 0, 65000, "coin_buy 9")]
    [InlineData("coin_5", 0, 170000, "coin_buy 10")]
    [InlineData("coin_6", 0, 350000, "coin_buy 11")]
    public void APackIsGrantedAnnouncedAndOnTheDeviceAtOnce(string product, int gems, int coins, string analytics)
    {
        Report("onPurcaseSuccess", $"rustbowlrally_{product}");

        // The coin message carries the new balance, so coin_1 sends 5000 + 5000 = 10000. Gems
        // start at 0, where amount and balance are the same.
        Assert.Equal([gems > 0 ? new(Message.Msg_UpdatePearl, value1: gems) : new(Message.Msg_UpdateCoin, value1: 5000 + coins)], Messages);
        Assert.Equal([analytics], Events);
        Restart(crash: true);
        Assert.Equal((gems, 5000 + coins), (GlobalManager.Gem, GlobalManager.Coin));
    }

    [Fact]
    public void TheOfferGivesItsCarAndSawAndCloses()
    {
        Report("onPurcaseSuccess", "rustbowlrally_lto_1");

        Assert.Equal([new(Message.Msg_CloseLTO)], Messages);
        Assert.Equal(["LTO_Level 1", "LTO_buysuccess 12", "LTO_success 12"], Events);
        Restart(crash: true);
        Assert.True(CarInfos.ownCar(4) && GlobalManager.getPropState(14));
        Assert.False(PersistenceHelper.GetLimitedTimeOfferState());
    }

    [Fact]
    public void AnUnknownProductIsAnErrorAndGivesNothing()
    {
        // Product ids are matched by case: gem_3 in small letters is granted above.
        Report("onPurcaseSuccess", "RUSTBOWLRALLY_GEM_3");

        Assert.Equal(["onPurcaseSuccess, but goods id return errorRUSTBOWLRALLY_GEM_3"], game.TakeErrors());
        Assert.Empty(Messages);
    }

    [Fact]
    public void AVideoPaysWhatItOfferedAndOnlyGemsCountTowardsTheDay()
    {
        foreach (var kind in new[] { RewardVideo.RewardType_Gem, RewardVideo.RewardType_Coin, RewardVideo.RewardType_Gem })
        {
            // The reward kind is shared static state and has to be set before the callback
            // arrives.
            RewardVideo.RewardType = kind;
            Report("onRewarded");
        }

        Assert.Equal([12, 23, 11, 23, 12, 23], Messages.Select(message => message.what));
        // Two gem videos pay 2 each and the coin video 200; only the gem ones count, so the day
        // stands at 2 after three videos.
        Assert.Equal((4, 5200, 2), (GlobalManager.Gem, GlobalManager.Coin, GlobalManager.GetVideoAdAlreadyRewardedCount()));
        Restart(daysLater: 1);
        Assert.Equal(0, GlobalManager.GetVideoAdAlreadyRewardedCount());
    }

    void Report(string callback, string argument = "")
    {
        App.Post("BillingManager", callback, argument);
        game.Frames();
    }
}
