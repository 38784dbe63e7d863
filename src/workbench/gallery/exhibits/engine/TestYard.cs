/*
 * Builds the yard and computes its lighting instead of loading it. Build sets the current
 * lighting, then adds the sun, the sky, the ground, the blocks and the props. The parts agree
 * because they share their sources: HeightAt shapes the ground, seats the balls and enters the
 * bake, SkyColour serves the dome and the reflection, and ToSun, Blocks and ShadowHeight decide
 * both the baked shadows and when the flare is hidden. Changing one of these changes the others'
 * results with it.
 */
namespace RustbowlRally.Workbench;

/// <summary>A small lightmapped scene with one of everything that the renderer draws.</summary>
static class TestYard
{
    /// <summary>
    /// Top of the range that shadow heights are stored in. It must stay above the tallest block,
    /// now 9.
    /// </summary>
    const float ShadowTop = 16;

    public static readonly Vector3 ToSun = new Vector3(-0.8f, 0.42f, -0.3f).Unit();

    static readonly Colour Sunlight = Colour.Hex(0xFFD49A) * 0.85f, SkyLight = Colour.Hex(0x7F8FB5), Haze = Colour.Hex(0xF2CFA6);
    static readonly Rect Area = new(-32, -32, 64, 64);

    /// <summary>A tower, a low block partly in its shadow, and a wall that shades the first ball.</summary>
    static readonly Bounds[] Blocks =
        [new(new(-15, -1, 2), new(-11, 9, 7)), new(new(-2, -1, 6), new(9, 3, 11)), new(new(-9, -1, -7), new(-8, 3.5f, -3))];

    public static void Build()
    {
        var lighting = Lighting.Current;
        (lighting.Lightmap, lighting.Reflection) = (Bake(), Pictures.Cube(32, SkyColour));
        (lighting.Fog, lighting.FogColour, lighting.FogDensity) = (true, Haze, 0.008f);
        // The sun's object stands at the origin, so looking at -ToSun points it along the light's
        // path.
        new SceneObject("Sun").Add(new Light { Colour = Sunlight }).Transform.LookAt(-ToSun);
        AddSky();
        AddGround();
        var blocks = MeshBuilder.Make(mesh =>
        {
            foreach (var block in Blocks)
                mesh.Box(block.Centre, block.Size, Colour.Hex(0xD8CDBA), bevel: 0.2f);
            // A thin strip against the low block's near face: it spans z from 5.8 to 6, where the
            // block begins.
            mesh.Box(new(6, 2, 5.9f), new(2, 0.5f, 0.2f), Colour.Hex(0xFFE070, alpha: 0));
        });
        new SceneObject("Blocks").Add(new MeshRenderer(blocks, new(Shading.Matte)) { IsLightmapped = true });
        TestProps.Balls(HeightAt);
        TestProps.Effects();
        TestProps.Flare(ToSun * 500, isHidden: (eye, _) => ShadowHeight(eye.Plan()) > eye.Y);
    }

    /// <summary>
    /// Noise of 0.5 gives a height of -0.15.
    /// </summary>
    static float HeightAt(Vector2 plan) => 0.9f * Noise.Value(plan / 3.5f) - 0.6f;

    /// <summary>
    /// Haze lies at the horizon. The blend reaches the full blue at a height of 0.4 and the full
    /// brown already at -0.125.
    /// </summary>
    static Colour SkyColour(Vector3 direction) => direction.Y < 0
        ? Colour.Lerp(Haze, Colour.Hex(0x6A5038), -8 * direction.Y)
        : Colour.Lerp(Haze, Colour.Hex(0x4F82C8), 2.5f * direction.Y);

