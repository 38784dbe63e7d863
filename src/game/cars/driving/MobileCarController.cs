using static RustbowlRally.Game.CarControllInput;

namespace RustbowlRally.Game;

/// <summary>Drives the player's car from the four buttons on a touch screen.</summary>
public sealed class MobileCarController : PlayerCarController
{
    /// <summary>A tutorial forbids the player to drive, with either controller.</summary>
    public static bool GuideController;

    /// <summary>A tutorial holds the player to walking pace, with either controller.</summary>
    public static bool ControllCarSpeed;

    readonly DriftController mDriftController = new();

    protected override Controls Read()
    {
        var (throttle, brake) = (pressUp ? 1 : 0, pressDown && !pressUp ? 1 : 0);
        var steer = pressLeft ? -1 : pressRight ? 1 : 0;
        var isDrifting = mDriftController.ShouldDrift(SqrSpeed, Clock.Delta, steer, brake, throttle);
        return new(throttle, isDrifting ? 0 : brake, steer, Handbrake: isDrifting ? 1 : 0, Clutch: 0, StartEngine: true);
    }
}
