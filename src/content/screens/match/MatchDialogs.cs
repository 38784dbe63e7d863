/*
 * Composes two dialogs from Kit's pieces. Pause returns a finished panel and hands out its two
 * switches for the caller to wire, while Rating fills a root object that it is given.
 */
using static RustbowlRally.Content.Screens.Kit;

namespace RustbowlRally.Content.Screens;

/// <summary>The pause panel and the request for a rating.</summary>
static class MatchDialogs
{
    const float Width = 440;

    /// <summary>
    /// Each switch is (440 - 8) / 2 = 216 wide, so the pair and its gap fill Width.
    /// </summary>
    public static Panel Pause(out Radio sound, out Radio music) => Dialog("PAUSED",
        Column(14,
            Row(Switch("Sound", out sound, Icons.Sound, (Width - Gap) / 2), Switch("Music", out music, Icons.Music, (Width - Gap) / 2)),
            Image(Plates.Well, Width, 62).With(DrivingControls.Legend()),
            Spread(Width,
                PlainButton("HOME", ButtonType.Home, Icons.Home, 122, 50),
                PlainButton("RESTART", ButtonType.GameRestart, Icons.Restart, 146, 50),
                MainButton("RESUME", ButtonType.GameResume, Icons.Play, 156, 50)))).Named("Pause");

    /// <summary>
    /// The stars run 46, 54, 62, 54, 46 in size and turn from 14 to -14 degrees, which fans them
    /// out from the middle.
    /// </summary>
    public static void Rating(SceneObject root) => root.Add(new Panel { Depth = ResultPanel.Depth }).With(
        Backdrop(),
        Framed("RATE US",
            Column(14,
                Row(4, [.. Enumerable.Range(-2, 5).Select(i => Icon(Icons.Star, 62 - 8 * Math.Abs(i)).Turned(-7 * i))]),
                Heading("Enjoying Rustbowl Rally?", 22),
                Paragraph("A good rating helps other drivers find their way to the Rustbowl.", 320, size: 16),
                Row(12,
                    PlainButton("LATER", ButtonType.CloseRate, width: 130, height: 50),
                    MainButton("RATE", ButtonType.Rate, width: 170, height: 50).Having(new Rate { buttonType = ButtonType.Rate })))));
}
