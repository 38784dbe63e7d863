namespace RustbowlRally.Game;

/// <summary>Prints the poses of the computer cars under it, for the table of start poses.</summary>
public sealed class LogCar : Component
{
    protected override void OnFirstFrame()
    {
        var cars = Object.GetAllInChildren<AICarController>();
        Log.Info("Log Car");
        Log.Info(string.Concat(cars.Select(car => SourceText.Point(car.Transform.Position))));
        Log.Info("Log Car eulerAngles");
        Log.Info(string.Concat(cars.Select(car => SourceText.Call("Quaternion.Euler", car.Transform.EulerAngles))));
    }
}
