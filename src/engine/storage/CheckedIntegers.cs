using System.Security.Cryptography;
using System.Text;

namespace RustbowlRally.Engine;

/// <summary>
/// Integers in the preferences, each in the clear beside a salted check text, so that one edited by hand or damaged reads
/// as absent. It discourages casual editing; it keeps nothing secret.
/// </summary>
public sealed class CheckedIntegers(Preferences preferences, CheckKeys keys, Random random)
{
    const string CheckSuffix = "_encryption_check", SaltSuffix = "_used_key";

    public int Get(string key, int absent) => IsIntact(key) ? preferences.GetInt(key) : absent;

    /// <summary>The integer is there, and matches its check text.</summary>
    public bool IsIntact(string key)
    {
        var salt = preferences.GetInt(key + SaltSuffix);
        return preferences.Entry(key) is int value && salt >= 0 && salt < keys.Salts.Count
            && preferences.GetText(key + CheckSuffix) == CheckText(value, salt);
    }

    /// <summary>The same integers in another copy of the preferences.</summary>
    public CheckedIntegers In(Preferences copy) => new(copy, keys, random);

    /// <summary>The key whose integer an entry checks, or the key itself.</summary>
    public static string OwnKey(string key) =>
        key.EndsWith(CheckSuffix, StringComparison.Ordinal) ? key[..^CheckSuffix.Length]
        : key.EndsWith(SaltSuffix, StringComparison.Ordinal) ? key[..^SaltSuffix.Length]
        : key;

    /// <summary>The entries that a key may have: its own, and those that check it if it holds an integer.</summary>
    public static string[] Entries(string key) => [key, key + CheckSuffix, key + SaltSuffix];

    public void Set(string key, int value)
    {
        var salt = random.Next(keys.Salts.Count);
        preferences.Set(key, value);
        preferences.Set(key + CheckSuffix, CheckText(value, salt));
        preferences.Set(key + SaltSuffix, salt);
    }

    string CheckText(int value, int salt)
    {
        var text = FormattableString.Invariant($"int_{keys.PrivateKey}_{keys.Salts[salt]}_{value}");
        return Convert.ToHexStringLower(MD5.HashData(Encoding.UTF8.GetBytes(text)));
    }
}
