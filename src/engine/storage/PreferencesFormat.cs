using System.Text.Json;

namespace RustbowlRally.Engine;

/// <summary>The save's text: one flat JSON object of integers and texts, one entry a line.</summary>
static class PreferencesFormat
{
    /// <summary>The general serialiser would take several frames to get ready for the first save.</summary>
    internal static ReadOnlySpan<byte> Printed(Dictionary<string, object> entries)
    {
        var printed = new System.Buffers.ArrayBufferWriter<byte>();
        Print(entries, printed);
        return printed.WrittenSpan;
    }

    static void Print(Dictionary<string, object> entries, System.Buffers.IBufferWriter<byte> bytes)
    {
        using var writer = new Utf8JsonWriter(bytes, new() { Indented = true });
        writer.WriteStartObject();
        foreach (var (key, value) in entries)
        {
            if (value is int number)
                writer.WriteNumber(key, number);
            else
                writer.WriteString(key, (string)value);
        }
        writer.WriteEndObject();
    }

    /// <returns>Null for a file that is not one JSON object.</returns>
    /// <param name="unreadable">Gets the keys whose values could not be kept.</param>
    internal static Dictionary<string, object>? Parse(byte[] bytes, ISet<string>? unreadable = null)
    {
        try
        {
            using var document = JsonDocument.Parse(bytes);
            var entries = new Dictionary<string, object>();
            foreach (var entry in document.RootElement.EnumerateObject())
                if (!Take(entry, entries))
                    unreadable?.Add(entry.Name);
            return entries;
        }
        catch (Exception exception) when (exception is JsonException or InvalidOperationException)
        {
            return null;
        }
    }

    /// <summary>
    /// The entries of a damaged file that still read, one a line as <see cref="Print"/> writes them. A save cut short or
    /// broken in one place keeps the rest. A line that is not whole UTF-8 is lost, rather than kept under a key or with a
    /// text that the save never held.
    /// </summary>
    internal static Dictionary<string, object> Salvage(byte[] bytes)
    {
        var entries = new Dictionary<string, object>();
        foreach (var line in bytes.AsSpan().Split((byte)'\n'))
        {
            var entry = bytes.AsSpan(line).Trim(" \t\r"u8).TrimEnd(","u8);
            if (!entry.StartsWith("\""u8) || Parse([(byte)'{', .. entry, (byte)'}']) is not { Count: 1 } one)
                continue;
            var (key, value) = one.First();
            entries.TryAdd(key, value);
        }
        return entries;
    }

    /// <summary>Keeps an integer or a text. Any other value, or a text that is not whole (a lone surrogate), loses only its entry.</summary>
    /// <returns>Whether it was kept.</returns>
    static bool Take(JsonProperty entry, Dictionary<string, object> entries)
    {
        try
        {
            if (entry.Value.ValueKind == JsonValueKind.String)
                entries[entry.Name] = entry.Value.GetString()!;
            else if (entry.Value.ValueKind == JsonValueKind.Number && entry.Value.TryGetInt32(out var number))
                entries[entry.Name] = number;
            else
                return false;
            return true;
        }
        catch (InvalidOperationException)
        {
            return false;
        }
    }
}
