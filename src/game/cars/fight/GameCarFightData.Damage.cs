namespace RustbowlRally.Game;

public sealed partial class GameCarFightData
{
    /// <summary>The car is destroyed, and not yet back.</summary>
    public bool crash { get; private set; }

    /// <summary>Takes a hit, and tells whether it destroyed the car.</summary>
    /// <param name="otherCar">What dealt it. Only a car scores for it.</param>
    /// <param name="damageValue">Before armour.</param>
    /// <param name="enemyAttack">Plays no part: the attack is in the damage already.</param>
    public bool suffer(SceneObject? otherCar, WeaponType weaponType, string? damageUnit, float damageValue, float enemyAttack)
    {
        if (otherCar == Object || crash)
            return false;
        var attacker = otherCar.Exists() ? otherCar.Get<GameCarFightData>() : null;
        if (!suffer(attacker?.driverNo ?? -1, attacker?.DriverName, damageUnit, damageValue))
            return false;

        // Counted first: the crown drops as soon as the kill is announced.
        var isPlayersKill = attacker is not null && attacker.isPlayer();
        if (isPlayersKill)
            KillTasks.Count(attacker!, this, weaponType);
        processCrash(attacker?.DriverName);
        if (isPlayersKill || isPlayer())
            Require<CarEffect>().PlayBoom();
        if (isPlayer())
            GameData.addDeadCount();
        return true;
    }

    /// <summary>Takes the life and scores it for the attacker, and tells whether none is left.</summary>
    bool suffer(int enemyNo, string? enemyName, string? damageUnit, float damageValue)
    {
        if (damageUnit is null)
            return false;
        var damage = MathF.Min(damageValue / mCarBasicProperties.armor, mLife);
        if (enemyName is not null)
            DamageScore.Award(enemyName, damage * ScoreFactorOf(enemyNo));
        mLife -= damage;
        return !IsAlive;
    }

    static int ScoreFactorOf(int driverNo) => driverNo <= 0 ? DocumentData.Score_DamageFactor : DocumentData.Score_AIDamageFactor[driverNo];

    void processCrash(string? attackerName)
    {
        crash = true;
        var (front, rear) = (mAxles.frontAxle, mAxles.rearAxle);
        Require<CarEffect>().startCarExplosionEffect(
            Transform.Position,
            rear.rightWheel.Transform.Position,
            rear.leftWheel.Transform.Position,
            front.rightWheel.Transform.Position,
            front.leftWheel.Transform.Position);
        ShowWheels(false);

        new Message(Message.Msg_UpdateSlainInfo, value1: attackerName is null ? 0 : LineUpCarType, str1: attackerName, str2: DriverName).Send();
        if (isPlayer())
            new Message(Message.Msg_HideUIWeapon).Send();
        Require<Weapons>().RemoveAllPickUpWeapons();
        StartRoutine(GlobalManager.GameModeIndex == Mode.Mode_Death ? DelayDeath() : reset());
    }
}
