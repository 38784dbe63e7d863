/*
 * Checks the timed animations of the widgets by stepping frames of a sixteenth of a second, which
 * a float holds exactly. Each test sets up a tween, calls Begin unless it starts by itself,
 * advances the frames and reads the widget it drives.
 */
using RustbowlRally.Content.Screens;
using static RustbowlRally.Content.Screens.Kit;

namespace RustbowlRally.Tests;

public sealed class GameTweenTests() : RunFixture(new() { FrameSeconds = 0.0625f })
{
    [Theory]
    [InlineData(0.1f, 0.25f, false, new[] { 0, 0.25f, 0.5f, 0.75f, 1, 1 })]
    [InlineData(0, 0, false, new[] { 0, 1f })]
    [InlineData(0.2f, 0.05f, true, new[] { 0, 1, 0, 1f })]
    public void ProgressFollowsTheDelayAndEndsOnOne(float delay, float duration, bool loop, float[] expected)
    {
        // With game time stopped, progress can only come from real time.
        Clock.Scale = 0;
        var probe = new SceneObject("Probe").Add(new Probe { mDelay = delay, mDuration = duration, loop = loop });
        game.Frames(2);
        probe.Begin();
        game.Frames(10);
        Assert.Equal(expected, probe.Seen);
    }

    [Fact]
    public void AnchorOffsetsAreTruncatedAndAWidthWrapsOnce()
    {
        var tween = new ExTweenAnchor { startimmediately = true, mDuration = 1 };
        tween.Set(-78, -58, -10, 10, 34, 34, 0, -7);
        var pointer = Group(1, 1).Having(tween);
        var widening = new ExTweenWidth { start = 80, end = 100, end2 = 300, max = 100, mDuration = 1 };
        var bar = Group(1, 1).Having(widening);
        widening.Begin();

        game.Frames(4);
        // The first frame counts as zero, so four frames make 3/16. The right offset is -78 + 20 *
        // 3/16 = -74.25, cut towards zero to -74, where rounding down would give -75.
        Assert.Equal((-74, -6, 34, -1), (pointer.Right.Offset, pointer.Left.Offset, pointer.Bottom.Offset, pointer.Top.Offset));
        // The way is 20 up to max and 300 beyond it: 80 + 320 * 3/16 = 140, less 100 for the wrap.
        Assert.Equal(40, bar.Right.Offset);
    }

    [Theory]
    [InlineData(8, 40, 120, 1.9f, 0.5f, "8 9")]
    [InlineData(1, 10, 105, 3.1667f, 0.6667f, "1 2 3")]
    [InlineData(8, 40, 58, 1.38f, 0.98f, "8")]
    [InlineData(50, 1500, 9000, 1.5f, 1, "50")]
    public void ExperienceBarShowsEachLevelGainedAndNoOther(int level, int had, int gained, float seconds, float endsAt, string levels)
    {
        (GlobalManager.PlayerLevel, GlobalManager.EXP) = (level, had);
        var label = Text("");
        var tween = new EXPTweenRelativeWidth { mPlayerLabel = label, mIncrementEXP = gained, mDelay = 0.2f };
        var bar = Group(1, 1).Having(tween);
        Assert.Equal(seconds, tween.caculateAnimation(), 0.001f);
        tween.Begin();
        Assert.Equal(tween.start, bar.Right.Fraction);

        var (shown, popped) = (new List<string>(), false);
        // Eighty frames are five seconds, longer than the longest row, so a level shown wrongly at
        // the end is caught too.
        for (var frame = 0; frame < 80; frame++, game.Frames())
        {
            shown.Add(label.Text);
            popped |= label.Transform.LocalScale.X > 1;
        }
        Assert.Equal(levels, string.Join(' ', shown.Distinct()));
        Assert.Equal(levels.Contains(' '), popped);
        // In the first row 40 + 120 passes the 100 of level 8 and leaves 60 of the 120 of level 9,
        // which is half.
        Assert.Equal(endsAt, bar.Right.Fraction, 0.001f);
    }

    [Fact]
    public void SplashFillsFadesAndHidesItselfCountingFromItsLastBeginning()
    {
        var (fill, hide) = (new ExFillAmount { mDuration = 1 }, new ExVisible { mDuration = 2 });
        var fade = new EXTweenAlpha { from = 1, to = 0.5f, mDuration = 1 };
        var splash = Image(Plates.Blank).With(Group(1, 1).Out(out var child)).Having(fill, fade, hide);
        // This second passes before Begin and must not count towards any of the three.
        game.Seconds(1);
        fill.Begin();
        fade.Begin();
        hide.Begin();
        game.Frames(9);
        Assert.Equal((0.5f, 0.75f), (splash.Fill, splash.Alpha));
        // This makes 31 frames, just short of two seconds; the next one completes them and
        // switches off the child's own flag.
        game.Frames(22);
        Assert.True(child.Object.IsActive);
        game.Frames();
        Assert.False(child.Object.ActiveFlag);
    }

    sealed class Probe : ExTempralAnimation
    {
        public List<float> Seen { get; } = [];

        protected override void Act(float percent) => Seen.Add(percent);
    }
}
