namespace RustbowlRally.Game;

/// <summary>Makes a car that has just been bought the chosen one.</summary>
public sealed class UpdateUnlockCarHandler(CarSelection mCarSelection) : MessageHandler
{
    public override bool handle(Message message)
    {
        if (message.what != Message.Msg_UnlockCar)
            return false;
        mCarSelection.ChooseCurrentCar();
        mCarSelection.updateDisplayUI();
        return true;
    }
}
