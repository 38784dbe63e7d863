namespace RustbowlRally.Game;

/// <summary>The rules of the running match.</summary>
public sealed class Mode : Component
{
    public const int Mode_Combat = 0, Mode_Cup = 1, Mode_Race = 2, Mode_Death = 3;

    /// <summary>Every car of the match, in the order they were added.</summary>
    public readonly List<Transform> mAllCars = [];

    public void addCar(SceneObject car) => mAllCars.Add(car.Transform);
}
