namespace RustbowlRally.Game;

/// <summary>Writes who destroyed whom into the feed, with the player's name in red.</summary>
public sealed class OtherKillInfoHandler(Label[] rows) : MessageHandler
{
    const string UILabelColorPrefix = "[FF0000]", UILabelColorSuffix = "[-]";

    readonly CommonGameInfoBoard mCommonGameInfoBoard = new(rows);

    public override bool handle(Message message)
    {
        if (message is { what: Message.Msg_UpdateSlainInfo, str1: { Length: > 0 } killer, str2: { Length: > 0 } victim })
            mCommonGameInfoBoard.ShowMessage($"{Marked(killer)} Killed {Marked(victim)}");
        return false;
    }

    static string Marked(string name) => name == CarInfos.PlayerDriverName ? UILabelColorPrefix + name + UILabelColorSuffix : name;
}
