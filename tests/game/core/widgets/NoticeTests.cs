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
