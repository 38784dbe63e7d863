/*
 * Plays one level of each of four modes under bad conditions, with the autopilot driving. The
 * fixture starts both tests at 15 frames a second. One adds long stalls and follows the match to
 * its result, checking clock and cars frame by frame; the other resizes the window in mid-match
 * and checks that the layout comes back.
 */
namespace RustbowlRally.Tests;

/// <summary>Matches on a machine that is slow, stalls, and has its window pulled about.</summary>
public sealed class RoughMatchTests() : RunFixture(new() { FrameSeconds = SlowFrame })
{
    const float Stall = 2, SlowFrame = 1 / 15f;

    static readonly (int Width, int Height)[] Windows = [(0, 0), (640, 360), (1, 1), (3840, 400), (800, 0), (400, 1200), (0, 600)];

    public static TheoryData<int> OneLevelOfEachMode => [5, 3, 4, 7];

    [Theory]
    [MemberData(nameof(OneLevelOfEachMode))]
    public void AtFifteenFramesASecondWithStallsAMatchIsPlayedToItsResult(int level)
    {
        PersistenceHelper.Rate();
        game.StartCareerMatch(level).AwaitGo();
        Autopilot.Engage();
        CarLog[] cars = [.. game.Rivals.Prepend(game.Player).Select(car => new CarLog(car))];
        for (var frame = 0; !GameData.GameOver; frame++)
        {
            // Taken before each frame to measure the timer's step: a slow frame is about 0.067 s,
            // and a 2 s stall must still add no more than 0.11.
            var before = Mode.INSTANCE!.timer;
            // Frames 99, 199, 299 and so on are the stalls.
            game.FrameSeconds = frame % 100 == 99 ? Stall : SlowFrame;
            game.Frames();
            Array.ForEach(cars, car => car.Watch());

            // The player is not charged for the time in which they could do nothing.
            Assert.InRange(Mode.INSTANCE.timer - before, 0.06f, 0.11f);
            Assert.InRange(Mode.INSTANCE.timer, 0, Mode.Mode_DeathTime + 1);
        }

        Assert.All(cars, car => Assert.Equal(0, car.Falls));
        Assert.All(cars, car => Assert.True(car.Metres > 50, $"{car.Metres} m driven"));
        // The loop may have ended on a stall, so the frame length is set back before the wait for
        // the result.
        game.FrameSeconds = SlowFrame;
        game.Until(() => game.IsShown("UISettlement") || game.IsShown("UILossSettlement"));
    }

    [Theory]
    [MemberData(nameof(OneLevelOfEachMode))]
    public void AWindowOfAnySizeOrOfNoneLeavesTheScreenAsItWas(int level)
    {
        string[] fixtures = ["GamePause", "View", "CtlLeft", "CtlUp"];
        game.StartCareerMatch(level).AwaitGo();
        Autopilot.Engage();
        var (window, places) = (App.ScreenSize, Array.ConvertAll(fixtures, name => game.Widget(name).RectOnScreen()));

        // The starting size comes last, because the places compared below were measured at it.
        foreach (var (width, height) in Windows.Append(window))
        {
            game.Resize(width, height);
            game.ClickAt(Vector2.Zero);
            game.Seconds(0.5f);
            // One NaN or infinite coordinate makes the length non-finite too, so a single test
            // covers all three.
            Assert.DoesNotContain(World.Current.Roots.SelectMany(root => root.Subtree()), part => !float.IsFinite(part.Transform.Position.Length()));
        }

        Assert.All(fixtures, (name, i) => Assert.InRange((places[i].Centre - game.Widget(name).RectOnScreen().Centre).Length(), 0, 0.1f));
        game.Visit("GamePause", "GameResume");
        Assert.Equal(1, Clock.Scale);
    }
}
