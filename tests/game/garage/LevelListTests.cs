/*
 * Tests the level list, in which a few tiles are reused for all the levels as the player scrolls,
 * resizes the window or comes back to it. The helpers at the end measure tiles, list and scroll
 * thumb in screen pixels, so the checks concern what the player sees. Tiles are identified by the
 * levelNo they currently show, never by their place among the children, because scrolling gives
 * them other levels. InView and what builds on it count only tiles wholly inside the window, and
 * fail if the tile asked for is not there.
 */
namespace RustbowlRally.Tests;

public sealed class LevelListTests : GarageFixture
{
    /// <summary>The tiles that are wholly in the list's window, from left to right.</summary>
    LevelSelection[] InView
    {
        get
        {
            // Everything is measured anew on each read, so the result is right after a scroll or
            // resize but must not be kept across one. One pixel of slack at each side lets a tile
            // that is flush with the edge count as whole.
            var list = game.Widget("Levels");
            var window = list.RectOnScreen();
            return [.. list.Object.GetAllInChildren<LevelSelection>()
                .Where(tile => Place(tile).Min.X > window.Min.X - 1 && Place(tile).Max.X < window.Max.X + 1).OrderBy(tile => Place(tile).X)];
        }
    }

    [Theory]
    [InlineData(960, 960, 0, 6)]
    [InlineData(1280, 1280, 0, 8)]
    [InlineData(1680, 1680, 0, 9)]
    [InlineData(1280, 1280, 56, 8)]
    [InlineData(960, 1680, 30, 9)]
    [InlineData(1680, 960, 30, 9)]
    public void AFewTilesScrollToBothEndsWithNoGap(int openedAt, int resizedTo, int passed, int tiles)
    {
        game.OpenGarage(passed: passed).Resize(openedAt, 720);
        game.Visit("StartDialog").Resize(resizedTo, 720);
        // The count follows the widest window so far: 960 needs 6 tiles and 1680 needs 9, and a
        // list opened at 1680 keeps its 9 when narrowed to 960. Inactive tiles are counted too,
        // since spares may be switched off.
        Assert.Equal(tiles, game.Widget("Tiles").Object.GetAllInChildren<LevelSelection>(includeInactive: true).Count);

        // A negative direction drags to the left and so leads to the last level.
        ScrollToTheEnd(direction: -1);
        Assert.Equal(57, InView[^1].levelNo);
        Assert.Equal(game.Widget("Levels").RectOnScreen().Max.X, Place(InView[^1]).Max.X, tolerance: 2);
        ScrollToTheEnd(direction: 1);
        Assert.Equal(1, InView[0].levelNo);
        Assert.Equal(game.Widget("Levels").RectOnScreen().Min.X, Place(InView[0]).Min.X, tolerance: 2);
    }

    /// <summary>
    /// The scroll bar's thumb stands as far along its track as the list along the levels, as the player drags or turns the wheel:
    /// at the track's start with level 1 flush at the left, at its end with the last level flush at the right. A window that was
    /// once wider has left more tiles standing ready off screen, which must not hold the thumb short of the end.
    /// </summary>
    [Theory]
    [InlineData(1280, 1280, false)]
    [InlineData(2560, 2560, false)]
    [InlineData(2560, 1280, false)]
    [InlineData(640, 640, false)]
    [InlineData(1280, 1280, true)]
    [InlineData(2560, 2560, true)]
    public void TheScrollThumbGoesAsFarAlongItsTrackAsTheListGoes(int openedAt, int width, bool wheel)
    {
        game.OpenGarage().Resize(openedAt, 720);
        game.Visit("StartDialog").Resize(width, 720);
        // The list is built over some frames after it opens, so measuring waits for it.
        game.Seconds(0.5f);
        AssertAlong(0);

        // Past an end, before it springs back, the thumb waits at that end of its track.
        ScrollToTheEnd(direction: -1, wheel, step: () => Assert.Equal(Math.Clamp(ListAlong(), 0, 1), ThumbAlong(), tolerance: 0.01f));
        Assert.Equal(LevelDataContainer.getLevelNumber(), InView[^1].levelNo);
        AssertAlong(1);
        // This has to be measured while the thumb rests at the end, before the list is scrolled
        // back.
        var rimAtEnd = Well().Max.X - game.Widget("ScrollBar").RectOnScreen().Max.X;

        ScrollToTheEnd(direction: 1, wheel);
        Assert.Equal(1, InView[0].levelNo);
        AssertAlong(0);

        // The thumb comes as near the end of the well that is drawn for its track as it comes to its start.
        var rimAtStart = game.Widget("ScrollBar").RectOnScreen().Min.X - Well().Min.X;
        Assert.InRange(rimAtStart, 0, 4 * ScreenRoot.PixelsPerUnit);
        Assert.Equal(rimAtStart, rimAtEnd, tolerance: 1);
    }

