namespace RustbowlRally.Tests;

/// <summary>The save's notice over a match, as a player meets it when progress stops being kept in the middle of one.</summary>
public sealed class MatchNoticeTests : RunFixture
{
    const int Combat = 2;

    /// <summary>The readouts of the match screen, which the player reads at a glance as much as any text.</summary>
    static readonly string[] Readouts = ["Hud/dial", "Hud/Map", "Hud/RankPanel", "Hud/GameTimer"];

    public static TheoryData<int, int, bool> Results => new()
    {
        { 960, 720, true },
        { 960, 720, false },
        { 640, 360, true },
        { 640, 360, false },
        { 2560, 720, true },
        { 2560, 720, false },
    };

    [Theory]
    [MemberData(nameof(Results))]
    public void TheResultsCrestAndBadgeStayClearFromThePanelsFirstSecond(int width, int height, bool won)
    {
        game.Resize(width, height);
        PersistenceHelper.Rate();
        var rivals = game.StartMatch(Combat).ParkRivals().Rivals;
        (won ? game.Player : rivals[0]).Score(5000);
        game.RunClockDown(secondsLeft: 2);
        game.PostNotice(seconds: 600);
        game.Until(() => GameRun.ResultShown is not null, seconds: 5);

        Assert.Equal(won ? "won" : "lost", GameRun.ResultShown);
        var panel = won ? "UISettlement" : "UILossSettlement";
        game.Seconds(1);
        var shown = 0;
        for (var frame = 0; frame < 180; frame += 10, game.Frames(10))
            shown += AssertClearOf($"{panel}/Crest", $"{panel}/Badge") ? 1 : 0;
        // Most windows are filled by the panel, and there it waits; beside it in an ultrawide one there is room.
        Assert.True(width < 3 * height || shown == 18, $"Shown {shown} times of 18");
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
        for (; AssertClearOf(Readouts); seen++)
            game.Seconds(0.25f);
        Assert.InRange(seen, 12, 30);
    }

    /// <summary>Where the notice shows, it lies on no part of these that is drawn. Says whether it shows.</summary>
    bool AssertClearOf(params string[] widgets)
    {
        if (!game.IsShown("Notice"))
            return false;
        var plate = game.Widget("Notice").RectOnScreen();
        Assert.All(widgets, name =>
        {
            var parts = Buttons.Parts(game.Widget(name));
            Assert.NotEmpty(parts);
            Assert.All(parts, part =>
            {
                var drawn = Buttons.Ink(part) ?? Rect.Between(Vector2.Zero, Vector2.Zero);
                var overlap = Vector2.Min(plate.Max, drawn.Max) - Vector2.Max(plate.Min, drawn.Min);
                Assert.False(overlap.X > 0 && overlap.Y > 0, $"The notice at {plate} covers {name}'s {part.Object.Name} at {drawn}");
            });
        });
        return true;
    }
}
