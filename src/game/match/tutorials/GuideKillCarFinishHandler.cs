namespace RustbowlRally.Game;

/// <summary>When any of the match's tutorials ends, saves that it is done and gives the match screen back.</summary>
public sealed class GuideKillCarFinishHandler(GameScreen gameScreen) : MessageHandler
{
    public override bool handle(Message message)
    {
        if (message.what != Message.Msg_GuideKillCarFinish)
            return false;
        GlobalManager.SaveGuideKillCar(false);
        gameScreen.FinishGuideKillCar();
        return true;
    }
}
