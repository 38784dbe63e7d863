using System.CommandLine;
using System.Text.Json;

namespace RustbowlRally.Workbench;

/// <summary>A workbench command. Results go to standard output as JSON, one object a line, and all else to standard error.</summary>
abstract class Verb : Command
{
    protected const string AllLevels = "all";

    static readonly JsonSerializerOptions Format = new() { PropertyNamingPolicy = JsonNamingPolicy.CamelCase };

    bool failed;

    protected Verb(string name, string description) : base(name, description) => SetAction(given =>
    {
        Attempt(name, () => Run(given));
        return failed ? 1 : 0;
    });

    protected static void Print(object result) => Console.WriteLine(JsonSerializer.Serialize(result, Format));

    protected static void Progress(string text) => Console.Error.WriteLine(text);

    protected abstract void Run(ParseResult given);

    /// <summary>Says what went wrong, and has the process exit with 1 once the verb is through.</summary>
    protected void Fail(string why)
    {
        Progress(why);
        failed = true;
    }

    /// <summary>The levels that an argument names. If it names none, the verb fails.</summary>
    protected List<int> Levels(string? wanted)
    {
        var levels = Enumerable.Range(1, LevelDataContainer.getLevelNumber())
            .Where(level => wanted == AllLevels || wanted == $"{level}").ToList();
        if (levels.Count == 0)
            Fail($"There is no level \"{wanted}\".");
        return levels;
    }

    /// <summary>Does one piece of the work, whose failure need not stop the rest.</summary>
    protected void Attempt(string what, Action work)
    {
        try
        {
            work();
        }
        catch (Exception exception)
        {
            Fail($"{what}: {exception}");
        }
    }
}
