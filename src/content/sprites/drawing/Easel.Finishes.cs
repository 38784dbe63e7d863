using SkiaSharp;

namespace RustbowlRally.Content;

// The finishes that make a flat shape look like a made thing. The light always comes from above, a little to the left.
public sealed partial class Easel
{
    static readonly Lazy<SKImage> Grain = new(() => Pictures.Compute(64, 512, at =>
    {
        var row = (int)(at.Y * 512);
        var scratch = Noise.Value(new Vector2(at.X * 6 + Noise.Hash(row), 0), seed: row, period: 6) + Noise.Hash(row, 1) - 1;
        return scratch > 0 ? Colour.White.Faded(0.09f * scratch) : Colour.Black.Faded(-0.26f * scratch);
    }).ToSkia());

    /// <summary>The look of every icon: outlined in ink, shaded downwards, with a lit upper edge.</summary>
    public void Solid(Shape shape, Colour colour, float outline = 2.5f)
    {
        Ink(shape, outline);
        Shade(shape, colour);
    }

    /// <summary>An outline that lies a little low. Ink a whole figure first, and then <see cref="Shade"/> its parts.</summary>
    public void Ink(Shape shape, float outline = 2.5f)
    {
        Stroke(shape.Moved(0, outline * 0.5f), 2 * outline, Palette.Ink);
        Stroke(shape, 2 * outline, Palette.Ink);
    }

    public void Shade(Shape shape, Colour colour, float bevel = 2)
    {
        Fill(shape, colour.Lighter(0.4f), colour, colour.Darker(0.25f));
        Bevel(shape, bevel, 0.6f, 0.28f);
    }

    public void Bevel(Shape shape, float width, float light = 0.35f, float dark = 0.4f)
    {
        Rim(shape, width, Colour.White.Faded(light));
        Rim(shape, -width, Colour.Black.Faded(dark));
    }

    /// <summary>Colours the shape's upper edges, or its lower ones for a negative width.</summary>
    public void Rim(Shape shape, float width, Colour colour) => Outside(shape.Moved(width * 0.45f, width), () => Fill(shape, colour));

    /// <summary>A soft shadow round the shape. The sprite needs a bleed of about three times the blur.</summary>
    public void Shadow(Shape shape, float blur, float strength = 0.55f) =>
        Outside(shape, () => Blur(shape.Moved(0, blur * 0.7f), blur, Colour.Black.Faded(strength)));

    /// <summary>Shade that falls inwards from the edge, as into a hollow.</summary>
    public void Hollow(Shape shape, float blur, float strength = 0.7f) =>
        Inside(shape, () => Blur(shape.Grown(4 * blur) - shape.Moved(0, blur * 0.6f), blur, Colour.Black.Faded(strength)));

    /// <summary>A sheen over the shape's upper half.</summary>
    public void Gloss(Shape shape, float strength = 0.4f)
    {
        var box = shape.Bounds;
        var half = Shape.Block(box.Left, box.Top, box.Width, box.Height * 0.48f);
        Inside(shape, () => Fill(half, Colour.White.Faded(strength), Colour.White.Faded(strength * 0.25f)));
    }

    /// <summary>The fine level scratches of brushed steel, at a strength of up to 2.</summary>
    public void Brush(Shape shape, float strength = 1) => Paint(shape, new()
    {
        Color = Colour.White.Faded(strength / 2).ToSkia(),
        Shader = Grain.Value.ToShader(
            SKShaderTileMode.Repeat, SKShaderTileMode.Repeat, new SKSamplingOptions(SKFilterMode.Linear), SKMatrix.CreateScale(8, 0.6f)),
    });

    /// <summary>Flakes of rust, thickest about a point.</summary>
    public void Rust(Shape shape, float x, float y, float radius, int seed = 0) => Inside(shape, () =>
    {
        var random = new Random(seed);
        for (var i = 0; i < radius * radius * 2.5f; i++)
        {
            var at = Outline.Spoke(random.Next(360)) * radius * MathF.Sqrt(random.NextSingle());
            var thickness = Noise.Fractal(at / 7, octaves: 2, seed) * 1.7f - 0.3f - at.Length() / radius;
            var colour = Colour.Lerp(Colour.Hex(0x4A2412), Colour.Hex(0xB8642A), random.NextSingle());
            if (thickness > 0)
                Fill(Shape.Disc(x + at.X, y + at.Y, 0.3f + 1.2f * thickness), colour.Faded(0.15f + thickness));
        }
    });

    /// <summary>Slanting yellow and black stripes that repeat every <paramref name="pitch"/> units.</summary>
    public void Hazard(Shape shape, float pitch = 16) => Inside(shape, () =>
    {
        var box = shape.Bounds;
        var stripe = Shape.Corners(0, box.Height, box.Height, 0, box.Height + pitch / 2, 0, pitch / 2, box.Height);
        Fill(shape, Palette.Yellow.Lighter(0.15f), Palette.Yellow.Darker(0.18f));
        for (var x = box.Left - pitch * MathF.Ceiling(box.Height / pitch + 1); x < box.Right; x += pitch)
            Fill(stripe.Moved(x, box.Top), Palette.Plate);
    });

    public void Rivet(float x, float y, float radius = 2.6f)
    {
        Blur(Shape.Disc(x + 0.3f, y + 0.8f, radius + 0.5f), 0.7f, Colour.Black.Faded(0.8f));
        FillRadial(Shape.Disc(x, y, radius), x - radius * 0.35f, y - radius * 0.45f, radius * 1.6f,
            Colour.Hex(0xE6EAEE), Colour.Hex(0x7F8894), Palette.Raised);
    }

    /// <summary>One in each corner of the sprite.</summary>
    public void Rivets(float inset, float radius = 2.6f)
    {
        foreach (var x in (float[])[inset, Width - inset])
            foreach (var y in (float[])[inset, Height - inset])
                Rivet(x, y, radius);
    }

    /// <summary>A four-pointed glint.</summary>
    public void Sparkle(float x, float y, float radius)
    {
        Blur(Shape.Disc(x, y, radius * 0.35f), radius * 0.2f, Colour.White.Faded(0.8f));
        Fill(Shape.Star(x, y, radius, radius * 0.2f, 4), Colour.White);
    }
}
