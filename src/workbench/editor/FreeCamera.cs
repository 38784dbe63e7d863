/*
 * Runs once a frame on its own object: dragging turns it first, so the movement that follows
 * already uses the new heading.
 */
namespace RustbowlRally.Workbench;

/// <summary>Flies its object by the driving keys and the wheel, and turns it while the pointer is dragged.</summary>
sealed class FreeCamera : Component
{
    const float Speed = 30, FastSpeed = 110, MetresPerNotch = 4, DegreesPerAxis = 1.6f, SteepestPitch = 89;

    protected override void OnFrame()
    {
        if (!Input.Touches.IsEmpty)
        {
            var angles = Transform.EulerAngles;
            // DeltaAngle from 0 brings a pitch that reads 350 back to -10, so the clamp at 89
            // either side of level works and the view can't tip over.
            var pitch = Space.DeltaAngle(0, angles.X) - DegreesPerAxis * Input.Axis("Mouse Y");
            Transform.EulerAngles = new(Math.Clamp(pitch, -SteepestPitch, SteepestPitch),
                angles.Y + DegreesPerAxis * Input.Axis("Mouse X"), 0);
        }
        var way = Transform.Forward * (Input.Value(Control.Throttle) - Input.Value(Control.Brake))
            + Transform.Right * Input.Axis("Horizontal");
        Transform.Position += way * (Input.IsHeld(Control.Handbrake) ? FastSpeed : Speed) * Clock.RealDelta
            + Space.Up * Input.Wheel * MetresPerNotch;
    }
}
