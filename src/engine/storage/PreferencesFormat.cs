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

    /// <summary>What still reads of a damaged file, and what of it is known to be gone.</summary>
    /// <param name="Broken">Keys of the lines that did not read, where the key itself still reads.</param>
    /// <param name="Cut">The entry on which the file was cut short, with its text as far as it reached whole.</param>
    /// <param name="LostUnknown">Lines were lost whose keys can't be told: broken in their key, or past the point where the file
    /// was cut short.</param>
    internal sealed record Salvaged(Dictionary<string, object> Entries, HashSet<string> Broken, (string Key, string Text)? Cut, bool LostUnknown);

    /// <summary>
    /// The entries of a damaged file that still read, one a line as <see cref="Print"/> writes them. A save cut short or
    /// broken in one place keeps the rest. A line that is not whole UTF-8 is lost, rather than kept under a key or with a
    /// text that the save never held; its key is told where it reads. Of a text cut short, the part that reached the file
    /// whole is told apart, for the game to take what it can of it.
    /// </summary>
    internal static Salvaged Salvage(byte[] bytes)
    {
        var (entries, broken) = (new Dictionary<string, object>(), new HashSet<string>());
        (string, string)? cut = null;
        List<Range> lines = [];
        foreach (var line in bytes.AsSpan().Split((byte)'\n'))
            if (!bytes.AsSpan(line).Trim(" \t\r"u8).IsEmpty)
                lines.Add(line);
        // Every entry but the last ends in a comma, and the file in its closing brace. A file that ends in neither was cut short:
        // within its last line, unless a line break follows it, and what came after is gone too, unless that line was the last
        // entry, whole and followed by its line break.
        var isCut = !bytes.AsSpan().TrimEnd(" \t\r\n"u8).EndsWith("}"u8);
        var endsLine = bytes.AsSpan().TrimEnd(" \t\r"u8).EndsWith("\n"u8);
        var lostUnknown = lines.Count == 0;
        foreach (var (index, line) in lines.Index())
        {
            var trimmed = bytes.AsSpan(line).Trim(" \t\r"u8);
            var entry = trimmed.TrimEnd(","u8);
            var (isLast, isCutLine) = (isCut && index == lines.Count - 1, isCut && index == lines.Count - 1 && !endsLine);
            lostUnknown |= isLast && (isCutLine || trimmed.EndsWith(","u8));
            if (trimmed is [(byte)'{'] or [(byte)'}'])
                continue;
            // A number cut short still reads: the game's checks judge it.
            if (entry.StartsWith("\""u8) && Parse([(byte)'{', .. entry, (byte)'}']) is { Count: 1 } one)
            {
                var (key, value) = one.First();
                entries.TryAdd(key, value);
            }
            else if (KeyOf(entry) is not { } named)
            {
                lostUnknown = true;
            }
            else if (isCutLine && CutText(entry) is { } text)
            {
                cut = (named, text);
            }
            else
            {
                broken.Add(named);
            }
        }
        return new(entries, broken, cut, lostUnknown);
    }

    /// <summary>The key of a line that begins with a whole one, followed by its colon.</summary>
    static string? KeyOf(ReadOnlySpan<byte> line)
    {
        var reader = new Utf8JsonReader([(byte)'{', .. line], isFinalBlock: false, default);
        try
        {
            return reader.Read() && reader.Read() && reader.TokenType == JsonTokenType.PropertyName ? reader.GetString() : null;
        }
        catch (Exception exception) when (exception is JsonException or InvalidOperationException)
        {
            return null;
        }
    }

    /// <summary>The text of a line cut short inside its text, as far as it reached whole: a character or an escape that was cut
    /// in two is left out.</summary>
    static string? CutText(ReadOnlySpan<byte> line)
    {
        var colon = line.IndexOf("\":"u8);
        if (colon < 0 || line[(colon + 2)..].TrimStart(" "u8) is not [(byte)'"', .. var rest])
            return null;
        // An escape is at most six bytes, and a character of UTF-8 at most four.
        for (var dropped = 0; dropped <= Math.Min(6, rest.Length); dropped++)
            if (Parse([.. "{\"\":\""u8, .. rest[..^dropped], .. "\"}"u8]) is { Count: 1 } one && one[""] is string text)
                return text;
        return null;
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