    /// <summary>How the player comes to the list: for the first time, again, back from the shop, or on from a won match.</summary>
    public enum Way { First, Again, FromShop, AfterMatch }

    /// <param name="before">The window's size when the garage opened; for the other ways, also when the list was left.</param>
    [Theory]
    [InlineData(56, 1280, 720, Way.First, null)]
    [InlineData(56, 640, 720, Way.First, null)]
    [InlineData(56, 640, 1080, Way.First, null)]
    [InlineData(56, 1920, 1080, Way.First, null)]
    [InlineData(56, 2560, 720, Way.First, null)]
    [InlineData(56, 720, 1280, Way.First, "1280x720")]
    [InlineData(53, 853, 480, Way.First, null)]
    [InlineData(52, 640, 1080, Way.First, "1280x720")]
    [InlineData(30, 1280, 720, Way.First, null)]
    [InlineData(0, 2560, 720, Way.First, null)]
    [InlineData(56, 640, 720, Way.Again, "1280x720")]
    [InlineData(57, 2560, 720, Way.Again, "1280x720")]
    [InlineData(56, 1920, 1080, Way.Again, "1280x720")]
    [InlineData(55, 1280, 720, Way.Again, "2560x720")]
    [InlineData(30, 640, 720, Way.Again, "2560x720")]
    [InlineData(0, 640, 720, Way.Again, "1920x1080")]
    [InlineData(57, 2560, 720, Way.FromShop, "1280x720")]
    [InlineData(56, 640, 720, Way.FromShop, "2560x720")]
    [InlineData(56, 1280, 720, Way.AfterMatch, null)]
    [InlineData(57, 2560, 720, Way.AfterMatch, "1280x720")]
    [InlineData(56, 640, 1080, Way.AfterMatch, "2560x720")]
    public void TheChosenLevelIsWholeInViewWhenTheListOpens(int passed, int width, int height, Way way, string? before)
    {
        // Read from the level data, so that the cases hold the window and progress rather than the
        // list's length.
        var last = LevelDataContainer.getLevelNumber();
        game.OpenGarage(passed: passed);
        // A null leaves the opening size as it was; otherwise the text must split into exactly a
        // width and a height.
        if (before?.Split('x') is [var firstWidth, var firstHeight])
            game.Resize(int.Parse(firstWidth), int.Parse(firstHeight));
        // Way.First has no case, because its list is opened for the first time by the click
        // further down.
        switch (way)
        {
            case Way.Again:
                game.Visit("StartDialog", "HideStart");
                break;
            case Way.FromShop:
                game.Visit("StartDialog", "BuyGems");
                break;
            case Way.AfterMatch:
                PersistenceHelper.Rate();
                game.StartMatch(last).ParkRivals();
                // Wrecking every parked rival wins the match without driving it.
                foreach (var rival in game.Rivals)
                    rival.Wreck(game.Player);
                break;
        }
        // The resize comes while the list is out of sight, so the list has to fit itself to the
        // new size when it comes back.
        game.Resize(width, height);
        if (way == Way.AfterMatch)
            game.LeaveResult("GameContinue");
        else
            game.Click(way == Way.FromShop ? "ShopBack" : "StartDialog");
        game.Seconds(1);
        // The level after the last one passed is chosen, up to the end of the list: 30 passed
        // gives 31, while 57 passed would give 58 and is held at 57.
        AssertChosenInView(Math.Min(passed + 1, last));
    }

