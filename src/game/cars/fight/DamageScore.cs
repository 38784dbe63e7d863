namespace RustbowlRally.Game;

/// <summary>Points for damage done. A race gives none: its scores are places on the track.</summary>
static class DamageScore
{
    public static void Award(string driverName, float points)
    {
        if (GlobalManager.GameModeIndex != Mode.Mode_Race)
            new Message(Message.Msg_AddScore, value1: (int)points, str1: driverName).Send();
    }
}
