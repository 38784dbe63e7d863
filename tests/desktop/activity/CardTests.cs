/*
 * Opens the cards for purchases, videos and links through the calls the game makes, answers them
 * by click, Back key or waiting, and checks what reaches the game. Results are read from the
 * messages sent, the gem count and whether the "Activity" widget is shown.
 */
namespace RustbowlRally.Tests;

public class CardTests : CoreFixture
{
    [Fact]
    public void OnlyConfirmingAPurchaseGrantsIt()
    {
        BillingManager.instance!.callBilling(2);
        Assert.Equal("300 GEMS", game.Label("Product"));
        game.Click("Cancel");
        // Cancel, the Back key and product 13 must all end with no card on screen and no message
        // sent.
        BillingManager.instance.callBilling(2);
        game.Press(Control.Back);
        BillingManager.instance.callBilling(13);
        game.Frames(2);
        Assert.False(game.IsShown("Activity"));
        Assert.Empty(Messages);

        BillingManager.instance.callBilling(2);
        // This second request comes while the first card is open. Confirming must grant the 300
        // gems of product 2 once and leave no other card behind.
        BillingManager.instance.callBilling(11);
        game.Click("Confirm");
        game.Frames();
        Assert.False(game.IsShown("Activity"));
        Assert.Equal([new(Message.Msg_UpdatePearl, value1: 300)], Messages);
    }

    [Fact]
    public void AVideoCountsDownInRealTimePaysAndIsReadyAgainALittleLater()
    {
        (Clock.Scale, RewardVideo.RewardType) = (0, RewardVideo.RewardType_Gem);
        // The clock's scale is zero, so the countdown can only move if it ignores game time.
        AndroidVornInteract.showVideoAd();
        Assert.Equal("5", game.Label("Countdown"));
        game.Seconds(4.9f);
        // The countdown rounds up: with 0.1 seconds left it still reads 1, and nothing is paid
        // yet.
        Assert.Equal(("1", 0), (game.Label("Countdown"), GlobalManager.Gem));

        game.Seconds(0.2f);
        // Asked for again right after the end, when no video is ready, it must neither open a card
        // nor pay a second time.
        AndroidVornInteract.showVideoAd();
        Assert.Equal(2, GlobalManager.Gem);
        Assert.False(game.IsShown("Activity") || AndroidVornInteract.isVideoAdLoaded());

        game.Seconds(10);
        Assert.True(AndroidVornInteract.isVideoAdLoaded());
        Assert.Equal([Message.Msg_UpdatePearl, Message.Msg_VideoCompleted, Message.Msg_VideoReady], Messages.Select(message => message.what));
    }

    [Fact]
    public void AVideoLeftEarlyPaysNothing()
    {
        RewardVideo.RewardType = RewardVideo.RewardType_Gem;
        AndroidVornInteract.showVideoAd();
        // Leaving 0.1 seconds before the end forfeits the whole reward, though the next video
        // still becomes ready.
        game.Seconds(4.9f);
        game.Press(Control.Back);
        game.Seconds(10);

        Assert.Equal([new(Message.Msg_VideoReady)], Messages);
    }

    [Theory]
    [InlineData("purchase")]
    [InlineData("showVideoAd")]
    [InlineData("internalDirectToMarket")]
    [InlineData("internalMoreGames")]
    public void TheGameUnderACardGetsNoClickAndNoBackKey(string method)
    {
        // The click and the Back key feed one count, so a single number shows whether either got
        // through.
        var screen = AddButton("Under", ButtonType.Home).Add(new Screen { buttonType = ButtonType.Home });
        App.Host.Activity!.Call(method, 0);
        // The card takes this click, and the Back key then closes it. The same two inputs
        // afterwards must reach the screen below, giving 2.
        game.ClickAt(new(5, 5));
        game.Press(Control.Back);
        Assert.Equal(0, screen.Heard);

        game.ClickAt(new(5, 5));
        game.Press(Control.Back);
        Assert.Equal(2, screen.Heard);
    }

    sealed class Screen : UIMsgProcessor
    {
        public int Heard { get; private set; }

        public override void process() => Heard++;

        /// <summary>
        /// This adds one for each frame in which the key reads as down, so a press seen for two
        /// frames would spoil the count.
        /// </summary>
        protected override void OnFrame() => Heard += PlatformMgr.IsKeyBackDown() ? 1 : 0;
    }
}
