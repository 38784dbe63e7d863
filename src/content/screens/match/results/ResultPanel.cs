/*
 * Builds the panel shown when a match is won or lost. Won and Lost differ in sizes, pictures,
 * buttons and what stands behind or beside the rows, and hand all of that to Build. Build makes
 * the tree of widgets, collecting labels and rows through out variables, and then anchors the
 * plate to the first and last rows and the buttons to the plate. Last it attaches ShowSettlement,
 * which receives the labels and rows, and FitsWindow, which scales the result. A row that moves
 * therefore carries the plate and the buttons with it.
 */
using static RustbowlRally.Content.Screens.Kit;

namespace RustbowlRally.Content.Screens;

/// <summary>The two result panels. The game places their rows; the plate is cut to fit round them in a window of any shape.</summary>
static class ResultPanel
{
    /// <summary>Above the pause panel.</summary>
    public const int Depth = DialogDepth + 2;

    /// <summary>A match can complete every one of the day's tasks.</summary>
    const int DailyTaskRows = 3;

    /// <summary>
    /// CrestY is shared by the rays, the crest and the badge, so that they stay in line.
    /// PlateHeight is only the height the plate is built with and unfolds to; the anchors set in
    /// Build fit its frame to the rows.
    /// </summary>
    const float RowHeight = 35, PlateHeight = 268, CrestY = 164, DailyPayWidth = 120;

    public static void Won(SceneObject root) => Build(root, 456, 380, ResultSprites.Victory, UIUtils.GetRankValue(1)!,
        behind: Sheet("Celebration",
            Image(ResultSprites.Rays).Tinted(Palette.Yellow.Faded(0.6f)).At(0, CrestY)
                .Having(new Spin { DegreesASecond = 14 }, new ScaleTween { From = new(1), To = new(2), Duration = 0.4f, Ease = Ease.Out }),
            Confetti.Build()),
        beside: null,
        PlainButton("HOME", ButtonType.Home, Icons.Home, 124),
        PlainButton("REPLAY", ButtonType.GameRestart, Icons.Restart, 140),
        MainButton("CONTINUE", ButtonType.GameContinue, width: 176));

    /// <summary>
    /// GameContinue stands behind LEVELS here and behind CONTINUE after a win, so a change to what
    /// that button type does reaches both panels.
    /// </summary>
    public static void Lost(SceneObject root) => Build(root, 612, 326, ResultSprites.Defeat, ResultSprites.Wreck,
        behind: null,
        beside: UpgradeAdvice().At(170, 0),
        PlainButton("HOME", ButtonType.Home, Icons.Home, 124),
        PlainButton("LEVELS", ButtonType.GameContinue, Icons.Trophy, 140),
        MainButton("RETRY", ButtonType.GameRestart, Icons.Restart, 176));

