namespace RustbowlRally.Engine;

/// <summary>One texture of the atlas.</summary>
sealed class AtlasPage(int side)
{
    readonly Texture texture = new(side, side) { HasMipmaps = false };
    List<Gap> gaps = [new(0, 0, side, side)];

    public void Clear() => gaps = [new(0, 0, side, side)];

    public AtlasTile? TryAdd(Texture picture, Vector2 origin)
    {
        if (Reserve(picture.Width + 2, picture.Height + 2) is not var (left, top))
            return null;
        // The outermost pixels are doubled, so that filtering never reaches a neighbour.
        for (var y = -1; y <= picture.Height; y++)
        {
            var source = picture.Pixels.AsSpan(Math.Clamp(y, 0, picture.Height - 1) * picture.Width, picture.Width);
            var row = texture.Pixels.AsSpan((top + 1 + y) * side + left, picture.Width + 2);
            source.CopyTo(row[1..]);
            (row[0], row[^1]) = (source[0], source[^1]);
        }
        texture.MarkChanged(top, picture.Height + 2);
        return new(texture, new(left + 1, top + 1), new(picture.Width, picture.Height), origin);
    }

    /// <summary>Takes a corner of the smallest gap that will do, and leaves the strips beside it and below it as new gaps.</summary>
    (int Left, int Top)? Reserve(int width, int height)
    {
        var best = -1;
        for (var i = 0; i < gaps.Count; i++)
            if (gaps[i].Width >= width && gaps[i].Height >= height && (best < 0 || gaps[i].Area < gaps[best].Area))
                best = i;
        if (best < 0)
            return null;
        var gap = gaps[best];
        gaps[best] = gap with { Top = gap.Top + height, Height = gap.Height - height };
        gaps.Add(new(gap.Left + width, gap.Top, gap.Width - width, height));
        return (gap.Left, gap.Top);
    }

    readonly record struct Gap(int Left, int Top, int Width, int Height)
    {
        public int Area => Width * Height;
    }
}
