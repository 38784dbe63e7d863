/*
 * Plays real matches up to a chosen moment: loading, countdown, driving, pause or result. Most
 * scripts start a match, often park the rivals so that they don't interfere, and then arrange
 * scores, wrecks or places by hand. Drive, Ahead and Scored are the shared steps for the match
 * itself, and Result for an ending on the clock. Scripts that end on the result panel run for
 * another 3.5 seconds so that it has come in.
 */
namespace RustbowlRally.Workbench;

/// <summary>The screens of a match, from loading to the result, over real matches.</summary>
sealed class MatchExhibit : IExhibit
{
    /// <summary>
    /// Level numbers as Play and StartMatch take them. DailyResult also counts on from Stadium to
    /// reach the second level.
    /// </summary>
    const int Combat = 5, Kingdom = 3, Race = 4, Duel = 23, Stadium = 1;

    /// <summary>
    /// The loading shots use Play and stop 1.6 seconds in; the others go through StartMatch.
    /// Several scripts appear at more than one size, so a change to Kills, Pause or DailyResult
    /// shows in all their shots.
    /// </summary>
    public IEnumerable<Piece> Pieces() =>
    [
        new Shot("screen-loading-kingdom", run => run.Play(Kingdom).Seconds(1.6f)),
        new Shot("screen-loading-race", run => run.Play(Race).Seconds(1.6f)) { Size = (960, 720) },
        new Shot("screen-loading-duel", run => run.Play(Duel).Seconds(1.6f)) { Size = (1680, 720) },
        new Shot("screen-loading-narrow", run => run.Play(Kingdom).Seconds(1.6f)) { Size = (640, 720) },
        new Shot("screen-match-countdown", run => run.StartMatch(Race).Seconds(0.6f)),
        new Shot("screen-match-go", run => run.StartMatch(Stadium).Seconds(3.6f)),
        new Shot("screen-match-go-pop-4x3", EarlyKills) { Size = (960, 720) },
        new Shot("screen-match-go-pop-narrow", EarlyKills) { Size = (640, 720) },
        new Shot("screen-match-combat", run => Drive(Scored(run.StartMatch(Combat).AwaitGo(), 1250), 3)),
        new Shot("screen-match-kingdom", CarryCrown),
        new Shot("screen-match-race", run => Drive(run.StartMatch(Race, carType: 7).AwaitGo(), 3.5f)),
        new Shot("screen-match-duel", FaceOff),
        new Shot("screen-match-last-seconds", LastSeconds),
        new Shot("screen-match-kill", Kills),
        new Shot("screen-match-4x3", Kills) { Size = (960, 720) },
        new Shot("screen-match-narrow", Kills) { Size = (640, 720) },
        new Shot("screen-match-tall", Kills) { Size = (640, 1080) },
        new Shot("screen-match-ultrawide", Kills) { Size = (2560, 720) },
        new Shot("screen-match-21x9", FaceOff) { Size = (1680, 720) },
        new Shot("screen-match-pause", Pause),
        new Shot("screen-match-pause-narrow", Pause) { Size = (640, 720) },
        new Shot("screen-match-pause-ultrawide", Pause) { Size = (2560, 720) },
        new Shot("screen-match-notice", Unsaved) { Size = (960, 720) },
        new Shot("screen-match-rating", Rating),
        new Shot("screen-result-first", run => Result(run, Stadium, kills: 2, beatenBy: 0)),
        new Shot("screen-result-third", run => Result(run, Combat, kills: 0, beatenBy: 2)) { Size = (960, 720) },
        new Shot("screen-result-race", RaceResult),
        new Shot("screen-result-duel", DuelResult) { Size = (1680, 720) },
        new Shot("screen-result-lost", run => Result(run, Combat, kills: 1, beatenBy: 5)),
        new Shot("screen-result-lost-4x3", run => Result(run, Combat, kills: 2, beatenBy: 5)) { Size = (960, 720) },
        new Shot("screen-result-narrow", run => Result(run, Stadium, kills: 2, beatenBy: 0)) { Size = (640, 720) },
        new Shot("screen-result-ultrawide", run => Result(run, Combat, kills: 1, beatenBy: 5)) { Size = (2560, 720) },
        new Shot("screen-result-daily", DailyResult),
        new Shot("screen-result-daily-4x3", DailyResult) { Size = (960, 720) },
        new Shot("screen-result-daily-narrow", DailyResult) { Size = (640, 720) },
        new Shot("screen-result-daily-tall", DailyResult) { Size = (640, 1080) },
        new Shot("screen-result-daily-lost", run => Result(DailyTasks(run), Combat, kills: 1, beatenBy: 5)) { Size = (960, 720) },
        new Shot("screen-result-unfinished", UnfinishedRace),
        .. NoticeSizes.SelectMany(size => (Shot[])
        [
            new("screen-result-lost-notice-" + size.Name, run => NoticeAsItComesIn(run, Combat, won: false)) { Size = size.Size },
            new("screen-result-won-notice-" + size.Name, run => NoticeAsItComesIn(run, Combat, won: true)) { Size = size.Size },
        ]),
        new Shot("screen-result-kingdom-lost-notice", run => NoticeAsItComesIn(run, Kingdom, won: false)),
        new Shot("screen-result-race-notice", run => NoticeAsItComesIn(run, Race, won: true)),
    ];

