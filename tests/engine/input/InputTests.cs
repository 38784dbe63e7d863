/*
 * Feeds keys, pointer moves and touches into Input and checks what the game sees frame by frame.
 * Feed and Hold only record a change, and the next frame takes it up, so the order of feeding,
 * advancing and reading matters.
 */
namespace RustbowlRally.Tests;

public sealed class InputTests : RuntimeFixture
{
    [Fact]
    public void APressShorterThanAFrameCountsForOneFrameAndAHeldKeyIsPressedOnce()
    {
        game.Press(Control.Weapon);
        Assert.Equal((true, true), Weapon());
        game.Frames();
        Assert.Equal((false, false), Weapon());

        game.Hold(Control.Weapon);
        // Holding has no effect until the next frame begins.
        Assert.Equal((false, false), Weapon());
        game.Frames();
        Assert.Equal((true, true), Weapon());
        // Repeating the hold on a key that is already down must not count as a new press.
        game.Hold(Control.Weapon);
        game.Frames();
        Assert.Equal((false, true), Weapon());

        static (bool, bool) Weapon() => (Input.WasPressed(Control.Weapon), Input.IsHeld(Control.Weapon));
    }

    [Fact]
    public void SteeringIsRightLessLeftFromStickKeysAndScreen()
    {
        Input.Feed.Set(Control.Left, 0.25f);
        game.Frames();
        Assert.Equal(-0.25f, Input.Axis("Horizontal"));

        Input.HoldFromScreen(Control.Right, true);
        game.Frames();
        // Full right from the screen less the quarter left that the feed still holds: 1 - 0.25 =
        // 0.75.
        Assert.Equal(0.75f, Input.Axis("Horizontal"));
    }

    [Fact]
    public void ClicksWithinOneFrameAreHandedOutOneChangeAFrameEachWhereItHappened()
    {
        // Two clicks make four changes, all fed before a frame runs.
        foreach (var x in new[] { 10, 200 })
        {
            Input.Feed.Move(new(x, 0));
            Input.Feed.Press(true);
            Input.Feed.Press(false);
        }

        // Four frames hand out the changes, and two more show that nothing is repeated.
        for (var i = 0; i < 6; i++)
        {
            game.Frames();
            foreach (var touch in Input.Touches)
                Note($"{touch.Phase}@{touch.Position.X}");
            // The pointer's jump of 190 pixels between the clicks must not be taken for a drag.
            Assert.Equal(0, Input.Axis("Mouse X"));
        }

        Assert.Equal("Began@10 Ended@10 Began@200 Ended@200", Noted());
    }

    [Theory]
    [InlineData(720, 50)]
    [InlineData(1440, 100)]
    public void ADragTurnsThePointerAxesAlikeAtAnyResolution(int height, int pixels)
    {
        App.ScreenSize = (2 * height, height);
        Input.Feed.Press(true);
        game.Frames();

        // Both cases move by the same share of the height, 50 / 720 = 100 / 1440, so both must
        // read 5.
        Input.Feed.Move(new(pixels, -pixels));
        game.Frames();
        Assert.Equal((TouchPhase.Moved, 5, -5), (Input.Touches[0].Phase, Input.Axis("Mouse X"), Input.Axis("Mouse Y")));
        // The axes hold one frame's movement only, so a frame without any brings them back to
        // zero.
        game.Frames();
        Assert.Equal((TouchPhase.Stationary, 0), (Input.Touches[0].Phase, Input.Axis("Mouse X")));
    }
}
