using static RustbowlRally.Content.Screens.Kit;

namespace RustbowlRally.Content.Screens;

/// <summary>
/// The button that offers a video, and the dialog that tells what it paid. The garage and the result panel both have them.
/// </summary>
public static class VideoPieces
{
    public static Sprite Button() =>
        Pressable(Image(RewardVideo.SpriteName(gems: true, available: false)), ButtonType.ClickRewardVideo)
            .Having(new RewardVideo { buttonType = ButtonType.ClickRewardVideo });

    /// <summary>It starts hidden, and carries the <see cref="RewardVideoDialog"/>.</summary>
    public static Panel ResultDialog()
    {
        var dialog = Dialog("REWARD", Column(Margin,
            Image(Plates.Well, 290, 120).With(
                Image(Plates.Glow, 170, 120).Tinted(Palette.Cream.Faded(0.3f)).At(-64, 0),
                Icon(Hoards.GemSprite(0), 104).At(-64, 0).Out(out var picture),
                Heading("", 34, 150, Align.Left).Named("Amount").At(58, 0).Out(out var amount)),
            MainButton("OK").Sends(ButtonType.None).Out(out var close)));
        close.OnClick(dialog.Object.Hide);
        return dialog.Named("VideoReward").Hidden().Having(new RewardVideoDialog { rewardType = picture, rewardNumber = amount });
    }
}
