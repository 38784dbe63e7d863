/*
 * Finds an arena by its index, prints its authoring tables, and unless --print is given shows it
 * in a Playback window that steps the current world.
 */
using System.CommandLine;
using RustbowlRally.Content.Arenas;
using RustbowlRally.Desktop;

namespace RustbowlRally.Workbench;

/// <summary>Shows an arena with its markers under a free camera, and prints the tables that the authoring tools make of them.</summary>
sealed class EditVerb : Verb
{
    readonly Argument<int> number = new("ARENA") { Description = "The arena's index, from 0." };
    readonly Option<bool> printOnly = new("--print") { Description = "Only print the tables: open no window." };

    public EditVerb() : base("edit", "Shows an arena's markers, and prints its route, graph, point and start-pose tables.")
    {
        Add(number);
        Add(printOnly);
    }

    protected override void Run(ParseResult given)
    {
        var index = given.GetRequiredValue(number);
        // Compares Index, not the position in the list; an index that no arena has gives null and
        // fails before a GameRun is made.
        if (ArenaContent.All.FirstOrDefault(arena => arena.Index == index) is not { } arena)
        {
            Fail($"There is no arena {index}.");
            return;
        }
        // Using declarations unwind in reverse, so the playback below is disposed before this run
        // is.
        using var run = new GameRun();
        ArenaEditor.PrintTables(run, arena).ForEach(Console.WriteLine);
        if (given.GetValue(printOnly))
            return;

        ArenaEditor.Show(arena);
        Progress("Drag to look round. The driving keys fly, faster with the handbrake, and the wheel rises and sinks.");
        using var playback = new Playback();
        playback.Renderer.ShowsMarkers = true;
        // World.Current is read once, as the delegate is made, so the loop keeps stepping that
        // same world.
        playback.Run(World.Current.RunFrame);
    }
}
