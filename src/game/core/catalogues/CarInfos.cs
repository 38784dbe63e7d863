namespace RustbowlRally.Game;

/// <summary>The catalogue of car types, numbered from 1, with the ones that the player owns and how far each is upgraded.</summary>
public static partial class CarInfos
{
    static readonly UpgradeSteps CarSpeed_Has =
        new(type => Car(type).CarSpeed, PersistenceHelper.getPlayerCarSpeed, PersistenceHelper.savePlayerCarSpeed);

    static readonly UpgradeSteps CarLife_Has =
        new(type => Car(type).CarLife, PersistenceHelper.getPlayerCarLife, PersistenceHelper.savePlayerCarLife);

    static readonly UpgradeSteps CarAttack_Has =
        new(type => Car(type).CarAttack, PersistenceHelper.getPlayerCarAttack, PersistenceHelper.savePlayerCarAttack);

    static bool[] OwnCar => field ??= [.. Enumerable.Range(1, CarModeNumber).Select(PersistenceHelper.getPlayerCarUnlockState)];

    /// <summary>The car at that place in the showroom, or -1.</summary>
    public static int TransformDisplayOrderToCarType(int order) =>
        Array.FindIndex(Cars, car => car.CarDisplayNo == order) is var index and >= 0 ? index + 1 : -1;

    /// <summary>The car's place in the showroom, from 1, or -1.</summary>
    public static int TransformCarTypeToDisplayOrder(int type) => Car(type).CarDisplayNo;

    /// <summary>Driver 0 is the player; the computer cars count from 1.</summary>
    public static string getAICarDriverName(int driverNo) => driverNo < 1 ? PlayerDriverName : AIDriverNames[driverNo - 1];

    public static int getCarSpeedStep(int type) => CarSpeed_Has[type];
    public static int getCarLifeStep(int type) => CarLife_Has[type];
    public static int getCarAttackStep(int type) => CarAttack_Has[type];

    public static int getCarSpeedTotalSteps(int type) => Car(type).CarSpeed.Total;
    public static int getCarLifeTotalSteps(int type) => Car(type).CarLife.Total;
    public static int getCarAttackTotalSteps(int type) => Car(type).CarAttack.Total;

    public static int getCarSpeed(int type) => CarSpeedStep[CarSpeed_Has[type] - 1];
    public static int getCarLife(int type) => CarLifeStep[CarLife_Has[type] - 1];
    public static int getCarAttack(int type) => CarAttackStep[CarAttack_Has[type] - 1];

    // Each saves the new step and returns it.
    public static int incrementCarSpeedHasFactor(int type) => CarSpeed_Has.Raise(type);
    public static int incrementCarLife(int type) => CarLife_Has.Raise(type);
    public static int incrementCarAttack(int type) => CarAttack_Has.Raise(type);

    // Nothing follows the last step, so there the cost is 0.
    public static int GetUpgradeCarSpeedCost(int type) => CarUpgradeStep.ElementAtOrDefault(CarSpeed_Has[type]);
    public static int GetUpgradeCarLifeCost(int type) => CarUpgradeStep.ElementAtOrDefault(CarLife_Has[type]);
    public static int GetUpgradeCarAttackCost(int type) => CarUpgradeStep.ElementAtOrDefault(CarAttack_Has[type]);

    /// <summary>The damage that the car takes is divided by this.</summary>
    public static float getCarArmor(int type) => Car(type).CarArmor_Init;

    /// <summary>The points that the player scores with this car for each point of damage.</summary>
    public static int GetCarScore(int type) => Car(type).CarScore;

    public static int getCarUnlockCurrencyType(int type) => Car(type).UnlockCurrencyType;
    public static int getCarUnlockCoinNum(int type) => Car(type).UnlockCoinNum;
    public static int getCarUnlockGemNum(int type) => Car(type).UnlockGemNum;
    public static int getCarUnlockPlayerLevel(int type) => Car(type).UnlockPlayerLevel;

    /// <summary>The price in the currency in which the car is offered.</summary>
    public static int GetCarUnlockCurrencyValue(int type) =>
        getCarUnlockCurrencyType(type) == PurchaseCurrencyCoin ? getCarUnlockCoinNum(type) : getCarUnlockGemNum(type);

    /// <summary>A player of that level may buy it.</summary>
    public static bool isCarUnlock(int type, int playerLevel) => playerLevel >= getCarUnlockPlayerLevel(type);

    public static bool ownCar(int type) => OwnCar[type - 1];

    public static void saveCar(int type, bool state) => PersistenceHelper.savePlayerUnlockState(type, OwnCar[type - 1] = state);

    static CarRow Car(int type) => Cars[type - 1];
}
