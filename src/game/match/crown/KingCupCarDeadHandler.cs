namespace RustbowlRally.Game;

/// <summary>Tells the crown of every destroyed car.</summary>
public sealed class KingCupCarDeadHandler(KingCup mKingCup) : MessageHandler
{
    public override bool handle(Message message)
    {
        if (message.what == Message.Msg_UpdateSlainInfo)
            mKingCup.CheckDrop(message.str2);
        return false;
    }
}
