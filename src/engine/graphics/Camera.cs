namespace RustbowlRally.Engine;

/// <summary>A perspective view of the world along its object's forward axis.</summary>
public sealed class Camera : Visible<Camera>
{
    public const string MainTag = "MainCamera";

    /// <summary>The camera that the player looks through: the running one whose object has <see cref="MainTag"/>.</summary>
    public static Camera? Main
    {
        get
        {
            foreach (var camera in Enabled<Camera>.All)
                if (camera.Object.Tag == MainTag)
                    return camera;
            return null;
        }
    }

    /// <summary>Vertical, in degrees.</summary>
    public float FieldOfView { get; set; } = 60;

    public float Near { get; set; } = 0.3f;
    public float Far { get; set; } = 1500;
    public Colour Background { get; set; } = Colour.Black;

    /// <summary>In fractions of the screen. A shifted viewport moves the picture, and more of the world fills the gap.</summary>
    public Rect Viewport { get; set; } = Rect.Whole;

    /// <summary>How many metres the picture takes in from bottom to top, at one metre ahead.</summary>
    public float HeightSeen => 2 * MathF.Tan(FieldOfView * Space.Radians / 2);

    /// <summary>Where a point is seen: x and y from 0 at the bottom left to 1, z in metres ahead (negative behind the camera).</summary>
    public Vector3 ToViewport(Vector3 point)
    {
        var local = Transform.ToLocalDirection(point - Transform.Position);
        var height = HeightSeen * (local.Z == 0 ? 1e-6f : local.Z);
        return new(0.5f + Viewport.X + local.X / (height * App.Aspect), 0.5f + Viewport.Y + local.Y / height, local.Z);
    }
}
