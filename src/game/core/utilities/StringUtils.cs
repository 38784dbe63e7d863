namespace TarvoTool;

/// <summary>Texts for the screens. The cached ones are made once for each value, so a label may ask every frame.</summary>
public static class StringUtils
{
    static readonly Dictionary<int, string> CachedStrings = [], CachedTimeStrings = [], CachedFullTimeStrings = [];

    public static string GetCachedString(int key) => Cached(CachedStrings, key, static value => $"{value}");

    /// <summary>With a 0 before a single digit.</summary>
    public static string GetCachedTimeString(int key) => Cached(CachedTimeStrings, key, static value => $"{value}".PadLeft(2, '0'));

    public static string GetCachedFullTime(int timeInSeconds) => Cached(CachedFullTimeStrings, timeInSeconds, ConverToTime);

    /// <summary>Minutes and seconds: "01:05".</summary>
    public static string ConverToTime(int timeInSeconds) => $"{timeInSeconds / 60:00}:{timeInSeconds % 60:00}";

    public static string GetLevelTask(string? prefix, bool showValue, int value, string? suffix) =>
        showValue ? $"{prefix} {value} {suffix}" : $"{prefix} {suffix}";

    static string Cached(Dictionary<int, string> cache, int key, Func<int, string> make) =>
        cache.TryGetValue(key, out var text) ? text : cache[key] = make(key);
}
