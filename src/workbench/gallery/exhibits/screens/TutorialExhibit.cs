/*
 * Lists the tutorial screenshots, pairing each name with a script that brings a GameRun to the
 * moment wanted. Garage steps are crossed with each window shape, and ReachStep replays the
 * opening from launch to get to one. Level shots start their level directly, and those past its
 * first view go through Begin before any driving.
 */
namespace RustbowlRally.Workbench;

/// <summary>Every step of every tutorial.</summary>
sealed class TutorialExhibit : IExhibit
{
    const int Combat = 1, Kingdom = 3, Race = 4, Duel = 7;

    static readonly (string Suffix, (int, int) Size)[] Shapes = [("", (1280, 720)), ("-4x3", (960, 720)), ("-21x9", (1680, 720))];

    /// <summary>
    /// The shape's suffix and a number counted from one go into a garage shot's name, so the third
    /// step at 960 by 720 begins with tutorial-garage-4x3-03.
    /// </summary>
    public IEnumerable<Piece> Pieces() =>
    [
        .. Shapes.SelectMany(shape => Opening.GarageSteps.Select((step, index) =>
            new Shot($"tutorial-garage{shape.Suffix}-{index + 1:00}-{step.Name}", run => ReachStep(run, index)) { Size = shape.Size })),
        new Shot("tutorial-combat-1", run => run.StartTutorial(Combat).Seconds(1)),
        new Shot("tutorial-combat-1-narrow", run => run.StartTutorial(Combat).Seconds(1)) { Size = (640, 720) },
        new Shot("tutorial-combat-1-4x3", run => run.StartTutorial(Combat).Seconds(1)) { Size = (960, 720) },
        new Shot("tutorial-combat-2", run => Begin(run, Combat)),
        new Shot("tutorial-combat-2-missed", run => VeerOff(Begin(run, Combat))),
        new Shot("tutorial-combat-3", run => Begin(run, Combat).DriveToStop().Seconds(0.7f)),
        new Shot("tutorial-combat-3-splash", run => Begin(run, Combat).DriveToStop().Seconds(0.6f)),
        new Shot("tutorial-combat-3-splash-narrow", run => Begin(run, Combat).DriveToStop().Seconds(0.6f)) { Size = (640, 720) },
        new Shot("tutorial-combat-3-end", run => Begin(run, Combat).DriveToStop().Seconds(1.65f)),
        new Shot("tutorial-kingdom-1", run => run.StartTutorial(Kingdom).Seconds(1)),
        new Shot("tutorial-kingdom-2", run => Begin(run, Kingdom)),
        new Shot("tutorial-kingdom-3", run => Begin(run, Kingdom).DriveToStop().Seconds(0.7f)) { Size = (960, 720) },
        new Shot("tutorial-kingdom-4", run => Begin(run, Kingdom).DriveToStop().DriveToStop().Seconds(0.7f)),
        new Shot("tutorial-race", run => run.StartTutorial(Race).Seconds(1)),
        new Shot("tutorial-duel", run => run.StartTutorial(Duel).Seconds(1)) { Size = (1680, 720) },
    ];

    static void ReachStep(GameRun run, int index)
    {
        // The range leaves out its end, so index 0 follows no step, and index 2 follows steps 0
        // and 1.
        run.Launch().FollowSteps(..index);
        if (index == Opening.BeforeMatch)
            run.FinishFirstMatch();
        run.Seconds(1.3f);
    }

    /// <summary>
    /// Neither key is let go, so the car is still steering left under throttle when the script
    /// ends.
    /// </summary>
    static void VeerOff(GameRun run)
    {
        run.Hold(Control.Throttle);
        run.Hold(Control.Left);
        run.Seconds(2.5f);
    }

    /// <summary>
    /// Hands back the same run, so that calls such as DriveToStop can be chained after the click.
    /// </summary>
    static GameRun Begin(GameRun run, int level)
    {
        run.StartTutorial(level).Seconds(1);
        run.Click("Dimmer");
        run.Seconds(2);
        return run;
    }
}
