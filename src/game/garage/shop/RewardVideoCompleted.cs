/*
 * The handler compares the screen it was made for with the one that ScreenIndex stands for now,
 * and leaves the message unhandled when they differ. An index without a mapping gives null, which
 * equals no screen type.
 */
namespace RustbowlRally.Game;

/// <summary>Has a screen show what a video paid, if it is the current screen when the payment arrives.</summary>
public sealed class RewardVideoCompleted(RewardVideo.ScreenType screenType) : MessageHandler
{
    ShowCompleted? mShowCompleted;

    public delegate void ShowCompleted(int rewardType);

    static RewardVideo.ScreenType? CurrentScreen => MainUIController.ScreenIndex switch
    {
        MainUIController.MainScreen or MainUIController.StartScreen => RewardVideo.ScreenType.Main,
        MainUIController.PropScreen => RewardVideo.ScreenType.Purchase,
        MainUIController.GameScreen => RewardVideo.ScreenType.GameSettle,
        _ => null,
    };

    public void SetCallBack(ShowCompleted callback) => mShowCompleted = callback;

    public override bool handle(Message message)
    {
        if (message.what != Message.Msg_VideoCompleted || CurrentScreen != screenType)
            return false;
        // The type comes from the static that RewardVideo set when the video was started, not from
        // the message.
        mShowCompleted?.Invoke(RewardVideo.RewardType);
        return true;
    }
}
