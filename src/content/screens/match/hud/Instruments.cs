using static RustbowlRally.Content.Screens.Kit;

namespace RustbowlRally.Content.Screens;

/// <summary>The readouts along the top of the match screen.</summary>
static class Instruments
{
    const int ScorePlaces = 6;

    /// <summary>The scale at which the countdowns' figure starts its pop, where there is room for it.</summary>
    public const float CountPop = 1.9f;

    public static Widget Rank(out RankSetup setup)
    {
        Label[] places = [.. Enumerable.Range(0, ScorePlaces).Select(_ => Popping(Figure("0", 22, 14), 1.5f))];
        var panel = Group(206, 92,
            Image(Plates.Glass, 128, 52).Pin(Spot.TopRight, 0, 4).With(
                Text("Score", 13, 88, Align.Left).Tinted(Palette.Yellow).At(8, 14).Out(out var title),
                Row(0, [.. places.Reverse()]).Named("Score").At(6, -7)),
            Image(GaugeSprites.RankPlate).Pin(Spot.TopLeft, 0, 0).Out(out var plate).With(
                Figure("1", 50, 36).Named("Rank").At(-21, 1).Out(out var rank),
                Heading("st", 19, 34, Align.Left).Named("RankWord").At(16, 12).Out(out var word),
                Heading("/1", 19, 34, Align.Left).Named("Drivers").Tinted(Palette.Yellow.Lighter(0.5f)).At(15, -9).Out(out var total)),
            Image(Plates.Glass, 68, 27).Pin(Spot.BottomLeft, 0, 0).With(
                Icon(GaugeSprites.Skull, 19).At(-16, 0),
                Popping(Figure("0", 17, 30), 2.2f).Named("Kills").At(12, 0).Out(out var kills)));
        setup = new()
        {
            playerScore = places,
            playerRank = rank,
            playerRankWord = word,
            totalCarNumber = total,
            scoreTitle = title,
            playerKill = kills,
            rankBG = plate,
        };
        return panel.Named("RankPanel").Having(setup);
    }

    /// <summary>The clock, which hangs from the top edge, and the countdowns' figure below it.</summary>
    public static Widget Clock(Mode mode, out GameTimer timer)
    {
        Label[] digits = [Figure("0", 29, 18), Figure("0", 29, 18), Figure(":", 29, 10), Figure("0", 29, 18), Figure("0", 29, 18)];
        var clock = Sheet("GameTimer",
            Image(UIUtils.GameModeBG_Combat).Pin(Spot.Top, y: 0).Out(out var plate).With(
                Icon(null, 36).At(-46, 4).Out(out var icon),
                Row(0, digits).Named("Clock").At(19, 4)),
            Image(UIUtils.StartCountGO).Named("CountDown").At(0, 104).Out(out var figure)
                .Having(new ScaleTween { From = new(CountPop), Duration = 0.32f, Ease = Ease.Overshoot, Enabled = false }));
        timer = new()
        {
            M1 = digits[0],
            M2 = digits[1],
            Dot = digits[2],
            S1 = digits[3],
            S2 = digits[4],
            mode = mode,
            modeImg = icon,
            modeBG = plate,
            beginCountDown = figure,
        };
        return clock.Having(timer);
    }

    /// <summary>A figure in a cell of its own, which it may overflow: it neither shrinks nor shifts its neighbours as it changes.</summary>
    static Label Figure(string text, float size, float width) => Heading(text, size).Sized(width, size);

    static Label Popping(Label label, float scale) =>
        label.Having(new ScaleTween { From = new(scale), Duration = 0.25f, Ease = Ease.Out, Enabled = false });
}
