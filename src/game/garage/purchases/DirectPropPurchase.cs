namespace RustbowlRally.Game;

/// <summary>Buys a piece of equipment with no dialog, and without mounting it.</summary>
public abstract class DirectPropPurchase : UIMsgProcessor
{
    public int propType;

    protected void Buy(bool gems)
    {
        var paid = gems
            ? PersistenceHelper.costGem(PropInfo.getPropPearlPrice(propType))
            : PersistenceHelper.costCoin(PropInfo.getPropCoinPrice(propType));
        if (!paid)
            return;
        GlobalManager.savePropState(propType, true);
        PersistenceHelper.Flush();
        GlobalManager.AnnounceBalance(gems);
        new Message(Message.Msg_UnlockProp, value1: propType).Send();
    }
}

/// <summary>For coins, at a click on its own object.</summary>
public sealed class PropCoinPurchase : DirectPropPurchase
{
    public override void process()
    {
        if (sender == Object)
            Buy(gems: false);
    }
}

/// <summary>For gems, at a click on one of its object's children.</summary>
public sealed class PropPearlPurchase : DirectPropPurchase
{
    public override void process()
    {
        if (sender?.Parent == Object)
            Buy(gems: true);
    }
}
