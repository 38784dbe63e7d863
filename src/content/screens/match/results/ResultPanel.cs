using static RustbowlRally.Content.Screens.Kit;

namespace RustbowlRally.Content.Screens;

/// <summary>The two result panels. The game places their rows; the plate is cut to fit round them in a window of any shape.</summary>
static class ResultPanel
{
    /// <summary>Above the pause panel.</summary>
    public const int Depth = DialogDepth + 2;

    const float RowHeight = 35, PlateHeight = 268, CrestY = 164;

    public static void Won(SceneObject root) => Build(root, 456, 380, ResultSprites.Victory, UIUtils.GetRankValue(1)!,
        behind: Sheet("Celebration",
            Image(ResultSprites.Rays).Tinted(Palette.Yellow.Faded(0.6f)).At(0, CrestY)
                .Having(new Spin { DegreesASecond = 14 }, new ScaleTween { From = new(1), To = new(2), Duration = 0.4f, Ease = Ease.Out }),
            Confetti.Build()),
        beside: null,
        PlainButton("HOME", ButtonType.Home, Icons.Home, 124),
        PlainButton("REPLAY", ButtonType.GameRestart, Icons.Restart, 140),
        MainButton("CONTINUE", ButtonType.GameContinue, width: 176));

    public static void Lost(SceneObject root) => Build(root, 612, 326, ResultSprites.Defeat, ResultSprites.Wreck,
        behind: null,
        beside: UpgradeAdvice().At(170, 0),
        PlainButton("HOME", ButtonType.Home, Icons.Home, 124),
        PlainButton("LEVELS", ButtonType.GameContinue, Icons.Trophy, 140),
        MainButton("RETRY", ButtonType.GameRestart, Icons.Restart, 176));

    static void Build(
        SceneObject root, float width, float rowWidth, string crest, string badge,
            WidgetBox? behind, WidgetBox? beside, params WidgetBox[] buttons)
    {
        var isRace = GlobalManager.GameModeIndex == Mode.Mode_Race;
        var panel = root.Add(new Panel { Depth = Depth }).With(
            Backdrop(),
            behind,
            Group(width, PlateHeight, Image(Plates.Steel).Covering().Out(out var plate)).Out(out var frame),
            Entry("Score", isRace ? Icons.Timer : Icons.Star, "Score", Colour.White, out var scoreTitle, out var score, out _)
                .Out(out var scoreRow),
            Entry("Kills", GaugeSprites.Skull, "Cars wrecked", Colour.White, out _, out var kills, out _).Out(out var killRow),
            Entry("Coins", Icons.Coin, "Coins earned", Palette.Yellow.Lighter(0.3f), out _, out var coins, out var coin)
                .Out(out var coinRow),
            Entry("Gems", Icons.Gem, "Level task done", Palette.Cyan, out _, out var gems, out _).Out(out var taskRow),
            Strip(Icons.Experience, out _,
                Row(3, Caption("LV"), Heading("1", 20, 26, Align.Left).Named("Level").Out(out var level)).Pin(Spot.Left, 46),
                Bar(rowWidth - 168, Palette.Green, out var bar).At(12, 0),
                Value("Experience", Palette.Green.Lighter(0.2f), 56).Out(out var experience)).Out(out var experienceRow),
            Sheet("Actions", beside, Row([VideoPieces.Button(), .. buttons]).Out(out var buttonRow)).Out(out var actions),
            Image(crest).Named("Crest").At(0, CrestY).Out(out var ribbon),
            Icon(badge, 94).Named("Badge").At(0, CrestY + ResultSprites.BadgeRise).Out(out var rank),
            VideoPieces.ResultDialog().AtDepth(Depth + 1).Out(out var video));

        // There are four rows or five, and all else follows them.
        Follow(frame, above: 42, below: 24);
        Follow(beside, above: -2.5f, below: -2.5f);
        buttonRow.Top.Set(frame.Object, 0, -14);

        panel.Having(
            Unfolding(plate, new(width, PlateHeight), seconds: 0.3f, pause: 0.12f,
                scoreRow, killRow, coinRow, taskRow, experienceRow, actions),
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
            });

        void Follow(WidgetBox? box, float above, float below)
        {
            box?.Top.Set(scoreRow.Object, 1, above);
            box?.Bottom.Set(experienceRow.Object, 0, -below);
        }

        Widget Entry(string name, string icon, string title, Colour colour, out Label titleLabel, out Label value, out Sprite picture) =>
            Strip(icon, out picture,
                Text(title, 17, 170, Align.Left).Named(name + "Title").Pin(Spot.Left, 46).Out(out titleLabel),
                Value(name, colour, 110).Out(out value));

        // The row itself is stretched with the window, so what is seen of it is a strip of fixed width in its middle.
        Widget Strip(string icon, out Sprite picture, params WidgetBox[] contents) =>
            Group(0, 0, Image(Plates.Well, rowWidth, RowHeight).With(Icon(icon, 28).Pin(Spot.Left, 9).Out(out picture)).With(contents));
    }

    static Label Value(string name, Colour colour, float width) =>
        Heading("0", 22, width, Align.Right).Named(name).Tinted(colour).Pin(Spot.Right, 12);

    /// <summary>The way to the upgrades, which stays shut until the garage has taught buying.</summary>
    static Sprite UpgradeAdvice()
    {
        var (icon, face) = GlobalManager.GuidePurchaseCar ? (Icons.Lock, Faces.Unavailable) : (Icons.Wrench, Faces.Green);
        return Card(Column(6,
            Heading("Outgunned?", 20),
            Row(10, Icon(Icons.Speed, 32), Icon(Icons.Life, 32), Icon(Icons.Attack, 32)),
            Paragraph("A tuned car is faster, tougher and hits harder.", 176, size: 14),
            PlainButton("UPGRADE", ButtonType.LossGuide, icon, 176, 42, face)));
    }
}
