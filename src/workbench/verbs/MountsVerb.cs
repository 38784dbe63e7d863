/*
 * Prints the mount table of one car type, or of each entry in MountTables.Models when no type is
 * given, all made with a single GameRun.
 */
using System.CommandLine;

namespace RustbowlRally.Workbench;

/// <summary>Prints the equipment mount tables as the printer makes them from equipped car models.</summary>
sealed class MountsVerb : Verb
{
    readonly Argument<int?> car = new("CAR")
    {
        Description = "A car type, for the table of its model alone. Without it, every model's.",
        Arity = ArgumentArity.ZeroOrOne,
    };

    public MountsVerb() : base("mounts", "Mounts every piece of equipment on each car model and prints the model's mount table.") =>
        Add(car);

    protected override void Run(ParseResult given)
    {
        var carType = given.GetValue(car);
        // A missing argument is null, which matches neither bound, so it passes this check and
        // selects all the models below.
        if (carType is < 1 or > CarInfos.CarModeNumber)
        {
            Fail($"There is no car type {carType}.");
            return;
        }
        using var run = new GameRun();
        foreach (var type in carType is { } one ? [one] : MountTables.Models.Select(model => model.CarType))
            Console.WriteLine(MountTables.Print(run, type));
    }
}