    /// <summary>
    /// The name becomes the end of a shot's name, so no two entries may share one.
    /// </summary>
    static readonly (string Name, (int, int) Size)[] NoticeSizes =
        [("wide", (1280, 720)), ("4x3", (960, 720)), ("small", (640, 360)), ("full", (1920, 1080)), ("ultrawide", (2560, 720))];

    /// <summary>The save's notice, put up as the result panel begins to come in, and the panel once it has.</summary>
    static void NoticeAsItComesIn(GameRun run, int level, bool won)
    {
        // The notice is posted as soon as the result is reached, before any more time runs, so the
        // panel comes in underneath it.
        run.PlayToResult(level, won).PostNotice();
        run.Seconds(3.5f);
    }

    static void Unsaved(GameRun run)
    {
        // Waits for the go, so the notice lies over the match and not over the countdown.
        run.StartMatch(Combat).AwaitGo();
        App.Host.Notices.Post("Progress can't be saved: the disk is full.");
        Drive(run, 1);
    }

    /// <summary>The go signal two frames into its pop, with kills in the feed from before it.</summary>
    static void EarlyKills(GameRun run)
    {
        // There is no wait for the go here, so both wrecks happen during the countdown and are in
        // the feed when the signal appears.
        var rivals = run.StartMatch(Combat).Rivals;
        rivals[0].Wreck(by: run.Player);
        rivals[1].Wreck(by: rivals[2]);
        // Watches the countdown's sprite for the go picture, which is exact to the frame where a
        // fixed time might miss the pop.
        run.Until(() => ((Sprite)run.Widget("CountDown")).SpriteName == UIUtils.StartCountGO, 5);
        run.Frames(1);
    }

    /// <summary>
    /// Returns the run, so that scoring can stand inside a chain of calls.
    /// </summary>
    static GameRun Scored(GameRun run, int points)
    {
        run.Player.Score(points);
        return run;
    }

    /// <summary>
    /// Gives the player a weapon through the pick-up message, then drives. The throttle is still
    /// held when it returns, so any time run afterwards is driven too.
    /// </summary>
    static void Drive(GameRun run, float seconds, WeaponType holding = WeaponType.TrackRocket)
    {
        new Message(Message.Msg_PlayerPickUpWeapon, value1: Weapons.transfer(holding)).Send();
        run.Hold(Control.Throttle);
        run.Seconds(seconds);
    }

    /// <summary>Stands a car so many metres to the right of the player's and ahead of it, facing it.</summary>
    static void Ahead(GameRun run, GameCarFightData car, float right, float ahead) =>
        car.MoveTo(run.Player.Transform.ToWorldPoint(new(right, 0.4f, ahead)), run.Player.Transform.EulerAngles.Y + 150);

    static void CarryCrown(GameRun run)
    {
        // The cup may not exist yet when the match starts, hence the null check; it must be there
        // and active before its place is read.
        run.StartMatch(Kingdom, carType: 6).ParkRivals().Until(() => KingCup.INSTANCE?.trigger.IsActive == true, 20);
        var (crown, goal) = (KingCup.INSTANCE!.trigger.Transform.Position, KingCup.INSTANCE.getKingCupInfo().mDestination);
        // Drops the car onto the crown from 1 above, already turned towards the goal, so that it
        // drives off in the right direction.
        run.Player.MoveTo(crown + Space.Up, Space.Facing(goal - crown).ToEuler().Y);
        Drive(run, 2.5f, WeaponType.Bomb);
    }

