namespace RustbowlRally.Game;

/// <summary>The result panel, of a won match and of a lost one. It animates in real time, as the match may be frozen.</summary>
public sealed class ShowSettlement : Component
{
    // The rows' anchor offsets from the panel's edges. A lost match leaves room on the right.
    public const int SuccessStartX = 106, SuccessEndX = -106, FailureStartX = 76, FailureEndX = -300;

    const int Success_Task_StartY = 297, Success_Task_StartTopY = -163, Success_Task_DeltaY = 40, Success_NoTask_DeltaY = 45;

    /// <summary>Stands for the time of a race that the countdown ended before the player was home.</summary>
    public const string DidNotFinish = "DID NOT FINISH";
    const float BadgeScale = 4, BadgeSeconds = 0.3f;

    public required Sprite rankUISprite, rankBGUISprite, playerEXPSprite;
    public required Label scoreTitle, scoreValue, killLabel, totalCoinReward, levelTaskRewardLabel, totalEXPReward, playerLevelLabel;
    public required Widget ContainerScore, ContainerKill, ContainerReward, ContainerLevelTask, ContainerEXP;

    /// <summary>It stands by the coins, and is hidden with them.</summary>
    public required Widget EXPBG;

    /// <summary>Rows for the day's tasks that the match completed, between the level task's and the experience's; enough for all.</summary>
    public required DailyTaskLine[] dailyTaskRows;

    /// <summary>The dialog that shows what a video has paid.</summary>
    public required SceneObject videoRewardCompleted;

    RewardVideoCompleted? mVideoRewardCompleted;

    public void updateUI(Settlement result)
    {
        var isRace = GlobalManager.GameModeIndex == Mode.Mode_Race;
        var (isWon, showTask) = (result.rank < GameScreen.LosingRank, result.levelTaskReward > 0);
        if (isRace)
            scoreTitle.Text = "Time";
        if (result.success)
        {
            rankBGUISprite.SpriteName = UIUtils.ModeDeathSuccess;
            rankUISprite.Object.SetActive(false);
        }
        if (isWon)
            rankUISprite.SpriteName = UIUtils.GetRankValue(result.rank);
        ContainerLevelTask.Object.SetActive(showTask);
        foreach (var (i, row) in dailyTaskRows.Index())
            row.Show(result.dailyTasks.ElementAtOrDefault(i));
        PlaceRows(isWon, compact: showTask || result.dailyTasks.Length > 0);

        scoreValue.Text = !isRace ? $"{result.score}" : result.raceTime is { } seconds ? StringUtils.ConverToTime(seconds) : DidNotFinish;
        (killLabel.Text, totalCoinReward.Text) = ($"{result.killCount}", $"{result.totalCoin}");
        (levelTaskRewardLabel.Text, totalEXPReward.Text) = ($"{result.levelTaskReward}", $"{result.totalEXP}");
        totalCoinReward.Object.SetActive(result.totalCoin > 0);
        EXPBG.Object.SetActive(result.totalCoin > 0);
        BeginExTween(playerEXPSprite.Object, result);
    }

    protected override void OnCreated() => videoRewardCompleted.Hide();

    protected override void OnFirstFrame()
    {
        mVideoRewardCompleted = new(RewardVideo.ScreenType.GameSettle);
        mVideoRewardCompleted.SetCallBack(videoRewardCompleted.Require<RewardVideoDialog>().Show);
    }

    protected override void OnFrame()
    {
        if (PlatformMgr.IsKeyBackDown())
            videoRewardCompleted.Hide();
    }

    protected override void OnDestroyed() => mVideoRewardCompleted?.remove();

    static void Stamp(Sprite badge, float delay)
    {
        badge.Object.Add(new ScaleTween { From = new(BadgeScale), Delay = delay, Duration = BadgeSeconds }).Restart();
        badge.Object.Add(new AlphaTween { From = 0, Delay = delay, Duration = BadgeSeconds }).Restart();
    }

    /// <param name="compact">More than the four rows of every match are shown.</param>
    void PlaceRows(bool isWon, bool compact)
    {
        var (left, right) = isWon ? (SuccessStartX, SuccessEndX) : (FailureStartX, FailureEndX);
        var drop = 0;
        foreach (var row in Rows)
        {
            if (!row.Object.ActiveFlag)
                continue;
            row.AnchorTo(Object, left, Success_Task_StartY - drop, right, Success_Task_StartTopY - drop);
            drop += compact ? Success_Task_DeltaY : Success_NoTask_DeltaY;
        }
    }

    IEnumerable<Widget> Rows =>
        [ContainerScore, ContainerKill, ContainerReward, ContainerLevelTask, .. dailyTaskRows.Select(line => line.row), ContainerEXP];

    /// <summary>
    /// Has the rows that are shown fade in one after another, with no pause for those that are not, and starts the experience bar
    /// as its row fades in, and the badge's entrance. The bar runs through the daily tasks' experience too.
    /// </summary>
    void BeginExTween(SceneObject obj, Settlement result)
    {
        var opening = Require<RustbowlDialogAnimation>();
        opening.layers = [.. opening.layers.Where(layer => layer.ActiveFlag)];
        opening.Begin();
        var bar = MonoUtils.GetComponent<EXPTweenRelativeWidth>(obj, create: true)!;
        (bar.mPlayerLabel, bar.mIncrementEXP, bar.From) = (playerLevelLabel, result.totalEXP + result.DailyEXP, result.experienceBefore);
        bar.caculateAnimation();
        bar.mDelay = opening.bgShowTime + (Array.IndexOf(opening.layers, ContainerEXP.Object) + 1) * opening.timeSeg;
        bar.Begin();
        Stamp(rankUISprite, opening.timeSeg);
        Stamp(rankBGUISprite, opening.timeSeg);
    }
}

/// <summary>A result panel's row for a daily task: the mode's sign or the tasks' own, the sentence, and the pay with its kind.</summary>
public sealed record DailyTaskLine(Widget row, Sprite mark, Label sentence, Label pay, Sprite kind)
{
    /// <param name="task">None hides the row.</param>
    public void Show(DailyTaskDone? task)
    {
        row.Object.SetActive(task is not null);
        if (task is null)
            return;
        if (DailyTaskRewardUnit.transferDailyTaskTypeToModeType(task.Type) is var mode and >= 0)
            mark.SpriteName = UIUtils.getModeSpriteName(mode);
        sentence.Text = DailyTask.getTaskSentence(task.Type, task.Requirement);
        pay.Text = $"+{task.Amount}";
        kind.SpriteName = UIUtils.GetRewardSprite(task.Kind);
    }
}
