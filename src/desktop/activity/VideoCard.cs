/*
 * Builds the card that RewardedVideos shows for a video, with a tip picked at random. The card
 * keeps no time of its own: RewardedVideos counts down, passes the rest to ShowLeft in each frame
 * and decides about the reward.
 */
using RustbowlRally.Content.Screens;
using static RustbowlRally.Content.Screens.Kit;

namespace RustbowlRally.Desktop;

/// <summary>What plays in place of a rewarded video: a tip from the pit crew, over a countdown.</summary>
sealed class VideoCard
{
    const float Width = 500;

    static readonly (string Icon, string Title, string Text)[] Tips =
    [
        (Icons.Attack, "AIM FOR THE DOORS", "A car's nose takes only half the damage. Hit its side or its tail."),
        (Icons.Speed, "TAKE A RUN-UP", "The faster you ram a car, the more it hurts."),
        (Icons.Trophy, "TOP THREE WILL DO", "Finish a level third or better, and the next one opens."),
        (Icons.Tasks, "THREE TASKS A DAY", "The daily tasks pay in coins, gems and experience."),
    ];

    /// <summary>
    /// The full length, by which ShowLeft divides, so it must be above zero.
    /// </summary>
    readonly float seconds;
    readonly Label countdown;
    readonly Sprite progress;

    public VideoCard(float seconds, Action leave)
    {
        this.seconds = seconds;
        var (icon, title, text) = Tips[TarvoMath.random(0, Tips.Length)];
        // Building the rows also sets the countdown and the bar, so this must come before
        // ShowLeft. The last row takes clicks, while the back key is read by CardHolder; both ways
        // close the card.
        Object = Cards.Card("PIT CREW TIP",
            Image(Plates.Well, Width, 170).With(
                Row(2 * Margin,
                    Group(110, 110, Image(Plates.Glow, 190, 170).Tinted(Palette.Rust), Icon(icon, 110).Pulsing()),
                    Column(Gap, Align.Left, Heading(title, 26, 300, Align.Left), Paragraph(text, 300, size: 18, align: Align.Left)))),
            Spread(Width,
                Text("REWARD IN"),
                Heading("", 30, 30).Named("Countdown").Tinted(Palette.Yellow).Out(out countdown),
                Bar(Width - 140, Palette.Yellow, out progress)),
            Row(KeyCap("Esc"), Caption("Leave without the reward")).Named("Leave").OnClick(leave));
        ShowLeft(seconds);
    }

    public SceneObject Object { get; }

    public void ShowLeft(float left)
    {
        // Rounded up, so 4.2 seconds show as 5, and 0 never shows while time is left. The bar then
        // stands at 1 - 4.2 / 5 = 0.16.
        countdown.Text = StringUtils.GetCachedString((int)MathF.Ceiling(left));
        progress.Fill = 1 - left / seconds;
    }
}
