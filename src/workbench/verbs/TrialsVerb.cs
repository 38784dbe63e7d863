/*
 * Plays one sample save, then puts it through the kinds of trial that KIND selects, in the order
 * damage, kills, disk. The kinds share one temporary folder, which is deleted at the end even if a
 * trial throws. Each returns Figures, which Report prints as a JSON line and turns into a failing
 * exit code where they show a failure. An exception in one kind skips the kinds after it, as only
 * the base class's Attempt round Run catches it.
 */
using System.CommandLine;

namespace RustbowlRally.Workbench;

/// <summary>Puts the save through kills, damage and failing disks, and prints what was lost, what crashed or hung, and what went unsaid.</summary>
sealed class TrialsVerb : Verb
{
    /// <summary>
    /// These must stay constants, because the check in Run uses them as patterns.
    /// </summary>
    const string Kills = "kills", Damage = "damage", Disk = "disk";

    readonly Argument<string> kinds = new("KIND")
    {
        Description = $"{Kills}, {Damage}, {Disk} or {AllLevels}.",
        DefaultValueFactory = _ => AllLevels,
    };

    /// <summary>
    /// Has no default value, so that Run can tell a missing count from a given one: null lets each
    /// kind use its own number, while a given count goes to every kind that runs.
    /// </summary>
    readonly Option<int?> count = new("--count") { Description = $"Trials of each kind; by default 100 kills, 500 damaged saves and 30 disk faults." };
    readonly Option<int> seed = new("--seed") { Description = "The same seed does the same damage.", DefaultValueFactory = _ => 1 };

    public TrialsVerb() : base("trials", """
        Trials of the save, each in game processes of its own on a throw-away data folder, and one JSON line for each kind.
        kills: SIGKILLs during start-up, which hit the game program itself where there is a display (else the workbench plays
        start-up in a child process), and around a purchase, a daily reward, a video reward and a match's result, which the
        workbench plays in a child process on the desktop program's own store and log; the next start must show no less than
        the player last saw.
        damage: saves truncated, with flipped bytes in keys and values, empty, {}, a folder or a named pipe in their place,
        entries of the wrong type, wild numbers, missing keys, bad text, both copies damaged, 50 MB; each start must reach the
        garage in time with all that the save or its backup still held, and say on the log that the save was damaged.
        disk: a read-only folder and a disk full from the start, where the log too must go on elsewhere (both need root to
        mount; without it they are skipped); a failing create, write, file sync and rename, each of which must leave the old
        save whole, and a folder sync that fails for good, which must never be said to work again; the game must play on and
        say plainly, on screen and in its log, that progress can't be saved. A pipe or a folder where the save is first
        written must not keep the save from going through. A failing open or read of the save, and of the backup beside a
        damaged save, once at start or all through a run: the next start must have all that the files held, and a save that
        could not be read must never be said to be damaged.
        Exits with 1 if any trial lost progress, crashed, hung or was silent.
        """)
    {
        Add(kinds);
        Add(count);
        Add(seed);
    }

    protected override void Run(ParseResult given)
    {
        var (wanted, number, start) = (given.GetValue(kinds), given.GetValue(count), given.GetValue(seed));
        // Checked before the folder is made and the save is played, so a wrong word costs neither.
        // The match is case-sensitive.
        if (wanted is not (Kills or Damage or Disk or AllLevels))
        {
            Fail($"There is no kind of trial \"{wanted}\".");
            return;
        }
        // The system adds a unique ending to the prefix, so runs at the same time get separate
        // folders.
        var root = Directory.CreateTempSubdirectory("rustbowl-trials-").FullName;
        try
        {
            Progress("Playing a save to put on trial.");
            var save = SampleSave.Play(start);
            if (wanted is Damage or AllLevels)
                Report(DamageTrials.Run(save, number ?? 500, start, root));
            if (wanted is Kills or AllLevels)
                Report(KillTrials.Run(save, number ?? 100, start, root));
            // Takes no seed of its own: --seed reaches the disk trials only through the sample
            // save.
            if (wanted is Disk or AllLevels)
                Report(DiskTrials.Run(save, number ?? 30, root));
        }
        finally
        {
            Directory.Delete(root, recursive: true);
        }
    }

    /// <summary>
    /// Fail does not throw, so faults in one kind don't keep the next from running. The blank line
    /// goes to standard error, which leaves standard output to the JSON.
    /// </summary>
    void Report(Figures figures)
    {
        Console.Error.WriteLine();
        Print(figures);
        if (figures.Failed)
            Fail($"The {figures.Kind} trials found faults.");
    }
}
