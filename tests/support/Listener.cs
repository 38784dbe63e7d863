namespace RustbowlRally.Tests;

/// <summary>Hears every game event from the moment that it is made.</summary>
sealed class Listener(Action<Message> hear) : MessageHandler
{
    public override bool handle(Message message)
    {
        hear(message);
        return true;
    }
}
