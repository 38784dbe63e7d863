using static RustbowlRally.Content.Effects.Particles;

namespace RustbowlRally.Content.Effects;

/// <summary>The effects that cars, projectiles and pick-ups call up.</summary>
public static class EffectContent
{
    /// <summary>A car's outline from above, soft at the edges. The projector's size fits it to each car.</summary>
    static readonly Lazy<Texture> Shadow = new(() => Pictures.Compute(64, 64, uv =>
    {
        var outside = Vector2.Max(Vector2.Abs(2 * uv - Vector2.One) - new Vector2(0.2f, 0.6f), default).Length();
        return new(0.03f, 0.03f, 0.07f, 0.78f * Maths.Smooth(0.3f, 0.04f, outside));
    }));

    public static void Register(ContentLibrary library)
    {
        library.AddTemplate("Effect/Explosion", AddExplosion);
        library.AddTemplate("Weapon/CarExplosion", AddExplosion);
        library.AddTemplate("Effect/Damaged", root => root.AddParticles("Smoke", Space.Up * 1.5f, EngineSmoke, Flames));
        library.AddTemplate("Effect/SawSpark", root => root.AddParticles("Sparks", default, Grinding, HotSpot));
        library.AddTemplate("Effect/Collision", root => root.AddParticles("Sparks", default, Grinding with { Burst = 30, Rate = 0 }));
        library.AddTemplate("Effect/Diamond_effect_02", root => root.AddParticles("Glitter", Space.Up * PickUps.PickUpContent.EmblemHeight, Glitter));
        library.AddTemplate("Effect/ShadowProjector", root => root.Add(new Projector { Texture = Shadow.Value }));
        library.AddTemplate("Effect/SpeedUp", root =>
        {
            var tail = root.AddChild("Tail", new(0, 0.6f, -1.6f));
            tail.AddParticles("Left", new(-0.5f, 0, 0), NitroJet, JetCore);
            tail.AddParticles("Right", new(0.5f, 0, 0), NitroJet, JetCore);
        });
    }

    static void AddExplosion(SceneObject root)
    {
        root.AddParticles("Ground", Space.Up * 0.25f, Shockwave);
        root.AddParticles("Blast", Space.Up * 0.7f, BlastSmoke, Debris, Fireball, Flash, Sparks);
    }
}
