namespace RustbowlRally.Game;

/// <summary>Hears every game event from the moment it is made. Its owner must <see cref="remove"/> it when destroyed.</summary>
public abstract class MessageHandler
{
    protected MessageHandler() => MessageControllCentercs.getInstance().addHanlder(this);

    /// <returns>Whether it acted. The bus goes on to the next handler either way.</returns>
    public virtual bool handle(Message message) => false;

    public void remove() => MessageControllCentercs.getInstance().removeHandler(this);
}
