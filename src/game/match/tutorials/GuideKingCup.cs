namespace RustbowlRally.Game;

/// <summary>The Kingdom tutorial: at walking pace, the player fetches the crown and carries it home.</summary>
public sealed class GuideKingCup : GuideOverlay
{
    public const string Step1Desc = "You need to get the king's crown first.";
    public const string Step2Desc = "You need to put the king's crown in the destination.";
    public const string Step3Desc = "Good job! Now enjoy your game.";

    const int FetchingStep = 2;

    /// <summary>How long the car is held while there is something to read.</summary>
    const float ReadingTime = 2.5f;

    const float ShowTime = 0.3f, FadeOutTime = 0.4f;

    Label mInfoLabel = null!;
    SeizeKingCup? mSeizeKingCup;

    public override void process()
    {
        if (mStep != 1)
            return;
        info.Show();
        SetUIWidgetDepth(DownSprite, ControllerNormalDepth);
        PointAtAccelerator();
        PlayBGInfoVanish(0, 0.5f);
        Report(mStep++);
    }

    /// <summary>The first pick-up stops the car for the next instruction. After a later one it drives on.</summary>
    public void OnPickUpCup()
    {
        // A car that has rolled onto the crown needs no click any more.
        process();
        if (mStep == FetchingStep)
        {
            mInfoLabel.Text = Step2Desc;
            StartRoutine(PlayBGInfoDisplayCroutine(0, ShowTime));
            StartRoutine(PlayBGInfoVanishCroutine(1.5f, 1));
            StartRoutine(StartCar(ReadingTime));
            StopCar();
        }
        Report(mStep++);
    }

    /// <summary>The crown is delivered.</summary>
    public void StartDestroySelf()
    {
        if (mHandlerMsg)
            return;
        mHandlerMsg = true;
        StopCar();
        mInfoLabel.Text = Step3Desc;
        PlayBGInfoDisplay(0, ShowTime);
        Report(mStep);
        StartRoutine(DestroySelf(ReadingTime));
    }

    protected override void OnFirstFrame()
    {
        base.OnFirstFrame();
        mInfoLabel = info.Require<Label>();
        mInfoLabel.Text = Step1Desc;
        mSeizeKingCup = new(this);
        MobileCarController.ControllCarSpeed = true;
    }

    protected override void OnDestroyed()
    {
        base.OnDestroyed();
        mSeizeKingCup?.remove();
    }

    static void Report(int step) => AndroidVornInteract.OnAnalytics(AnalyticsType.guideKingCup, step);

    static IEnumerator<Wait> StartCar(float delay)
    {
        yield return Wait.Seconds(delay);
        MobileCarController.GuideController = false;
    }

    IEnumerator<Wait> PlayBGInfoDisplayCroutine(float delay, float duration)
    {
        yield return Wait.Seconds(delay);
        PlayBGInfoDisplay(0, duration);
    }

    IEnumerator<Wait> PlayBGInfoVanishCroutine(float delay, float duration)
    {
        yield return Wait.Seconds(delay);
        PlayBGInfoVanish(0, duration);
    }

    IEnumerator<Wait> DestroySelf(float wait)
    {
        RestoreButtons();
        // The praise stands where the clock and the start countdown come back as the tutorial ends, so it goes first. Its fade is
        // the shorter, as a tween takes up its time only from the next frame.
        yield return Wait.Seconds(wait - FadeOutTime);
        info.Fade(1, 0, ShowTime);
        yield return Wait.Seconds(FadeOutTime);
        MobileCarController.GuideController = MobileCarController.ControllCarSpeed = false;
        Object.Fade(1, 0, FadeOutTime);
        new Message(Message.Msg_GuideKillCarFinish).Send();
        yield return Wait.Seconds(FadeOutTime);
        Object.Destroy();
    }

    sealed class SeizeKingCup(GuideKingCup guideKingCup) : MessageHandler
    {
        public override bool handle(Message message)
        {
            switch (message.what)
            {
                case Message.Msg_UpdatePickupKingCup:
                    guideKingCup.OnPickUpCup();
                    return true;
                case Message.Msg_GuidePlaceKingCup:
                    guideKingCup.StartDestroySelf();
                    return true;
                default:
                    return false;
            }
        }
    }
}
