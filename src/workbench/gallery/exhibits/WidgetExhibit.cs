/*
 * Lays out the interface kit on sample pages and photographs them in front of a plain studio view.
 * Pieces pairs a name with a page method, and the helper Shot turns the pair into a staging:
 * camera, light and floor, the page under a new screen root, one second of run time, then an
 * optional last step such as a touch. The page is passed as a function, so its widgets are built
 * inside the run that shows them.
 */
using RustbowlRally.Content.Screens;
using static RustbowlRally.Content.Screens.Kit;

namespace RustbowlRally.Workbench;

/// <summary>Every piece of the interface kit in every state, and a sample screen in windows of several shapes.</summary>
sealed class WidgetExhibit : IExhibit
{
    public IEnumerable<Piece> Pieces() =>
    [
        Shot("widgets-buttons", Buttons, HoverAndPress),
        Shot("widgets-readouts", Readouts),
        Shot("widgets-icons", AllIcons),
        Shot("widgets-text", Texts, _ => NameInTheWorld()),
        Shot("widgets-screen", SampleScreen),
        Shot("widgets-dialog", SampleDialog),
        Shot("widgets-opening", SampleDialog, Reopen) with { Panes = Pane.Grid(2, Step, Step, Step, Step) },
        Shot("widgets-size-640x360", SampleDialog) with { Size = (640, 360) },
        Shot("widgets-size-2560x1440", SampleDialog) with { Size = (2560, 1440) },
        Shot("widgets-size-4x3", SampleScreen) with { Size = (960, 720) },
        Shot("widgets-size-21x9", SampleScreen) with { Size = (1680, 720) },
    ];

    static Shot Shot(string name, Func<WidgetBox> page, Action<GameRun>? then = null) => new(name, run =>
    {
        Studio.Look(new(0, 2, -9), new(0, 1.4f, 0));
        Studio.Daylight();
        Studio.Floor();
        using (World.Building())
            ScreenRoot.Create().With(page());
        // Gives the page time to settle before the last step acts on it. Reopen relies on this to
        // show the dialog opening from its start.
        run.Seconds(1);
        then?.Invoke(run);
    });

    /// <summary>One finger slides onto a button, which counts as hovering, and another presses the next.</summary>
    static void HoverAndPress(GameRun run)
    {
        // The finger goes down and a frame passes before it moves to the button, so the press
        // doesn't begin there. Neither finger is lifted, so both are still down in the frame that
        // is captured.
        Input.Feed.Press(true, finger: 1);
        run.Frames();
        run.Hover("HOVER", finger: 1);
        // A sample without a reaction, which a click would refuse.
        run.TouchAt(Workbench.Buttons.Aim(run.Widget("PRESSED"))!.Value, finger: 2);
    }

    static void Reopen(GameRun run) => run.Widget("Window").Require<RustbowlDialogAnimation>().Begin();

    /// <summary>
    /// Capture runs one more frame after each Step, so the four panes show the dialog 5, 10, 15 and
    /// 20 frames after Reopen.
    /// </summary>
    static void Step(GameRun run) => run.Frames(4);

    static WidgetBox Buttons() => Framed("BUTTONS", Column(16,
        Row(16, MainButton("RACE", icon: Icons.Play), MainButton("HOVER"), MainButton("PRESSED")),
        Row(
            PlainButton("PLAIN", width: 120),
            PlainButton("GARAGE", icon: Icons.Wrench),
            PlainButton("QUIT", width: 110, face: Faces.Red),
            PlainButton("FREE", icon: Icons.Play, width: 130, face: Faces.Cyan),
            PlainButton("LOCKED", icon: Icons.Lock, face: Faces.Unavailable)),
        Row(
            IconButton(Icons.Left), IconButton(Icons.Right), IconButton(Icons.Gear), IconButton(Icons.Home), IconButton(Icons.Restart),
            IconButton(Icons.Gift).With(AlertDot()), IconButton(Icons.Plus, face: Faces.Green),
            FaceButton(Faces.Green, 140, 46, null, Price(Icons.Coin, "12000", out _)),
            FaceButton(Faces.Cyan, 110, 46, null, Price(Icons.Gem, "120", out _))),
        Row(Setting("Sound", Icons.Sound, on: true), Setting("Music", Icons.Music, on: false)),
        Row(4, OpenTab("COINS", Icons.Coin), Tab("GEMS", null, out _, out _, Icons.Gem), Tab("OFFERS", null, out _, out _))),
        CloseButton());

    /// <summary>
    /// Readings are taken at the ends and in between: bars at full, 0.6, 0.15 and empty, pips at 0,
    /// 3 and 8 of 8, and a ten-digit price to try the width.
    /// </summary>
    static WidgetBox Readouts() => Plate(Column(14,
        Row(20, FilledBar(Palette.Green, 1), FilledBar(Palette.Yellow, 0.6f), FilledBar(Palette.Red, 0.15f), FilledBar(Palette.Cyan, 0)),
        Row(40, PipRow(8, 0, out _), PipRow(8, 3, out _), PipRow(8, 8, out _)),
        Row(24, PriceTag(Icons.Coin, "5000", out _), PriceTag(Icons.Gem, "45", out _), PriceTag(Icons.Coin, "1234567890", out _),
            Row(4, KeyCap("W"), KeyCap("A"), KeyCap("Esc"), KeyCap("Space"))),
        Row(16, Card(Text("Card")), Well(Text("Well")), Glass(Text("Glass")), Banner("BANNER"), HazardStripe(100),
            Well(Piece("Picture", new Picture { Texture = Pictures.Compute(32, 32, Sunset) }).Sized(36, 36), 3)),
        ScrollList(640, 150, 1, Row([.. Enumerable.Range(1, 8).Select(Tile), Group(0, 150)]))));

