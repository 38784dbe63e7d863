/*
 * Plays the opening tutorials from a new save and checks their order, their layout at many window
 * sizes, and the way on after a quit, a loss or an empty purse. The tests walk GarageSteps, an
 * ordered list of step names and buttons, in which BeforeMatch and BeforeBuying are positions. The
 * first match lies between two of those steps, so a loop over them has to call FinishFirstMatch
 * when it reaches BeforeMatch. The layout tests read the live widget tree through IsSeen, InSight
 * and ButtonsInReach, and AssertFreeToPlay checks that a finished tutorial has let go of the
 * screens.
 */
using static RustbowlRally.Workbench.Opening;

namespace RustbowlRally.Tests;

/// <summary>A new player's first half hour, from an empty save, by clicks and keys alone.</summary>
public class OpeningTests : GarageFixture
{
    /// <summary>
    /// The first two are car types, but AfterCarBought is a step: quitting there or later leaves
    /// the player with the new car.
    /// </summary>
    const int Starter = 5, PickUp = 6, AfterCarBought = 8;

    /// <summary>The plate of a tutorial's words.</summary>
    const string Sign = "guide-sign";

    /// <summary>
    /// Keeps the order of the log and cuts the common prefix, so "guideCombat_V2 1" becomes
    /// "Combat_V2 1".
    /// </summary>
    string[] Reports => [.. Events.Where(name => name.StartsWith("guide")).Select(name => name["guide".Length..])];

    [Fact]
    public void TheTutorialsLeadThroughTheFirstSevenLevelsAndNeverComeAgain()
    {
        game.Launch().FollowSteps(..BeforeMatch).AwaitArena().DriveToStop();
        PlayOut();
        game.Seconds(1);
        Assert.True(game.CanClick("CloseRate"));
        game.LeaveResult("GameContinue").FollowSteps(BeforeMatch..);
        // The tutorial's purchases have to show in the garage: the bought car is chosen and its
        // speed upgrade stands at 2.
        Assert.Equal((PickUp, 2), (Chosen.mCarType, CarInfos.getCarSpeedStep(PickUp)));

        List<(int Level, string Text)> instructions = [];
        // A lost level is simply entered again, so the number of matches varies; the assertion
        // inside stops a run that would need a sixteenth.
        for (var matches = 0; GlobalManager.GuideDeath; matches++)
        {
            Assert.True(matches < 15, $"Level {LevelData.UnlockLevel} is too hard for a new player.");
            EnterNewestLevel();
            if (game.IsShown("Instruction"))
                instructions.Add((GlobalManager.LevelNo, game.Label("Instruction")));
            if (game.IsShown("GuideKingCup"))
                game.DriveToStop().DriveToStop();
            PlayOut();
            game.LeaveResult("GameContinue");
        }
        // Lists are compared whole, so a sentence shown again when a level is replayed would add
        // an entry and fail. Level 1 is missing because it was played before the loop.
        Assert.Equal([(3, GuideKingCup.Step1Desc), (4, GuideRace.RaceDesc), (7, GuideRace.DuelDesc)], instructions);
        // The combat reports stand between the third and fourth of Step1, because the first match
        // interrupts the garage steps.
        Assert.Equal(
            "Step1 1,Step1 2,Step1 3,Combat_V2 1,Combat_V2 2,Step1 4,"
            + "Step2 1,Step2 2,Step2 3,Step2 4,Step2 5,Step2 6,Step2 7,KingCup 1,KingCup 2,KingCup 3",
            string.Join(',', Reports));

        // A crash keeps only what had been written, so this also shows that the finished tutorials
        // were saved in time.
        Relaunch(crash: true);
        Assert.False(game.IsShown("Dimmer"));
        foreach (var level in (int[])[1, 3, 4, 7])
        {
            GlobalManager.setLevelNo(level);
            Assert.False(GlobalManager.GuideInGame);
        }
    }

