namespace RustbowlRally.Tests;

/// <summary>The save's notice over a match, as a player meets it when progress stops being kept in the middle of one.</summary>
public sealed class MatchNoticeTests : RunFixture
{
    const int Combat = 2, Kingdom = 9, Race = 4;

    /// <summary>Real seconds on show that the tests give a notice: long enough to read, short enough to see out.</summary>
    const float Time = 6;

    /// <summary>How often the tests look, in seconds.</summary>
    const float Look = 0.1f;

    public static TheoryData<int, int, bool, bool> Results => new()
    {
        { 960, 720, true, true },
        { 960, 720, false, true },
        { 640, 360, true, false },
        { 640, 360, false, true },
        { 2560, 720, true, false },
        { 2560, 720, false, false },
    };

    /// <summary>
    /// Where the panel fills the window it waits for the next screen, and there has what is left of its time. Beside the narrower won
    /// panel in a small window, and beside either in an ultrawide one, there is room.
    /// </summary>
    [Theory]
    [MemberData(nameof(Results))]
    public void OverTheResultItLeavesTheCrestAndBadgeClearOrWaitsForTheNextScreen(int width, int height, bool won, bool waits)
    {
        game.Resize(width, height);
        PersistenceHelper.Rate();
        var rivals = game.StartMatch(Combat).ParkRivals().Rivals;
        (won ? game.Player : rivals[0]).Score(5000);
        game.RunClockDown(secondsLeft: 2);
        game.PostNotice(seconds: Time);
        var shownBefore = 0f;
        for (var waited = 0f; GameRun.ResultShown is null && waited < 5; waited += Look)
            shownBefore += Watch();

        Assert.Equal(won ? "won" : "lost", GameRun.ResultShown);
        var panel = won ? "UISettlement" : "UILossSettlement";
        game.Seconds(1);
        var shown = 0;
        for (var frame = 0; frame < 180; frame += 10, game.Frames(10))
            shown += AssertClearOf(Parts($"{panel}/Crest", $"{panel}/Badge")) ? 1 : 0;
        Assert.Equal(waits ? 0 : 18, shown);
        if (waits)
            AssertItHasItsFullTimeOnTheNextScreen(shownBefore);
    }

    /// <summary>The result panels of each mode that a notice can meet as they come in, won and lost.</summary>
    public static TheoryData<int, int, int, bool> ComingIn
    {
        get
        {
            TheoryData<int, int, int, bool> each = [];
            foreach (var (width, height) in WindowShapes.All)
                foreach (var (level, won) in ((int, bool)[])[(Combat, true), (Combat, false), (Kingdom, false), (Race, true)])
                    each.Add(width, height, level, won);
            return each;
        }
    }

    /// <summary>
    /// A notice that comes up as the result panel fills in, row after row, finds its place against the panel as it will stand: it
    /// stays there for its whole time, never within the panel's plate as if it were a row of it, or it waits for the next screen.
    /// </summary>
    [Theory]
    [MemberData(nameof(ComingIn))]
    public void PutUpAsTheResultComesInItStaysInOnePlaceForItsTimeOrWaitsForTheNextScreen(int width, int height, int level, bool won)
    {
        game.Resize(width, height);
        game.PlayToResult(level, won);
        Assert.Equal(won ? "won" : "lost", GameRun.ResultShown);
        game.PostNotice(seconds: Time);

        var panel = won ? "UISettlement" : "UILossSettlement";
        var plate = game.Widget($"{panel}/Plate").RectOnScreen();
        List<Rect> places = [];
        for (var seconds = 0f; seconds < Time + 2; seconds += Look)
        {
            if (game.IsShown("Notice"))
            {
                var notice = game.Widget("Notice").RectOnScreen();
                places.Add(notice);
                Assert.False(plate.Contains(notice.Min) && plate.Contains(notice.Max), $"The notice at {notice} lies within the panel at {plate}");
            }
            game.Seconds(Look);
        }
        if (places.Count == 0)
            AssertItHasItsFullTimeOnTheNextScreen();
        else
        {
            Assert.True(places.Distinct().Count() == 1, string.Join("\n", places.Distinct()));
            Assert.InRange(places.Count * Look, Time - 2 * Look, Time + Look);
        }
    }

    [Theory]
    [InlineData(1280, 720)]
    [InlineData(640, 360)]
    public void AfterAPauseItLeavesTheReadoutsClearForTheRestOfItsTime(int width, int height)
    {
        game.Resize(width, height);
        game.StartMatch(Combat).ParkRivals().AwaitGo();
        game.PostNotice(seconds: 6);
        game.Click("GamePause");
        game.Seconds(1);
        game.Click("GameResume");

        var seen = 0;
        for (; AssertClearOf(Readouts()); seen++)
            game.Seconds(0.25f);
        Assert.InRange(seen, 12, 30);
    }

    /// <summary>
    /// Everything that the match screen draws, each readout's pictures with its figures, and the buttons with them: all of it is read
    /// at a glance, or pressed.
    /// </summary>
    List<(string Name, Widget Part)> Readouts() => Parts("Hud");

    /// <summary>The parts that are drawn of each of these widgets.</summary>
    List<(string Name, Widget Part)> Parts(params string[] widgets) =>
    [
        .. widgets.SelectMany(name => Buttons.Parts(game.Widget(name)) is { Count: > 0 } parts ? parts.Select(part => (name, part))
            : throw new InvalidOperationException($"Nothing of {name} is drawn.")),
    ];

    /// <summary>
    /// Leaves the result for the levels, where the notice that waited has the rest of its time on show, in real seconds: all of it,
    /// but for what it was shown before the panel came.
    /// </summary>
    void AssertItHasItsFullTimeOnTheNextScreen(float shownBefore = 0)
    {
        Assert.False(game.IsShown("Notice"));
        game.Click("GameContinue");
        game.Until(() => game.IsShown("Notice"), seconds: 20);
        var shown = shownBefore;
        while (SceneObject.FindAll<Notice>().Count > 0)
            shown += Watch();
        Assert.InRange(shown, Time - 2 * Look, Time + 2 * Look);
    }

    /// <summary>Lets a look's time go by. Says how much of it the notice was on show.</summary>
    float Watch()
    {
        var shown = game.IsShown("Notice") ? Look : 0;
        game.Seconds(Look);
        return shown;
    }

    /// <summary>Where the notice shows, it lies on none of these parts. Says whether it shows.</summary>
    bool AssertClearOf(List<(string Name, Widget Part)> parts)
    {
        if (!game.IsShown("Notice"))
            return false;
        var plate = game.Widget("Notice").RectOnScreen();
        Assert.All(parts, readout =>
        {
            var drawn = Buttons.Ink(readout.Part) ?? Rect.Between(Vector2.Zero, Vector2.Zero);
            Assert.False(Rects.Overlap(plate, drawn), $"The notice at {plate} covers {readout.Name}'s {readout.Part.Object.Name} at {drawn}");
        });
        return true;
    }
}
