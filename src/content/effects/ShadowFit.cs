using RustbowlRally.Content.Cars;

namespace RustbowlRally.Content.Effects;

/// <summary>Draws a car's shadow in to the car's own outline, whatever size its projector was given.</summary>
sealed class ShadowFit(Projector projector) : Component
{
    const float Spread = 0.1f;

    /// <summary>Where the shadow's picture has faded by half, as shares of its width and length.</summary>
    static readonly Vector2 Rim = new(0.37f, 0.77f);

    protected override void OnFirstFrame()
    {
        if (CarTemplate.HullAbove(Object) is { } hull)
            projector.Coverage = (hull.Size.Plan() / 2 + new Vector2(Spread)) / Rim / projector.OrthographicSize;
    }
}
