namespace RustbowlRally.Engine;

/// <summary>What the player is doing in this frame. It stays the same for the whole frame.</summary>
public static class Input
{
    /// <summary>The pointer's axes count one for every ten pixels of a 720-pixel screen.</summary>
    const float PointerAxisPerScreen = 72;

    /// <summary>Where the host reports keys and pointers, between frames.</summary>
    public static InputFeed Feed => World.Service<State>().Feed;

    /// <summary>In pixels from the bottom left, pressed or not.</summary>
    public static Vector2 Pointer => Feed.Pointer;

    public static ReadOnlySpan<Touch> Touches => Feed.Touches;

    /// <summary>The wheel's notches in this frame, positive away from the player.</summary>
    public static float Wheel => Feed.Wheel;

    /// <summary>From 0 to 1; a key gives nothing between.</summary>
    public static float Value(Control control) => Feed[control].Value;

    public static bool IsHeld(Control control) => Value(control) > 0.5f;

    /// <summary>It went down in this frame.</summary>
    public static bool WasPressed(Control control) => Feed[control].WasPressed;

    /// <summary>Keeps this frame's press from whoever asks later.</summary>
    public static void Swallow(Control control) => Feed[control].WasPressed = false;

    /// <summary>Holds or lets go a control for a button on the screen, beside whatever the keys do.</summary>
    public static void HoldFromScreen(Control control, bool held) => Feed[control].HeldFromScreen = held;

    public static float Axis(string name) => name switch
    {
        "Throttle" => Value(Control.Throttle),
        "Brake" => Value(Control.Brake),
        "Horizontal" => Value(Control.Right) - Value(Control.Left),
        "Handbrake" => Value(Control.Handbrake),
        "Clutch" => 0,
        "Mouse X" => Feed.PointerDelta.X * PointerAxisPerScreen / App.ScreenSize.Height,
        "Mouse Y" => Feed.PointerDelta.Y * PointerAxisPerScreen / App.ScreenSize.Height,
        _ => throw new ArgumentException($"There is no input axis \"{name}\".", nameof(name)),
    };

    sealed class State : WorldService
    {
        public readonly InputFeed Feed = new();

        internal override void Run(Phase phase)
        {
            if (phase == Phase.HostCallbacks)
                Feed.BeginFrame();
        }
    }
}
