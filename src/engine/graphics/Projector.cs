namespace RustbowlRally.Engine;

/// <summary>Darkens the ground that lies along its object's forward axis: the soft shadow under a car.</summary>
public sealed class Projector : Visible<Projector>
{
    /// <summary>Half the side of the square that the picture covers, in metres.</summary>
    public float OrthographicSize { get; set; } = 3;

    /// <summary>The shadow, its top towards the object's up axis. It is blended over the ground.</summary>
    public required Texture Texture { get; init; }

    /// <summary>How far the shadow is cast, in metres. It fades on the way.</summary>
    public float Reach { get; init; } = 8;
}
