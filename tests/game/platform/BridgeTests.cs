/*
 * Checks the calls between the game and its Android activity: what they do when no activity can be
 * reached, when the launch wait ends, and how the reminder and the "more games" hint behave. The
 * bridge and the store are single static instances, so the tests read their state through
 * AndroidVornInteract and BillingManager.
 */
namespace RustbowlRally.Tests;

public class BridgeTests : CoreFixture
{
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void WithNoActivityToReachCallsDoNothingAndQueriesFallBack(bool debugMode)
    {
        // Without debug mode the activity is taken away; with it the activity is there but must
        // not be called. Only the run time differs, 5 against 100.
        using var bare = new GameRun(adjust: host => debugMode ? host : host with { Activity = null }, content: Content);
        AndroidVornInteract.isDebugMode = debugMode;
        GameRun.AddBridgeAndStore();
        AndroidVornInteract.showMoreGames();
        AndroidVornInteract.showVideoAd();
        AndroidVornInteract.SetDailyLogin();

        Assert.Empty(bare.Lines);
        Assert.Null(SceneObject.Find("Activity"));
        Assert.Equal((-1, -1), (AndroidVornInteract.GetServeTime(), AndroidVornInteract.GetDailyBonusLoginsDay()));
        Assert.False(AndroidVornInteract.isVideoAdLoaded() || AndroidVornInteract.isFullScreenSmallReady());
        Assert.Equal(debugMode ? 5 : 100, AndroidVornInteract.GetCurrentRunTime());
    }

    [Fact]
    public void TheLaunchEndsOnTheSecondFrameAfterFiveSecondsHoweverManyBridgesCome()
    {
        var (bridge, store) = (AndroidVornInteract.instance, BillingManager.instance);
        GameRun.AddBridgeAndStore();
        // A sixteenth has no rounding error in binary, so 80 frames make exactly 5 s and the 81st
        // ends the wait.
        game.FrameSeconds = 1 / 16f;
        game.Frames(80);
        Assert.True(AndroidVornInteract.isWaittingLaunch);
        game.Frames();

        Assert.False(AndroidVornInteract.isWaittingLaunch);
        Assert.Equal((bridge, store), (AndroidVornInteract.instance, BillingManager.instance));
        Assert.Equal(["Bridge", "BillingManager", "Notices"], World.Current.Roots.Select(root => root.Name));
    }

    [Fact]
    public void TheReminderIsSetWheneverThePlayerGoesAway()
    {
        // The first true and the repeated false log nothing; the loss of focus sets the reminder,
        // its return cancels it and App.End sets it again.
        foreach (var hasFocus in new[] { true, false, false, true })
            App.HasFocus = hasFocus;
        App.End();

        Assert.Equal(["set", "cancelled", "set"], game.Lines.Select(line => line.Split(' ')[^1]));
    }

    [Fact]
    public void TheMoreGamesHintShowsAfterTheTutorialUntilTheButtonIsUsed()
    {
        Content.AddTemplate("UI/MoreGameHint", hint => hint.Add<Widget>());
        Assert.False(VisitShowsHint());
        GlobalManager.SaveGuidePurchaseCarState(false);
        Assert.True(VisitShowsHint());

        game.Click("More");
        Assert.False(game.IsShown("MoreGameHint"));
        Assert.Equal(["More_Game_click 1"], Events);
        Assert.False(VisitShowsHint());

        bool VisitShowsHint()
        {
            // Each visit starts the game anew, so a hint that stays away does so because of what
            // was saved.
            Restart();
            AddButton("More", ButtonType.StartMoreGame).Add(new PlatformClickProcessor { buttonType = ButtonType.StartMoreGame });
            game.Frames();
            return game.IsShown("MoreGameHint");
        }
    }
}
