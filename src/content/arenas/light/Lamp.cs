namespace RustbowlRally.Content.Arenas;

/// <summary>A lamp that throws a pool of light, which fades to nothing <paramref name="Reach"/> metres from the point below it.</summary>
public readonly record struct Lamp(Vector3 Position, float Reach, Colour Colour)
{
    /// <summary>From 1 in the middle of the pool to 0 at its edge, by the square of the distance from that middle.</summary>
    public float StrengthAt(float distanceSquared)
    {
        var nearness = float.MaxNative(0, 1 - distanceSquared / (Reach * Reach));
        return nearness * nearness * nearness;
    }
}
