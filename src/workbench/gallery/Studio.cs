namespace RustbowlRally.Workbench;

/// <summary>A camera, light and floor for shots of things that bring no scene of their own.</summary>
static class Studio
{
    static readonly Colour Haze = Colour.Hex(0xD9C4A5), Sand = Colour.Hex(0xA88C68);

    /// <summary>Aims the main camera, and makes one first if there is none.</summary>
    public static Camera Look(Vector3 from, Vector3 at, float fieldOfView = 40)
    {
        var camera = Camera.Main ?? new SceneObject("Camera") { Tag = Camera.MainTag }.Add(new Camera { Background = Haze });
        (camera.Transform.Position, camera.FieldOfView) = (from, fieldOfView);
        camera.Transform.LookAt(at);
        return camera;
    }

    /// <summary>A low warm sun that shines the way of <paramref name="yaw"/>, and a faint cool light against it.</summary>
    public static void Daylight(float yaw = 215)
    {
        Lamp("Sun", new(38, yaw, 0), Colour.Hex(0xFFE2B8), 0.85f);
        Lamp("Fill", new(20, yaw + 170, 0), Colour.Hex(0x9DB8E8), 0.25f);
    }

    /// <summary>Level ground at height 0 that fades into the haze.</summary>
    public static void Floor()
    {
        const float Reach = 1000;
        var floor = new Mesh(
            [new(-Reach, 0, -Reach), new(-Reach, 0, Reach), new(Reach, 0, Reach), new(Reach, 0, -Reach)],
            [Space.Up, Space.Up, Space.Up, Space.Up],
            new Vector2[4],
            [Sand, Sand, Sand, Sand],
            [0, 1, 2, 0, 2, 3]);
        new SceneObject("Floor").Add(new MeshRenderer(floor, new(Shading.Ground)));
        (Lighting.Current.Fog, Lighting.Current.FogColour, Lighting.Current.FogDensity) = (true, Haze, 0.006f);
    }

    static void Lamp(string name, Vector3 angles, Colour colour, float intensity) =>
        new SceneObject(name).Add(new Light { Colour = colour, Intensity = intensity }).Transform.EulerAngles = angles;
}
