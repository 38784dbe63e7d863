/*
 * Writes the starting balance in the constructor, then rewrites the labels whenever a message with
 * the number given by the subclass arrives.
 */
namespace RustbowlRally.Game;

/// <summary>Shows a balance on some labels, from the moment it is made.</summary>
public abstract class BalanceLabels : MessageHandler
{
    readonly Label[] mAll;
    readonly int news;

    protected BalanceLabels(Label[] labels, int news, int balance)
    {
        (mAll, this.news) = (labels, news);
        Show(balance);
    }

    /// <summary>
    /// The message's value1 must be the whole new balance, not the change, because it replaces the
    /// text as it is.
    /// </summary>
    public override bool handle(Message message)
    {
        if (message.what == news)
            Show(message.value1);
        return false;
    }

    public void Show(int balance)
    {
        foreach (var label in mAll)
            label.Text = $"{balance}";
    }
}

/// <summary>The coins.</summary>
public sealed class UpdateCoin(params Label[] labels) : BalanceLabels(labels, Message.Msg_UpdateCoin, GlobalManager.Coin);

/// <summary>The gems.</summary>
public sealed class UpdatePearl(params Label[] labels) : BalanceLabels(labels, Message.Msg_UpdatePearl, GlobalManager.Gem);
