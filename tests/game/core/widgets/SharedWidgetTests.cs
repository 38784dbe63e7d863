/*
 * Tests widgets that many screens can share: an opening dialog, a switch, a marker over a car, and
 * label animations. Each test builds its tree through game.Show, steps the run's time by a known
 * amount and reads the widgets back. Expected values therefore follow from the durations set in
 * the test and the seconds stepped so far.
 */
using RustbowlRally.Content.Screens;
using static RustbowlRally.Content.Screens.Kit;

namespace RustbowlRally.Tests;

public sealed class SharedWidgetTests() : RunFixture(WidgetRun.Start())
{
    [Fact]
    public void DialogWidensThenHeightensThenFadesItsLayersInAtEveryOpening()
    {
        // With game time stopped, the dialog must still animate, as it does over a paused match.
        Clock.Scale = 0;
        var (plate, first, second) = (Sheet("Plate"), Sheet("First"), Sheet("Second"));
        var dialog = game.Show(() => Group(700, 500, plate, first, second).Hidden()
            .Having(new RustbowlDialogAnimation { BG = plate, layers = [first.Object, second.Object], timeSeg = 0.5f }));

        // Checks fall 0.25, 1.25 and 2.25 seconds after opening. At 0.25, half of the first 0.5
        // second segment, the width is near 350 of 700. The second round proves that reopening
        // starts from nothing again.
        for (var opening = 0; opening < 2; opening++)
        {
            dialog.Object.SetActiveRecursively(true);
            game.Seconds(0.25f);
            Assert.InRange(plate.Width, 300, 400);
            Assert.Equal(2, plate.Height);
            game.Seconds(1);
            Assert.Equal((new(700, 500), 0, 0), (plate.Size, first.Alpha, second.Alpha));
            game.Seconds(1);
            Assert.Equal(1, first.Alpha);
            Assert.Equal(0.5f, second.Alpha, 0.05f);
            dialog.Object.SetActiveRecursively(false);
        }
    }

    [Fact]
    public void SwitchTellsOfChangesOnlyAndShowsAFadingLookInFull()
    {
        Radio radio = null!;
        game.Show(() => Dialog("SETTINGS", Switch("Sound", out radio)));
        radio.init(false);
        radio.changeState();
        // No frame has run since the change, so the look must be at full colour without waiting
        // for its fade.
        Assert.Equal(Colour.White, game.Widget("On").Require<Widget>().Colour);

        List<bool> told = [];
        radio.setCallBack(told.Add);
        radio.init(true);
        radio.changeState();
        game.Seconds(1);
        // The callback hears nothing of init(true), only of the change to off that follows.
        Assert.Equal([false], told);
        Assert.Equal((false, true), (game.IsShown("On"), game.IsShown("Off")));
    }

    [Theory]
    [InlineData(4, 0.9f)]
    [InlineData(42.5f, 0.45f)]
    [InlineData(90, 0)]
    [InlineData(-20, 0)]
    public void MarkerStandsOverItsCarAndShrinksWithTheDistance(float ahead, float scale)
    {
        new SceneObject("Eye") { Tag = Camera.MainTag }.Add(new Camera { FieldOfView = 90 });
        var car = new SceneObject("Car").Transform;
        car.Position = new(0, 0, ahead);
        var marker = game.Show(() => Group(10, 10).Having(new Lumo3DWidget { mFollowingObject = car }));

        Assert.Equal(scale, marker.Transform.LocalScale.X, 0.001f);
        // At a 90 degree field of view, half the view's height equals the distance, so a point 2
        // above the car lies 2 / ahead of the way up 240 units: 120 units at distance 4.
        Assert.Equal(240 * 2 / ahead, marker.Transform.LocalPosition.Y, 0.01f);
    }

    [Fact]
    public void LoadingDotsCountRoundWhileADelayedTweenWaitsAndIsCopied()
    {
        game.FrameSeconds = 0.0625f;
        var label = Text("wait").Having(new LoadingAni(), new DelayAnimation { mDelayTime = 2 }, new AlphaTween { To = 0, Enabled = false });
        var copy = Group(1, 1).Having(new ReferenceColor { reference = label });

        // The dots wrap from five to one. The tween starts after 2 seconds, so the copy is at half
        // alpha at 2.5 and gone at 3; the tolerance is just over one frame of 0.0625.
        foreach (var (dots, alpha) in ((string, float)[])[("..", 1), ("...", 1), ("....", 1), (".....", 1), (".", 0.5f), ("..", 0)])
        {
            game.Seconds(0.5f);
            Assert.Equal(dots, label.Text);
            Assert.Equal(alpha, copy.Alpha, 0.07f);
        }
    }
}
