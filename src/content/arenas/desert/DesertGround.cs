/*
 * Works out the desert floor as a function of plan position and turns it into a painted mesh.
 * Height blends surveyed points, dunes and the plateau; Dunes and OnPlateau supply its parts and
 * serve Paint again for colour. Model samples Height into a Terrain, paints and lays it, adds
 * cracks and tracks, and returns it. On answers from the function alone, so it needs no Terrain.
 */
using SkiaSharp;

namespace RustbowlRally.Content.Arenas;

/// <summary>The basin's floor: a dry pan in the north, low dunes, and a plateau with a ramp up each side.</summary>
static class DesertGround
{
    public static readonly Colour Sand = Colour.Hex(0xC49C68);
    public static readonly Vector2 Plateau = new(-104, 27);

    const float PlateauHeight = 10, PlateauRadius = 17, FlankMetres = 27, RampMetres = 43;

    /// <summary>The pan is the lowest ground, a little above the height at which cars are put back.</summary>
    const float PanHeight = -6.05f;

    static readonly Colour Pale = Colour.Hex(0xD4B884), Ochre = Colour.Hex(0xB8804E);
    static readonly Colour Red = Colour.Hex(0xA05C3C), Salt = Colour.Hex(0xC4AC84);
    static readonly Colour Rut = new(0.3f, 0.26f, 0.24f, 0.3f), Oil = new(0.12f, 0.12f, 0.16f, 0.6f);

    static Survey Survey => field ??= new(Scene.Scene0Index,
        new(-5, -5.9f, 99), new(-14, -5.45f, 91), new(8, -5.8f, 108), new(-35, -3.3f, 88), new(-57, -1.9f, 79),
        new(-17, -2.4f, 65), new(-38, -2.2f, 64), new(6, -1.2f, 62), new(7, 0.8f, 45), new(14, 1.75f, 32),
        new(8, 1.9f, 11), new(4, 1.7f, 2), new(-24, 1, -16), new(-25, 0.4f, 32), new(-50, 0.65f, 8),
        new(-58, 0.4f, -10), new(-68, 0.25f, -26), new(-101, 0, -34), new(-85, -0.2f, 72), new(-80, 0.5f, 25));

    public static float Height(Vector2 place)
    {
        var beyond = Desert.Rim.Beyond(place);
        // Beyond is negative inside the rim. From 6 metres outside it the second term grows, so
        // dunes swell towards the horizon.
        var dunes = Dunes(place) * (1.7f * Survey.Freedom(place) + 9 * Maths.Smooth(6, 110, beyond));
        // The limit comes after the dunes, or a trough could dig below the pan: -5.9 with 1.7 *
        // -0.3 added is -6.41, and is raised to -6.05.
        var floor = MathF.Max(float.Lerp(Survey.Height(place), -2, Maths.Smooth(10, 90, beyond)) + dunes, PanHeight);
        return float.Lerp(floor, PlateauHeight, OnPlateau(place) * Maths.Smooth(70, 20, beyond));
    }

    public static Vector3 On(Vector2 place, float above = 0) => place.AtHeight(Height(place) + above);

    public static Terrain Model(Site site)
    {
        var terrain = new Terrain(Rect.Between(new(-148, -68), new(47, 130)), step: 2.75f, Height);
        terrain.Draw(site.Surface(GroundTextures.Sand), at => Paint(at, terrain.Slope(at.Plan())));
        terrain.Lay(site.Floor, place => Desert.Rim.Beyond(place) < 4);
        DryPan.Model(site.Details, terrain);
        site.Stain(Tracks);
        return terrain;
    }

    /// <summary>Crests that lie across the wind, from about -0.4 to 0.6.</summary>
    static float Dunes(Vector2 place)
    {
        // The direction (0.8, 0.6) has length 1 and the squared cosine repeats at whole numbers,
        // so crests lie 42 metres apart before the noise bends them.
        var downwind = (0.8f * place.X + 0.6f * place.Y) / 42 + 1.5f * Noise.Value(place / 55, seed: 2);
        return MathF.Pow(MathF.Abs(float.CosPi(downwind)), 2) * (0.4f + 0.8f * Noise.Value(place / 40, seed: 3)) - 0.3f;
    }

    /// <summary>1 on top, 0 at the foot. It backs on to the western cliff, and its ramps run north and south along that.</summary>
    static float OnPlateau(Vector2 place)
    {
        // West of the middle, X counts as 0, so the top runs on to the cliff instead of sloping
        // down there.
        var offset = Vector2.Max(place - Plateau, new(0, float.MinValue));
        // Due east the foot is 17 + 27 = 44 metres from the middle; due north or south it is 17 +
        // 43 = 60, which makes the gentler ramps.
        var side = float.Lerp(FlankMetres, RampMetres, Maths.Smooth(0.35f, 0.9f, MathF.Abs(offset.Unit().Y)));
        var (foot, distance) = (PlateauRadius + side, offset.Length());
        return float.Lerp(Maths.Fraction(foot, PlateauRadius, distance), Maths.Smooth(foot, PlateauRadius, distance), 0.45f);
    }

    static Colour Paint(Vector3 at, float slope)
    {
        var place = at.Plan();
        var colour = Colour.Lerp(Sand, Pale, 1.2f * Dunes(place) + 0.1f);
        colour = Colour.Lerp(colour, Ochre, Maths.Smooth(0.5f, 0.75f, Noise.Fractal(place / 24, 3, seed: 6)) * 0.8f);
        colour = Colour.Lerp(colour, Salt, Maths.Smooth(DryPan.Radius, DryPan.Radius / 3, Vector2.Distance(place, DryPan.Centre)));
        var band = 0.9f + 0.12f * MathF.Sin(at.Y * 2.2f);
        // Rock is blended in last, over sand and salt, where the ground is steep, and at up to
        // 0.35 on the plateau.
        var rocky = 0.9f * Maths.Smooth(0.28f, 0.46f, slope) + 0.35f * OnPlateau(place) * Maths.Smooth(40, 0, Desert.Rim.Beyond(place));
        return Colour.Lerp(colour, Red * band, rocky);
    }

    static void Tracks(SKCanvas canvas)
    {
        var scatter = new Scatter(6);
        // A stretch is 70 metres long and may run past the route's length, so Line has to carry on
        // into the next lap.
        foreach (var route in DesertMarkers.Loops)
            foreach (var metres in Evenly.Spaced(0, route.Length, 22))
                canvas.TyreTracks(Array.ConvertAll(route.Line(metres, metres + 70, 1.5f, scatter.Range(-2.2f, 2.2f)), Space.Plan), Rut);
        for (var i = 0; i < 36; i++)
            canvas.TyreTracks(Stains.Wander(Desert.Rim.At(scatter.Range(0, 360), scatter.Range(-80, -20)), 75, scatter), Rut);
        for (var i = 0; i < 12; i++)
            canvas.Blot(Desert.Rim.At(scatter.Range(0, 360), scatter.Range(-70, -5)), scatter.Range(0.6f, 2), Oil);
    }
}
