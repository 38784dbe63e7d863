namespace RustbowlRally.Game;

/// <summary>
/// The step that one stat has reached on each car type: read from the save on first use, written through on every change.
/// </summary>
sealed class UpgradeSteps(Func<int, (int Init, int Total)> range, Func<int, int> load, Action<int, int> save)
{
    int[] Steps => field ??= [.. Enumerable.Range(1, CarInfos.CarModeNumber).Select(SavedOrInitial)];

    public int this[int type] => Steps[type - 1];

    /// <summary>The caller makes sure that the stat is not yet at its highest.</summary>
    public int Raise(int type)
    {
        var step = ++Steps[type - 1];
        save(type, step);
        return step;
    }

    int SavedOrInitial(int type) => load(type) is var step and >= 1 && step <= range(type).Total ? step : range(type).Init;
}
