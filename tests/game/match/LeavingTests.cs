/*
 * Goes into matches, pauses them, restarts them and leaves them for the garage, checking what
 * carries over and what must not. Much of the state involved is static, such as the clock's scale,
 * the score, the game-over flag, held controls and message handlers, so it would outlive its scene
 * unless leaving resets it. The tests therefore look at it right after a button was clicked, in
 * the loading scene or in the next arena. The last test plays twenty matches and compares what is
 * still registered or alive.
 */
using System.Collections;
using System.Reflection;
using System.Runtime.CompilerServices;

namespace RustbowlRally.Tests;

/// <summary>The ways into a match, out of it and through a pause.</summary>
public class LeavingTests : MatchFixture
{
    [Theory]
    [InlineData(Kingdom, SceneSwitcher.KingdomModeTips, 4096, 3)]
    [InlineData(Duel, SceneSwitcher.DeathModeTips, 256, 0)]
    public void TheLoadingSceneDescribesTheModeForThreeSecondsUnlessMemoryIsShort(int level, string tip, int memory, float seconds)
    {
        // The memory size belongs to the host and has to be known when the run is built, so this
        // test makes its own run.
        using var run = new GameRun(adjust: host => host with { MemoryMB = memory }).Play(level);
        Assert.Equal(tip, run.Label("Description"));
        Assert.Equal(level == Kingdom, SceneObject.Find("UI")!.Require<SceneSwitcher>().s2.IsActive);

        run.AwaitArena();
        // The clock shows how long the tip was held: three seconds with 4096 MB, and practically
        // nothing with 256 MB.
        Assert.Equal(seconds, Clock.Time, 0.1);
        Assert.Equal(3, Scenes.Current);
    }

    [Fact]
    public void APauseHoldsTheMatchShieldsItsButtonsAndKeepsItsSettings()
    {
        Start(Combat);
        game.Click("GamePause");
        var pausedAt = Mode.INSTANCE!.timer;
        game.Seconds(1);
        Assert.Equal(pausedAt, Mode.INSTANCE.timer);
        // The buttons beneath the pause screen must not take clicks while it is open.
        Assert.DoesNotContain((string[])["GamePause", "View", "CtlUp", "CtlLeft"], game.CanClick);

        game.Click("Music");
        Assert.Equal((true, false), (PersistenceHelper.getSettingSoundState(), PersistenceHelper.getSettingMusicState()));
        game.Click("GameResume");
        Assert.Equal(1, Clock.Scale);

        // The first press of Back pauses, and the second goes on with the match.
        foreach (var isPaused in (bool[])[true, false])
        {
            game.Press(Control.Back);
            Assert.Equal((isPaused, isPaused), (game.IsShown("Pause"), Clock.Scale == 0));
        }
    }

    [Theory]
    [InlineData("Home", MainUIController.MainScreen)]
    [InlineData("GameContinue", MainUIController.StartScreen)]
    [InlineData("LossGuide", MainUIController.PropScreen)]
    public void EachWayOutOpensItsOwnScreenOfTheGarage(string button, int screen)
    {
        Start(Combat);
        game.Player.Wreck();
        game.RunClockDown();
        // On the result screen Back must not open the pause on top.
        game.Press(Control.Back);
        Assert.False(game.IsShown("Pause"));
        game.Click(button);

        // The garage's screen is picked on the click, while the loading scene is still current.
        // The clock and the death count are reset by then as well.
        Assert.Equal((Scene.LoadingSceneIndex, Scene.GarageSceneIndex), (Scenes.Current, SceneSwitcher.nextVornScene));
        Assert.False(game.IsShown("Description"));
        Assert.Equal((screen, 1, false, 0), (MainUIController.ScreenIndex, Clock.Scale, GameData.GameOver, GameData.DeadCount));

        game.Frames(4);
        // The garage keeps the screen chosen for it and does not fall back to its own first one.
        Assert.Equal((Scene.GarageSceneIndex, screen), (Scenes.Current, MainUIController.ScreenIndex));
    }

    [Fact]
    public void TheLossGuideIsShutUntilBuyingHasBeenTaught()
    {
        Start(Duel);
        // With this guide still to come, a click on LossGuide leaves the settlement where it is.
        GlobalManager.GuidePurchaseCar = true;
        game.Player.Wreck();
        game.Frames(2);
        game.Click("LossGuide");

        Assert.True(game.IsShown("UILossSettlement"));
    }

    [Fact]
    public void ARestartBeginsAfreshAndIsReportedOnce()
    {
        Start(Duel);
        // A kill gives the match points and a count, so the zeros after the restart mean
        // something.
        game.Rivals[0].Wreck(by: game.Player);
        game.Click("GamePause");
        game.Click("GameRestart");
        game.AwaitArena().ParkRivals();
        Assert.Equal((0, 0, 1), (PlayerScore, GameData.KillCount, Clock.Scale));
        Assert.All(game.Rivals, rival => Assert.True(rival.IsAlive));

        // Back twice opens and closes the pause, which must not be reported as a restart.
        game.Press(Control.Back);
        game.Press(Control.Back);
        game.Player.Wreck();
        game.Frames(2);
        game.Click("GameRestart");
        // A restart from the pause is reported as stage_restart2, one from the settlement as
        // stage_restart1, each once and in the order they happened.
        Assert.Equal([$"stage_restart2 {Duel}", $"stage_restart1 {Duel}"], Events.Where(name => name.StartsWith("stage_restart")));
    }

