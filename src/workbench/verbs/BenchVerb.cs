/*
 * Turns the LEVEL argument into a list of level numbers, plays them one after another on a single
 * shared Bench, and prints a JSON line for each.
 */
using System.CommandLine;

namespace RustbowlRally.Workbench;

/// <summary>Has the autopilot play in the window as fast as it can be drawn, and prints what that took.</summary>
sealed class BenchVerb : Verb
{
    readonly Argument<string?> level = new("LEVEL")
    {
        Description = $"A level's number, or \"{AllLevels}\". Without it, each arena's most crowded level.",
        Arity = ArgumentArity.ZeroOrOne,
    };

    readonly Option<float> seconds = new("--seconds") { Description = "Leaves a match after so long.", DefaultValueFactory = _ => 300 };

    public BenchVerb() : base("bench", "Plays matches in the window, and prints frame times, loading times and memory.")
    {
        Add(level);
        Add(seconds);
    }

    protected override void Run(ParseResult given)
    {
        var levels = given.GetValue(level) is { } wanted ? Levels(wanted) : MostCrowded();
        // Levels has already called Fail for an unknown level, so the exit code is 1 and no Bench
        // is made.
        if (levels.Count == 0)
            return;
        using var bench = new Bench();
        foreach (var number in levels)
            Print(bench.Play(number, given.GetValue(seconds)));
    }

    /// <summary>
    /// Groups the levels by arena scene, ordered by that key. MaxBy keeps the first of equal
    /// maxima, so reversing each group first gives a tie in AI cars to the highest level number.
    /// </summary>
    List<int> MostCrowded() =>
    [
        .. Levels(AllLevels).GroupBy(number => Scene.TransforVornScene(LevelDataContainer.getSceneIndex(number))).OrderBy(arena => arena.Key)
            .Select(arena => arena.Reverse().MaxBy(number => LevelDataContainer.getAICars(number).Count)),
    ];
}
