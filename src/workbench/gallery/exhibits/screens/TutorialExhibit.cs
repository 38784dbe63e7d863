namespace RustbowlRally.Workbench;

/// <summary>Every step of every tutorial.</summary>
sealed class TutorialExhibit : IExhibit
{
    const int Combat = 1, Kingdom = 3, Race = 4, Duel = 7;

    public IEnumerable<Piece> Pieces() =>
    [
        new Shot("tutorial-combat-1", run => run.StartTutorial(Combat).Seconds(1)),
        new Shot("tutorial-combat-1-4x3", run => run.StartTutorial(Combat).Seconds(1)) { Size = (960, 720) },
        new Shot("tutorial-combat-2", run => Begin(run, Combat)),
        new Shot("tutorial-combat-3", run => DriveToStop(Begin(run, Combat))),
        new Shot("tutorial-kingdom-1", run => run.StartTutorial(Kingdom).Seconds(1)),
        new Shot("tutorial-kingdom-2", run => Begin(run, Kingdom)),
        new Shot("tutorial-kingdom-3", run => DriveToStop(Begin(run, Kingdom))) { Size = (960, 720) },
        new Shot("tutorial-kingdom-4", run => DriveToStop(DriveToStop(Begin(run, Kingdom)))),
        new Shot("tutorial-race", run => run.StartTutorial(Race).Seconds(1)),
        new Shot("tutorial-duel", run => run.StartTutorial(Duel).Seconds(1)) { Size = (1680, 720) },
    ];

    static GameRun Begin(GameRun run, int level)
    {
        run.StartTutorial(level).Seconds(1);
        run.Click("Dimmer");
        run.Seconds(2);
        return run;
    }

    /// <summary>Straight ahead, until the tutorial stops the car to say something.</summary>
    static GameRun DriveToStop(GameRun run)
    {
        run.Hold(Control.Throttle);
        run.Until(() => !MobileCarController.GuideController);
        run.Until(() => MobileCarController.GuideController, 20);
        run.Seconds(0.7f);
        return run;
    }
}
