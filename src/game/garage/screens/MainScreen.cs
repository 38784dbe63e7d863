/*
 * Turns the back key into one action a press, and owns the dialogs and handlers that live as long
 * as the screen. OnFrame polls the key and GoBack picks the action by what is open, ending with
 * the exit dialog when nothing is. Dialogs made at run time are registered with the TarvoScreen
 * beside it. The limited-time offer's half of the class shares the middle object and the carefully
 * nulled dialog fields that GoBack tests.
 */
namespace RustbowlRally.Game;

/// <summary>The main screen's back key, and the dialogs that are made on it at run time.</summary>
public sealed partial class MainScreen : Component
{
    public required SceneObject middle, levelSelect, dailyTask, setting, videoRewardCompleted;

    /// <summary>The offer's button hangs under it.</summary>
    public required SceneObject videoButton;
    public required CarSelection carSelection;
    public SceneObject? dailyRewardButton;

    SceneObject? mExitGame, dailyReward;
    RewardVideoCompleted? mVideoRewardCompleted;

    public SceneObject? GetDailyRewardButton() => dailyRewardButton;

    public void SetDailyReward(SceneObject dialog) => Require<TarvoScreen>().AddDynamicDialog(dailyReward = dialog);

    public void Show() => carSelection.EnableCurrentCar();

    public void ShowVideoRewardCompleted(int rewardType) => videoRewardCompleted.Require<RewardVideoDialog>().Show(rewardType);

    protected override void OnFirstFrame()
    {
        mVideoRewardCompleted = new(RewardVideo.ScreenType.Main);
        mVideoRewardCompleted.SetCallBack(ShowVideoRewardCompleted);
    }

    protected override void OnFrame()
    {
        if (PlatformMgr.IsKeyBackDown())
            GoBack();
    }

    protected override void OnDestroyed()
    {
        // Either handler may be missing: the offer's is made with its button, the video's on the
        // first frame.
        mLTOMessageHandler?.remove();
        mVideoRewardCompleted?.remove();
    }

    /// <summary>
    /// The order of the tests is the priority. The full-screen view comes before the tutorial
    /// check, so back closes it even during a tutorial, which otherwise ignores the key. Dialogs
    /// closed by message go through their button's processor and get its clean-up; HideStart, for
    /// one, may be refused by CloseDialog while the level list is being built.
    /// </summary>
    void GoBack()
    {
        if (AndroidVornInteract.isFullScreenSmallShowing())
            CloseExitGame();
        else if (GuideController.IsGuiding)
            return;
        else if (limitedTimeOfferDialog.IsShown())
            limitedTimeOfferDialog.Hide();
        else if (videoRewardCompleted.IsShown())
            videoRewardCompleted.Hide();
        else if (setting.IsShown())
            UIMsgBridge.receiveMsg(Object, ButtonType.HideSetting);
        else if (dailyReward.IsShown())
            UIMsgBridge.receiveMsg(Object, ButtonType.HideDailyReward);
        else if (dailyTask.IsShown())
            UIMsgBridge.receiveMsg(Object, ButtonType.HideDailyTask);
        else if (levelSelect.IsShown())
            UIMsgBridge.receiveMsg(Object, ButtonType.HideStart);
        else if (mExitGame.IsShown())
            CloseExitGame();
        else
            OpenExitGame();
    }

    void OpenExitGame()
    {
        // Made at the first need and then kept, so it is registered with the TarvoScreen once and
        // later only shown and hidden.
        if (mExitGame is null)
            Require<TarvoScreen>().AddDynamicDialog(mExitGame = middle.AddCovering(PrefabSources.GetUIExitGame()));
        mExitGame.Show();
        mExitGame.Require<ExitGame>().Show();
    }

    void CloseExitGame()
    {
        mExitGame.Hide();
        AndroidVornInteract.hideFullScreenSmall();
    }
}
