/*
 * Plays the garage's shop through its widgets: packs for real money, a limited-time offer and
 * rewarded videos. A test opens the garage, visits widgets by name and then compares labels or the
 * wallet. Relaunch comes between such steps to show what reached the save, either after a shift of
 * the calendar or after a crash. The offer tests share the path of one button, whose labels
 * OfferLeft turns into seconds, so the button has to be on screen when they are read. The wallet
 * starts at 5000 coins and no gems, which the expected sums build on.
 */
namespace RustbowlRally.Tests;

public sealed class ShopTests : GarageFixture
{
    const string OfferButton = "LimitedTimeOfferButton/Button";

    [Fact]
    public void APackOnEitherTabIsBoughtOnceAndKept()
    {
        game.OpenGarage().Visit("BuyGems");
        Assert.Equal(("GEM 130", "$4.99"), (game.Label("Gem2/Amount"), game.Label("Gem2/Cost")));
        // One pack is confirmed on each tab, with Coin6 called off between them. The wallet then
        // holds only the confirmed ones: 130 gems, and 30000 coins on top of the first 5000.
        game.Visit("Gem2", "Activity/Confirm", "Shop_ShowTagGold", "Coin6", "Activity/Cancel", "Coin3", "Activity/Confirm");
        Assert.Equal(("35000", "130"), Wallet);
        Assert.False(game.IsShown("Gem2"));

        Relaunch(crash: true);
        Assert.Equal(("35000", "130"), Wallet);
    }

    [Fact]
    public void TheOfferOpensItselfOnceAndGoesWhenItIsBought()
    {
        game.OpenGarage();
        // The flag is set only after the garage has opened, so it is the relaunch that finds it
        // and opens the dialog without a click.
        PersistenceHelper.SaveLimitedTimeOfferFirstState(true);
        Relaunch();
        game.Until(() => game.CanClick("BuyOffer"), seconds: 1);

        Relaunch(hoursLater: 21.95);
        Assert.False(game.IsShown("BuyOffer"));
        // 21.95 hours are 21 h 57 min, which leaves 26 h 03 min of the 48 hours. The seconds
        // already played since the offer began bring the minutes down to 02.
        Assert.Equal(("26", "02"), (game.Label("Hours"), game.Label("Minutes")));

        game.Visit(OfferButton);
        // The dialog may hold other labels too. Superset asks only that these two are among them.
        var offered = game.Widget("LimitedTimeOfferDialog").Object.GetAllInChildren<Label>().Select(label => label.Text).ToHashSet();
        Assert.Superset(new HashSet<string> { "BIG BLOCK", "SAW" }, offered);
        game.Visit("BuyOffer");
        Assert.Equal("BIG BLOCK + SAW", game.Label("Activity/Product"));
        game.Visit("Activity/Confirm");
        Assert.False(game.IsShown(OfferButton) || game.IsShown("BuyOffer"));
        // Three steps from car 5 pass 6 and 1 and end at car 4, the type expected again after the
        // relaunch.
        game.Visit("StartDialog", "HideStart", PitLane, Next, Next, Next);
        Assert.Equal("BIG BLOCK", game.Label("CarName"));
        game.Visit("SelectCar", "Prop14");
        Relaunch();
        Assert.Equal((4, 14, false), (Chosen.mCarType, Chosen.mDecorationType, game.IsShown(OfferButton)));
    }

    /// <summary>
    /// The end is exclusive: at 47.9 hours the offer stands, at 48 it is gone. A calendar one hour
    /// before the start ends it as well.
    /// </summary>
    [Theory]
    [InlineData(0, true)]
    [InlineData(47.9, true)]
    [InlineData(48, false)]
    [InlineData(-1, false)]
    public void TheOfferLastsTwoDaysAndNoClockBringsItBack(double hoursLater, bool live)
    {
        var start = game.Calendar.Now;
        // Opening the garage may take calendar time, so the calendar goes back to the start and
        // hoursLater is counted from there.
        game.OpenGarage().Calendar.Now = start;
        Relaunch(hoursLater);
        Assert.Equal(live, game.IsShown(OfferButton));
        // Winding the calendar back to one hour after the start would suit a live offer, so an
        // ended one must be remembered as ended and not worked out afresh.
        game.Calendar.Now = start;
        Relaunch(hoursLater: 1);
        Assert.Equal(live, game.IsShown(OfferButton));
    }

