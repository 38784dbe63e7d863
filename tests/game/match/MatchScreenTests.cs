/*
 * Plays matches and reads the screen: countdowns, score panel, kill feed, life bars, map and
 * tutorial. Most tests begin with Start, which parks the rivals and waits for the go signal, while
 * those about the countdown, the map or a tutorial step in earlier. Situations are then made
 * directly, by moving cars, setting their life, wrecking them or sending a message, and a frame or
 * more has to pass before widgets that update by frame are read. Local functions gather what
 * several labels or sprites say, so that one comparison covers them.
 */
namespace RustbowlRally.Tests;

/// <summary>What the match screen shows, and what its buttons do.</summary>
public class MatchScreenTests : MatchFixture
{
    [Fact]
    public void TheCountdownsHoldTheStartAndAnnounceTheEnd()
    {
        // The throttle is held from before the countdown on, so a start that was not held back
        // would move the car.
        game.StartMatch(Combat).Hold(Control.Throttle);
        var start = game.Player.Transform.Position.Plan();
        // Figures plays the match on until the countdown hides. The distance measured next
        // therefore covers the whole countdown.
        Assert.Equal(["StartCount3", "StartCount2", "StartCount1", "StartCountGO"], Figures());
        Assert.Equal(0, Vector2.Distance(start, game.Player.Transform.Position.Plan()), 0.2);
        Assert.Equal("01:00", Read("Clock"));

        game.Hold(Control.Throttle, false);
        // At 9.3 seconds the final countdown is still hidden. It must come within the next half
        // second, and it shows 8 first.
        game.ParkRivals().RunClockDown(9.3f);
        Assert.Equal(("00:09", false), (Read("Clock"), game.IsShown("CountDown")));
        game.Until(() => game.IsShown("CountDown"), 0.5f);
        // The opacity is set to 1 before comparing, so only the colour itself has to be red.
        Assert.Equal(new Colour(1, 0, 0), ((Sprite)game.Widget("CountDown")).Colour with { A = 1 });
        Assert.Equal(Enumerable.Range(1, 8).Reverse().Select(UIUtils.GetStartCount), Figures());

        List<string?> Figures()
        {
            List<string?> seen = [];
            // Each pass plays one frame, so a figure is seen many times. Distinct keeps the first
            // of each, in order.
            for (var figure = game.Widget("CountDown"); figure.Object.IsActive; game.Frames())
                seen.Add(SpriteOf(figure));
            return [.. seen.Distinct()];
        }
    }

    [Theory]
    [InlineData(Combat, "FirstCombat")]
    [InlineData(Kingdom, "FirstKindom")]
    [InlineData(Speedway, "FirstRace")]
    [InlineData(Duel, null)]
    public void AMatchMarksItsModeAsPlayedInTheSave(int level, string? played)
    {
        Start(level);
        var firsts = new Dictionary<string, bool>
        {
            ["FirstCombat"] = PersistenceHelper.GetFirstCombatState(),
            ["FirstKindom"] = PersistenceHelper.GetFirstKindomState(),
            ["FirstRace"] = PersistenceHelper.GetFirstRaceState(),
        };
        // A flag is true until its mode has been played, so the keys still true must be all but
        // this match's. A duel has no flag here and leaves all three.
        Assert.Equal(firsts.Keys.Where(key => key != played), firsts.Keys.Where(key => firsts[key]));
    }

    [Fact]
    public void ThePointerDrivesByTheButtonsAndTheKeysLightThem()
    {
        Start(Combat);
        var unlit = SpriteOf(game.Widget("CtlLeftSprite"));
        game.Touch("CtlUp");
        game.Seconds(2);
        // The factor 3.6 turns metres per second into kilometres per hour. The label may lag or
        // round by up to 3.
        Assert.Equal(game.Player.Require<RigidBody>().Velocity.Length() * 3.6f, int.Parse(game.Label("Speed")), 3.0);
        Assert.InRange(int.Parse(game.Label("Speed")), 30, 100);

        game.Lift();
        // A key lights the same button as the pointer would, and one frame after the press it is
        // unlit again.
        game.Press(Control.Left);
        Assert.NotEqual(unlit, SpriteOf(game.Widget("CtlLeftSprite")));
        game.Frames();
        Assert.Equal((unlit, false), (SpriteOf(game.Widget("CtlLeftSprite")), Input.IsHeld(Control.Throttle)));
    }

