namespace RustbowlRally.Game;

/// <summary>Knows the other cars of the match, and chooses which of them this car goes after.</summary>
public sealed partial class GameCarFight : Component
{
    public enum CarType { AI, Player }

    public const float ClosestDistanceSquareMode1 = 400;

    /// <summary>The one computer car of a duel that does not hunt the player.</summary>
    const int FreeDuellist = 2;

    // The three lists are parallel, and are filled in place: others keep references to them.
    public readonly List<Transform> otherCars = [];
    public readonly List<GameCarFight> otherCarsGameFight = [];
    public readonly List<GameCarFightData> otherCarsGameFightData = [];

    public CarType carType = CarType.Player;
    public Transform? target;
    public Transform? mAttacker;

    FightStrategy? mFightStrategy;

    public Transform? attacker { get => mAttacker; set => mAttacker = value; }

    FightStrategy Strategy => mFightStrategy ??=
        GlobalManager.GameModeIndex == Mode.Mode_Death && Require<GameCarFightData>().driverNo != FreeDuellist
            ? new FightStrategyMode2(this)
            : new FightStrategyMode1(this);

    public void setup(IEnumerable<SceneObject> allCars)
    {
        foreach (var car in allCars)
        {
            if (car == Object || otherCars.Contains(car.Transform))
                continue;
            otherCars.Add(car.Transform);
            otherCarsGameFight.Add(car.Require<GameCarFight>());
            otherCarsGameFightData.Add(car.Require<GameCarFightData>());
        }
    }

    public List<Transform> getOtherCars() => otherCars;

    public List<GameCarFightData> getOtherCarGameCarFightDatas() => otherCarsGameFightData;

    public Transform? getTarget() => target;

    public void retreat() => (target, mAttacker) = (null, null);

    public Transform? findTarget() => Strategy.findTarget();

    /// <summary>A target even when no car meets the strategy's rules.</summary>
    public Transform? findTargetAnyway() => Strategy.findTargetAnyway();
}
