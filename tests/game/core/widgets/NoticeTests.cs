namespace RustbowlRally.Tests;

/// <summary>The notice over the garage, as a player meets it when the save cannot be written.</summary>
public sealed class NoticeTests : GarageFixture
{
    [Fact]
    public void OverAShopThatLeavesItNoRoomItWaitsUnseenAndThenHasItsFullTimeInTheGarage()
    {
        game.OpenGarage();
        game.Resize(800, 600);
        game.Visit("BuyCoins");
        game.PostNotice(seconds: 6);
        game.Seconds(10);
        Assert.False(game.IsShown("Notice"));

        Back();
        Assert.True(game.IsShown("Notice"));
        AssertItCoversNoButton();
        game.Seconds(5);
        Assert.True(game.IsShown("Notice"));
        game.Seconds(1.5f);
        Assert.False(game.IsShown("Notice"));
    }

    /// <summary>What opens under it, each with the save's word that it cannot write and with a long word of damage.</summary>
    public static TheoryData<string, string> Openings
    {
        get
        {
            TheoryData<string, string> each = [];
            string[] buttons =
            [
                "OpenSettingDialog", "OpenDailyTaskDialog", "LimitedTimeOfferButton/Button", "UIDailyRewardButton/Button", "StartDialog",
                "GotoPropScreen",
            ];
            foreach (var button in buttons)
                foreach (var sentence in (string[])[GameRun.Unsaved, GameRun.Damaged])
                    each.Add(button, sentence);
            return each;
        }
    }

    [Theory]
    [MemberData(nameof(Openings))]
    public void WhatOpensUnderItLeavesEveryButtonFreeInEveryWindow(string button, string sentence)
    {
        game.OpenGarage().PostNotice(sentence);
        game.Visit(button);
        var shown = 0;
        foreach (var (width, height) in ((int, int)[])[(640, 720), (1280, 720), (640, 1080)])
        {
            game.Resize(width, height);
            game.Seconds(0.5f);
            if (game.IsShown("Notice"))
            {
                AssertItCoversNoButton();
                shown++;
            }
        }
        Assert.NotEqual(0, shown);
    }

    /// <summary>The wallet's counters, over the garage and in the shop: the picture of each is what says what it counts.</summary>
    [Theory]
    [InlineData]
    [InlineData("BuyCoins")]
    [InlineData("BuyGems")]
    [InlineData("GotoPropScreen")]
    [InlineData("StartDialog")]
    public void ItLeavesThePicturesOfTheWalletClearInEveryWindow(params string[] buttons)
    {
        game.OpenGarage(coins: 12400, gems: 85).Visit(buttons);
        game.PostNotice();
        var shown = 0;
        foreach (var (width, height) in WindowShapes.All)
        {
            game.Resize(width, height);
            game.Seconds(0.5f);
            if (!game.IsShown("Notice"))
                continue;
            shown++;
            var plate = game.Widget("Notice").RectOnScreen();
            foreach (var (counter, part) in Seen("Coins", "Gems"))
                Assert.False(Rects.Overlap(plate, part), $"{width}x{height}: the notice at {plate} covers the {counter} at {part}");
        }
        Assert.NotEqual(0, shown);
    }

    /// <summary>
    /// Over a dialog it lies off the dialog's plates and rows, where every window leaves room round them; and over a screen that
    /// leaves it none, it may lie on a frame, but never within one, as if it were a part of the screen.
    /// </summary>
    [Theory]
    [InlineData("OpenSettingDialog", "Settings", true)]
    [InlineData("UIDailyRewardButton/Button", "UIDailyRewardDialog", true)]
    [InlineData("StartDialog", "LevelSelect", false)]
    public void ItPrefersAPlaceOffTheFramesOfADialogAndNeverLiesWithinOne(string button, string screen, bool roomy)
    {
        game.OpenGarage(coins: 12400, gems: 85, playerLevel: 10, passed: 6).Visit(button);
        game.PostNotice();
        foreach (var (width, height) in WindowShapes.All)
        {
            game.Resize(width, height);
            game.Seconds(0.5f);
            Assert.True(game.IsShown("Notice"), $"{width}x{height}: the notice waits");
            var plate = game.Widget("Notice").RectOnScreen();
            var frames = Buttons.Parts(game.Widget(screen)).OfType<Sprite>().Where(sprite => sprite.IsSliced).Select(Buttons.Ink).OfType<Rect>();
            Assert.DoesNotContain(frames, frame => frame.Contains(plate.Min) && frame.Contains(plate.Max));
            if (roomy)
                Assert.DoesNotContain(frames, frame => Rects.Overlap(plate, frame));
        }
    }

    /// <summary>Each part of these that is drawn, by name, in pixels.</summary>
    static IEnumerable<(string Name, Rect Part)> Seen(params string[] names) =>
        from box in SceneObject.FindAll<WidgetBox>()
        where box.Object.IsActive && names.Contains(box.Object.Name)
        from part in Buttons.Parts(box)
        let ink = Buttons.Ink(part)
        where ink is not null
        select (box.Object.Name, ink.Value);

    /// <summary>Where the notice shows, it lies on no button that the player can see, nor on the gap of a few pixels round one.</summary>
    void AssertItCoversNoButton()
    {
        var plate = Buttons.Face(game.Widget("Notice"))!.Value;
        Assert.All(Buttons.Visible().Where(button => !Buttons.IsOnNotice(button.Object)), button =>
        {
            var face = Buttons.Face(button)!.Value;
            Assert.False(Rects.Overlap(plate, face), $"The notice at {plate} covers {button.Object.Name} at {face}");
        });
    }
}