    [Theory]
    [InlineData(640, 480)]
    [InlineData(1280, 720)]
    [InlineData(2520, 1080)]
    public void AtEachStepOnlyItsButtonAnswersAndThePointerAndTheTextAreBesideIt(int width, int height)
    {
        game.Launch();
        foreach (var (step, (name, button)) in GarageSteps.Index())
        {
            if (step == BeforeMatch)
                game.FinishFirstMatch();
            game.Seconds(0.5f);
            // The window changes while the step is already on the screen, so pointer and sign have
            // to follow it instead of being placed once.
            game.Resize(width, height);
            // Back and a hard sideways fling are attempts to leave the step; the same button must
            // answer afterwards.
            game.Press(Control.Back);
            game.Drag(button, new(-400, 0), fling: true);
            game.Seconds(0.5f);

            // Fails for no button as well as for two: exactly one that the pointer can reach may
            // be visible.
            var answering = Assert.Single(ButtonsInReach(), IsSeen).Require<WidgetBox>();
            Assert.True(answering == game.Widget(button), name);
            var sprites = SceneObject.Find("UI")!.GetAllInChildren<Sprite>().FindAll(sprite => IsSeen(sprite.Object));
            var pointer = sprites.First(sprite => sprite.SpriteName is UIUtils.Guide_Triangle or UIUtils.Guide_Circle).RectOnScreen().Centre;
            var target = answering.RectOnScreen();
            // Clamping gives the point of the button nearest to the pointer, so a pointer inside
            // it is at distance 0, and one 30 pixels to its right is at 30. The limit grows with
            // the interface's scale.
            Assert.True(Vector2.Distance(pointer, Vector2.Clamp(pointer, target.Min, target.Max)) < 65 * ScreenRoot.PixelsPerUnit, name);
            var screen = new Rect(0, 0, width, height);
            foreach (var sign in sprites.Where(sprite => sprite.SpriteName == Sign).Select(sprite => sprite.RectOnScreen()))
                Assert.True(screen.Contains(sign.Min) && screen.Contains(sign.Max), name);
            game.Click(button);
        }
        game.Visit("HideStart");
        AssertFreeToPlay();
    }

    [Theory]
    [MemberData(nameof(WindowShapes.Each), MemberType = typeof(WindowShapes))]
    public void NoSignCoversWordsPipsOrButtonsAtAnyStep(int width, int height)
    {
        game.Launch().Resize(width, height);
        List<string> faults = [];
        foreach (var (step, (name, button)) in GarageSteps.Index())
        {
            if (step == BeforeMatch)
                game.FinishFirstMatch();
            // Looks at 0, 0.25, 0.5, 0.75 and 1 s, so a sign that covers something only while it
            // moves into place is caught too.
            for (var look = 1; look <= 5; look++, game.Seconds(0.25f))
            {
                // The step's button may not be there yet; then nothing is pressed and no label is
                // exempt from the glove's check.
                var (signs, pressed) = (InSight(Sign), game.IsShown(button) ? game.Widget(button).Object : null);
                faults.AddRange(Covered(signs, pressed).Select(fault => $"{name}: {fault}"));

                // Once the step has settled, its sign says what to do. A confirmation's dialog says that itself, and its glove points.
                if (look == 5 && !(name.StartsWith("confirm")
                    ? InSight(UIUtils.Guide_Triangle).Length > 0 : signs.Any(sign => !string.IsNullOrWhiteSpace(Words(sign).Text))))
                    faults.Add($"{name}: nothing of the tutorial is in sight");
            }
            game.Click(button);
        }
        // Faults are gathered over all steps so that one run reports them together; one that lasts
        // for several looks is listed once.
        Assert.True(faults.Count == 0, string.Join('\n', faults.Distinct()));
    }

    /// <summary>The first game begins again until Play is pressed; buying a car is offered only once.</summary>
    [Theory]
    [InlineData(0, 0)]
    [InlineData(1, 0)]
    [InlineData(2, 0)]
    [InlineData(3, BeforeBuying)]
    [InlineData(4, null)]
    [InlineData(5, null)]
    [InlineData(6, null)]
    [InlineData(7, null)]
    [InlineData(8, null)]
    [InlineData(9, null)]
    [InlineData(10, null)]
    [InlineData(11, null)]
    public void QuittingAtAnyStepLeavesAWayOn(int step, int? resumesAt)
    {
        // The range leaves out its end: 0 quits before any click, and 3 after steps 0, 1 and 2.
        game.Launch().FollowSteps(..step);
        if (step == BeforeMatch)
            game.FinishFirstMatch();
        Relaunch();
        // The pattern matches 0 as well, which means every step again; only null, no steps left,
        // goes to the other branch.
        if (resumesAt is { } first)
            game.FollowSteps(first..).Seconds(0.5f);
        else
            Back(); // the offer, which has waited for the tutorials to end
        if (game.IsShown("LevelSelect"))
            game.Visit("HideStart");
        // A run that resumes goes on to buy the car. Otherwise it depends on the quit: step 7
        // still has the starter car, step 8 the new one.
        Assert.Equal(resumesAt is not null || step >= AfterCarBought ? PickUp : Starter, Chosen.mCarType);
        AssertFreeToPlay();
    }

