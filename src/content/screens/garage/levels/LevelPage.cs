/*
 * Builds level selection: a scrolling list of tiles with its scroll bar, the plate that tells the
 * chosen level's task, and the play button. SelectLevel, on the scroll bar's track, is the hub: it
 * holds the task line, the bar and the component that is given the tile templates. The page starts
 * hidden, and its guide layers start empty.
 */
using static RustbowlRally.Content.Screens.GaragePieces;
using static RustbowlRally.Content.Screens.Kit;

namespace RustbowlRally.Content.Screens;

/// <summary>Level selection: the row of tiles, the chosen level's task and the play button.</summary>
sealed class LevelPage
{
    const int Depth = 2, ListDepth = 3, GuideDepth = 5;
    const float ListY = 22, ListHeight = 250;

    /// <summary>The scroll bar's way, and the rim of the well round it, as wide at both ends.</summary>
    const float TrackWidth = 412, TrackRim = 3;

    public readonly Panel Screen, PlayLayer, TileGuide, PlayGuide;
    public readonly Widget Tiles;
    public readonly Sprite Back, PlayButton;

    public LevelPage(Wallets wallets)
    {
        var bar = Image(Faces.BarFill).Tinted(Palette.Yellow).Named("ScrollBar");
        // The well is 412 + 2 * 3 = 418 wide, while the bar's group keeps to 412, so the rim shows
        // at both ends.
        var track = Group(TrackWidth, 9, Image(Plates.Well, TrackWidth + 2 * TrackRim, 13).At(0, -1), bar);
        // The chooser and its startLevelSelection refer to each other, and the latter also needs
        // the list. So the chooser is made first and gets that field only once the list exists.
        var chooser = track.Object.Add(new SelectLevel
        {
            buttonType = ButtonType.SelectLevel,
            levelTask = TaskLine(out var line),
            scrollBar = bar,
        });

        // As wide as a tile, it gives the list a start before there are any.
        Tiles = Group(LevelSelection.Width, ListHeight).Named("Tiles");
        var list = ScrollList(0, ListHeight, ListDepth, Tiles).Named("Levels").Spanning().At(0, ListY);
        chooser.startLevelSelection = new()
        {
            selectedPrefab = LevelTile.Frame,
            levelSelection = LevelTile.Tile,
            levelScrollView = list.Require<ScrollView>(),
            selectLevel = chooser,
        };
        // This is the same instance that the chooser and the scroll adjuster hold, not a second
        // one.
        Tiles.Having(new WidgetGrid { Cell = new(LevelSelection.Width, 0) }, chooser.startLevelSelection);
        list.Having(new UIScrollViewAdjust { updateGuide = true, startLevelSeletion = chooser.startLevelSelection });

        // The track stands at 22 - 125 - 6 = -109, just under the list's lower edge at -103, and
        // follows ListY and ListHeight.
        Screen = Layer("LevelSelect", Depth,
            Backdrop(),
            Image(GarageSprites.Shelf, 0, ListHeight + 30).Spanning(-40).At(0, ListY - 9),
            BackButton(ButtonType.HideStart).Out(out Back),
            PageTitle("CHOOSE A LEVEL"),
            TopRight(wallets.InRow()),
            list,
            track.At(0, ListY - ListHeight / 2 - 6),
            line,
            Layer("FirstGameStep2", GuideDepth).Out(out TileGuide),
            Layer("FirstGameStep3", GuideDepth).Out(out PlayGuide),
            Layer("PlayPanel", GuideController.PlayPanelDepth,
                MainButton("PLAY", ButtonType.GameBegin, Icons.Play, 190, 64).Pin(Spot.BottomRight, y: 24)
                    .Having(new Play { buttonType = ButtonType.GameBegin }).Out(out PlayButton)).Out(out PlayLayer)).Hidden();
    }

    static bool IsDuel => GlobalManager.GameModeIndex == Mode.Mode_Death;

    /// <summary>A duel has no task, so the plate says what a duel is.</summary>
    static LevelTask TaskLine(out Sprite plate)
    {
        const float Indent = 66;
        var reward =
            Row(6, Caption("BONUS TASK").Tinted(Palette.Yellow), Price(Icons.Gem, $"+{LevelReward.LEVELTASKREWARDGEM}", out _, 13));
        var duel = Sheet("Duel",
            Icon(Icons.Attack, 42).Pin(Spot.Left, 14),
            Caption("NO SECOND CHANCES").Tinted(Palette.Red.Lighter(0.3f)).Pin(Spot.Left, Indent, 13),
            Text("Destroy every opponent and survive.", 17).Pin(Spot.Left, Indent, -10));
        // The two sheets share the plate and have opposite conditions, checked after each frame,
        // so just one is visible. The sentence belongs to neither and stands where the duel's text
        // does: in a duel the two overlap unless the sentence is empty.
        plate = Image(Plates.Glass, 390, 64).Pin(Spot.BottomLeft, y: 24).With(
            Sheet("Task", Icon(Icons.Star, 42).Pin(Spot.Left, 14), reward.Pin(Spot.Left, Indent, 13)).Having(new ShownWhile(() => !IsDuel)),
            duel.Having(new ShownWhile(() => IsDuel)),
            Text("", 17, 310, Align.Left).Named("LevelTask").Pin(Spot.Left, Indent, -10).Out(out var sentence));
        return plate.Object.Add(new LevelTask { taskDesc = sentence });
    }
}
