namespace RustbowlRally.Game;

/// <summary>The rules of the running match: its clock, and the one announcement that it is over.</summary>
public sealed class Mode : Component
{
    public const int Mode_Combat = 0, Mode_Cup = 1, Mode_Race = 2, Mode_Death = 3;
    public const string ModeCombatName = "COMBAT", ModeCupName = "KINGDOM", ModeRaceName = "RACE", ModeDeath = "DUEL";

    /// <summary>Time limits, in seconds.</summary>
    public const float Mode_CombatTime1 = 90, Mode_CombatTime2 = 60, Mode_KingCupTime = 120, Mode_DeathTime = 300;

    const int FirstLongCombatLevel = 3;

    /// <summary>Every car of the match, in the order they were added.</summary>
    public readonly List<Transform> mAllCars = [];

    readonly int mGameMode = GlobalManager.GameModeIndex;
    readonly float Mode_CombatTime = GlobalManager.LevelNo < FirstLongCombatLevel ? Mode_CombatTime2 : Mode_CombatTime1;
    readonly RaceMode? mRaceMode;
    readonly DeathMode? mDeathMode;
    bool mGameOver;

    // The records are made here, not on creation, because cars may be added before that.
    public Mode()
    {
        if (mGameMode == Mode_Race)
            mRaceMode = new(GlobalManager.VornSceneIndex == Scene.Scene3Index ? RaceMode.Circle_Race2 : RaceMode.Circle_Race1);
        if (mGameMode == Mode_Death)
            mDeathMode = new();
    }

    /// <summary>The one created last.</summary>
    public static Mode? INSTANCE { get; private set; }

    /// <summary>Seconds since the go signal.</summary>
    public float timer { get; private set; }

    /// <summary>What the clock shows: the time left, or in a race the time taken.</summary>
    public float timeInfo => mRaceMode is null ? TimeLimit - timer : timer;

    /// <summary>The seconds until the match is ended; 0 in a race that has no end in sight.</summary>
    public float countdown => mRaceMode?.leftTime ?? TimeLimit - timer;

    float TimeLimit => mGameMode switch
    {
        Mode_Combat => Mode_CombatTime,
        Mode_Cup => Mode_KingCupTime,
        _ => Mode_DeathTime,
    };

    public static string? GetModeName(int modeIndex) => modeIndex switch
    {
        Mode_Combat => ModeCombatName,
        Mode_Cup => ModeCupName,
        Mode_Race => ModeRaceName,
        Mode_Death => ModeDeath,
        _ => null,
    };

    public void addCar(SceneObject car)
    {
        mAllCars.Add(car.Transform);
        mRaceMode?.addCar(car);
        mDeathMode?.addCar(car);
    }

    public void setPath(Vector3[] path) => mRaceMode?.setPath(path);

    /// <summary>The go signal.</summary>
    public void begin() => timer = 0;

    public void checkFinishRace(SceneObject car) => mRaceMode?.checkFinishRace(car);

    public bool IsModeRace() => mRaceMode is not null;

    public int GetPlayerRound() => mRaceMode?.GetPlayerRound() ?? 0;

    public int GetLap() => mRaceMode?.GetLap() ?? 0;

    /// <summary>Ends the match, once. A race and a duel play on behind the result; the other modes freeze.</summary>
    public void GameOver()
    {
        if (mGameOver)
            return;
        mGameOver = GameData.GameOver = true;
        new Message(Message.Msg_GameOver, value1: mDeathMode?.success == true ? DeathMode.Success_State : DeathMode.Failure_State).Send();
        if (mRaceMode is null && mDeathMode is null)
            Clock.Scale = 0;
    }

    protected override void OnCreated()
    {
        INSTANCE = this;
        Object.Add(new ObjectThrowScene { mAllCars = mAllCars });
    }

    protected override void OnFrame()
    {
        if (mGameOver || GlobalManager.GuideInGame)
            return;
        timer += Clock.Delta;
        mRaceMode?.raceTime = timer;
        mRaceMode?.update(Clock.Delta);
        if (mRaceMode?.isGameOver() ?? (timer >= TimeLimit || mDeathMode?.CheckGameOver() == true))
            GameOver();
    }
}
