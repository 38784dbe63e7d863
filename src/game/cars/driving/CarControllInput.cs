namespace RustbowlRally.Game;

/// <summary>One of the four driving buttons on the screen. A finger may slide between the two of a pair without lifting.</summary>
public sealed class CarControllInput : Component
{
    public enum Direction { Left, Right, Up, Down }

    const float SmallScale = 0.85f;

    static readonly Control[] Controls = [Control.Left, Control.Right, Control.Throttle, Control.Brake];

    /// <summary>A press that began on the steering buttons, or on the pedals, is still held.</summary>
    public static bool pressLR, pressUD;

    public static bool pressUp, pressDown, pressLeft, pressRight;

    public required Direction direction;

    bool IsSteering => direction is Direction.Left or Direction.Right;
    bool IsPairPressed => IsSteering ? pressLR : pressUD;

    bool IsDown => direction switch
    {
        Direction.Left => pressLeft,
        Direction.Right => pressRight,
        Direction.Up => pressUp,
        _ => pressDown,
    };

    public static void reset() => pressLR = pressUD = pressUp = pressDown = pressLeft = pressRight = false;

    public void OnPressButton(SceneObject button, bool isPressed)
    {
        if (IsSteering)
            pressLR = isPressed;
        else
            pressUD = isPressed;
        if (!isPressed)
            ChooseInPair(null);
    }

    protected override void OnFirstFrame() => HitBox.Of(Object).Pressed += OnPressButton;

    protected override void OnAfterFrame()
    {
        if (IsPairPressed && (WidgetCamera.Hovered == Object || WidgetCamera.SecondHovered == Object))
            ChooseInPair(direction);
        Transform.LocalScale = new(IsDown ? SmallScale : 1);

        // The keyboard's controller reads only the axes, and the mouse should work the buttons too.
        Input.HoldFromScreen(Controls[(int)direction], IsPairPressed && IsDown);
    }

    protected override void OnDisabled() => Input.HoldFromScreen(Controls[(int)direction], false);

    void ChooseInPair(Direction? held)
    {
        if (IsSteering)
            (pressLeft, pressRight) = (held == Direction.Left, held == Direction.Right);
        else
            (pressUp, pressDown) = (held == Direction.Up, held == Direction.Down);
    }
}
