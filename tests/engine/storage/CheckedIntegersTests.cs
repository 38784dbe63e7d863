/*
 * Checks integers that are stored beside a check text and the index of the salt used for it, with
 * the random choice of salt fixed so that the hash is known beforehand.
 */
namespace RustbowlRally.Tests;

public class CheckedIntegersTests
{
    static readonly CheckKeys Keys = new("AAAAABBBBBCCCCCDDDDD", ["salt0000", "salt0001", "salt0002", "salt0003", "salt0004"]);

    readonly Preferences preferences = new();
    readonly CheckedIntegers integers;

    public CheckedIntegersTests() => integers = new(preferences, Keys, new FourthSalt());

    [Fact]
    public void AnIntegerIsSavedInTheClearBesideItsCheckTextAndSalt()
    {
        integers.Set("Score", -1234);

        Assert.Equal(-1234, preferences.GetInt("Score"));
        Assert.Equal(3, preferences.GetInt("Score_used_key"));
        // printf int_AAAAABBBBBCCCCCDDDDD_salt0003_-1234 | md5sum
        Assert.Equal("62fad5565e289051822d5a7e27dd0521", preferences.GetText("Score_encryption_check"));
        Assert.Equal(-1234, integers.Get("Score", 7));
    }

    /// <summary>
    /// Changing the value, the check text or the salt index breaks the match, and the fallback 7 is
    /// returned. With five salts, 5 and -1 lie just outside the valid indexes and must read as
    /// absent instead of throwing.
    /// </summary>
    [Theory]
    [InlineData("Score", 999999)]
    [InlineData("Score_encryption_check", 0)]
    [InlineData("Score_used_key", 2)]
    [InlineData("Score_used_key", 5)]
    [InlineData("Score_used_key", -1)]
    public void AnEditedEntryReadsAsAbsent(string key, int value)
    {
        integers.Set("Score", 10);
        preferences.Set(key, value);

        Assert.Equal(7, integers.Get("Score", 7));
    }

    sealed class FourthSalt : Random
    {
        /// <summary>
        /// Ignores the limit, so the list of keys must hold at least four salts.
        /// </summary>
        public override int Next(int maxValue) => 3;
    }
}
