/*
 * Runs the combat, crown, race and duel tutorials inside real matches and checks what is shown,
 * how long it lasts and when control returns. A test starts a level with StartTutorial, drives by
 * keys or on-screen buttons, and steps the game clock until a static such as
 * MobileCarController.GuideController or GlobalManager.GuideInGame changes. Durations are measured
 * in game time from Clock.Time. Several tests finish with AssertEndsAfter, which has to be called
 * just as the last words appear, because it times them from its own start.
 */
namespace RustbowlRally.Tests;

/// <summary>The tutorials of the four modes, in their real levels.</summary>
public class MatchTutorialTests : MatchFixture
{
    const int FirstCombat = 1;

    /// <summary>
    /// Looks the car up at each read, so it follows whichever car is in the scene, and fails if
    /// there is none.
    /// </summary>
    static float Speed => PlayerCar.Find()!.Require<RigidBody>().Velocity.Length();

    [Fact]
    public void TheCombatTutorialWaitsForAClickAndThenForTheCarToBeHit()
    {
        game.StartTutorial(FirstCombat).Seconds(5);
        // Back must not dismiss the prompt, which only the click on the Dimmer below does.
        game.Press(Control.Back);
        Assert.True(game.IsShown("ClickPrompt"));
        Assert.False(game.CanClick("CtlLeft") || game.IsShown("Clock") || game.IsShown("Pause") || game.IsShown("UIDriverName"));

        game.Click("Dimmer");
        // The samples fall 0.5, 1, 1.5 and 2.25 s after the click. They fit a marker that moves
        // steadily between 2 and 3, one unit a second: up to 3 at 1 s, down to 2 at 2 s, and at
        // 2.25 again a quarter second later.
        foreach (var (seconds, height) in ((float, float)[])[(0.5f, 2.5f), (0.5f, 3), (0.5f, 2.5f), (0.75f, 2.25f)])
        {
            game.Seconds(seconds);
            Assert.Equal(height, game.Widget("Target").Require<Lumo3DWidget>().mOffsetY, 0.06);
        }
        Assert.False(game.IsShown("ClickPrompt") || game.IsShown("Dimmer"));

        // A player with only a mouse, who has driven past, can back up and steer.
        var target = SceneObject.Find("AICars")!.Require<AICarsSetup>().allCars[0];
        Assert.True(game.CanClick("CtlLeft") && game.CanClick("CtlRight") && game.CanClick("CtlDown"));
        game.Touch("CtlUp");
        game.Until(() => MobileCarController.GuideController);
        Assert.Equal(GuideKillCar.DoneDesc, game.Label("Instruction"));
        Assert.False(target.Require<GameCarFightData>().IsAlive);

        AssertEndsAfter(1.8f);
        Assert.Equal(["guideCombat_V2 1", "guideCombat_V2 2"], Events);
        Assert.All(game.Rivals, rival => Assert.True(rival.Object.IsActive));
        Assert.Equal(Colour.White, ((Sprite)game.Widget("CtlLeftSprite")).Colour);
    }

    [Fact]
    public void TheCombatTutorialsPraiseHasTheTopOfTheScreenToItselfUntilItGoes()
    {
        game.StartTutorial(FirstCombat).Seconds(1);
        game.Click("Dimmer");
        game.Touch("CtlUp");
        game.Until(() => MobileCarController.GuideController);
        // Looks at every frame until the tutorial ends, so that a kill badge seen for a single
        // frame fails the test.
        var began = Clock.Time;
        for (; GlobalManager.GuideInGame; game.Frames())
        {
            Assert.Equal(GuideKillCar.DoneDesc, game.Label("Instruction"));
            Assert.False(game.IsShown(Content.CallOutSprites.KillBadge) || game.IsShown(Content.CallOutSprites.KillStreak));
        }
        Assert.Equal(1.8f, Clock.Time - began, 0.1);
    }

    [Theory]
    [InlineData(Control.Left, "TurnRight")]
    [InlineData(Control.Right, "TurnLeft")]
    public void APlayerWhoMissesTheCarIsShownTheWayBack(Control swerve, string advice)
    {
        game.StartTutorial(FirstCombat).Hold(Control.Throttle);
        // Going straight brings no advice in these two frames, so what appears later is due to the
        // swerve.
        game.Frames(2);
        Assert.False(IsAdvised());
        game.Hold(swerve);
        game.Until(IsAdvised);
        Assert.True(game.IsShown(advice));

        // Either arrow ends the wait, so a wrong one fails at the assertion that follows instead
        // of running into the time limit.
        bool IsAdvised() => game.IsShown("TurnLeft") || game.IsShown("TurnRight");
    }

    [Fact]
    public void OnlyTheFirstPickUpOfTheCrownStopsTheCar()
    {
        game.StartTutorial(Island).Seconds(1);
        // The throttle is held through the stop, so the low speed below shows that the tutorial
        // holds the car and not that the player let go.
        game.DriveToStop().Hold(Control.Throttle);
        game.Seconds(2.3f);
        Assert.Equal(GuideKingCup.Step2Desc, game.Label("Instruction"));
        Assert.True(Speed < 0.3f);
        game.Hold(Control.Throttle, held: false);
        game.Seconds(0.3f);

        // Wrecking the player makes him fetch the crown a second time; the wait for `kept` below
        // ends at that second pick-up.
        game.Player.Wreck();
        game.Until(() => game.Player.IsAlive);
        game.Hold(Control.Throttle);
        game.Until(() => KingCup.INSTANCE!.kept);
        game.Frames(5);
        // The lower bound is the point: a car stopped again would be below 0.3, as it was after
        // the first pick-up.
        Assert.InRange(Speed, 1, 4.5f);

        game.Until(() => MobileCarController.GuideController);
        Assert.Equal(GuideKingCup.Step3Desc, game.Label("Instruction"));
        AssertEndsAfter(2.5f);
        Assert.Equal(["guideKingCup 1", "guideKingCup 2", "guideKingCup 3", "guideKingCup 4"], Events);
    }

