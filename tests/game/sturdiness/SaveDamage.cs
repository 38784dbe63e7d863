/*
 * Turns the bytes of a good save into a damaged version: one time in ten cut short, two in ten
 * with flipped bits, seven in ten still JSON but with spoiled entries. Each choice comes from the
 * Random passed in, so equal seeds and equal calls give equal damage. The caller's array is left
 * unchanged.
 */
using System.Text.Json;
using System.Text.Json.Nodes;

namespace RustbowlRally.Tests;

/// <summary>What a failing disk or a player with a text editor might do to a saved file.</summary>
sealed class SaveDamage(Random random)
{
    static readonly int[] WildNumbers = [int.MinValue, -2, -1, 0, 1, 2, 9, 14, 15, 22, 50, 51, 58, 1_000_000, int.MaxValue - 1, int.MaxValue];
    static readonly string[] WrongKinds = ["null", "true", "1.5", "1e99", "7", "\"7\"", "\"\"", "[]", "{\"a\":1}"];
    static readonly string[] WildParts = ["", "x", "-1", "0", "1", "4", "7", "True", "False", "2147483647", "99999999999", "\u202e\0"];

    static readonly string[] WildDates =
        ["", "soon", "02/30/2026", "01/01/0001", "12/31/9999 23:59:59", "12/20/9998", "03/09/2026", "03/11/2026 00:00:00", "2026-03-10"];

    public byte[] Apply(byte[] saved) => random.Next(10) switch
    {
        0 => saved[..random.Next(saved.Length)],
        1 or 2 => FlipBits([.. saved]),
        _ => SpoilEntries(JsonNode.Parse(saved)!.AsObject()),
    };

    /// <summary>
    /// Changes the array in place, which is why Apply passes a copy.
    /// </summary>
    byte[] FlipBits(byte[] bytes)
    {
        for (var left = random.Next(1, 12); left > 0; left--)
            bytes[random.Next(bytes.Length)] ^= (byte)(1 << random.Next(8));
        return bytes;
    }

    byte[] SpoilEntries(JsonObject entries)
    {
        var share = AnyOf([0.03, 0.15, 0.5]);
        // The list is a snapshot, needed because the loop removes and adds entries while it runs.
        foreach (var (key, value) in entries.Where(_ => random.NextDouble() < share).ToList())
        {
            // The two draws are separate: 1/4 of the chosen entries go, 3/16 get a value of the
            // wrong kind, and the other 9/16 keep their kind but get a wild value.
            if (random.Next(4) == 0)
                entries.Remove(key);
            else if (random.Next(4) == 0)
                entries[key] = JsonNode.Parse(AnyOf(WrongKinds));
            else if (value!.GetValueKind() == JsonValueKind.Number)
                Forge(entries, key);
            else
                entries[key] = Garble((string)value!);
        }
        return JsonSerializer.SerializeToUtf8Bytes(entries);
    }

    /// <summary>A wild number that passes its check.</summary>
    void Forge(JsonObject entries, string key)
    {
        // A scratch store lets CheckedIntegers work out the two companion entries; all three must
        // be copied together for the check to hold.
        var forged = new Preferences();
        new CheckedIntegers(forged, CheckKeys.Default, random).Set(key, AnyOf(WildNumbers));
        entries[key] = forged.GetInt(key);
        entries[key + "_used_key"] = forged.GetInt(key + "_used_key");
        entries[key + "_encryption_check"] = forged.GetText(key + "_encryption_check");
    }

    /// <summary>
    /// Other text is cut to its first 1 to 199 parts, and about one part in five is replaced:
    /// "1_500_2_300" cut to two parts is "1_500".
    /// </summary>
    string Garble(string text) => text switch
    {
        "true" or "false" => AnyOf(["true", "false", "maybe"]),
        _ when SavedDate.Parse(text) is not null => AnyOf(WildDates),
        _ => string.Join('_', text.Split('_').Take(random.Next(1, 200)).Select(part => random.Next(5) == 0 ? AnyOf(WildParts) : part)),
    };

    T AnyOf<T>(T[] choices) => choices[random.Next(choices.Length)];
}
