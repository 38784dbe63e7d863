/*
 * Opens the garage's dialogs by clicks and checks what they pay, show, save and cover, and how the
 * back key closes them. Tests start from OpenGarage, reach a dialog with Visit, and use Relaunch
 * where a result has to survive a restart or a new day has to begin. The text-size test also
 * enters a match, to measure the letters there.
 */
namespace RustbowlRally.Tests;

public sealed class DialogTests : GarageFixture
{
    const string Daily = "UIDailyRewardButton/Button", Collect = "DailyRewardCollection";

    [Fact]
    public void AWeekOfLoginsPaysEachDayOnce()
    {
        game.OpenGarage();
        for (var day = 1; day <= 7; day++)
        {
            Assert.True(game.IsShown($"{Daily}/Hint"));
            game.Visit(Daily);
            Assert.False(game.IsShown($"Day{day}/Got"));
            // Raw screen positions allow clicks where no button may be left to name.
            var cell = game.Widget($"Day{day}").RectOnScreen().Centre;
            game.ClickAt(cell);
            Assert.False(game.IsShown($"Day{day}/Got"));
            // The aim is taken before the first click, because the button may be gone afterwards,
            // and the second click must land on the same spot to try for a double payment.
            var collect = Buttons.Aim(game.Widget(Collect))!.Value;
            game.Click(Collect);
            game.ClickAt(collect);
            game.ClickAt(cell);
            Assert.True(game.IsShown($"Day{day}/Got"));

            Relaunch();
            // On the same day after a restart there is neither a hint nor a reward to collect;
            // only the next relaunch moves the calendar on.
            Assert.False(game.IsShown($"{Daily}/Hint") || game.Visit(Daily).IsShown(Collect));
            Relaunch(hoursLater: 24);
        }
        // The totals after seven days would be higher if an extra click or a restart had paid a
        // day twice.
        Assert.Equal((("14000", "250"), "14"), (Wallet, game.Label("Player/Level")));
    }

    [Theory]
    [InlineData(640, 720)]
    [InlineData(960, 720)]
    [InlineData(1680, 720)]
    public void TheLoginRewardFitsTheScreenAndCoversIt(int width, int height)
    {
        game.OpenGarage().Resize(width, height);
        game.Visit(Daily);
        Assert.True(game.Widget("Day1").RectOnScreen().X > 0 && game.Widget("HideDailyReward").RectOnScreen().Max.X < width + 1);
        // Buttons of the main screen behind the dialog must not take clicks at any of these
        // widths.
        Assert.False(game.CanClick("StartDialog") || game.CanClick("BuyCoins"));
    }

    [Theory]
    [MemberData(nameof(WindowShapes.Each), MemberType = typeof(WindowShapes))]
    public void NoWordOfTheLoginRewardIsSmallerThanTheSmallestInAMatch(int width, int height)
    {
        game.OpenGarage().Resize(width, height);
        game.TakeLoginRewards(days: 3).Visit(Daily);
        var reward = LettersOf(game.Widget("UIDailyRewardDialog").Object);
        // Collecting can change the dialog's words, so its letters are measured both before and
        // after.
        game.Visit(Collect);
        reward.AddRange(LettersOf(game.Widget("UIDailyRewardDialog").Object));

        game.StartMatch(level: 1).AwaitGo();
        var smallest = LettersOf(SceneObject.Find("UI")!).Min(label => label.Pixels);
        // Half a pixel of slack absorbs rounding. The offending texts are listed so that a failure
        // names them.
        string[] tiny = [.. reward.Where(label => label.Pixels < smallest - 0.5f).Select(label => $"{label.Text} {label.Pixels:0.#}").Distinct()];
        Assert.True(tiny.Length == 0, $"Under the {smallest:0.#} pixels of the match's smallest: {string.Join(", ", tiny)}");
    }

    /// <summary>Each line of text that is shown, and how many pixels high it is drawn.</summary>
    static List<(string Text, float Pixels)> LettersOf(SceneObject holder) =>
    [
        .. holder.GetAllInChildren<Label>().Where(label => !label.Wraps && label.Text.Trim() != "" && IsShown(label.Object))
            .Select(label => (label.Text, Vector3.Distance(WidgetCamera.ToPixels(label.Transform.ToWorldPoint(Vector3.Zero)),
                WidgetCamera.ToPixels(label.Transform.ToWorldPoint(new(0, label.TextSize.Y, 0)))))),
    ];

    /// <summary>
    /// A piece is hidden if it or any ancestor has an alpha of zero or less; an ancestor without a
    /// WidgetBox hides nothing.
    /// </summary>
    static bool IsShown(SceneObject? piece) => piece is null || (piece.Get<WidgetBox>() is not { Alpha: <= 0 } && IsShown(piece.Parent));

