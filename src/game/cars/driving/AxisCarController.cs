namespace RustbowlRally.Game;

/// <summary>Drives the player's car from the keyboard or a game pad.</summary>
public sealed class AxisCarController : PlayerCarController
{
    public string throttleAxis = "Throttle", brakeAxis = "Brake", steerAxis = "Horizontal";
    public string handbrakeAxis = "Handbrake", clutchAxis = "Clutch";

    protected override Controls Read()
    {
        var (throttle, steer) = (Input.Axis(throttleAxis), Input.Axis(steerAxis));

        // So that the buttons on the screen show the steering.
        (CarControllInput.pressLeft, CarControllInput.pressRight) = (steer <= -1, steer >= 1);
        return new(throttle, throttle > 0 ? 0 : Input.Axis(brakeAxis), steer, Input.Axis(handbrakeAxis), Input.Axis(clutchAxis), false);
    }
}
