namespace RustbowlRally.Content.Cars;

/// <summary>
/// One of the five directions from which a car is painted and fitted out. Its flat measures are the car's own: (z, y) on both
/// sides, (x, y) on both ends and (z, x) on top.
/// </summary>
/// <param name="Reading">The signs that turn those measures into rightwards and downwards for someone looking at the car.</param>
public sealed record View(Vector3 Outward, Vector3 Across, Vector3 Upwards, Vector2 Reading)
{
    public static readonly View Right = new(Space.Right, Space.Forward, Space.Up, new(1, -1));
    public static readonly View Left = new(-Space.Right, Space.Forward, Space.Up, new(-1, -1));
    public static readonly View Front = new(Space.Forward, Space.Right, Space.Up, new(-1, -1));
    public static readonly View Rear = new(-Space.Forward, Space.Right, Space.Up, new(1, -1));
    public static readonly View Top = new(Space.Up, Space.Forward, Space.Right, new(1, 1));

    public static readonly View[] Walls = [Right, Left, Front, Rear];

    public Vector2 Flatten(Vector3 point) => new(Vector3.Dot(point, Across), Vector3.Dot(point, Upwards));

    public float DepthOf(Vector3 point) => Vector3.Dot(point, Outward);

    public Vector3 Raise(Vector2 flat, float depth) => Across * flat.X + Upwards * flat.Y + Outward * depth;
}
