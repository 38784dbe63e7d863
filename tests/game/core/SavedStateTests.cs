/*
 * Checks what the game stores between runs and what it makes of a save: first-run defaults, saves
 * of another shape, balances, experience and guides. Values are changed through GlobalManager,
 * CarInfos and PersistenceHelper, then read back, in many tests after a Restart. A crashing
 * restart loses what was not flushed, so the place of Flush among the calls decides what survives.
 */
namespace RustbowlRally.Tests;

public class SavedStateTests : CoreFixture
{
    /// <summary>
    /// The rows sit on both sides of two limits: below 500 MB the device counts as low and gets 2
    /// opponents instead of 5, and from 900 MB sound and music start switched on.
    /// </summary>
    [Theory]
    [InlineData(499, true, false, 2)]
    [InlineData(500, false, false, 5)]
    [InlineData(899, false, false, 5)]
    [InlineData(900, false, true, 5)]
    public void AFirstRunFitsTheDevice(int memoryMB, bool low, bool sounds, int opponents)
    {
        using var device = new GameRun(adjust: host => host with { MemoryMB = memoryMB }, content: Content);
        GlobalManager.init();

        Assert.Equal((5000, 0, 0, 1), (GlobalManager.Coin, GlobalManager.Gem, GlobalManager.EXP, GlobalManager.PlayerLevel));
        Assert.Equal((low, sounds, sounds), (GlobalManager.LowDevice, GlobalManager.SettingSoundState, GlobalManager.SettingMusicState));
        Assert.Equal((2, 1, opponents), (GlobalManager.VornSceneIndex, GlobalManager.DisplaySceneIndex, GlobalManager.getMaxAICarNumber()));
        Assert.True(GlobalManager.GuideFirstGame && GlobalManager.GuideInGame);
        Assert.Equal([5], Enumerable.Range(1, 14).Where(CarInfos.ownCar));
    }

    [Fact]
    public void ASaveFromAnEarlierBuildStaysReadable()
    {
        Directory.CreateDirectory(game.SaveFolder);
        // The file holds two levels only, and its truth values differ in case. Car 6, saved as
        // "true", is owned, while car 7, saved as "True", is not; the task of level 2 counts as
        // done from "true". Rank 3 on level 2 opens level 3.
        File.WriteAllText(Path.Combine(game.SaveFolder, PreferencesFile.Name), """
            {
              "Coin": 7500, "Coin_encryption_check": "22328f28e5c7e19c7e00bb0159233e07", "Coin_used_key": 2,
              "Saw Wing2_State": "true", "Spike_State": "true", "PlayerCarUnlock6": "true", "PlayerCarUnlock7": "True",
              "SettingNotificaton": "false", "LevelAchivement": "1_4200_3_900", "LevelTaskCompleted": "False_true",
              "VideoDate": "03/10/2026", "VideoCourage": 4, "LimitedTimeOfferDate": "03/09/2026 18:05:00"
            }
            """);
        // A crash keeps the running game's unflushed values out of the file just written.
        Restart(crash: true);
        LevelData.Init();

        Assert.Equal(7500, GlobalManager.Coin);
        Assert.Equal([19], Enumerable.Range(1, 21).Where(GlobalManager.getPropState));
        Assert.Equal([5, 6], Enumerable.Range(1, 14).Where(CarInfos.ownCar));
        Assert.False(GlobalManager.SettingNotificationState);
        Assert.Equal((3, 900, true), (LevelData.UnlockLevel, LevelData.GetBestPerformance(2), LevelData.GetLevelTaskState(2)));
        Assert.Equal(4, GlobalManager.GetVideoAdAlreadyRewardedCount());
        Assert.Equal("03/09/2026 18:05:00", PersistenceHelper.GetLimitedTimeOfferDate());
    }

