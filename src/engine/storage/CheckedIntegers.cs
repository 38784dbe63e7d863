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

    public int Get(string key, int absent)
    {
        var (value, salt) = (preferences.GetInt(key, absent), preferences.GetInt(key + SaltSuffix));
        var isIntact = salt >= 0 && salt < keys.Salts.Count && preferences.GetText(key + CheckSuffix) == CheckText(value, salt);
        return isIntact ? value : absent;
    }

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
