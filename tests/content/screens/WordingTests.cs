using System.Text.RegularExpressions;

namespace RustbowlRally.Tests;

/// <summary>What the player reads is spelt, spaced and capitalised as it should be, where it is read.</summary>
public sealed partial class WordingTests : RunFixture
{
    const string PitLane = "GotoPropScreen", Next = "MainNextCar";
    const int FirstCombat = 1, Combat = 2, Island = 3, Race = 4, Duel = 7, Kingdom = 9;

    /// <summary>A mark inside a sentence with the next word hard against it, as in "Mode:Get" or "job,now".</summary>
    [GeneratedRegex(@"[.,:;!?](?=\p{L})")]
    private static partial Regex RunOn();

    /// <summary>A sentence that ends, and the next one begins in small letters.</summary>
    [GeneratedRegex(@"[.!?] +\p{Ll}")]
    private static partial Regex SmallStart();

    public enum Place { CombatTip, KingdomTip, RaceTip, DuelTip, CombatPraise, KingdomPraise, LockedEquipment, UpgradeGuide }

    [Theory]
    [MemberData(nameof(Stagings.Names), MemberType = typeof(Stagings))]
    public void NoSentenceRunsOnAfterItsPunctuation(string screen)
    {
        Stagings.BringUp(game, screen);
        string[] faulty = [.. ShownTexts().Where(text => RunOn().IsMatch(text) || SmallStart().IsMatch(text))];
        Assert.True(faulty.Length == 0, string.Join('\n', faulty));
    }

    /// <summary>The loading scene's tips, the tutorials' last words and the lock on equipment, as the player finds them.</summary>
    [Theory]
    [InlineData(Place.CombatTip, "Description", "Combat Mode: Get points by destroying cars.")]
    [InlineData(Place.KingdomTip, "Description", "Kingdom Mode: Get the target king's crown \nand put it in specified location      .")]
    [InlineData(Place.RaceTip, "Description", "Race Mode: Quick finish the game to obtain the best result.")]
    [InlineData(Place.DuelTip, "Description", "Duel Mode: Destroy enemies and ensure your own safety.")]
    [InlineData(Place.CombatPraise, "Instruction", "Good job, now you can enjoy this game!")]
    [InlineData(Place.KingdomPraise, "Instruction", "Good job! Now enjoy your game.")]
    [InlineData(Place.LockedEquipment, "Prop14/UIPropName", "Level 11 Unlock")]
    [InlineData(Place.UpgradeGuide, "PropScreen/desc", "Upgrade car")]
    public void EachSentenceReadsAsWritten(Place place, string label, string words)
    {
        switch (place)
        {
            case Place.CombatTip or Place.KingdomTip or Place.RaceTip or Place.DuelTip:
                game.Play(place switch { Place.CombatTip => Combat, Place.KingdomTip => Kingdom, Place.RaceTip => Race, _ => Duel });
                break;
            case Place.CombatPraise:
                game.StartTutorial(FirstCombat).Seconds(1);
                game.Click("Dimmer");
                game.Touch("CtlUp");
                game.Until(() => MobileCarController.GuideController);
                break;
            case Place.KingdomPraise:
                game.StartTutorial(Island).Seconds(1);
                game.DriveToStop().DriveToStop();
                game.Until(() => MobileCarController.GuideController);
                break;
            case Place.LockedEquipment:
                game.OpenGarage(coins: 99999, gems: 100).Visit(PitLane);
                break;
            case Place.UpgradeGuide:
                game.OpenGarage(coins: 5000);
                PersistenceHelper.SaveGuidePurchaseCar(true);
                game.Restart().Launch();
                game.Visit(PitLane, Next, "BuyCar", "Confirm");
                break;
        }
        game.Until(() => game.IsShown(label), seconds: 0.5f);
        Assert.Equal(words, game.Label(label));
    }

    /// <summary>A window wide enough for the first ten levels shows the names of all four modes on their tiles.</summary>
    [Fact]
    public void TheLevelTilesNameTheirModes()
    {
        game.OpenGarage().Resize(2560, 720);
        game.Visit("StartDialog");
        var names = game.Widget("Tiles").Object.GetAllInChildren<LevelSelection>().Select(tile => tile.modeName.Text).Distinct();
        Assert.Equal(["COMBAT", "DUEL", "KINGDOM", "RACE"], names.Order());
    }

    /// <summary>Every text that is drawn and not faded out.</summary>
    static IEnumerable<string> ShownTexts() =>
        World.Current.Roots.Where(root => root.IsActive).SelectMany(root => root.Subtree())
            .Where(holder => holder.IsActive && Holders(holder).All(above => above.Get<WidgetBox>() is not { Alpha: <= 0 }))
            .Select(holder => holder.Get<Label>()?.Text).OfType<string>().Where(text => text.Trim().Length > 0).Distinct();

    static IEnumerable<SceneObject> Holders(SceneObject holder)
    {
        for (SceneObject? above = holder; above is not null; above = above.Parent)
            yield return above;
    }
}
