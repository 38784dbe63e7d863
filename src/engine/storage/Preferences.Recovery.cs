namespace RustbowlRally.Engine;

/// <summary>Mending a save that was damaged from its backup, and telling the player what came back and what is gone.</summary>
public sealed partial class Preferences
{
    /// <summary>Keys that the game does not know are kept, up to this many.</summary>
    public const int MostUnknownKeys = 1000;

    /// <summary>
    /// What the keys that the game does not know may hold in all, keys and texts, in characters: sixteen times a whole
    /// campaign's save, which holds a few thousand. A save of 4 KB took 1.4 ms to write and sync, one of 64 KB 2.4 ms and one
    /// of 1 MB 12.5 ms, most of a frame.
    /// </summary>
    public const int MostUnknownCharacters = 64 * 1024;

    /// <summary>
    /// Takes from the backup each entry that the save holds damaged or lacks where the backup's is sound, drops unknown keys
    /// past <see cref="MostUnknownKeys"/>, and says once what happened: what came back, and all that the player will find gone.
    /// Only the first call does anything. From then on the damaged file never becomes the backup.
    /// </summary>
    /// <param name="isSound">Whether the given copy holds a sound entry under a key. An integer's check entries come with its own key.</param>
    /// <param name="describe">What a key holds, in the player's words ("coins"), or null for a key that the game does not know.</param>
    /// <param name="alwaysSaved">Keys that every save of the game holds, so that a save without one of them is damaged.</param>
    /// <param name="mendCut">What the game keeps of a text that the save was cut short in, given the part of it that reached the
    /// file whole and the backup's sound text under that key, if any; null to keep none of it.</param>
    /// <param name="earned">Keys that a save holds once the player has earned what they hold. Where entries of the save that
    /// can't be told were lost, those that it still lacks once mended may have been among them, and are said to be.</param>
    public void Recover(Func<Preferences, string, bool> isSound, Func<string, string?> describe, IReadOnlyCollection<string>? alwaysSaved = null,
        Func<string, string, string?, CutMend?>? mendCut = null, IReadOnlyCollection<string>? earned = null)
    {
        if (!recovering)
            return;
        recovering = false;
        // A save that can't be read is not damaged: this run holds only what stood in for it, and changes nothing on disk.
        if (file?.IsLeftAlone == true)
        {
            backup = null;
            return;
        }
        var spare = backup is null ? null : new Preferences(null, (backup, null));
        var (recovered, lost) = (new List<string>(), new List<string>());
        var expected = entries.Count > 0 || spare is not null || file?.FoundMain == true ? alwaysSaved ?? [] : [];
        var unreadable = file?.UnreadableKeys.Select(CheckedIntegers.OwnKey).ToHashSet() ?? [];
        if (file?.CutEntry is var (cutKey, cutText) && describe(cutKey) is { } cutWhat)
        {
            var backupText = spare is not null && isSound(spare, cutKey) ? spare.GetText(cutKey) : null;
            if (mendCut?.Invoke(cutKey, cutText, backupText) is { } mended)
            {
                entries[cutKey] = mended.Text;
                if (mended.Lost)
                    lost.Add(PartOf(cutWhat));
                else if (mended.FromBackup)
                    recovered.Add(cutWhat);
            }
            else
            {
                unreadable.Add(cutKey);
            }
        }
        foreach (var key in (spare?.entries.Keys ?? Enumerable.Empty<string>()).Concat(entries.Keys).Select(CheckedIntegers.OwnKey)
            .Concat(unreadable).Concat(expected).Distinct().ToList())
        {
            if (describe(key) is not { } what || isSound(this, key))
                continue;
            if (spare is not null && isSound(spare, key))
            {
                foreach (var part in CheckedIntegers.Entries(key))
                    Adopt(part, spare.entries);
                recovered.Add(what);
            }
            else if (CheckedIntegers.Entries(key).Any(entries.ContainsKey) || expected.Contains(key) || unreadable.Contains(key))
            {
                lost.Add(what);
            }
        }
        // Entries past a cut are not known, nor what else went with an entry that every save holds: what the player had earned
        // may have been among them. A whole backup holds all of them but what came since it, which a cut takes first, as the
        // newest entries are the last.
        var unknownLost = file?.LostUnknown == true
            || (expected.Any(key => !entries.ContainsKey(key)) || HasPartOfAnInteger()) && (spare is null || file?.BackupIsWhole != true);
        List<string> mayBeLost = unknownLost ? [.. (earned ?? []).Where(key => !isSound(this, key)).Select(describe).OfType<string>().Distinct()] : [];
        backup = null;
        var salvaged = file?.WasSalvaged == true || unknownLost;
        // Whatever the save lacks may be in a backup that can't be read just now: both stay for a start that can read it.
        if (file?.BackupUnreadable == true && (lost.Count > 0 || salvaged))
        {
            file.LeaveDamageAlone();
            return;
        }
        holdsDamage |= recovered.Count + lost.Count > 0 || salvaged;
        changed |= holdsDamage;
        if (recovered.Count + lost.Count > 0 || unknownLost)
            file?.Say(DamageSentence(recovered, lost, mayBeLost, unknownLost));
        else if (salvaged)
            file?.Say("The save was damaged: the game goes on with all that it still held.");

        foreach (var key in unreadable.Where(key => describe(key) is null))
            file?.Note($"An entry that this game does not know, {Quoted(key)}, held a value that is not valid text: it is dropped.");
        DropUnknownPastBounds(describe);
    }

