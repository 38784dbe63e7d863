namespace RustbowlRally.Game;

/// <summary>The crown of a Kingdom match.</summary>
public sealed class KingCup : Component
{
    public static KingCup? INSTANCE { get; private set; }
    public static bool KingCupExits => INSTANCE is not null;

    /// <summary>The car that carries it.</summary>
    public SceneObject? owner { get; private set; }

    /// <summary>The carrier's driver.</summary>
    public string? carName { get; private set; }

    public void Taken(SceneObject car)
    {
        var driver = car.Require<GameCarFightData>();
        if (driver.isPlayer() && GlobalManager.GuideKingCup)
            new Message(Message.Msg_UpdatePickupKingCup).Send();
        carName = driver.DriverName;
        if (driver.isPlayer())
        {
            LevelTaskData.SeizeKingCupTimes++;
            new Message(Message.Msg_AddScore, value1: DocumentData.Mode3_PickUpKingCupScore, str1: carName).Send();
        }
        owner = car;
    }

    protected override void OnFirstFrame() => INSTANCE = this;

    protected override void OnDestroyed() => INSTANCE = null;
}
