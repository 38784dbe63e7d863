namespace RustbowlRally.Workbench;

/// <summary>
/// Starts the game on damaged saves, one child process playing many in turn, and checks that each start reaches the garage
/// with all that the save or its backup still held, and says that the save was damaged. A start that takes too long is a hang.
/// Levels or cars that the player had and finds gone must be named, unless the game said that it goes on from a backup that
/// lacked them too.
/// </summary>
static class DamageTrials
{
    static readonly TimeSpan WarmUp = TimeSpan.FromSeconds(120), Patience = TimeSpan.FromSeconds(20), HugePatience = TimeSpan.FromSeconds(90);

    public static Figures Run(SampleSave save, int count, int seed, string root)
    {
        var figures = new Figures("damage");
        var random = new Random(seed);
        for (var first = 0; first < count; first += SaveHarm.Deck.Length)
        {
            var cases = Path.Combine(root, $"cases-{first}");
            var harms = Enumerable.Range(first, Math.Min(SaveHarm.Deck.Length, count - first))
                .ToDictionary(index => index, index => Place(SaveHarm.Make(SaveHarm.Deck[index % SaveHarm.Deck.Length], save, random), cases, index));
            for (var next = first; next < first + harms.Count;)
                next = Play(save, harms, cases, next, seed, figures, root);
            Directory.Delete(cases, recursive: true);
        }
        return figures;
    }

    static SaveHarm Place(SaveHarm harm, string cases, int index)
    {
        var folder = Directory.CreateDirectory(Path.Combine(cases, $"{index}")).FullName;
        var main = Path.Combine(folder, PreferencesFile.Name);
        if (harm.Main is not null)
            File.WriteAllBytes(main, harm.Main);
        if (harm.Backup is not null)
            File.WriteAllBytes(main + ".bak", harm.Backup);
        if (harm.InPlace == SaveHarm.Folder)
            File.WriteAllText(Path.Combine(Directory.CreateDirectory(main).FullName, "note.txt"), "not a save");
        if (harm.InPlace == SaveHarm.Pipe)
            Commands.Run("mkfifo", main);
        return harm;
    }

    /// <summary>Plays the cases from the one given in a new child, until they are done or it hangs or dies; returns the case to go on with.</summary>
    static int Play(SampleSave save, Dictionary<int, SaveHarm> harms, string cases, int next, int seed, Figures figures, string root)
    {
        var home = Directory.CreateDirectory(Path.Combine(root, $"home-{next}")).FullName;
        using var child = new Child(home, null, "damage", cases, $"{next}", "--seed", $"{seed}");
        var patience = WarmUp;
        while (harms.TryGetValue(next, out var harm))
        {
            if (child.Await<int?>("begin", patience) != next)
            {
                Judge(save, next, harm, figures, started: []);
                return next + 1;
            }
            Console.Error.Write($"\rDamaged save {next + 1}: {harm.Kind}          ");
            List<Holdings> started = [];
            List<string>? said = null, errors = null;
            var deadline = child.Age.Elapsed + (harm.Kind == SaveHarm.Huge ? HugePatience : Patience);
            while (errors is null && child.Next(Left(child, deadline)) is { } line)
            {
                if (Child.Value<Holdings>(line, "start") is { } start)
                    started.Add(start);
                said ??= Child.Value<List<string>>(line, "said");
                errors ??= Child.Value<List<string>>(line, "errors");
            }
            if (errors is null)
            {
                var hung = !child.HasEnded;
                child.Kill();
                Judge(save, next, harm, figures, started, hung: hung, complaint: hung ? "hung" : child.Complaints);
                return next + 1;
            }
            Judge(save, next, harm, figures, started, said, errors);
            (next, patience) = (next + 1, Patience);
        }
        return next;
    }

    static TimeSpan Left(Child child, TimeSpan deadline) => deadline - child.Age.Elapsed is { Ticks: > 0 } left ? left : TimeSpan.Zero;

    /// <summary>What the player finds gone of levels and cars, by the words that name each to them.</summary>
    static readonly (string Lost, string Named)[] MustBeNamed = [("levels", "level progress"), ("cars", "cars")];

    static void Judge(SampleSave save, int index, SaveHarm harm, Figures figures, List<Holdings> started, List<string>? said = null,
        List<string>? errors = null, bool hung = false, string? complaint = null)
    {
        var copies = new SavedCopies(SavedCopies.Parse(harm.Main), SavedCopies.Parse(harm.Backup));
        var held = copies.Held();
        var lost = started.SelectMany(start => held.LostIn(start)).Distinct().ToList();
        var crashed = !hung && errors is null;
        // Unknown entries past a sane size are to be dropped, and that is to be said too.
        var silent = said is not null && said.Count == 0 && (copies.IsSaveDamaged || harm.Kind == SaveHarm.Huge);
        var unnamed = said is null ? null : Unnamed(save, started, said);
        var example = hung ? "no garage" : crashed ? $"ended early: {Tail(complaint)}" : lost.Count > 0 ? $"lost {string.Join(", ", lost)} (case {index})"
            : silent ? $"said nothing (case {index})" : unnamed is not null ? $"{unnamed} gone, but said \"{string.Join(' ', said!)}\" (case {index})" : null;
        figures.Count(harm.Kind, lost.Count > 0, crashed, hung, silent, errors?.Count ?? 0, example ?? errors?.FirstOrDefault(), misled: unnamed is not null);
    }

    /// <summary>Levels or cars that the player had before the damage, gone at a start, that nothing said names.</summary>
    static string? Unnamed(SampleSave save, List<Holdings> started, List<string> said)
    {
        var (had, older) = (new SavedCopies(SavedCopies.Parse(save.Main)).Held(), new SavedCopies(SavedCopies.Parse(save.Backup)).Held());
        var fromBackup = said.Any(sentence => sentence.Contains("goes on from the backup", StringComparison.Ordinal));
        var gone = started.SelectMany(had.LostIn).ToHashSet();
        var olderGone = started.SelectMany(older.LostIn).ToHashSet();
        var unnamed = MustBeNamed.Where(thing => gone.Contains(thing.Lost) && !(fromBackup && !olderGone.Contains(thing.Lost))
            && !said.Any(sentence => sentence.Contains(thing.Named, StringComparison.Ordinal))).Select(thing => thing.Lost).ToList();
        return unnamed.Count > 0 ? string.Join(" and ", unnamed) : null;
    }

    static string Tail(string? text) => text is null ? "" : string.Join(' ', text.Split('\n').TakeLast(2));
}