    [Fact]
    public void QuittingInTheCombatTutorialBringsItBackOnceTheCarIsBought()
    {
        // The click on the Dimmer gets past the prompt, so the quit falls inside the tutorial. It
        // must later begin at its prompt again.
        game.Launch().FollowSteps(..BeforeMatch).AwaitArena().Visit("Dimmer");
        Relaunch();
        game.FollowSteps(BeforeBuying..);
        EnterNewestLevel();
        Assert.True(game.IsShown("ClickPrompt"));
        game.DriveToStop().AwaitGo();
    }

    [Theory]
    [InlineData("Home", BeforeBuying)]
    [InlineData("GameRestart", BeforeMatch)]
    public void LeavingTheFirstMatchEarlyOrLosingItLeadsOnToBuyingACar(string button, int nextStep)
    {
        // The combat tutorial is played to its end first, so the restarted match must not show it
        // again.
        game.Launch().FollowSteps(..BeforeMatch).AwaitArena().DriveToStop().AwaitGo().Visit("GamePause", button).AwaitArena();
        if (button == "GameRestart")
        {
            Assert.False(game.IsShown("GuideKillCar"));
            // A thousand points for each parked rival make sure that the player loses; level 1
            // still being the newest confirms it below.
            foreach (var rival in game.ParkRivals().Rivals)
                rival.Score(1000);
            game.RunClockDown();
            game.LeaveResult("GameContinue");
            Assert.Equal(1, LevelData.UnlockLevel);
        }
        // Going home early resumes at the purchase, while a lost match that ran its course goes on
        // with the step that follows a match.
        game.FollowSteps(nextStep..).Seconds(0.5f);
        game.Visit("HideStart");
        AssertFreeToPlay();
    }

    [Fact]
    public void APlayerShortOfCoinsInTheTutorialIsNotOfferedTheCarForNothing()
    {
        game.Launch().FollowSteps(..6);
        // Spends the exact balance, so the player reaches the buy button with 0 coins.
        PersistenceHelper.costCoin(GlobalManager.Coin);
        game.Seconds(0.6f);
        game.Click("BuyCar");

        Assert.True(game.IsShown("NotEnoughCoin"));
        Assert.False(game.IsShown("Purchase") || game.CanClick("Confirm"));
        Assert.Equal((0, 0), (GlobalManager.Coin, GlobalManager.Gem));
        Assert.False(CarInfos.ownCar(PickUp));
    }

    /// <summary>
    /// Each text, button or row of pips that a tutorial's sign is drawn over, by more than a touch, and each text but the pressed
    /// button's that its glove is drawn over.
    /// </summary>
    static IEnumerable<string> Covered(SceneObject[] signs, SceneObject? pressed)
    {
        var ui = SceneObject.Find("UI")!;
        foreach (var piece in ui.Subtree().Where(piece => piece.IsActive && IsSeen(piece) && !IsPartOfASign(piece, signs)))
        {
            // The first case that fits decides. A label without text falls through and may still
            // count as a button; a piece that is none of these gives null, which the overlap test
            // below skips.
            var place = piece.Get<Widget>() switch
            {
                Label { Text: var text } label when !string.IsNullOrWhiteSpace(text) => label.RectOnScreen(),
                { } button when Buttons.IsButton(piece) => Buttons.Face(button),
                { } pips when piece.Get<PropertyDisplay>() is not null => pips.RectOnScreen(),
                _ => null,
            };
            foreach (var sign in signs.Where(sign => place is { } rect && Rects.Overlap(rect, sign.Require<Sprite>().RectOnScreen())))
                yield return $"the sign \"{Words(sign).Text}\" covers {piece.Parent?.Name}/{piece.Name} {piece.Get<Label>()?.Text}";

            // Nor may the glove hide the words beside it, nor any others. A ring that spreads from a button passes under them.
            if (piece.Get<Sprite>() is { SpriteName: UIUtils.Guide_Triangle } pointer)
                foreach (var words in Texts().Where(words =>
                    Buttons.Ink(words) is { } ink && !IsHidden(words, ink) && Rects.Overlap(pointer.RectOnScreen(), ink)))
                    yield return $"the glove covers the words \"{words.Text}\"";
        }

        // Leaves out the pressed button's own labels, which the glove may cover. With no pressed
        // button the comparison is null against true, so no label is left out.
        IEnumerable<Label> Texts() => ui.GetAllInChildren<Label>().Where(label => label.Object.IsActive && IsSeen(label.Object)
            && !string.IsNullOrWhiteSpace(label.Text) && pressed?.Subtree().Contains(label.Object) != true);
    }

