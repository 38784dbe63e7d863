namespace RustbowlRally.Game;

/// <summary>The view button. It only raises a flag, which the camera's <see cref="ViewSwitch"/> takes.</summary>
public sealed class CarView : UIMsgProcessor
{
    static bool changeView;

    /// <summary>Whether the button was pressed since this was last asked.</summary>
    public static bool check()
    {
        var wasPressed = changeView;
        reset();
        return wasPressed;
    }

    public static void reset() => changeView = false;

    public override void process() => changeView = true;
}
