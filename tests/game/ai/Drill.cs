namespace RustbowlRally.Tests;

/// <summary>
/// One computer driver on an open plain, with the player's car parked far off. The route is a square 100 m across, begun
/// straight ahead, and the graph runs round the same square.
/// </summary>
sealed class Drill : IDisposable
{
    public static readonly Vector3[] Route = [new(0, 0, 100), new(100, 0, 100), new(100, 0, 0), new(0, 0, 0)];

    readonly Fight fight;

    public Drill(int mode = Mode.Mode_Combat, int arena = Scene.Scene0Index, float corners = 0)
    {
        fight = new(mode: mode);
        (GlobalManager.VornSceneIndex, GlobalManager.GuideInGame) = (arena, false);
        Player.StandAt(new(100, 0, 100));
        Car = fight.Rival(0, 0);
        Car.Object.Add(new AISceneWeaponsController { mSceneWeapons = PickUps });
        Driver = Car.Require<CarDynamics>().SelectController<AICarController>();
        Driver.setAStar(AStar.Over([.. Route.Select(point => point.Plan())], [new(0, 1), new(1, 2), new(2, 3), new(3, 0)]));
        Driver.setPatrol(Route, [corners, corners, corners, corners]);
        Car.Require<GameCarFight>().setup([Player.Object]);
    }

    public GameRun Run => fight.Run;
    public GameCarFightData Player => fight.Player;
    public GameCarFightData Car { get; }
    public AICarController Driver { get; }
    public List<Transform> PickUps { get; } = [];
    public CarState State => Driver.currentStateMachine.mCurrentState!;
    public Vector3 Place => Car.Transform.Position;

    /// <summary>The throttle and the brake.</summary>
    public (float, float) Pedals => (Driver.throttleInput, Driver.brakeInput);

    /// <summary>Keeps the car at one spot at one speed, as on a rolling road, for so many seconds or else one frame.</summary>
    public void Hold(float x, float z, float kmh, float yaw = 0, float seconds = 0)
    {
        for (var frames = MathF.Max(1, seconds / Run.FrameSeconds); frames > 0; frames--)
        {
            Car.MoveTo(new(x, 0, z), yaw);
            Car.Launch(kmh);
            Run.Frames();
        }
    }

    /// <summary>Runs until the car is in that state, and tells how long that took.</summary>
    public double Await<T>(float seconds) where T : CarState
    {
        var start = Clock.Time;
        Run.Until(() => State is T, seconds, typeof(T).Name);
        return Clock.Time - start;
    }

    public bool Tell(MessageType type, object? extraInfo = null, int sender = -1, int receiver = -1) =>
        Driver.handleMessage(new(0, sender, receiver, type, extraInfo));

    public void Attack() => Tell(MessageType.collider, Player.Transform);

    public void Dispose() => fight.Dispose();
}
