/*
 * Each style is a fixed recipe that AddParticles, or a caller of its own, hands to a
 * ParticleEmitter. Several are copies of another style with a few values changed, so an edit to
 * Sparks, Flash, Fireball, Grinding or NitroJet also reaches its copies. Static initialisers run
 * from top to bottom, so a style must stand below whatever it copies or uses. Each list of colours
 * ends at zero alpha, so that particles fade out instead of vanishing at a stroke. Where a style
 * sets both Rate and Limit, Limit covers Rate times the longest Life; keep it so when changing any
 * of the three.
 */
using static RustbowlRally.Content.Effects.ParticlePictures;
using static RustbowlRally.Engine.Colour;

namespace RustbowlRally.Content.Effects;

/// <summary>The layers that effects are put together from.</summary>
public static class Particles
{
    /// <summary>
    /// Must stay above the styles that use it, or they would take null. Sparks, Flames and
    /// RocketJet share this one array, and Grinding and Fuse get it by way of Sparks.
    /// </summary>
    static readonly Colour[] Embers = [Hex(0xFFFBE0), Hex(0xFFC14A), Hex(0xFF7A1E), Hex(0xC8301E, 0)];

    public static ParticleStyle Flash { get; } = new()
    {
        Texture = Glow,
        Blend = Blend.Additive,
        Colours = [Hex(0xFFF4D0), Hex(0xFF9A30, 0.6f), Hex(0xFF5A10, 0)],
        Burst = 1,
        Life = 0.25f,
        Size = 7,
        Growth = 1.3f,
        Limit = 1,
    };

    /// <summary>
    /// Limit equals Burst, so the whole burst fits at once. Flames starts from this style, and
    /// keeps its Lift, Spin and Limit.
    /// </summary>
    public static ParticleStyle Fireball { get; } = new()
    {
        Texture = Billow,
        Colours = [Hex(0xFFFCE8), Hex(0xFFE060), Hex(0xFFA030), Hex(0x9A4020, 0.85f), Hex(0x30241F, 0)],
        Burst = 12,
        Life = (0.55f, 1.05f),
        Size = (1.6f, 2.4f),
        Growth = 1.7f,
        Limit = 12,
        Radius = 0.9f,
        Scatter = 1.3f,
        Speed = (4, 12),
        Drag = 4.5f,
        Lift = 5,
        Spin = 70,
    };

    /// <summary>
    /// It starts at zero alpha and outlives the fireball, 1.3 to 1.9 against 0.55 to 1.05, so the
    /// smoke comes up as the fire dies.
    /// </summary>
    public static ParticleStyle BlastSmoke { get; } = new()
    {
        Texture = Puff,
        Colours = [Hex(0x6A3418, 0), Hex(0x3A302B, 0.9f), Hex(0x433E3B, 0.75f), Hex(0x5E5955, 0.45f), Hex(0x77726E, 0)],
        Burst = 8,
        Life = (1.3f, 1.9f),
        Size = (1.4f, 2),
        Growth = 2.1f,
        Limit = 8,
        Radius = 1,
        Scatter = 0.9f,
        Speed = (3, 8),
        Drag = 2.6f,
        Lift = 3.2f,
        Spin = 30,
    };

    public static ParticleStyle Shockwave { get; } = new()
    {
        Texture = Ring,
        Colours = [Hex(0xFFE2A8, 0.9f), Hex(0xD8B488, 0.5f), Hex(0xC0A080, 0)],
        Burst = 1,
        Life = 0.45f,
        Size = 2,
        Growth = 6,
        LiesFlat = true,
        Limit = 1,
    };

    /// <summary>
    /// Lift is negative here and in Debris, so both fall back to the ground, where fire and smoke
    /// rise.
    /// </summary>
    public static ParticleStyle Sparks { get; } = new()
    {
        Texture = Spark,
        Blend = Blend.Additive,
        Colours = Embers,
        Burst = 44,
        Life = (0.4f, 1.1f),
        Size = (0.07f, 0.13f),
        Streak = 0.04f,
        Scatter = 1.2f,
        Speed = (8, 22),
        Drag = 1.6f,
        Lift = -11,
    };

    /// <summary>
    /// The dark colour is repeated to keep the scraps solid for most of their life, which leaves
    /// the fade to the last step.
    /// </summary>
    public static ParticleStyle Debris { get; } = new()
    {
        Texture = Shard,
        Colours = [Hex(0x7A4020), Hex(0x2A2422), Hex(0x2A2422), Hex(0x2A2422), Hex(0x2A2422, 0)],
        Burst = 18,
        Life = (1, 1.6f),
        Size = (0.2f, 0.5f),
        Limit = 18,
        Radius = 0.6f,
        Scatter = 0.9f,
        Speed = (6, 13),
        Drag = 0.5f,
        Lift = -14,
        Spin = 700,
    };

    /// <summary>
    /// Both a burst and a stream: 14 sparks at the start, then 220 a second. A copy that wants only
    /// one of them must set the other to 0, as Fuse does.
    /// </summary>
    public static ParticleStyle Grinding { get; } = Sparks with
    {
        Burst = 14,
        Rate = 220,
        Life = (0.15f, 0.4f),
        Size = (0.04f, 0.08f),
        Streak = 0.05f,
        Speed = (6, 14),
        Scatter = 1,
    };

    /// <summary>
    /// The copy keeps the single burst of Flash, so about 30 * 0.09 + 1 = 3.7 can be alive at once,
    /// which fits the limit of 4.
    /// </summary>
    public static ParticleStyle HotSpot { get; } =
        Flash with { Texture = Star, Rate = 30, Life = 0.09f, Size = (1, 1.7f), Follows = true, Limit = 4 };

