namespace RustbowlRally.Game;

/// <summary>Shrinks the login reward's panel to a screen that is too narrow for it, again whenever the window's width changes.</summary>
public sealed class Scale7DaysReward : Component
{
    /// <summary>The width that the panel needs, with a margin on either side.</summary>
    public const float FullWidth = 800;

    /// <summary>The widget's width when it last looked. It has none before it is first laid out.</summary>
    float fittedWidth;

    protected override void OnFirstFrame() => OnFrame();

    protected override void OnFrame()
    {
        var width = Require<Widget>().Width;
        if (width == fittedWidth || width <= 0)
            return;
        fittedWidth = width;
        var scale = Math.Min(1, width / FullWidth);
        if (scale == Transform.LocalScale.X)
            return;
        Transform.LocalScale = new(scale);
        Log.Info("change scale");
    }
}
