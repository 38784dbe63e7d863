using System.Diagnostics;
using System.Text.Json;
using RustbowlRally.Desktop;

namespace RustbowlRally.Workbench;

/// <summary>
/// The game as a trial's child process plays it: a <see cref="GameRun"/> on the desktop host's own store and log, in the save
/// folder that the program would use with this process's data folder. It tells the trial what it shows on standard output.
/// </summary>
sealed class TrialGame : IDisposable
{
    public const string SaysPrefix = "Save: ";

    static readonly JsonSerializerOptions Format = new() { PropertyNamingPolicy = JsonNamingPolicy.CamelCase };

    /// <summary>The log is kept beside the save folder, so that it can be read where that folder refuses to be written.</summary>
    static readonly string LogFolder = Path.Combine(Path.GetDirectoryName(Machine.SaveFolder)!, "trial-log");

    readonly LogFile log;
    readonly Stopwatch clock = Stopwatch.StartNew();
    string lastShown = "";

    /// <param name="disk">The save's calls to the disk, which may fail.</param>
    /// <param name="logWithSave">The log is kept in the save folder, as the game program keeps it, and goes beside it when it must.</param>
    public TrialGame(int seed, DiskCalls? disk = null, bool logWithSave = false)
    {
        log = logWithSave ? new(SaveFolder, TextWriter.Null, LogFolder) : new(LogFolder, TextWriter.Null);
        Run = new(seed, host => Machine.Host(log, disk) with
        {
            Calendar = host.Calendar,
            Seeds = host.Seeds,
            Log = (level, text) =>
            {
                host.Log(level, text);
                log.Write(level, text);
            },
            WaitsForLoads = true,
        });
    }

    public static string SaveFolder => Machine.SaveFolder;

    public GameRun Run { get; }

    /// <summary>What the game told the player about their save, in its log on disk or on the way there.</summary>
    public List<string> Said =>
    [
        .. Run.Lines.Concat(Logged()).Select(line => line.IndexOf(SaysPrefix, StringComparison.Ordinal) is var at and >= 0 ? line[(at + SaysPrefix.Length)..] : null)
            .OfType<string>().Distinct(),
    ];

    /// <summary>The log went on beside the save folder, since that could not take it.</summary>
    public bool LogMoved => Logged().Any(line => line.Contains("The log is kept here"));

    /// <summary>A sentence about the save is up on the screen.</summary>
    public bool ShowsNotice => Said.Any(sentence => World.Current.Roots.SelectMany(root => root.Subtree())
        .Any(held => held.IsActive && held.Get<Label>() is { Text.Length: > 12 } label
            && sentence.Contains(label.Text.Trim(), StringComparison.OrdinalIgnoreCase)));

    static string[] Logged()
    {
        var path = Path.Combine(LogFolder, LogFile.Name);
        try
        {
            return File.Exists(path) ? File.ReadAllLines(path) : [];
        }
        catch (IOException)
        {
            return [];
        }
    }

    public static void Tell(string what, object value) => Console.WriteLine($"{what} {JsonSerializer.Serialize(value, Format)}");

    /// <summary>Up to the garage, for a player past the tutorials.</summary>
    public void Open()
    {
        Run.Launch().Seconds(1);
        Show();
    }

    /// <summary>Tells of the progress each time that it differs from what was told last.</summary>
    public void Show()
    {
        var shown = JsonSerializer.Serialize(Holdings.OfGame(), Format);
        if (shown != lastShown)
            Console.WriteLine($"shown {lastShown = shown}");
    }

    /// <summary>Plays on at the pace of the clock on the wall, telling what is shown.</summary>
    public void Idle(float seconds)
    {
        var start = clock.Elapsed;
        for (var frame = 1; frame <= seconds / Run.FrameSeconds; frame++)
        {
            Frames(1);
            if (start + TimeSpan.FromSeconds(frame * Run.FrameSeconds) - clock.Elapsed is { Ticks: > 0 } early)
                Thread.Sleep(early);
        }
    }

    /// <summary>Runs frames and tells of each change.</summary>
    public void Frames(int count)
    {
        for (var i = 0; i < count; i++)
        {
            Run.Frames();
            Show();
        }
    }

    /// <summary>Tells of the errors that the game logged, which the trial counts against it.</summary>
    public void Dispose()
    {
        Tell("errors", Run.TakeErrors());
        Run.Dispose();
        log.Dispose();
    }
}
