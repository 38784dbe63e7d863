/*
 * Builds the garage's front screen in two steps. The constructor lays out the widgets, with level
 * selection, settings, tasks and the video result as layers that start hidden beside the front
 * sheet. Wire then makes the components that need a CarSelection and hangs them on those widgets,
 * so it comes after the constructor and before anyone reads CloseLevels.
 */
using static RustbowlRally.Content.Screens.GaragePieces;
using static RustbowlRally.Content.Screens.Kit;

namespace RustbowlRally.Content.Screens;

/// <summary>The main screen: the car under the game's name, with the ways to a match and to the pit lane below it.</summary>
sealed class HomePage
{
    /// <summary>The tutorials point at the two big buttons by these places.</summary>
    const float DockY = -180, StartX = 200;

    /// <summary>The login reward's button takes its place from the tasks' button, less this much on the left.</summary>
    const float RewardIndent = 27;

    public readonly Widget Screen, Guide;
    public readonly Sprite Start, PitLane;
    public readonly PlayerInfo Player;
    /// <summary>
    /// With upgradable false the three displays get no purchase button, so they only show values.
    /// </summary>
    public readonly StatRows Stats = new(upgradable: false);
    public readonly LevelPage Levels;

    readonly Widget front, middle, tasksButton;
    readonly Sprite videoButton;
    readonly Panel settings, tasks, video = VideoPieces.ResultDialog();
    readonly DailyTaskDialog taskOpener;
    readonly SettingDialog settingsOpener;

    public HomePage(Wallets wallets)
    {
        // The level page takes its coin and gem tags from the same wallets as the front sheet
        // below, so the constructor adds two labels to each of the lists, the level page's first.
        Levels = new(wallets);

        // The group is 56 + 27 = 83 wide with the button at its right, and is pinned 27 left of
        // Margin, so the spare strip does not push the button inwards. It is built before the task
        // dialog, which needs the hint dot.
        tasksButton = Group(56 + RewardIndent, 57,
            SideButton(Icons.Tasks, "TASKS", ButtonType.OpenDailyTaskDialog).Pin(Spot.Right, 0)
                .With(AlertDot().Named("TaskHint").Out(out var hint)));
        settings = SettingsDialog.Make(out settingsOpener);
        tasks = TaskDialog.Make(hint.Object, out taskOpener);
        // Front holds what StartDialog is given to close and CloseLevels to show again. The level
        // page and the dialogs are its siblings, so hiding it leaves them alone.
        Screen = Sheet("MainScreen",
            Shade(),
            Sheet("Front",
                Image(Plates.Glow, 460, 250).Tinted(Palette.Ink).Pin(Spot.Top, y: -50),
                Image(GarageSprites.Logo).Named("Logo").Pin(Spot.Top, y: 6),
                PlayerBadge(out Player).Pin(Spot.TopLeft),
                SideButton(Icons.Gear, "SETUP", ButtonType.OpenSettingDialog).Pin(Spot.TopLeft, y: 74),
                tasksButton.Pin(Spot.TopLeft, Margin - RewardIndent, 138),
                wallets.InColumn().Pin(Spot.TopRight),
                VideoPieces.Button().Pin(Spot.TopRight, 19, 92).Out(out videoButton),
                Glass(Stats.Rows, 4).At(-StartX, DockY),
                PlainButton("PIT LANE", ButtonType.GotoPropScreen, Icons.Wrench, 180, 56).At(0, DockY).Out(out PitLane),
                MainButton("START", ButtonType.StartDialog, Icons.Play, 196, 68).At(StartX, DockY).Out(out Start)).Out(out front),
            Sheet("Middle").Out(out middle),
            Sheet("FirstGame").Out(out Guide),
            Levels.Screen, settings, tasks, video);
    }

    public CloseDialog CloseLevels { get; private set; } = null!;

    /// <summary>
    /// Each call adds another set of components to the same widgets and replaces CloseLevels, so
    /// call it once for a page.
    /// </summary>
    public MainScreen Wire(CarSelection showroom)
    {
        // Made first, because the reward dialog and each Closer take a reference to it.
        var main = new MainScreen
        {
            middle = middle.Object,
            levelSelect = Levels.Screen.Object,
            dailyTask = tasks.Object,
            setting = settings.Object,
            videoRewardCompleted = video.Object,
            videoButton = videoButton.Object,
            carSelection = showroom,
        };
        Screen.Having(main, new TarvoScreen { resetHide = [Levels.Screen.Object, settings.Object, tasks.Object, video.Object] });
        CloseLevels = Closer(ButtonType.HideStart, Levels.Screen);
        (CloseLevels.showOther, CloseLevels.propertyDisplays) = ([front.Object], [Stats.Speed, Stats.Life, Stats.Attack]);

        // The reward's button is made before level selection can open and hide it.
        middle.Having(
            new DailyRewardDialog
            {
                buttonType = ButtonType.OpenDailyReward,
                mainScreen = main,
                carSelection = showroom,
                dailyTask = tasksButton.Object,
            },
            new StartDialog
            {
                buttonType = ButtonType.StartDialog,
                start = Levels.Screen.Object,
                carSelection = showroom,
                closeOthers = [front.Object],
            },
            taskOpener, settingsOpener, CloseLevels,
            Closer(ButtonType.HideSetting, settings), Closer(ButtonType.HideDailyTask, tasks), Closer(ButtonType.HideDailyReward, null));
        return main;

        // The daily reward passes null, as its window is not one of this page's widgets.
        CloseDialog Closer(ButtonType type, Panel? dialog) => new() { buttonType = type, mainScreen = main, dialog = dialog?.Object };
    }
}
