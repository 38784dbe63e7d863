namespace RustbowlRally.Content.Arenas;

/// <summary>
/// Bakes one look of an arena: sun and its shadows, sky light and its occlusion, lamp pools, and the stains on the ground.
/// </summary>
public sealed class LightmapBaker
{
    public const int Size = 1536;

    /// <summary>
    /// The sun on level ground, as a share of its full strength. It is the same however low the sun, or evenings would be mud.
    /// </summary>
    public const float SunOnLevel = 0.72f;

    /// <summary>Towards its edge the map fades to plain light, since the edge texels run on to the horizon.</summary>
    const float EdgeMetres = 8;

    const float ShadowRange = 60;

    readonly Relief relief;
    readonly Mood mood;
    readonly Vector3 toSun;
    readonly Lamp[] lamps;
    readonly SunShadow shadow;
    readonly Field openness, shadowHeights;
    readonly Texture stains;

    LightmapBaker(ArenaModel model, Mood mood, Vector3 toSun)
    {
        (relief, this.mood, this.toSun) = (model.Relief, mood, toSun);
        lamps = mood.Lamps > 0 ? [.. model.Lamps] : [];
        var painting = Task.Run(() => model.PaintStains(Size));
        var sweeping = Task.Run(() => relief.ShadowHeights(toSun));
        (shadow, openness) = (new(relief, model.Casters, toSun), relief.Openness());
        (stains, shadowHeights) = (painting.Result, sweeping.Result);
    }

    public static Lightmap Bake(ArenaModel model, Mood mood, Vector3 toSun) =>
        new(Size, Size, () => new LightmapBaker(model, mood, toSun).Bake())
        {
            Area = model.Relief.Ground.Area,
            ShadowHeights = (model.Relief.Lowest - 1, model.Relief.Lowest - 1 + ShadowRange),
            ToSun = toSun,
            Sunlight = mood.Sun,
            Ambient = (mood.Sky, mood.Bounce),
        };

    Texture Bake()
    {
        // The light is worked into the stains where they lie, which saves a second picture of this size.
        var (area, map) = (relief.Ground.Area, stains);
        var plain = (mood.Sky + mood.Sun * SunOnLevel) with { A = 0 };
        Parallel.For(0, Size, y =>
        {
            var z = area.Y + (y + 0.5f) / Size * area.Height;
            var lampsNear = Array.FindAll(lamps, lamp => MathF.Abs(lamp.Position.Z - z) < lamp.Reach);
            for (var x = 0; x < Size; x++)
            {
                var point = new Vector2(area.X + (x + 0.5f) / Size * area.Width, z);
                var inset = Vector2.MinNative(point - area.Min, area.Max - point) / EdgeMetres;
                var texel = Light(point, lampsNear, Colour.Unpack(stains.Pixels[y * Size + x]));
                map.Pixels[y * Size + x] = (Colour.Lerp(plain, texel, float.MinNative(inset.X, inset.Y) - 0.1f) * 0.5f).Packed;
            }
        });
        return map;
    }

    Colour Light(Vector2 point, Lamp[] lampsNear, Colour stain)
    {
        var height = relief.Ground.At(point);
        var open = openness.At(point);
        var sun = shadow.LightAt(point.AtHeight(height));

        // Slopes catch more or less of the sun than level ground, which is what shows the lie of the land.
        var facing = 1 + (Vector3.Dot(relief.NormalAt(point), toSun) - toSun.Y) / (0.25f + toSun.Y);
        var light = mood.Sky * open + mood.Sun * (SunOnLevel * sun * Math.Clamp(facing, 0, 1.25f) * (0.5f + 0.5f * open));
        foreach (var lamp in lampsNear)
            if (lamp.StrengthAt(Vector2.DistanceSquared(lamp.Position.Plan(), point)) is var strength and > 0)
                light += lamp.Colour * (strength * mood.Lamps * open);

        // Where the true shadow says that the sun gets through, as under a bough or a beam, nothing is shaded.
        var hiddenBelow = float.Lerp(shadowHeights.At(point), height - 1, sun);
        return (light * stain * 2) with { A = (hiddenBelow - relief.Lowest + 1) / ShadowRange };
    }
}
