/*
 * Builds a fixed row of tiles in a routine, then hands them to a LevelScrollViewWrapper, which
 * calls back into UpdateLevel with a tile's place and the level index it must now show. The
 * wrapper field doubles as the sign that the row exists: OnEnabled and OnFrame do nothing while it
 * is null. One selection frame is shared by the whole row and is shown only while some tile
 * carries the current level.
 */
namespace RustbowlRally.Game;

/// <summary>
/// Builds the level list, a tile a frame, with only enough tiles to fill the screen; and relabels them as they are recycled.
/// </summary>
public sealed class StartLevelSelection : Component
{
    const int SpareTiles = 2;

    /// <summary>Lifts the first tile over the tutorial's backdrop.</summary>
    const int GuideLift = 27;

    /// <summary>The frame round the chosen level.</summary>
    public static Transform? selectedTransform;

    /// <summary>
    /// Static, so other classes can ask without a reference: CloseDialog and GotoShopScreen refuse
    /// to leave the level list while it is false. OnFirstFrame resets it, since a value from an
    /// earlier list would outlive the scene.
    /// </summary>
    public static bool CreateLevelFinish;
    public static int LevelInScreen = 6;

    public required Template selectedPrefab, levelSelection;
    public required ScrollView levelScrollView;
    public required SelectLevel selectLevel;

    LevelSelection[] mChildren = [];
    LevelScrollViewWrapper? mLevelScrollViewWrapper;
    SceneObject selectedGameObject = null!;

    public LevelSelection[] GetAllSelection() => mChildren;

    protected override void OnEnabled()
    {
        // The first enabling comes before the list is built, and there is nothing to refresh then.
        if (mLevelScrollViewWrapper is null)
            return;
        foreach (var tile in mChildren)
            tile.InitUI();
        CurrentTile()?.CheckDeathModeAnimation(null, selectedGameObject);
        // Levels count from 1 and list positions from 0, so level 1 is revealed at 0.
        mLevelScrollViewWrapper.RevealSoon(GlobalManager.LevelNo - 1);
    }

    protected override void OnFirstFrame()
    {
        CreateLevelFinish = false;
        StartRoutine(CreateLevels());
    }

    /// <summary>A window that has grown since the list was built gets the tiles that it needs, at the ends of the row.</summary>
    protected override void OnFrame()
    {
        // The row only grows; a narrower window keeps its extra tiles. Growth during the building
        // is caught here once the wrapper exists.
        if (mLevelScrollViewWrapper is not { } wrapper || TilesForScreen() <= mChildren.Length)
            return;
        var first = mChildren.Length;
        LevelInScreen = TilesForScreen();
        // UpdateLevel finds tiles by their index in mChildren, so the array is extended and filled
        // before the wrapper takes the new ones in.
        Array.Resize(ref mChildren, LevelInScreen);
        for (var i = first; i < mChildren.Length; i++)
        {
            mChildren[i] = Object.AddWidget(levelSelection).Require<LevelSelection>();
            mChildren[i].levelNo = i + 1;
        }
        wrapper.TakeIn([.. mChildren[first..].Select(tile => tile.Transform)]);
    }

    /// <summary>
    /// Rounds up so that a partly visible tile counts: a screen 4.3 tiles wide needs 5, and with
    /// the spares 7.
    /// </summary>
    static int TilesForScreen() => (int)MathF.Ceiling(ScreenRoot.Size.X / LevelSelection.Width) + SpareTiles;

    IEnumerator<Wait> CreateLevels()
    {
        var grid = Require<WidgetGrid>();
        LevelInScreen = TilesForScreen();
        if (GuideController.IsAtFirstGameStep(GuideController.FirstGameStep2SelectLevel))
            levelScrollView.Require<ScrollDrag>().forceEnable = true;
        mChildren = new LevelSelection[LevelInScreen];
        for (var i = 0; i < mChildren.Length; i++)
        {
            var tile = mChildren[i] = Object.AddWidget(levelSelection).Require<LevelSelection>();
            tile.levelNo = i + 1;
            if (i == 0)
            {
                selectedGameObject = tile.Object.AddWidget(selectedPrefab);
                selectedTransform = selectedGameObject.Transform;
            }
            yield return Wait.NextFrame;
        }
        grid.Arrange();
        levelScrollView.ScrollToStart();
        yield return Wait.NextFrame;
        AddScrollViewWrapper();
        yield return Wait.NextFrame;
        // Set last, after the wrapper has been added and given a frame, because others take it as
        // leave to hide or unlock the list.
        CreateLevelFinish = true;
    }

    void AddScrollViewWrapper() =>
        mLevelScrollViewWrapper ??= Object.Add(new LevelScrollViewWrapper
        {
            onInitializeItem = UpdateLevel,
            onInitializeBar = UpdateScrollBar,
        });

    void UpdateScrollBar(float along) => selectLevel.UpdateScrollBar(along);

    void UpdateLevel(SceneObject? go, int wrapIndex, int realIndex)
    {
        var tile = mChildren[wrapIndex];
        tile.levelNo = realIndex + 1;
        tile.InitUI();
        if (tile.levelNo == 1 && GuideController.IsAtFirstGameStep(GuideController.FirstGameStep2SelectLevel))
        {
            GuideController.firstGameStep2.Show();
            foreach (var widget in tile.Object.GetAllInChildren<Widget>(includeInactive: true))
                widget.Depth += GuideLift;
        }
        if (tile.levelNo == GlobalManager.LevelNo)
        {
            selectLevel.UpdateCurrentLevel(tile);
            selectedGameObject.Show();
            tile.CheckDeathModeAnimation(null, selectedGameObject);
        }
        else if (CurrentTile() is null)
        {
            selectedGameObject.Hide();
        }
    }

    LevelSelection? CurrentTile() => Array.Find(mChildren, static tile => tile.levelNo == GlobalManager.LevelNo);
}
