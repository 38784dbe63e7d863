namespace RustbowlRally.Game;

/// <summary>
/// Opens a dialog each time it is enabled: the background grows in width, then in height, and the layers fade in one by one.
/// </summary>
public sealed class RustbowlDialogAnimation : Component
{
    public required WidgetBox BG;
    public required SceneObject[] layers;

    /// <summary>The seconds that a layer takes to fade in, and that lie between two layers.</summary>
    public float timeSeg;

    public float bgShowTime = 1;

    /// <summary>The background's anchor offsets at the start. It ends at those that it was built with.</summary>
    public int BGRightFrom = -331, BGLeftFrom = 331, BGBottomFrom = 234, BGTopFrom = -264;

    int BGRightTo, BGLeftTo, BGBottomTo, BGTopTo;
    ExTweenAnchor? mExTweenAnchorWidth, mExTweenAnchorHeight;

    /// <summary>Its plate is still opening out to the size that it was built with.</summary>
    public bool IsUnfolding => mExTweenAnchorWidth?.IsPlaying == true || mExTweenAnchorHeight?.IsPlaying == true;

    public void Begin()
    {
        var widen = mExTweenAnchorWidth ??= BG.Object.Add<ExTweenAnchor>();
        var heighten = mExTweenAnchorHeight ??= BG.Object.Add<ExTweenAnchor>();
        widen.Set(BGRightFrom, BGRightTo, BGLeftFrom, BGLeftTo, BGBottomFrom, BGBottomFrom, BGTopFrom, BGTopFrom);
        heighten.Set(BGRightTo, BGRightTo, BGLeftTo, BGLeftTo, BGBottomFrom, BGBottomTo, BGTopFrom, BGTopTo);
        widen.mDuration = heighten.mDuration = heighten.mDelay = bgShowTime / 2;
        widen.Begin();
        heighten.Begin();

        for (var i = 0; i < layers.Length; i++)
            foreach (var widget in layers[i].GetAllInChildren<Widget>())
            {
                var fade = widget.Get<AlphaTween>() ?? widget.Object.Add<AlphaTween>();
                (fade.From, fade.To, fade.Delay, fade.Duration, fade.IgnoresTimeScale) =
                    (0, 1, bgShowTime + (i + 1) * timeSeg, timeSeg, true);
                fade.Restart();
            }
    }

    protected override void OnCreated() =>
        (BGRightTo, BGLeftTo, BGBottomTo, BGTopTo) = ((int)BG.Right.Offset, (int)BG.Left.Offset, (int)BG.Bottom.Offset, (int)BG.Top.Offset);

    protected override void OnEnabled() => Begin();
}
