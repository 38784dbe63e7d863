namespace TarvoTool;

/// <summary>What a telegram tells the computer cars. Only the crown sends any.</summary>
public enum MessageType
{
    /// <summary>Attack the car whose transform comes with it.</summary>
    collider,

    /// <summary>Break off the attack.</summary>
    backToPatrol,

    treasure,
    treasureDispear,
    Weapon_Rocket,
    Weapon_TrackRocket,
    Weapon_Bomb,
    Weapon_NO2,
    Weapon_Invincible,
    Weapon_explosionSelf,
    Weapon_slowLight,

    /// <summary>Go after the crown that comes with it.</summary>
    KingCup_Generation,

    /// <summary>Forget the crown.</summary>
    KingCup_Disappear,

    /// <summary>You have the crown: carry it to the destination that comes with this.</summary>
    KingCup_GotoDestination,
}
