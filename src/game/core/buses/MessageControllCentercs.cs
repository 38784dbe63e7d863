namespace RustbowlRally.Game;

/// <summary>The game-event bus.</summary>
public sealed class MessageControllCentercs
{
    static readonly MessageControllCentercs sMessageControllCentercs = new();

    // Replaced, never changed, so that a handler may open or close a screen with handlers of its own in mid-delivery.
    MessageHandler[] mHandlers = [];

    MessageControllCentercs() { }

    public static MessageControllCentercs getInstance() => sMessageControllCentercs;

    /// <summary>Hands the message to every handler, in the order in which they joined, before it returns.</summary>
    public void sendMessage(Message message)
    {
        var listening = mHandlers;
        foreach (var handler in listening)
            if (listening == mHandlers || Array.IndexOf(mHandlers, handler) >= 0)
                handler.handle(message);
    }

    public void addHanlder(MessageHandler handler) => mHandlers = [.. mHandlers, handler];

    public void removeHandler(MessageHandler handler)
    {
        if (Array.IndexOf(mHandlers, handler) is var index and >= 0)
            mHandlers = [.. mHandlers[..index], .. mHandlers[(index + 1)..]];
    }
}
