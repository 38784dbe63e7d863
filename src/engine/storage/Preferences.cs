namespace RustbowlRally.Engine;

/// <summary>
/// The saved integers and texts by key. Changes stay in memory until <see cref="Save"/>, which the engine calls by itself
/// soon after any change that nobody saved.
/// </summary>
public sealed partial class Preferences
{
    /// <summary>A change is on disk at most this long after the frame that made it, however often it changes.</summary>
    public static readonly TimeSpan SavingInterval = TimeSpan.FromSeconds(0.5);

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

    void Store(string key, object value)
    {
        var differs = !value.Equals(entries.GetValueOrDefault(key));
        (changed, news) = (changed | differs, news | differs);
        entries[key] = value;
    }
}
