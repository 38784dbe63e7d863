namespace RustbowlRally.Game;

/// <summary>When a tutorial ends, brings back the computer cars that it hid.</summary>
public sealed class GuideKillFinishRecoverCars(AICarsSetup aiCarsSetup) : MessageHandler
{
    public override bool handle(Message message)
    {
        if (message.what != Message.Msg_GuideKillCarFinish)
            return false;
        aiCarsSetup.FinishGuideKill();
        return true;
    }
}
