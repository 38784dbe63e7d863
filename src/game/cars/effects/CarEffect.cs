/*
 * Starts, moves and ends a car's effects. The start methods restart a timer, and OnFrame advances
 * the timers, which hide their effects when the time is up. Smoke and shadow have no such timer:
 * OnFrame decides from the car's life and tilt whether they show. CloseEffect only hides, so the
 * same objects serve again, while CloseSeperateEffect destroys the wheels and the explosion.
 * OnCreated must run first, since it sets the fight data that CarType and OnFrame read.
 */
namespace RustbowlRally.Game;

/// <summary>
/// A car's smoke, aura, flame, sparks, explosion and shadow. Each is made when it is first needed and then reused.
/// A low-memory device gets only the aura and the flying wheels.
/// </summary>
public sealed class CarEffect : Component
{
    const float ExplosionSeconds = 2, WheelSeconds = 3, SpeedUpSeconds = 1, SawSeconds = 0.2f, ShadowCheckSeconds = 0.2f;
    const float SmokeDrop = 0.4f, ExplosionVolume = 1.04f;

    /// <summary>Holds the effects that ride on the car.</summary>
    public required Transform effectContainer;

    readonly DiscreteEffectTimer mShadowDiscreteEffectTimer = new(ShadowCheckSeconds);
    GameCarFightData mGameCarFightData = null!;
    SceneObject? damagedSmoke, shadow;
    EffectTimer? mInvincibleEffectTimer, mSpeedUpEffectTimer, mSawEffectTimer, mCarExplosionTimer;
    WheelEffectTimer? mWheelEffectTimer;
    AudioSource? mCarExplosion;

    int CarType => mGameCarFightData.AICarType;

    public void startInvincible()
    {
        // A second call while the aura shows only sets its timer back to zero, so the time starts
        // over and does not add up.
        mInvincibleEffectTimer ??= new(
            PropData.PropDuration_Invincible, Carry(PrefabSources.GetEffectInvinsible(CarType), EffectData.GetInvinsiblePosition(CarType)));
        mInvincibleEffectTimer.begin();
    }

    public void startSpeedUp()
    {
        if (GlobalManager.LowDevice)
            return;
        mSpeedUpEffectTimer ??= new(SpeedUpSeconds, Carry(PrefabSources.GetEffectSpeedUp(), EffectData.GetLocalSpeedUp(CarType)));
        mSpeedUpEffectTimer.begin();
    }

    public void startSawEffect(Vector3 position)
    {
        if (GlobalManager.LowDevice)
            return;
        mSawEffectTimer ??= new(SawSeconds, PrefabSources.GetEffectSawSpark()?.Create(Transform));
        mSawEffectTimer.begin(position);
    }

    public void startCarExplosionEffect(Vector3 position, Vector3 rrPosition, Vector3 rlPosition, Vector3 frPositon, Vector3 flPosition)
    {
        // Must stay above the low-memory return, or such a device would lose its flying wheels.
        mWheelEffectTimer ??= new(WheelSeconds, PrefabSources.GetEffectWheel());
        mWheelEffectTimer.begin(Require<RigidBody>(), position, rrPosition, rlPosition, frPositon, flPosition);
        if (GlobalManager.LowDevice)
            return;
        mCarExplosionTimer ??= new(ExplosionSeconds, PrefabSources.GetEffectExplosion()?.Create(position, Quaternion.Identity));
        mCarExplosionTimer.begin(position);
    }

    public void PlayBoom() => mCarExplosion?.PlayIfSoundIsOn();

    /// <summary>True gives the car a shadow. False does not take it away.</summary>
    public void setShadowState(bool state)
    {
        if (!state)
            return;
        shadow ??= MakeShadow();
        shadow?.SetActive(true);
    }

    public void CloseEffect()
    {
        mInvincibleEffectTimer?.Hide();
        mCarExplosionTimer?.Hide();
        mSpeedUpEffectTimer?.Hide();
        damagedSmoke?.SetActiveRecursively(false);
    }

    /// <summary>Clears away the effects that lie in the world, for a car that will not come back to do so.</summary>
    public void CloseSeperateEffect()
    {
        damagedSmoke?.SetActiveRecursively(false);
        mWheelEffectTimer?.Close();
        // Dropping both timers after this keeps OnFrame from updating destroyed objects, and lets
        // a later explosion build new ones.
        mCarExplosionTimer?.mEffect?.Destroy();
        (mWheelEffectTimer, mCarExplosionTimer) = (null, null);
    }

    protected override void OnCreated()
    {
        mGameCarFightData = Require<GameCarFightData>();
        if (!GlobalManager.LowDevice)
            mCarExplosion = SoundEffect.CreateAudioSource(Object, PrefabSources.GetCarExplosionBoom(), ExplosionVolume, "Explosion");
    }

    protected override void OnFrame()
    {
        // Timers that have run out may be updated too: their time stays clamped, and Hide does
        // nothing to an inactive effect.
        foreach (var timer in (ReadOnlySpan<EffectTimer?>)[mInvincibleEffectTimer, mCarExplosionTimer,
            mSawEffectTimer, mSpeedUpEffectTimer])
            timer?.update(Clock.Delta);
        mWheelEffectTimer?.update(Clock.Delta);
        // Called every frame, also with false, so the smoke goes out when life reaches zero or
        // climbs back to the limit.
        ShowSmoke(mGameCarFightData.mLife is > 0 and < DocumentData.SmokeEffectLife && !GlobalManager.LowDevice);
        if (shadow is not null && mShadowDiscreteEffectTimer.check(Clock.Delta))
            shadow.SetActive(mGameCarFightData.IsAlive && !IsSideways(Transform.EulerAngles.X) && !IsSideways(Transform.EulerAngles.Z));
    }

    /// <summary>
    /// The remainder treats upright and overturned alike: 270 gives 90 and is sideways, 190 gives
    /// 10 and is not. It counts on angles from 0 up, as a negative one keeps its sign and never
    /// matches.
    /// </summary>
    static bool IsSideways(float degrees) => degrees % 180 is >= 45 and <= 135;

    void ShowSmoke(bool shown)
    {
        if (shown)
        {
            // The smoke is created without a parent, so it has to be moved along in each frame it
            // shows, and it does not tilt with the car.
            var place = Transform.Position - Space.Up * SmokeDrop;
            damagedSmoke ??= PrefabSources.GetEffectCarDamaged()?.Create(place, Quaternion.Identity);
            damagedSmoke?.Transform.Position = place;
        }
        if (damagedSmoke is not null && damagedSmoke.IsActive != shown)
            damagedSmoke.SetActiveRecursively(shown);
    }

    SceneObject? MakeShadow()
    {
        var made = Carry(PrefabSources.GetEffectShadowProject(), Vector3.Zero);
        made?.Transform.LocalEulerAngles = new(90, 0, 0);
        made?.Require<Projector>().OrthographicSize = EffectData.GetShadowProjectorSize(CarType);
        return made;
    }

    /// <summary>
    /// A missing template gives null, which EffectTimer accepts as an effect that shows nothing.
    /// </summary>
    SceneObject? Carry(Template? effect, Vector3 localPosition)
    {
        var made = effect?.Create(effectContainer);
        made?.Transform.LocalPosition = localPosition;
        return made;
    }
}
