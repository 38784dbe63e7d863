namespace RustbowlRally.Engine;

/// <summary>The saved integers and texts by key. Changes stay in memory until <see cref="Save"/>.</summary>
/// <param name="file">Where they are kept; with none they last as long as this object.</param>
public sealed class Preferences(PreferencesFile? file = null)
{
    readonly Dictionary<string, object> entries = file?.Read() ?? [];
    bool changed;

    public bool Has(string key) => entries.ContainsKey(key);

    /// <summary>An entry of the wrong kind reads as absent.</summary>
    public int GetInt(string key, int absent = 0) => entries.GetValueOrDefault(key) as int? ?? absent;

    /// <inheritdoc cref="GetInt"/>
    public string GetText(string key, string absent = "") => entries.GetValueOrDefault(key) as string ?? absent;

    public void Set(string key, int value) => Store(key, value);

    public void Set(string key, string value) => Store(key, value);

    public void Save()
    {
        if (changed)
            changed = file?.Write(entries) == false;
    }

    void Store(string key, object value)
    {
        changed |= !value.Equals(entries.GetValueOrDefault(key));
        entries[key] = value;
    }
}
