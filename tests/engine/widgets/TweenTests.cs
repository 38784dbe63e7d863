/*
 * Plays tweens on real widgets for counted stretches of game time and reads back the width, alpha
 * or colour they have set. Having attaches a tween to a widget, and from then on the frames of the
 * run drive it, unless the test calls Rewind, Play or Restart itself.
 */
using RustbowlRally.Content.Screens;
using static RustbowlRally.Content.Screens.Kit;

namespace RustbowlRally.Tests;

/// <summary>
/// A frame of 1/16 s is exact in binary, so times add up without rounding and values can be
/// compared exactly.
/// </summary>
public sealed class TweenTests() : RunFixture(new() { FrameSeconds = 0.0625f })
{
    [Theory]
    [InlineData(Repeat.Once, 1.25f, 100)]
    [InlineData(Repeat.Loop, 1.25f, 25)]
    [InlineData(Repeat.BackAndForth, 1.25f, 75)]
    [InlineData(Repeat.Once, 0.5f, 50)]
    public void RunsAfterItsDelayEvenInAPause(Repeat repeat, float seconds, float width)
    {
        Clock.Scale = 0;
        var widget = Group(7, 7).Having(new SizeTween { To = new(100), Delay = 0.5f, Repeat = repeat });
        // Half the delay passes here and half below, so 1.25 s of play remain: Once stops at 100,
        // Loop is at 25 of its second round, BackAndForth is on its way back at 75.
        game.Seconds(0.25f);
        Assert.Equal(7, widget.Width);
        game.Seconds(0.25f + seconds);
        Assert.Equal(width, widget.Width);
    }

    [Fact]
    public void TwoFadesShareAWidgetAndCanBePlayedAgain()
    {
        var (fadeOut, fadeIn) = (new AlphaTween { To = 0, Delay = 4 }, new AlphaTween { From = 0 });
        var row = Group(1, 1).Having(fadeOut, fadeIn);
        for (var message = 0; message < 2; message++)
        {
            // The times add up: at 4.75 s the fade-out is 0.75 s past its delay of 4, which leaves
            // 0.25.
            foreach (var (seconds, alpha) in ((float, float)[])[(0.5f, 0.5f), (2, 1), (2.25f, 0.25f), (2, 0)])
            {
                game.Seconds(seconds);
                Assert.Equal(alpha, row.Alpha);
            }
            fadeOut.Restart();
            fadeIn.Restart();
        }
    }

    [Fact]
    public void FadeThatWasHiddenOnItsWayIsOverWhenShownLater()
    {
        var look = Group(1, 1).Having(new AlphaTween { From = 0 });
        game.Frames();
        look.Object.SetActive(false);
        game.Seconds(2);
        look.Object.SetActive(true);
        // No frame runs after the widget is shown again, so the end value must already be there.
        Assert.Equal(1, look.Alpha);
    }

    [Theory]
    [InlineData(Ease.Out)]
    [InlineData(Ease.InOut)]
    [InlineData(Ease.Overshoot)]
    public void EasedTweenStartsAndEndsOnItsValuesAndOneOfNoDurationJumps(Ease ease)
    {
        var tween = new ColourTween { From = Colour.Black, To = Colour.White, Ease = ease, Duration = 0 };
        var widget = Group(1, 1).Having(tween);
        tween.Rewind();
        Assert.Equal(Colour.Black, widget.Colour);
        tween.Play();
        Assert.Equal(Colour.White, widget.Colour);
    }
}