    [Theory]
    [InlineData(Combat)]
    [InlineData(FreightYard)]
    public void ARestartedArenaOffersOnlyButtonsThatAnswerFromTheMomentItArrives(int level)
    {
        Start(level);
        game.Click("GamePause");
        game.Click("GameRestart");
        // Goes frame by frame and stops at the first one in which the arena is current, so that
        // the buttons are checked before anything else has run.
        while (Scenes.Current == Scene.LoadingSceneIndex)
            game.Frames();

        // The weapon button waits for a pick-up, and nothing of the arena may stand as it was built, unready, between two frames.
        Assert.False(game.IsShown("Go"));
        Assert.All(Buttons.Visible(), button => Assert.True(Buttons.Reacts(Buttons.Answer(button)!), button.Object.Name));
    }

    /// <summary>
    /// Every way out of a match lets go of the pedals, so this holds that reset. That a release still reaches a pedal which went with
    /// its scene is held by <see cref="PointerTests.ButtonHiddenOrGoneWhileHeldIsStillReleased"/>.
    /// </summary>
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void APedalHeldThroughARestartDoesNotDriveTheNextMatch(bool liftedWhileLoading)
    {
        Start(Combat);
        // Finger 0 stays on the pedal while finger 1 works the menu, so the press is still open
        // when the scene goes.
        game.Touch("CtlUp", finger: 0);
        foreach (var button in (string[])["GamePause", "GameRestart"])
        {
            game.Touch(button, finger: 1);
            game.Lift(finger: 1);
        }
        if (liftedWhileLoading)
            game.Lift(finger: 0);
        game.AwaitArena().ParkRivals().AwaitGo();
        game.Seconds(1);

        var driver = game.Player.Require<CarDynamics>().carController!;
        Assert.Equal((0f, false), (driver.throttleInput, Input.IsHeld(Control.Throttle)));
        Assert.InRange(game.Player.Require<RigidBody>().Velocity.Length(), 0, 0.2f);

        // A fresh press must drive again, so the reset has not left the pedal dead. In the case
        // where the finger was still down, it is lifted first.
        game.Lift(finger: 0);
        game.Touch("CtlUp", finger: 0);
        game.Frames(2);
        Assert.Equal(1, driver.throttleInput);
    }

    [Fact]
    public void TwentyMatchesLeaveNothingBehind()
    {
        List<WeakReference> leftovers = [];
        // ToList plays the twenty matches here, one after another, before anything is collected.
        // The two modes alternate, so the counts must also agree between them.
        var counts = Enumerable.Range(0, 20).Select(match => PlayAndLeave(match % 2 == 0 ? Kingdom : Duel, leftovers)).ToList();
        // A static may hold on to the last match until there is another.
        var earlier = leftovers.SkipLast(leftovers.Count / 10);
        GC.Collect();

        Assert.Single(counts.Distinct());
        Assert.DoesNotContain(earlier, leftover => leftover.IsAlive);
    }

    /// <summary>
    /// Reads the size of a private collection by reflection. The holder is null for a static field,
    /// and the field has to be an ICollection.
    /// </summary>
    static int CountOf(Type type, object? holder, string field) =>
        ((ICollection)type.GetField(field, BindingFlags.NonPublic | BindingFlags.Instance | BindingFlags.Static)!.GetValue(holder)!).Count;

    /// <summary>
    /// Not inlined, so that references to a match's objects stay in this method's own frame and are
    /// gone when it returns. In the caller's frame they could keep the objects alive through the
    /// collection.
    /// </summary>
    [MethodImpl(MethodImplOptions.NoInlining)]
    (int Handlers, int Processors, int Roots, int Colliders) PlayAndLeave(int level, List<WeakReference> leftovers)
    {
        Start(level);
        // The argument is the time to leave on the clock, so seven seconds of the match are
        // played.
        game.RunClockDown(Mode.INSTANCE!.countdown - 7);
        game.Rivals[0].Wreck(by: game.Player);
        Mode.INSTANCE.GameOver();
        game.Frames(2);
        leftovers.AddRange([new(game.Player), new(game.Rivals[0].Require<RigidBody>()), new(game.Widget("Crest")), new(Mode.INSTANCE)]);
        game.Click("GameRestart");
        game.Frames();
        return (
            CountOf(typeof(MessageControllCentercs), MessageControllCentercs.getInstance(), "mHandlers"),
            CountOf(typeof(UIMsgBridge), null, "processors"),
            World.Current.Roots.Count,
            Physics.Overlapping(Vector3.Zero, 1000).Count);
    }
}
