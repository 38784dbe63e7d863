namespace RustbowlRally.Workbench;

/// <summary>
/// Equips the player for a level with what the levels before it have paid: the best car sold for coins, then upgrades and equipment.
/// Gems, videos, daily rewards and the store are left alone.
/// </summary>
public static class Career
{
    /// <summary>How the earlier levels are taken to have gone: each played so often, to second place, with so many kills.</summary>
    const int Plays = 2, Rank = 2, Kills = 3;

    /// <summary>No more than these shares of the coins in hand go on the car, and then on its equipment.</summary>
    const float CarShare = 0.7f, EquipmentShare = 0.4f;

    const int PropTypes = 21;

    static readonly Upgrade[] Upgrades =
    [
        new(CarInfos.getCarSpeedStep, CarInfos.getCarSpeedTotalSteps, CarInfos.GetUpgradeCarSpeedCost, CarInfos.incrementCarSpeedHasFactor),
        new(CarInfos.getCarAttackStep, CarInfos.getCarAttackTotalSteps, CarInfos.GetUpgradeCarAttackCost, CarInfos.incrementCarAttack),
        new(CarInfos.getCarLifeStep, CarInfos.getCarLifeTotalSteps, CarInfos.GetUpgradeCarLifeCost, CarInfos.incrementCarLife),
    ];

    /// <summary>Starts the level in the car that a player could own by then, and runs to the start countdown's first frame.</summary>
    public static GameRun StartCareerMatch(this GameRun run, int level) => run.PlayCareerMatch(level).AwaitArena();

    /// <summary>The same as far as the loading scene.</summary>
    public static GameRun PlayCareerMatch(this GameRun run, int level)
    {
        var (coins, playerLevel) = Earnings(level);
        var carType = Enumerable.Range(1, CarInfos.CarKindNumber).Select(CarInfos.TransformDisplayOrderToCarType)
            .Where(type => CarInfos.getCarUnlockCurrencyType(type) == CarInfos.PurchaseCurrencyCoin && CarInfos.isCarUnlock(type, playerLevel))
            .Last(type => CarInfos.getCarUnlockCoinNum(type) <= coins * CarShare);
        coins -= CarInfos.getCarUnlockCoinNum(carType);

        var equipment = Enumerable.Range(1, PropTypes)
            .Where(prop => PropInfo.IsBuyable(prop) && PropInfo.getPropUnlockPlayerLevel(prop) <= playerLevel)
            .Where(prop => PropInfo.getPropCoinPrice(prop) <= coins * EquipmentShare)
            .OrderBy(PropInfo.getPropCoinPrice).LastOrDefault(DocumentData.DefaultPlayerCarDecoration);
        BuyUpgrades(carType, coins - PropInfo.getPropCoinPrice(equipment));
        return run.Play(level, carType, equipment);
    }

    static (int Coins, int PlayerLevel) Earnings(int level)
    {
        // The first level is played before the garage has opened its doors.
        var (coins, playerLevel) = (level > 1 ? DocumentData.OriginalCoin : 0, DocumentData.DefaultPlayerLevel);
        for (var earlier = 1; earlier < level; earlier++)
        {
            coins += Plays * (LevelDataContainer.GetLevelBasicCoinReward(earlier) + Kills * LevelReward.KILLREWARDCOINUNIT);
            for (var play = 0; play < Plays; play++)
                PersistenceHelper.addPlayerExperince(
                    LevelDataContainer.GetLevelBasicEXPReward(earlier) + LevelReward.getTopRankRewardEXP(Rank), out playerLevel);
        }
        return (coins, playerLevel);
    }

    /// <summary>The cheapest first, for as long as the coins last.</summary>
    static void BuyUpgrades(int carType, int coins)
    {
        while (Upgrades.Where(stat => stat.Step(carType) < stat.TopStep(carType)).MinBy(stat => stat.Cost(carType)) is { } next
            && next.Cost(carType) <= coins)
        {
            coins -= next.Cost(carType);
            next.Raise(carType);
        }
    }

    /// <summary>One of a car's three stats, each operation by car type.</summary>
    sealed record Upgrade(Func<int, int> Step, Func<int, int> TopStep, Func<int, int> Cost, Func<int, int> Raise);
}
