namespace RustbowlRally.Game;

/// <summary>
/// Looks after the player's car: mounts its equipment, lets it slide on the handbrake, and rights it when it has flipped.
/// </summary>
public sealed class SettingsMenu : Component
{
    const float AidHoldSeconds = 2.5f, FlippedSeconds = 2.5f;

    CarController? carController;

    /// <summary>The steering aids stay off until this hold runs out, so that they do not cut a slide short.</summary>
    bool startTimer;

    float timer;

    /// <summary>The handbrake has switched that aid off, and owes it back.</summary>
    bool steerAssistanceStateChanged, ESPStateChanged, ABSStateChanged;

    /// <summary>Seconds for which the car has lain still with no wheel on the ground.</summary>
    float timer1;

    /// <summary>The player's car, once it is ready.</summary>
    public SceneObject? selectedCar { get; private set; }

    public void ChangeCar(SceneObject mselectedCar)
    {
        carController = mselectedCar.Require<CarDynamics>().carController as CarController;
        setCarWeapon(mselectedCar);
        var (arena, fight) = (GlobalManager.VornSceneIndex, mselectedCar.Require<GameCarFightData>());
        fight.setCarOriginalPR(Scene.getPlayerCarPosition(arena, fight.AICarType), Scene.getPlayerCarRotation(arena));
        selectedCar = mselectedCar;
    }

    public static void setCarWeapon(SceneObject car)
    {
        var weapons = car.Require<Weapons>();
        weapons.resetWeapon();
        weapons.arm(Weapons.transfer(GlobalManager.sPlayerCarSetupProperties.mDecorationType));
    }

    public void ResetCarPosition() => carController?.ResetCarPosition();

    protected override void OnFrame()
    {
        if (!carController.Exists())
            return;
        SwitchAids(carController);
        RightIfFlipped(carController);
    }

    static void Suspend(ref bool aid, ref bool isOwed) => (isOwed, aid) = (isOwed || aid, false);

    static void Restore(ref bool aid, ref bool isOwed) => (aid, isOwed) = (aid || isOwed, false);

    void SwitchAids(CarController driver)
    {
        if (startTimer && (timer += Clock.Delta) >= AidHoldSeconds)
            (startTimer, timer) = (false, 0);
        if (driver.handbrakeInput != 0)
        {
            startTimer = true;
            Suspend(ref driver.steerAssistance, ref steerAssistanceStateChanged);
            Suspend(ref driver.ESP, ref ESPStateChanged);
            Suspend(ref driver.ABS, ref ABSStateChanged);
            return;
        }
        Restore(ref driver.ABS, ref ABSStateChanged);
        if (startTimer)
            return;
        Restore(ref driver.steerAssistance, ref steerAssistanceStateChanged);
        Restore(ref driver.ESP, ref ESPStateChanged);
    }

    void RightIfFlipped(CarController driver)
    {
        // A wreck has no wheels at all, and is not to be lifted for that.
        var isFlipped = driver.mGameCarFightData.IsAlive
            && !driver.carDynamics.IsAnyWheelOnGround
            && driver.Require<RigidBody>().Velocity.LengthSquared() <= 1;
        timer1 = isFlipped ? timer1 + Clock.Delta : 0;
        if (timer1 < FlippedSeconds)
            return;
        ResetCarPosition();
        timer1 = 0;
    }
}
