namespace RustbowlRally.Engine;

/// <summary>Two wheels across from each other, tied by an anti-roll bar.</summary>
public sealed record Axle(Wheel leftWheel, Wheel rightWheel)
{
    internal Vector3 Middle => (leftWheel.Hub + rightWheel.Hub) / 2;
    internal float Track => Vector3.Distance(leftWheel.Hub, rightWheel.Hub);
}

/// <summary>A car's wheels. The front ones steer, the rear ones take the handbrake, and all four drive.</summary>
public sealed class Axles(Axle front, Axle rear) : Component
{
    public Axle frontAxle => front;
    public Axle rearAxle => rear;

    /// <summary>Front left, front right, rear left, rear right.</summary>
    public Wheel[] allWheels { get; } = [front.leftWheel, front.rightWheel, rear.leftWheel, rear.rightWheel];

    internal float Wheelbase => front.Middle.Z - rear.Middle.Z;
}
