namespace RustbowlRally.Tests;

public sealed class SaveNoticeTests : GarageFixture
{
    /// <summary>The garage's buttons round the edge of the screen, which a notice must leave free.</summary>
    static readonly string[] GarageButtons =
        ["StartDialog", "GotoPropScreen", "BuyCoins", "BuyGems", "OpenSettingDialog", "OpenDailyTaskDialog", "ClickRewardVideo"];

    string Main => Path.Combine(game.SaveFolder, PreferencesFile.Name);

    /// <summary>The notice's sentence, the mark beside it and whether it wears a warning's stripe, as they are drawn.</summary>
    (string Sentence, string? Mark, bool Striped) Notice =>
        game.IsShown("Notice/Mark") ? (game.Label("Notice/Text"), ((Sprite)game.Widget("Notice/Mark")).SpriteName, game.IsShown("Notice/Stripe")) : ("", null, false);

    [Fact]
    public void AFolderThatTakesNoSaveIsSaidOnScreenAndTheOldSaveStaysWhole()
    {
        game.OpenGarage(coins: 12000);
        Relaunch();
        var old = File.ReadAllBytes(Main);
        // A folder where the backup goes refuses the move of the old save; one at the temporary name would only be moved aside.
        var inTheWay = Directory.CreateDirectory(Main + ".bak");

        game.Visit("BuyGems", "Gem2", "Activity/Confirm");
        game.Frames(2);

        Assert.Equal(("Progress can't be saved: the save folder can't be written.", Faces.Alert, true), Notice);
        Assert.Contains(game.Lines, line => line.StartsWith("Save: Progress can't be saved"));
        Assert.Equal(old, File.ReadAllBytes(Main));
        game.Seconds(6);
        Assert.False(game.IsShown("Notice"));

        // Saves that keep failing are tried less and less often, up to half a minute apart.
        inTheWay.Delete();
        game.Until(() => Notice.Sentence != "", seconds: (float)Preferences.LongestRetryWait.TotalSeconds + 1);
        Assert.Equal(("Progress is being saved again.", Faces.Calm, false), Notice);
        Relaunch();
        Assert.Equal(("12000", "130"), Wallet);
    }

    [Fact]
    public void ANoticeFromBeforeTheFirstSceneWaitsForTheGarageAndLeavesItsButtonsFree()
    {
        App.Host.Notices.Post("The save was damaged: coins came back from the backup.");
        game.OpenGarage();
        game.Seconds(0.5f);

        Assert.Equal("The save was damaged: coins came back from the backup.", game.Label("Notice"));
        Assert.All(GarageButtons, button => Assert.True(game.CanClick(button), button));
        game.ClickAt(Buttons.Face(game.Widget("Notice"))!.Value.Centre);
        Assert.False(game.IsShown("Notice"));
    }

    [Fact]
    public void ANoticeShowsOverAPausedMatchAndGoesInRealTime()
    {
        game.OpenGarage().StartMatch(1).AwaitGo();
        game.Click("GamePause");
        App.Host.Notices.Post(GameRun.Damaged);
        game.Frames(2);

        // It finds its place once the pause panel has opened out.
        game.Until(() => game.CanClick("GameResume"), seconds: 1);
        Assert.True(game.IsShown("Notice"));
        var text = (Label)game.Widget("Notice/Text");
        Assert.InRange(text.TextSize.X, 100, text.Width);
        Assert.InRange(text.TextSize.Y, 3 * text.FontSize, text.Height);
        game.Seconds(6);
        Assert.False(game.IsShown("Notice"));
    }
}
