namespace RustbowlRally.Game;

/// <summary>The pick-up props' durations, in seconds, and where each car type launches its projectiles.</summary>
public static class PropData
{
    public const float PropDuration_Invincible = 5;
    public const float PropDuration_InvincibleCoolDown = 15;
    public const float PropDutaion_No2 = 0.1f;
    public const float PropDuration_No2CoolDown = 3;
    public const float PropDuration_RocketCoolDown = 5;
    public const float PropDuration_BombCoolDown = 3;

    static readonly float[] BombLocalZ = [2.4f, 2.4f, 2.4f, 2.4f, 2.4f, 2.4f, 2.4f, 2.4f, 2.6f, 3.8f, 2.6f, 2.4f, 3.8f, 2.4f];

    /// <summary>Metres ahead of the car's origin.</summary>
    public static float getBombLocalZ(int carType) => BombLocalZ[carType - 1];
}