    static void FaceOff(GameRun run)
    {
        run.StartMatch(Duel, carType: 4).ParkRivals();
        foreach (var (i, rival) in run.Rivals.Index())
        {
            // Puts the rivals left and right by turns, each 9 further off: the first at -5 and 14
            // ahead, the second at 4 and 23.
            Ahead(run, rival, 9 * (i % 2) - 5, 14 + 9 * i);
            // Leaves each a different share of life: 0.4, 0.55, 0.7 and so on.
            rival.mLife *= 0.4f + 0.15f * i;
        }
        run.Player.mLife *= 0.7f;
        Drive(run, 1, WeaponType.Invincible);
    }

    static void LastSeconds(GameRun run)
    {
        // Waits for the go first, then scores and brings the clock to just under six seconds.
        Scored(run.StartMatch(Stadium).AwaitGo(), 12480).RunClockDown(5.99f);
        // Both controls are still held when the method ends.
        run.Hold(Control.Brake);
        run.Hold(Control.Left);
    }

    static void Kills(GameRun run)
    {
        var rivals = run.StartMatch(Combat).ParkRivals().Rivals;
        // Gives the feed a kill between rivals before the player's own. It takes at least three
        // rivals.
        rivals[1].Wreck(by: rivals[2]);
        Ahead(run, rivals[0], 3, 16);
        Drive(run, 0.6f, WeaponType.NO2);
        // Comes after the drive, so that the player is moving and the kill is one second old in
        // the picture.
        rivals[0].Wreck(by: run.Player);
        run.Seconds(1);
    }

    static void Pause(GameRun run)
    {
        // The pause button is clicked after the go, and the second that follows lets the panel
        // open.
        run.StartMatch(Stadium).AwaitGo().Click("GamePause");
        run.Seconds(1);
    }

    /// <summary>
    /// Leaves out the call to PersistenceHelper.Rate that the result scripts make first, so the
    /// request for a rating can come up at the end of this match.
    /// </summary>
    static void Rating(GameRun run)
    {
        run.StartMatch(Stadium).AwaitGo().RunClockDown();
        run.Seconds(1);
    }

    /// <summary>
    /// Plays a match to a chosen place: the player has 3200 points and each of the first beatenBy
    /// rivals gets 20000 more, so 2 of them make the player third. Kills and beaters are both taken
    /// from the front of the list, so a rival can be wrecked and still finish ahead.
    /// </summary>
    static void Result(GameRun run, int level, int kills, int beatenBy)
    {
        // Marks the game as rated, so that the request for a rating doesn't come up over the
        // result.
        PersistenceHelper.Rate();
        var rivals = Scored(run.StartMatch(level).ParkRivals(), 3200).Rivals;
        foreach (var rival in rivals.Take(kills))
            rival.Wreck(by: run.Player);
        foreach (var rival in rivals.Take(beatenBy))
            rival.Score(20000);
        // Last of the steps, because the scores must stand before the match ends.
        run.RunClockDown();
        run.Seconds(3.5f);
    }

    /// <summary>A first win of the second level, with its task, that completes all three of the day's tasks.</summary>
    static void DailyResult(GameRun run) => Result(DailyTasks(run), Stadium + 1, kills: 2, beatenBy: 0);

    /// <summary>
    /// Passed as an argument to Result, so the tasks are set before the match starts and its events
    /// can count towards them.
    /// </summary>
    static GameRun DailyTasks(GameRun run) => run.SetDailyTasks(("1_0", 2), ("3_2", 5), ("7_0", 1));

    static void UnfinishedRace(GameRun run)
    {
        PersistenceHelper.Rate();
        run.StartMatch(Race).ParkRivals().Seconds(40);
        // The rivals get their laps and the player none, so the race ends without the player
        // having finished.
        foreach (var rival in run.Rivals)
            run.Lap(rival);
        // Waits up to 12 seconds for the race to be called over, then lets the panel come in.
        run.Until(() => GameData.GameOver, 12);
        run.Seconds(3.5f);
    }

    static void RaceResult(GameRun run)
    {
        PersistenceHelper.Rate();
        run.StartMatch(Race).ParkRivals().Seconds(40);
        // The order of these two laps decides the places: the rival's comes first, so the player
        // finishes behind it.
        run.Lap(run.Rivals[0]);
        run.Lap(run.Player);
        run.Seconds(3.5f);
    }

    /// <summary>
    /// Wrecks the rivals one after another in the player's name. The clock isn't run down, as the
    /// match is to end by the wrecks.
    /// </summary>
    static void DuelResult(GameRun run)
    {
        PersistenceHelper.Rate();
        foreach (var rival in run.StartMatch(Duel).ParkRivals().Rivals)
            rival.Wreck(by: run.Player);
        run.Seconds(3.5f);
    }
}