    /// <summary>
    /// Either of behind and beside may be null, and is then left out. What is passed as behind lies
    /// outside the "Result" sheet, so FitsWindow does not shrink it, while beside shrinks with the
    /// rows.
    /// </summary>
    static void Build(
        SceneObject root, float width, float rowWidth, string crest, string badge,
            WidgetBox? behind, WidgetBox? beside, params WidgetBox[] buttons)
    {
        var isRace = GlobalManager.GameModeIndex == Mode.Mode_Race;
        // The array matters: the rows are listed in the tree, in the unfolding and in
        // ShowSettlement, and a lazy sequence would build new ones each time, leaving
        // ShowSettlement with rows that are not on the screen.
        var dailyTaskRows = Enumerable.Range(1, DailyTaskRows).Select(DailyTaskRow).ToArray();
        // The score's value is given what its title leaves: for a win 380 - 146 = 234 units, which
        // with the inset of 12 starts 8 units after a title that runs from 46 to 126. The
        // experience bar ends 72 units from the right whatever Gap is, 4 short of the figure
        // beside it, because half of Gap is added to its middle and all of it taken from its
        // length.
        var panel = root.Add(new Panel { Depth = Depth }).With(
            Backdrop(),
            behind,
            Sheet("Result", [
                Group(width, PlateHeight, Image(Plates.Steel).Covering().Out(out var plate)).Named("Plate").Out(out var frame),
                Entry("Score", isRace ? Icons.Timer : Icons.Star, "Score", Colour.White, out var scoreTitle, out var score, out _,
                        titleWidth: 80, valueWidth: rowWidth - 146)
                    .Out(out var scoreRow),
                Entry("Kills", GaugeSprites.Skull, "Cars wrecked", Colour.White, out _, out var kills, out _).Out(out var killRow),
                Entry("Coins", Icons.Coin, "Coins earned", Palette.Yellow.Lighter(0.3f), out _, out var coins, out var coin)
                    .Out(out var coinRow),
                Entry("Gems", Icons.Gem, "Level task done", Palette.Cyan, out _, out var gems, out _).Out(out var taskRow),
                .. dailyTaskRows.Select(line => line.row),
                Strip(Icons.Experience, out _,
                    Row(6, Text("LV", 16).Tinted(Palette.Quiet), Heading("1", 20, 26, Align.Left).Named("Level").Out(out var level))
                        .Pin(Spot.Left, 46),
                    // The bar starts a gap after a level of two figures.
                    Bar(rowWidth - 168 - Gap, Palette.Green, out var bar).At(12 + Gap / 2, 0),
                    Value("Experience", Palette.Green.Lighter(0.2f), 56).Out(out var experience)).Out(out var experienceRow),
                Sheet("Actions", beside, Row([VideoPieces.Button(), .. buttons]).Out(out var buttonRow)).Out(out var actions),
                Image(crest).Named("Crest").At(0, CrestY).Out(out var ribbon),
                Icon(badge, 94).Named("Badge").At(0, CrestY + ResultSprites.BadgeRise).Out(out var rank)]).Out(out var result),
            VideoPieces.ResultDialog().AtDepth(Depth + 1).Out(out var video));

        // There are four rows or more, and the plate and all else follow the wells that are seen of the first and the last.
        Follow(frame, above: 44.5f, below: 26.5f);
        // The advice spans exactly the rows' wells, with no margin; after a win there is none and
        // the call does nothing.
        Follow(beside, above: 0, below: 0);
        // Hangs the buttons 14 units under the plate's lower edge, which is 40.5 under the last
        // well, so they move down as rows are added.
        buttonRow.Top.Set(frame.Object, 0, -14);

        // The rows are listed from top to bottom, with the buttons last. EXPBG takes the picture
        // from the coin row, whatever its name suggests. FitsWindow measures from the badge to the
        // buttons, so a piece placed beyond either would not be counted.
        result.Having(
            Unfolding(plate, new(width, PlateHeight), seconds: 0.3f, pause: 0.12f,
                [scoreRow, killRow, coinRow, taskRow, .. dailyTaskRows.Select(line => line.row), experienceRow, actions]),
            new ShowSettlement
            {
                rankUISprite = rank,
                rankBGUISprite = ribbon,
                scoreTitle = scoreTitle,
                scoreValue = score,
                killLabel = kills,
                totalCoinReward = coins,
                levelTaskRewardLabel = gems,
                totalEXPReward = experience,
                playerLevelLabel = level,
                playerEXPSprite = bar,
                EXPBG = coin,
                videoRewardCompleted = video.Object,
                ContainerScore = scoreRow,
                ContainerKill = killRow,
                ContainerReward = coinRow,
                ContainerLevelTask = taskRow,
                ContainerEXP = experienceRow,
                dailyTaskRows = dailyTaskRows,
            },
            new FitsWindow { Highest = rank, Lowest = buttonRow });

        // Both distances are given as positive numbers pointing outwards from the rows.
        void Follow(WidgetBox? box, float above, float below)
        {
            // Well takes the first sprite it finds under the row, so Strip must keep the well
            // ahead of the icon and the contents.
            box?.Top.Set(Well(scoreRow).Object, 1, above);
            box?.Bottom.Set(Well(experienceRow).Object, 0, -below);
        }

        Widget Entry(
            string name, string icon, string title, Colour colour, out Label titleLabel, out Label value, out Sprite picture,
            float titleWidth = 170, float valueWidth = 110) =>
            Strip(icon, out picture,
                Text(title, 17, titleWidth, Align.Left).Named(name + "Title").Pin(Spot.Left, 46).Out(out titleLabel),
                Value(name, colour, valueWidth).Out(out value));

        // The mark is the mode's for a task of one mode; the pay's picture is its kind's.
        DailyTaskLine DailyTaskRow(int number)
        {
            // The sentence stops 132 units from the right: the pay takes 86 after an inset of 40,
            // and 6 are left between them. That gives it 202 units after a win and 148 after a
            // loss. Its text is empty until the line is filled in.
            var row = Strip(Icons.Tasks, out var mark,
                Text("", 17, rowWidth - 46 - DailyPayWidth - 12, Align.Left).Named("DailyTask").Pin(Spot.Left, 46).Out(out var sentence),
                Heading("0", 22, DailyPayWidth - 34, Align.Right).Named("DailyPay").Pin(Spot.Right, 40).Out(out var pay),
                Icon(Icons.Coin, 24).Named("DailyPayKind").Pin(Spot.Right, 11).Out(out var kind));
            return new(row.Named($"DailyTask{number}"), mark, sentence, pay, kind);
        }

        // The row itself is stretched with the window, so what is seen of it is a strip of fixed width in its middle.
        Widget Strip(string icon, out Sprite picture, params WidgetBox[] contents) =>
            Group(0, 0, Image(Plates.Well, rowWidth, RowHeight).Named("Well").With(Icon(icon, 28).Pin(Spot.Left, 9).Out(out picture)).With(contents));
    }

    /// <summary>What is seen of a row.</summary>
    static Sprite Well(Widget row) => row.Object.GetInChildren<Sprite>()!;

    /// <summary>
    /// Aligned right, so that a longer figure grows to the left and the column keeps its edge.
    /// </summary>
    static Label Value(string name, Colour colour, float width) =>
        Heading("0", 22, width, Align.Right).Named(name).Tinted(colour).Pin(Spot.Right, 12);

    /// <summary>The way to the upgrades, which stays shut until the garage has taught buying.</summary>
    static Sprite UpgradeAdvice()
    {
        // Read once, as the panel is built. It chooses only the picture and the face; the button's
        // type is LossGuide in both cases.
        var (icon, face) = GlobalManager.GuidePurchaseCar ? (Icons.Lock, Faces.Unavailable) : (Icons.Wrench, Faces.Green);
        return Card(Column(6,
            Heading("Outgunned?", 20),
            Row(10, Icon(Icons.Speed, 32), Icon(Icons.Life, 32), Icon(Icons.Attack, 32)),
            Paragraph("A tuned car is faster, tougher and hits harder.", 176, size: 14),
            PlainButton("UPGRADE", ButtonType.LossGuide, icon, 176, 42, face))).Named("Advice");
    }
}
