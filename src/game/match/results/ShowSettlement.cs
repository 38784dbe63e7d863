namespace RustbowlRally.Game;

/// <summary>The result panel, of a won match and of a lost one. It animates in real time, as the match may be frozen.</summary>
public sealed class ShowSettlement : Component
{
    // The rows' anchor offsets from the panel's edges. A lost match leaves room on the right.
    public const int SuccessStartX = 106, SuccessEndX = -106, FailureStartX = 76, FailureEndX = -300;

    const int Success_Task_StartY = 297, Success_Task_StartTopY = -163, Success_Task_DeltaY = 40, Success_NoTask_DeltaY = 45;
    const float BadgeScale = 4, BadgeSeconds = 0.3f;

    public required Sprite rankUISprite, rankBGUISprite, playerEXPSprite;
    public required Label scoreTitle, scoreValue, killLabel, totalCoinReward, levelTaskRewardLabel, totalEXPReward, playerLevelLabel;
    public required Widget ContainerScore, ContainerKill, ContainerReward, ContainerLevelTask, ContainerEXP;

    /// <summary>It stands by the coins, and is hidden with them.</summary>
    public required Widget EXPBG;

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
        PlaceRows(isWon, showTask);

        scoreValue.Text = isRace ? StringUtils.ConverToTime(LevelTaskData.GameTime) : $"{result.score}";
        (killLabel.Text, totalCoinReward.Text) = ($"{result.killCount}", $"{result.totalCoin}");
        (levelTaskRewardLabel.Text, totalEXPReward.Text) = ($"{result.levelTaskReward}", $"{result.totalEXP}");
        totalCoinReward.Object.SetActive(result.totalCoin > 0);
        EXPBG.Object.SetActive(result.totalCoin > 0);
        BeginExTween(playerEXPSprite.Object, result.totalEXP, showTask);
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

    void PlaceRows(bool isWon, bool showTask)
    {
        var (left, right) = isWon ? (SuccessStartX, SuccessEndX) : (FailureStartX, FailureEndX);
        ContainerLevelTask.Object.SetActive(showTask);
        var drop = 0;
        foreach (var row in (Widget[])[ContainerScore, ContainerKill, ContainerReward, ContainerLevelTask, ContainerEXP])
        {
            if (!row.Object.ActiveFlag)
                continue;
            row.AnchorTo(Object, left, Success_Task_StartY - drop, right, Success_Task_StartTopY - drop);
            drop += showTask ? Success_Task_DeltaY : Success_NoTask_DeltaY;
        }
    }

    /// <summary>Starts the experience bar as its row fades in, and the badge's entrance.</summary>
    void BeginExTween(SceneObject obj, int incrementEXP, bool showTask)
    {
        var opening = Require<RustbowlDialogAnimation>();
        var bar = MonoUtils.GetComponent<EXPTweenRelativeWidth>(obj, create: true)!;
        (bar.mPlayerLabel, bar.mIncrementEXP) = (playerLevelLabel, incrementEXP);
        bar.caculateAnimation();
        bar.mDelay = opening.bgShowTime + (showTask ? 5 : 4) * opening.timeSeg;
        bar.Begin();
        Stamp(rankUISprite, opening.timeSeg);
        Stamp(rankBGUISprite, opening.timeSeg);
    }
}
