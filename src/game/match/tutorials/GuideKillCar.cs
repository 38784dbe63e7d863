/*
 * Takes the player from the control instructions to a marked target car. A call of process() swaps
 * the instructions for the marker, and a Msg_GuideKillCarBegin message, passed on by the nested
 * handler, starts the closing routine. That routine praises, fades out, sends
 * Msg_GuideKillCarFinish and destroys the overlay. GuideKillCarFinishHandler answers the last
 * message by saving the progress and letting GameScreen start the match.
 */
namespace RustbowlRally.Game;

/// <summary>The Combat tutorial: it names the controls, and then has the player wreck a parked car.</summary>
public sealed class GuideKillCar : GuideOverlay
{
    public const string DoneDesc = "Good job, now you can enjoy this game!";

    const int DoneDepth = 10;
    const float PraiseTime = 1.5f, FadeOutTime = 0.3f;

    /// <summary>The marker rises from this many metres over the car by one more, and sinks again, in two seconds.</summary>
    const float MarkerHeight = 2, BobTime = 2;

    /// <summary>The instructions beside the driving buttons.</summary>
    public required SceneObject leftRight, power, slowDown;

    public required Label crashCar;
    public required Lumo3DWidget targetTag;

    KillCarMessageHandler? mKillCarMessageHandler;
    float mTimer;

    public override void process()
    {
        // Tests the old value and raises it on each call, so the swap happens only on the call
        // that finds mStep at 1.
        if (mStep++ != 1)
            return;
        Showing.HideAll([power, slowDown, leftRight]);
        Showing.ShowAll([crashCar.Object, targetTag.Object]);
        SetDepths(ControllerNormalDepth, LeftSprite, RightSprite, DownSprite);
        PointAtAccelerator();
        BG.Fade(BGAlpha, 0, duration: 0.5f, delay: 1);
        // Starts the marker's bobbing from its lowest point as it comes into view.
        mTimer = 0;
        AndroidVornInteract.OnAnalytics(AnalyticsType.guideCombat_V2, AnalyticsMgr.GuideCombatStep1);
    }

    /// <summary>The parked car is hit.</summary>
    public void StartDestroySelf()
    {
        // A second hit must not start a second routine, which would send the finish message again.
        if (mHandlerMsg)
            return;
        mHandlerMsg = true;
        AndroidVornInteract.OnAnalytics(AnalyticsType.guideCombat_V2, AnalyticsMgr.GuideCombatStep2);
        PlayBGInfoDisplay(0, 0.2f);
        StartRoutine(DestroySelf());
    }

    protected override void OnFirstFrame()
    {
        base.OnFirstFrame();
        Showing.HideAll([targetTag.Object, crashCar.Object]);
        SetDepths(ControllerGuideDepth, LeftSprite, RightSprite, DownSprite, UpSprite);
        mKillCarMessageHandler = new(this);

        // The marker takes the place of the driver's name.
        SceneObject.FindWithTag("UIDriverBlood").Hide();
        // The target is the first computer car, so allCars needs at least one entry by this frame.
        targetTag.mFollowingObject = SceneObject.Find("AICars")!.Require<AICarsSetup>().allCars[0].Transform;
    }

    protected override void OnFrame()
    {
        base.OnFrame();
        mTimer += Clock.Delta;
        // The smaller of time passed and time left makes the bob: at 0.5 s the offset is 2.5, at 1
        // s it peaks at 3, and at 1.5 s it is 2.5 again.
        targetTag.mOffsetY = MarkerHeight + Math.Min(mTimer, BobTime - mTimer);
        if (mTimer >= BobTime)
            mTimer = 0;
    }

    protected override void OnDestroyed()
    {
        base.OnDestroyed();
        mKillCarMessageHandler?.remove();
    }

    IEnumerator<Wait> DestroySelf()
    {
        RestoreButtons();
        targetTag.Object.Hide();
        StopCar();
        (crashCar.Text, crashCar.Depth) = (DoneDesc, DoneDepth);
        yield return Wait.Seconds(PraiseTime);
        Object.Fade(1, 0, FadeOutTime);
        // The tween runs by itself, so the routine waits out its length; destroying the object
        // sooner would cut the fade short.
        yield return Wait.Seconds(FadeOutTime);
        MobileCarController.GuideController = false;
        new Message(Message.Msg_GuideKillCarFinish).Send();
        Object.Destroy();
    }

    sealed class KillCarMessageHandler(GuideKillCar guideKillCar) : MessageHandler
    {
        public override bool handle(Message message)
        {
            if (message.what != Message.Msg_GuideKillCarBegin)
                return false;
            guideKillCar.StartDestroySelf();
            return true;
        }
    }
}
