namespace RustbowlRally.Engine;

/// <summary>One texture of the atlas, filled shelf by shelf.</summary>
sealed class AtlasPage(int side)
{
    readonly Texture texture = new(side, side) { HasMipmaps = false };
    readonly List<(int Top, int Height, int Used)> shelves = [];

    public void Clear() => shelves.Clear();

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

    (int Left, int Top)? Reserve(int width, int height)
    {
        var index = shelves.FindIndex(shelf => shelf.Height >= height && shelf.Height <= height * 1.4f + 8 && shelf.Used + width <= side);
        if (index < 0)
        {
            var free = shelves.Count == 0 ? 0 : shelves[^1].Top + shelves[^1].Height;
            if (free + height > side || width > side)
                return null;
            index = shelves.Count;
            shelves.Add((free, Math.Min(height + height / 8, side - free), 0));
        }
        var (top, shelfHeight, used) = shelves[index];
        shelves[index] = (top, shelfHeight, used + width);
        return (used, top);
    }
}
