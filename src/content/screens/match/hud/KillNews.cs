using static RustbowlRally.Content.Screens.Kit;

namespace RustbowlRally.Content.Screens;

/// <summary>The splash for the player's kills, under the clock, and the feed of everyone's, on the left.</summary>
static class KillNews
{
    const int FeedRows = 3;
    const float RowWidth = 128, SplashHeight = 142;

    /// <param name="splash">The streak and the badge of a kill by the player.</param>
    public static Widget Build(out Label[] rows, out Widget[] splash)
    {
        rows = [.. Enumerable.Range(0, FeedRows).Select(_ => FeedRow())];
        var news = Sheet("KillNews",
                Group(0, 0, rows).Named("Feed").Pin(Spot.Left, Margin + 11 + RowWidth / 2 - CommonGameInfo.RowX, 14),
                Image(CallOutSprites.KillStreak, 266, 50).At(0, SplashHeight).Hidden().Out(out var streak),
                Image(CallOutSprites.KillBadge, 222, 57).At(0, SplashHeight).Hidden().Out(out var badge).Having(
                    new ScaleTween { From = new(2.4f), Duration = 0.25f, Ease = Ease.Overshoot, Enabled = false },
                    new AlphaTween { From = 0, Duration = 0.1f, Enabled = false }))
            .Having(new KillDisplay { otherKill = rows, blood = streak, killLogo = badge });
        splash = [streak, badge];
        return news;
    }

    static Label FeedRow() =>
        Text("", 15, RowWidth, Align.Left).Tinted(Palette.Plate.Faded(0)).At(CommonGameInfo.RowX, 0)
            .With(Image(GaugeSprites.FeedStrip).AtDepth(-1))
            .Having(new PositionTween { Ease = Ease.Out, Enabled = false }, new AlphaTween { Enabled = false });
}