    /// <summary>Keeps the first keys that the game does not know, as many as fit within both bounds, and says what went.</summary>
    void DropUnknownPastBounds(Func<string, string?> describe)
    {
        var unknown = entries.Where(entry => describe(CheckedIntegers.OwnKey(entry.Key)) is null).ToList();
        var sizes = unknown.Select(entry => entry.Key.Length + (entry.Value as string ?? $"{entry.Value}").Length).ToList();
        var (kept, held) = (0, 0L);
        while (kept < unknown.Count && kept < MostUnknownKeys && held + sizes[kept] <= MostUnknownCharacters)
            held += sizes[kept++];
        if (kept == unknown.Count)
            return;
        foreach (var (key, _) in unknown[kept..])
            entries.Remove(key);
        changed = true;
        file?.Say($"The save held {unknown.Count} entries that this game does not know: it keeps the first {kept}.");
        file?.Note($"Entries that this game does not know: {unknown.Count} of {sizes.Sum(size => (long)size)} characters in all, of which the first "
            + $"{kept}, of {held} characters, are kept; the bounds are {MostUnknownKeys} entries and {MostUnknownCharacters} characters.");
    }

    /// <summary>An integer lacks its own entry or one that checks it, while another of them is there: entries were taken out.</summary>
    bool HasPartOfAnInteger() => entries.Keys.Select(CheckedIntegers.OwnKey).Distinct()
        .Select(key => CheckedIntegers.Entries(key).Count(entries.ContainsKey) is var held && held < 3 && (held > 1 || !entries.ContainsKey(key)))
        .Any(partial => partial);

    /// <summary>A key as the log shows it, cut short when long.</summary>
    static string Quoted(string key) => key.Length <= 40 ? $"\"{key}\"" : $"\"{key[..40]}...\" ({key.Length} characters)";

    /// <summary>
    /// What came back and what did not; of a thing that came back only in part, only the part that did not is said. Where entries
    /// that can't be told were lost, that is said too, with what the player may have had among them.
    /// </summary>
    static string DamageSentence(List<string> recovered, List<string> lost, List<string> earned, bool unknownLost)
    {
        var (back, gone) = (Listed(recovered.Except(lost).ToList()), Listed([.. lost.Distinct().Select(what => recovered.Contains(what) ? PartOf(what) : what)]));
        var told = (back, gone) switch
        {
            (null, null) => null,
            (_, null) => $"{back} came back from the backup",
            (null, _) => $"{gone} could not be recovered",
            _ => $"{back} came back from the backup, but {gone} could not be recovered",
        };
        var perhaps = unknownLost ? Listed([.. earned.Except(lost)], "or") is { } also ? $"any {also} that it held may be lost" : "some of what it held is lost" : null;
        return (told, perhaps) switch
        {
            (_, null) => $"The save was damaged: {told}.",
            (null, _) => $"The save was damaged: {perhaps}.",
            _ => $"The save was damaged: {told}. {char.ToUpperInvariant(perhaps[0])}{perhaps[1..]} too.",
        };
    }

    static string PartOf(string what) => what.StartsWith("the ", StringComparison.Ordinal) ? $"part of {what}" : $"part of the {what}";

    static string? Listed(List<string> things, string joint = "and") => things.Distinct().ToList() switch
    {
        [] => null,
        [var one] => one,
        var many => $"{string.Join(", ", many[..^1])} {joint} {many[^1]}",
    };

    /// <summary>What the game keeps of a text that the save was cut short in.</summary>
    /// <param name="Text">The text to go on with, which the game takes as sound.</param>
    /// <param name="Lost">Something that the player had is gone with the part that was cut off.</param>
    /// <param name="FromBackup">What was cut off came back from the backup.</param>
    public sealed record CutMend(string Text, bool Lost = false, bool FromBackup = false);

    void Adopt(string key, Dictionary<string, object> from)
    {
        if (from.TryGetValue(key, out var value))
            entries[key] = value;
        else
            entries.Remove(key);
    }
}
