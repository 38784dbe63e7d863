namespace RustbowlRally.Desktop;

/// <summary>What a camera sees. This is the one place where the engine's left-handed space meets OpenGL's.</summary>
readonly struct View
{
    /// <summary>Rows are the clip coordinates as planes in the world.</summary>
    readonly Matrix4x4 planes;

    public View(Camera camera)
    {
        var (near, far, zoom) = (camera.Near, camera.Far, 2 / camera.HeightSeen);
        var shift = 2 * camera.Viewport.Min;
        var projection = new Matrix4x4(
            zoom / App.Aspect, 0, 0, 0,
            0, zoom, 0, 0,
            shift.X, shift.Y, (far + near) / (far - near), 1,
            0, 0, -2 * far * near / (far - near), 0);
        Eye = camera.Transform.Position;
        var turn = Matrix4x4.CreateFromQuaternion(Quaternion.Conjugate(camera.Transform.Rotation));
        ToClip = Matrix4x4.CreateTranslation(-Eye) * turn * projection;
        planes = Matrix4x4.Transpose(ToClip);
    }

    public Vector3 Eye { get; }

    /// <summary>From the world to clip space. Front faces come out clockwise.</summary>
    public Matrix4x4 ToClip { get; }

    public bool Sees(in Bounds box)
    {
        var (centre, extents) = (new Vector4(box.Centre, 1), new Vector4(box.Extents, 0));
        for (var axis = 0; axis < 3; axis++)
            if (IsOutside(planes[3] + planes[axis]) || IsOutside(planes[3] - planes[axis]))
                return false;
        return true;

        bool IsOutside(Vector4 plane) => Vector4.Dot(plane, centre) + Vector4.Dot(Vector4.Abs(plane), extents) < 0;
    }
}