    /// <summary>
    /// Reads the public fields of Icons by reflection, so a new icon turns up here without a
    /// change. Each field must hold a string, or the cast throws. An icon is drawn at 60 and again
    /// at 20, to judge it at both sizes.
    /// </summary>
    static WidgetBox AllIcons() => Plate(Table(8, typeof(Icons).GetFields().Select(field => (string)field.GetValue(null)!)
        .Select(name => Group(88, 92, Icon(name, 60).At(-6, 12), Icon(name, 20).At(34, -8), Caption(name).At(0, -32)))));

    /// <summary>
    /// Tries markup and fitting: a nested colour that should give way to the outer one at [-], tabs
    /// and line breaks, a paragraph and a long line that are both held to 300. The last line has a
    /// colour left open and a bracket that is no colour.
    /// </summary>
    static WidgetBox Texts() => Sheet("Texts",
        Plate(Column(10, Align.Left,
            Heading("Heading 0123456789", 30),
            Text("Bold, with [D9362B]red[-] and [3FD0E0]blue [F4B223]nested[-] again[-]"),
            Caption("A caption, at the smallest size"),
            Text("Tabs\t12\t340\nLine\t3456\t7", align: Align.Left),
            Well(Paragraph("Take the crown to its destination before the others wreck you, and hold on to it.", 300, align: Align.Left)),
            Well(Text("A long line that shrinks to fit the room that it has", 24, 300)),
            Text("[F4B223]Unclosed, [bracket], missing \u6F22"))).Pin(Spot.Left),
        Heading("02:45", 44).Pin(Spot.TopRight, 120),
        Text("Outlined over the view", 14).Outlined().Pin(Spot.BottomRight, 100));

    static WidgetBox SampleScreen() => Sheet("Screen",
        Glass(Row(Icon(Icons.Experience, 34), Column(2, Align.Left, Text("LEVEL 8", 14), FilledBar(Palette.Green, 0.4f)))).Pin(Spot.TopLeft),
        Row(18, PriceTag(Icons.Coin, "5000", out _), PriceTag(Icons.Gem, "45", out _, 90), IconButton(Icons.Gear)).Pin(Spot.TopRight),
        IconButton(Icons.Left).Pin(Spot.Left, y: 20),
        IconButton(Icons.Right).Pin(Spot.Right, y: 20),
        Plate(Column(Stat(Icons.Speed, 5), Stat(Icons.Life, 3), Stat(Icons.Attack, 2))).Pin(Spot.BottomLeft),
        Row(PlainButton("SHOP", icon: Icons.Cart, width: 130, height: 52), MainButton("RACE", icon: Icons.Play)).Pin(Spot.BottomRight));

    static WidgetBox SampleDialog() => Sheet("Page", SampleScreen(), Dialog("SETTINGS",
        Column(
            Setting("Sound", Icons.Sound, on: true),
            Setting("Music", Icons.Music, on: false),
            Paragraph("Your progress is saved after every match and every purchase.", 300, size: 15),
            Row(PlainButton("HOME", icon: Icons.Home, width: 130, height: 48), MainButton("RESUME", width: 162, height: 48))),
        CloseButton()));

    /// <summary>
    /// Text of size 70 at a scale of 0.005 comes to about 0.35 units. With the camera at z -9, the
    /// labels at z -2, 6 and 18 lie 7, 15 and 27 away in depth, to compare them near and far.
    /// </summary>
    static void NameInTheWorld()
    {
        var names = Piece("Names", new Panel()).Having(new WorldRoot());
        names.Transform.LocalScale = new(0.005f);
        foreach (var place in (Vector3[])[new(2, 0.6f, -2), new(4, 1.2f, 6), new(12, 2.5f, 18)])
            names.Object.AddWidget(Text("In the world", 70).Outlined().Object).Transform.Position = place;
    }

    static Sprite Setting(string text, string icon, bool on)
    {
        var row = Switch(text, out var radio, icon);
        radio.init(on);
        return row;
    }

    static Widget OpenTab(string text, string icon)
    {
        // Tab hands back both of its looks, and the caller has to show one and hide the other.
        var tab = Tab(text, null, out var open, out var shut, icon);
        open.SetActive(true);
        shut.SetActive(false);
        return tab;
    }

    static Sprite FilledBar(Colour colour, float fraction)
    {
        var bar = Bar(140, colour, out var fill);
        fill.Right.Fraction = fraction;
        return bar;
    }

    /// <summary>
    /// The edge slants: the plate colour starts past Y 0.8 at X 0 and past 0.65 at X 1. Short of
    /// it, rust turns to yellow as Y grows, half and half at 0.5.
    /// </summary>
    static Colour Sunset(Vector2 at) => at.Y > 0.8f - 0.15f * at.X ? Palette.Plate : Colour.Lerp(Palette.Rust, Palette.Yellow, at.Y);

    static Widget Stat(string icon, int lit) => Row(Icon(icon, 22), PipRow(8, lit, out _));

    /// <summary>
    /// Days 3 and 6 get the gem, as they divide by 3, and day 8 reads 1200. Day 2 has the
    /// highlight; the others hand null to With.
    /// </summary>
    static Sprite Tile(int day) =>
        Card(Column(Caption($"DAY {day}"), Icon(day % 3 == 0 ? Icons.Gem : Icons.Coin, 52), Heading($"{day * 150}", 18, 84)))
            .With(day == 2 ? Image(Plates.Highlight).Covering() : null);
}
