namespace RustbowlRally.Content;

/// <summary>Thick, leaning letters with depth, for the words and figures that leap at the player.</summary>
public static class ChunkyLetters
{
    const float Lean = 0.2f;

    /// <summary>Between letters, as a fraction of their size: room for the outline.</summary>
    public const float Spacing = 0.05f;

    public static void Chunky(this Easel art, string text, float x, float y, float size, Colour colour)
    {
        var (depth, outline) = (size * 0.07f, Math.Max(1.6f, size * 0.032f));
        var face = Shape.Letters(text, x, y - depth / 2, size, Spacing).Grown(size * 0.018f).Leaning(Lean, y);
        Sweep(shape => art.Stroke(shape, 2 * outline, Palette.Ink));
        Sweep(shape => art.Fill(shape, colour.Darker(0.42f), colour.Darker(0.62f)));
        art.Fill(face, colour.Lighter(0.85f), colour.Lighter(0.2f), colour.Darker(0.14f));
        art.Gloss(face, 0.3f);
        art.Bevel(face, size * 0.016f, 0.85f, 0.25f);

        void Sweep(Action<Shape> draw)
        {
            for (var drop = depth; drop > -0.6f * outline; drop -= 0.6f * outline)
                draw(face.Moved(Math.Max(0, drop) * 0.45f, Math.Max(0, drop)));
        }
    }
}
