/*
 * Builds the tutorial overlays that lie over a match. Each public method adds one widget to the
 * root, fills it with pieces, and hangs on it a guide component that receives the pieces captured
 * through Out. Combat and Kingdom also make their backdrop a button that sends GuideInGame, the
 * type their guide components carry. Depth is mostly given by Lifted, which adds to the depth of
 * everything already on a piece, so it has to come after the piece is complete.
 */
using static RustbowlRally.Content.Screens.GuidePieces;
using static RustbowlRally.Content.Screens.Kit;

namespace RustbowlRally.Content.Screens;

/// <summary>The overlays of the four modes' tutorials.</summary>
static class MatchGuides
{
    /// <summary>The backdrop lies between a driving button's two depths, and all else over both.</summary>
    const int BackdropDepth = GuideOverlay.ControllerNormalDepth + 2, SignDepth = GuideOverlay.ControllerGuideDepth + 1;

    /// <summary>Instructions stand this high, clear of the cars. The wide ones just fit the narrowest window.</summary>
    const float SignHeight = 140, WideSign = 600;

    /// <summary>
    /// The target marker has to stand before the two WayToTarget arrows, since arguments are
    /// evaluated in order and both arrows read the Lumo3DWidget on it. The guide component gets
    /// that same widget as targetTag, so whatever car it follows also decides which arrow shows.
    /// </summary>
    public static void Combat(SceneObject root) => root.Add(new Widget())
        .With(
            Dimmer(BackdropDepth).Sends(ButtonType.GuideInGame).Out(out var backdrop),
            Group(0, 0, Icon(GuideSprites.Target, 84).At(0, 30)).Named("Target").Lifted(SignDepth)
                .Having(new Lumo3DWidget()).Out(out var marker),
            WayToTarget(marker.Require<Lumo3DWidget>(), side: -1).Named("TurnLeft").Pin(Spot.Left, y: 30),
            WayToTarget(marker.Require<Lumo3DWidget>(), side: 1).Named("TurnRight").Pin(Spot.Right, y: 30),
            Sheet("Info",
                Control("STEER", Row(3, KeyCap("A"), KeyCap("D")), Row(3, ArrowKey(180), ArrowKey(0)))
                    .Tailed(Spot.Bottom).Pin(Spot.BottomLeft, 20, 104).Lifted(SignDepth).Out(out var steer),
                Control("ACCELERATE", KeyCap("W"), ArrowKey(90))
                    .Tailed(Spot.Bottom, 48).Pin(Spot.BottomRight, Margin, 132).Lifted(SignDepth).Out(out var accelerate),
                Control("BRAKE", KeyCap("S"), ArrowKey(-90))
                    .Tailed(Spot.Right).Pin(Spot.BottomRight, 180, Margin).Lifted(SignDepth).Out(out var brake),
                Saying("Ram the marked car!", 470, SignDepth, 22).Named("Instruction").Pin(Spot.Top, y: 28).Out(out var task))
                .Out(out var info),
            Sheet("Prompt", HowToPlay().At(0, 120), ClickPrompt().At(0, 6)).Lifted(SignDepth).Out(out var prompt),
            Accelerator("Steer with").Lifted(SignDepth).Out(out var highlight))
        .Having(new GuideKillCar
        {
            buttonType = ButtonType.GuideInGame,
            info = info.Object,
            BG = backdrop.Object,
            circle = highlight.Object,
            prompt = prompt.Object,
            leftRight = steer.Object,
            power = accelerate.Object,
            slowDown = brake.Object,
            crashCar = task,
            targetTag = marker.Require<Lumo3DWidget>(),
        });

    /// <summary>
    /// The label carries its sign and the mode's emblem as children, so hiding info hides all
    /// three. The accelerator hint is lifted by one less than the backdrop's depth, where Combat
    /// lifts its own by SignDepth: a piece of it that starts at depth 0 ends just under the
    /// backdrop.
    /// </summary>
    public static void Kingdom(SceneObject root) => root.Add(new Widget())
        .With(
            Dimmer(BackdropDepth).Sends(ButtonType.GuideInGame).Out(out var backdrop),
            Headline(GuideKingCup.Step1Desc).Out(out var info),
            ClickPrompt().At(0, -112).Lifted(SignDepth).Out(out var prompt),
            Accelerator("Head for the beam. Steer with").Lifted(BackdropDepth - 1).Out(out var highlight))
        .Having(new GuideKingCup
        {
            buttonType = ButtonType.GuideInGame,
            info = info.Object,
            BG = backdrop.Object,
            circle = highlight.Object,
            prompt = prompt.Object,
        });