    static void AddSky()
    {
        var dome = MeshBuilder.Make(mesh =>
        {
            mesh.Ellipsoid(default, new(5000), Colour.White, sides: 32);
            // The second coordinate is 1 at the horizon and 0 straight up, and the picture below
            // is computed to match.
            mesh.MapUvs(0, (at, _) => new(0.5f + at.X / 10000, 1 - MathF.Abs(at.Unit().Y)));
        });
        // SkyColour reads just the height, so the direction needn't have unit length. The clouds
        // are weighted by the same height and fade out at the horizon.
        var picture = Pictures.Compute(128, 128, uv =>
            Colour.Lerp(SkyColour(new(0, 1 - uv.Y, 0)), Colour.White,
                (1 - uv.Y) * Maths.Smooth(0.5f, 0.8f, Noise.Fractal(uv * new Vector2(8, 20)))));
        new SceneObject("Sky").Add(new MeshRenderer(dome, new(Shading.Sky) { Texture = picture }));
    }

    static void AddGround()
    {
        // One line per unit across the baked area, and a single far line on either side to carry
        // the ground out to the horizon: 67 lines each way.
        float[] lines = [-1400, .. Enumerable.Range(-32, 65), 1400];
        var ground = MeshBuilder.Make(mesh => mesh.Skin(
            [.. lines.Select(z => Array.ConvertAll(lines, x => new Vector3(x, HeightAt(new(x, z)), z)))], (_, _) => Colour.Hex(0xC9A273)));
        // The noise repeats after 16, which is the span that uv covers, so the tiles join without
        // a seam.
        var grain = Pictures.Compute(128, 128, uv => Colour.White * (0.4f + 0.2f * Noise.Fractal(uv * 16, period: 16)), repeats: true);
        new SceneObject("Ground").Add(new MeshRenderer(ground, new(Shading.Ground) { Texture = grain }));
    }

    static Lightmap Bake()
    {
        const int Size = 256;
        var lightmap = new Lightmap(Size, Size)
        {
            Area = Area,
            ShadowHeights = (-1, ShadowTop),
            ToSun = ToSun,
            Sunlight = Sunlight,
            Ambient = (SkyLight, Colour.Hex(0x6A5A4C)),
        };
        for (var i = 0; i < Size * Size; i++)
        {
            // Takes the middle of the texel: with 0.25 to a texel, the first lies at -31.875. The
            // division i / Size is a whole-number one and gives the row.
            var plan = Area.Min + Area.Size * new Vector2(i % Size + 0.5f, i / Size + 0.5f) / Size;
            var (hidden, ground) = (ShadowHeight(plan), HeightAt(plan));
            // Positive where the ground drops towards the sun and so faces it, which brightens it.
            var slope = (ground - HeightAt(plan + ToSun.Plan() * 0.1f)) / 0.1f;
            var light = SkyLight + Sunlight * (hidden > ground ? 0 : Maths.Clamp01(0.3f + ToSun.Y + slope));
            // Colour is stored at half strength. Alpha holds the shadow's height within -1 to 16,
            // the range given in ShadowHeights: a height of 9 is stored as 10/17.
            lightmap.Pixels[i] = ((light * 0.5f) with { A = Maths.Fraction(-1, ShadowTop, hidden) }).Packed;
        }
        return lightmap;
    }

    /// <summary>
    /// Walks from a point towards the sun and finds how high the blocks' shadow stands there, or -1
    /// with none in the way. Under the first ball, at (-6.5, -4), the wall is about 1.79 away, so
    /// its top of 3.5 has sunk by 0.79 to 2.71. It divides by ToSun's x and z, so the sun must lean
    /// along both.
    /// </summary>
    static float ShadowHeight(Vector2 plan)
    {
        var highest = -1f;
        foreach (var block in Blocks)
        {
            var (toMin, toMax) = ((block.Min.Plan() - plan) / ToSun.Plan(), (block.Max.Plan() - plan) / ToSun.Plan());
            var (enters, leaves) = (Vector2.Min(toMin, toMax), Vector2.Max(toMin, toMax));
            // Never below 0, so a point inside a block gets the block's full height.
            var travelled = MathF.Max(0, MathF.Max(enters.X, enters.Y));
            if (travelled < MathF.Min(leaves.X, leaves.Y))
                highest = MathF.Max(highest, block.Max.Y - travelled * ToSun.Y);
        }
        return highest;
    }
}
