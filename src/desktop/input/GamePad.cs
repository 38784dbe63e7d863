using Raylib_cs;

namespace RustbowlRally.Desktop;

/// <summary>One game pad. Buttons and triggers read from 0 to 1, the stick from -1 to 1.</summary>
sealed class GamePad(int number)
{
    public const GamepadButton A = GamepadButton.RightFaceDown, B = GamepadButton.RightFaceRight, Y = GamepadButton.RightFaceUp;
    public const GamepadButton Start = GamepadButton.MiddleRight;

    const float DeadZone = 0.15f;

    bool hasTriggers;

    public bool IsConnected => Raylib.IsGamepadAvailable(number);
    public float LeftTrigger => Trigger(GamepadAxis.LeftTrigger);
    public float RightTrigger => Trigger(GamepadAxis.RightTrigger);

    public float Stick
    {
        get
        {
            var tilt = Raylib.GetGamepadAxisMovement(number, GamepadAxis.LeftX);
            return MathF.CopySign(Maths.Fraction(DeadZone, 1, MathF.Abs(tilt)), tilt);
        }
    }

    public float this[GamepadButton button] => Raylib.IsGamepadButtonDown(number, button) ? 1 : 0;

    float Trigger(GamepadAxis axis)
    {
        var pull = Maths.Fraction(DeadZone - 1, 1, Raylib.GetGamepadAxisMovement(number, axis));
        // A device that is no real pad reads as half pulled for ever, so triggers count only once one was seen at rest.
        hasTriggers |= pull == 0;
        return hasTriggers ? pull : 0;
    }
}
