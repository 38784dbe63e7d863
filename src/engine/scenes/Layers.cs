namespace RustbowlRally.Engine;

/// <summary>Layer numbers by name. A mask has one bit for each layer.</summary>
public static class Layers
{
    public const int All = ~0;

    /// <summary>The layer's number, or -1 when the content declares none of that name.</summary>
    public static int Named(string name)
    {
        var names = World.Current.Content.Layers;
        for (var i = 0; i < names.Count; i++)
            if (names[i] == name)
                return i;
        return -1;
    }

    public static int Mask(params ReadOnlySpan<int> layers)
    {
        var mask = 0;
        foreach (var layer in layers)
            mask |= layer < 0 ? 0 : 1 << layer;
        return mask;
    }

    public static bool Includes(int mask, int layer) => (mask >> layer & 1) != 0;
}
