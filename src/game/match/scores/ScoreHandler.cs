namespace RustbowlRally.Game;

/// <summary>Enters the game events that score into the match's record. What a kill is worth differs between the modes.</summary>
public abstract class ScoreHandler : MessageHandler
{
    public sealed override bool handle(Message message)
    {
        if (message.str1 is not { } driver)
            return false;
        switch (message.what)
        {
            case Message.Msg_UpdateSlainInfo:
                ScoreKill(driver, killeeCarType: message.value1);
                break;
            case Message.Msg_AddScore:
                GameData.addScoreNumber(driver, message.value1);
                break;
            case Message.Msg_UpdateScore:
                GameData.setScoreNumber(driver, message.value1);
                break;
            default:
                return false;
        }
        updatePlayerInfo();
        return true;
    }

    protected abstract void ScoreKill(string killer, int killeeCarType);

    protected virtual void updatePlayerInfo() { }
}
