/*
 * Reads and writes the player's garage in the save: the chosen car, its equipment, the upgrade
 * steps and what is unlocked. Values for a single car are stored under a name followed by the car
 * type. The chosen car and equipment are checked when read and not when written, so a damaged
 * value falls back to a default.
 */
namespace RustbowlRally.Game;

public static partial class PersistenceHelper
{
    /// <summary>
    /// These texts are the keys in the save. Renaming one makes existing saves read as if nothing
    /// had been stored.
    /// </summary>
    const string CarType = "CarType", PropType = "PropType", PlayerCarUnlockState = "PlayerCarUnlock";
    const string PlayerCarHasSpeed = "PlayerCarHasSpeed", PlayerCarHasLife = "PlayerCarHasLife", PlayerCarHasAttack = "PlayerCarHasAttack";

    /// <summary>
    /// The car in the showroom's first place, which is also the fallback choice.
    /// </summary>
    static int StartingCar => CarInfos.TransformDisplayOrderToCarType(1);

    // A step reads -1 until that stat has been upgraded.
    public static int getPlayerCarSpeed(int type) => GetInt(PlayerCarHasSpeed + type, -1);
    public static int getPlayerCarLife(int type) => GetInt(PlayerCarHasLife + type, -1);
    public static int getPlayerCarAttack(int type) => GetInt(PlayerCarHasAttack + type, -1);
    public static void savePlayerCarSpeed(int type, int value) => SetInt(PlayerCarHasSpeed + type, value);
    public static void savePlayerCarLife(int type, int value) => SetInt(PlayerCarHasLife + type, value);
    public static void savePlayerCarAttack(int type, int value) => SetInt(PlayerCarHasAttack + type, value);

    /// <summary>
    /// With nothing saved, only the starting car counts as unlocked.
    /// </summary>
    public static bool getPlayerCarUnlockState(int type) => getBoolState(PlayerCarUnlockState + type, type == StartingCar);
    public static void savePlayerUnlockState(int type, bool state) => saveBoolState(PlayerCarUnlockState + type, state);

    /// <summary>
    /// The key is used as it comes, without a prefix, so it must differ from the other keys.
    /// </summary>
    public static bool getPropState(string key) => getBoolState(key, false);
    public static void savePropState(string key, bool unlockState) => saveBoolState(key, unlockState);

    /// <summary>The chosen car: always one that the showroom holds.</summary>
    public static int GetCarType() => GetInt(CarType, StartingCar) is var type && IsShowroomCar(type) ? type : StartingCar;

    public static void SaveCarType(int carType) => SetInt(CarType, carType);

    /// <summary>
    /// The range is tested first, so that only types from 1 to CarModeNumber are looked up.
    /// </summary>
    static bool IsShowroomCar(int type) => type >= 1 && type <= CarInfos.CarModeNumber && CarInfos.TransformCarTypeToDisplayOrder(type) > 0;

    /// <summary>The mounted equipment, or -1 for none.</summary>
    public static int GetPropType() =>
        GetInt(PropType, DocumentData.DefaultPlayerCarDecoration) is var type && PropInfo.IsBuyable(type) ? type : DocumentData.DefaultPlayerCarDecoration;

    public static void SavePropType(int propType) => SetInt(PropType, propType);
}
