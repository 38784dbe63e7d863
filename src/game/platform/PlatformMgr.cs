namespace RustbowlRally.Game;

/// <summary>The device's own keys.</summary>
public static class PlatformMgr
{
    /// <summary>True only in the frame in which the back key goes down.</summary>
    public static bool IsKeyBackDown() => Input.WasPressed(Control.Back);
}
