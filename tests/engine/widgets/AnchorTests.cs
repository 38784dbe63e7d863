/*
 * Checks where widgets end up when they are pinned, anchored to others, moved to a new parent or
 * laid out in a grid. Each test shows a small tree through game.Show, changes the window or the
 * tree, and compares places as left, bottom, width and height in units. The starting view is 800
 * by 480 units with its centre at (400, 240).
 */
using RustbowlRally.Content.Screens;
using static RustbowlRally.Content.Screens.Kit;

namespace RustbowlRally.Tests;

public sealed class AnchorTests() : RunFixture(WidgetRun.Start())
{
    [Theory]
    [InlineData(640, 360)]
    [InlineData(960, 720)]
    [InlineData(3440, 1440)]
    public void PinnedButtonKeepsItsCornerInAnyWindow(int width, int height)
    {
        var clicks = 0;
        game.Show(() => Group(40, 40).Pin(Spot.TopRight).OnClick(() => clicks++));
        game.Resize(width, height);

        // The view stays 480 units high, so a window of 720 pixels has 1.5 pixels to the unit.
        var unit = height / 480f;
        // The button covers about 16 to 56 units from the top and right edges: 15 and 57 just miss
        // it, while 17 across and 55 down hits.
        game.ClickAt(new(width - 15 * unit, height - 30 * unit));
        game.ClickAt(new(width - 57 * unit, height - 30 * unit));
        Assert.Equal(0, clicks);
        game.ClickAt(new(width - 17 * unit, height - 55 * unit));
        Assert.Equal(1, clicks);
    }

    [Fact]
    public void AnchorsFollowATargetInAnotherBranchWithinTheFrame()
    {
        Widget ring = null!, button = null!;
        game.Show(() => Sheet("Page",
            Group(10, 10, Group(1, 1).Out(out ring)).At(-100, 50),
            Group(200, 100, Group(60, 20).Pin(Spot.BottomLeft, 0, 0).Out(out button)).Pin(Spot.BottomRight, 0, 0)));

        // The button spans 600 to 660 across and 0 to 20 up, so the ring runs from 595 to 670 and
        // from 2 to 50, which is 75 by 48.
        ring.AnchorTo(button.Object, left: -5, bottom: 2, right: 10, top: 30);
        WidgetRun.AssertPlace(new(595, 2, 75, 48), ring);
        game.Resize(1000, 480);
        WidgetRun.AssertPlace(new(795, 2, 75, 48), ring);

        (ring.Right.Fraction, ring.Right.Offset) = (0.5f, 0);
        // The right edge now follows the button's middle, 800 + 30 = 830, which leaves a width of
        // 35.
        game.Frames();
        WidgetRun.AssertPlace(new(795, 2, 35, 48), ring);

        // With its target gone the ring must keep its last place.
        button.Object.DestroyNow();
        game.Frames();
        WidgetRun.AssertPlace(new(795, 2, 35, 48), ring);
    }

    [Fact]
    public void ButtonMovedIntoARaisedPanelKeepsItsPlaceAndComesOverTheBackdrop()
    {
        Sprite button = null!;
        Widget home = null!;
        Panel tutorial = null!;
        game.Show(() => Sheet("Page",
            Group(200, 100, Image(Plates.Blank, 60, 20).Named("Buy").OnClick(() => { }).Pin(Spot.TopLeft, 0, 0).Out(out button)).Out(out home),
            Layer("Tutorial", 5, Backdrop()).Out(out tutorial)));
        Assert.False(game.CanClick("Buy"));

        button.Transform.SetParent(tutorial.Transform);
        game.Frames();
        WidgetRun.AssertPlace(new(300, 270, 60, 20), button);
        Assert.True(game.CanClick("Buy"));

        button.Transform.SetParent(home.Transform);
        // No frame has run since the move back, yet the backdrop must already block the click, and
        // the error names it.
        Assert.Contains("Backdrop", Assert.Throws<InvalidOperationException>(() => game.Click("Buy")).Message);
    }

    [Fact]
    public void AddedTemplatesLoseTheirPoseAndTakeTheirCells()
    {
        var tile = new Template("Tile", root => root.Add(new Widget()).Sized(20, 20).At(99, 99).Turned(45));
        var grid = game.Show(() => Group(0, 0).Having(new WidgetGrid { Cell = new(165, 50), Columns = 2 })).Require<WidgetGrid>();
        for (var i = 0; i < 3; i++)
            grid.Add(tile.Create());

        // Cells run right and then down from the grid's centre: the second tile is centred at 400
        // + 165, the third at 240 - 50. The template's own 99, 99 and turn are gone.
        WidgetRun.AssertPlace(new(555, 230, 20, 20), grid.Transform.Children[1].Object.Require<Widget>());
        WidgetRun.AssertPlace(new(390, 180, 20, 20), grid.Transform.Children[2].Object.Require<Widget>());
    }
}
