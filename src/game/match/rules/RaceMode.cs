namespace RustbowlRally.Game;

/// <summary>Follows every car round the race path, and sends its progress as its score, so that the ranking is the running order.</summary>
/// <param name="mCircle">The number of laps.</param>
public sealed class RaceMode(int mCircle)
{
    public const int Circle_Race1 = 1, Circle_Race2 = 2;

    /// <summary>The seconds that the player is given once everyone else is home.</summary>
    const float CountDownTime = 9;

    /// <summary>A waypoint counts for more than any stretch is long, and a place at the finish for more than any progress.</summary>
    const int WaypointValue = 100, PlaceValue = 10000, Places = 10;

    readonly List<Racer> racers = [];
    Vector3[] mPath = [];
    Racer? player;
    int mAchievedCarNumber;
    bool mGameOver, beginCountDown;
    float mCountDownTimer;

    public float raceTime { get; set; }

    public float leftTime => beginCountDown ? CountDownTime - mCountDownTimer : 0;

    int WaypointsToPass => mCircle * mPath.Length;

    public void addCar(SceneObject car)
    {
        var racer = new Racer(car.Require<GameCarFightData>());
        racers.Add(racer);
        if (racer.Car.isPlayer())
            player = racer;
    }

    /// <param name="path">A closed loop.</param>
    public void setPath(Vector3[] path) => mPath = path;

    public int GetPlayerRound() => player?.CarRound ?? 1;

    public int GetLap() => mCircle;

    public bool isGameOver() => mGameOver;

    public void reset() => (raceTime, mAchievedCarNumber) = (0, 0);

    public void update(float deltaTime)
    {
        if (beginCountDown && (mCountDownTimer += deltaTime) >= CountDownTime)
            EndRace();
        foreach (var racer in racers)
            if (!racer.IsStopped && racer.Passed < WaypointsToPass)
                Follow(racer);
    }

    /// <summary>The car has touched the finish line.</summary>
    public void checkFinishRace(SceneObject car)
    {
        if (racers.Find(candidate => candidate.Car.Object == car) is not { } racer)
            return;
        racer.CarRound = Math.Min(racer.Passed / mPath.Length + 1, mCircle);
        // A respawn releases a finished car's driver, so being stopped is not proof enough of having finished.
        if (racer.Passed < WaypointsToPass || racer.IsStopped || racer.HasFinished)
            return;
        racer.HasFinished = true;
        racer.Driver?.stop();
        racer.Report(WaypointValue * WaypointsToPass + PlaceValue * (Places - ++mAchievedCarNumber));
        if (racer == player)
        {
            EndRace();
            LevelTaskData.PlayerFinishRace = true;
        }
        else if (mAchievedCarNumber == racers.Count - 1)
        {
            beginCountDown = true;
        }
    }

    void EndRace() => (mGameOver, LevelTaskData.GameTime) = (true, (int)raceTime);

    void Follow(Racer racer)
    {
        var (from, to) = (mPath[racer.Passed % mPath.Length].Plan(), mPath[(racer.Passed + 1) % mPath.Length].Plan());
        var place = racer.Car.Transform.Position.Plan();
        racer.Report(WaypointValue * racer.Passed + (int)Vector2.Dot(place - from, (to - from).Unit()));
        var fromSqr = Vector2.DistanceSquared(from, place);
        if (fromSqr < DocumentData.RaceModeNextPatrolDistanceSqr || Vector2.DistanceSquared(to, place) <= fromSqr)
            racer.Passed++;
    }

    sealed class Racer(GameCarFightData car)
    {
        /// <summary>Waypoints so far, all laps counted.</summary>
        public int Passed;

        public int CarRound = 1;
        public bool HasFinished;

        public GameCarFightData Car => car;

        /// <summary>Looked up each time: the player's car is added before it has a driver.</summary>
        public CarController? Driver => car.Require<CarDynamics>().carController as CarController;

        public bool IsStopped => Driver?.isStoped() == true;

        public void Report(int progress) => new Message(Message.Msg_UpdateScore, value1: progress, str1: car.DriverName).Send();
    }
}