    /// <summary>The sprites of that picture that are not faded out.</summary>
    static SceneObject[] InSight(string picture) =>
    [
        .. SceneObject.Find("UI")!.GetAllInChildren<Sprite>().Where(sprite => sprite.SpriteName == picture && IsSeen(sprite.Object))
            .Select(sprite => sprite.Object),
    ];

    /// <summary>
    /// The parent's label is preferred to one inside the sign. A sign must have one or the other,
    /// since callers read its text without a check.
    /// </summary>
    static Label Words(SceneObject sign) => sign.Parent?.Get<Label>() ?? sign.GetInChildren<Label>()!;

    /// <summary>Under a dialog, say, rather than under a backdrop that only dims them.</summary>
    static bool IsHidden(Label words, Rect ink) => NoticeClearance.IsUnderAnotherLayer(words.Object, ink)
        && WidgetCamera.HitAt(ink.Centre) is { } hit && !NoticeClearance.IsSheet(hit.Require<WidgetBox>().RectOnScreen());

    /// <summary>A sign carries its words, or is carried by them.</summary>
    static bool IsPartOfASign(SceneObject piece, SceneObject[] signs) =>
        signs.Any(sign => sign.Parent == piece || sign.Subtree().Contains(piece));

    /// <summary>
    /// Climbs to the root: one ancestor with an alpha of 0 hides all beneath it, and pieces without
    /// a WidgetBox are passed over. It does not ask whether a piece is active, which is why some
    /// callers do.
    /// </summary>
    static bool IsSeen(SceneObject? piece) => piece is null || (piece.Get<WidgetBox>() is not { Alpha: <= 0 } && IsSeen(piece.Parent));

    /// <summary>Every button that the pointer can meet, sought on a grid finer than the smallest.</summary>
    static IEnumerable<SceneObject> ButtonsInReach()
    {
        // The grid's step is 16 interface units in whole pixels: at 0.75 pixels a unit it is 12,
        // so a width of 640 gives 53 columns. The scale must be at least 1/16, or the step becomes
        // 0 and the division fails.
        var pitch = (int)(16 * ScreenRoot.PixelsPerUnit);
        return Enumerable.Range(0, App.ScreenSize.Width / pitch)
            .SelectMany(_ => Enumerable.Range(0, App.ScreenSize.Height / pitch), (x, y) => WidgetCamera.HitAt(new Vector2(x, y) * pitch))
            .Select(hit => hit?.Get<ButtonClickMsg>()?.Object).OfType<SceneObject>().Distinct();
    }

    /// <summary>All that the tutorials borrowed is back in its place and works.</summary>
    void AssertFreeToPlay()
    {
        // Either route opens the purchase dialog that the next visit closes: the starter's owner
        // by buying the next car, the others by an upgrade. It has to begin on the main screen and
        // ends in the level list.
        game.Visit(Chosen.mCarType == Starter ? [PitLane, Next, "BuyCar"] : [PitLane, "CarLifePurchase"]);
        game.Visit("Purchase/Close", Next, Previous, "GotoMainScreen", "StartDialog");
        Assert.False(game.IsShown("Dimmer") || game.IsShown("Halo"));
        // The list must move under a drag, since a tutorial step resists one.
        var before = game.Widget("Tiles").Transform.Position;
        game.Drag("Levels", new(-200, 0));
        Assert.NotEqual(before, game.Widget("Tiles").Transform.Position);
        Assert.True(game.CanClick("GameBegin") && game.CanClick("HideStart"));
    }

    void EnterNewestLevel()
    {
        // Picks no level itself, so the level list must be open with the newest level already
        // chosen.
        game.Seconds(0.5f);
        game.Visit("GameBegin").AwaitArena().Seconds(0.5f);
    }

    /// <summary>
    /// Leaves the wheel to the autopilot and allows 20 s beyond the mode's own time before the wait
    /// fails.
    /// </summary>
    void PlayOut()
    {
        Autopilot.Engage();
        game.Until(() => GameData.GameOver, Mode.Mode_DeathTime + 20);
    }
}