    [Fact]
    public void TheViewButtonAndItsKeyGoBetweenTwoViews()
    {
        Start(Combat);
        var chase = Offset();
        game.Click("View");
        // The far view is more than twice as high and half as far again behind the car. The
        // pattern only names the measured offset, so that it is taken once.
        Assert.True(Offset() is var far && far.Y > 2 * chase.Y && far.Plan().Length() > 1.5f * chase.Plan().Length());
        game.Press(Control.View);
        Assert.Equal(0, Vector3.Distance(chase, Offset()), 0.05);

        Vector3 Offset()
        {
            // The camera gets a second to settle before its offset from the car is taken.
            game.Seconds(1);
            return Camera.Main!.Transform.Position - game.Player.Transform.Position;
        }
    }

    [Fact]
    public void ThePanelFollowsScoreRankAndKillsAndThePlayerWinsATie()
    {
        Start(Combat);
        var (rival, drivers) = (game.Rivals[^1], game.Rivals.Length + 1);
        Assert.Equal($"0 {drivers}th/{drivers} 0", Panel());

        // Tops the rival up to exactly 1050, whatever it has scored so far. The player is then
        // second with 1049 and first with 1050.
        rival.Score(1050 - GameData.getScoreNumber(rival.DriverName));
        game.Player.Score(1049);
        Assert.Equal($"1049 2nd/{drivers} 0", Panel());
        game.Player.Score(1);
        // A wreck without a killer must not add to the player's kills.
        rival.Wreck();
        Assert.Equal($"1050 1st/{drivers} 0", Panel());
        // Reports Emily's fall at the player's hands without a crash. It is worth 400 points and
        // one kill, and as her car is of the wanted type, both crash counts go up.
        new Message(Message.Msg_UpdateSlainInfo, value1: LevelTaskData.CrashSpecificCarType, str1: "You", str2: "Emily").Send();
        Assert.Equal($"1450 1st/{drivers} 1", Panel());
        Assert.Equal((1, 1), (LevelTaskData.CrashAnyCarNum, LevelTaskData.CrashSpecificCarNum));

        string Panel() => $"{Read("Score")} {game.Label("Rank")}{game.Label("RankWord")}{game.Label("Drivers")} {game.Label("Kills")}";
    }

    [Fact]
    public void TheFeedKeepsTheLastThreeKillsAndOnlyThePlayersGetASplash()
    {
        Start(Combat);
        // The label holds a driver's name when SettlementMessage is added, and later shows that
        // driver's kills in its place.
        var counted = SceneObject.Find("UI")!.AddChild("Counted").Add(new Label { Text = "Emily" });
        counted.Object.Add<SettlementMessage>();
        var rivals = game.Rivals;
        // Emily, at index 0, makes three of these kills. The one without a killer gets no line in
        // the feed, and the oldest line is pushed out when the player's own kill arrives.
        foreach (var (victim, killer) in (ReadOnlySpan<(GameCarFightData, GameCarFightData?)>)
            [(rivals[1], rivals[0]), (game.Player, rivals[0]), (rivals[2], null), (rivals[3], rivals[0])])
        {
            game.Frames();
            victim.Wreck(killer);
        }
        game.Seconds(1);
        Assert.False(game.IsShown(Content.CallOutSprites.KillBadge));
        rivals[0].Wreck(by: game.Player);
        game.Seconds(1.2f);

        Assert.True(game.IsShown(Content.CallOutSprites.KillBadge));
        Assert.Equal(["[FF0000]You[-] killed Emily", "Emily killed David", "Emily killed [FF0000]You[-]"], Feed());
        Assert.Equal("3", counted.Text);
        game.Seconds(4);
        Assert.Empty(Feed());
        Assert.False(game.IsShown(Content.CallOutSprites.KillBadge));

        // A faded row stays in place with no opacity, so it is left out. Sorting by height from
        // below puts the newest kill first.
        IEnumerable<string> Feed() => game.Widget("Feed").Object.GetAllInChildren<Label>()
            .Where(row => row.Alpha > 0).OrderBy(row => row.Transform.LocalPosition.Y).Select(row => row.Text);
    }

    [Fact]
    public void ADuelShowsEveryonesLifeAndStrikesOffTheDead()
    {
        Start(Duel);
        var (rival, name) = (game.Rivals[0], game.Widget("UIDriverName"));
        (rival.mLife, game.Player.mLife) = (rival.mFullLife / 2, game.Player.mFullLife * 0.19f);
        game.Frames();
        // At half life the bar is 235 wide, half of 470. Its centre moves left by half of what was
        // lost, 117.5, so the left end stays where it was.
        Assert.Equal((235, -117.5f), (game.Widget("UIDriverName/Blood").Width, game.Widget("UIDriverName/Blood").Transform.LocalPosition.X));
        // With 19 per cent of the life left, the player's own bar has turned red.
        Assert.Equal((32, new Colour(1, 0, 0)), (game.Widget("Life/Blood").Width, ((Sprite)game.Widget("Life/Blood")).Colour));
        Assert.Equal(0, Vector2.Distance(rival.Transform.Position.Plan(), name.Transform.Position.Plan()), 0.01);

        rival.Wreck();
        game.Frames();
        Assert.False(name.Object.IsActive);
        // The player has a marker too, so with one rival dead the active markers are as many as
        // the rivals.
        Assert.Equal(game.Rivals.Length, game.Widget("Map").Require<MapController>().allCarTags.Count(marker => marker.Object.IsActive));
    }

