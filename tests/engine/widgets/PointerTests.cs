/*
 * Checks which widget the pointer reaches and what it hears of presses, drags and several fingers.
 * Key builds a button that writes its downs, ups and clicks to the shared events list, and the
 * tests compare that list, in order, after driving the pointer through game. Keys shown without a
 * layout lie on one another at the centre, (400, 240), which the tests of depth and shielding rely
 * on.
 */
using RustbowlRally.Content.Screens;
using static RustbowlRally.Content.Screens.Kit;

namespace RustbowlRally.Tests;

public sealed class PointerTests() : RunFixture(WidgetRun.Start())
{
    readonly List<string> events = [];

    /// <summary>
    /// Panel depth outweighs widget depth, so a panel of 1 wins even at -9 against 9. With
    /// everything equal the later sibling is on top.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 0, "Second")]
    [InlineData(0, 1, 0, "First")]
    [InlineData(1, -9, 9, "First")]
    [InlineData(-1, 9, -9, "Second")]
    public void PanelDepthThenWidgetDepthThenHierarchyDecideWhatIsOnTop(int firstPanel, int firstDepth, int secondDepth, string top)
    {
        Sprite first = null!, second = null!;
        game.Show(() => Sheet("Page", Key("First").Tinted(Palette.Red).Out(out first), Key("Second").Out(out second)));
        game.Click("Second");
        // The click before the change of depths is dropped, so the list holds only what the new
        // order brings.
        events.Clear();

        (first.Depth, second.Depth) = (firstDepth, secondDepth);
        if (firstPanel != 0)
            first.Object.Add(new Panel { Depth = firstPanel, Size = first.Size });
        game.ClickAt(new(400, 240));

        Assert.Equal([$"{top} down", $"{top} up", $"{top} click"], events);
        // The last quad painted lies on top, so its colour shows that drawing and hitting agree;
        // only First is red.
        Assert.Equal(top == "First" ? Palette.Red : Colour.White, WidgetRun.Quads()[^1].Colour);
    }

    [Fact]
    public void BackdropOnAnotherRootShieldsUntilItsHitBoxGoes()
    {
        var backdrop = Backdrop();
        ScreenRoot.Create("Cards", depth: 100).With(backdrop);
        game.Show(() => Key("Play"));
        game.ClickAt(new(400, 240));
        Assert.Empty(events);

        // Only the hit box goes: the backdrop itself stays, and clicks pass through it.
        backdrop.Require<HitBox>().DestroyNow();
        game.Click("Play");
        Assert.Contains("Play click", events);
    }

    [Fact]
    public void ClippedPartIsNeitherHitNorDrawn()
    {
        game.Show(() => Piece("Outer", new Panel { Clips = true, Depth = 1 }).Sized(100, 100).With(
            Piece("Inner", new Panel { Clips = true, Depth = 2 }).Sized(100, 40).At(30, 0).With(Key("Wide").Sized(400, 400))));

        // The outer window spans 350 to 450 by 190 to 290, the inner 380 to 480 by 220 to 260.
        // Each of these points lies in just one of them, and a hit needs both.
        foreach (var outside in (Vector2[])[new(460, 240), new(370, 240), new(400, 270)])
            game.ClickAt(outside);
        Assert.Empty(events);
        game.ClickAt(new(445, 255));
        Assert.Contains("Wide click", events);
        Assert.Equal(new Rect(380, 220, 70, 40), Assert.Single(WidgetRun.Paint().Batches.ToArray()).Clip);
    }

    [Fact]
    public void DragCancelsTheClickButASlipDoesNot()
    {
        var moved = Vector2.Zero;
        game.Show(() => Key("Key")).Require<HitBox>().Dragged += (_, units) => moved += units;

        // The key hears its release after a long drag but no click. The slip of (4, 4) below,
        // under 6 units, still clicks.
        game.Drag("Key", new(20, 0));
        Assert.Equal(["Key down", "Key up"], events);
        Assert.Equal(20, moved.X, 0.01);
        game.Drag("Key", new(4, 4));
        Assert.Equal("Key click", events[^1]);
    }

    [Fact]
    public void TwoHeldButtonsBothCountAndAFingerMaySlide()
    {
        game.Show(() => Row(Key("Left"), Key("Right"), Key("Pedal")));
        game.Touch("Left");
        game.Touch("Pedal", finger: 1);
        Assert.Equal(("Pedal", "Left"), (WidgetCamera.Hovered?.Name, WidgetCamera.SecondHovered?.Name));

        // The first finger slides on, but its press stays with Left: Right is hovered without a
        // down, and the later lift is reported to Left.
        game.Hover("Right");
        Assert.Equal(("Pedal", "Right"), (WidgetCamera.Hovered?.Name, WidgetCamera.SecondHovered?.Name));
        Assert.True(WidgetCamera.IsPressed(game.Widget("Left").Object));

        game.Lift();
        Assert.Equal(("Pedal", null), (WidgetCamera.Hovered?.Name, WidgetCamera.SecondHovered?.Name));
        Assert.Equal(["Left down", "Pedal down", "Left up"], events);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void ButtonHiddenOrGoneWhileHeldIsStillReleased(bool gone)
    {
        var pedal = game.Show(() => Key("Pedal"));
        game.Touch("Pedal");
        if (gone)
            pedal.Object.DestroyNow();
        else
            pedal.Object.SetActive(false);
        // The release must arrive even though the button can no longer be found under the finger;
        // otherwise a pedal would stay down.
        game.Lift();
        Assert.Equal(["Pedal down", "Pedal up"], events);
    }

    Sprite Key(string name)
    {
        var key = Image(Plates.Blank, 60, 60).Named(name).OnClick(() => events.Add($"{name} click"));
        // Pressed reports both ends of a hold, while the click comes separately and only if the
        // hold counts as one.
        key.Require<HitBox>().Pressed += (_, down) => events.Add($"{name} {(down ? "down" : "up")}");
        return key;
    }
}
