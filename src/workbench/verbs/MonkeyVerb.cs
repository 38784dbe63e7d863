/*
 * Launches a GameRun, lets a Monkey with the same seed play it for the given number of frames,
 * then sends faults to standard error and a JSON summary to standard output.
 */
using System.CommandLine;

namespace RustbowlRally.Workbench;

/// <summary>Lets a <see cref="Monkey"/> loose on a fresh save.</summary>
sealed class MonkeyVerb : Verb
{
    readonly Option<int> seed = new("--seed") { Description = "The same seed does the same things.", DefaultValueFactory = _ => 1 };
    readonly Option<int> frames = new("--frames") { Description = "How long to play.", DefaultValueFactory = _ => 100_000 };

    public MonkeyVerb() : base("monkey", "Clicks, drags, resizes and restarts at random, and reports errors, dead ends and dead buttons.")
    {
        Add(seed);
        Add(frames);
    }

    protected override void Run(ParseResult given)
    {
        using var run = new GameRun(given.GetValue(seed));
        var monkey = new Monkey(run.Launch(), given.GetValue(seed));
        monkey.Play(given.GetValue(frames));
        var faults = monkey.Errors
            .Concat(monkey.DeadEnds.Select(end => $"Dead end in {end}"))
            .Concat(monkey.DeadButtons.Select(button => $"Dead button in {button}"));
        // Distinct compares finished sentences, so a repeated fault is told once; the counts below
        // come straight from the monkey's collections. Fail does not throw, so the summary is
        // printed whatever was found.
        foreach (var fault in faults.Distinct())
            Fail(fault);
        Print(new
        {
            monkey.Frames,
            Errors = monkey.Errors.Count,
            DeadEnds = monkey.DeadEnds.Count,
            DeadButtons = monkey.DeadButtons.Count,
            monkey.ScreensSeen,
        });
    }
}
