/*
 * Register enters each effect in the library as a name and a function that builds it on a root
 * object, mostly from the layers in Particles. The shadow, the tread and the burnt wheel are made
 * on first use and then shared. The shadow and the nitro flame get their final fit only on the
 * first frame, when ShadowFit and TailMount measure the car.
 */
using RustbowlRally.Content.PickUps;
using static RustbowlRally.Content.Effects.Particles;

namespace RustbowlRally.Content.Effects;

/// <summary>The effects that cars, projectiles and pick-ups call up.</summary>
public static class EffectContent
{
    /// <summary>A car's outline from above, soft at the edges. The projector's size fits it to each car.</summary>
    static Texture Shadow => field ??= Pictures.Compute(64, 64, uv =>
    {
        // Distance outside a box of half-size 0.22 by 0.6, and zero within it. The shade is half
        // gone at 0.17, so lengthwise at 0.6 + 0.17 = 0.77, the figure that ShadowFit.Rim holds.
        // Change them together.
        var outside = Vector2.Max(Vector2.Abs(2 * uv - Vector2.One) - new Vector2(0.22f, 0.6f), default).Length();
        return new(0.03f, 0.03f, 0.07f, 0.76f * Maths.Smooth(0.28f, 0.06f, outside));
    });

    /// <summary>
    /// White with alpha only. The cosine runs through four waves across the width, so alpha swings
    /// between 0.6 and 1 in bands along the track, and both sides fade to nothing.
    /// </summary>
    static Texture Tread => field ??= Pictures.Compute(32, 4, uv =>
        new(1, 1, 1, Maths.Smooth(0.5f, 0.36f, MathF.Abs(uv.X - 0.5f)) * (0.8f - 0.2f * float.CosPi(8 * uv.X))));

    static readonly Material Scorched = new(Shading.Matte);

    /// <summary>
    /// The profile is one half of the wheel, from the middle of the tread out to the hub, and
    /// Mirror adds the other. The turn of -90 lays the axle along x, as the collider in
    /// AddFlyingWheel expects.
    /// </summary>
    static Mesh BurntWheel => field ??= MeshBuilder.Make(mesh => mesh.Mirror(() =>
    {
        using (mesh.At(default, new(0, 0, -90)))
            mesh.Lathe(
                [new(0.37f, 0), new(0.36f, 0.1f), new(0.31f, 0.14f), new(0.22f, 0.13f),
                    new(0.19f, 0.06f), new(0.08f, 0.06f), new(0, 0.12f)],
                (row, side) => Colour.Hex(row < 3 ? 0x26242Au : row == 4 && side % 2 == 0 ? 0x3A2A22u : 0x8A8580), 14);
    }));

    public static void Register(ContentLibrary library)
    {
        library.AddTemplate("Effect/Explosion", AddExplosion);
        library.AddTemplate("Weapon/CarExplosion", root =>
        {
            // The duration of 2 outlasts the slowest layer, BlastSmoke, which lives up to 1.9.
            AddExplosion(root);
            root.Add(new ParticleAutoMgr { duration = 2 });
        });
        library.AddTemplate("Effect/Damaged", root => root.AddParticles("Smoke", Space.Up * 1.5f, EngineSmoke, Flames));
        library.AddTemplate("Effect/SawSpark", root => root.AddParticles("Sparks", default, Grinding, HotSpot));
        // Rate must go to 0 here, or the copy would keep the steady 220 of Grinding after its
        // burst.
        library.AddTemplate("Effect/Collision", root => root.AddParticles("Sparks", default, Grinding with { Burst = 30, Rate = 0 }));
        library.AddTemplate("Effect/Diamond_effect_02", root =>
            root.AddParticles("Glitter", Space.Up * PickUpContent.EmblemHeight, Glitter));
        library.AddTemplate("Effect/ShadowProjector", root => root.Add(new ShadowFit(root.Add(new Projector { Texture = Shadow }))));
        library.AddTemplate("Effect/EffectWheel", AddFlyingWheel);
        library.AddTemplate("Effect/EffectSkidSmokeSimple", root => root.Add(new Skidmarks
        {
            LayerMask = Layers.Mask(GlobalManager.getSceneLayer(), GlobalManager.getWallLayer()),
            Texture = Tread,
            Dust = root.Add(new ParticleEmitter(TyreDust)),
        }));
        library.AddTemplate("Effect/SpeedUp", root =>
        {
            var tail = root.AddChild("Tail", Space.Up * 0.5f);
            // Moves both jets together, as they are children of the tail. With no hull above, the
            // tail stays at its height of 0.5.
            tail.Add<TailMount>();
            tail.AddParticles("Left", new(-0.5f, 0, 0), NitroJet, JetCore);
            tail.AddParticles("Right", new(0.5f, 0, 0), NitroJet, JetCore);
        });
    }

    /// <summary>The push that a wreck gives its wheels is fixed, so their mass sets how far they fly.</summary>
    static void AddFlyingWheel(SceneObject root)
    {
        root.Layer = GlobalManager.getDeadCarLayer();
        root.Add(new MeshRenderer(BurntWheel, Scorched));
        root.Add(new BoxCollider { Size = new(0.26f, 0.62f, 0.62f) });
        root.Add(new RigidBody { Mass = 22, Bounce = 0.55f });
    }

    static void AddExplosion(SceneObject root)
    {
        root.AddParticles("Ground", Space.Up * 0.25f, Shockwave);
        root.AddParticles("Blast", Space.Up * 0.7f, BlastSmoke, Debris, Fireball, Flash, Sparks);
    }
}
