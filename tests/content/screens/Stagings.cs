/*
 * Maps a screen's name to a staging: an action that drives a game run there, and the widget paths
 * that prove it arrived. Names hands the keys to theory tests, which pass one back to BringUp;
 * that runs the action, lets time pass, checks the paths and returns the staging. The helpers at
 * the end hold the longer set-ups, and write saved data through PersistenceHelper before they open
 * the garage or start the match.
 */
namespace RustbowlRally.Tests;

/// <summary>Every screen and dialog, and how a test brings each up, for the tests that go through them all.</summary>
static class Stagings
{
    /// <summary>
    /// The first two are buttons for Visit to press. Notice is a path to look for, and BringUp
    /// seeks this exact string in Shows, so an entry must use the constant and not another path to
    /// the same widget.
    /// </summary>
    const string PitLane = "GotoPropScreen", Next = "MainNextCar", Notice = "Notices/Notice";

    // All in the stadium and in one look, which is built only once, but for the race, the freight yard and the desert.
    const int Combat = 2, Kingdom = 9, Race = 4, Duel = 7, FreightYard = 8, Desert = 5;

    /// <param name="Shows">What shows that it is up.</param>
    /// <param name="NoticeWaits">The notice that it has put up waits unseen, for the screen leaves it no room.</param>
    /// <param name="HasButtons">False for a screen with nothing to press.</param>
    public sealed record Staging(Action<GameRun> Stage, string[] Shows, bool NoticeWaits = false, bool HasButtons = true);

