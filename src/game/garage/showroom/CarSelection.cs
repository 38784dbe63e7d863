using static RustbowlRally.Game.MainUIController;

namespace RustbowlRally.Game;

/// <summary>The showroom: one car on the turntable at a time. Browsing and trying equipment on change nothing that is chosen.</summary>
public sealed partial class CarSelection : Component
{
    const int LastPlace = CarInfos.CarKindNumber - 1;
    const int ShaderLevel = 211, LowDeviceShaderLevel = 201;
    const float StandYaw = 140;

    /// <summary>The middle of the turntable's top.</summary>
    public static readonly Vector3 Stand = new(3.205237f, -2.5f, -1.294076f);

    /// <summary>By showroom place - 1. A car is made when it is first shown, and kept.</summary>
    readonly SceneObject?[] allCarsInstance = new SceneObject?[CarInfos.CarKindNumber];

    SceneObject? mCurrentCar;
    UpdateUnlockCarHandler? mUpdateUnlockCarHandler;
    bool LoadingCar;

    static PlayerCarSetupProperties Chosen => GlobalManager.sPlayerCarSetupProperties;

    public static void LoadCarPersistence()
    {
        (Chosen.mCarType, Chosen.mDecorationType) = (PersistenceHelper.GetCarType(), PersistenceHelper.GetPropType());
        PointAtChosen();
    }

    public int getCurrentCarType() => ShownCarType;

    public SceneObject? GetCurrentCar() => mCurrentCar;

    public void Next() => Step(1);

    public void Previous() => Step(-1);

    /// <summary>Makes the car on show the one that the player drives.</summary>
    public void ChooseCurrentCar() => PersistenceHelper.SaveCarType(Chosen.mCarType = ShownCarType);

    public void change()
    {
        if (!LoadingCar)
            StartRoutine(ShowCar());
    }

    /// <summary>Goes back to the chosen car and its equipment.</summary>
    /// <returns>Whether another car had to be brought.</returns>
    public bool setCarToSelected()
    {
        PointAtChosen();
        var isOther = allCarsInstance[Start_CarIndex] != mCurrentCar;
        if (isOther)
            change();
        else
            changeProp();
        return isOther;
    }

    /// <summary>Brings the car back after level selection has hidden it.</summary>
    public void EnableCurrentCar()
    {
        if (mCurrentCar is not null)
            Present(mCurrentCar);
        changeProp();
    }

    public void changeProp()
    {
        changeProp(ShownPropType);
        updateDisplayUI();
    }

    /// <summary>Mounts that equipment, and no other, on the car on show.</summary>
    public void changeProp(int type)
    {
        var weapons = mCurrentCar?.Require<Weapons>();
        weapons?.resetWeapon();
        weapons?.arm(Weapons.transfer(type));
        updateDisplayUI(type);
    }

    protected override void OnCreated()
    {
        Lighting.ShaderLevelLimit = GlobalManager.LowDevice ? LowDeviceShaderLevel : ShaderLevel;
        LoadCarPersistence();
    }

    protected override void OnFirstFrame()
    {
        change();
        updateAfterSelection();
        updatePlayerInfo();
        mUpdateUnlockCarHandler = new(this);
    }

    protected override void OnDestroyed() => mUpdateUnlockCarHandler?.remove();

    static void PointAtChosen() =>
        (Start_CarIndex, Start_PropIndex) = (CarInfos.TransformCarTypeToDisplayOrder(Chosen.mCarType) - 1, Chosen.mDecorationType - 1);

    static SceneObject Make(int carType)
    {
        var place = Stand + Space.Up * CarInfos.CarYAdjust[carType - 1];
        var car = PrefabSources.GetCarPrefab(carType)!.Create(place, Space.Euler(0, StandYaw, 0));
        car.Require<GameCarFightData>().AICarType = carType;
        car.Part(CarBasicProperties.BodyName).Require<MeshRenderer>().OwnMaterial()
            .SetCubemap(Material.Reflection, PrefabSources.GetGarageCubemap());
        car.Get<SoundController>()?.Destroy();

        // It is only to be looked at: whatever keys are held, it stays where it was put.
        car.Require<CarDynamics>().carController = null;
        car.Require<CarDynamics>().Enabled = car.Require<RigidBody>().Enabled = false;
        return car;
    }

    static void Present(SceneObject car)
    {
        car.Show();
        car.Require<CarEffect>().CloseEffect();
        car.Require<CarEffect>().setShadowState(!GlobalManager.LowDevice);
        MonoUtils.SetRendererCubemap(car);
    }

    void Step(int direction)
    {
        var place = Start_CarIndex + direction;
        if (LoadingCar || place is < 0 or > LastPlace)
            return;
        Start_CarIndex = place;
        preButton.Show(place > 0);
        nextButton.Show(place < LastPlace);
        change();
    }

    IEnumerator<Wait> ShowCar()
    {
        LoadingCar = true;

        // Leaving the pit lane in mid-change asks for yet another car.
        do
        {
            if (mCurrentCar is not null)
            {
                mCurrentCar.Hide();
                yield return Wait.NextFrame;
            }
            mCurrentCar = allCarsInstance[Start_CarIndex] ??= Make(ShownCarType);
            if (ScreenIndex == StartScreen)
            {
                mCurrentCar.Hide();
            }
            else
            {
                Present(mCurrentCar);
                changeProp(ShownPropType);
            }
            yield return Wait.NextFrame;
        }
        while (allCarsInstance[Start_CarIndex] != mCurrentCar);
        LoadingCar = false;
    }
}