    public static ParticleStyle EngineSmoke { get; } = new()
    {
        Texture = Puff,
        Colours = [Hex(0x24201E, 0.3f), Hex(0x2C2927, 0.5f), Hex(0x5A5653, 0.22f), Hex(0x7E7A76, 0)],
        Rate = 20,
        Life = (0.6f, 0.9f),
        Size = (0.4f, 0.55f),
        Growth = 2.4f,
        Limit = 22,
        Radius = 0.25f,
        Scatter = 0.3f,
        Speed = (1.6f, 2.6f),
        Drag = 0.8f,
        Lift = 2,
        Spin = 60,
    };

    /// <summary>
    /// Burst has to be cleared, or a puff of 12 would come first and fill the inherited limit of
    /// 12. The stream alone needs 24 * 0.4 = 9.6.
    /// </summary>
    public static ParticleStyle Flames { get; } = Fireball with
    {
        Texture = Glow,
        Colours = Embers,
        Burst = 0,
        Rate = 24,
        Life = (0.22f, 0.4f),
        Size = (0.7f, 1),
        Growth = 0.4f,
        Streak = 0.15f,
        Radius = 0.25f,
        Scatter = 0.25f,
        Speed = (1, 2),
        Drag = 0,
        Follows = true,
    };

    /// <summary>Blended, since added light would burn out to white. <see cref="JetCore"/> gives it its heat.</summary>
    public static ParticleStyle NitroJet { get; } = new()
    {
        Texture = Glow,
        Colours = [Hex(0x58C8FF), Hex(0x2070FF), Hex(0x5048F0, 0.9f), Hex(0xFF7A28, 0.8f), Hex(0xFF4010, 0)],
        Rate = 130,
        Life = (0.12f, 0.2f),
        Size = (0.5f, 0.62f),
        Growth = 0.7f,
        Streak = 0.04f,
        Follows = true,
        Limit = 28,
        Direction = -Space.Forward,
        Scatter = 0.06f,
        Speed = (8, 13),
    };

    /// <summary>
    /// It keeps the speed of NitroJet but lives less long, so it reaches at most 13 * 0.08 = 1.04
    /// from the nozzle against 13 * 0.2 = 2.6, and only the root of the flame glows.
    /// </summary>
    public static ParticleStyle JetCore { get; } = NitroJet with
    {
        Blend = Blend.Additive,
        Colours = [Hex(0xE0F8FF, 0.8f), Hex(0x80D0FF, 0)],
        Life = (0.05f, 0.08f),
        Size = 0.3f,
        Growth = 0.4f,
        Limit = 12,
    };

    public static ParticleStyle RocketJet { get; } = NitroJet with { Colours = Embers, Size = (0.7f, 0.9f) };

    /// <summary>
    /// Follows is left unset, unlike in RocketJet, so that the puffs stay behind along the path.
    /// The limit of 96 covers 200 * 0.45 = 90.
    /// </summary>
    public static ParticleStyle RocketTrail { get; } = new()
    {
        Texture = Puff,
        Colours = [Hex(0xFFD090, 0.9f), Hex(0xEEEAE2, 0.7f), Hex(0xD8D4CE, 0.35f), Hex(0xC0BCB8, 0)],
        Rate = 200,
        Life = (0.25f, 0.45f),
        Size = (0.6f, 1),
        Growth = 2.2f,
        Scatter = 9,
        Speed = (0, 2),
        Spin = 90,
        Limit = 96,
    };

    /// <summary>
    /// At 70 * 0.4 = 28 this is right at its limit, so a higher rate or a longer life needs a
    /// higher limit too.
    /// </summary>
    public static ParticleStyle Fuse { get; } = Grinding with { Burst = 0, Rate = 70, Speed = (1, 4), Limit = 28 };

    public static ParticleStyle Glitter { get; } = new()
    {
        Texture = Star,
        Blend = Blend.Additive,
        Colours = [Hex(0xFFFFFF, 0), Hex(0xFFFFFF), Hex(0xFFF0B8, 0.7f), Hex(0xFFE090, 0)],
        Rate = 7,
        Life = (0.7f, 1.2f),
        Size = (0.35f, 0.7f),
        Radius = 1.3f,
        Speed = (0.3f, 0.9f),
        Spin = 60,
        Limit = 10,
    };

    /// <summary>
    /// Sets neither Burst nor Rate: the skid effect hands this emitter to its Skidmarks as Dust.
    /// </summary>
    public static ParticleStyle TyreDust { get; } = new()
    {
        Texture = Puff,
        Colours = [Hex(0xD9C6A8, 0.1f), Hex(0xD9C6A8, 0.42f), Hex(0xD2C4B0, 0.2f), Hex(0xD2C4B0, 0)],
        Life = (0.5f, 0.85f),
        Size = (0.4f, 0.6f),
        Growth = 2.8f,
        Limit = 40,
        Radius = 0.12f,
        Scatter = 0.7f,
        Speed = (0.6f, 1.6f),
        Drag = 2.5f,
        Lift = 0.8f,
        Spin = 70,
    };

    /// <summary>Adds a child that lets out these layers, the first at the back.</summary>
    public static SceneObject AddParticles(
        this SceneObject parent, string name, Vector3 position, params ReadOnlySpan<ParticleStyle> layers)
    {
        // One emitter for each layer, added in the order given, because that order decides what is
        // drawn over what. With no layers the child is still made, and is empty.
        var child = parent.AddChild(name, position);
        foreach (var layer in layers)
            child.Add(new ParticleEmitter(layer));
        return child;
    }
}
