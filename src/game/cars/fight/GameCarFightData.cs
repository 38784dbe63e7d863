namespace RustbowlRally.Game;

/// <summary>A car's fight state: who drives it, its stats and its life. Every source of damage ends in <c>suffer</c>.</summary>
public sealed partial class GameCarFightData : Component
{
    public const string WheelFLTag = "WheelFL", WheelFRTag = "WheelFR", WheelRLTag = "WheelRL", WheelRRTag = "WheelRR";

    /// <summary>The tags of the damage units.</summary>
    public const string GlassF = "GlassF", CoverF = "CoverF", CarBody = "CarBody";

    /// <summary>More than any car can take.</summary>
    public const float LethalDamage = 10000;

    public readonly CarBasicProperties mCarBasicProperties = new();

    public float mLife = DocumentData.BaseLife;

    /// <summary>What the life bars count as full.</summary>
    public float mFullLife = DocumentData.BaseLife;

    /// <summary>The car type, for the player's car too.</summary>
    public int AICarType;

    int? lineUpCarType;

    /// <summary>
    /// The type that the level's line-up gives this car, which the level tasks go by. A computer car drives another model
    /// in its place when the player has that type; every other car is what it is listed as.
    /// </summary>
    public int LineUpCarType { get => lineUpCarType ?? AICarType; set => lineUpCarType = value; }

    /// <summary>0 for the player; the computer cars count from 1.</summary>
    public int driverNo;

    RigidBody myRigidbody = null!;
    Axles mAxles = null!;
    SeizeKingCup? mSeizeKingCup;

    public float life { get => mLife; set => mLife = value; }
    public float FullLife { get => mFullLife; set => mFullLife = value; }
    public bool IsAlive => mLife > 0;
    public string DriverName => CarInfos.getAICarDriverName(driverNo);

    public bool isPlayer() => driverNo <= 0;

    /// <summary>The player's top speed by its level, counted from 1.</summary>
    public void setMaxSpeed(int logicalHas) =>
        SetGearing(DocumentData.BaseSpeed + (logicalHas - 1) * DocumentData.DeltaSpeed, CarInfos.Gears[Math.Max(0, logicalHas - 1)]);

    /// <summary>A computer car's top speed in km/h, cut down to a whole step.</summary>
    public void SetAIMaxSpeed(int speed)
    {
        var step = (speed - DocumentData.BaseAISpeed) / DocumentData.DeltaSpeed;
        SetGearing(DocumentData.BaseAISpeed + step * DocumentData.DeltaSpeed, CarInfos.AIGears[Math.Max(0, step)]);
    }

    public void setMaxRealLife(int value) => mLife = mFullLife = mCarBasicProperties.maxLife = value;

    public void setMaxRealAttack(float attack) => mCarBasicProperties.maxAttack = attack;

    public void StopCarImmediately()
    {
        Halt();
        foreach (var wheel in mAxles.allWheels)
            wheel.ResetToRest();
    }

    public bool IsReadyToSeizeKingCup() => IsAlive && mSeizeKingCup?.Ready() == true;

    public void BeginSeizeKingCupCD() => mSeizeKingCup?.BeginCD();

    /// <summary>Another car has hit this one hard: if this one carries the crown, the other takes it.</summary>
    public void GiveUpKingCup(SceneObject? otherCar)
    {
        if (KingCup.INSTANCE is not { } crown || crown.owner != Object || otherCar == Object)
            return;
        if (otherCar?.Get<GameCarFightData>()?.IsReadyToSeizeKingCup() != true)
            return;
        crown.Taken(otherCar);
        BeginSeizeKingCupCD();
    }

    protected override void OnCreated()
    {
        (myRigidbody, mAxles) = (Require<RigidBody>(), Require<Axles>());
        mCarBasicProperties.reset();
        Require<Drivetrain>().stats = mCarBasicProperties;
    }

    protected override void OnFirstFrame()
    {
        if (GlobalManager.GameModeIndex == Mode.Mode_Cup)
            mSeizeKingCup = new();
    }

    protected override void OnFrame()
    {
        mCarBasicProperties.update(Clock.Delta);
        mSeizeKingCup?.Update(Clock.Delta);
    }

    void SetGearing(int topSpeed, float ratio)
    {
        (mCarBasicProperties.maxSpeed, mCarBasicProperties.maxGear) = (topSpeed, Drivetrain.First + 1);
        var ratios = Require<Drivetrain>().gearRatios;
        (ratios[Drivetrain.Reverse], ratios[Drivetrain.First]) = (-ratio, ratio);
    }

    void Halt() => myRigidbody.Velocity = myRigidbody.AngularVelocity = Vector3.Zero;
}
