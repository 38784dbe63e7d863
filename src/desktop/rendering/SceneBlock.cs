using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace RustbowlRally.Desktop;

/// <summary>The camera, lights and air of one picture, laid out as the shaders read them in scene.glsl.</summary>
[StructLayout(LayoutKind.Sequential)]
struct SceneBlock
{
    const int MostLamps = 3, MostSpots = 4;

    /// <summary>The height over which a baked shadow's edge fades, in metres, unless the lightmap's steps are coarser.</summary>
    const float ShadowEdge = 0.7f;

    /// <summary>Surfaces look up their shadow this many texels out along their normal, so that they don't find their own.</summary>
    const float ShadowLookout = 1.5f;

    Matrix4x4 viewProjection;
    Vector4 eye, fog, skyLight, groundLight, lightmapArea, shadow;
    Lamp baked;
    Lamps lamps;
    Spots spots;

    public SceneBlock(in View view, Lighting lighting)
    {
        var (sky, ground) = lighting.Lightmap?.Ambient ?? lighting.Ambient;
        viewProjection = view.ToClip;
        eye = new(view.Eye, 0);
        fog = lighting.FogColour.Vector with { W = lighting.Fog ? lighting.FogDensity : 0 };
        skyLight = sky.Vector with { W = Lighting.ShaderLevelLimit >= Lighting.HighlightLevel ? 1 : 0 };
        groundLight = ground.Vector;
        if (lighting.Lightmap is { } lightmap)
            Take(lightmap);
        var lights = Light.All;
        for (var i = 0; i < lights.Count; i++)
            Take(lights[i]);
        // A device with little memory gets no light objects.
        if (lamps[0].Brightness == 0)
            lamps[0] = baked;
    }

    public readonly bool HasSpots => eye.W > 0;

    void Take(Lightmap lightmap)
    {
        var (area, (low, high)) = (lightmap.Area, lightmap.ShadowHeights);
        var edge = MathF.Max(ShadowEdge, 3 * (high - low) / byte.MaxValue);
        lightmapArea = new(1 / area.Width, 1 / area.Height, -area.X / area.Width, -area.Y / area.Height);
        shadow = new(low, high - low, 1 / edge, ShadowLookout * area.Width / lightmap.Width);
        baked = new(new(lightmap.ToSun, 0), lightmap.Sunlight.Vector);
    }

    void Take(Light light)
    {
        var (pose, colour) = (light.Transform, (light.Colour * light.Intensity).Vector);
        if (light.Kind == LightKind.Directional)
        {
            var lamp = new Lamp(new(-pose.Forward, 0), colour);
            foreach (ref var slot in lamps)
                if (lamp.Brightness > slot.Brightness)
                    (slot, lamp) = (lamp, slot);
        }
        else if (eye.W < MostSpots)
        {
            var cone = MathF.Cos(light.SpotAngle * Space.Radians / 2);
            spots[(int)eye.W++] = new(new(pose.Position, 1 / (light.Range * light.Range)), new(pose.Forward, cone), colour);
        }
    }

    readonly record struct Lamp(Vector4 ToLight, Vector4 Colour)
    {
        public float Brightness => Colour.X + Colour.Y + Colour.Z;
    }

    readonly record struct Spot(Vector4 Position, Vector4 Direction, Vector4 Colour);

    [InlineArray(MostLamps)]
    struct Lamps { Lamp first; }

    [InlineArray(MostSpots)]
    struct Spots { Spot first; }
}
