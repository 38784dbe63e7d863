using static RustbowlRally.Content.Screens.GaragePieces;
using static RustbowlRally.Content.Screens.Kit;

namespace RustbowlRally.Content.Screens;

/// <summary>The templates of the seven-day login reward.</summary>
static class LoginReward
{
    const float CellWidth = 96, CellHeight = 186, Pitch = 102, CellsY = 2;

    /// <summary>The slot at the foot of a cell, which holds the collect button on the day that can be collected.</summary>
    const float SlotHeight = 34, SlotY = 6;

    /// <summary>
    /// The narrowest window shrinks the panel by so much. Its least words are larger than a caption by as much, so that they are
    /// still as large as the smallest that a match shows.
    /// </summary>
    const float Shrunk = LeastScreenWidth / Scale7DaysReward.FullWidth;

    static readonly float Small = MathF.Ceiling(CaptionSize / Shrunk);

    public static void FurnishButton(SceneObject root) =>
        root.Holding(SideButton(Icons.Gift, "DAILY", ButtonType.OpenDailyReward).Named("Button").With(AlertDot().Named("Hint")));

    public static void FurnishDialog(SceneObject root)
    {
        Widget[] cells = [.. Enumerable.Range(1, DailyReward.RewardTypeInfo.Length).Select(Cell)];
        var room = Group(cells.Length * Pitch - 6, CellHeight + 30);
        var window = Framed("DAILY REWARD", room, CloseButton(ButtonType.HideDailyReward));
        var rewards = Group(0, 0, [
            .. cells,
            Text("Come back every day: the seventh pays best.", Small).Tinted(Palette.Quiet).At(0, CellsY - CellHeight / 2 - 22),
            CollectButton()]).Named("Rewards");
        var noClock = Column(Margin, Icon(Icons.Timer, 64), Paragraph("The date is not known yet. Please try again later.", 420))
            .Named("Dialog");
        FadeInWith(window, rewards, noClock);

        DialogLayer(root)
            .With(Group(0, 0, window, rewards, noClock).Named("Container").Spanning().Having(new Scale7DaysReward()))
            .Having(new DailyRewardCollection { buttonType = ButtonType.DailyRewardCollection, SevenDays = cells });
    }

    /// <summary>The game lays it over today's cell, where the button fills the slot at the foot. Only the button pays.</summary>
    static Widget CollectButton() => Group(CellWidth, CellHeight,
            Image(Plates.Highlight).Covering(),
            MainButton("CLAIM", ButtonType.DailyRewardCollection, width: CellWidth - 6, height: SlotHeight + 4)
                .Pin(Spot.Bottom, y: SlotY - 2).Pulsing(1.04f))
        .Named("CollectButton");

    static Widget Cell(int day)
    {
        var (kind, light) = DailyReward.RewardTypeInfo[day - 1] switch
        {
            DailyReward.REWARD_TYPE_COIN => ("COINS", Palette.Yellow),
            DailyReward.REWARD_TYPE_GEM => ("GEMS", Palette.Cyan),
            _ => ("XP", Palette.Green),
        };
        var cell = Image(Plates.Card, CellWidth, CellHeight).Named($"Day{day}").At(0, CellsY).With(
            Image(Plates.Well, 0, 26).Spanning(6).Pin(Spot.Top, y: 7).With(Text($"DAY {day}", Small)),
            Image(Plates.Glow, 100, 100).Tinted(light.Darker(0.35f)).At(0, 26),
            Icon(null, 66).At(0, 28).Out(out var picture),
            Heading("", 22, 80).At(0, -16).Out(out var number),
            Text(kind, Small).Tinted(Palette.Quiet).At(0, -39),
            Image(Plates.Well, 0, SlotHeight).Spanning(6).Pin(Spot.Bottom, y: SlotY),
            Image(GarageSprites.Veil).Named("Got").Covering(1).With(Icon(Icons.Tick, 56).At(0, 16)).Out(out var got));
        var middle = (day - 4) * Pitch;
        cell.Left.Set(null, 0.5f, middle - CellWidth / 2);
        cell.Right.Set(null, 0.5f, middle + CellWidth / 2);
        return cell.Having(new DailyRewardUnit { day = day, number = number, rewardType = picture, got = got.Object });
    }
}
