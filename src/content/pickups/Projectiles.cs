/*
 * Registers the templates for the bomb, the rocket and the homing rocket, which
 * PickUpContent.Register brings in with the pick-ups. A template's builder gives its root a mesh,
 * a collider, a body, particles and the component that flies it. The meshes are made on first use
 * and then shared, and take their paint from PickUpContent.ColourOf, so a shot matches its
 * pick-up.
 */
using RustbowlRally.Content.Effects;

namespace RustbowlRally.Content.PickUps;

/// <summary>What the launchers fire.</summary>
static class Projectiles
{
    const float BombScale = 0.7f, RocketScale = 0.9f;
    /// <summary>
    /// Slightly less than what is drawn: the ball is 0.56 * 0.7 = 0.39 and the rocket's hull 0.24 *
    /// 0.9 = 0.22.
    /// </summary>
    const float BombRadius = 0.35f, RocketRadius = 0.2f;

    /// <summary>The throw's force is fixed, so the mass sets the arc: from a car at 60 km/h the bomb lands about 38 m on.</summary>
    const float BombMass = 3.5f;

    static readonly Material Paint = new(Shading.Glossy);
    static Mesh BombModel => field ??= Model(WeaponType.Bomb, PickUpModels.Bomb, default, BombScale);
    /// <summary>
    /// The turn about x lays the nose along +z. The tail then ends at -0.78 * 0.9 = -0.70, just
    /// ahead of the trail at -0.75.
    /// </summary>
    static Mesh RocketModel => field ??= Model(WeaponType.Rocket, PickUpModels.Rocket, new(90, 0, 0), RocketScale);
    static Mesh HomingModel => field ??= Model(WeaponType.TrackRocket, PickUpModels.Rocket, new(90, 0, 0), RocketScale);

    public static void Register(ContentLibrary library)
    {
        library.AddTemplate("Weapon/Bomb", root =>
        {
            root.Add(new MeshRenderer(BombModel, Paint));
            // The end of the fuse: (0.26, 0.9) leant by 25 degrees, lowered by 0.08 and scaled by
            // 0.7 comes to about (0.43, 0.44).
            root.AddParticles("Fuse", new(0.43f, 0.43f, 0), Particles.Fuse, Particles.HotSpot with { Size = (0.4f, 0.7f) });
            AddBody(root, BombRadius, new() { Mass = BombMass });
            root.Add(new Bomb { explosion = Explosion });
        });
        library.AddTemplate("Weapon/Rocket", root =>
        {
            AddBody(root, RocketRadius, new() { HasGravity = false });
            AddRocket(root, RocketModel);
            root.Add(new Rocket { explosion = Explosion });
        });
        library.AddTemplate("Weapon/TrackRocket", root =>
        {
            AddBody(root, RocketRadius, new() { HasGravity = false, IsSwept = true });
            // AddRocket runs while the initializer is evaluated, so the trail exists before the
            // component that holds it is added.
            root.Add(new TrackRocket { explosion = Explosion, effect = AddRocket(root, HomingModel) });
        });
    }

    static Template Explosion => PrefabSources.GetCarExplosionPrefab()!;

    static void AddBody(SceneObject root, float radius, RigidBody body)
    {
        root.Layer = GlobalManager.GetRocketLayer();
        root.Add(new SphereCollider { Radius = radius });
        root.Add(body);
    }

    /// <summary>Returns the trail.</summary>
    static SceneObject AddRocket(SceneObject root, Mesh model)
    {
        root.Add(new MeshRenderer(model, Paint));
        return root.AddParticles("Trail", new(0, 0, -0.75f), Particles.RocketTrail, Particles.RocketJet, Particles.JetCore);
    }

    static Mesh Model(WeaponType type, Action<MeshBuilder, Colour> model, Vector3 angles, float scale) => MeshBuilder.Make(mesh =>
    {
        using (mesh.At(default, angles, scale))
            model(mesh, PickUpContent.ColourOf(type));
    });
}
