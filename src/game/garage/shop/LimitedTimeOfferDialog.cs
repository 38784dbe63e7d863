/*
 * Each frame the button works out the seconds left and writes them to its own clock and, once a
 * click has made the dialog, to the dialog's clock too. The main screen must be set before
 * UpdateButton or CreateDialog is called, and the end time before the first frame. At zero the
 * offer is saved as over and the main screen closes it; a purchase reaches the same closing
 * through the message handler.
 */
namespace RustbowlRally.Game;

/// <summary>The offer's button: it counts the time down, opens the offer's dialog, and ends the offer at zero.</summary>
public sealed class LimitedTimeOfferDialog : UIMsgProcessor
{
    MainScreen mMainScreen = null!;
    SceneObject? dialog;
    ClockFace? buttonTime, dialogTime;
    DateTime mEndDateTime;

    public void SetMainScreen(MainScreen mainScreen) => mMainScreen = mainScreen;

    public void SetTime(DateTime endTime) => mEndDateTime = endTime;

    /// <summary>Hangs the button under the video button, at every shape of window.</summary>
    public void UpdateButton()
    {
        // Both vertical edges count from the video button's bottom: at a height of 40 the top lies
        // at -6 and the bottom at -46.
        const float Gap = 6;
        var (button, video, height) = (Require<Widget>(), mMainScreen.videoButton, Object.Part("Button").Require<Widget>().Height);
        button.Left.Set(video, 0, 0);
        button.Right.Set(video, 1, 0);
        button.Top.Set(video, 0, -Gap);
        button.Bottom.Set(video, 0, -Gap - height);
        buttonTime = new(Object.Part("Button/Time"));
    }

    public SceneObject CreateDialog()
    {
        // The dialog is made once and kept, so later clicks show the same one and its clock stays
        // bound.
        if (dialog is not null)
            return dialog;
        dialog = mMainScreen.middle.AddCovering(PrefabSources.GetUILimitedTimeOfferDialog(), -10, -10, 10, 10);
        dialogTime = new(dialog.Part("Time"));
        mMainScreen.SetLimitedTimeOffer(dialog);
        return dialog;
    }

    public override void process()
    {
        CreateDialog().Show();
        AndroidVornInteract.OnAnalytics(AnalyticsType.LTO_show, 1);
    }

    protected override void OnFrame()
    {
        // The cap keeps a far end time within an int. The cast drops fractions, so the offer ends
        // when less than one second is left.
        var seconds = (int)Math.Min((mEndDateTime - App.Now).TotalSeconds, int.MaxValue);
        if (seconds <= 0)
        {
            PersistenceHelper.SaveLimitedTimeOfferState(false);
            mMainScreen.CloseLimitedTimeOffer();
            return;
        }
        buttonTime?.Show(seconds);
        dialogTime?.Show(seconds);
    }

    sealed class ClockFace(SceneObject time)
    {
        readonly Label hours = time.Part("Hours").Require<Label>();
        readonly Label minutes = time.Part("Minutes").Require<Label>();
        readonly Label seconds = time.Part("Seconds").Require<Label>();

        /// <summary>
        /// For 3725 seconds the parts are 1, 62 % 60 = 2 and 5. Hours do not wrap into days: 90000
        /// seconds give 25.
        /// </summary>
        public void Show(int left)
        {
            hours.Text = StringUtils.GetCachedTimeString(left / 3600);
            minutes.Text = StringUtils.GetCachedTimeString(left / 60 % 60);
            seconds.Text = StringUtils.GetCachedTimeString(left % 60);
        }
    }
}

/// <summary>Takes the offer off the main screen once it has been bought.</summary>
public sealed class LTOMessageHandler(MainScreen mainScreen) : MessageHandler
{
    public override bool handle(Message message)
    {
        if (message.what != Message.Msg_CloseLTO)
            return false;
        mainScreen.CloseLimitedTimeOffer();
        return true;
    }
}
