using System.Diagnostics;

namespace RustbowlRally.Workbench;

/// <summary>Plays a level from its loading scene to its result in a run of its own.</summary>
/// <param name="CarType">As it leaves the showroom. With none, the player drives what the <see cref="Career"/> has bought.</param>
/// <param name="IsParked">The player touches nothing.</param>
public sealed record MatchPlay(int Level, int Seed = 1, int? CarType = null, bool IsParked = false)
{
    /// <summary>Only a race has no time limit of its own.</summary>
    const float LongestSeconds = 600;

    internal static readonly string[] ModeNames = ["Combat", "Kingdom", "Race", "Duel"];

    /// <param name="complain">Is told each different error that the game logged.</param>
    public MatchReport Run(Action<string> complain)
    {
        using var run = new GameRun(Seed);
        PersistenceHelper.Rate();
        _ = CarType is { } carType ? run.StartMatch(Level, carType) : run.StartCareerMatch(Level);
        if (!IsParked)
            Autopilot.Engage();
        run.AwaitGo();

        var log = new MatchLog(run);
        var (timesRealTime, bytesPerFrame) = PlayOut(run, log);
        run.Frames();
        var errors = run.TakeErrors();
        foreach (var error in errors.Distinct())
            complain(error);

        CarLog[] cars = [log.Player, .. log.Rivals];
        var mode = GlobalManager.GameModeIndex;
        return new()
        {
            Level = Level,
            Mode = ModeNames[mode],
            Seed = Seed,
            Car = run.Player.AICarType,
            Settled = GameRun.ResultShown is not null,
            Seconds = (int)Mode.INSTANCE!.timer,
            Rank = mode != Mode.Mode_Death ? GameData.getPlayerRank() : run.Rivals.Any(rival => rival.IsAlive) ? GameScreen.LosingRank : 1,
            Score = GameData.getScoreNumber(CarInfos.PlayerDriverName),
            Kills = GameData.KillCount,
            Deaths = GameData.DeadCount,
            Errors = errors.Count,
            Rescues = log.Rivals.Sum(car => car.Rescues),
            Falls = cars.Sum(car => car.Falls),
            LeastMetres = (int)log.Rivals.Min(car => car.Metres),
            Deliveries = log.Deliveries,
            Finishers = cars.Count(car => car.HasFinished),
            Rivals = log.Rivals.Length,
            RivalKills = log.RivalKills,
            LifeLost = (int)log.Player.LifeLost,
            Task = TaskReport.Of(Level),
            PropsFired = [.. log.Rivals.SelectMany(car => car.Fired).Distinct().Order().Select(kind => kind.ToString())],
            TimesRealTime = timesRealTime,
            BytesPerFrame = bytesPerFrame,
        };
    }

    /// <summary>Runs to the game's end. The last frame builds the result panel, and is left out of the figures.</summary>
    static (int TimesRealTime, int BytesPerFrame) PlayOut(GameRun run, MatchLog log)
    {
        var (start, bytesAtStart) = (Stopwatch.GetTimestamp(), GC.GetAllocatedBytesForCurrentThread());
        var (frames, elapsed, bytes) = (0, TimeSpan.Zero, 0L);
        for (; !GameData.GameOver && Mode.INSTANCE!.timer < LongestSeconds; frames++)
        {
            (elapsed, bytes) = (Stopwatch.GetElapsedTime(start), GC.GetAllocatedBytesForCurrentThread() - bytesAtStart);
            run.Frames();
            log.Watch();
        }
        return ((int)(frames * run.FrameSeconds / elapsed.TotalSeconds), (int)(bytes / frames));
    }
}
