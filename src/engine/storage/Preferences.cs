namespace RustbowlRally.Engine;

/// <summary>
/// The saved integers and texts by key. Changes stay in memory until <see cref="Save"/>, which the engine calls by itself
/// soon after any change that nobody saved.
/// </summary>
public sealed class Preferences
{
    /// <summary>A change is on disk at most this long after the frame that made it, however often it changes.</summary>
    public static readonly TimeSpan SavingInterval = TimeSpan.FromSeconds(0.5);

    /// <summary>Keys that the game does not know are kept, up to this many.</summary>
    public const int MostUnknownKeys = 1000;

    /// <summary>
    /// What the keys that the game does not know may hold in all, keys and texts, in characters: sixteen times a whole
    /// campaign's save, which holds a few thousand. A save of 4 KB took 1.4 ms to write and sync, one of 64 KB 2.4 ms and one
    /// of 1 MB 12.5 ms, most of a frame.
    /// </summary>
    public const int MostUnknownCharacters = 64 * 1024;

    /// <summary>While saves fail, the wait before the next try with no new change doubles from <see cref="SavingInterval"/> up to this.</summary>
    public static readonly TimeSpan LongestRetryWait = TimeSpan.FromSeconds(32);

    readonly PreferencesFile? file;
    readonly Dictionary<string, object> entries;
    Dictionary<string, object>? backup;
    bool changed, news, holdsDamage, recovering = true;
    long lastTry;
    TimeSpan retryWait = SavingInterval;

    /// <param name="file">Where they are kept; with none they last as long as this object.</param>
    public Preferences(PreferencesFile? file = null) : this(file, file?.Read() ?? ([], null)) { }

    Preferences(PreferencesFile? file, (Dictionary<string, object> Entries, Dictionary<string, object>? Backup) read) =>
        (this.file, entries, backup) = (file, read.Entries, read.Backup);

    public bool Has(string key) => entries.ContainsKey(key);

    /// <summary>An entry of the wrong kind reads as absent.</summary>
    public int GetInt(string key, int absent = 0) => entries.GetValueOrDefault(key) as int? ?? absent;

    /// <inheritdoc cref="GetInt"/>
    public string GetText(string key, string absent = "") => entries.GetValueOrDefault(key) as string ?? absent;

    public void Set(string key, int value) => Store(key, value);

    public void Set(string key, string value) => Store(key, value);

    internal object? Entry(string key) => entries.GetValueOrDefault(key);

    /// <returns>False when the change could not be saved, and is to be tried again.</returns>
    public bool Save()
    {
        if (!changed)
            return true;
        var fresh = news;
        news = false;
        if (file?.Write(entries, holdsDamage, fresh) == false)
            return false;
        (changed, holdsDamage) = (false, false);
        return true;
    }

    /// <summary>
    /// Saves a change that nobody saved, once a frame at most and no more often than <see cref="SavingInterval"/>; and saves
    /// again a save whose folder sync failed behind the game, so that the player hears of it at once. While saves fail, a
    /// save with nothing new in it waits twice as long each time, up to <see cref="LongestRetryWait"/>; a new change is tried
    /// at once.
    /// </summary>
    public void SaveWhenDue(TimeProvider clock)
    {
        changed |= file?.SyncFailed == true;
        var wait = news ? SavingInterval : retryWait;
        if (!changed || clock.GetElapsedTime(lastTry) is var since && since >= TimeSpan.Zero && since < wait)
            return;
        lastTry = clock.GetTimestamp();
        retryWait = Save() ? SavingInterval : TimeSpan.FromTicks(Math.Min(2 * wait.Ticks, LongestRetryWait.Ticks));
    }

    /// <summary>
    /// Takes from the backup each entry that the save holds damaged or lacks where the backup's is sound, drops unknown keys
    /// past <see cref="MostUnknownKeys"/>, and says once what happened. Only the first call does anything. From then on the
    /// damaged file never becomes the backup.
    /// </summary>
    /// <param name="isSound">Whether the given copy holds a sound entry under a key. An integer's check entries come with its own key.</param>
    /// <param name="describe">What a key holds, in the player's words ("coins"), or null for a key that the game does not know.</param>
    /// <param name="alwaysSaved">Keys that every save of the game holds, so that a save without one of them is damaged.</param>
    public void Recover(Func<Preferences, string, bool> isSound, Func<string, string?> describe, IReadOnlyCollection<string>? alwaysSaved = null)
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
        backup = null;
        var salvaged = file?.WasSalvaged == true;
        // Whatever the save lacks may be in a backup that can't be read just now: both stay for a start that can read it.
        if (file?.BackupUnreadable == true && (lost.Count > 0 || salvaged))
        {
            file.LeaveDamageAlone();
            return;
        }
        holdsDamage |= recovered.Count + lost.Count > 0 || salvaged;
        changed |= holdsDamage;
        if (recovered.Count + lost.Count > 0)
            file?.Say(DamageSentence(recovered, lost));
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

    /// <summary>A key as the log shows it, cut short when long.</summary>
    static string Quoted(string key) => key.Length <= 40 ? $"\"{key}\"" : $"\"{key[..40]}...\" ({key.Length} characters)";

    /// <summary>What came back and what did not; of a thing that came back only in part, only the part that did not is said.</summary>
    static string DamageSentence(List<string> recovered, List<string> lost)
    {
        var (back, gone) = (Listed(recovered.Except(lost).ToList()), Listed([.. lost.Distinct().Select(what => recovered.Contains(what) ? PartOf(what) : what)]));
        return (back, gone) switch
        {
            (_, null) => $"The save was damaged: {back} came back from the backup.",
            (null, _) => $"The save was damaged: {gone} could not be recovered.",
            _ => $"The save was damaged: {back} came back from the backup, but {gone} could not be recovered.",
        };
    }

    static string PartOf(string what) => what.StartsWith("the ", StringComparison.Ordinal) ? $"part of {what}" : $"part of the {what}";

    static string? Listed(List<string> things) => things.Distinct().ToList() switch
    {
        [] => null,
        [var one] => one,
        var many => $"{string.Join(", ", many[..^1])} and {many[^1]}",
    };

    void Adopt(string key, Dictionary<string, object> from)
    {
        if (from.TryGetValue(key, out var value))
            entries[key] = value;
        else
            entries.Remove(key);
    }

    void Store(string key, object value)
    {
        var differs = !value.Equals(entries.GetValueOrDefault(key));
        (changed, news) = (changed | differs, news | differs);
        entries[key] = value;
    }
}
