namespace RustbowlRally.Tests;

/// <summary>
/// The countdowns' figure pops in over the arena, and at every moment of its pop leaves clear the readouts beside it that it leaves
/// clear at rest.
/// </summary>
public sealed class CountdownRoomTests : RunFixture
{
    const int Combat = 2;

    [Theory]
    [MemberData(nameof(WindowShapes.Each), MemberType = typeof(WindowShapes))]
    public void TheFigureNeverCoversTheKillsOrTheFeed(int width, int height)
    {
        PersistenceHelper.Rate();
        game.Resize(width, height);
        game.StartMatch(Combat);
        var rivals = game.Rivals;
        rivals[0].Wreck(by: game.Player);
        rivals[1].Wreck(by: rivals[2]);
        List<string> faults = [];
        var start = Watch("start", () => !GameTime.IsGameBeginCountDownFinished());

        game.ParkRivals().RunClockDown(9.3f);
        rivals[3].Wreck(by: game.Player);
        game.Until(() => game.IsShown("CountDown"), 0.5f);
        var end = Watch("end", () => game.IsShown("CountDown"));
        Assert.True(faults.Count == 0, string.Join('\n', faults.Distinct().Take(12)));

        // Each countdown was looked at, beside a row of the feed; the start's figure also through its pops, which the finish's lacks.
        Assert.True(start is { Looked: >= 60, Popping: >= 30, BesideTheFeed: >= 60 }, $"The start countdown was watched so: {start}");
        Assert.True(end is { Looked: >= 60, BesideTheFeed: >= 60 }, $"The finish countdown was watched so: {end}");

        (int Looked, int Popping, int BesideTheFeed) Watch(string countdown, Func<bool> running)
        {
            var (looked, popping, besideTheFeed) = (0, 0, 0);
            for (var frames = 0; running(); frames++, game.Frames())
            {
                Assert.InRange(frames, 0, 600);
                if (!game.IsShown("CountDown"))
                    continue;
                var figure = game.Widget("CountDown");
                var (box, scale) = (figure.RectOnScreen(), figure.Transform.LocalScale.X);
                var (drawn, resting) = (Around(box.Centre, box.Size * CallOutSprites.FigureInk), Around(box.Centre, box.Size * CallOutSprites.FigureInk / scale));
                var neighbours = Neighbours().ToList();
                looked++;
                popping += figure.Require<ScaleTween>().Enabled ? 1 : 0;
                besideTheFeed += neighbours.Any(neighbour => neighbour.Name.StartsWith("the feed")) ? 1 : 0;
                foreach (var (name, rect) in neighbours)
                    if (Rects.Overlap(drawn, rect) && !Rects.Overlap(resting, rect))
                        faults.Add($"{countdown}: {SpriteOf(figure)} at scale {figure.Transform.LocalScale.X:0.00} covers {name}");
            }
            return (looked, popping, besideTheFeed);
        }
    }

    [Fact]
    public void AKillsSplashGivesWayToTheCountdowns()
    {
        PersistenceHelper.Rate();
        game.StartMatch(Combat);
        var rivals = game.Rivals;
        rivals[0].Wreck(by: game.Player);
        var (together, counted) = (0, 0);
        Watch(() => !GameTime.IsGameBeginCountDownFinished());
        game.ParkRivals().RunClockDown(10.5f);
        rivals[1].Wreck(by: game.Player);
        game.Until(() => game.IsShown("CountDown"), 2);
        Watch(() => game.IsShown("CountDown"));

        Assert.InRange(counted, 60, 1000);
        Assert.Equal(0, together);

        void Watch(Func<bool> running)
        {
            // Looked at as each frame is drawn: a wreck staged between frames shows its splash only from the next.
            for (game.Frames(); running(); game.Frames())
                if (game.IsShown("CountDown") && ++counted > 0 && (game.IsShown(CallOutSprites.KillBadge) || game.IsShown(CallOutSprites.KillStreak)))
                    together++;
        }
    }

    /// <summary>The readouts on the left: the kill counter on its plate, the score on its glass, and each row of the feed that reads.</summary>
    IEnumerable<(string Name, Rect Rect)> Neighbours()
    {
        yield return ("the kill counter", game.Widget("Kills").Object.Parent!.Require<WidgetBox>().RectOnScreen());
        yield return ("the score", game.Widget("Score").Object.Parent!.Require<WidgetBox>().RectOnScreen());
        foreach (var row in game.Widget("Feed").Object.GetAllInChildren<Label>().Where(row => row.Text.Length > 0 && row.Colour.A > 0.05f))
            yield return ($"the feed's \"{row.Text}\"", row.RectOnScreen());
    }

    static Rect Around(Vector2 centre, Vector2 size) => Rect.Between(centre - size / 2, centre + size / 2);

    static string SpriteOf(WidgetBox widget) => ((Sprite)widget).SpriteName!;
}
