using System.Diagnostics;
using RustbowlRally.Desktop;

namespace RustbowlRally.Workbench;

/// <summary>How one match went for speed.</summary>
/// <param name="WorstMs">The longest frame from the countdown to the result.</param>
/// <param name="LoadMs">From leaving the garage to the arena on screen, without the time that the briefing is given to be read.</param>
/// <param name="PeakMB">The most that the process has held so far.</param>
/// <param name="EndMB">What it holds as the match ends.</param>
sealed record BenchReport(
    int Level, int Arena, int Cars, double MedianMs, double P99Ms, double WorstMs, int? StartMs, int LoadMs, int PeakMB, int EndMB);

/// <summary>One sitting at the game, in the window and without the frame cap: the garage, a match, the garage again, and so on.</summary>
sealed class Bench : IDisposable
{
    const float GarageSeconds = 1, ResultSeconds = 4;

    readonly TimeSpan? start = Launch.Time();
    readonly GameRun run = new();
    readonly Playback playback = new() { IsPaced = false, TakesInput = false };

    public Bench()
    {
        PersistenceHelper.Rate();
        run.OpenGarage();
    }

    /// <param name="seconds">The match is left after so long, if it has not ended.</param>
    public BenchReport Play(int level, float seconds)
    {
        Show(GarageSeconds);
        var clock = Stopwatch.StartNew();
        run.StartCareerMatch(level);
        Autopilot.Engage();
        Show(run.FrameSeconds);
        var load = clock.Elapsed;

        var frames = Show(seconds, until: () => GameData.GameOver);
        if (GameData.GameOver)
            frames.AddRange(Show(ResultSeconds));
        frames.Sort();
        double Percentile(int percent) => Math.Round(frames[(frames.Count - 1) * percent / 100], 1);

        using var process = Process.GetCurrentProcess();
        var report = new BenchReport(level, GlobalManager.VornSceneIndex, Mode.INSTANCE!.mAllCars.Count,
            Percentile(50), Percentile(99), Percentile(100), (int?)start?.TotalMilliseconds, (int)load.TotalMilliseconds,
            (int)(process.PeakWorkingSet64 >> 20), (int)(process.WorkingSet64 >> 20));
        Clock.Scale = 1;
        SceneSwitcher.SwitchToGarage();
        run.Until(() => Scenes.Current == GameContent.FirstScene);
        return report;
    }

    public void Dispose()
    {
        playback.Dispose();
        run.Dispose();
    }

    /// <summary>Plays so many seconds of the game, and returns the milliseconds that each frame really took.</summary>
    List<double> Show(float seconds, Func<bool>? until = null)
    {
        var count = (int)MathF.Round(seconds / run.FrameSeconds);
        var frames = new List<double>(count);
        var last = Stopwatch.GetTimestamp();
        playback.Run(_ =>
        {
            run.Frames();
            var now = Stopwatch.GetTimestamp();
            frames.Add(Stopwatch.GetElapsedTime(last, now).TotalMilliseconds);
            last = now;
            if (frames.Count >= count || until?.Invoke() == true)
                playback.Stop();
        });
        return frames.Count > 0 ? frames : throw new OperationCanceledException("The window was closed.");
    }
}
