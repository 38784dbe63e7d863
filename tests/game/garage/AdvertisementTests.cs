/*
 * Plays the platform's activity itself, so that the garage's full-screen advertisements can be
 * tested without a real one. The constructor hands this object to the run, the game asks for
 * advertisements through Call, and the answers are kept in one flag that the tests read.
 */
namespace RustbowlRally.Tests;

/// <summary>The desktop has no advertisements, so these run under an activity that does.</summary>
public sealed class AdvertisementTests : IDisposable, IActivity
{
    readonly GameRun game;
    bool showing;

    public AdvertisementTests() => game = new(adjust: host => host with { Activity = this });

    public void Dispose() => game.Dispose();

    /// <summary>
    /// The show and hide calls set the flag and return its new value. A name not listed gets null,
    /// which is also why no server time is ever supplied here.
    /// </summary>
    public object? Call(string method, params ReadOnlySpan<object> arguments) => method switch
    {
        "internalShowFullScreenSmall" or "internalShowFullScreenExitSmall" => showing = true,
        "internalHideFullScreenSmall" => showing = false,
        "internalIsFullScreenSmallShowing" => showing,
        "internalIsFulScreenSmallReady" => true,
        _ => null,
    };

    [Theory]
    [InlineData(MainUIController.MainScreen, true)]
    [InlineData(MainUIController.PropScreen, false)]
    [InlineData(MainUIController.StartScreen, false)]
    public void TheFirstWaitsForTheLaunchAndLaterOnesGreetTheMainScreenOnly(int returnsTo, bool greeted)
    {
        // The checks stand at 4.5 and 5.5 seconds, on either side of the moment the first
        // advertisement is due.
        game.OpenGarage().Seconds(4.5f);
        Assert.False(showing);
        game.Seconds(1);
        Assert.True(showing);
        game.Press(Control.Back);
        // One press of the back key closes the advertisement and must not also open the quit
        // dialog.
        Assert.False(showing || game.IsShown("ExitGame"));

        MainUIController.SetCurrentScreen(returnsTo);
        game.Launch();
        Assert.Equal(greeted, showing);
    }

    [Fact]
    public void TheQuitDialogMakesRoomForOneUntilItCloses()
    {
        game.OpenGarage().Press(Control.Back);
        game.Frames();
        var title = game.Widget("Question");
        // The title stands at -5 while the advertisement is up and drops to -128 once the game is
        // told that it closed.
        Assert.Equal((true, -5), (showing, title.Top.Offset));
        BillingManager.instance!.onFullScreenSmallClosed();
        Assert.Equal(-128, title.Top.Offset);
    }

    [Fact]
    public void WithoutTheServersTimeThereIsNoLoginReward()
    {
        game.OpenGarage().Visit("UIDailyRewardButton/Button");
        Assert.Equal((false, false, true), (game.IsShown("Hint"), game.IsShown("Rewards"), game.IsShown("Container/Dialog")));
    }
}
