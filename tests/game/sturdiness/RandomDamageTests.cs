/*
 * Starts the game on randomly damaged saves and checks that it can still be played up to the go
 * signal of a match. One good save is made by playing and shared between the cases, and each
 * case's seed goes to both the damage and the run. From the launch the path leads through
 * tutorials that the damage may have brought back, then the garage's dialogs and screens, then the
 * drive into a match. What survives depends on the damage, so only openings and non-negative
 * balances are asserted.
 */
namespace RustbowlRally.Tests;

public sealed class RandomDamageTests
{
    /// <summary>
    /// Played on first use and then shared, so a case must not change the array; SaveDamage.Apply
    /// works on copies.
    /// </summary>
    static readonly Lazy<byte[]> RichSave = new(PlayForAWhile);

    public static TheoryData<int> Seeds => [.. Enumerable.Range(1, 12)];

    [Theory]
    [MemberData(nameof(Seeds))]
    public void ADamagedSaveOpensEveryScreenAndStartsAMatch(int seed)
    {
        var (saved, damage) = (RichSave.Value, new SaveDamage(new(seed)));
        using var game = new GameRun(seed);
        var file = Path.Combine(Directory.CreateDirectory(game.SaveFolder).FullName, PreferencesFile.Name);
        File.WriteAllBytes(file, damage.Apply(saved));
        // The second call draws on from the same generator, so the backup gets damage of its own,
        // not a copy of the main file's.
        File.WriteAllBytes(file + ".bak", damage.Apply(saved));
        game.Restart(crash: true).Launch();

        PassTutorials(game);
        TourGarage(game);
        Assert.True(GlobalManager.Coin >= 0 && GlobalManager.Gem >= 0);

        DriveOff(game.Visit("StartDialog", "GameBegin"));
    }

    /// <summary>From the play button, through the mode's tutorial if that comes, to the go signal.</summary>
    static GameRun DriveOff(GameRun game)
    {
        game.Until(() => Scenes.Current != GameContent.FirstScene);
        game.AwaitArena().Hold(Control.Throttle);
        // The throttle stays held while the in-game tutorial runs. With no tutorial the flag is
        // already false and the condition holds from the start.
        game.Until(() => !GlobalManager.GuideInGame, seconds: 60);
        game.Hold(Control.Throttle, held: false);
        return game.AwaitGo();
    }

    /// <summary>A save that has lost a tutorial's flag may ask for that tutorial again.</summary>
    static void PassTutorials(GameRun game)
    {
        if (GlobalManager.GuideFirstGame)
        {
            DriveOff(game.FollowSteps(..Opening.BeforeMatch)).RunClockDown();
            game.LeaveResult(game.IsShown("UILossSettlement") ? "Home" : "GameContinue").Seconds(1);
            LeaveLevels(game);
        }
        // Read only after the first-game branch is through, so a flag that is set by then is
        // handled too.
        if (GlobalManager.GuidePurchaseCarBegin)
            LeaveLevels(game.FollowSteps(Opening.BeforeBuying..));
    }

    static void LeaveLevels(GameRun game)
    {
        // Does nothing on another screen, so callers need not know where the tutorial left them.
        if (MainUIController.ScreenIndex != MainUIController.StartScreen)
            return;
        game.Until(() => StartLevelSelection.CreateLevelFinish);
        game.Visit("HideStart");
    }

    const string Offer = "LimitedTimeOfferButton/Button";

    /// <summary>The garage's buttons that open a dialog, each with what shows that it is open.</summary>
    static readonly (string Button, string Opens)[] Dialogs =
    [
        ("OpenSettingDialog", "Settings"),
        ("OpenDailyTaskDialog", "DailyTasks"),
        ("UIDailyRewardButton/Button", "UIDailyRewardDialog"),
        ("BuyCoins", "UIShop/Coin2"),
        ("BuyGems", "UIShop/Gem2"),
        (Offer, "LimitedTimeOfferDialog"),
    ];

    static void TourGarage(GameRun game)
    {
        game.Seconds(0.5f);
        if (game.IsShown("LimitedTimeOfferDialog"))
            Leave();
        // The filter runs lazily: whether the offer's button is shown is asked only when the loop
        // reaches it, after the other dialogs have been opened and left.
        foreach (var (button, opens) in Dialogs.Where(dialog => dialog.Button != Offer || game.IsShown(Offer)))
        {
            Open(button, opens);
            Leave();
        }

        Open("GotoPropScreen", "PropScreen");
        foreach (var arrow in (string[])["MainPreCar", "MainNextCar"])
            if (game.CanClick(arrow))
                game.Visit(arrow);
        Open("GotoMainScreen", "MainScreen");

        void Open(string button, string opens)
        {
            game.Visit(button);
            Assert.True(game.IsShown(opens), $"{button} did not open {opens}.");
        }

        void Leave()
        {
            game.Press(Control.Back);
            game.Seconds(0.4f);
        }
    }

    /// <summary>A save with every kind of entry in it.</summary>
    static byte[] PlayForAWhile()
    {
        using var game = new GameRun();
        game.OpenGarage(coins: 90000, gems: 400, playerLevel: 20, passed: 24)
            .Visit("GotoPropScreen", "MainNextCar", "BuyCar", "Confirm", "Prop21", "Confirm")
            .Visit("CarSpeedPurchase", "Confirm", "CarLifePurchase", "Confirm", "CarAttackPurchase", "Confirm", "GotoMainScreen")
            .Visit("OpenSettingDialog", "Music", "Sound", "HideSetting", "ClickRewardVideo").Seconds(6);
        AndroidVornInteract.SetDailyLogin();
        LevelData.RecordLevelTask(3, completed: true);
        game.Restart().Launch().Visit("StartDialog", "GameBegin").AwaitArena().AwaitGo().RunClockDown();
        // The save is read after this restart, which follows the played match, and before the
        // using declaration disposes of the run.
        game.Restart();
        return File.ReadAllBytes(Path.Combine(game.SaveFolder, PreferencesFile.Name));
    }
}
