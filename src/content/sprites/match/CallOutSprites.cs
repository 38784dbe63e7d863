using static RustbowlRally.Content.Shape;

namespace RustbowlRally.Content;

/// <summary>What flashes up in the middle of a match: the countdowns' figures, and the splash for a kill.</summary>
public static class CallOutSprites
{
    public const string KillStreak = "kill-streak", KillBadge = "kill-badge";

    /// <summary>All the figures are this size, since one widget shows them in turn.</summary>
    static readonly Vector2 FigureSize = new(250, 130);

    /// <summary>The share of a figure's box, across and up, that "GO!", the widest of them, fills.</summary>
    public static readonly Vector2 FigureInk = new(0.95f, 0.8f);

    public static void Register(Skin skin)
    {
        foreach (var count in Enumerable.Range(0, UIUtils.HighestCount + 1))
            skin.Plain(UIUtils.GetStartCount(count)!, FigureSize.X, FigureSize.Y, art => Figure(art, count));
        skin.Plain(KillStreak, 340, 62, Streak, bleed: 3);
        skin.Plain(KillBadge, 270, 70, Badge, bleed: 4);
    }

    static void Figure(Easel art, int count)
    {
        var (text, size, colour) = count == 0 ? ("GO!", 124, Palette.Green) : ($"{count}", 150, Palette.Yellow);
        art.Chunky(text, art.Width / 2, art.Height / 2, size, colour);
    }

    /// <summary>A tyre's track in red paint, frayed at both ends.</summary>
    static void Streak(Easel art)
    {
        var scatter = new Random(4);
        var strokes = Enumerable.Range(0, 13).Select(row =>
        {
            var (start, end) = (30 - 2 * row + 26 * scatter.NextSingle(), art.Width - 2 * row - 34 * scatter.NextSingle());
            return Block(start, 4 + 4 * row, end - start, 5.4f, 2.7f);
        }).Aggregate((a, b) => a + b);
        art.Stroke(strokes, 3, Palette.Ink.Faded(0.85f));
        art.FillAcross(strokes, Palette.Red.Darker(0.5f), Palette.Red.Darker(0.1f), Palette.Red, Palette.Rust);
        art.Inside(strokes, () =>
        {
            for (var x = 0f; x < art.Width; x += 20)
                art.Fill(Corners(x, 8, x + 9, 8, x + 22, 31, x + 9, 54, x, 54, x + 13, 31), Palette.Ink.Faded(0.24f));
        });
    }

    static void Badge(Easel art)
    {
        art.Place(MatchEmblems.SelfDestruct, 35, 35, 70, -10);
        art.Chunky("WRECKED!", 169, 36, 34, Palette.Yellow);
    }
}