    [Fact]
    public void AListFirstOpenedInANarrowWindowFillsAWiderOne()
    {
        game.OpenGarage(passed: 3).Resize(640, 720);
        game.Visit("StartDialog", "HideStart").Resize(1280, 720);
        game.Visit("StartDialog");
        var list = game.Widget("Levels").RectOnScreen();
        Assert.Equal(App.ScreenRect.Width, list.Width, tolerance: 2);
        // Tiles cut off by an edge are included here, unlike in InView, because together they must
        // cover the list from side to side.
        Rect[] shown = [.. game.Widget("Tiles").Object.GetAllInChildren<LevelSelection>().Select(Place)];
        Assert.True(shown.Min(tile => tile.Min.X) <= list.Min.X + 1 && shown.Max(tile => tile.Max.X) >= list.Max.X - 1);
        Assert.Equal(4, FramedLevel());
        // The levels in view must run on without a gap or a repeat, so reused tiles did not keep
        // an old number.
        Assert.Equal(Enumerable.Range(InView[0].levelNo, InView.Length), InView.Select(tile => tile.levelNo));
        Assert.Contains(InView, tile => tile.levelNo == 4);
    }

    [Fact]
    public void ANarrowerWindowKeepsTheFirstTileInView()
    {
        // The window turns from wide to tall while the list is open, and level 1 must stay flush
        // at the left.
        game.OpenGarage().Visit("StartDialog").Resize(640, 1080);
        game.Seconds(1);
        Assert.Equal(1, InView[0].levelNo);
        Assert.Equal(game.Widget("Levels").RectOnScreen().Min.X, Place(InView[0]).Min.X, tolerance: 2);
    }

    [Fact]
    public void TheListOpensOnTheNewestLevelAndOnlyUnlockedOnesCanBeChosen()
    {
        game.OpenGarage(passed: 3).Visit("StartDialog");
        Assert.Equal((4, 4, 4), (InView[0].levelNo, GlobalManager.LevelNo, FramedLevel()));
        Assert.Equal("Finish in 100 seconds in one run.", game.Label("LevelTask"));
        // With three levels passed, level 5 is still locked, so the click must leave level 4
        // chosen.
        Choose(5);
        Assert.Equal(4, GlobalManager.LevelNo);

        // Dragging to the right brings the earlier levels into view, which Choose needs.
        game.Drag("Levels", new(330, 0));
        Choose(2);
        Assert.Equal((2, 2), (GlobalManager.LevelNo, FramedLevel()));
        Assert.Equal("Achieve 3000 points in one run.", game.Label("LevelTask"));
        Assert.Equal(("jiangbei_2", "4250", true), (Tile(2).trophy.SpriteName, Tile(2).best.Text, Tile(2).best.Object.IsActive));
        Assert.False(Tile(4).trophy.Object.IsActive);

        for (var drag = 0; drag < 5; drag++)
            game.Drag("Levels", new(-400, 0));
        game.Visit("HideStart", "StartDialog");
        // Tile(2) fails unless level 2 is wholly in view, so this proves that reopening scrolled
        // back from the far levels to the chosen one.
        Assert.Equal((2, 2), (Tile(2).levelNo, FramedLevel()));
        ScrollToTheEnd(direction: 1);
        // Scrolling hands tiles to other levels, and the frame must stay with level 2 instead of
        // with the tile it was on.
        Assert.Equal(2, FramedLevel());
    }

    [Fact]
    public void AChosenDuelGnashesItsSkullAndHasNoTask()
    {
        game.OpenGarage(passed: 6).Visit("StartDialog");
        HashSet<string?> frames = [];
        // Eight looks, 0.1 second apart, are enough to meet every picture of the animation; the
        // set drops repeats.
        for (var look = 0; look < 8; look++, game.Seconds(0.1f))
            frames.Add(Tile(7).sceneImage.SpriteName);
        Assert.Equal(3, frames.Count);
        Assert.Equal(("", true, false), (game.Label("LevelTask"), game.IsShown("Wrapper/Death"), game.IsShown("Wrapper/Common")));
    }

