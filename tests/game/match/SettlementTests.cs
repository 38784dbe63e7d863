/*
 * Plays matches to their end in each mode and checks the ranking, the result panel, the pay and
 * the saved progress. A typical test starts a level, brings about an outcome with wrecks, scores,
 * laps or the clock, and hands the expected figures to AssertSettled. That helper reads the panel
 * first, then restarts the game as after a crash and compares what was saved, so it has to be a
 * test's last look at the match. Other tests cover what surrounds the result: daily tasks, level
 * tasks, the rating dialog and the reward video.
 */
namespace RustbowlRally.Tests;

/// <summary>Whole matches, from the loading scene to what the next run reads back.</summary>
public class SettlementTests : MatchFixture
{
    /// <summary>
    /// Passed as the player's car type, so that the player drives the very car that a bus task
    /// wants wrecked.
    /// </summary>
    const int BusType = 10;

    /// <summary>A race level's best time before it is first finished.</summary>
    const int NoTime = 3600;

    /// <summary>
    /// The player ranks one below the rivals that beat them: with beatenBy 2, two rivals get 9000
    /// each and the player is third, for a bonus of 20. From rank 4 on the match is lost and pays
    /// no bonus.
    /// </summary>
    [Theory]
    [InlineData(Combat, 60, 0, 1, 50, "stage_playtimes01")]
    [InlineData(Combat, 60, 3, 4, 0, "stage_playtimesfail")]
    [InlineData(Kingdom, 120, 2, 3, 20, "stage_playtimes03")]
    [InlineData(Kingdom, 120, 4, 5, 0, "stage_playtimesfail")]
    public void AMatchAgainstTheClockIsRankedByScoreAndPaid(int level, int limit, int beatenBy, int rank, int bonus, string analytics)
    {
        Start(level);
        var go = Clock.Time;
        // This wreck gives the one kill that is settled below. The score is read only after it and
        // before the clock runs out, as the panel must show that same number.
        game.Rivals[0].Wreck(by: game.Player);
        foreach (var rival in game.Rivals.Take(beatenBy))
            rival.Score(9000);
        var score = PlayerScore;
        game.RunClockDown();

        Assert.Equal(limit, Clock.Time - go, 0.15);
        // The end by the clock stops game time; a won duel, tested below, leaves it running at 1.
        Assert.Equal(0, Clock.Scale);
        Assert.Equal($"{score}", game.Label($"{Panel(rank)}/Score"));
        Assert.Contains($"{analytics} {level}", Events);
        AssertSettled(level, rank, result: score, kills: 1, bonus, gems: 0);
    }

