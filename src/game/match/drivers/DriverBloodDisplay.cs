namespace RustbowlRally.Game;

/// <summary>The life bar under an opponent's name in a duel. Both go when the car does.</summary>
public sealed class DriverBloodDisplay() : LifeBar(OriginalLength)
{
    public const int OriginalLength = 470;

    public Label? mName;

    public void SetCar(SceneObject car) => mGameCarFightData = car.Require<GameCarFightData>();

    protected override void OnFrame()
    {
        base.OnFrame();
        if (mGameCarFightData is not { IsAlive: false })
            return;
        mName?.Object.SetActiveRecursively(false);
        Object.SetActiveRecursively(false);
    }
}