    [Theory]
    [InlineData(6)]
    [InlineData(7)]
    public void ALockedTileShowsItsPictureBlackedOutUnderItsLock(int level)
    {
        game.OpenGarage(passed: 3).Visit("StartDialog");
        var picture = Tile(level).sceneImage.RectOnScreen();

        // Finds what is really drawn over the picture by matching centre and size within a few
        // pixels.
        var over = WidgetRun.Quads().Where(quad => Vector2.Distance(quad.Place.Centre, picture.Centre) < 2
            && Vector2.Distance(quad.Place.Size, picture.Size) < 4);

        // This also fails if no quad matches, since an empty set is not equal to one black.
        Assert.Equal([Colour.Black], over.Select(quad => quad.Colour).Distinct());
        Assert.True(Tile(level).lockLogo.Object.IsActive);
    }

    [Fact]
    public void TheListCannotBeLeftHalfBuiltAndTheShopComesBackToIt()
    {
        game.OpenGarage().Click("StartDialog");
        // These clicks follow the opening at once, without time for the list to be built, and must
        // both be ignored.
        game.Click("HideStart");
        game.Click("BuyGems");
        Assert.Equal(MainUIController.StartScreen, MainUIController.ScreenIndex);

        game.Seconds(0.5f);
        game.Visit("BuyGems", "ShopBack");
        // The car is hidden behind the list and comes back only on the main screen.
        Assert.Equal((1, false), (FramedLevel(), Showroom.GetCurrentCar()!.IsActive));
        Back();
        Assert.True(Showroom.GetCurrentCar()!.IsActive && game.CanClick("UIDailyRewardButton/Button") && game.CanClick("LimitedTimeOfferButton/Button"));
    }

    [Theory]
    [InlineData("GameContinue")]
    [InlineData("Home", "StartDialog")]
    public void AWonMatchLeadsBackToTheGarageWithTheNextLevelOpen(string leave, params string[] then)
    {
        PersistenceHelper.Rate();
        game.OpenGarage().Visit(PitLane, Next, "BuyCar", "Confirm", "GotoMainScreen", "StartDialog").Click("GameBegin");
        game.AwaitArena().ParkRivals().Player.Score(500);
        Assert.Equal(6, game.Player.AICarType);
        game.RunClockDown();
        // The button appears some time after the clock has run out, so the test polls for it.
        game.Until(() => game.CanClick(leave), seconds: 20);
        game.Click(leave);
        game.Until(() => Scenes.Current == GameContent.FirstScene);
        game.Seconds(0.5f);
        // GameContinue leads straight to the list, so no clicks are left to make; Home leads to
        // the main screen and needs StartDialog.
        game.Visit(then);

        Assert.Equal((2, "2400"), (FramedLevel(), game.Label("Coins")));
        game.Visit("HideStart", PitLane, Previous);
        Assert.True(game.CanClick("SelectCar"));
    }

    static Rect Place(LevelSelection tile) => tile.Require<Widget>().RectOnScreen();

    /// <summary>The chosen level is whole in view, and if the last level shows, the list ends with it.</summary>
    void AssertChosenInView(int level)
    {
        var tiles = game.Widget("Tiles").Object.GetAllInChildren<LevelSelection>();
        // Fails with an exception if two tiles show the same level.
        var tile = tiles.SingleOrDefault(tile => tile.levelNo == level);
        Assert.True(tile is not null, $"No tile shows level {level}.");
        Assert.Equal(level, FramedLevel());
        var (chosen, window) = (Place(tile), game.Widget("Levels").RectOnScreen());
        Assert.True(chosen.Min.X >= window.Min.X - 1 && chosen.Max.X <= window.Max.X + 1, $"Level {level} is at {chosen}, the list at {window}.");
        // The last tile may be a spare beyond the right edge; only when it starts inside the
        // window must it end flush with it, which rules out an empty strip after the last level.
        if (tiles.Find(tile => tile.levelNo == LevelDataContainer.getLevelNumber()) is { } last && Place(last).Min.X < window.Max.X)
            Assert.Equal(window.Max.X, Place(last).Max.X, tolerance: 2);
    }

