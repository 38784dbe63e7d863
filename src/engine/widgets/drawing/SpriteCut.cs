namespace RustbowlRally.Engine;

/// <summary>A stretch of a widget along one axis, and the stretch of its picture that is laid over it; both in pixels.</summary>
readonly record struct Slice(float Start, float Length, float SourceStart, float SourceLength)
{
    public Slice UpTo(float limit) =>
        Start + Length <= limit ? this : new(Start, limit - Start, SourceStart, SourceLength * (limit - Start) / Length);
}

/// <summary>How a picture is cut along one axis: two ends that keep their size, and a middle that is stretched or repeated.</summary>
readonly record struct SpriteCut(float Start, float Length, float Source, float End, float SourceEnd, bool Repeats)
{
    public int Count => 2 + (Repeats ? (int)MathF.Ceiling(Middle / SourceMiddle) : 1);

    float Middle => Length - 2 * End;
    float SourceMiddle => Math.Max(1, Source - 2 * SourceEnd);

    public Slice this[int index]
    {
        get
        {
            if (index == 0)
                return new(Start, End, 0, SourceEnd);
            if (index == Count - 1)
                return new(Start + Length - End, End, Source - SourceEnd, SourceEnd);
            var step = Repeats ? SourceMiddle : Middle;
            return new Slice(Start + End + (index - 1) * step, step, SourceEnd, SourceMiddle).UpTo(Start + End + Middle);
        }
    }

    public static (SpriteCut Across, SpriteCut Up) Both(SpriteArt art, AtlasTile tile, Vector2 size, float scale)
    {
        var inner = tile.Size - 2 * tile.Origin;
        if (art.Stretch == Stretch.Scale)
        {
            var bleed = tile.Origin * size / inner;
            return (Along(0, bleed.X, 0, 0), Along(1, bleed.Y, 0, 0));
        }
        // In a widget too small for its corners, they shrink alike both ways.
        var corner = Math.Min(MathF.Round(art.Border * scale), MathF.Floor((Math.Min(inner.X, inner.Y) - 1) / 2));
        var shrink = corner > 0 ? Math.Min(1, Math.Min(size.X, size.Y) / (2 * corner)) : 1;
        var end = corner + tile.Origin.X;
        return (Along(0, tile.Origin.X * shrink, end * shrink, end) with { Repeats = art.Stretch == Stretch.Repeat },
            Along(1, tile.Origin.Y * shrink, end * shrink, end));

        SpriteCut Along(int axis, float bleed, float end, float sourceEnd) =>
            new(-bleed, size[axis] + 2 * bleed, tile.Size[axis], end, sourceEnd, false);
    }
}
