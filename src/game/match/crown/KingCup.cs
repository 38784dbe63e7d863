namespace RustbowlRally.Game;

/// <summary>The crown of a Kingdom match: it is announced, appears, is carried, and is dropped or delivered.</summary>
public sealed partial class KingCup : Component
{
    public const int State_Pre = 1, State_Trigger = 2;

    /// <summary>The sender of a telegram that no car has caused.</summary>
    const int Nobody = -1;

    /// <summary>In metres.</summary>
    const float CarryHeight = 3, TriggerSide = 3, DeliveryRadius = 3;

    /// <summary>Longer than the wait for the next crown, so that the tutorial's never comes back.</summary>
    const float AfterGuideTime = 13.1f;

    /// <summary>The crown itself. This component's object stays where the crown was placed.</summary>
    public required SceneObject trigger;

    /// <summary>The marks of where it will appear and of where it must go.</summary>
    public required SceneObject preKingCup, destinationObject;

    readonly KingCupInfo mKingCupInfo = new();
    KingCupGenerationStrategy? mKingCupGenerationStrategy;
    KingCupCarDeadHandler? mKingCupCarDeadHandler;

    /// <summary>The seconds to wait before it appears, and those waited.</summary>
    float mTime, mTimer;

    public static KingCup? INSTANCE { get; private set; }

    public static bool KingCupExits => INSTANCE is not null;

    /// <summary>The car that carries it.</summary>
    public SceneObject? owner { get; private set; }

    /// <summary>The carrier's driver.</summary>
    public string? carName { get; private set; }

    public bool kept => owner is not null;

    public KingCupInfo getKingCupInfo() => mKingCupInfo;

    public Transform GetTriggerTransform() => trigger.Transform;

    public void setWeaponGenerationStrategy(KingCupGenerationStrategy strategy) => mKingCupGenerationStrategy = strategy;

    public void setDestinatnion(Vector3 destination) => destinationObject.Transform.Position = mKingCupInfo.mDestination = destination;

    /// <summary>Readies it to be placed again.</summary>
    public void Refresh()
    {
        Transform.SetParent(null);
        reset();
    }

    /// <summary>Takes it out of play, and announces it anew.</summary>
    public void reset()
    {
        (mTimer, mTime) = (0, GlobalManager.GuideKingCup ? 0 : DocumentData.KingCupPreTime);
        Withdraw();
        preKingCup.SetActiveRecursively(true);
    }

    /// <summary>Takes it out of play after the tutorial's delivery.</summary>
    public void ResetFromGuide()
    {
        mTime = AfterGuideTime;
        Withdraw();
    }

    /// <summary>Something has touched the crown.</summary>
    public void Trigger(Collider collider)
    {
        var car = MonoUtils.fetchRigidbodyObjectFromParent(collider.Object);
        if (kept || car is not { Tag: CarBasicProperties.CarTag } || !car.Require<GameCarFightData>().IsAlive)
            return;
        trigger.Require<BoxCollider>().Enabled = false;
        Taken(car);
    }

    /// <summary>The car has picked the crown up, or rammed it off another.</summary>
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
        if (kept)
            SendKingCupGenerationMsg(driver.driverNo);
        owner = car;
        Tell(Nobody, driver.driverNo, MessageType.KingCup_GotoDestination, mKingCupInfo);
    }

    /// <summary>Tells every computer car that there is a crown to go after.</summary>
    public void SendKingCupGenerationMsg(int sender = Nobody) =>
        Tell(sender, AICarMessageDispatcher.ALLENTITY, MessageType.KingCup_Generation, this);

    protected override void OnFirstFrame()
    {
        (INSTANCE, mKingCupCarDeadHandler) = (this, new(this));
        reset();
    }

    protected override void OnFrame()
    {
        if (!trigger.IsActive)
        {
            mTimer += Clock.Delta;
            if (mTimer >= mTime)
                Appear();
            return;
        }
        if (owner is not null)
            trigger.Transform.Position = owner.Transform.Position + Space.Up * CarryHeight;
        if (Vector2.Distance(trigger.Transform.Position.Plan(), mKingCupInfo.mDestination.Plan()) <= DeliveryRadius)
            Deliver();
    }

    protected override void OnDestroyed()
    {
        mKingCupCarDeadHandler?.remove();
        INSTANCE = null;
    }

    static void Tell(int sender, int receiver, MessageType type, object extraInfo) =>
        AICarMessageDispatcher.getInstance().dispatchMessage(AICarMessageDispatcher.MSG_IMMEDIATELY, sender, receiver, type, extraInfo);

    void Withdraw()
    {
        trigger.Transform.LocalPosition = Vector3.Zero;
        foreach (var piece in (SceneObject[])[preKingCup, trigger, destinationObject])
            piece.SetActiveRecursively(false);
        (owner, carName) = (null, null);
    }

    void Appear()
    {
        trigger.SetActiveRecursively(true);
        destinationObject.SetActiveRecursively(true);
        preKingCup.SetActiveRecursively(false);
        var box = trigger.Require<BoxCollider>();
        (box.Enabled, box.Size) = (true, new(TriggerSide));
        new Message(Message.Msg_KingCupChangeState, value1: State_Trigger).Send();
    }

    void Deliver()
    {
        if (carName == CarInfos.PlayerDriverName)
            LevelTaskData.CompleteKingCupTimes++;
        new Message(Message.Msg_AddScore, value1: DocumentData.KingCupScore, str1: carName).Send();
        if (!GlobalManager.GuideKingCup)
        {
            mKingCupGenerationStrategy?.createKingCupRandomly();
            return;
        }
        new Message(Message.Msg_GuidePlaceKingCup).Send();
        mKingCupGenerationStrategy?.Reset();
    }
}
