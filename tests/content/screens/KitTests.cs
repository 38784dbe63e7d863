/*
 * Builds small widgets with Kit inside a widget run and checks what they draw, where they stand
 * and which clicks they take. A test puts its piece up with Show, then either compares rectangles
 * and quads or moves a pointer to a widget by name.
 */
using RustbowlRally.Content.Screens;
using static RustbowlRally.Content.Screens.Kit;

namespace RustbowlRally.Tests;

public sealed class KitTests() : RunFixture(WidgetRun.Start())
{
    [Fact]
    public void EverySpriteDrawsSomething() => Assert.All(GameContent.Library.Skin.Sprites, sprite =>
        Assert.Contains(sprite.Value.Rasterise(Vector2.Min(sprite.Value.Size, new(32)), Vector2.Zero).Pixels, pixel => pixel != 0));

    [Fact]
    public void DialogShieldsTheScreenAndItsButtonsReachTheBus()
    {
        var closer = new SceneObject("Closer").Add(new Closer { buttonType = ButtonType.HideSetting });
        game.Show(() => MainButton("RACE", ButtonType.GameBegin).Pin(Spot.BottomRight));
        // Closer exists before the dialog does, so its Dialog is filled in only once Show has
        // returned the object.
        closer.Dialog = game.Show(() => Dialog("SETTINGS", Text("Hello").Named("Greeting"), CloseButton(ButtonType.HideSetting))).Object;
        Assert.False(game.IsShown("Greeting"));
        game.Seconds(0.5f);
        Assert.Equal("SETTINGS", game.Label("Dialog/Title"));
        Assert.Equal((true, false), (game.IsShown("Greeting"), game.CanClick("GameBegin")));

        game.Click("HideSetting");
        Assert.Equal((false, true), (game.IsShown("Greeting"), game.CanClick("GameBegin")));
    }

    [Fact]
    public void ButtonBrightensUnderThePointerAndSinksWithItsTextWhilePressed()
    {
        game.Show(() => PlainButton("GO").OnClick(() => { }));
        var atRest = WidgetRun.Quads();
        game.Hover("GO");
        Assert.Contains(WidgetRun.Paint().Batches.ToArray(), batch => batch.Blend == Blend.Additive);
        game.Touch("GO");
        // Y grows upwards, so a quad that sinks by 2 to 3 units gives a positive difference.
        Assert.InRange(atRest[^1].Place.Y - WidgetRun.Quads()[^1].Place.Y, 2, 3);

        // The pointer leaves before it lifts, so neither the press nor the hover glow remains to
        // spoil the comparison.
        Input.Feed.Move(Vector2.One);
        game.Lift();
        Assert.Equal(atRest, WidgetRun.Quads());
    }

    [Fact]
    public void ALookDrawnOnAButtonThatActsLeavesThePointerToIt()
    {
        var clicks = 0;
        // The inner button has no action of its own; the click counts on the group round it.
        game.Show(() => Group(200, 100, MainButton("INNER").Pin(Spot.Bottom)).OnClick(() => clicks++));
        game.Click("INNER");
        Assert.Equal(1, clicks);

        game.Hover("INNER");
        Assert.Contains(WidgetRun.Paint().Batches.ToArray(), batch => batch.Blend == Blend.Additive);
    }

    [Fact]
    public void RowsAndColumnsFitTheirPieces()
    {
        Widget left = null!, right = null!, below = null!;
        // Height is 50 for the taller group, 10 for the gap and 40 below, 100 in all; the null
        // adds no second gap. The 20-high left group is centred in its row: 240 + (50 - 20) / 2 =
        // 255.
        var column = game.Show(() => Column(10, Align.Right,
            Spread(200, Group(40, 20).Out(out left), Group(60, 50).Out(out right)),
            null,
            Group(30, 40).Out(out below)));

        WidgetRun.AssertPlace(new(300, 190, 200, 100), column);
        WidgetRun.AssertPlace(new(300, 255, 40, 20), left);
        WidgetRun.AssertPlace(new(440, 240, 60, 50), right);
        WidgetRun.AssertPlace(new(470, 190, 30, 40), below);
    }

    sealed class Closer : UIMsgProcessor
    {
        public SceneObject? Dialog { get; set; }

        public override void process() => Dialog?.SetActive(false);
    }
}
