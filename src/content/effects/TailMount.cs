using RustbowlRally.Content.Cars;

namespace RustbowlRally.Content.Effects;

/// <summary>Puts its object low on the tail of whichever car it hangs under, so that one nitro flame fits a wedge and a bus.</summary>
sealed class TailMount : Component
{
    const float AboveUnderside = 0.2f;

    protected override void OnFirstFrame()
    {
        if (CarTemplate.HullAbove(Object) is { } hull)
            Transform.Position =
                hull.Transform.ToWorldPoint(hull.Centre + new Vector3(0, AboveUnderside - hull.Size.Y / 2, -hull.Size.Z / 2));
    }
}
