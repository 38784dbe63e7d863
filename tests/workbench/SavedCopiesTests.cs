/*
 * Checks how holdings are read from a save and its backup, and what LostIn reports between two
 * holdings. An entry comes from the save if valid there, else from the backup, else from a
 * default: 5000 coins and car 5.
 */
using System.Text;

namespace RustbowlRally.Tests;

public sealed class SavedCopiesTests : RunFixture
{
    const string Coins7500 = "\"Coin\": 7500, \"Coin_encryption_check\": \"22328f28e5c7e19c7e00bb0159233e07\", \"Coin_used_key\": 2";
    const string Backup = "{\"Coin\": 7500, \"Coin_encryption_check\": \"22328f28e5c7e19c7e00bb0159233e07\", \"Coin_used_key\": 2, \"PlayerCarUnlock9\": \"true\"}";

    /// <summary>
    /// Row one lacks car 9, which the backup fills without counting as damage, whereas missing
    /// coins in row four do count. In row five "maybe" is rejected, so car 9 comes from the backup,
    /// while the valid "false" removes default car 5.
    /// </summary>
    [Theory]
    [InlineData("{" + Coins7500 + "}", Backup, 7500, new[] { 5, 9 }, false)]
    [InlineData("{\"Coin\": 7500, \"Coin_encryption_check\": \"32328f28e5c7e19c7e00bb0159233e07\", \"Coin_used_key\": 2}", Backup, 7500, new[] { 5, 9 }, true)]
    [InlineData("{\"Coin\": 7501, \"Coin_encryption_check\": \"22328f28e5c7e19c7e00bb0159233e07\", \"Coin_used_key\": 2}", null, 5000, new[] { 5 }, true)]
    [InlineData("{}", Backup, 7500, new[] { 5, 9 }, true)]
    [InlineData("{" + Coins7500 + ", \"PlayerCarUnlock9\": \"maybe\", \"PlayerCarUnlock5\": \"false\"}", Backup, 7500, new[] { 9 }, true)]
    [InlineData("{" + Coins7500 + ", \"Banner\": \"\\ud800\"}", null, 7500, new[] { 5 }, false)]
    [InlineData("{\"Coin\": 75", Backup, 7500, new[] { 5, 9 }, true)]
    [InlineData("{\"Coin\": 75", "[]", 5000, new[] { 5 }, true)]
    public void EachEntryIsTakenFromTheFirstCopyWhereItPassesItsCheck(string save, string? backup, int coins, int[] cars, bool damaged)
    {
        var copies = new SavedCopies(SavedCopies.Parse(Encoding.UTF8.GetBytes(save)), SavedCopies.Parse(backup is null ? null : Encoding.UTF8.GetBytes(backup)));

        Assert.Equal((coins, damaged), (copies.Held().Coins, copies.IsSaveDamaged));
        Assert.Equal(cars, copies.Held().Cars);
    }

    [Fact]
    public void AnUndonePurchaseLosesWhatWasBoughtAndALevelUpLosesNoExperience()
    {
        // Three slots per car type, all -1; shown holds 2 in the first, so going back to this
        // array loses an upgrade.
        int[] upgrades = [.. Enumerable.Repeat(-1, 3 * Holdings.CarTypes)];
        var shown = new Holdings(Coins: 4000, Gems: 7, Level: 3, Experience: 10, Unlocked: 4, Cars: [5, 9], Props: [21], [2, .. upgrades[1..]]);

        // Experience may fall from 10 to 1 because the level rose; at the same level, 10 to 9 is a
        // loss.
        Assert.Empty(shown.LostIn(shown with { Coins = 4001, Level = 4, Experience = 1, Cars = [5, 9, 11] }));
        Assert.Equal(["upgrades"], shown.LostIn(shown with { Coins = 5000, Upgrades = upgrades }));
        Assert.Equal(["gems", "experience", "cars"], shown.LostIn(shown with { Gems = 5, Experience = 9, Cars = [5] }));
        Assert.Equal(["levels", "props"], shown.LostIn(shown with { Unlocked = 3, Props = [] }));
    }
}
