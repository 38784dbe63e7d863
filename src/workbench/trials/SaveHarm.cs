using System.Text;
using System.Text.Json;
using System.Text.Json.Nodes;

namespace RustbowlRally.Workbench;

/// <summary>One way in which a save comes to harm, by a failing disk, a crash or a player's editor.</summary>
/// <param name="Main">What takes the save's place: bytes, or null for nothing there.</param>
/// <param name="Backup">The same for the backup.</param>
/// <param name="InPlace">A folder or a named pipe is put in the save's place instead.</param>
public sealed record SaveHarm(string Kind, byte[]? Main, byte[]? Backup, string? InPlace = null)
{
    public const string Folder = "folder", Pipe = "pipe", Huge = "50 MB";

    /// <summary>The kinds in the order that the trials take them, the common ones more often; a pass over a deck tries each.</summary>
    public static readonly string[] Deck =
    [
        "truncated", "flipped key", "flipped value", "flipped check", "wrong types", "wild numbers", "missing keys", "both damaged",
        "empty", "truncated", "flipped value", "flipped check", "wrong types", "wild numbers", "missing keys", "both damaged", "braces",
        "not UTF-8", "bad unknown value", Folder, "flipped key", "no backup", "both damaged", Pipe, "truncated", "wild numbers", Huge,
    ];

    static readonly string[] WrongKinds = ["null", "true", "1.5", "\"7\"", "\"\"", "[]", "{\"a\":1}"];
    static readonly string[] WildNumbers = ["-1", "-5000", "2147483647", "-2147483648", "99999999999", "1e30", "0"];

    public static SaveHarm Make(string kind, SampleSave save, Random random) => kind switch
    {
        "no backup" => new(kind, Harm(ByteHarms[random.Next(ByteHarms.Length)], save.Main, random), null),
        "both damaged" => new(kind, Harm(ByteHarms[random.Next(ByteHarms.Length)], save.Main, random),
            Harm(ByteHarms[random.Next(ByteHarms.Length)], save.Backup, random)),
        Folder or Pipe => new(kind, null, save.Backup, kind),
        Huge => new(kind, Swell(save.Main, random), save.Backup),
        _ => new(kind, Harm(kind, save.Main, random), save.Backup),
    };

    static readonly string[] ByteHarms = ["truncated", "flipped key", "flipped value", "flipped check", "wrong types", "wild numbers", "missing keys", "empty", "braces", "not UTF-8"];

    static byte[] Harm(string kind, byte[] saved, Random random) => kind switch
    {
        "truncated" => saved[..random.Next(saved.Length)],
        "empty" => [],
        "braces" => "{}"u8.ToArray(),
        "flipped key" => Flip(saved, random, inKey: true),
        "flipped value" => Flip(saved, random, inKey: false),
        "flipped check" => Flip(saved, random, inKey: false, PersistenceHelper.CoinKeyName + "_encryption_check"),
        "wrong types" => Spoil(saved, random, _ => JsonNode.Parse(WrongKinds[random.Next(WrongKinds.Length)])),
        "wild numbers" => Spoil(saved, random, _ => JsonNode.Parse(WildNumbers[random.Next(WildNumbers.Length)])),
        "missing keys" => Spoil(saved, random, _ => null, remove: true),
        "not UTF-8" => Splice(saved, random, [0xC3, 0x28, 0xFF]),
        "bad unknown value" => Splice(saved, random, "\"Banner\": \"\\ud800\", "u8.ToArray(), afterBrace: true),
        _ => throw new ArgumentException($"There is no harm \"{kind}\"."),
    };

    /// <summary>Flips one bit of one character of an entry's key or its value, as a failing disk might.</summary>
    static byte[] Flip(byte[] saved, Random random, bool inKey, string? key = null)
    {
        var text = Encoding.UTF8.GetString(saved);
        var keys = JsonNode.Parse(saved)!.AsObject().Select(entry => entry.Key).ToList();
        var quoted = $"\"{key ?? keys[random.Next(keys.Count)]}\":";
        var start = text.IndexOf(quoted, StringComparison.Ordinal);
        var (from, length) = inKey ? (start + 1, quoted.Length - 3) : (start + quoted.Length + 1, text.IndexOfAny([',', '\n'], start + quoted.Length + 1) - start - quoted.Length - 1);
        var bytes = (byte[])saved.Clone();
        bytes[from + random.Next(Math.Max(1, length))] ^= (byte)(1 << random.Next(7));
        return bytes;
    }

    /// <summary>Changes or removes a few of the entries that hold progress, or their check entries.</summary>
    static byte[] Spoil(byte[] saved, Random random, Func<JsonNode?, JsonNode?> change, bool remove = false)
    {
        var entries = JsonNode.Parse(saved)!.AsObject();
        var held = entries.Select(entry => entry.Key).Where(IsProgress).ToList();
        for (var left = random.Next(1, 5); left > 0; left--)
        {
            var key = held[random.Next(held.Count)];
            if (remove)
                entries.Remove(key);
            else
                entries[key] = change(entries[key]);
        }
        return JsonSerializer.SerializeToUtf8Bytes(entries);
    }

    static bool IsProgress(string key) =>
        key.StartsWith("Coin") || key.StartsWith("Gem") || key.StartsWith("PlayerCar") || key.StartsWith("PlayerLevel") || key.StartsWith("Experience")
        || key.StartsWith("LevelAchivement") || key.EndsWith("_State");

    /// <summary>Puts bytes into a string value, or a whole entry at the start.</summary>
    static byte[] Splice(byte[] saved, Random random, byte[] inserted, bool afterBrace = false)
    {
        var quotes = saved.Select((value, i) => (value, i)).Where(pair => pair.value == '"').Select(pair => pair.i).ToList();
        var at = afterBrace ? Array.IndexOf(saved, (byte)'{') + 1 : quotes[random.Next(quotes.Count / 2) * 2 + 1];
        return [.. saved[..at], .. inserted, .. saved[at..]];
    }

    /// <summary>The save with two million entries that no build of the game knows, in 50 MB.</summary>
    static byte[] Swell(byte[] saved, Random random)
    {
        var text = new StringBuilder(Encoding.UTF8.GetString(saved).TrimEnd().TrimEnd('}'));
        for (var i = 0; i < 2_000_000; i++)
            text.Append($",\n\"Unknown{i:D8}\": {random.Next(100_000, 1_000_000)}");
        return Encoding.UTF8.GetBytes(text.Append("\n}").ToString());
    }
}
