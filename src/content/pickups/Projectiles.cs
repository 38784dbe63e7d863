using RustbowlRally.Content.Effects;
using static RustbowlRally.Game.Weapons;

namespace RustbowlRally.Content.PickUps;

/// <summary>What the launchers fire.</summary>
static class Projectiles
{
    const float BombScale = 0.7f, RocketScale = 0.9f;

    static readonly Material Paint = new(Shading.Glossy);
    static readonly Lazy<Mesh> BombModel = Model(WeaponType.Bomb, Emblems.Bomb, default, BombScale);
    static readonly Lazy<Mesh> RocketModel = Model(WeaponType.Rocket, Emblems.Rocket, new(90, 0, 0), RocketScale);
    static readonly Lazy<Mesh> HomingModel = Model(WeaponType.TrackRocket, Emblems.Rocket, new(90, 0, 0), RocketScale);

    public static void Register(ContentLibrary library)
    {
        library.AddTemplate("Weapon/Bomb", root =>
        {
            root.Add(new MeshRenderer(BombModel.Value, Paint));
            root.AddParticles("Fuse", new(0.43f, 0.43f, 0), Particles.Fuse, Particles.HotSpot with { Size = (0.4f, 0.7f) });
        });
        library.AddTemplate("Weapon/Rocket", root => AddRocket(root, RocketModel.Value));
        library.AddTemplate("Weapon/TrackRocket", root => AddRocket(root, HomingModel.Value));
    }

    /// <summary>Returns the trail.</summary>
    static SceneObject AddRocket(SceneObject root, Mesh model)
    {
        root.Add(new MeshRenderer(model, Paint));
        return root.AddParticles("Trail", new(0, 0, -0.75f), Particles.RocketTrail, Particles.RocketJet, Particles.JetCore);
    }

    static Lazy<Mesh> Model(WeaponType type, Action<MeshBuilder, Colour> model, Vector3 angles, float scale) => new(() => MeshBuilder.Make(m =>
    {
        using (m.At(default, angles, scale))
            model(m, PickUpContent.ColourOf(type));
    }));
}