    [Theory]
    [InlineData(5)]
    [InlineData(Speedway)]
    [InlineData(Combat)]
    [InlineData(FreightYard)]
    [InlineData(Island)]
    public void OnTheMapWhatIsAheadLiesAheadOfTheArrowAndWhatIsRightToItsRight(int level)
    {
        game.StartMatch(level).Frames(2);
        var (player, markers) = (game.Player, game.Widget("Map").Require<MapController>().allCarTags);
        Assert.False(game.IsShown("Life"));
        foreach (var (yaw, right) in (ReadOnlySpan<(float, float)>)[(20, 0), (135, 20), (260, -20)])
        {
            player.MoveTo(player.Transform.Position + Space.Up, yaw);
            // The rival is placed in the player's own axes, 20 ahead and 0, 20 or -20 to the
            // right, whatever the yaw. The expected bearings are 0, 45 and -45 degrees, and the 20
            // units of height must not matter.
            game.Rivals[^1].MoveTo(player.Transform.ToWorldPoint(new(right, 20, 20)));
            game.Frames();

            // Seen from the arrow, y is ahead and x is to the right. The last rival's marker is
            // the second in the list.
            var marked = game.Widget("Arrow").Transform.ToLocalPoint(markers[1].Position);
            // The freight yard's map is a tenth wider than it is high.
            Assert.Equal(MathF.Atan2(right, 20) * Space.Degrees, MathF.Atan2(marked.X, marked.Y) * Space.Degrees, 3.0);
        }
    }

    /// <summary>
    /// Beyond 70 in either direction the point is drawn towards the centre along its own line, so
    /// its bearing holds: (200, 80) is scaled by 70/200 to (70, 28). A point inside stays put, and
    /// z becomes 0.
    /// </summary>
    [Theory]
    [InlineData(30, -69, 30, -69)]
    [InlineData(100, -20, 70, -14)]
    [InlineData(200, 80, 70, 28)]
    [InlineData(-80, -200, -28, -70)]
    public void ACrownMarkerStaysOnTheMap(float x, float y, float keptX, float keptY) =>
        Assert.Equal(0, Vector3.Distance(new(keptX, keptY, 0), KingCupController.ClampPosition(new(x, y, 5))), 0.001);

    [Fact]
    public void ATutorialHoldsTheClockAndHidesTheInstrumentsUntilItEnds()
    {
        string[] instruments = ["Clock", "Rank", "Arrow", "GamePause"];
        game.Play(Combat);
        // The flags are set while the arena is still loading, so that it starts with the tutorial.
        GlobalManager.GuideInGame = GlobalManager.GuideKillCar = true;
        game.AwaitArena().Seconds(6);
        // Back must not pause during a tutorial, as the clock's scale of 1 shows below.
        game.Press(Control.Back);
        Assert.DoesNotContain(instruments, game.IsShown);
        Assert.Equal((0, 1), (Mode.INSTANCE!.timer, Clock.Scale));
        Assert.Empty(SceneObject.Find("PickUps")!.Transform.Children);

        // The end of a tutorial: its message, and its overlay going.
        new Message(Message.Msg_GuideKillCarFinish).Send();
        SceneObject.Find("GuideKillCar(Clone)")!.Destroy();
        game.Frames(2);
        Assert.All(instruments, name => Assert.True(game.IsShown(name), name));
        // The start countdown begins only now, from 3, although six seconds have already been
        // played.
        Assert.Equal(("StartCount3", false), (SpriteOf(game.Widget("CountDown")), game.IsShown("Life")));
        Assert.False(GlobalManager.GuideInGame || PersistenceHelper.GetGuideKillCar());
    }

    [Fact]
    public void DrivingAllocatesNextToNothing()
    {
        const int Frames = 600;
        Start(Speedway);
        // Ten seconds of play come first, so that what is allocated once at the start is not
        // counted.
        game.Seconds(10);
        game.Hold(Control.Throttle);
        var before = GC.GetAllocatedBytesForCurrentThread();
        game.Frames(Frames / 6);
        game.Hold(Control.Throttle, false);
        game.Frames(Frames - Frames / 6);

        // The mean over 600 frames, a sixth of them under throttle, may be 128 bytes at most. Only
        // this thread's allocations are counted.
        Assert.InRange((GC.GetAllocatedBytesForCurrentThread() - before) / Frames, 0, 128);
    }
}
