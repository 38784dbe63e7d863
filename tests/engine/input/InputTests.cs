namespace RustbowlRally.Tests;

public sealed class InputTests : RuntimeFixture
{
    [Fact]
    public void A_press_shorter_than_a_frame_counts_for_one_frame_and_a_held_key_is_pressed_once()
    {
        Game.Press(Control.Weapon);
        Assert.Equal((true, true), Weapon());
        Game.Frames();
        Assert.Equal((false, false), Weapon());

        Game.Hold(Control.Weapon);
        Assert.Equal((false, false), Weapon());
        Game.Frames();
        Assert.Equal((true, true), Weapon());
        Game.Hold(Control.Weapon);
        Game.Frames();
        Assert.Equal((false, true), Weapon());

        static (bool, bool) Weapon() => (Input.WasPressed(Control.Weapon), Input.IsHeld(Control.Weapon));
    }

    [Fact]
    public void Steering_is_right_less_left_from_stick_keys_and_screen()
    {
        Input.Feed.Set(Control.Left, 0.25f);
        Game.Frames();
        Assert.Equal(-0.25f, Input.Axis("Horizontal"));

        Input.HoldFromScreen(Control.Right, true);
        Game.Frames();
        Assert.Equal(0.75f, Input.Axis("Horizontal"));
    }

    [Fact]
    public void Clicks_within_one_frame_are_handed_out_one_change_a_frame_each_where_it_happened()
    {
        foreach (var x in new[] { 10, 200 })
        {
            Input.Feed.Move(new(x, 0));
            Input.Feed.Press(true);
            Input.Feed.Press(false);
        }

        for (var i = 0; i < 6; i++)
        {
            Game.Frames();
            foreach (var touch in Input.Touches)
                Note($"{touch.Phase}@{touch.Position.X}");
            Assert.Equal(0, Input.Axis("Mouse X"));
        }

        Assert.Equal("Began@10 Ended@10 Began@200 Ended@200", Noted());
    }

    [Theory]
    [InlineData(720, 50)]
    [InlineData(1440, 100)]
    public void A_drag_turns_the_pointer_axes_alike_at_any_resolution(int height, int pixels)
    {
        App.ScreenSize = (2 * height, height);
        Input.Feed.Press(true);
        Game.Frames();

        Input.Feed.Move(new(pixels, -pixels));
        Game.Frames();
        Assert.Equal((TouchPhase.Moved, 5, -5), (Input.Touches[0].Phase, Input.Axis("Mouse X"), Input.Axis("Mouse Y")));
        Game.Frames();
        Assert.Equal((TouchPhase.Stationary, 0), (Input.Touches[0].Phase, Input.Axis("Mouse X")));
    }
}
