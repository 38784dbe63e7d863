namespace RustbowlRally.Tests;

/// <summary>Every button of every screen and dialog, pressed as a player would: on its picture, and on each of its labels and icons.</summary>
public sealed class EveryButtonTests : RunFixture
{
    const string PitLane = "GotoPropScreen", Next = "MainNextCar";

    // All in the stadium and in one look, which is built only once.
    const int Combat = 2, Kingdom = 9;

    static readonly Dictionary<string, Action<GameRun>> Screens = new()
    {
        ["garage"] = run => Garage(run),
        ["pit lane"] = run => Garage(run).Visit(PitLane),
        ["pit lane, a car for sale"] = run => Garage(run).Visit(PitLane, Next, Next, Next),
        ["pit lane, locked equipment"] = run => Garage(run).Visit([PitLane, .. Enumerable.Repeat(Next, 10), "Prop14"]),
        ["purchase"] = run => Garage(run).Visit(PitLane, Next, "BuyCar"),
        ["not enough coins"] = run => Garage(run).Visit(PitLane, "Prop12", "Confirm", "Prop10"),
        ["not enough gems"] = run => Garage(run).Visit(PitLane, Next, Next, Next, "BuyCar"),
        ["level locked"] = run => Garage(run).Visit(PitLane, "Prop14", "PropLock"),
        ["levels"] = run => Garage(run).Visit("StartDialog"),
        ["shop"] = run => Garage(run).Visit("BuyCoins"),
        ["shop, gems"] = run => Garage(run).Visit("BuyGems"),
        ["shop, purchase card"] = run => Garage(run).Visit("BuyGems", "Gem2"),
        ["daily reward"] = run => Garage(run).TakeLoginRewards(days: 3).Visit("UIDailyRewardButton/Button"),
        ["daily tasks"] = run => Garage(run).Visit("OpenDailyTaskDialog"),
        ["settings"] = run => Garage(run).Visit("OpenSettingDialog"),
        ["offer"] = run => Garage(run).Visit("LimitedTimeOfferButton/Button"),
        ["video reward"] = run => Garage(run).Visit("ClickRewardVideo").Seconds(6),
        ["quit"] = run => Garage(run).Press(Control.Back),
        ["more games card"] = run =>
        {
            Garage(run).Press(Control.Back);
            run.Visit("StartMoreGame");
        },
        ["first game tutorial"] = run => run.Launch(),
        ["match"] = run => run.StartMatch(Combat).AwaitGo(),
        ["match, kingdom"] = run => run.StartMatch(Kingdom).AwaitGo(),
        ["match, a weapon picked up"] = run =>
        {
            run.StartMatch(Combat).AwaitGo();
            new Message(Message.Msg_PlayerPickUpWeapon, value1: Weapons.transfer(WeaponType.TrackRocket)).Send();
        },
        ["match tutorial"] = run => run.StartTutorial(level: 1).Seconds(5),
        ["pause"] = run => run.StartMatch(Combat).AwaitGo().Visit("GamePause"),
        ["rating"] = run => run.StartMatch(Combat).AwaitGo().RunClockDown(),
        ["result, won"] = run => Result(run, beaten: false),
        ["result, lost"] = run => Result(run, beaten: true),
        ["result, video reward"] = run =>
        {
            Result(run, beaten: false);
            run.Visit("ClickRewardVideo").Seconds(6);
        },
    };

    public static TheoryData<string> Names => [.. Screens.Keys];

    [Theory]
    [MemberData(nameof(Names))]
    public void EveryButtonAnswersWhereItIsDrawnAndOnItsLabelsAndIcons(string screen)
    {
        Screens[screen](game);
        game.Seconds(1.5f);
        var buttons = Buttons.Visible();

        Assert.NotEmpty(buttons);
        Assert.Empty(buttons.SelectMany(button => Buttons.Spots(button).Where(spot => !Answers(button, spot.Pixel))
            .Select(spot => $"{button.Object.Name} on its {spot.Part}")));
    }

    static GameRun Garage(GameRun run)
    {
        run.OpenGarage(coins: 12400, gems: 85, playerLevel: 10, passed: 6).Seconds(1);
        return run;
    }

    static void Result(GameRun run, bool beaten)
    {
        PersistenceHelper.Rate();
        run.StartMatch(Combat).ParkRivals();
        run.Player.Score(3200);
        foreach (var rival in run.Rivals.Take(beaten ? 5 : 0))
            rival.Score(20000);
        run.RunClockDown();
        run.Seconds(3.5f);
    }

    /// <summary>
    /// Presses there, sees whether the box that took the press is the button's and reacts, and slides off before letting go: a drag
    /// makes no click, so the screen stays as it is for the next press.
    /// </summary>
    bool Answers(WidgetBox button, Vector2 pixel)
    {
        Input.Feed.Move(pixel);
        Input.Feed.Press(true);
        game.Frames();
        var answer = Buttons.Answer(button);
        var answered = answer is not null && WidgetCamera.IsPressed(answer.Object) && Buttons.Reacts(answer);
        Input.Feed.Move(pixel + new Vector2(0, 40 * ScreenRoot.PixelsPerUnit));
        game.Frames();
        Input.Feed.Press(false);
        game.Frames(3);
        return answered;
    }
}
