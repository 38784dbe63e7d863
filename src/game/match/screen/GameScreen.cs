namespace RustbowlRally.Game;

/// <summary>
/// The root of the match screen. It answers the back key, makes way for a tutorial, and sees the match through to its result.
/// </summary>
public sealed partial class GameScreen : Component
{
    public required GameTimer gameTimer;
    public required DynamicObjectGenerator dynamicObjectGenerator;
    public required RankSetup rankSetup;
    public required MapController mapController;

    /// <summary>The pause button, and the panel that it opens.</summary>
    public required SceneObject pauseController, pause;

    MessageHandler? gameoverMessageHandler, mGuideKillCarFinishHandler;
    SceneObject? rate, gameOverUI, guideKillUI;

    /// <summary>The match was a duel, and was won.</summary>
    public bool mSuccess { get; private set; }

    /// <summary>The match is over. The first result of all waits behind a request for a rating.</summary>
    public void Handle(bool success)
    {
        mSuccess = success;
        PlayerCar.Sounds?.CloseAllSound();
        if (PersistenceHelper.IsRated())
        {
            AndroidVornInteract.showFullScreenSmall();
            ShowGameOverUI(success);
            return;
        }
        ShowRateUI();
        PersistenceHelper.Rate();
    }

    public void ShowRateUI()
    {
        rate = Object.AddCovering(PrefabSources.GetUIRatePrefab());
        Object.Add(new CloseRating { gameOverMessage = this, buttonType = ButtonType.CloseRate });
    }

    public void CloseRate()
    {
        rate?.Destroy();
        rate = null;
    }

    /// <summary>The tutorial is over, and the match may begin.</summary>
    public void FinishGuideKillCar()
    {
        gameTimer.Enabled = dynamicObjectGenerator.Enabled = mapController.Enabled = true;
        gameTimer.Resume();
        ShowRankPanel(true);
        mapController.SetEnable();
        StartRoutine(ShowPauseOnceTheGuideIsGone());
    }

    protected override void OnCreated()
    {
        MarkModePlayed();
        if (GlobalManager.GuideInGame)
            BeginGuide();
    }

    protected override void OnFirstFrame() => gameoverMessageHandler = new GameOverMessageHandler(this);

    protected override void OnFrame()
    {
        if (!PlatformMgr.IsKeyBackDown() || GlobalManager.GuideInGame)
            return;
        if (AndroidVornInteract.isFullScreenSmallShowing())
        {
            AndroidVornInteract.hideFullScreenSmall();
        }
        else if (rate is not null)
        {
            CloseRate();
            ShowGameOverUI(mSuccess);
        }
        else if (gameOverUI is null)
        {
            UIMsgBridge.receiveMsg(pause, pause.IsActive ? ButtonType.GameResume : ButtonType.GamePause);
        }
    }

    protected override void OnDestroyed()
    {
        gameoverMessageHandler?.remove();
        mGuideKillCarFinishHandler?.remove();
    }

    /// <summary>The score and the kills go with the rank, though they keep counting.</summary>
    void ShowRankPanel(bool shown)
    {
        rankSetup.SetAllShowState(shown);
        rankSetup.Require<Widget>().Alpha = shown ? 1 : 0;
    }

    /// <summary>The save keeps whether a match of each mode but the duel was ever begun; the first read clears it.</summary>
    static void MarkModePlayed() => _ = GlobalManager.GameModeIndex switch
    {
        Mode.Mode_Combat => PersistenceHelper.GetFirstCombatState(),
        Mode.Mode_Cup => PersistenceHelper.GetFirstKindomState(),
        Mode.Mode_Race => PersistenceHelper.GetFirstRaceState(),
        _ => false,
    };

    void BeginGuide()
    {
        gameTimer.Stop();
        gameTimer.Enabled = mapController.Enabled = false;
        dynamicObjectGenerator.Enabled = !GlobalManager.GuideKillCar;
        ShowRankPanel(false);
        mapController.SetDisEnable();
        pauseController.SetActive(false);
        mGuideKillCarFinishHandler = new GuideKillCarFinishHandler(this);
        var overlay = GlobalManager.GuideKillCar ? PrefabSources.GetUIGuideKillCar()
            : GlobalManager.GuideKingCup ? PrefabSources.GetUIGuideKingCup()
            : PrefabSources.GetUIGuideRace();
        if (overlay is not null)
            guideKillUI = Object.AddCovering(overlay);
    }

    /// <summary>The pause and view buttons stand where a tutorial's last words fade out, and come back when they have gone.</summary>
    IEnumerator<Wait> ShowPauseOnceTheGuideIsGone()
    {
        while (guideKillUI.Exists())
            yield return Wait.NextFrame;
        pauseController.SetActive(true);
    }
}
