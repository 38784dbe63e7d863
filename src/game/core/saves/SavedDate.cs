using System.Globalization;

namespace RustbowlRally.Game;

/// <summary>Dates as the save holds them: "03/10/2026", or with the time "03/10/2026 14:05:00".</summary>
public static class SavedDate
{
    static readonly string[] Formats = ["d", "G"];

    public static string Today => App.Now.ToString("d", CultureInfo.InvariantCulture);
    public static string Now => App.Now.ToString("G", CultureInfo.InvariantCulture);

    /// <summary>Null for an unreadable text, and for a date so late that adding to it would overflow.</summary>
    public static DateTime? Parse(string? text) =>
        DateTime.TryParseExact(text, Formats, CultureInfo.InvariantCulture, DateTimeStyles.None, out var date)
        && date.Year < DateTime.MaxValue.Year ? date : null;
}
