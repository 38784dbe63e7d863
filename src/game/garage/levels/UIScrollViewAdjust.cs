namespace RustbowlRally.Game;

/// <summary>Settles a list in its first frames: scrolls it to its start, and frees the level list that the tutorial had locked.</summary>
public sealed class UIScrollViewAdjust : Component
{
    const int updateCount = 2;

    /// <summary>Set on the level list, together with the list and what the tutorial shows on it once it is built.</summary>
    public bool updateGuide;

    public StartLevelSelection? startLevelSeletion;
    public SceneObject? already;

    SetRightPosition? mCallBack;
    int countUpdate;
    bool BeginCountGuide;

    public delegate void SetRightPosition();

    public void SetCallBack(SetRightPosition callback) => mCallBack = callback;

    protected override void OnFrame()
    {
        if (++countUpdate == updateCount)
        {
            Require<ScrollView>().ScrollToStart();
            mCallBack?.Invoke();
        }
        if (!updateGuide)
            Enabled = countUpdate < updateCount;
        else if (!GlobalManager.GuideFirstGame || GlobalManager.GuideFirstGameStep == GuideController.FirstGameStep4StartBack)
            Enabled = false;
        else if (BeginCountGuide)
            ReleaseList();
        else
            BeginCountGuide = startLevelSeletion is not null && StartLevelSelection.CreateLevelFinish;
    }

    void ReleaseList()
    {
        Require<ScrollDrag>().forceEnable = Enabled = false;
        already.Show();
    }
}
