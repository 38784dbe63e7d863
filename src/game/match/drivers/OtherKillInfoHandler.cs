/*
 * Turns each Msg_UpdateSlainInfo that names both killer and victim into one line of text, which
 * the board puts in its oldest row.
 */
namespace RustbowlRally.Game;

/// <summary>Writes who destroyed whom into the feed, with the player's name in red.</summary>
public sealed class OtherKillInfoHandler(Label[] rows) : MessageHandler
{
    const string UILabelColorPrefix = "[FF0000]", UILabelColorSuffix = "[-]";

    readonly CommonGameInfoBoard mCommonGameInfoBoard = new(rows);

    public override bool handle(Message message)
    {
        if (message.what == Message.Msg_UpdateSlainInfo && CanShow(message))
            mCommonGameInfoBoard.ShowMessage($"{Marked(message.str1)} killed {Marked(message.str2)}");
        return false;
    }

    static bool CanShow(Message message) => !string.IsNullOrEmpty(message.str1) && !string.IsNullOrEmpty(message.str2);

    /// <summary>
    /// The label reads the colour marks inside the text, so only the player's name is wrapped and
    /// other names pass unchanged.
    /// </summary>
    static string? Marked(string? name) => name == CarInfos.PlayerDriverName ? UILabelColorPrefix + name + UILabelColorSuffix : name;
}
