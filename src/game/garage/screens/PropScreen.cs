/*
 * Answers the back key by closing one open dialog a press, and returns to the main screen once
 * none is open. A finished reward video reports through the handler made on the first frame, which
 * must be removed with the screen.
 */
namespace RustbowlRally.Game;

/// <summary>The pit lane's back key, and its video's result.</summary>
public sealed class PropScreen : Component
{
    public required SceneObject videoReward, purchaseDialog, notEnoughGemDialog, notEnoughCoinDialog, unlockLevelDialog;

    RewardVideoCompleted? mVideoRewardCompleted;

    public void ShowVideoRewardCompleted(int rewardType) => videoReward.Require<RewardVideoDialog>().Show(rewardType);

    protected override void OnFirstFrame()
    {
        mVideoRewardCompleted = new(RewardVideo.ScreenType.Purchase);
        mVideoRewardCompleted.SetCallBack(ShowVideoRewardCompleted);
    }

    protected override void OnFrame()
    {
        if (!PlatformMgr.IsKeyBackDown() || GuideController.IsGuiding)
            return;
        // The screen that this uncovers must not answer the same press.
        Input.Swallow(Control.Back);
        SceneObject[] dialogs = [videoReward, purchaseDialog, notEnoughGemDialog, notEnoughCoinDialog, unlockLevelDialog];
        // Array order decides which goes first: with the video reward and the purchase dialog both
        // open, the first press closes the reward.
        if (Array.Find(dialogs, Showing.IsShown) is { } open)
            open.Hide();
        else
            UIMsgBridge.receiveMsg(Object, ButtonType.GotoMainScreen);
    }

    protected override void OnDestroyed() => mVideoRewardCompleted?.remove();
}
