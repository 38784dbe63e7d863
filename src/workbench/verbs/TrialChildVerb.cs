using System.CommandLine;

namespace RustbowlRally.Workbench;

/// <summary>The half of the trials that plays the game, in a process of its own that the other half may kill.</summary>
sealed class TrialChildVerb : Verb
{
    public const string Word = "trial-child";

    readonly Argument<string> role = new("ROLE") { Description = "read, act ACT, damage FOLDER FIRST, or fault ACT FAULT." };
    readonly Argument<string[]> rest = new("ARGUMENTS") { Arity = ArgumentArity.ZeroOrMore };
    readonly Option<int> seed = new("--seed") { DefaultValueFactory = _ => 1 };

    public TrialChildVerb() : base(Word, "Plays one side of a save trial.")
    {
        Hidden = true;
        Add(role);
        Add(rest);
        Add(seed);
    }

    protected override void Run(ParseResult given)
    {
        var (arguments, number) = (given.GetValue(rest)!, given.GetValue(seed));
        switch (given.GetValue(role))
        {
            case "read":
                using (var game = new TrialGame(number))
                    game.Open();
                break;
            case "act":
                Act(arguments[0], number);
                break;
            case "damage":
                for (var index = int.Parse(arguments[1]); Directory.Exists(Path.Combine(arguments[0], $"{index}")); index++)
                    ReadDamaged(Path.Combine(arguments[0], $"{index}"), index, number);
                break;
            case "fault":
                Fault(arguments[0], arguments[1], number);
                break;
        }
    }

    static void Act(string kind, int seed)
    {
        using var game = new TrialGame(seed);
        game.Open();
        Console.WriteLine("ready");
        TrialActs.Do(game, kind, seed);
        game.Idle(10);
    }

    /// <summary>Starts on a damaged save, then quits as a player would and starts again, telling what each start shows.</summary>
    static void ReadDamaged(string damaged, int index, int seed)
    {
        var folder = Directory.CreateDirectory(TrialGame.SaveFolder);
        foreach (var entry in folder.EnumerateFileSystemInfos())
            if (entry is DirectoryInfo directory)
                directory.Delete(recursive: true);
            else
                entry.Delete();
        foreach (var entry in new DirectoryInfo(damaged).EnumerateFileSystemInfos())
            if (entry is DirectoryInfo directory)
                directory.MoveTo(Path.Combine(folder.FullName, entry.Name));
            else
                File.Move(entry.FullName, Path.Combine(folder.FullName, entry.Name));

        Console.WriteLine($"begin {index}");
        using var game = new TrialGame(seed);
        game.Open();
        TrialGame.Tell("start", Holdings.OfGame());
        game.Run.Restart();
        game.Open();
        TrialGame.Tell("start", Holdings.OfGame());
        TrialGame.Tell("said", game.Said);
    }

    /// <summary>
    /// Does something that must be saved, on a disk that fails in a way of its own, and tells whether the player heard of it,
    /// on screen and in the log, and then what the next start shows.
    /// </summary>
    static void Fault(string act, string fault, int seed)
    {
        var disk = DiskTrials.DiskFor(fault);
        using var game = new TrialGame(seed, disk, DiskTrials.KeepsLogWithSave(fault));
        game.Open();
        TrialActs.Do(game, act, seed);
        game.Idle(2);
        TrialGame.Tell("noticed", new { game.Said, OnScreen = game.ShowsNotice, game.LogMoved });
        if (DiskTrials.IsMendedForTheNextRun(fault))
        {
            // The player quits; the file is let go of, and the next start reads it.
            App.Preferences.Save();
            TrialGame.Tell("files", DiskTrials.Snapshot(TrialGame.SaveFolder));
            disk!.Mended = true;
            game.Run.Restart(crash: true);
        }
        else
        {
            game.Run.Restart();
        }
        game.Open();
        TrialGame.Tell("start", Holdings.OfGame());
    }
}