    /// <summary>
    /// Visit presses the named widgets in order, so each path depends on what Garage sets up: its
    /// coins, gems, level and passed levels decide which dialog a press brings up. Changing those
    /// numbers can break entries such as the two for too few coins or gems.
    /// </summary>
    static readonly Dictionary<string, Staging> All = new()
    {
        ["garage"] = new(run => Garage(run), ["MainScreen"]),
        ["pit lane"] = new(run => Garage(run).Visit(PitLane), ["PropScreen"]),
        ["pit lane, a car bought and fitted"] = new(run => Garage(run).Visit(PitLane, Next, "BuyCar", "Confirm", "Prop21", "Confirm"), ["PropScreen"]),
        ["pit lane, a car for sale"] = new(run => Garage(run).Visit(PitLane, Next, Next, Next), ["PropScreen/BuyCar"]),
        ["pit lane, locked equipment"] =
            new(run => Garage(run).Visit([PitLane, .. Enumerable.Repeat(Next, 10), "Prop14"]), ["CarLock", "Prop14/PropLock"]),
        ["purchase"] = new(run => Garage(run).Visit(PitLane, Next, "BuyCar"), ["Dialogs/Purchase"]),
        ["not enough coins"] = new(run => Garage(run).Visit(PitLane, "Prop12", "Confirm", "Prop10"), ["Dialogs/NotEnoughCoin"]),
        ["not enough gems"] = new(run => Garage(run).Visit(PitLane, Next, Next, Next, "BuyCar"), ["Dialogs/NotEnoughGem"]),
        ["level locked"] = new(run => Garage(run).Visit(PitLane, "Prop14", "PropLock"), ["Dialogs/Locked"]),
        ["levels"] = new(run => Garage(run).Visit("StartDialog"), ["LevelSelect"]),
        ["shop"] = new(run => Garage(run).Visit("BuyCoins"), ["UIShop/Coin2"]),
        ["shop, gems"] = new(run => Garage(run).Visit("BuyGems"), ["UIShop/Gem2"]),
        ["shop, purchase card"] = new(run => Garage(run).Visit("BuyGems", "Gem2"), ["Activity/Card"]),
        ["daily reward"] = new(run => Garage(run).Visit("UIDailyRewardButton/Button"), ["UIDailyRewardDialog"]),
        ["daily reward, on the third day"] =
            new(run => Garage(run).TakeLoginRewards(days: 3).Visit("UIDailyRewardButton/Button"), ["UIDailyRewardDialog"]),
        ["daily tasks"] = new(run => Garage(run).Visit("OpenDailyTaskDialog"), ["DailyTasks"]),
        ["settings"] = new(run => Garage(run).Visit("OpenSettingDialog"), ["Settings"]),
        ["offer"] = new(run => Garage(run).Visit("LimitedTimeOfferButton/Button"), ["LimitedTimeOfferDialog"]),
        ["video reward"] = new(run => Garage(run).Visit("ClickRewardVideo").Seconds(6), ["MainScreen/VideoReward"]),
        ["quit"] = new(run => Garage(run).Press(Control.Back), ["ExitGame"]),
        ["more games card"] = new(run =>
        {
            // Back puts ExitGame up first, as in the quit entry, and StartMoreGame is pressed
            // after that.
            Garage(run).Press(Control.Back);
            run.Visit("StartMoreGame");
        }, ["Activity/Card"]),
        ["first game tutorial"] = new(run => run.Launch(), ["GuideFirstGameStep1"]),
        ["loading"] = new(run => run.Play(level: 3), ["Briefing"], HasButtons: false),
        ["match"] = new(run => run.StartMatch(Combat).AwaitGo(), ["Hud"]),
        ["match, a kill in the feed"] = new(BusyMatch, ["Hud"]),
        ["match, a weapon picked up"] = new(run =>
        {
            run.StartMatch(Combat).AwaitGo();
            // Sending the message stands in for driving over a pickup; the weapon type travels as
            // the number that Weapons.transfer gives.
            new Message(Message.Msg_PlayerPickUpWeapon, value1: Weapons.transfer(WeaponType.TrackRocket)).Send();
        }, ["Hud"]),
        ["kingdom"] = new(run => run.StartMatch(Kingdom).AwaitGo(), ["Hud"]),
        ["kingdom, rivals parked"] = new(run => run.StartMatch(Kingdom).ParkRivals().AwaitGo().Seconds(12), ["Hud"]),
        ["race"] = new(run => run.StartMatch(Race).AwaitGo(), ["Hud"]),
        ["race, rivals parked"] = new(run => run.StartMatch(Race).ParkRivals().AwaitGo(), ["Hud"]),
        ["duel"] = new(run => run.StartMatch(Duel).AwaitGo(), ["Hud"]),
        ["duel, rivals parked"] = new(run => run.StartMatch(Duel).ParkRivals().AwaitGo(), ["Hud"]),
        ["freight yard"] = new(run => run.StartMatch(FreightYard).AwaitGo(), ["Hud"]),
        ["freight yard, rivals parked"] = new(run => run.StartMatch(FreightYard).ParkRivals().AwaitGo(), ["Hud"]),
        ["match tutorial"] = new(run => run.StartTutorial(level: 1).Seconds(5), ["GuideKillCar"]),
        ["kingdom tutorial"] = new(run => run.StartTutorial(level: 3).Seconds(5), ["GuideKingCup"]),
        // These two say their sentence for a moment before the start, and are gone before they need a click.
        ["race tutorial"] = new(run => run.StartTutorial(Race), ["GuideRace"]),
        ["duel tutorial"] = new(run => run.StartTutorial(Duel), ["GuideRace"]),
        ["pause"] = new(run => run.StartMatch(Combat).AwaitGo().Visit("GamePause"), ["Pause"]),
        ["rating"] = new(run => run.StartMatch(Combat).AwaitGo().RunClockDown(), ["RateContainer"]),
        ["result, won"] = new(run => Result(run, beaten: false), ["UISettlement"]),
        ["result, lost"] = new(run => Result(run, beaten: true), ["UILossSettlement"]),
        ["result, a kill and a rival ahead"] = new(ResultWithAKill, ["UISettlement"]),
        ["result, video reward"] = new(run =>
        {
            Result(run, beaten: false);
            run.Visit("ClickRewardVideo").Seconds(6);
        }, ["UISettlement/VideoReward"]),
        ["notice over the garage"] = new(run => Garage(run).PostNotice(), ["MainScreen", Notice]),
        ["notice over the shop"] = new(run => Garage(run).Visit("BuyCoins").PostNotice(), ["UIShop", Notice]),
        ["notice over the shop, a tall window"] = new(run =>
        {
            Garage(run).Visit("BuyCoins").PostNotice();
            // The window changes after the notice is posted, so the notice must find its place
            // again in a window taller than it is wide.
            run.Resize(640, 1080);
        }, ["UIShop", Notice]),
        // The shop's cards fill a 4:3 window, and leave a notice no room there.
        ["notice over the shop, a 4:3 window"] = new(run =>
        {
            Garage(run).Visit("BuyCoins").PostNotice();
            // Shows leaves the notice out here, and NoticeWaits makes BringUp demand that it
            // exists unseen.
            run.Resize(960, 720);
        }, ["UIShop"], NoticeWaits: true),
        ["notice over the levels"] = new(run => Garage(run).Visit("StartDialog").PostNotice(), ["LevelSelect", Notice]),
        ["notice over a match"] = new(run => run.StartMatch(Combat).AwaitGo().PostNotice(), ["Hud", Notice]),
        ["notice over a match, a kill in the feed"] = new(run =>
        {
            BusyMatch(run);
            run.PostNotice();
        }, ["Hud", Notice]),
    };

