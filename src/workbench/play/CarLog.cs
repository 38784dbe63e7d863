namespace RustbowlRally.Workbench;

/// <summary>Watches one car from outside, frame by frame, and works out from its jumps what the rules have done to it.</summary>
public sealed class CarLog
{
    /// <summary>No car moves this many metres in a frame unless it is put somewhere; the least lift is 3.</summary>
    const float Jump = 2.5f;

    /// <summary>A standing racer is put back on every frame until it moves. Jumps this close together are one rescue.</summary>
    const float RescueSeconds = 1;

    /// <summary>A car is seen at most this many seconds before it leaves the height band.</summary>
    const float FallSeconds = 0.06f;

    readonly GameCarFightData car;
    readonly RigidBody body;
    Vector3 place, velocity;
    float life;
    double lastJump = double.MinValue;
    SceneObject? prop;

    public CarLog(GameCarFightData car)
    {
        (this.car, body, place, life) = (car, car.Require<RigidBody>(), car.Transform.Position, car.mLife);
        car.Require<Weapons>().AddSetPropCallBack(pickedUp => prop = pickedUp);
    }

    public float Metres { get; private set; }
    public float LifeLost { get; private set; }
    public int Rescues { get; private set; }
    public int Falls { get; private set; }
    public bool HasFinished { get; private set; }

    /// <summary>The kinds of prop that a computer car has used.</summary>
    public HashSet<WeaponType> Fired { get; } = new(capacity: 8);

    public void Watch()
    {
        // A wreck's return is a jump too, but no rescue.
        if (life > 0 && car.IsAlive)
            NoteMove(Vector3.Distance(place, car.Transform.Position));
        NoteProp();
        LifeLost += MathF.Max(0, life - car.mLife);
        HasFinished |= car.IsAlive && car.Require<CarDynamics>().carController is CarController { mStoped: true };
        (place, velocity, life) = (car.Transform.Position, body.Velocity, car.mLife);
    }

    void NoteMove(float metres)
    {
        if (metres < Jump)
        {
            Metres += metres;
            return;
        }
        var (arena, height) = (GlobalManager.VornSceneIndex, place.Y + velocity.Y * FallSeconds);
        if (height < Scene.LowestY[arena] || height > Scene.HighestY[arena])
            Falls++;
        else if (Clock.Time - lastJump > RescueSeconds)
            Rescues++;
        lastJump = Clock.Time;
    }

    void NoteProp()
    {
        if (prop is not { IsActive: false })
            return;

        // A wreck loses its prop unused, unless that is what wrecked it: the charge can be heard going off.
        var kind = prop.Require<Weapon>().weaponType;
        if (kind == WeaponType.ExplosionSelf ? prop.GetInChildren<AudioSource>(includeInactive: true)!.IsPlaying : car.IsAlive)
            Fired.Add(kind);
        prop = null;
    }
}
