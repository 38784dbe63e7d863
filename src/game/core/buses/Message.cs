namespace RustbowlRally.Game;

/// <summary>One game event: its id, and whichever of the payloads that id uses.</summary>
public readonly record struct Message(int what, object? obj1 = null, int value1 = 0, string? str1 = null, string? str2 = null)
{
    public const int Msg_UpdateSlainInfo = 1; // str1: the destroyer or none; str2: the destroyed driver; value1: that car's type as the line-up lists it
    public const int Msg_UpdatePickupCashInfo = 2;
    public const int Msg_GameOver = 3; // value1: 1 for a won duel
    public const int Msg_UpdatePickupKingCup = 4;
    public const int Msg_AddScore = 5; // str1: the driver; value1: points to add
    public const int Msg_PlayerPickUpWeapon = 6; // value1: the prop type
    public const int Msg_HideUIWeapon = 7;
    public const int Msg_KingCupGenerated = 8; // obj1: the crown
    public const int Msg_KingCupChangeState = 9; // value1: 1 announced, 2 takeable
    public const int Msg_UnlockProp = 10; // value1: the prop type
    public const int Msg_UpdateCoin = 11; // value1: the new balance
    public const int Msg_UpdatePearl = 12; // value1: the new balance of gems
    public const int Msg_UpdateScore = 13; // str1: the driver; value1: the new race score
    public const int Msg_DrasticCollision = 14;
    public const int Msg_UnlockCar = 15;
    public const int Msg_UpdateUnlockProp = 16; // value1: the prop type
    public const int Msg_CloseFullScreenSmall = 17;
    public const int Msg_UpdateModeRaceCircle = 18;
    public const int Msg_CloseLTO = 19;
    public const int Msg_GuideKillCarFinish = 20;
    public const int Msg_GuideKillCarBegin = 21;
    public const int Msg_GuidePlaceKingCup = 22;
    public const int Msg_VideoCompleted = 23;
    public const int Msg_VideoReady = 24;

    /// <inheritdoc cref="MessageControllCentercs.sendMessage"/>
    public void Send() => MessageControllCentercs.getInstance().sendMessage(this);

    public override string ToString() => $"Message: {what}  str1: {str1} str2: {str2}";
}
