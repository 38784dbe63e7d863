namespace RustbowlRally.Game;

/// <summary>Decides a duel.</summary>
public sealed class DeathMode
{
    public const int Success_State = 1, Failure_State = 0;

    readonly List<GameCarFightData> mAllGameCarFightData = [];

    public bool success { get; private set; }

    public void addCar(SceneObject car) => mAllGameCarFightData.Add(car.Require<GameCarFightData>());

    /// <summary>Whether one side is wiped out. A player who goes up together with the last opponent has won.</summary>
    public bool CheckGameOver()
    {
        var (isPlayerDestroyed, isOpponentLeft) = (false, false);
        foreach (var car in mAllGameCarFightData)
        {
            isPlayerDestroyed |= car.isPlayer() && !car.IsAlive;
            isOpponentLeft |= !car.isPlayer() && car.IsAlive;
        }
        success = !isOpponentLeft;
        return success || isPlayerDestroyed;
    }
}
