using System.CommandLine;
using System.Text.Json;

namespace RustbowlRally.Workbench;

/// <summary>A workbench command. Results go to standard output as JSON, one object a line, and all else to standard error.</summary>
abstract class Verb : Command
{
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