    /// <summary>
    /// An entry added to All reaches the tests that take their data from here with no further
    /// change.
    /// </summary>
    public static TheoryData<string> Names => [.. All.Keys];

    /// <summary>
    /// Brings the screen up, and fails unless what shows that it is up is on show. A notice that is up must be named among those, or
    /// be said to wait, and then be up unseen.
    /// </summary>
    public static Staging BringUp(GameRun run, string screen)
    {
        // An unknown name throws here, before anything is staged.
        var staging = All[screen];
        staging.Stage(run);
        // Dialogs take a moment to show their contents, so checking at once would fail. A much
        // longer wait could miss the race and duel tutorials, whose sentence soon goes.
        run.Seconds(1.5f);
        Assert.All(staging.Shows, shown => Assert.True(run.IsShown(shown), $"{shown} is not on show"));
        // A waiting notice must be the only one and out of sight. Otherwise a notice that came up
        // unasked fails the staging, while having none passes, since a listed one was already
        // checked above.
        if (staging.NoticeWaits)
            Assert.True(SceneObject.FindAll<Game.Notice>().Count == 1 && !run.IsShown(Notice), "The notice is not waiting unseen");
        else if (SceneObject.FindAll<Game.Notice>().Count > 0)
            Assert.True(staging.Shows.Contains(Notice), "A notice is up, but the staging says neither that it shows nor that it waits");
        return staging;
    }

    static GameRun Garage(GameRun run)
    {
        // Saved before the garage opens, so that the garage starts with it.
        PersistenceHelper.SetInt(PersistenceHelper.PlayerExperience, 85);
        run.OpenGarage(coins: 12400, gems: 85, playerLevel: 10, passed: 6).Seconds(1);
        return run;
    }

    /// <summary>A kill in the feed and the splash, a prop in hand, and points on the board.</summary>
    static void BusyMatch(GameRun run)
    {
        // Without this the rating dialog can come up when a match ends, as the rating entry shows.
        PersistenceHelper.Rate();
        // Rivals are parked and the start awaited before the wrecks, one between rivals and one by
        // the player.
        var rivals = run.StartMatch(Desert).ParkRivals().AwaitGo().Rivals;
        rivals[1].Wreck(by: rivals[2]);
        rivals[0].Wreck(by: run.Player);
        run.Player.Score(1250);
        new Message(Message.Msg_PlayerPickUpWeapon, value1: Weapons.transfer(WeaponType.TrackRocket)).Send();
    }

    static void Result(GameRun run, bool beaten)
    {
        PersistenceHelper.Rate();
        run.StartMatch(Combat).ParkRivals();
        run.Player.Score(3200);
        // When beaten, up to five rivals get 20000 against the player's 3200; otherwise Take(0)
        // leaves their scores alone.
        foreach (var rival in run.Rivals.Take(beaten ? 5 : 0))
            rival.Score(20000);
        run.RunClockDown();
        // With the 1.5 seconds in BringUp, the result has 5 seconds to settle before it is
        // checked.
        run.Seconds(3.5f);
    }

    static void ResultWithAKill(GameRun run)
    {
        PersistenceHelper.Rate();
        var rivals = run.StartMatch(Desert).ParkRivals().Rivals;
        rivals[0].Wreck(by: run.Player);
        // One rival far ahead still leads to UISettlement, the winner's panel, whereas Result puts
        // five ahead to reach UILossSettlement.
        rivals[1].Score(20000);
        run.RunClockDown();
        run.Seconds(3.5f);
    }
}
