namespace RustbowlRally.Game;

/// <summary>Puts a car that has left the arena's height band back at its respawn pose.</summary>
public sealed class ObjectThrowScene : Component
{
    public required List<Transform> mAllCars;

    readonly float lowestY = Scene.LowestY[GlobalManager.VornSceneIndex], highestY = Scene.HighestY[GlobalManager.VornSceneIndex];

    protected override void OnFrame()
    {
        foreach (var car in mAllCars)
            if (car.Position.Y < lowestY || car.Position.Y > highestY)
                car.Object.Require<GameCarFightData>().setPRToOriginalPR();
    }
}
