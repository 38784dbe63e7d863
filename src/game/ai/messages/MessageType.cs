namespace TarvoTool;

/// <summary>What a telegram tells the computer cars. Only the crown's are ever sent.</summary>
public enum MessageType
{
    collider = 0,
    backToPatrol = 1,
    KingCup_Generation = 11,
    KingCup_Disappear = 12,
    KingCup_GotoDestination = 13,
}
