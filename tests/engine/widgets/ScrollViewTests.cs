/*
 * Drags, flings and wheels a scrolling list and checks its clip offset, which grows as the content
 * moves left. The constructor shows the horizontal list anew for each test and keeps its panel and
 * ScrollView; tiles add to the shared click count. Motion goes on after the input ends, so most
 * tests let the game run before they read the offset.
 */
using RustbowlRally.Content.Screens;
using static RustbowlRally.Content.Screens.Kit;

namespace RustbowlRally.Tests;

/// <summary>A list of ten tiles, 1000 units long, in a window of 300: its clip offset may run from 0 to 700.</summary>
public sealed class ScrollViewTests : RunFixture
{
    readonly Panel list;
    readonly ScrollView view;
    int clicks;

    public ScrollViewTests() : base(WidgetRun.Start())
    {
        // Pinned to the right, the window spans 484 to 784, so Tile3, 300 along, starts just
        // outside it.
        list = game.Show(() => ScrollList(300, 100, 1,
            Row(0, [.. Enumerable.Range(0, 10).Select(i => Image(Plates.Blank, 100, 100).Named($"Tile{i}").OnClick(() => clicks++))])).Pin(Spot.Right));
        view = list.Require<ScrollView>();
    }

    float Offset => list.ClipOffset.X;

    [Fact]
    public void DragOnATileMovesTheContentUnderAWindowThatStaysPut()
    {
        var moves = 0;
        list.ClipMoved += _ => moves++;
        Assert.False(game.CanClick("Tile3"));

        game.Drag("Tile2", new(-200, 30));
        game.Seconds(1);
        Assert.Equal(200, Offset, 0.5);
        // The count shows that the content follows the drag in steps, and doesn't jump once at the
        // end.
        Assert.InRange(moves, 10, 12);
        Assert.Equal(0, clicks);
        WidgetRun.AssertPlace(new(484, 190, 300, 100), list);
        WidgetRun.AssertPlace(new(584, 190, 100, 100), game.Widget("Tile3"));

        view.ScrollToStart();
        Assert.Equal(0, Offset, 0.01);
    }

    [Fact]
    public void FlingCoastsOnAndTheWheelStopsAtTheEnd()
    {
        game.Drag("Tile2", new(-100, 0), fling: true);
        game.Seconds(3);
        // The drag itself accounts for 100; anything beyond comes from coasting.
        Assert.InRange(Offset, 170, 300);

        game.Hover("List");
        Input.Feed.TurnWheel(-30);
        game.Seconds(3);
        Assert.Equal(700, Offset, 0.5);
    }

    /// <summary>
    /// With a factor of 1 the spring takes back the whole overdrag; with 0.5 only half, so where
    /// 0.52 was left after three frames, 0.76 is, and 0.5 remains for good. Without
    /// StaysWithinPanel nothing returns.
    /// </summary>
    [Theory]
    [InlineData(true, 13, 1, 0.52f, 0)]
    [InlineData(true, 30, 1, 0.22f, 0)]
    [InlineData(true, 13, 0.5f, 0.76f, 0.5f)]
    [InlineData(false, 13, 1, 1, 1)]
    public void OverdraggedContentSpringsBack(bool staysWithin, float strength, float factor, float leftSoon, float leftAtLast)
    {
        (view.StaysWithinPanel, view.springStrength, view.constraintFactor) = (staysWithin, strength, factor);
        game.Drag("Tile0", new(150, 0));
        // The pull to the right goes past the start, so the offset is negative; the checks use the
        // share of it that is left.
        var overdrag = Offset;
        Assert.InRange(overdrag, -151, -50);

        game.Frames(3);
        Assert.Equal(leftSoon, Offset / overdrag, 0.02);
        game.Seconds(2);
        Assert.Equal(leftAtLast, Offset / overdrag, 0.01);
    }

    [Fact]
    public void DragsAreIgnoredOutsideTheWindow()
    {
        (view.restrictBound, view.ScrollOffsetMin, view.ScrollOffsetMax) = (true, 0, 90);
        game.Drag("Tile2", new(-200, 0));
        // A step that begins within the range is taken whole and later ones are ignored, so the
        // offset ends at 100, a little past the limit of 90.
        Assert.Equal(100, Offset, 0.5);
    }

    [Fact]
    public void LockStopsDragsAndTheWheelButNotClicks()
    {
        // Set to true, forceEnable holds the list still.
        list.Require<ScrollDrag>().forceEnable = true;
        game.Drag("Tile2", new(-100, 0));
        Input.Feed.TurnWheel(-3);
        game.Click("Tile0");
        game.Seconds(1);
        Assert.Equal((0, 1), (Offset, clicks));
    }

    [Fact]
    public void VerticalListScrollsDownWithTheWheel()
    {
        // The column is 200 high in a window of 100, so Last starts below the edge and rests on
        // it, at 190, once scrolled to the end.
        game.Show(() => ScrollList(100, 100, 1, Column(0, Image(Plates.Blank, 100, 150), Image(Plates.Blank, 100, 50).Named("Last").OnClick(() => clicks++)),
            vertical: true).Named("Tall"));
        Assert.False(game.CanClick("Last"));
        game.Hover("Tall");
        Input.Feed.TurnWheel(-5);
        game.Seconds(2);
        WidgetRun.AssertPlace(new(350, 190, 100, 50), game.Widget("Last"));
        Assert.True(game.CanClick("Last"));
    }
}
