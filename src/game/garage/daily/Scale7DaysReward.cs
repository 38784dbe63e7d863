namespace RustbowlRally.Game;

/// <summary>Shrinks the login reward's panel to a screen that is too narrow for it.</summary>
public sealed class Scale7DaysReward : Component
{
    const float FullWidth = 800;

    protected override void OnFirstFrame() => OnFrame();

    // The window can be resized while the dialog lives.
    protected override void OnFrame()
    {
        var scale = Math.Min(1, Require<Widget>().Width / FullWidth);
        if (scale == Transform.LocalScale.X)
            return;
        Transform.LocalScale = new(scale);
        Log.Info("change scale");
    }
}