    [Fact]
    public void ARestartKeepsWhatWasFlushedAndACrashLosesTheRest()
    {
        PersistenceHelper.costCoin(3000);
        CarInfos.saveCar(14, true);
        CarInfos.incrementCarAttack(14);
        PersistenceHelper.SaveCarType(14);
        GlobalManager.savePropState(21, true);
        GlobalManager.setSettingMusicState(false);
        // Reading this state also uses it up: it is True here and False after the restart, so the
        // call has to come before Flush.
        Assert.True(PersistenceHelper.GetFirstCombatState());
        PersistenceHelper.Flush();
        // Added after the flush, so these gems are gone after the crash, while the coins stay at
        // 5000 - 3000 = 2000.
        GlobalManager.addGem(10);
        Restart(crash: true);

        Assert.Equal((2000, 0, 14), (GlobalManager.Coin, GlobalManager.Gem, PersistenceHelper.GetCarType()));
        Assert.Equal((180, 38000), (CarInfos.getCarAttack(14), CarInfos.GetUpgradeCarAttackCost(14)));
        Assert.Equal((90, 230), (CarInfos.getCarSpeed(14), CarInfos.getCarLife(14)));
        Assert.True(CarInfos.ownCar(14) && GlobalManager.getPropState(21) && GlobalManager.SettingSoundState);
        Assert.False(GlobalManager.SettingMusicState || PersistenceHelper.GetFirstCombatState());
        Assert.Equal((8, 0), (CarInfos.incrementCarAttack(14), CarInfos.GetUpgradeCarAttackCost(14)));
    }

    [Fact]
    public void ABalanceNeitherGoesBelowZeroNorWrapsRound()
    {
        Assert.False(PersistenceHelper.costCoin(5001) || PersistenceHelper.costGem(1));
        Assert.Equal(5000, GlobalManager.Coin);
        Assert.True(PersistenceHelper.costCoin(5000));
        Assert.Equal((0, 0), (GlobalManager.Coin, PersistenceHelper.getCoin()));

        // The first call fills the balance to the top of int; 50 more would overflow to a negative
        // number, but the balance stays at the maximum.
        GlobalManager.addGem(int.MaxValue);
        GlobalManager.addGem(50);
        Assert.Equal((int.MaxValue, int.MaxValue), (GlobalManager.Gem, PersistenceHelper.getGem()));
    }

    /// <summary>
    /// Level 1 is passed at 20 points, not at 19, and what is left over carries on into the next
    /// level. At level 50 experience stops at 3000, so 2900 + 500 gives 3000 and no event.
    /// </summary>
    [Theory]
    [InlineData(1, 0, 19, 1, 19, 0)]
    [InlineData(1, 0, 20, 2, 1, 1)]
    [InlineData(3, 10, 60, 4, 10, 1)]
    [InlineData(1, 0, 1000, 12, 40, 11)]
    [InlineData(49, 0, 9000, 50, 3000, 2)]
    [InlineData(50, 2900, 500, 50, 3000, 0)]
    public void ExperiencePassesLevels(int level, int experience, int gain, int newLevel, int newExperience, int events)
    {
        PersistenceHelper.SetInt("PlayerLevel", level);
        PersistenceHelper.SetInt("Experience", experience);

        Assert.Equal(newExperience, GlobalManager.addPlayerEXP(gain));
        Assert.Equal(newLevel, GlobalManager.PlayerLevel);
        // The events name the levels passed, not those reached: from level 1 to 12 they run from 1
        // to 11.
        Assert.Equal(Enumerable.Range(level, events).Select(passed => $"stage_level {passed}"), Events);
        Restart();
        Assert.Equal((newLevel, newExperience), (GlobalManager.PlayerLevel, GlobalManager.EXP));
    }

    [Fact]
    public void EachModeTeachesItselfOnce()
    {
        // These levels stand for different modes. The guide is saved for the mode of the current
        // level, so setLevelNo has to come first, and ending one guide leaves the next mode's
        // still on.
        foreach (var level in new[] { 1, 3, 4, 7 })
        {
            GlobalManager.setLevelNo(level);
            Assert.True(GlobalManager.GuideInGame);
            GlobalManager.SaveGuideKillCar(false);
            Restart();
            GlobalManager.setLevelNo(level);
            Assert.False(GlobalManager.GuideInGame);
        }
    }
}
