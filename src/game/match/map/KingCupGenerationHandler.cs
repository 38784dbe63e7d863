/*
 * Turns the crown's messages into calls on the map controller: a newly placed crown supplies what
 * to track, and later state changes choose which markers show.
 */
namespace RustbowlRally.Game;

/// <summary>Keeps the map's crown markers in step with the crown.</summary>
public sealed class KingCupGenerationHandler(KingCupController mKingCupController) : MessageHandler
{
    public override bool handle(Message message)
    {
        switch (message)
        {
            case { what: Message.Msg_KingCupGenerated, obj1: KingCup crown }:
                // The transform is kept and read each frame, so the marker follows a carried
                // crown; the destination is handed over anew with each placement.
                mKingCupController.setKingCupTransform(crown.GetTriggerTransform());
                mKingCupController.setDestination(crown.getKingCupInfo().mDestination);
                mKingCupController.showPre();
                break;
            case { what: Message.Msg_KingCupChangeState, value1: KingCup.State_Pre }:
                mKingCupController.showPre();
                break;
            case { what: Message.Msg_KingCupChangeState, value1: KingCup.State_Trigger }:
                mKingCupController.showTrigger();
                break;
        }
        return false;
    }
}
