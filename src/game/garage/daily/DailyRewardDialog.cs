/*
 * Runs the login reward from hint to payout. init asks the activity which day is due and builds
 * the button once; process refreshes that, builds the dialog on first opening and draws the cells;
 * collect pays for today. All three share mDay and canCollect, so init has to run before the cells
 * are drawn or anything is collected.
 */
namespace RustbowlRally.Game;

/// <summary>The seven-day login reward: its button with the hint, and its dialog. The activity keeps count of the days.</summary>
public sealed class DailyRewardDialog : UIMsgProcessor
{
    public required MainScreen mainScreen;
    public required CarSelection carSelection;

    /// <summary>The reward's button hangs under this one.</summary>
    public required SceneObject dailyTask;

    public SceneObject[] closeOthers = [];

    SceneObject? button, Hint, dialog, collectionButton;
    List<DailyRewardUnit> days = [];

    /// <summary>Today, from 0; negative when the activity knows of none.</summary>
    int mDay;

    bool canCollect, mCollected;

    /// <summary>
    /// A server time of zero or less counts as unknown, which holds the hint back even when a
    /// reward is due.
    /// </summary>
    static bool IsTimeKnown => AndroidVornInteract.GetServeTime() > 0;

    public void SynHint() => Hint.Show(canCollect && IsTimeKnown);

    public override void process()
    {
        closeOthers.HideAll();
        // Asks again at each opening, since the due day may have changed since the first frame.
        init();
        dialog ??= CreateDialog();
        dialog.Show();
        AndroidVornInteract.showFeatureView(AndroidVornInteract.FeatureViewPosType.MIDDLE);
        // With mDay 2 and the reward still open, cells 0 and 1 are taken, 2 is reached and 3 to 6
        // are still to come. Once it is collected, cell 2 counts as taken too.
        foreach (var (index, cell) in days.Index())
            cell.ShowState(reached: index <= mDay, taken: index < mDay || (index == mDay && !canCollect));
        collectionButton.Show(canCollect);
        // One button serves all the days by moving onto today's cell. canCollect implies that mDay
        // is not negative, so the index holds.
        if (canCollect)
            collectionButton!.Transform.Position = days[mDay].Transform.Position;
        dialog.Part(IsTimeKnown ? "Container/Dialog" : "Container/Rewards").Hide();
    }

    public void collect()
    {
        // Stops a second click from paying twice; the flags change before anything is paid, and
        // SynHint below relies on the new canCollect to hide the hint.
        if (!canCollect)
            return;
        (mCollected, canCollect) = (true, false);
        days[mDay].setGot();
        SynHint();
        AndroidVornInteract.OnAnalytics(AnalyticsType.daily_bonus, mDay);
        collectionButton.Hide();
        AndroidVornInteract.SetDailyLogin();
        GlobalManager.PayReward(DailyReward.RewardTypeInfo[mDay], DailyReward.RewardNumberInfo[mDay]);
        // Comes after both the login mark and the payout, so that neither is still to be made when
        // the flush runs.
        PersistenceHelper.Flush();
        carSelection.updatePlayerInfo();
    }

    protected override void OnEnabled() => SynHint();

    protected override void OnFirstFrame() => init();

    void init()
    {
        // A negative answer means that nothing is due, and mDay then falls back to what has been
        // collected already. mCollected keeps the reward closed after a payout, even if the
        // activity still reports the day as due.
        var due = AndroidVornInteract.GetDailyBonusLoginsDay();
        (mDay, canCollect) = (due >= 0 ? due : AndroidVornInteract.GetDailyBonusAlreadyGet(), due >= 0 && !mCollected);
        if (button is null)
        {
            button = Object.AddWidget(PrefabSources.GetUIDailyRewardButton()!);
            button.Require<Widget>().AnchorTo(dailyTask, left: 27, bottom: -64, right: 0, top: -65);
            Require<StartDialog>().dailyReward = mainScreen.dailyRewardButton = button;
            Hint = button.Part("Button/Hint");
        }
        SynHint();
    }

    SceneObject CreateDialog()
    {
        // Besides building the dialog, this ties it in: its collect button needs the way back to
        // this object, and the close button must know what to close.
        var made = Object.AddCovering(PrefabSources.GetUIDailyRewardDialog(), bottom: 165, top: -165);
        made.Require<DailyRewardCollection>().dailyRewardDialog = this;
        mainScreen.SetDailyReward(made);
        (days, collectionButton) = (made.GetAllInChildren<DailyRewardUnit>(), made.Part("Container/Rewards/CollectButton"));
        Object.GetAll<CloseDialog>().First(closer => closer.buttonType == ButtonType.HideDailyReward).dialog = made;
        return made;
    }
}