    [Fact]
    public void AWonDuelCountsAsFirstEvenIfThePlayerGoesUpWithTheLastOpponent()
    {
        Start(Duel);
        Assert.False(game.IsShown("Rank"));
        // No frame runs between the last rival's wreck and the player's own, so the game finds
        // both sides dead at once and must still call it a win.
        foreach (var rival in game.Rivals)
            rival.Wreck(by: game.Player);
        game.Player.Wreck();
        game.Frames(2);

        Assert.Equal(1, Clock.Scale);
        Assert.Equal(UIUtils.ModeDeathSuccess, SpriteOf(game.Widget("Crest")));
        Assert.Equal(0, LevelTaskData.CrashAnyCarNum);
        AssertSettled(Duel, rank: 1, result: PlayerScore, kills: game.Rivals.Length, bonus: 50, gems: 0);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void ADuelIsLostByDyingOrByTheClockWhateverTheScore(bool dies)
    {
        Start(Duel);
        // A score of 9000 would win a match against the clock. Here it is only kept as the result,
        // while the rank is still the losing 4.
        game.Player.Score(9000);
        if (dies)
            game.Player.Wreck(by: game.Rivals[0]);
        else
            game.RunClockDown();
        game.Frames(2);

        Assert.Contains($"stage_loss {Duel}", Events);
        AssertSettled(Duel, rank: 4, result: 9000, kills: 0, bonus: 0, gems: 0);
    }

    [Fact]
    public void ARaceIsRankedByTheOrderOverTheLineAndTimed()
    {
        Start(Speedway);
        game.Lap(game.Rivals[0]);
        Assert.False(GameData.GameOver);
        game.Lap(game.Player);

        // The panel and the save hold whole seconds, cut and not rounded. The "00:" below holds
        // only while the race takes less than a minute.
        var seconds = (int)Mode.INSTANCE!.timer;
        Assert.Equal(("Time", $"00:{seconds:00}"), (game.Label("ScoreTitle"), game.Label("UISettlement/Score")));
        // Second place scores 80000, on top of 100 for each point of the patrol route that the lap
        // follows.
        Assert.Equal(80000, PlayerScore - 100 * Scene.getScenePatrol(1, 0).Length);
        AssertSettled(Speedway, rank: 2, result: seconds, kills: 0, bonus: 30, gems: 5);
    }

    [Fact]
    public void ARaceOfTwoLapsEndsNineSecondsAfterTheLastOpponentIsHome()
    {
        Start(FreightYard);
        Assert.Equal("1/2", Read("Score"));
        game.Lap(game.Player);
        Assert.Equal("2/2", Read("Score"));
        // The player is left on the track with one lap of two done, and so never finishes.
        game.Player.MoveTo(Scene.getScenePatrol(3, 0)[4] + Space.Up);

        var winner = game.Rivals[0];
        Finish(winner);
        var winnersScore = GameData.getScoreNumber(winner.DriverName);
        // A car that is already home is wrecked, comes back and drives another lap, which must not
        // add to its score.
        winner.Wreck();
        game.Until(() => winner.IsAlive);
        game.Lap(winner);
        Assert.Equal(winnersScore, GameData.getScoreNumber(winner.DriverName));

        foreach (var rival in game.Rivals.Skip(1))
            Finish(rival);
        // The wait counts from the last rival's finish: at 8.5 s the race is still on, at 9.1 s it
        // is over. The player then ranks behind all the rivals and keeps the time of an unfinished
        // race.
        game.Seconds(8.5f);
        Assert.False(GameData.GameOver);
        game.Seconds(0.6f);
        Assert.False(LevelTaskData.PlayerFinishRace);
        AssertSettled(FreightYard, rank: game.Rivals.Length + 1, result: NoTime, kills: 0, bonus: 0, gems: 0);

        void Finish(GameCarFightData car)
        {
            game.Lap(car);
            game.Lap(car);
            // Each car gets its own spot by driver number, two points apart (number 3 goes to
            // point 16), so that finished cars don't end up on top of each other.
            car.MoveTo(Scene.getScenePatrol(3, 0)[10 + 2 * car.driverNo] + Space.Up);
        }
    }

    [Fact]
    public void ARaceThatTheCountdownEndsIsLostWhereverThePlayerStoodAndKeepsNoTime()
    {
        Start(Speedway);
        Assert.Equal(2, game.Rivals.Length);
        game.Seconds(30);
        foreach (var rival in game.Rivals)
            game.Lap(rival);
        game.Seconds(9.1f);

        Assert.Equal("lost", GameRun.ResultShown);
        Assert.Equal(("Time", ShowSettlement.DidNotFinish), (game.Label("ScoreTitle"), game.Label("UILossSettlement/Score")));
        // Third place in a match against the clock logs stage_playtimes03, so its absence shows
        // that the place was not granted.
        Assert.DoesNotContain("stage_playtimes03 4", Events);
        // Third of three, but not home: no podium, so the next level stays shut.
        AssertSettled(Speedway, rank: GameScreen.LosingRank, result: NoTime, kills: 0, bonus: 0, gems: 0);
        Assert.False(LevelData.IsPassed(Speedway));
    }

    /// <summary>Crosses the line just before a whole second of the race is up, in a frame long enough to see it out.</summary>
    [Theory]
    [InlineData(NoTime)]
    [InlineData(60)]
    [InlineData(20)]
    public void AFinishedRaceKeepsTheSecondsThatItsPanelShowsWhenTheyBeatTheBest(int best)
    {
        game.OpenGarage(passed: 3);
        // The lap ends after more than 30 s, so a best of 20 must survive, while 3600 must give
        // way. Math.Min below covers the case of 60 either way.
        LevelData.RecordBestPerformance(Speedway, rank: 3, best);
        Start(Speedway);
        game.Seconds(30);
        var seconds = 0;
        game.Lap(game.Player, atTheLine: () =>
        {
            // Waits for a time such as 34.96 and then makes the next frame 0.1 s long, which takes
            // the timer to 35.06. Panel and save must both still say 34.
            game.Until(() => Mode.INSTANCE!.timer % 1 > 0.95f);
            (seconds, game.FrameSeconds) = ((int)Mode.INSTANCE!.timer, 0.1f);
        });
        // Back to short frames, as the steps after the race count on them.
        game.FrameSeconds = 1 / 60f;

        Assert.True(LevelTaskData.PlayerFinishRace);
        Assert.Equal(StringUtils.ConverToTime(seconds), game.Label("UISettlement/Score"));
        var kept = Math.Min(best, seconds);
        game.LeaveResult("GameContinue").Seconds(1);
        var tile = game.Widget("Tiles").Object.GetAllInChildren<LevelSelection>().Single(tile => tile.levelNo == Speedway);
        Assert.Equal(StringUtils.ConverToTime(kept), tile.best.Text);
        Assert.Equal(kept, LevelData.GetBestPerformance(Speedway));
    }

    [Theory]
    [InlineData(1280, 720)]
    [InlineData(640, 720)]
    [InlineData(640, 1080)]
    public void TheDaysTasksThatAMatchCompletesShowWhatTheyPaidAndAllThatIsShownAddsUp(int width, int height)
    {
        // The numbers are the progress so far: 2 of 3 games and 5 of 6 finishes, so that one match
        // completes both. The third task starts at 0, stays open and gets no row.
        game.SetDailyTasks(("1_0", 2), ("3_2", 5), ("5_1", 0)).OpenGarage(coins: 700, gems: 3, playerLevel: 2).Resize(width, height);
        var (coins, gems, experience) = (GlobalManager.Coin, GlobalManager.Gem, Career());
        // With the rating already given, no dialog holds back the result.
        PersistenceHelper.Rate();
        game.StartMatch(Combat).ParkRivals().Player.Score(3000);
        game.RunClockDown();
        // The panel's level has to catch up with the stored one before its labels are read.
        game.Until(() => game.Label("UISettlement/Level") == $"{GlobalManager.PlayerLevel}", 15);

        Assert.Equal(("Finish 3 game", "+1000", UIUtils.CoinSprite), Daily(1));
        Assert.Equal(("Finish 6 times", "+500", UIUtils.ExperienceSprite), Daily(2));
        Assert.False(game.IsShown("DailyTask3"));
        // The panel's own figures leave out the daily pay, so the 1000 coins and 500 experience
        // from the task rows are added to reach the new balance.
        var shownCoins = int.Parse(game.Label("UISettlement/Coins")) + 1000;
        var (shownGems, shownExperience) = (int.Parse(game.Label("UISettlement/Gems")), int.Parse(game.Label("Experience")) + 500);
        Assert.Equal((coins + shownCoins, gems + shownGems, experience + shownExperience), (GlobalManager.Coin, GlobalManager.Gem, Career()));

        game.LeaveResult("Home");
        Assert.Equal(($"{coins + shownCoins}", $"{gems + shownGems}"), (game.Label("Coins"), game.Label("Gems")));
        Assert.Equal($"{GlobalManager.PlayerLevel}", game.Label("Player/Level"));
        game.Restart(crash: true);
        GlobalManager.init();
        Assert.Equal((coins + shownCoins, gems + shownGems, experience + shownExperience), (GlobalManager.Coin, GlobalManager.Gem, Career()));

        (string, string, string) Daily(int row) => (
            game.Label($"DailyTask{row}/DailyTask"), game.Label($"DailyTask{row}/DailyPay"),
            SpriteOf(game.Widget($"DailyTask{row}/DailyPayKind")));
    }

    /// <summary>All the experience that the player has earned.</summary>
    static int Career() => PlayerCareer.LevelExperience.Take(GlobalManager.PlayerLevel - 1).Sum() + GlobalManager.EXP;

    [Fact]
    public void TheLevelTaskPaysOnceAndAddsARow()
    {
        // The same level is won twice. The second win shows no gem row, leaves the gems at 5 and
        // logs no further stage_win.
        foreach (var isFirstTime in (bool[])[true, false])
        {
            Start(Combat);
            game.Player.Score(3000);
            game.RunClockDown();
            game.Seconds(4);

            Assert.Equal(isFirstTime, game.IsShown("Gems"));
            Assert.Equal(5, GlobalManager.Gem);
            // The gem row takes 25 units: the distance from score to experience is 160 with it and
            // 135 without.
            Assert.Equal(isFirstTime ? 160 : 135, (Top("UISettlement/Score") - Top("Experience")) / ScreenRoot.PixelsPerUnit, 0.5);
            Assert.Equal($"{GlobalManager.PlayerLevel}", game.Label("Level"));
        }
        Assert.Single(Events, $"stage_win {Combat}");

        float Top(string widget) => game.Widget(widget).RectOnScreen().Centre.Y;
    }

    /// <summary>
    /// Rival 0 is the target whether the player drives the bus or car 5. Level 24 asks for two
    /// kills by no particular weapon, the others for one with the kind given.
    /// </summary>
    [Theory]
    [InlineData(24, BusType, WeaponType.None, 2)]
    [InlineData(24, 5, WeaponType.None, 2)]
    [InlineData(30, BusType, WeaponType.Rocket, 1)]
    [InlineData(40, BusType, WeaponType.ExplosionSelf, 1)]
    public void ABusTaskCountsTheCarInTheBussPlaceWhenThePlayerDrivesTheBus(int level, int carType, WeaponType kind, int kills)
    {
        PersistenceHelper.Rate();
        var bus = game.StartMatch(level, carType).ParkRivals().Rivals[0];
        for (var kill = 0; kill < kills; kill++)
        {
            // A wrecked car has to come back before it can be killed again.
            game.Until(() => bus.IsAlive);
            bus.suffer(game.Player.Object, kind, GameCarFightData.CarBody, GameCarFightData.LethalDamage, 1);
        }
        game.RunClockDown();
        game.Seconds(4);

        Assert.Equal($"{LevelReward.LEVELTASKREWARDGEM}", game.Label("Gems"));
        Assert.True(LevelData.GetLevelTaskState(level));
    }

    [Theory]
    [InlineData("Rate")]
    [InlineData("CloseRate")]
    [InlineData(null)]
    public void TheFirstResultWaitsBehindTheRatingDialog(string? button)
    {
        // Wrecked by nobody, so the duel is won with no kills and no score.
        foreach (var rival in game.StartMatch(Duel).ParkRivals().Rivals)
            rival.Wreck();
        game.Seconds(1);
        // Nothing is paid while the dialog is open; the coins come once it is answered.
        Assert.Equal(DocumentData.OriginalCoin, GlobalManager.Coin);
        Assert.False(game.CanClick("GamePause"));

        if (button is null)
            game.Press(Control.Back);
        else
            game.Click(button);
        game.Frames();

        Assert.False(game.IsShown("RateContainer"));
        // The Back key closes the dialog only and must not open the pause menu as well.
        Assert.False(game.IsShown("Pause"));
        AssertSettled(Duel, rank: 1, result: 0, kills: 0, bonus: 50, gems: 0);
        Assert.True(PersistenceHelper.IsRated());
    }

    [Fact]
    public void AVideoWatchedFromTheResultShowsItsRewardUntilTheBackKey()
    {
        Start(Duel);
        game.Player.Wreck();
        game.Seconds(2);
        game.Click("ClickRewardVideo");
        game.Until(() => game.IsShown("VideoReward"));
        // The gems are paid as soon as the reward shows, not when it is closed. Until then it
        // covers the result's buttons.
        Assert.Equal(RewardVideo.RewardGemNumber, GlobalManager.Gem);
        Assert.False(game.CanClick("GameRestart"));

        game.Press(Control.Back);
        Assert.True(game.CanClick("GameRestart"));
    }

    /// <summary>
    /// Both panels have labels of the same name, such as "Score", so the panel's name goes in front
    /// to tell them apart.
    /// </summary>
    static string Panel(int rank) => rank <= 3 ? "UISettlement" : "UILossSettlement";

    /// <summary>Checks the panel, and then the save, after a crash that leaves no time to write it.</summary>
    void AssertSettled(int level, int rank, int result, int kills, int bonus, int gems)
    {
        // Each kill adds 30 coins and the bonus goes to experience alone: one kill and a first
        // place give the level's basic coins plus 30 and its basic experience plus 50.
        var coins = LevelData.GetLevelBasicCoinReward(level) + 30 * kills;
        var experience = LevelData.GetLevelBasicEXPReward(level) + bonus;
        Assert.Equal($"{kills} {coins} {experience}", $"{Shown("Kills")} {Shown("Coins")} {Shown("Experience")}");

        // The balances are compared with those of a new game, so the test must not have earned or
        // spent anything before the match.
        game.Restart(crash: true);
        GlobalManager.init();
        Assert.Equal((DocumentData.OriginalCoin + coins, gems), (GlobalManager.Coin, GlobalManager.Gem));
        // A new player level begins with at least one point.
        Assert.InRange(PlayerCareer.LevelExperience.Take(GlobalManager.PlayerLevel - 1).Sum() + GlobalManager.EXP, experience, experience + 1);
        Assert.Equal((rank, result), (LevelData.GetRank(level), LevelData.GetBestPerformance(level)));

        string Shown(string name) => game.Label($"{Panel(rank)}/{name}");
    }
}
