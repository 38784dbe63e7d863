/*
 * Filters messages by piece number, so that of all the icons only the one concerned reacts: a
 * purchase mounts the piece and clears its price, while Msg_UnlockProp just flips the icon's face.
 */
namespace RustbowlRally.Game;

/// <summary>Tells an equipment icon that its piece has been bought.</summary>
public sealed class UpdateUnlockProp(MainSelectCar mMainSelectCar) : MessageHandler
{
    public override bool handle(Message message)
    {
        if (message.value1 != mMainSelectCar.propType)
            return false;
        if (message.what == Message.Msg_UpdateUnlockProp)
        {
            GlobalManager.sPlayerCarSetupProperties.mDecorationType = message.value1;
            mMainSelectCar.Unlock();
        }
        else if (message.what == Message.Msg_UnlockProp)
        {
            mMainSelectCar.update();
        }
        // The answer is false even after acting.
        return false;
    }
}
