namespace RustbowlRally.Game;

/// <summary>The tuning values that damage, weapons, scoring and the economy share.</summary>
public static class DocumentData
{
    // Economy and start values
    public const int OriginalCoin = 5000;
    public const int OriginalGem = 0;
    public const int TestCoin = 5000;
    public const int TestlGem = 0;
    public const int DefaultPlayerLevel = 1;
    public const int DefaultPlayerEXP = 0;
    public const int DefaultPlayerCarDecoration = -1; // no equipment
    public const int LimitedTimeOfferDuration = 2880; // minutes
    public const int MaxRewardGemTimes = 5; // videos a day

    // Switches and sound
    public const bool DebugMode = false;
    public const bool Analytics = true;
    public const float SoundVolumn = 0.8f;

    // Car stats and driving
    public const float PlayerCarMass = 800; // kg
    public const int BaseSpeed = 60; // km/h
    public const int DeltaSpeed = 5; // km/h for each step
    public const int BaseAISpeed = 35; // km/h
    public const int BaseLife = 100;
    public const int BaseAttack = 1;
    public const float CarLateralFactor = 1.4f;
    public const float DriftVelocitySqr = 400; // (km/h)²
    public const float DriftSqrVelocityMS_TO_KMH_Factor = 12.96f;
    public const float DriftVelocityMS_TO_KMH_Factor = 3.6f;

    // Collision damage
    public const int MaxRelativeVelocityForDamage = 120; // km/h
    public const float WeaponDamageAdjust = 1;
    public const float velocityDamageAdjust = 0.71428573f; // for a hit anywhere but on the car's front
    public const float damageBackFactor = 0.1f; // for ramming with the back or a side
    public const float damageBackZ = 1.5f;
    public const float FrontArmorFactor = 0.5f; // for a hit on the car's front
    public const float sceneFactor = 0.2f; // damage for each m/s of a landing
    public const int CollisionEffectForce = 500; // upwards, for each km/h
    public const float CollisionEffectBackZForce = 0.4f;
    public const int SmokeEffectLife = 30; // a car smokes below this life

    // Props, and when the computer cars use them. Angles are in degrees, distances in square metres.
    public const float Weapon_N2O_Speed = Drivetrain.NitroSpeed; // m/s
    public const float Weapon_N2O_Duration = 0.1f; // seconds of push
    public const float Weapon_N2O_EffectDuration = 3; // seconds
    public const float Weapon_NO2CastSqrDistance = 900;
    public const float Weapon_InvincibleSqrDistance = 400;
    public const float Weapon_InvincibleLifePercent = 50;
    public const float Weapon_ExplosionSelfSqrDistance = 16;
    public const float Weapon_ExplosionSelfTriggerFight = 20;
    public const float SeaponExplosionSelfForceUp = 80000;
    public const float Weapon_BounceUpForce = 200000;
    public const float Weapon_BounceForwardForce1 = 100000;
    public const float Weapon_BounceForwardForce2 = 120000;
    public const float Weapon_SlowFactor = 0.1f;
    public const float Weapon_SlowTime = 10; // seconds
    public const float TrackRocketVelocity = 300;
    public const float Weapon_RaceAttackAngle = 5;
    public const float Weapon_CommonAttackAngle = 25;
    public const float KingCupWeaponAngle = 30;
    public const float KingCupWeaponDistance = 400;
    public const float DeadFightWeaponAngle = 70;
    public const float DeadFightWeaponDistance = 400;
    public const float SceneWeaponClosestDistanceSqr = 900;

    // Crown and race
    public const float KingCupPreTime = 3; // seconds
    public const float KingCupTakenSpeed = 50; // km/h of ramming that knocks the crown loose
    public const float RaceModeNextPatrolDistanceSqr = 225;

    // Scoring
    public const int Mode1_KillUnit = 400;
    public const int Mode2_KillScore = 400;
    public const int Mode3_PickUpKingCupScore = 400;
    public const int KingCupScore = 2000;
    public const int GuideBonusScore = 5000;

    /// <summary>A projectile that has flown this far, squared, is given up.</summary>
    public static readonly float BombLongestSqrDistance = 90000;

    public static readonly float ShakeCameraSpeed = 10;

    /// <summary>The ordinal endings, by rank - 1.</summary>
    public static readonly string[] UI_GAME_PlayerRankWord = ["st", "nd", "rd", "th", "th", "th", "th"];

    /// <summary>Points for each point of damage that a computer car deals, by its driver number.</summary>
    public static readonly int[] Score_AIDamageFactor = [12, 10, 9, 9, 9, 9];

    /// <summary>Points for each point of damage that the player deals. Spawning the player's car sets it to that car's own.</summary>
    public static int Score_DamageFactor = 5;
}
