namespace RustbowlRally.Game;

/// <summary>Cuts whatever has touched the saw, in every frame: a car until it gets away, a weapon until it comes off.</summary>
public sealed class SawDamage : Component
{
    /// <summary>Seconds from a touch to the first cut.</summary>
    const float mTime = 0.1f;

    public required SawType sawType;

    /// <summary>A car that has touched the saw is cut for as long as it stays within this trigger.</summary>
    public required Collider reach;

    readonly List<HurtWrapper> mHurt = [];
    AudioSource? mAudioSource;
    SceneObject? mCar;
    WeaponType mWeaponType;
    float mDamage;

    /// <summary>The damage of one cut.</summary>
    public static float damage(SawType sawType) =>
        Enum.IsDefined(sawType) ? PropInfo.getPropPropery(Weapons.transfer(transfer(sawType))).attack / 10 : 0;

    public static WeaponType transfer(SawType sawType) => sawType switch
    {
        SawType.BigSaw => WeaponType.BigElectricSaw,
        SawType.SmallSaw => WeaponType.SmallElectricSaw,
        SawType.DoubleWingSaw => WeaponType.DoubleWingSaw,
        SawType.DoubleWingSaw2 => WeaponType.DoubleWingSaw2,
        _ => WeaponType.None,
    };

    public void enter(GameCarFightData gameCarFightData) => Enter(gameCarFightData);

    public void enter(Weapon weapon) => Enter(weapon);

    /// <summary>The car has got away. The sound rings on.</summary>
    public void removeHurtee(GameCarFightData gameCarFightData) => Forget(gameCarFightData);

    public void removeHurtee(Weapon weapon)
    {
        Forget(weapon);
        CheckStopSawSound();
    }

    /// <summary>Forgets a car's body and every weapon that it carries.</summary>
    public void removeHurtee(SceneObject car)
    {
        for (var i = mHurt.Count - 1; i >= 0; i--)
            if (mHurt[i].rigidbodyGameObject == car)
                mHurt.RemoveAt(i);
        CheckStopSawSound();
    }

    public void reset()
    {
        mHurt.Clear();
        CheckStopSawSound();
    }

    protected override void OnFirstFrame() =>
        (mCar, mWeaponType, mDamage) = (MonoUtils.fetchRigidbodyObjectFromParent(Object), transfer(sawType), damage(sawType));

    protected override void OnFrame()
    {
        // The cuts go by frames, and frames go on through a pause.
        if (Clock.Delta == 0)
            return;
        for (var i = mHurt.Count - 1; i >= 0; i--)
        {
            mHurt[i] = mHurt[i] with { timer = mHurt[i].timer + Clock.Delta };
            // A car that only grazed the saw's frame was never in the trigger, so nobody reports that it left.
            if (mHurt[i] is { timer: >= mTime, victim: GameCarFightData car } && !reach.Holds(car.Require<RigidBody>()))
                removeHurtee(car);
        }
        for (var i = 0; i < mHurt.Count; i++)
            if (mHurt[i].timer >= mTime && Cut(mHurt[i]))
                i = -1;
    }

    /// <summary>Tells whether the list has lost entries.</summary>
    bool Cut(HurtWrapper hurt)
    {
        if (hurt.victim is Weapon weapon && weapon.suffer(MonoUtils.getCarName(mCar), mDamage))
            removeHurtee(weapon);
        else if (hurt.victim is GameCarFightData car && car.suffer(mCar, mWeaponType, GameCarFightData.CarBody, mDamage, 0))
            removeHurtee(car.Object);
        else
            return false;
        return true;
    }

    void Enter(Component victim)
    {
        var hurt = new HurtWrapper(victim, MonoUtils.fetchRigidbodyObjectFromParent(victim.Object));
        if (IndexOf(victim) is var index and >= 0)
            mHurt[index] = hurt;
        else
            mHurt.Add(hurt);
        CheckPlaySawSound();
    }

    void Forget(Component victim)
    {
        if (IndexOf(victim) is var index and >= 0)
            mHurt.RemoveAt(index);
    }

    void CheckPlaySawSound()
    {
        if (!GlobalManager.SettingSoundState)
            return;
        mAudioSource ??= Object.Add(new AudioSource { Clip = PrefabSources.GetSoundSaw(), IsPositional = true });
        mAudioSource.Play();
    }

    void CheckStopSawSound()
    {
        if (mHurt.Count == 0)
            mAudioSource?.Stop();
    }

    int IndexOf(Component victim)
    {
        var index = mHurt.Count - 1;
        while (index >= 0 && mHurt[index].victim != victim)
            index--;
        return index;
    }

    /// <param name="victim">A car's fight state, or a weapon.</param>
    /// <param name="rigidbodyGameObject">The car that carries the victim.</param>
    /// <param name="timer">Seconds since the last touch.</param>
    readonly record struct HurtWrapper(Component victim, SceneObject? rigidbodyGameObject, float timer = 0);
}
