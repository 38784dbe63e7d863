namespace RustbowlRally.Workbench;

/// <summary>Follows a match from outside: every car's log, and the game events that tell of crowns and kills.</summary>
sealed class MatchLog(GameRun run) : MessageHandler
{
    int crowns;

    public CarLog Player { get; } = new(run.Player);
    public CarLog[] Rivals { get; } = Array.ConvertAll(run.Rivals, rival => new CarLog(rival));

    /// <summary>Every crown but the first is placed because the last was delivered.</summary>
    public int Deliveries => Math.Max(0, crowns - 1);

    /// <summary>Computer cars destroyed by computer cars.</summary>
    public int RivalKills { get; private set; }

    public void Watch()
    {
        Player.Watch();
        foreach (var rival in Rivals)
            rival.Watch();
    }

    public override bool handle(Message message)
    {
        if (message.what == Message.Msg_KingCupGenerated)
            crowns++;
        if (message is { what: Message.Msg_UpdateSlainInfo, str1: not (null or CarInfos.PlayerDriverName), str2: not CarInfos.PlayerDriverName })
            RivalKills++;
        return false;
    }
}
