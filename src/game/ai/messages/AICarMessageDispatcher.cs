using RustbowlRally.Game;

namespace TarvoTool;

/// <summary>Hands a telegram to every computer car. Each decides for itself whether it is meant.</summary>
public sealed class AICarMessageDispatcher
{
    public const float MSG_IMMEDIATELY = 0;
    public const int ALLENTITY = -1;

    static readonly AICarMessageDispatcher sInstance = new();

    readonly HashSet<Telegram> mPriority = [];
    readonly List<AICarController> tmp = [];

    public static AICarMessageDispatcher getInstance() => sInstance;

    /// <summary>A telegram with a delay is only stored.</summary>
    public void dispatchMessage(float delay, int sender, int receiver, MessageType type, object? extraInfo)
    {
        if (delay <= MSG_IMMEDIATELY)
            dischargeAll(new(delay, sender, receiver, type, extraInfo));
        else
            mPriority.Add(new((float)Clock.Time + delay, sender, receiver, type, extraInfo));
    }

    static void discharge(AICarController receiver, Telegram telegram) => receiver.handleMessage(telegram);

    void dischargeAll(Telegram telegram)
    {
        AICarManager.getInstance().getAllEntity(tmp);
        foreach (var driver in tmp)
            discharge(driver, telegram);
    }
}
