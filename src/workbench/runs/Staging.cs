namespace RustbowlRally.Workbench;

/// <summary>Brings about the events of a match at once, for tests and pictures that cannot wait for them to happen.</summary>
public static class Staging
{
    /// <summary>Takes the computer drivers out of their cars, and lets the start countdown run out.</summary>
    public static GameRun ParkRivals(this GameRun run)
    {
        foreach (var rival in run.Rivals)
        {
            rival.Require<CarDynamics>().SelectController<TestDriver>();
            rival.Require<TestDriver>().Handbrake = 1;
        }
        return run.AwaitGo();
    }

    /// <summary>Destroys the car, to the credit of the attacker if there is one.</summary>
    public static void Wreck(this GameCarFightData car, GameCarFightData? by = null) =>
        car.suffer(by?.Object, WeaponType.None, GameCarFightData.CarBody, GameCarFightData.LethalDamage, 1);

    public static void Score(this GameCarFightData car, int points) =>
        new Message(Message.Msg_AddScore, value1: points, str1: car.DriverName).Send();

    /// <summary>Sets the car down at rest. Its respawn pose stays what it was.</summary>
    public static void MoveTo(this GameCarFightData car, Vector3 place, float yaw = 0)
    {
        (car.Transform.Position, car.Transform.Rotation) = (place, Space.Euler(0, yaw, 0));
        car.StopCarImmediately();
    }

    /// <summary>Carries a car once round the race path, a waypoint to a frame, and over the finish line.</summary>
    /// <param name="atTheLine">Runs just before the car is set down on the line.</param>
    public static void Lap(this GameRun run, GameCarFightData car, Action? atTheLine = null)
    {
        var path = Scene.getScenePatrol(GlobalManager.VornSceneIndex, 0);
        var line = SceneObject.Find(Content.Arenas.RaceArena.FinishLine)!.Transform;
        foreach (var point in (Vector3[])[.. path, line.Position - line.Forward * 12, line.Position, line.Position + line.Forward * 12])
        {
            if (point == line.Position)
                atTheLine?.Invoke();
            car.MoveTo(point + Space.Up, line.EulerAngles.Y);
            run.Frames(2);
        }
    }

    /// <summary>
    /// Plays a match of that level to its end, the computer drivers parked, and waits for the result panel to begin to come in. The
    /// player, or a rival, wins a race by being carried round first, and any other mode by points at the end of the clock.
    /// </summary>
    public static GameRun PlayToResult(this GameRun run, int level, bool won)
    {
        PersistenceHelper.Rate();
        run.StartMatch(level).ParkRivals();
        var winner = won ? run.Player : run.Rivals[0];
        if (GlobalManager.GameModeIndex == Mode.Mode_Race)
        {
            run.Seconds(40);
            run.Lap(winner);
        }
        else
        {
            winner.Score(20000);
            run.RunClockDown();
        }
        run.Until(() => GameRun.ResultShown is not null, seconds: 20);
        return run;
    }

    /// <summary>Runs the match's clock down to so many seconds, in long frames.</summary>
    public static void RunClockDown(this GameRun run, float secondsLeft = 0)
    {
        var usual = run.FrameSeconds;
        run.FrameSeconds = 0.1f;
        run.Until(() => Mode.INSTANCE!.countdown <= secondsLeft, Mode.Mode_DeathTime + 1);
        run.FrameSeconds = usual;
    }

    /// <summary>Makes today's tasks these, each a type and a level as "5_2", with so much done already, for the next match to find.</summary>
    public static GameRun SetDailyTasks(this GameRun run, params (string Task, int Done)[] tasks)
    {
        PersistenceHelper.canCreateNewTask();
        PersistenceHelper.createNewTask([.. tasks.Select(task => task.Task)]);
        foreach (var (task, done) in tasks)
            PersistenceHelper.addTaskValue(int.Parse(task.Split('_')[0]), done);
        return run;
    }
}
