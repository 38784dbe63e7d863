/*
 * Builds the faces of lamps, grilles and plates, each as a size, a corner radius and a painting
 * action in metres. Nothing is drawn here: Livery.Shelve keeps the action and Livery runs it
 * later, in parallel with other areas, so an action must not change shared state. Lamps go through
 * Lens, which gives them their glow, and grilles through Opening, which frames a pattern with a
 * dark ground and a shadow. Backgrounds reach past the decal's edge, because the gutter that
 * Livery leaves round it would otherwise stay white.
 */
using static RustbowlRally.Content.Cars.Finishes;

namespace RustbowlRally.Content.Cars;

/// <summary>The face of a lamp, grille or plate, painted about its own middle.</summary>
public sealed record Decal(Vector2 Size, float Round, Action<Painter> Paint)
{
    public static readonly Colour Red = Colour.Hex(0xF0201A), Amber = Colour.Hex(0xFF9D1C), Clear = Colour.Hex(0xFFF4D6);

    /// <summary>The alpha of its vertices: how it shines or, beyond 1, glows.</summary>
    public float Polish { get; init; } = 0.3f;

    public static Decal RoundLamp(float diameter, Colour glass) => Lens(new(diameter), diameter / 2, p =>
    {
        var radius = diameter / 2;
        p.Band(glass * 0.35f, -diameter, diameter);
        p.Glow(0, 0, radius, Lit(glass), glass, glass * 0.72f, glass, glass * 0.45f);
        for (var x = -radius; x < radius; x += 0.024f)
            p.Box(Shadow(0.1f), x, 0, 0.007f, diameter);
        p.Line(Shine(0.7f), radius * 0.12f, Outline.Arc(default, radius * 0.62f, 60, 130, 4));
    });

    /// <summary>A row of lenses in one housing, from the middle of the car outwards.</summary>
    public static Decal Lamps(float width, float height, params Colour[] lenses) => Lens(new(width, height), LampRound(height), p =>
    {
        // Two lenses across 0.25 get cells of 0.125, with their middles at -0.0625 and 0.0625.
        // With no lenses the float division gives infinity, but the loop does not run, so only the
        // housing is painted.
        var cell = width / lenses.Length;
        p.Band(Ink, -height, height);
        foreach (var (i, glass) in lenses.Index())
        {
            var x = cell * (i + 0.5f) - width / 2;
            p.Box(glass * 0.72f, x, 0, cell - 0.012f, height, 0.01f);
            // The radius follows the smaller of the cell and 1.5 heights, and the glow ends at
            // zero alpha so that it melts into the lens.
            p.Glow(x, 0, MathF.Min(cell, height * 1.5f) * 0.52f, Lit(glass), glass, glass with { A = 0 });
        }
        for (var y = -height / 2; y < height / 2; y += 0.026f)
            p.Box(Shadow(0.16f), 0, y, width, 0.007f);
        p.Box(Shine(0.3f), 0, height * 0.3f, width * 0.9f, 0.01f);
    });

    /// <summary>Level slats over a dark opening.</summary>
    public static Decal Slats(float width, float height, Colour metal, float pitch = 0.05f) => Opening(width, height, p =>
    {
        // Slats start half a pitch above the lower edge: a height of 0.2 at pitch 0.05 gives four,
        // at -0.075, -0.025, 0.025 and 0.075. The pitch must be above zero, or the loop never
        // ends.
        for (var y = (pitch - height) / 2; y < height / 2; y += pitch)
            p.Fade(y - pitch * 0.22f, y + pitch * 0.22f, metal * 0.4f, metal);
    });

    /// <summary>Upright bars over a dark opening.</summary>
    public static Decal Bars(float width, float height, Colour metal, int count) => Opening(width, height, p =>
    {
        // The bars' middles split the width into count + 1 equal parts: four stand at -0.3, -0.1,
        // 0.1 and 0.3 of the width.
        for (var i = 1; i <= count; i++)
            p.Box(metal, width * (i / (count + 1f) - 0.5f), 0, width / count * 0.36f, height);
    });

    /// <summary>Diamond mesh over a dark opening.</summary>
    public static Decal Mesh(float width, float height) =>
        Opening(width, height, p => p.Lattice(Colour.Hex(0x596069), default, new(width, height), 0.05f, 0.008f));

    public static Decal Plate(string text, Colour ground) => new(new(0.46f, 0.14f), 0.015f, p =>
    {
        p.Fade(-0.1f, 0.1f, ground * 0.8f, ground);
        // Up to five characters keep the full 0.075; six shrink to about 0.073, and longer texts
        // further, to stay within the 0.46 plate.
        p.Text(text, Ink, 0, 0, MathF.Min(0.075f, 0.44f / text.Length));
        foreach (var x in (float[])[-0.21f, 0.21f])
            p.Disc(Shadow(0.6f), x, 0.045f, 0.008f);
    });

    /// <summary>A scuffed steel plate with a row of rivets round it.</summary>
    public static Decal Armour(float width, float height, Colour steel) => new(new(width, height), 0.02f, p =>
    {
        p.Fade(-height, height, steel * 0.55f, steel, steel * 1.3f);
        p.Rust(-width * 0.2f, -height * 0.45f, width * 0.9f, height * 0.7f, 1);
        p.Rust(width * 0.45f, height * 0.3f, width * 0.35f, height * 0.6f, 2);
        foreach (var y in (float[])[0.05f - height / 2, height / 2 - 0.05f])
            p.Rivets(new(0.06f - width / 2, y), new(width / 2 - 0.06f, y));
    });

    static Decal Lens(Vector2 size, float round, Action<Painter> paint) => new(size, round, paint) { Polish = 1.85f };

    static float LampRound(float height) => MathF.Min(0.035f, height / 3);

    static Colour Lit(Colour glass) => Colour.Lerp(glass, Colour.Hex(0xFFF0C0), 0.5f) * 1.15f;

    static Decal Opening(float width, float height, Action<Painter> fill) => new(new(width, height), MathF.Min(0.04f, height / 3), p =>
    {
        p.Band(Ink * 0.5f, -height, height);
        fill(p);
        // Painted last, so the shadow under the upper edge falls on the pattern as well as on the
        // opening.
        p.Fade(0, height / 2, Shadow(0), Shadow(0.45f));
    });
}