    /// <summary>The clock, its crown and the countdown's figure come back where the praise stands, as soon as the tutorial ends.</summary>
    /// <summary>A tutorial's last words stand where the clock and the start countdown come back, so they are read and gone first.</summary>
    [Theory]
    [InlineData(Island, GuideKingCup.Step3Desc)]
    [InlineData(Speedway, GuideRace.RaceDesc)]
    [InlineData(Duel, GuideRace.DuelDesc)]
    public void TheLastWordsAreReadAndGoneBeforeTheCountdownBegins(int level, string words)
    {
        game.StartTutorial(level).Seconds(1);
        // The crown's last words come only after two stops on the way; the race and duel sentences
        // need no driving.
        if (level == Island)
            game.DriveToStop().DriveToStop();
        // `read` sums the seconds in which exactly these words are up during the tutorial;
        // `counted` is the number of frames after it with both countdown and clock in sight. The
        // increment sits in the condition, which it never makes false, so that each such frame is
        // counted before it is checked.
        var (read, counted) = (0f, 0);
        for (var began = Clock.Time; Clock.Time - began < 3.5f; game.Frames())
        {
            if (GlobalManager.GuideInGame)
                read += game.IsShown("Instruction") && game.Label("Instruction") == words ? Clock.Delta : 0;
            else if (game.IsShown("CountDown") && game.IsShown("Clock") && ++counted > 0)
                Assert.False(game.IsShown("Instruction"), $"The words are still seen {counted} frames into the countdown.");
        }
        // Race and duel may show a second less, because their sentence is already up during the
        // second that passes before the loop.
        Assert.InRange(read, level == Island ? 2 : 1, 2.5f);
        // Without at least 30 counted frames the check inside the loop would have proved little
        // or, at zero, never have run.
        Assert.InRange(counted, 30, 1000);
    }

    [Fact]
    public void APlayerWhoPassesTheCrownAndDrownsIsBackBeforeIt()
    {
        game.StartTutorial(Island).Seconds(1);
        game.Press(Control.Left);
        // Placed at the water's own height, the car drowns there. That two stops can still be made
        // afterwards shows that the player came back before the crown.
        game.Player.MoveTo(new(-150, SceneObject.Find(Content.Arenas.Island.WaterName)!.Transform.Position.Y, 0));
        game.Until(() => !game.Player.IsAlive);
        game.Until(() => game.Player.IsAlive);
        game.DriveToStop().DriveToStop();
        AssertEndsAfter(2.5f);
    }

    [Theory]
    [InlineData(Speedway, GuideRace.RaceDesc)]
    [InlineData(Duel, GuideRace.DuelDesc)]
    public void RaceAndDuelSayOneSentenceBeforeTheStart(int level, string sentence)
    {
        game.StartTutorial(level);
        Assert.Equal(sentence, game.Label("Instruction"));
        AssertEndsAfter(2.5f);
    }

    /// <summary>The pause and view buttons stand where the sentence ends, so they wait until it has faded.</summary>
    [Theory]
    [InlineData(Speedway)]
    [InlineData(Duel)]
    public void ThePauseButtonWaitsForTheModesSentenceToFade(int level)
    {
        game.StartTutorial(level);
        var (seen, fading) = (0f, 0f);
        // The five seconds only keep the loop from running for ever; if they run out, the CanClick
        // assertion below fails.
        for (var began = Clock.Time; !game.CanClick("GamePause") && Clock.Time - began < 5; game.Frames())
        {
            if (!game.IsShown("Instruction"))
                continue;
            Assert.False(game.IsShown("GamePause") || game.IsShown("View"));
            seen += Clock.Delta;
            // Frames with an alpha under 1 count as fading and also as seen, so the 0.2 to 0.5 s
            // of fading are part of the 2 to 2.5 s.
            fading += game.Widget("Instruction").Alpha < 1 ? Clock.Delta : 0;
        }
        Assert.True(game.CanClick("GamePause"));
        Assert.InRange(seen, 2, 2.5f);
        Assert.InRange(fading, 0.2f, 0.5f);
    }

    [Fact]
    public void DrivingOffDuringTheRaceTutorialDoesNotSpoilTheLap()
    {
        // The throttle is down from the tutorial's first moment until after its end, so any
        // progress wrongly counted in between would upset the lap that the autopilot then has to
        // finish.
        game.StartTutorial(Speedway).Hold(Control.Throttle);
        game.Until(() => !GlobalManager.GuideInGame);
        game.ParkRivals().Seconds(1);
        Assert.False(GameData.GameOver);
        Autopilot.Engage();
        game.Until(() => GameData.GameOver, seconds: 200);
        Assert.True(LevelTaskData.PlayerFinishRace);
    }

    /// <summary>The overlay goes, the screen comes back, and after the countdown the car is free and at full power.</summary>
    void AssertEndsAfter(float seconds)
    {
        // Allows 0.1 s either way for the tutorial's end, then waits for the start. Reaching a
        // speed of 8 within 4 s shows that the throttle works again; it is still held when this
        // returns.
        var began = Clock.Time;
        game.Until(() => !GlobalManager.GuideInGame);
        Assert.Equal(seconds, Clock.Time - began, 0.1);
        game.AwaitGo();
        Assert.False(game.IsShown("Instruction"));
        Assert.True(game.IsShown("Clock") && game.IsShown("RankPanel") && game.CanClick("GamePause"));
        game.Hold(Control.Throttle);
        game.Until(() => Speed > 8, seconds: 4);
    }
}
