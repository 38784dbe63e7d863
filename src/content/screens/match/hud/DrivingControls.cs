/*
 * Makes the match's on-screen buttons and the legend of their keys. Steering and Pedals share
 * Driving, which feeds a car direction, while Pause and View share Small, which takes a button
 * type. The letters on the key caps are plain text, written apart from the Control values, so a
 * changed key has to be changed in both, and in Legend too.
 */
using static RustbowlRally.Content.Screens.Kit;
using Direction = RustbowlRally.Game.CarControllInput.Direction;

namespace RustbowlRally.Content.Screens;

/// <summary>The buttons with which a match is played, each with its key.</summary>
static class DrivingControls
{
    /// <summary>The tutorials' overlay lies above this depth, and they lift single buttons over it.</summary>
    const int ButtonDepth = 3;

    public static Widget Steering() =>
        Row(Driving(Direction.Left, Control.Left, ControlSprites.Left), Driving(Direction.Right, Control.Right, ControlSprites.Right));

    /// <summary>
    /// The zeros keep the pedals flush with the group's corners; without them Pin would move each
    /// in by 16.
    /// </summary>
    public static Widget Pedals() => Group(146, 98,
        Driving(Direction.Down, Control.Brake, ControlSprites.Brake).Pin(Spot.BottomLeft, 0, 0),
        Driving(Direction.Up, Control.Throttle, ControlSprites.Throttle).Pin(Spot.BottomRight, 0, 0));

    /// <summary>
    /// The icon starts without a sprite, and WeaponController is given it to work on.
    /// </summary>
    public static Sprite Weapon() =>
        Pressable(Image(ControlSprites.WeaponRing), ButtonType.Go)
            .With(Icon(null, 66).Named("Weapon").Pulsing(1.05f).Out(out var icon), KeyCap("E").At(-31, -31))
            .Having(new WeaponController { weapon = icon }, new PropUsageCondition(), new ButtonKey { control = Control.Weapon });

    public static Sprite Pause() => Small(Icons.Pause, ButtonType.GamePause, "Esc");

    public static Sprite View() => Small(ControlSprites.View, ButtonType.View, "V").Having(new ButtonKey { control = Control.View });

    /// <summary>What all the keys do, for the screens on which there is time to read.</summary>
    public static Widget Legend() => Row(18,
        Keys("Drive", "W", "A", "S", "D"), Keys("Handbrake", "Space"), Keys("Weapon", "E"), Keys("View", "V"), Keys("Pause", "Esc"));

    /// <summary>
    /// The cap keeps its width but drops from 24 to 21 high before Column reads the sizes.
    /// </summary>
    static Sprite Small(string icon, ButtonType type, string key) =>
        FaceButton(Faces.Steel, 42, 58, type, Column(2, Icon(icon, 24), KeyCap(key).Out(out var cap).Sized(cap.Width, 21)));

    static Widget Keys(string action, params string[] keys) => Column(3, Row(2, [.. keys.Select(KeyCap)]), Text(action, 13));

    static Widget Driving(Direction direction, Control control, string sprite)
    {
        var face = Image(sprite).Named($"Ctl{direction}Sprite").AtDepth(ButtonDepth)
            .Having(new ControlLamp { control = control, unlit = sprite, lit = ControlSprites.Lit(sprite) });
        // The outer group takes the input and the face inside it carries the lamp. Margins of 4 on
        // two neighbours add up to the steering row's gap of 8.
        return Group(face.Width, face.Height, face).Named($"Ctl{direction}").AtDepth(ButtonDepth)
            .Having(new HitBox { Margin = Gap / 2 }, new CarControllInput { direction = direction });
    }
}
