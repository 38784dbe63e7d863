using RustbowlRally.Desktop;

namespace RustbowlRally.Workbench;

/// <summary>
/// Kills the game (SIGKILL) at a random moment around a save: during start-up, and just before or after a purchase, a reward
/// or a match's result has been shown. The next start must show at least what the player last saw.
/// </summary>
static class KillTrials
{
    const string StartUp = "start-up", StartUpOnDamage = "start-up on a cut save";

    static readonly string[] Moments = [StartUp, StartUpOnDamage, .. TrialActs.All];
    static readonly TimeSpan WarmUp = TimeSpan.FromSeconds(120), Settling = TimeSpan.FromSeconds(90);

    /// <summary>The program that start-up kills are aimed at: the game itself where there is a display, else the workbench's child.</summary>
    public static string? StartUpProgram =>
        OperatingSystem.IsLinux() && Environment.GetEnvironmentVariable("DISPLAY") is { Length: > 0 }
            ? Path.Combine(AppContext.BaseDirectory, typeof(Playback).Assembly.GetName().Name!)
            : null;

    public static Figures Run(SampleSave save, int count, int seed, string root)
    {
        var figures = new Figures("kills");
        figures.Notes["startUpProgram"] = StartUpProgram is null ? "workbench child (no display)" : "game";
        figures.Notes["otherKillsIn"] = "workbench child on the desktop store";
        // A save cut short by an earlier crash makes the start-up set it aside and fall back on the backup.
        var cut = save with { Main = save.Main[..(save.Main.Length / 2)] };
        var (shown, shownCut) = (Before(save, root), Before(cut, root));
        var done = 0;
        Parallel.For(0, count, new() { MaxDegreeOfParallelism = Math.Clamp(Environment.ProcessorCount / 4, 1, 4) }, index =>
        {
            var moment = Moments[index % Moments.Length];
            var home = Directory.CreateDirectory(Path.Combine(root, $"kill-{index}")).FullName;
            var (placed, before) = moment == StartUpOnDamage ? (cut, shownCut) : (save, shown);
            Trial(placed, moment, new Random(seed * 7919 + index), home, before, figures);
            Directory.Delete(home, recursive: true);
            Console.Error.Write($"\rKills: {Interlocked.Increment(ref done)} of {count}          ");
        });
        Console.Error.WriteLine();
        return figures;
    }

    /// <summary>What the save shows when nothing happens to it.</summary>
    static Holdings Before(SampleSave save, string root)
    {
        var home = Directory.CreateDirectory(Path.Combine(root, "untouched")).FullName;
        save.PlaceIn(home);
        var shown = Read(home) ?? throw new InvalidOperationException("The untouched save never reached the garage.");
        Directory.Delete(home, recursive: true);
        return shown;
    }

    static Holdings? Read(string home)
    {
        using var child = new Child(home, null, "read");
        return child.Await<Holdings>("shown", WarmUp);
    }

    static void Trial(SampleSave save, string moment, Random random, string home, Holdings shownBefore, Figures figures)
    {
        save.PlaceIn(home);
        Holdings? shown = shownBefore;
        var (crashed, complaint) = (false, "");
        if (moment is StartUp or StartUpOnDamage)
        {
            using var game = StartUpProgram is { } program ? new Child(home, program) : new Child(home, null, "read");
            Thread.Sleep(TimeSpan.FromSeconds(random.NextDouble() * 4));
            crashed = game.HasEnded;
            game.Kill();
            (crashed, complaint) = (crashed && !game.EndedWell, game.Complaints);
        }
        else
        {
            using var game = new Child(home, null, "act", moment, "--seed", $"{random.Next(1000)}");
            if (game.Await<string>("ready", WarmUp) is null && !game.HasEnded)
            {
                figures.Count(moment, hung: true, example: "never reached the garage");
                return;
            }
            if (random.Next(5) == 0)
                Thread.Sleep(TimeSpan.FromSeconds(random.NextDouble() * 1.5));
            else if (game.Await<Holdings>("shown", Settling) is not null)
                Thread.Sleep(TimeSpan.FromSeconds(random.NextDouble() * 1.2));
            crashed = game.HasEnded;
            game.Kill();
            (crashed, complaint) = (crashed && !game.EndedWell, game.Complaints);
            shown = game.Rest().Select(line => Child.Value<Holdings>(line, "shown")).LastOrDefault(value => value is not null) ?? shown;
        }
        var after = Read(home);
        var lost = after is null ? [] : shown.LostIn(after);
        figures.Count(moment, lost.Count > 0, crashed, hung: after is null,
            example: after is null ? "the next start never reached the garage"
                : crashed ? $"ended by itself: {complaint}"
                : lost.Count > 0 ? $"lost {string.Join(", ", lost)}" : null);
    }
}
