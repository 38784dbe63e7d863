namespace RustbowlRally.Game;

/// <summary>Wakes the match screen when the match is over.</summary>
public sealed class GameOverMessageHandler(GameScreen mGameOverMessage) : MessageHandler
{
    public override bool handle(Message message)
    {
        if (message.what == Message.Msg_GameOver)
            mGameOverMessage.Handle(message.value1 == DeathMode.Success_State);
        return false;
    }
}
