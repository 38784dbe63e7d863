using System.Diagnostics;
using RustbowlRally.Desktop;

namespace RustbowlRally.Workbench;

/// <summary>How one match went for speed.</summary>
/// <param name="WorstMs">The longest frame from the countdown to the result.</param>
/// <param name="LoadMs">From leaving the garage to the arena on screen, with the briefing cut to half a second.</param>
/// <param name="PeakMB">The most that the process has held so far.</param>
/// <param name="EndMB">What it holds as the match ends.</param>
sealed record BenchReport(
    int Level, int Arena, int Cars, double MedianMs, double P99Ms, double WorstMs, int? StartMs, int LoadMs, int PeakMB, int EndMB);

/// <summary>One sitting at the game, in the window: the garage, a match without the frame cap, the garage again, and so on.</summary>
sealed class Bench : IDisposable
{
    const float FrameSeconds = 1 / 60f, FirstLookSeconds = 4, ResultSeconds = 4;

    /// <summary>Frames that count for so much hurry the briefing along, which would otherwise hide the loading.</summary>
    const float HurriedSeconds = 0.1f;

    readonly TimeSpan? start = Launch.Time();
    readonly GameRun run = new(adjust: host => host with { WaitsForLoads = false });
    readonly Playback playback = new() { TakesInput = false };

    public Bench()
    {
        Precompiler.Start();
        PersistenceHelper.Rate();
        run.OpenGarage();

        // Where there are no speakers nobody asks for the sounds, and yet they belong in the memory figure.
        foreach (var path in GameContent.Library.Paths.Where(path => path.StartsWith("Sound/", StringComparison.Ordinal)))
            _ = ((AudioClip)Resources.Load(path)!).Samples;
        Show(FirstLookSeconds);
    }

    /// <param name="seconds">The match is left after so long, if it has not ended.</param>
    public BenchReport Play(int level, float seconds)
    {
        var clock = Stopwatch.StartNew();
        run.PlayCareerMatch(level);
        Load();
        var load = clock.Elapsed;

        Autopilot.Engage();
        playback.IsPaced = false;
        var frames = Show(seconds, until: () => GameData.GameOver);
        if (GameData.GameOver)
            frames.AddRange(Show(ResultSeconds));
        playback.IsPaced = true;
        frames.Sort();
        double Percentile(int percent) => Math.Round(frames[(frames.Count - 1) * percent / 100], 1);

        using var process = Process.GetCurrentProcess();
        var report = new BenchReport(level, GlobalManager.VornSceneIndex, Mode.INSTANCE!.mAllCars.Count,
            Percentile(50), Percentile(99), Percentile(100), (int?)start?.TotalMilliseconds, (int)load.TotalMilliseconds,
            (int)(process.PeakWorkingSet64 >> 20), (int)(process.WorkingSet64 >> 20));
        Clock.Scale = 1;
        SceneSwitcher.SwitchToGarage();
        run.Frames();
        Load();
        return report;
    }

    public void Dispose()
    {
        playback.Dispose();
        run.Dispose();
    }

    /// <summary>From the loading scene to the next one's first picture.</summary>
    void Load()
    {
        run.FrameSeconds = HurriedSeconds;
        Show(seconds: 300, until: () => Scenes.Current != Scene.LoadingSceneIndex);
        run.FrameSeconds = FrameSeconds;
        Show(FrameSeconds);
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
