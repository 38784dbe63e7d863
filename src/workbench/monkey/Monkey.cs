namespace RustbowlRally.Workbench;

/// <summary>
/// Plays with no plan: clicks, drags, keys, resizes, restarts and changes of date, and notes where it gets stuck.
/// Chance alone would never see a match to its end, so it now and then keeps its paws off the pause button.
/// </summary>
public sealed class Monkey
{
    /// <summary>Where this many tries in a row have changed nothing, there is no way out.</summary>
    const int Patience = 400;

    /// <summary>After this many it stops restarting, which would get it out of any dead end unnoticed.</summary>
    const int Suspicion = 20;

    // One in so many.
    const int RestartOdds = 400, NewDateOdds = 250, PokeWhileDrivingOdds = 150;

    readonly GameRun run;
    readonly Random random;
    readonly Paws paws;
    string place = "";
    int fruitlessTries;
    (Mode? Match, float Timer) lastClock;
    Mode? metMatch;
    Mood mood;

    public Monkey(GameRun run, int seed)
    {
        (this.run, random) = (run, new(seed));
        paws = new(run, random);
        paws.Pressing += NoteDeadButton;
    }

    /// <summary>How it goes about a match.</summary>
    enum Mood { Restless, Wild, Earnest }

    public int Frames => paws.Frames;
    public List<string> Errors { get; } = [];

    /// <summary>For each dead end, what was on the screen and the buttons that it offered.</summary>
    public List<string> DeadEnds { get; } = [];

    /// <summary>Each button that was drawn to be pressed but did nothing when it was, with the screen that showed it.</summary>
    public SortedSet<string> DeadButtons { get; } = [];

    public SortedSet<string> ScreensSeen { get; } = [];

    /// <summary>Carries on from whatever the run is showing.</summary>
    public void Play(int frames)
    {
        while (Frames < frames)
        {
            if (IsStuck())
                GiveUp();
            Act();
            paws.Wait(random.Next(4) == 0 ? 1 : random.Next(1, 20));
            Errors.AddRange(run.TakeErrors());
            if (App.IsQuitting)
                Restart();
        }
    }

    /// <summary>Only another screen or dialog counts as getting on, or a match's clock running.</summary>
    bool IsStuck()
    {
        var screens = Sights.Screens();
        ScreensSeen.UnionWith(screens);
        var (now, clock) = (string.Join(", ", screens), (Mode.INSTANCE, Mode.INSTANCE?.timer ?? 0));
        fruitlessTries = now == place && clock == lastClock ? fruitlessTries + 1 : 0;
        (place, lastClock) = (now, clock);
        return fruitlessTries >= Patience;
    }

    void NoteDeadButton(WidgetBox button, Vector2 pixel)
    {
        if (!Buttons.Reaches(button, pixel) || !Buttons.Reacts(Buttons.Answer(button)!))
            DeadButtons.Add($"{string.Join(", ", Sights.Screens())}: {button.Object.Name}");
    }

    void GiveUp()
    {
        DeadEnds.Add($"{place}: {string.Join(' ', Sights.Buttons().Select(button => button.Object.Name).Distinct())}");
        Restart();
    }

    void Act()
    {
        if (Sights.IsInArena && Clock.Scale > 0 && !GameData.GameOver)
            Drive();
        else if (random.Next(RestartOdds) == 0 && fruitlessTries < Suspicion)
            Restart();
        else if (random.Next(NewDateOdds) == 0)
            run.Calendar.Now += TimeSpan.FromHours(random.Next(-12, 40));
        else
            paws.Poke(Sights.Buttons());
    }

    void Drive()
    {
        if (metMatch != Mode.INSTANCE)
            (metMatch, mood) = (Mode.INSTANCE, (Mood)random.Next(3));

        if (GlobalManager.GuideInGame)
            FollowTutorial();
        else if (mood == Mood.Restless || random.Next(PokeWhileDrivingOdds) == 0)
            paws.Poke(Sights.Buttons());
        else if (mood == Mood.Wild)
            paws.WorkKey();
        else if (SceneObject.Find(nameof(Autopilot)) is null)
            Autopilot.Engage();
    }

    /// <summary>A tutorial's mark lies straight ahead, and a monkey that steered away would never find it again.</summary>
    void FollowTutorial()
    {
        if (MobileCarController.GuideController)
            paws.Poke(Sights.Buttons());
        else
            paws.HoldOnly(Control.Throttle);
    }

    void Restart()
    {
        run.Restart(crash: random.Next(3) == 0);
        if (!PersistenceHelper.GetGuidePurchaseCar() && random.Next(2) == 0)
            LendSave();
        run.Launch();
        fruitlessTries = 0;
    }

    /// <summary>A better player has had the save in the meantime, and has won some levels and spent the money.</summary>
    void LendSave()
    {
        LevelData.Init();
        var last = Math.Min(LevelData.UnlockLevel + random.Next(6), LevelDataContainer.getLevelNumber());
        for (var level = LevelData.UnlockLevel; level <= last; level++)
        {
            // The tutorials must come in their order, so a level that brings one is left to the monkey.
            GlobalManager.init();
            GlobalManager.setLevelNo(level);
            if (GlobalManager.GuideInGame)
                break;
            LevelData.RecordBestPerformance(level, rank: random.Next(1, 4), result: random.Next(60, 200));
        }
        PersistenceHelper.SetInt(PersistenceHelper.CoinKeyName, random.Next(3000));
        PersistenceHelper.SetInt(PersistenceHelper.GemKeyName, random.Next(30));
        run.Restart();
    }
}
