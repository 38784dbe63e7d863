namespace RustbowlRally.Content;

/// <summary>Evenly spaced numbers from one to another, both included: the places at which a line or a surface is sampled.</summary>
public static class Evenly
{
    public static float[] Divided(float from, float to, int gaps) =>
        [.. Enumerable.Range(0, gaps + 1).Select(i => float.Lerp(from, to, (float)i / gaps))];

    /// <summary>As few as are at most a step apart.</summary>
    public static float[] Spaced(float from, float to, float step) =>
        Divided(from, to, Math.Max(1, (int)MathF.Ceiling(MathF.Abs(to - from) / step - 0.001f)));
}