    [Fact]
    public void TheLoginRewardScalesOnlyWhenTheWindowChangesItsWidth()
    {
        game.OpenGarage().Resize(800, 600);
        game.Visit(Daily);
        game.Seconds(1);
        var narrow = game.Widget("Day1").RectOnScreen();
        Assert.Equal(1, Scalings());

        // 800x600 and 960x720 are both 4:3, so the width relative to the height stays the same and
        // the count stays at 1. The two resizes after it each change the shape, which makes 3.
        game.Resize(960, 720);
        game.Seconds(1);
        Assert.Equal(1, Scalings());
        game.Resize(1280, 720);
        game.Resize(800, 600);
        game.Seconds(1);
        Assert.Equal(3, Scalings());
        Assert.Equal(narrow, game.Widget("Day1").RectOnScreen());

        // Counts over the whole log of the run, so expected values accumulate from step to step.
        int Scalings() => game.Lines.Count(line => line == "change scale");
    }

    [Fact]
    public void TheTasksShowTheirProgressAndTheHintGoesWithTheLast()
    {
        game.OpenGarage().Visit("OpenDailyTaskDialog");
        Assert.Equal($"0/{DailyTask.Requirements[0]}", game.Label("Progress"));
        Assert.False(game.IsShown("Completed"));
        game.Visit("HideDailyTask");
        Assert.True(game.IsShown("TaskHint"));

        // Giving each task its full requirement in one go completes them all.
        foreach (var (type, requirement) in DailyTask.TaskType.Zip(DailyTask.Requirements))
            DailyTask.addTaskValue(type, requirement);
        Assert.True(game.Visit("OpenDailyTaskDialog").IsShown("Completed"));
        // The hint is looked at after a trip to the pit lane and back to the main screen.
        Assert.False(game.Visit("HideDailyTask", PitLane, "GotoMainScreen").IsShown("TaskHint"));
    }

    [Theory]
    [InlineData("Sound", false, true, true)]
    [InlineData("Music", true, false, true)]
    [InlineData("Notifications", true, true, false)]
    public void EachSwitchChangesItsOwnSettingForGood(string name, bool sound, bool music, bool notifications)
    {
        game.OpenGarage().Visit("OpenSettingDialog", name);
        Relaunch();
        // These are read after a restart, so they come from what was saved; the two switches left
        // alone must still be on.
        Assert.Equal((sound, music, notifications),
            (GlobalManager.SettingSoundState, GlobalManager.SettingMusicState, GlobalManager.SettingNotificationState));
        Assert.Equal("OFF", game.Visit("OpenSettingDialog").Label(name));
    }

    [Theory]
    [InlineData("Settings", "OpenSettingDialog")]
    [InlineData("DailyTasks", "OpenDailyTaskDialog")]
    [InlineData("UIDailyRewardDialog", Daily)]
    [InlineData("LimitedTimeOfferDialog", "LimitedTimeOfferButton/Button")]
    [InlineData("LevelSelect", "StartDialog")]
    [InlineData("UIShop", "BuyCoins")]
    [InlineData("PropScreen", PitLane)]
    [InlineData("Purchase", PitLane, Next, "BuyCar")]
    [InlineData("Locked", PitLane, Next, Next, "CarLock")]
    [InlineData("NotEnoughGem", PitLane, Next, Next, "BuyCarNow")]
    [InlineData("NotEnoughCoin", PitLane, "Prop10")]
    public void TheBackKeyClosesJustWhatIsOnTop(string opened, params string[] clicks)
    {
        // The coins and level decide which dialog a row meets: 4000 coins are too few for Prop10,
        // so clicking it opens NotEnoughCoin.
        game.OpenGarage(coins: 4000, playerLevel: 7).Visit(clicks);
        Assert.True(game.IsShown(opened));
        Back();
        Assert.False(game.IsShown(opened));
        // The last click opened the dialog. That its button can be clicked again shows that the
        // screen beneath stayed open.
        Assert.True(game.CanClick(clicks[^1]));
    }

    [Fact]
    public void WithNothingOpenTheBackKeyAsksWhetherToQuit()
    {
        game.OpenGarage();
        Back();
        // The first press opens the question and the second closes it.
        Back();
        Assert.False(game.IsShown("ExitGame"));
        Back();
        game.Visit("StartMoreGame", "Activity/OK", "Stay", PitLane);
        // In the pit lane the key leads back to the main screen, so it takes one more press to be
        // asked.
        Back();
        Assert.False(game.IsShown("ExitGame") || App.IsQuitting);
        Back();
        game.Click("QuitGame");
        Assert.True(App.IsQuitting);
    }
}
