namespace RustbowlRally.Content.Arenas;

/// <summary>One look's light, air and sky on a diorama. The sun keeps its height but is moved to where it flatters.</summary>
sealed class DioramaLight
{
    /// <summary>
    /// Degrees to the right of the view: the light comes from over the shoulder, while the sky's glow stays in the picture.
    /// </summary>
    const float LightBearing = 118, GlowBearing = 24;

    const float LowestSun = 20, Exposure = 1.08f, LampShare = 0.6f;
    const int ShadowCells = 512;

    /// <summary>The cars get no highlights here, so they glow a little in their stead.</summary>
    const float PaintGlow = 0.15f;

    static readonly Rect Shadowed = new(-110, -10, 170, 170);

    readonly Lamp[] lamps;
    readonly Mood mood;
    readonly GameSceneSettingData preset;
    readonly Vector3 toSun;
    readonly Field firstHit;

    public DioramaLight(Diorama diorama, Arena arena, int look)
    {
        (mood, preset) = (arena.Moods[look], arena.Preset(look));
        lamps = mood.Lamps > 0 ? diorama.Lamps : [];
        toSun = Space.Euler(-MathF.Max(LowestSun, preset.light1Rotation.X), LightBearing, 0).Rotate(Space.Forward);
        var casters = diorama.Parts[..^1].Where(part => part.Material.Shading != Shading.Ground).Select(part => part.Mesh);
        firstHit = new Field(Shadowed, ShadowCells).Filled(float.MinValue).RaisedTo(casters, RayThrough);
    }

    public Colour Sky(Vector3 direction) =>
        Skies.Numbered(preset.skyboxIndex).Seen(Space.Euler(0, Arenas.Sky.SunBearing - GlowBearing, 0).Rotate(direction));

    public Colour On(MeshView.Hit hit)
    {
        var isGround = hit.Shading == Shading.Ground;
        var lifted = hit.Position + hit.Normal * (isGround ? 0.15f : 0.8f);
        var sunlit = Shadowed.Contains(RayThrough(lifted)) ? 1 - firstHit.ShareAbove(RayThrough(lifted), lifted.Y) : 1;
        var facing = Vector3.Dot(hit.Normal, toSun);
        var sun = isGround ? LightmapBaker.SunOnLevel + facing - toSun.Y : facing;
        var light = Colour.Lerp(mood.Bounce, mood.Sky, 0.5f + 0.5f * hit.Normal.Y) + mood.Sun * (sunlit * MathF.Max(0, sun));
        foreach (var lamp in lamps)
        {
            var strength = lamp.StrengthAt(Vector3.DistanceSquared(lamp.Position with { Y = 0 }, hit.Position));
            light += lamp.Colour * (strength * mood.Lamps * LampShare);
        }
        var lit = hit.Colour * Colour.Lerp(Colour.White, light * Exposure, hit.Shading == Shading.Glossy ? 1 - PaintGlow : hit.Colour.A);
        return Colour.Lerp(preset.fogColor, lit, MathF.Exp(-preset.fogDensity * hit.Depth));
    }

    /// <summary>A ray of the sun is known by where it comes down to the ground.</summary>
    Vector2 RayThrough(Vector3 point) => point.Plan() - toSun.Plan() * (point.Y / toSun.Y);
}
