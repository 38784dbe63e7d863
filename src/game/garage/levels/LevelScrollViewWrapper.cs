namespace RustbowlRally.Game;

/// <summary>
/// Makes a few tiles look like the whole list: one that has scrolled out at one end is moved to the other, and its owner is told
/// which level it now stands for. A tile's position counts in tiles from where the list opened.
/// </summary>
public sealed class LevelScrollViewWrapper : Component
{
    const int itemSize = LevelSelection.Width, ShownBefore = 3, ShownAfter = 1;
    const float SpringStrength = 30;

    public required OnInitializeItem onInitializeItem, onInitializeBar;

    ScrollView mScroll = null!;
    Transform[] mChildren = [];

    /// <summary>The level - 1 at position 0.</summary>
    int OffsetIndex;

    /// <summary>The positions of the first level and of the last.</summary>
    int minIndex, maxIndex;

    float startOffset, fittedWidth;
    bool mFirstTime = true;

    /// <param name="wrapIndex">Which of the tiles.</param>
    /// <param name="realIndex">The level - 1 that it stands for.</param>
    public delegate void OnInitializeItem(SceneObject? go, int wrapIndex, int realIndex);

    static int Levels => LevelDataContainer.getLevelNumber();
    Panel mPanel => mScroll.Panel;
    float Room => mPanel.Object.Parent!.Require<WidgetBox>().Width;

    protected override void OnFirstFrame()
    {
        OffsetIndex = Math.Min(MainUIController.Start_LevelTransIndex, Levels - StartLevelSelection.LevelInScreen + 1);
        Init(-OffsetIndex, Levels - 1 - OffsetIndex);
    }

    protected override void OnFrame()
    {
        if (fittedWidth == Room)
            return;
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

    void Init(int firstPosition, int lastPosition)
    {
        (minIndex, maxIndex) = (firstPosition, lastPosition);
        SortBasedOnScrollMovement();
        mPanel.ClipMoved += OnMove;
        (mScroll.springStrength, mScroll.constraintFactor, mScroll.restrictBound) = (SpringStrength, 1, true);
        startOffset = mPanel.ClipOffset.X - mPanel.Width / 2;
        Fit();
        mFirstTime = false;
    }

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
        var (allWithin, smallest) = (true, Levels);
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
            smallest = Math.Min(smallest, UpdateItem(tile, i));
        }
        onInitializeBar(null, smallest, smallest);

        // Only at the two ends of the levels is there anything to spring back to.
        mScroll.StaysWithinPanel = !allWithin;
    }

    int UpdateItem(Transform item, int index)
    {
        if (mFirstTime)
            item.Object.Show();
        var realIndex = OffsetIndex + PositionOf(item.LocalPosition.X);
        onInitializeItem(item.Object, index, realIndex);
        return realIndex;
    }
}