    /// <summary>
    /// Throws if the level is not wholly in view, so a test has to scroll there first.
    /// </summary>
    LevelSelection Tile(int level) => InView.Single(tile => tile.levelNo == level);

    void Choose(int level) => game.ClickAt(Place(Tile(level)).Centre);

    /// <summary>
    /// The frame is a child of the chosen tile, so the tile is found by going up from it.
    /// </summary>
    int FramedLevel() => game.Widget("Wrapper").Object.GetInParents<LevelSelection>()!.levelNo;

    /// <summary>From 0 with level 1 flush at the list's left end to 1 with the last level flush at its right, as the tiles show.</summary>
    float ListAlong()
    {
        // Level 1 may have no tile at the moment, so its left edge is worked out from the first
        // tile in view: if that shows level 4, level 1 starts three pitches further left. Dividing
        // by the length of all levels less one window makes the far end 1. While the list is
        // pulled past an end, the result lies below 0 or above 1.
        var (window, first) = (game.Widget("Levels").RectOnScreen(), InView[0]);
        var pitch = LevelSelection.Width * ScreenRoot.PixelsPerUnit;
        var levelOneLeft = Place(first).Min.X - (first.levelNo - 1) * pitch;
        return (window.Min.X - levelOneLeft) / (LevelDataContainer.getLevelNumber() * pitch - window.Width);
    }

    void AssertAlong(float expected)
    {
        Assert.Equal(expected, ListAlong(), tolerance: 0.005f);
        Assert.Equal(expected, ThumbAlong(), tolerance: 0.005f);
    }

    /// <summary>From 0 with the thumb at its track's left end to 1 at its right end.</summary>
    float ThumbAlong()
    {
        // The thumb's left edge can travel only the track's width less its own, so that is the
        // divisor.
        var (track, thumb) = (Track(), game.Widget("ScrollBar").RectOnScreen());
        return (thumb.Min.X - track.Min.X) / (track.Width - thumb.Width);
    }

    Rect Track() => game.Widget("ScrollBar").Object.Parent!.Require<WidgetBox>().RectOnScreen();

    /// <summary>What the player sees of the track: the well that the thumb runs in.</summary>
    Rect Well() => game.Widget("ScrollBar").Transform.Parent!.Children.Select(part => part.Object.Require<WidgetBox>())
        .Single(part => part.Object.Name != "ScrollBar").RectOnScreen();

    /// <summary>Flings the list, or turns the wheel over it, until it has come to that end; <paramref name="step"/> looks on the way.</summary>
    void ScrollToTheEnd(int direction, bool wheel = false, Action? step = null)
    {
        // Twenty-four turns are meant to reach either end from anywhere; further ones only push
        // against the end.
        for (var drag = 0; drag < 24; drag++)
        {
            if (wheel)
            {
                // The wheel acts on what is under the pointer, so the pointer has to be over the
                // list first.
                game.Hover("Levels");
                Input.Feed.TurnWheel(direction * 5);
                game.Frames();
            }
            else
            {
                game.Drag("Levels", new(direction * 300, 0), fling: true, frames: 6);
            }
            game.Seconds(0.2f);
            int[] levels = [.. InView.Select(tile => tile.levelNo)];
            // Checked after every step while the list may still be moving: the levels in view must
            // be consecutive.
            Assert.Equal(Enumerable.Range(levels[0], levels.Length), levels);
            // Allows for two tiles fewer than fit, because tiles are cut off at the edges or the
            // list is pulled past its end: one 5.6 tiles wide must show at least 3 whole.
            Assert.True(levels.Length >= (int)(game.Widget("Levels").Width / LevelSelection.Width) - 2);
            step?.Invoke();
        }
        // Lets the list spring back from beyond its end and come to rest before anyone measures
        // it.
        game.Seconds(1.5f);
    }
}
