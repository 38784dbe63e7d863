/*
 * Damages a sample save in each way the deck lists, then checks which copy each holding is read
 * from. One seeded Random serves all the Make calls, so reordering them can change the damage.
 */
namespace RustbowlRally.Tests;

public sealed class SaveHarmTests
{
    [Fact]
    public void EveryHarmSpoilsTheSaveAndWhatIsLeftIsTakenFromTheRightCopy()
    {
        var (save, random) = (SampleSave.Play(seed: 1), new Random(1));
        var (newer, older) = (Held(save.Main), Held(save.Backup));
        // The asserts below tell the copies apart by these values, so they must differ.
        Assert.True(newer.Coins > older.Coins && newer.Props.Length > older.Props.Length);

        foreach (var kind in SaveHarm.Deck.Distinct())
        {
            var harm = SaveHarm.Make(kind, save, random);
            Assert.True(harm.InPlace is not null || !harm.Main!.SequenceEqual(save.Main), kind);
        }
        var flipped = SaveHarm.Make("flipped check", save, random);
        var copies = new SavedCopies(SavedCopies.Parse(flipped.Main), SavedCopies.Parse(flipped.Backup));
        Assert.True(copies.IsSaveDamaged);
        // Only the coins fall back to the backup; gems and props still come from the main copy.
        Assert.Equal((older.Coins, newer.Gems), (copies.Held().Coins, copies.Held().Gems));
        Assert.Equal(newer.Props, copies.Held().Props);

        Assert.Equal(newer.Coins, Held(SaveHarm.Make("bad unknown value", save, random).Main).Coins);
        var huge = SaveHarm.Make(SaveHarm.Huge, save, random).Main!;
        Assert.True(huge.Length >= 50_000_000);
        Assert.Equal(newer.Props, Held(huge).Props);
    }

    static Holdings Held(byte[]? save) => new SavedCopies(SavedCopies.Parse(save)).Held();
}
