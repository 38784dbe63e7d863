namespace RustbowlRally.Tests;

/// <summary>The player's car at the origin of an open plain, facing +z, and a record of the game events.</summary>
sealed class Fight : IDisposable
{
    public const int Saloon = 5, Bus = 10;

    /// <summary>Enough life to outlast any test that is not about dying.</summary>
    public const int Tough = 5000;

    public Fight(int carType = Saloon, WeaponType equipment = WeaponType.None, int mode = Mode.Mode_Combat, Func<Host, Host>? device = null)
    {
        Run = new(adjust: device);
        GlobalManager.init();
        (GlobalManager.GameModeIndex, GlobalManager.GuideKillCar, GlobalManager.GuideKingCup) = (mode, false, false);
        ProvingGround.Floor();
        _ = new Listener(Events.Add);
        Player = Sparring.Player(Run, carType, equipment).StandAt(Vector3.Zero);
        Player.setMaxRealLife(Tough);
        Player.setMaxRealAttack(1);
        Run.Seconds(0.3f);
    }

    public static TheoryData<int> CarTypes => [.. Enumerable.Range(1, CarInfos.CarModeNumber)];

    public static IEnumerable<WeaponType> Equipment =>
        Enumerable.Range(1, 21).Where(PropInfo.IsBuyable).Select(prop => Weapons.transfer(prop));

    public GameRun Run { get; }
    public GameCarFightData Player { get; }
    public List<Message> Events { get; } = [];

    public int PlayerScore => Events.Where(e => e is { what: Message.Msg_AddScore, str1: CarInfos.PlayerDriverName }).Sum(e => e.value1);

    /// <summary>The active objects at the top of the scene that were made from the template of that name.</summary>
    public static List<SceneObject> Showing(string template) =>
        [.. World.Current.Roots.Where(root => root.IsActive && root.Name == template + "(Clone)")];

    public static bool IsHeard(AudioClip? clip) => Voice.All.Any(voice => voice.Clip == clip && voice.Volume > 0);

    public static float LifeLost(GameCarFightData car) => car.mFullLife - car.mLife;

    /// <summary>A standing computer car, settled on its springs.</summary>
    public GameCarFightData Rival(float x, float z, float yaw = 0, int carType = Saloon, WeaponType equipment = WeaponType.None, int life = Tough)
    {
        var rival = Sparring.Rival(carType, new(x, 0, z), yaw, equipment);
        rival.setMaxRealLife(life);
        Run.Seconds(0.2f);
        return rival;
    }

    /// <summary>Holds a car at a speed until it meets another, and gives their closing speed in km/h.</summary>
    public float Ram(GameCarFightData rammer, float kmh)
    {
        var bumper = rammer.Object.Add<Bumper>();
        Run.Until(() =>
        {
            if (bumper.Kmh == 0)
                rammer.Launch(kmh);
            return bumper.Kmh > 0;
        });
        bumper.DestroyNow();
        return bumper.Kmh;
    }

    public void Dispose() => Run.Dispose();

    sealed class Bumper : Component
    {
        public float Kmh { get; private set; }

        protected override void OnContact(Contact contact)
        {
            if (contact.OtherObject.Tag == CarBasicProperties.CarTag)
                Kmh = contact.RelativeVelocity.Length() * 3.6f;
        }
    }
}
