namespace RustbowlRally.Game;

/// <summary>A car's stats in a match, and its nitro timer. The car's drivetrain reads the same record.</summary>
public sealed class CarBasicProperties : IVehicleStats
{
    /// <summary>On the root object of every car.</summary>
    public const string CarTag = "Car";

    /// <summary>On every object that carries a <see cref="Weapon"/>.</summary>
    public const string WeaponTag = "Weapon";

    /// <summary>The children of every car that carry its one collider and its bodywork.</summary>
    public const string HullName = "Collider", BodyName = "Body";

    readonly N2O mN2O = new(DocumentData.Weapon_N2O_Duration, DocumentData.Weapon_N2O_EffectDuration);

    public int mMaxLife = DocumentData.BaseLife;

    /// <summary>In km/h.</summary>
    public float mMaxSpeed = DocumentData.BaseSpeed;

    /// <summary>Multiplies the damage that the car deals by ramming.</summary>
    public float mMaxAttack = DocumentData.BaseAttack;

    public int mGear;

    /// <summary>Divides the damage that the car takes.</summary>
    public float mArmor = 1;

    public int maxLife { get => mMaxLife; set => mMaxLife = value; }
    public float maxSpeed { get => mMaxSpeed; set => mMaxSpeed = value; }
    public float maxAttack { get => mMaxAttack; set => mMaxAttack = value; }
    public int maxGear { get => mGear; set => mGear = value; }
    public float armor { get => mArmor; set => mArmor = value; }

    public void beginN2O() => mN2O.begin();

    public bool isN2O() => !mN2O.finish();

    public bool isInNo2Duration() => mN2O.inDuration();

    public void update(float deltaTime) => mN2O.update(deltaTime);

    /// <summary>Ends the nitro at once.</summary>
    public void reset() => mN2O.end();
}
