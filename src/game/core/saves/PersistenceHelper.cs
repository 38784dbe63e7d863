namespace RustbowlRally.Game;

/// <summary>
/// Every key of the saved state, with its encoding and its default. A value that is missing, fails its check or lies outside
/// its table reads as the default, unless the backup holds it sound (<see cref="RecoverDamage"/>). Writes reach the device at the
/// next <see cref="Flush"/>, which each step that the player sees the result of calls, or by themselves within a second.
/// </summary>
public static partial class PersistenceHelper
{
    static Preferences Store => App.Preferences;

    public static void Flush() => Store.Save();

    /// <summary>Reads an integer that is saved with a check value.</summary>
    public static int GetInt(string key, int defaultValue) => App.Integers.Get(key, defaultValue);

    public static void SetInt(string key, int value) => App.Integers.Set(key, value);

    public static void saveInt(string key, int value) => SetInt(key, value);

    public static bool getBoolState(string key, bool defaultState) => Store.GetText(key, TransformToString(defaultState)) == "true";

    public static void saveBoolState(string key, bool state) => Store.Set(key, TransformToString(state));

    static string TransformToString(bool state) => state ? "true" : "false";

    static int GetIntWithin(string key, int lowest, int highest, int defaultValue) =>
        GetInt(key, defaultValue) is var value && value >= lowest && value <= highest ? value : defaultValue;

    /// <returns>The new total.</returns>
    static int Add(string key, int increment)
    {
        var total = TarvoMath.AddClamped(GetInt(key, 0), increment);
        SetInt(key, total);
        return total;
    }
}
