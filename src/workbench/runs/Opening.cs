namespace RustbowlRally.Workbench;

/// <summary>A new player's way through the tutorials, by clicks and keys.</summary>
public static class Opening
{
    /// <summary>How many of the steps come before the first match, and before the buy-a-car tutorial.</summary>
    public const int BeforeMatch = 3, BeforeBuying = 4;

    /// <summary>Each step of the garage's two tutorials, with the one button that it lets through.</summary>
    public static readonly (string Name, string Button)[] GarageSteps =
    [
        ("start", "StartDialog"),
        ("level", "Tiles/Level"),
        ("play", "GameBegin"),
        ("leave-levels", "HideStart"),
        ("pit-lane", "GotoPropScreen"),
        ("next-car", "MainNextCar"),
        ("buy-car", "BuyCar"),
        ("confirm-car", "Confirm"),
        ("upgrade", "CarSpeedPurchase"),
        ("confirm-upgrade", "Confirm"),
        ("leave-pit-lane", "GotoMainScreen"),
        ("continue", "StartDialog"),
    ];

    /// <summary>Clicks through these steps. Where they pass the first match, it is played to its end and left by its Continue button.</summary>
    public static GameRun FollowSteps(this GameRun run, Range steps)
    {
        var (first, count) = steps.GetOffsetAndLength(GarageSteps.Length);
        for (var step = first; step < first + count; step++)
        {
            if (step == BeforeMatch && Scenes.Current != Content.GameContent.FirstScene)
                run.FinishFirstMatch();
            run.Seconds(0.6f);
            run.Click(GarageSteps[step].Button);
        }
        return run;
    }

    /// <summary>From the loading scene, through the Combat tutorial, past opponents that stay parked, to the level list.</summary>
    public static GameRun FinishFirstMatch(this GameRun run)
    {
        run.AwaitArena().DriveToStop().AwaitGo().ParkRivals().RunClockDown();
        return run.LeaveResult("GameContinue");
    }

    /// <summary>Drives straight ahead until a tutorial stops the car to say something.</summary>
    public static GameRun DriveToStop(this GameRun run)
    {
        run.Hold(Control.Throttle);
        run.Until(() => !MobileCarController.GuideController);
        run.Until(() => MobileCarController.GuideController, seconds: 20);
        run.Hold(Control.Throttle, held: false);
        return run;
    }

    /// <summary>Declines to rate the game if it asks, presses one of the result panel's buttons, and waits for the next scene.</summary>
    public static GameRun LeaveResult(this GameRun run, string button)
    {
        run.Seconds(1);
        if (run.CanClick("CloseRate"))
            run.Click("CloseRate");
        run.Seconds(2);
        run.Click(button);
        run.Until(() => Scenes.Current == Scene.LoadingSceneIndex);
        return run.AwaitArena();
    }
}
