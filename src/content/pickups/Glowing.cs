namespace RustbowlRally.Content.PickUps;

/// <summary>Things that carry their own light, so that they read the same in shade, at dusk and from afar.</summary>
static class Glowing
{
    static readonly Vector3 Key = new Vector3(0.35f, 0.8f, 0.5f).Unit();

    public static Material Solid { get; } = new(Shading.Unlit);

    /// <summary>A model with a studio light painted on, alike from the front and from behind.</summary>
    public static Mesh Model(Action<MeshBuilder> model) => MeshBuilder.Make(mesh =>
    {
        model(mesh);
        mesh.Tint(0, (_, normal, colour) =>
        {
            var facing = MathF.Max(0, Vector3.Dot(normal with { Z = MathF.Abs(normal.Z) }, Key));
            return colour * (0.62f + 0.62f * facing) + Colour.White * (0.3f * MathF.Pow(facing, 6));
        });
    });

    /// <summary>Adds a child that shows the model turning and bobbing for ever.</summary>
    public static void AddTurning(this SceneObject parent, Mesh mesh, Material material, float height, float bob = 0.15f)
    {
        const int Steps = 8;
        const float Seconds = 2.6f;
        var turning = parent.AddChild("Emblem", Space.Up * height);
        turning.Add(new MeshRenderer(mesh, material));
        turning.Add(new Animation
        {
            Loops = true,
            Keys = [.. Evenly.Divided(0, 1, Steps)
                .Select(t => new Keyframe(t * Seconds, Space.Up * (height + bob * float.SinPi(2 * t)), new(0, 360 * t, 0)))],
        });
    }
}
