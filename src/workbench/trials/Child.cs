using System.Collections.Concurrent;
using System.Diagnostics;
using System.Text.Json;

namespace RustbowlRally.Workbench;

/// <summary>A program started for a trial, on a data folder of its own, whose lines are read as they come and which may be killed.</summary>
sealed class Child : IDisposable
{
    static readonly JsonSerializerOptions Format = new() { PropertyNamingPolicy = JsonNamingPolicy.CamelCase };

    readonly Process process;
    readonly BlockingCollection<string> lines = [];
    readonly ConcurrentQueue<string> complaints = [];

    /// <param name="program">Null for the workbench itself, in its hidden verb.</param>
    public Child(string home, string? program, params string[] arguments)
    {
        var start = new ProcessStartInfo(program ?? Path.Combine(AppContext.BaseDirectory, typeof(Child).Assembly.GetName().Name!))
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            Environment = { ["XDG_DATA_HOME"] = home },
        };
        if (program is null)
            start.ArgumentList.Add(TrialChildVerb.Word);
        arguments.ToList().ForEach(start.ArgumentList.Add);
        process = new() { StartInfo = start };
        process.OutputDataReceived += (_, line) =>
        {
            if (line.Data is null)
                lines.CompleteAdding();
            else
                lines.Add(line.Data);
        };
        process.ErrorDataReceived += (_, line) =>
        {
            if (line.Data is not null && complaints.Count < 40)
                complaints.Enqueue(line.Data);
        };
        process.Start();
        process.BeginOutputReadLine();
        process.BeginErrorReadLine();
    }

    public Stopwatch Age { get; } = Stopwatch.StartNew();

    /// <summary>What it said on standard error, as far as that has come.</summary>
    public string Complaints => string.Join('\n', complaints);

    /// <summary>It ended by itself with a fault, or ended before telling what was asked of it.</summary>
    public bool HasEnded => lines.IsCompleted;

    public bool EndedWell => process.HasExited && process.ExitCode == 0;

    /// <summary>The next line, or null once the program has ended or kept silent so long.</summary>
    public string? Next(TimeSpan patience)
    {
        if (!lines.TryTake(out var line, patience))
            return null;
        Seen.Add(line);
        return line;
    }

    /// <summary>Every line taken so far.</summary>
    public List<string> Seen { get; } = [];

    /// <summary>The value of the next line that begins with the word, skipping others; default when it does not come in time.</summary>
    public T? Await<T>(string word, TimeSpan patience)
    {
        var deadline = Age.Elapsed + patience;
        while (Next(deadline - Age.Elapsed is { Ticks: > 0 } left ? left : TimeSpan.Zero) is { } line)
            if (Value<T>(line, word) is { } value)
                return value;
        return default;
    }

    public static T? Value<T>(string line, string word) =>
        line.StartsWith(word + " ") ? JsonSerializer.Deserialize<T>(line[(word.Length + 1)..], Format) : default;

    /// <summary>Kills it at once, as a crash or a pulled plug would, and waits until it is gone.</summary>
    public void Kill()
    {
        if (!process.HasExited)
            process.Kill(entireProcessTree: true);
        process.WaitForExit();
    }

    /// <summary>Every line that it had written when it ended.</summary>
    public List<string> Rest()
    {
        process.WaitForExit();
        Seen.AddRange(lines.GetConsumingEnumerable());
        return Seen;
    }

    public void Dispose()
    {
        Kill();
        process.Dispose();
        lines.Dispose();
    }
}
