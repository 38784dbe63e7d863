namespace RustbowlRally.Game;

/// <summary>
/// Makes a few tiles look like the whole list: one that has scrolled out at one end is moved to the other, and its owner is told
/// which level it now stands for. A tile's position counts in tiles from where the list was last laid out.
/// </summary>
public sealed class LevelScrollViewWrapper : Component
{
    const int itemSize = LevelSelection.Width, ShownBefore = 3, ShownAfter = 1;
    const float SpringStrength = 30;

    public required OnInitializeItem onInitializeItem;
    public required OnMoveBar onInitializeBar;

    ScrollView mScroll = null!;
    Transform[] mChildren = [];

    /// <summary>The level - 1 at position 0.</summary>
    int OffsetIndex;

    /// <summary>The positions of the first level and of the last.</summary>
    int minIndex, maxIndex;

    float startOffset, fittedWidth;
    bool mFirstTime = true;
    int? revealing;

    /// <param name="wrapIndex">Which of the tiles.</param>
    /// <param name="realIndex">The level - 1 that it stands for.</param>
    public delegate void OnInitializeItem(SceneObject? go, int wrapIndex, int realIndex);

    /// <param name="along">How far the list has come from its first level to its last, from 0 to 1.</param>
    public delegate void OnMoveBar(float along);

    static int Levels => LevelDataContainer.getLevelNumber();
    Panel mPanel => mScroll.Panel;
    float Room => mPanel.Object.Parent!.Require<WidgetBox>().Width;

    protected override void OnFirstFrame()
    {
        SortBasedOnScrollMovement();
        mPanel.ClipMoved += OnMove;
        (mScroll.springStrength, mScroll.constraintFactor, mScroll.restrictBound) = (SpringStrength, 1, true);
        StartAt(MainUIController.Start_LevelTransIndex);
        mFirstTime = false;
    }

    protected override void OnFrame()
    {
        if (fittedWidth != Room)
        {
            Fit();
            mScroll.Settle();
        }
        if (revealing is { } level)
            Reveal(level);
    }

    /// <summary>Brings that level whole into view, when the list is next laid out, unless it is already.</summary>
    /// <param name="realIndex">The level - 1.</param>
    public void RevealSoon(int realIndex) => revealing = realIndex;

    void Reveal(int realIndex)
    {
        revealing = null;
        var window = mPanel.RectIn(Transform);
        var shown = Array.Find(mChildren, tile => tile.Object.IsActive && OffsetIndex + PositionOf(tile.LocalPosition.X) == realIndex);
        if (shown?.Object.Require<Widget>().RectIn(Transform) is not { } place || place.Min.X < window.Min.X - 1 || place.Max.X > window.Max.X + 1)
            StartAt(realIndex);
    }

    /// <summary>
    /// Lays the list out afresh from its left end, with that level first; or, if it is one of the last, with the last level at the
    /// right end, to which the list springs from the whole tiles that fit.
    /// </summary>
    void StartAt(int realIndex)
    {
        var whole = Math.Max(1, (int)(Math.Min(Room, (mChildren.Length - 2) * itemSize) / itemSize));
        OffsetIndex = Math.Clamp(realIndex, 0, Math.Max(0, Levels - whole));
        (minIndex, maxIndex) = (-OffsetIndex, Levels - 1 - OffsetIndex);
        ResetChildPositions();
        mScroll.ScrollToStart();
        startOffset = mPanel.ClipOffset.X - mPanel.Width / 2;
        Fit();
        mScroll.Settle();
    }

    /// <summary>Adds tiles, made for a window that has grown, beyond the last level shown or else before the first.</summary>
    public void TakeIn(IEnumerable<Transform> tiles)
    {
        foreach (var tile in tiles)
        {
            var positions = mChildren.Select(child => PositionOf(child.LocalPosition.X)).ToArray();
            var place = positions.Max() < maxIndex ? positions.Max() + 1 : positions.Min() - 1;
            tile.LocalPosition = new(place * itemSize, 0, 0);
            mChildren = [.. mChildren, tile];
        }
        Fit();
        mScroll.Settle();
    }

    static int PositionOf(float x) => (int)MathF.Round(x / itemSize);

    void SortBasedOnScrollMovement()
    {
        CacheScrollView();
        mChildren = [.. Transform.Children];
        ResetChildPositions();
    }

    void CacheScrollView() => mScroll = Object.GetInParents<ScrollView>()!;

    void ResetChildPositions()
    {
        foreach (var (index, tile) in mChildren.Index())
            tile.LocalPosition = new(index * itemSize, 0, 0);
    }

    void OnMove(Panel panel) => WrapContent();

    /// <summary>The list is as wide as the window, or as the tiles reach if they are too few for it.</summary>
    void Fit()
    {
        fittedWidth = Room;
        var spare = Math.Max(0, fittedWidth - (mChildren.Length - 2) * itemSize) / 2;
        (mPanel.Left.Offset, mPanel.Right.Offset) = (spare, -spare);
        mPanel.ApplyAnchors();
        var atFirstLevel = startOffset + mPanel.Width / 2 - itemSize * OffsetIndex;
        (mScroll.ScrollOffsetMin, mScroll.ScrollOffsetMax) = (atFirstLevel - Levels, atFirstLevel + itemSize * (Levels + 1) - mPanel.Width);
        WrapContent();
    }

    void WrapContent()
    {
        var window = mPanel.RectIn(Transform);
        var span = itemSize * mChildren.Length;
        var allWithin = true;
        for (var i = 0; i < mChildren.Length; i++)
        {
            var tile = mChildren[i];
            var wanted = tile.LocalPosition.X - span * MathF.Round((tile.LocalPosition.X - window.Centre.X) / span);
            var position = PositionOf(wanted);
            if (position >= minIndex && position <= maxIndex)
                tile.LocalPosition = new(wanted, 0, 0);
            else
                allWithin = false;
            if (WidgetCamera.IsPressed(tile.Object))
                continue;
            var x = tile.LocalPosition.X;
            tile.Object.SetActive(x > window.Min.X - ShownBefore * itemSize && x < window.Max.X + ShownAfter * itemSize);
            UpdateItem(tile, i);
        }
        onInitializeBar(Along(window));

        // Only at the two ends of the levels is there anything to spring back to.
        mScroll.StaysWithinPanel = !allWithin;
    }

    /// <summary>
    /// How far the window has come from the first level, flush at its left end, to the last, flush at its right: 0 to 1. It counts
    /// the distance itself, as the tiles that stand ready off screen are more in a wide window and say nothing of where it is.
    /// </summary>
    float Along(Rect window)
    {
        var firstLevelLeft = minIndex * itemSize - itemSize / 2f;
        var travel = itemSize * Levels - window.Width;
        return travel <= 0 ? 0 : Math.Clamp((window.Min.X - firstLevelLeft) / travel, 0, 1);
    }

    void UpdateItem(Transform item, int index)
    {
        if (mFirstTime)
            item.Object.Show();
        onInitializeItem(item.Object, index, OffsetIndex + PositionOf(item.LocalPosition.X));
    }
}
