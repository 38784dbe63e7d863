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

    public void UpdateButton()
    {
        var button = Require<Widget>();
        foreach (var (anchor, offset) in ((Anchor, int)[])[(button.Left, -121), (button.Right, -19),
            (button.Bottom, -65), (button.Top, -6)])
            anchor.Set(mMainScreen.middle, anchor.Fraction, offset);
        buttonTime = new(Object.Part("Button/Time"));
    }

    public SceneObject CreateDialog()
    {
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
