/*
 * Fades an object through a single alpha tween, reused when present, so a new fade overwrites the
 * last one's settings.
 */
namespace RustbowlRally.Game;

/// <summary>How the match's tutorials come and go.</summary>
static class GuideFades
{
    const float FadeInTime = 0.3f;

    public static void Fade(this SceneObject holder, float from, float to, float duration, float delay = 0)
    {
        var tween = holder.Get<EXTweenAlpha>() ?? holder.Add<EXTweenAlpha>();
        (tween.from, tween.to, tween.mDuration, tween.mDelay) = (from, to, duration, delay);
        tween.Begin();
    }

    public static void FadeIn(this SceneObject overlay)
    {
        // Hides the overlay at once, before the tween's first step.
        overlay.Require<WidgetBox>().Alpha = 0;
        overlay.Fade(0, 1, FadeInTime);
    }
}