    [Fact]
    public void AnOfferFirstShownOnLeavingTheLevelsCountsOnFromThatStart()
    {
        PersistenceHelper.Rate();
        game.StartMatch(level: 1).ParkRivals().RunClockDown();
        game.LeaveResult("GameContinue").Seconds(1);
        game.Visit("HideStart");
        var first = (Left: OfferLeft(), At: game.Calendar.Now);
        Assert.InRange(first.Left, 47 * 3600, 48 * 3600);

        // The calendar jumps while the garage stays open, so the button has to follow the calendar
        // and not the frames played.
        game.Calendar.Now += TimeSpan.FromMinutes(11);
        game.Frames();
        AssertCountingOnFrom(first);
        // After a crash the count can go on only from a start that was saved when the offer was
        // first shown.
        Relaunch(hoursLater: 2, crash: true);
        game.Until(() => game.CanClick("BuyOffer"), seconds: 1);
        AssertCountingOnFrom(first);
    }

    /// <summary>
    /// Reads the three labels as whole numbers and sums them to seconds: 26, 02 and 30 give 93600 +
    /// 120 + 30 = 93750.
    /// </summary>
    int OfferLeft() =>
        int.Parse(game.Label($"{OfferButton}/Hours")) * 3600 + int.Parse(game.Label($"{OfferButton}/Minutes")) * 60
        + int.Parse(game.Label($"{OfferButton}/Seconds"));

    /// <summary>What the button shows is what it showed then, less the time since, give or take a second that it rounded off.</summary>
    void AssertCountingOnFrom((int Left, DateTime At) shown) =>
        Assert.InRange(OfferLeft() - (shown.Left - (int)(game.Calendar.Now - shown.At).TotalSeconds), -1, 1);

    [Theory]
    [MemberData(nameof(WindowShapes.Each), MemberType = typeof(WindowShapes))]
    public void TheOfferHangsJustUnderTheVideoButton(int width, int height)
    {
        game.OpenGarage().Resize(width, height);
        var (video, offer) = (game.Widget("ClickRewardVideo").RectOnScreen(), game.Widget(OfferButton).RectOnScreen());
        // Screen y grows upwards here, so this is the gap from the video button's lower edge to
        // the offer's upper one. Dividing by the pixels per unit makes one limit fit each window
        // shape.
        Assert.InRange((video.Min.Y - offer.Max.Y) / ScreenRoot.PixelsPerUnit, 0, 12);
        Assert.Equal(video.Centre.X, offer.Centre.X, tolerance: 2);
    }

    [Fact]
    public void AnOfferThatRunsOutTakesItsOpenDialogWithIt()
    {
        game.OpenGarage().Visit(OfferButton).Calendar.Now += TimeSpan.FromDays(2);
        game.Frames(2);
        // Nothing closes the dialog by hand, so getting on to the pit lane shows that it went with
        // the offer.
        game.Visit(PitLane, "GotoMainScreen");
        Assert.False(game.IsShown(OfferButton));
    }

    [Fact]
    public void SixVideosADayPayGemsAndTheRestCoins()
    {
        game.OpenGarage();
        for (var video = 1; video <= 6; video++)
            Assert.Equal("  x 2", Watch());
        // The seventh video is watched from another screen, so the day's count cannot belong to
        // the screen that shows the button.
        game.Visit(PitLane);
        Assert.Equal("   x 200", Watch());

        Relaunch(hoursLater: 24);
        Assert.Equal("  x 2", Watch());
        // Seven videos paid 2 gems each, and one paid 200 coins on top of 5000.
        Assert.Equal(("5200", "14"), Wallet);
    }

    /// <summary>
    /// Waits for a loaded video, plays it and returns the amount as the label words it, leading
    /// spaces included. The label is read before OK closes the reward.
    /// </summary>
    string Watch()
    {
        game.Until(AndroidVornInteract.isVideoAdLoaded);
        game.Frames(2);
        game.Click("ClickRewardVideo");
        game.Until(() => game.IsShown("VideoReward/Amount"));
        var paid = game.Label("VideoReward/Amount");
        game.Visit("VideoReward/OK");
        return paid;
    }
}
