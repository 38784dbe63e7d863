namespace RustbowlRally.Tests;

/// <summary>Every button of every screen and dialog, pressed as a player would: on its picture, and on each of its labels and icons.</summary>
public sealed class EveryButtonTests : RunFixture
{
    const string PitLane = "GotoPropScreen", Next = "MainNextCar";

    // All in the stadium and in one look, which is built only once, but for the race and the freight yard.
    const int Combat = 2, Kingdom = 9, Race = 4, Duel = 7, FreightYard = 8;

    /// <summary>How each screen is brought up, and what shows that it is up.</summary>
    static readonly Dictionary<string, (Action<GameRun> Stage, string[] Shows)> Screens = new()
    {
        ["garage"] = (run => Garage(run), ["MainScreen"]),
        ["pit lane"] = (run => Garage(run).Visit(PitLane), ["PropScreen"]),
        ["pit lane, a car for sale"] = (run => Garage(run).Visit(PitLane, Next, Next, Next), ["PropScreen/BuyCar"]),
        ["pit lane, locked equipment"] =
            (run => Garage(run).Visit([PitLane, .. Enumerable.Repeat(Next, 10), "Prop14"]), ["CarLock", "Prop14/PropLock"]),
        ["purchase"] = (run => Garage(run).Visit(PitLane, Next, "BuyCar"), ["Dialogs/Purchase"]),
        ["not enough coins"] = (run => Garage(run).Visit(PitLane, "Prop12", "Confirm", "Prop10"), ["Dialogs/NotEnoughCoin"]),
        ["not enough gems"] = (run => Garage(run).Visit(PitLane, Next, Next, Next, "BuyCar"), ["Dialogs/NotEnoughGem"]),
        ["level locked"] = (run => Garage(run).Visit(PitLane, "Prop14", "PropLock"), ["Dialogs/Locked"]),
        ["levels"] = (run => Garage(run).Visit("StartDialog"), ["LevelSelect"]),
        ["shop"] = (run => Garage(run).Visit("BuyCoins"), ["UIShop/Coin2"]),
        ["shop, gems"] = (run => Garage(run).Visit("BuyGems"), ["UIShop/Gem2"]),
        ["shop, purchase card"] = (run => Garage(run).Visit("BuyGems", "Gem2"), ["Activity/Card"]),
        ["daily reward"] = (run => Garage(run).TakeLoginRewards(days: 3).Visit("UIDailyRewardButton/Button"), ["UIDailyRewardDialog"]),
        ["daily tasks"] = (run => Garage(run).Visit("OpenDailyTaskDialog"), ["DailyTasks"]),
        ["settings"] = (run => Garage(run).Visit("OpenSettingDialog"), ["Settings"]),
        ["offer"] = (run => Garage(run).Visit("LimitedTimeOfferButton/Button"), ["LimitedTimeOfferDialog"]),
        ["video reward"] = (run => Garage(run).Visit("ClickRewardVideo").Seconds(6), ["MainScreen/VideoReward"]),
        ["quit"] = (run => Garage(run).Press(Control.Back), ["ExitGame"]),
        ["more games card"] = (run =>
        {
            Garage(run).Press(Control.Back);
            run.Visit("StartMoreGame");
        }, ["Activity/Card"]),
        ["first game tutorial"] = (run => run.Launch(), ["GuideFirstGameStep1"]),
        ["match"] = (run => run.StartMatch(Combat).AwaitGo(), ["Hud"]),
        ["match, kingdom"] = (run => run.StartMatch(Kingdom).AwaitGo(), ["Hud"]),
        ["race"] = (run => run.StartMatch(Race).AwaitGo(), ["Hud"]),
        ["duel"] = (run => run.StartMatch(Duel).AwaitGo(), ["Hud"]),
        ["freight yard"] = (run => run.StartMatch(FreightYard).AwaitGo(), ["Hud"]),
        ["match, a weapon picked up"] = (run =>
        {
            run.StartMatch(Combat).AwaitGo();
            new Message(Message.Msg_PlayerPickUpWeapon, value1: Weapons.transfer(WeaponType.TrackRocket)).Send();
        }, ["Hud"]),
        ["match tutorial"] = (run => run.StartTutorial(level: 1).Seconds(5), ["GuideKillCar"]),
        ["kingdom tutorial"] = (run => run.StartTutorial(level: 3).Seconds(5), ["GuideKingCup"]),
        // These two say their sentence for a moment before the start, and are gone before they need a click.
        ["race tutorial"] = (run => run.StartTutorial(Race), ["GuideRace"]),
        ["duel tutorial"] = (run => run.StartTutorial(Duel), ["GuideRace"]),
        ["pause"] = (run => run.StartMatch(Combat).AwaitGo().Visit("GamePause"), ["Pause"]),
        ["rating"] = (run => run.StartMatch(Combat).AwaitGo().RunClockDown(), ["RateContainer"]),
        ["result, won"] = (run => Result(run, beaten: false), ["UISettlement"]),
        ["result, lost"] = (run => Result(run, beaten: true), ["UILossSettlement"]),
        ["result, video reward"] = (run =>
        {
            Result(run, beaten: false);
            run.Visit("ClickRewardVideo").Seconds(6);
        }, ["UISettlement/VideoReward"]),
        ["notice over the garage"] = (run => Garage(run).PostNotice(), ["MainScreen", "Notice"]),
        // The shop's cards fill a wide window, and leave a notice room only in a tall one.
        ["notice over the shop"] = (run =>
        {
            Garage(run).Visit("BuyCoins").PostNotice();
            run.Resize(640, 1080);
        }, ["UIShop", "Notice"]),
        ["notice over the levels"] = (run => Garage(run).Visit("StartDialog").PostNotice(), ["LevelSelect", "Notice"]),
        ["notice over a match"] = (run => run.StartMatch(Combat).AwaitGo().PostNotice(), ["Hud", "Notice"]),
    };

    public static TheoryData<string> Names => [.. Screens.Keys];

    [Theory]
    [MemberData(nameof(Names))]
    public void EveryButtonAnswersWhereItIsDrawnAndOnItsLabelsAndIcons(string screen)
    {
        var (stage, shows) = Screens[screen];
        stage(game);
        game.Seconds(1.5f);
        Assert.All(shows, shown => Assert.True(game.IsShown(shown), $"{shown} is not on show"));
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
