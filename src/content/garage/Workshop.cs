/*
 * Prepares the garage room in the background and then puts it into the scene. Prepare starts the
 * lazy bake, the reflection and the textures, and Build places the finished pieces with their
 * lights, halos and floor collider. Bake models the shell and the fittings into a Site, computes
 * the floor's lightmap from the details, and paints light onto the other surfaces.
 */
using RustbowlRally.Content.Arenas;
using RustbowlRally.Content.Effects;

namespace RustbowlRally.Content.Garage;

/// <summary>
/// The room behind the garage's screens. It is modelled about the middle of its floor, and the camera circles within 8 m.
/// </summary>
public static class Workshop
{
    /// <summary>From the middle to each wall, and from the floor to the roof.</summary>
    public const float Reach = 11, Height = 6.6f;

    static readonly Lazy<Cubemap> Reflection = new(() => Pictures.Cube(64, WorkshopLight.Reflected));
    /// <summary>
    /// The first use starts the bake and later uses share the same task. If the bake fails, the
    /// failed task is kept, so later callers get the same error.
    /// </summary>
    static readonly Lazy<Task<Baked>> Room = new(() => Task.Run(Bake));

    /// <summary>The middle of the turntable's top, where the showroom puts its car.</summary>
    public static Vector3 Stage => CarSelection.Stand;

    internal static Vector3 Origin => Stage - Space.Up * Turntable.Height;

    public static void Register(ContentLibrary library) => library.AddUnkept("Effect/garagecubemap", () => Reflection.Value);

    public static Task Prepare() => Task.WhenAll(PrepareRoom(), Task.Run(() => Reflection.Value));

    public static void Build()
    {
        // Blocks until the bake is done, so awaiting Prepare first avoids a stall here.
        var (pieces, lightmap) = Room.Value.Result;
        (Lighting.Current.Lightmap, Lighting.Current.Reflection) = (lightmap, Reflection.Value);

        var room = new SceneObject("Workshop") { Layer = GlobalManager.getSceneLayer() };
        room.Transform.Position = Origin;
        foreach (var (mesh, material) in pieces)
            room.AddChild("Piece").Add(new MeshRenderer(mesh, material) { IsLightmapped = material.Shading != Shading.Unlit });
        // The box is 1 thick and its centre is 0.5 below the turntable's top, so its upper face is
        // level with Stage.
        room.Add(new BoxCollider { Centre = Space.Up * (Turntable.Height - 0.5f), Size = new(2 * Reach, 1, 2 * Reach) });

        foreach (var lamp in WorkshopLight.Pendants)
            room.AddChild("Glow", lamp).Add(new Halo(WorkshopLight.Warm with { A = 0.55f }, radius: 0.8f));
        room.AddChild("Key").Add(new Light { Colour = WorkshopLight.Warm, Intensity = 0.7f }).Transform.LookAt(Origin - lightmap.ToSun);
        room.AddChild("Fill").Add(new Light { Colour = WorkshopLight.Cool, Intensity = 0.3f }).Transform.EulerAngles = new(15, 120, 0);
    }

    static Task PrepareRoom() => Task.Run(async () => Parallel.ForEach((await Room.Value).Pieces, piece => piece.Material.Texture?.Prepare()));

    static Baked Bake()
    {
        var site = new Site();
        WorkshopShell.Model(site);
        WorkshopFittings.Model(site);
        // Both Model calls must have finished by now, as the bake reads the details they add.
        var lightmap = Task.Run(() => WorkshopFloor.Bake(site.Details.Build()));
        var turntable = Task.Run(Turntable.Model);

        var floor = WorkshopFloor.Model();
        (Mesh, Material)[] room = [.. site.Surfaces.Select(pair => Prelit(pair.Value, pair.Key.Texture)), Prelit(site.Details, null)];
        return new([turntable.Result, floor, .. room], lightmap.Result);
    }

    static (Mesh, Material) Prelit(MeshBuilder builder, Texture? texture)
    {
        var mesh = builder.Build();
        WorkshopLight.PaintOnto(mesh);
        // Unlit, because the light is already in the mesh; Build relies on this to leave such
        // pieces out of the lightmap.
        return (mesh, new(Shading.Unlit) { Texture = texture });
    }

    sealed record Baked((Mesh Mesh, Material Material)[] Pieces, Lightmap Lightmap);
}
