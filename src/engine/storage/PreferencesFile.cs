using System.Text.Json;

namespace RustbowlRally.Engine;

/// <summary>The preferences on disk: one flat JSON object, replaced whole, with the last good file kept as a backup.</summary>
/// <param name="warn">Told once, in a sentence for the player, when progress can't be saved.</param>
public sealed class PreferencesFile(string folder, Action<string> warn)
{
    public const string Name = "preferences.json";

    bool warned;

    string Main => Path.Combine(folder, Name);
    string Backup => Main + ".bak";

    internal Dictionary<string, object> Read() => ReadOrSetAside(Main) ?? ReadOrSetAside(Backup) ?? [];

    internal bool Write(Dictionary<string, object> entries) => Attempt(() =>
    {
        var temporary = Main + ".tmp";
        Directory.CreateDirectory(folder);
        using (var stream = File.Create(temporary))
        {
            Print(entries, stream);
            stream.Flush(flushToDisk: true);
        }
        // Between the two moves there is only the backup, which is then the last saved state.
        if (ReadOrSetAside(Main) is not null)
            File.Move(Main, Backup, overwrite: true);
        File.Move(temporary, Main);
    });

    /// <summary>The general serialiser would take several frames to get ready for the first save.</summary>
    static void Print(Dictionary<string, object> entries, Stream stream)
    {
        using var writer = new Utf8JsonWriter(stream, new() { Indented = true });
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

    static Dictionary<string, object>? Parse(byte[] bytes)
    {
        try
        {
            using var document = JsonDocument.Parse(new MemoryStream(bytes));
            var entries = new Dictionary<string, object>();
            foreach (var entry in document.RootElement.EnumerateObject())
            {
                if (entry.Value.ValueKind == JsonValueKind.String)
                    entries[entry.Name] = entry.Value.GetString()!;
                else if (entry.Value.ValueKind == JsonValueKind.Number && entry.Value.TryGetInt32(out var number))
                    entries[entry.Name] = number;
            }
            return entries;
        }
        catch (Exception exception) when (exception is JsonException or InvalidOperationException)
        {
            return null;
        }
    }

    Dictionary<string, object>? ReadOrSetAside(string path)
    {
        Dictionary<string, object>? entries = null;
        Attempt(() =>
        {
            if (File.Exists(path) && (entries = Parse(File.ReadAllBytes(path))) is null)
                File.Move(path, Enumerable.InfiniteSequence(1, 1).Select(n => $"{path}.damaged-{n}").First(name => !Path.Exists(name)));
        });
        return entries;
    }

    bool Attempt(Action work)
    {
        try
        {
            work();
            return true;
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            if (!warned)
                warn($"Progress is not being saved: {exception.Message}");
            warned = true;
            return false;
        }
    }
}
