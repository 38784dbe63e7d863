/*
 * Walks the garage to its screens by visiting widgets by name, as a player's presses would. Shot
 * opens the garage with fixed savings, level and progress, runs the steps it is given and waits
 * before the picture. Screens and Noticed are base lists that Pieces copies at other window sizes;
 * the remaining shots are taken at one size. The names in the steps must match the widgets' names,
 * and their order must follow the way through the menus.
 */
namespace RustbowlRally.Workbench;

/// <summary>Every screen and dialog of the garage, and the main ones in the narrowest and the widest window too.</summary>
sealed class GarageExhibit : IExhibit
{
    const string PitLane = "GotoPropScreen", Next = "MainNextCar";

    /// <summary>
    /// Pieces shows these at the usual size and at three more, so a screen added here adds four
    /// shots.
    /// </summary>
    static readonly Shot[] Screens =
    [
        Shot("main"),
        Shot("pitlane", run => run.Visit(PitLane, Next, "BuyCar", "Confirm", "Prop21", "Confirm")),
        Shot("pitlane-locked", run => run.Visit([PitLane, .. Enumerable.Repeat(Next, 10), "Prop14"])),
        Shot("levels", run => run.Visit("StartDialog").Drag("Levels", new(330, 0))),
        Shot("shop-coins", run => run.Visit("BuyCoins")),
        Shot("daily-reward", run => run.TakeLoginRewards(days: 3).Visit("UIDailyRewardButton/Button")),
        Shot("notice", _ => App.Host.Notices.Post("The save was damaged: the game goes on from the backup.")),
    ];

    /// <summary>
    /// A copy made by with runs the same steps and differs in name and size. The suffix is needed:
    /// Noticed has shots of the same names as others here, such as settings and shop-coins.
    /// </summary>
    public IEnumerable<Piece> Pieces() =>
    [
        .. Screens,
        .. Screens.Select(shot => shot with { Name = shot.Name + "-narrow", Size = (640, 720) }),
        .. Screens.Select(shot => shot with { Name = shot.Name + "-4x3", Size = (960, 720) }),
        .. Screens.Select(shot => shot with { Name = shot.Name + "-21x9", Size = (1680, 720) }),
        Shot("main-bus", DriveTheBus),
        Shot("shop-gems", run => run.Visit("BuyGems")),
        Shot("pitlane-for-sale", run => run.Visit(PitLane, Next, Next, Next)),
        Shot("levels-task", ChooseAnEarlierLevel),
        Shot("purchase", run => run.Visit(PitLane, Next, "BuyCar")),
        Shot("not-enough-coins", run => run.Visit(PitLane, "Prop12", "Confirm", "Prop10")),
        Shot("not-enough-gems", run => run.Visit(PitLane, Next, Next, Next, "BuyCar")),
        Shot("unlock-level", run => run.Visit(PitLane, "Prop14", "PropLock")),
        Shot("settings", run => run.Visit("OpenSettingDialog", "Music")),
        Shot("daily-tasks", run => AfterAMatch(run).Visit("OpenDailyTaskDialog")),
        Shot("offer", run => run.Visit("LimitedTimeOfferButton/Button")),
        Shot("video-reward", run => run.Visit("ClickRewardVideo").Seconds(6)),
        Shot("quit", run => run.Press(Control.Back)),
        Shot("notice-good-news", _ => App.Host.Notices.Post("Progress is being saved again.", Tone.GoodNews)),
        .. Noticed.Select(shot => shot with { Name = shot.Name + "-notice" }),
        .. Noticed.Select(shot => shot with { Name = shot.Name + "-notice-small", Size = (640, 360) }),
        .. Noticed.Select(shot => shot with { Name = shot.Name + "-notice-full", Size = (1920, 1080) }),
    ];

    /// <summary>The save's notice over the screens where it has the least room, or lies nearest a frame or a counter.</summary>
    static readonly Shot[] Noticed =
    [
        Shot("shop-coins", run => run.Visit("BuyCoins").PostNotice()),
        Shot("settings", run => run.Visit("OpenSettingDialog").PostNotice()),
        Shot("daily-reward", run => run.TakeLoginRewards(days: 3).Visit("UIDailyRewardButton/Button").PostNotice()),
        Shot("levels", run => run.Visit("StartDialog").PostNotice()),
    ];

    /// <summary>
    /// Adds the common prefix to the name, and opens the garage before the steps, so they start
    /// from the main screen with 12400 coins and 85 gems.
    /// </summary>
    static Shot Shot(string name, Action<GameRun>? then = null) => new($"screen-garage-{name}", run =>
    {
        // Written before the garage opens, so it is there when the screen is first filled.
        PersistenceHelper.SetInt(PersistenceHelper.PlayerExperience, 85);
        run.OpenGarage(coins: 12400, gems: 85, playerLevel: 10, passed: 6).Seconds(1);
        then?.Invoke(run);
        run.Seconds(1.5f);
    });

    /// <summary>
    /// Saves the bus as owned and chosen, with its prop, and then restarts the game, so that the
    /// garage comes up from the saved choice and not from the car it already shows.
    /// </summary>
    static void DriveTheBus(GameRun run)
    {
        CarInfos.saveCar(CarInfos.CarTypeBus2, true);
        PersistenceHelper.SaveCarType(CarInfos.CarTypeBus2);
        PersistenceHelper.SavePropType(PlayerCareer.LTO_Prop);
        run.Restart().Launch();
    }

    /// <summary>
    /// Drags the list of levels further than the plain levels shot does, 825 against 330, so that
    /// an earlier level comes to the middle.
    /// </summary>
    static void ChooseAnEarlierLevel(GameRun run)
    {
        run.Visit("StartDialog").Drag("Levels", new(825, 0));
        // Clicks the middle of the list as it lies on the screen, which picks whatever level the
        // drag has brought there.
        run.ClickAt(run.Widget("Levels").RectOnScreen().Centre);
    }

    /// <summary>
    /// Fills the first daily task to its requirement and moves the second on by 1, so the dialog
    /// opens with tasks at different stages. Returns the run so that the visit can follow in the
    /// same chain.
    /// </summary>
    static GameRun AfterAMatch(GameRun run)
    {
        DailyTask.addTaskValue(DailyTask.TaskType[0], DailyTask.Requirements[0]);
        DailyTask.addTaskValue(DailyTask.TaskType[1], 1);
        return run;
    }
}
