/*
 * Plays the chosen levels in ascending order, each as a MatchPlay with the same seed, car and
 * parked setting, and prints a report for each; a level that throws fails the verb but does not
 * stop the ones after it.
 */
using System.CommandLine;

namespace RustbowlRally.Workbench;

/// <summary>Has the autopilot play one level or the whole campaign. It fails on an error and on a match that never ends.</summary>
sealed class PlayVerb : Verb
{
    readonly Argument<string> level = new("LEVEL") { Description = $"A level's number, or \"{AllLevels}\"." };
    readonly Option<int> seed = new("--seed") { Description = "Fixes every random draw.", DefaultValueFactory = _ => 1 };
    readonly Option<int?> car = new("--car") { Description = "The player's car type. Without it, what a player could own by that level." };
    readonly Option<bool> parked = new("--parked") { Description = "The player touches nothing." };

    public PlayVerb() : base("play", "Plays whole matches without a window and prints how each went.")
    {
        Add(level);
        Add(seed);
        Add(car);
        Add(parked);
    }

    protected override void Run(ParseResult given)
    {
        var carType = given.GetValue(car);
        // Null matches neither bound, so leaving out --car passes the check and hands MatchPlay a
        // null car type.
        if (carType is < 1 or > CarInfos.CarModeNumber)
            Fail($"There is no car type {carType}.");
        else
            foreach (var number in Levels(given.GetValue(level)))
                Attempt($"Level {number}", () => Play(new(number, given.GetValue(seed), carType, given.GetValue(parked))));
    }

    void Play(MatchPlay match)
    {
        // An error sent to the callback only marks the verb as failed, so the report is still
        // printed once Run returns.
        var report = match.Run(error => Fail($"Level {match.Level}: {error}"));
        Print(report);
        if (!report.Settled)
            Fail($"Level {match.Level} never came to a result.");
    }
}
