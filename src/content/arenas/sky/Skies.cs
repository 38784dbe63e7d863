/*
 * Keeps the settings of the skies and a texture for each, matched by position. Numbered gives the
 * settings and Picture the painted result, which comes from asking the sky for its colour in the
 * direction that SkyDome gives for a place of the picture.
 */
using static RustbowlRally.Engine.Colour;

namespace RustbowlRally.Content.Arenas;

/// <summary>The five sky pictures, by number from 1.</summary>
public static class Skies
{
    const int Width = 2560, Height = 512;

    /// <summary>
    /// A sky's number is its place here plus one, so moving or inserting an entry renumbers others.
    /// </summary>
    static readonly Sky[] All =
    [
        // Sunset: peach under lavender.
        new(Seed: 3, Cover: 0.50f, SunElevation: 8, Stars: 0,
            Zenith: Hex(0x34508F), Middle: Hex(0x8F8CC0), Horizon: Hex(0xF6BC9A), Glow: Hex(0xFFB04A),
                Lit: Hex(0xFFD2A0), Shade: Hex(0x8A6E9C)),

        // Clear day.
        new(Seed: 11, Cover: 0.44f, SunElevation: 14, Stars: 0,
            Zenith: Hex(0x1F5FC0), Middle: Hex(0x5AA2EC), Horizon: Hex(0xD6DFF8), Glow: Hex(0xFFF2D2),
                Lit: Hex(0xFFFFFF), Shade: Hex(0xA3B2D8)),

        // Nightfall: the last ember under the first stars.
        new(Seed: 23, Cover: 0.42f, SunElevation: 1, Stars: 1,
            Zenith: Hex(0x090F30), Middle: Hex(0x232C6C), Horizon: Hex(0xB078A4), Glow: Hex(0xFF7A38),
                Lit: Hex(0x9C6490), Shade: Hex(0x242450)),

        // Golden afternoon.
        new(Seed: 8, Cover: 0.47f, SunElevation: 10, Stars: 0,
            Zenith: Hex(0x2A68A8), Middle: Hex(0x74B0CE), Horizon: Hex(0xFFDCA4), Glow: Hex(0xFFC862),
                Lit: Hex(0xFFF2D4), Shade: Hex(0xB49CA0)),

        // A burning evening.
        new(Seed: 41, Cover: 0.55f, SunElevation: 6, Stars: 0,
            Zenith: Hex(0x2A2058), Middle: Hex(0x8E4478), Horizon: Hex(0xF58A48), Glow: Hex(0xFFB238),
                Lit: Hex(0xFF9A52), Shade: Hex(0x582C5E)),
    ];

    /// <summary>
    /// Has to stay below All, since static fields are set in the order they are written.
    /// </summary>
    static readonly Texture[] Painted = Array.ConvertAll(All, sky =>
        new Texture(Width, Height, () => Pictures.Compute(Width, Height, uv => sky.Seen(SkyDome.Direction(uv))))
        {
            Repeats = true,
            HasMipmaps = false,
        });

    public static int Count => All.Length;

    /// <summary>
    /// Numbers run from 1 to Count; 0 or anything beyond Count throws.
    /// </summary>
    public static Sky Numbered(int number) => All[number - 1];

    public static Texture Picture(int number) => Painted[number - 1];
}
