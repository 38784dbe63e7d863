/*
 * Raises the static counters of LevelTaskData for one kill by the player. The checks are
 * independent: a rocket kill within the nitro window counts as a high-speed kill, a rocket kill
 * and a props kill at once.
 */
using static RustbowlRally.Game.LevelTaskData;

namespace RustbowlRally.Game;

/// <summary>Counts how the player destroyed a car, for the level tasks that ask for a certain way.</summary>
static class KillTasks
{
    public static void Count(GameCarFightData player, GameCarFightData victim, WeaponType weaponType)
    {
        if (KingCup.INSTANCE?.carName == victim.DriverName)
            CrashKingCupOwerTimes++;
        if (player.mCarBasicProperties.isInNo2Duration())
            Raise(ref CrashCarNumViaHighSpeed, ref CrashSpecificCarNumViaHighSpeed, victim);
        if (weaponType is WeaponType.Rocket or WeaponType.Bomb or WeaponType.TrackRocket)
            Raise(ref CrashCarNumViaRocket, ref CrashSpecificCarNumViaRocket, victim);
        if (weaponType is WeaponType.ExplosionSelf)
            Raise(ref CrashCarViaExplosionSelf, ref CrashSpecificCarNumViaExplosionSelf, victim);
        if (weaponType is not WeaponType.None)
            CrashCarNumViaProps++;
    }

    static void Raise(ref int anyCar, ref int specificCar, GameCarFightData victim)
    {
        anyCar++;
        // The listed type is compared, since a computer car may drive another model in its place.
        if (victim.LineUpCarType == CrashSpecificCarType)
            specificCar++;
    }
}