    /// <summary>
    /// Unlike the other two, this backdrop sends nothing and is not handed on, and GuideRace takes
    /// the label itself and not its object.
    /// </summary>
    public static void Race(SceneObject root) => root.Add(new Widget())
        .With(Dimmer(BackdropDepth), Headline(GuideRace.RaceDesc).Out(out var info))
        .Having(new GuideRace { info = info });

    /// <summary>What to do, under the mode's emblem.</summary>
    static Label Headline(string text) => Saying(text, WideSign, SignDepth, 22).Named("Instruction").At(0, SignHeight)
        .With(Icon(UIUtils.getModeSpriteName(GlobalManager.GameModeIndex), 72).At(0, 54).AtDepth(SignDepth));

    /// <summary>An arrow at the screen's left (-1) or right (1) edge, for a player who has lost sight of the marked car.</summary>
    static Widget WayToTarget(Lumo3DWidget marker, int side) =>
        Column(Icon(GuideSprites.Target, 72).Turned(90 * side).Pulsing(1.15f), Sign(Heading("This way", 18)))
            .Lifted(SignDepth).Having(new ShownWhile(() => SideOf(marker) == side));

    /// <summary>0 while the marked car is in view, or none is marked.</summary>
    static int SideOf(Lumo3DWidget marker)
    {
        // An inactive marker, no followed car or no main camera gives 0, which hides both arrows,
        // as their sides are -1 and 1.
        if (!marker.Object.IsActive || marker.mFollowingObject is not { } car || Camera.Main is not { } camera)
            return 0;
        // Z has to be tested as well, because a car behind the camera can still project to an X
        // between 0 and 1. Height is not tested, so a car above or below the view counts as seen.
        if (camera.ToViewport(car.Position) is { X: > 0 and < 1, Z: > 0 })
            return 0;
        // The side is taken in the camera's own space, since projection swaps left and right for
        // what lies behind. A car at X -8 and Z -20 gives -1, the left arrow; one exactly behind,
        // at X 0, gives 1.
        return camera.Transform.ToLocalPoint(car.Position).X < 0 ? -1 : 1;
    }

    /// <summary>
    /// Combat centres this at 120, so the plate of 156 covers 42 to 198 and leaves the click prompt
    /// at 6 clear below it.
    /// </summary>
    static Sprite HowToPlay() => Image(Plates.Steel, 430, 156).With(
        HazardStripe(0, 14).Pin(Spot.Top, y: 12).Spanning(33),
        Banner("HOW TO PLAY").Pin(Spot.Top, y: -7),
        Column(8, Align.Left,
            Row(12, Icon(UIUtils.getModeSpriteName(Mode.Mode_Combat), 40), Text("Ram the other cars to score.", 18)),
            Row(12, Icon(UIUtils.GetLaunchWeaponSpriteName(WeaponType.TrackRocket), 40),
                Row(7, Text("Pick up a weapon and fire it with", 18), KeyCap("E")))).At(0, -13));

    /// <summary>
    /// Sign takes its size from the finished row of keys, and Tailed then measures that sign to
    /// place the tail on its edge.
    /// </summary>
    static Sprite Control(string action, WidgetBox keys, WidgetBox otherKeys) =>
        Sign(Column(4, Heading(action, 18), Row(7, keys, Caption("or"), otherKeys)));

    /// <summary>
    /// Degrees run anticlockwise from the right: 0 stands beside D, 90 beside W, 180 beside A and
    /// -90 beside S.
    /// </summary>
    static Sprite ArrowKey(float degrees) => KeyCap("").With(Icon(GuideSprites.KeyArrow, 12).Turned(degrees).At(0, 1.5f));

    /// <summary>
    /// Only a text: the click itself is taken by the backdrop, which sends GuideInGame.
    /// </summary>
    static Sprite ClickPrompt() =>
        Glass(Text("Click or press a driving key to begin", 17).Tinted(Palette.Yellow.Lighter(0.3f))).Named("ClickPrompt").Pulsing(1.04f);

    /// <summary>The glove on the accelerator, and a word over the steering for whoever drives past.</summary>
    static Widget Accelerator(string advice) => Sheet("Highlight",
        Group(60, 98, Halo(6), Poking(-90).At(0, 84), Sign(Row(Heading("HOLD", 18), KeyCap("W"))).At(-28, 152)).Pin(Spot.BottomRight),
        Glass(Row(5, Text(advice, 14), KeyCap("A"), KeyCap("D"))).Pin(Spot.BottomLeft, Margin, 96));
}
