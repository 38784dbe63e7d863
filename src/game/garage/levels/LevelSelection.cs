/*
 * Paints one reusable tile of the level list from levelNo: scene, mode, lock, task and record.
 * InitUI repaints everything, and runs whenever the tile is enabled. When a tile is chosen,
 * SelectLevel calls CheckDeathModeAnimation, which starts or stops the skull animation that
 * OnFrame then advances.
 */
namespace RustbowlRally.Game;

/// <summary>A tile of the level list. It stands for whichever level the list gives it.</summary>
public sealed class LevelSelection : Component
{
    /// <summary>From one tile to the next.</summary>
    public const int Width = 165;

    const int WorstTrophy = 3;
    const float SkullFrameSeconds = 0.2f;

    static readonly Colour UnlockColor = Colour.White, LockColor = Colour.Black;
    static readonly Vector3 CommonModeNameLocalPosition = new(23, -83, 0), DuelModeNameLocalPosition = new(0, -83, 0);

    public required Sprite sceneImage, modeImage, topDecoration, bottomDecoration, trophy, lockLogo, task;
    public required Label number, modeName, best;
    public required SceneObject passed;

    /// <summary>
    /// Counts from 1 and must be set before InitUI, which derives all it shows from it; setting it
    /// repaints nothing by itself.
    /// </summary>
    public int levelNo;

    /// <summary>
    /// Null until a duel tile is first chosen on a device that is not a low one, so the calls on it
    /// do nothing before then.
    /// </summary>
    UIAnimation? mDeathModeUIAnimation;

    int GameMode => LevelDataContainer.getModeIndex(levelNo);
    bool IsDuel => GameMode == Mode.Mode_Death;

    public bool isUnlocked() => LevelData.UnlockLevel >= levelNo;

    public void InitUI()
    {
        // A tile past the last level is switched off before any of its data is looked up.
        if (levelNo > LevelDataContainer.getLevelNumber())
        {
            Object.SetActive(false);
            return;
        }
        var light = isUnlocked() ? UnlockColor : LockColor;
        sceneImage.SpriteName = UIUtils.getLevelSelectionSceneSpriteName(GameMode, LevelDataContainer.getSceneIndex(levelNo));
        sceneImage.Colour = light;
        lockLogo.Object.Show(!isUnlocked());
        passed.Show(IsDuel && isUnlocked());
        number.Text = StringUtils.GetCachedString(levelNo);
        modeName.Text = Mode.GetModeName(GameMode) ?? "";
        modeName.Transform.LocalPosition = IsDuel ? DuelModeNameLocalPosition : CommonModeNameLocalPosition;

        topDecoration.Colour = bottomDecoration.Colour = light;
        Set(topDecoration, UIUtils.getLevelSelectionTopBottomDecrationSpriteName(GameMode), !IsDuel);
        // Takes the name just given to the top decoration, so the top must be set first.
        Set(bottomDecoration, topDecoration.SpriteName, !IsDuel);
        Set(modeImage, UIUtils.getModeSpriteName(GameMode), !IsDuel);
        Set(task, UIUtils.GetLevelTaskState(LevelData.GetLevelTaskState(levelNo)), !IsDuel);
        ShowRecord();
        // The tile may have stood for a duel before, and a skull still running would go on drawing
        // over the new scene image.
        if (!IsDuel)
            EnablmDeathModeUIAnimation(false);
    }

    /// <summary>
    /// This tile is the chosen one: it starts its skull or stops the others', and leaves the frame's matching half shown.
    /// </summary>
    public void CheckDeathModeAnimation(LevelSelection[]? allLevelSelection, SceneObject selected)
    {
        if (IsDuel)
        {
            if (mDeathModeUIAnimation is null && !GlobalManager.LowDevice)
            {
                mDeathModeUIAnimation = new(SkullFrameSeconds, sceneImage, UIUtils.LevelSelection_DeathModeAnimation, currentIndex: 1);
                mDeathModeUIAnimation.SetLoop(true);
            }
            mDeathModeUIAnimation?.Begin();
        }
        else
        {
            EnablmDeathModeUIAnimation(false);
            foreach (var tile in allLevelSelection ?? [])
                tile.EnablmDeathModeUIAnimation(false);
        }
        selected.Child(IsDuel ? "Common" : "Death").Hide();
    }

    public void EnablmDeathModeUIAnimation(bool enable) => mDeathModeUIAnimation?.SetEnable(enable);

    protected override void OnEnabled()
    {
        // The list switches a tile on before it reports the tile's new level, so levelNo may still
        // be the former one here.
        if (levelNo != GlobalManager.LevelNo)
            Object.Child("Wrapper(Clone)").Hide();
        InitUI();
    }

    protected override void OnFrame() => mDeathModeUIAnimation?.Advance(Clock.Delta);

    static void Set(Sprite sprite, string? name, bool shown)
    {
        sprite.SpriteName = name;
        sprite.Object.Show(shown);
    }

    /// <summary>
    /// The trophy and the best result appear together, for an unlocked level that is no duel: rank
    /// 3 shows both, rank 4 hides both.
    /// </summary>
    void ShowRecord()
    {
        var (rank, result) = (LevelData.GetRank(levelNo), LevelData.GetBestPerformance(levelNo));
        var placed = !IsDuel && isUnlocked() && rank <= WorstTrophy;
        Set(trophy, UIUtils.getLevelSelectionTrophy(rank), placed);
        best.Text = LevelData.IsTimeFormat(GameMode) ? StringUtils.GetCachedFullTime(result) : StringUtils.GetCachedString(result);
        best.Object.Show(placed);
    }
}
