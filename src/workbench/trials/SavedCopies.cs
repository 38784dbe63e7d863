using System.Text.Json;

namespace RustbowlRally.Workbench;

/// <summary>
/// What a save and its backup still hold, read apart from the game: an entry counts where it passes its own check, taken
/// from the save first and from the backup where the save's does not.
/// </summary>
/// <param name="copies">The save, then the backup; null for one that holds nothing readable.</param>
public sealed class SavedCopies(params Preferences?[] copies)
{
    const string LevelAchivementKey = "LevelAchivement";
    const int LevelCount = 57, WorstPassingRank = 3, NeverRanked = 6;

    static readonly string[] Keys =
    [
        PersistenceHelper.CoinKeyName, PersistenceHelper.GemKeyName, PersistenceHelper.PlayerLevel, PersistenceHelper.PlayerExperience,
        LevelAchivementKey, .. Holdings.OwnableProps.Select(prop => prop.Key),
        .. Enumerable.Range(1, Holdings.CarTypes).SelectMany(type => Holdings.UpgradeKeys.Select(key => key + type).Append(CarKey(type))),
    ];

    /// <summary>Null for a file that is no JSON object. A bad entry costs only itself.</summary>
    public static Preferences? Parse(byte[]? bytes)
    {
        if (bytes is null)
            return null;
        try
        {
            using var document = JsonDocument.Parse(bytes);
            var entries = new Preferences();
            foreach (var entry in document.RootElement.EnumerateObject())
            {
                if (entry.Value.ValueKind == JsonValueKind.Number && entry.Value.TryGetInt32(out var number))
                    entries.Set(entry.Name, number);
                else if (entry.Value.ValueKind == JsonValueKind.String && Text(entry.Value) is { } text)
                    entries.Set(entry.Name, text);
            }
            return entries;
        }
        catch (Exception exception) when (exception is JsonException or InvalidOperationException or ArgumentException)
        {
            return null;
        }
    }

    /// <summary>The save holds nothing readable, lacks the coins that every save has, or has an entry that fails its check.</summary>
    public bool IsSaveDamaged =>
        copies[0] is not { } save || !save.Has(PersistenceHelper.CoinKeyName) || Keys.Any(key => save.Has(key) && !IsIntact(save, key));

    public Holdings Held()
    {
        var types = Enumerable.Range(1, Holdings.CarTypes).ToArray();
        return new(
            Checked(PersistenceHelper.CoinKeyName, DocumentData.OriginalCoin), Checked(PersistenceHelper.GemKeyName, 0),
            Checked(PersistenceHelper.PlayerLevel, 1), Checked(PersistenceHelper.PlayerExperience, 0), Unlocked(),
            [.. types.Where(type => Flag(CarKey(type), type == CarInfos.TransformDisplayOrderToCarType(1)))],
            [.. Holdings.OwnableProps.Where(prop => Flag(prop.Key, false)).Select(prop => prop.Type)],
            [.. Holdings.UpgradeKeys.SelectMany(key => types.Select(type => Checked(key + type, -1)))]);
    }

    static string CarKey(int type) => $"PlayerCarUnlock{type}";

    int Checked(string key, int absent) => First(key)?.GetInt(key) ?? absent;

    bool Flag(string key, bool absent) => First(key) is { } copy ? copy.GetText(key) == "true" : absent;

    /// <summary>The first level whose best rank is not a pass, or the last when every one is passed.</summary>
    int Unlocked()
    {
        if (First(LevelAchivementKey) is not { } copy)
            return 1;
        var index = Array.FindIndex(Ranks(copy)!, rank => rank > WorstPassingRank);
        return index >= 0 ? index + 1 : LevelCount;
    }

    Preferences? First(string key) => copies.FirstOrDefault(copy => copy is not null && copy.Has(key) && IsIntact(copy, key));

    static bool IsIntact(Preferences copy, string key)
    {
        if (key == LevelAchivementKey)
            return Ranks(copy) is not null;
        if (key.EndsWith("_State") || key.StartsWith("PlayerCarUnlock"))
            return copy.GetText(key) is "true" or "false";
        var integers = new CheckedIntegers(copy, CheckKeys.Default, new());
        return integers.Get(key, 0) == integers.Get(key, 1);
    }

    /// <summary>A level list that lacks a rank and a result for any level, or holds one that no match gives, has been damaged.</summary>
    static int[]? Ranks(Preferences copy)
    {
        var parts = copy.GetText(LevelAchivementKey).Split(LevelData.StringSeperator);
        var numbers = parts.Select(part => int.TryParse(part, out var number) ? number : -1).ToArray();
        int[] ranks = [.. numbers.Where((_, i) => i % 2 == 0)];
        var isWhole = parts.Length == 2 * LevelCount && numbers.All(number => number >= 0) && ranks.All(rank => rank is >= 1 and <= NeverRanked);
        return isWhole ? ranks : null;
    }

    static string? Text(JsonElement value)
    {
        try
        {
            return value.GetString();
        }
        catch (InvalidOperationException)
        {
            return null;
        }
    }
}
