/*
 * Ties the timing in Tween to one property per class: Show blends From and To, then assigns Value.
 * Both ends start at the constructor's constant, so a tween with neither set pushes that constant
 * onto its target, not the value found there.
 */
namespace RustbowlRally.Engine;

public sealed class PositionTween() : Tween<Vector3>(Vector3.Zero, Vector3.Lerp)
{
    public override Vector3 Value { get => Transform.LocalPosition; set => Transform.LocalPosition = value; }
}

public sealed class ScaleTween() : Tween<Vector3>(Vector3.One, Vector3.Lerp)
{
    public override Vector3 Value { get => Transform.LocalScale; set => Transform.LocalScale = value; }
}

/// <summary>Fades a widget or a panel.</summary>
public sealed class AlphaTween() : Tween<float>(1, float.Lerp)
{
    /// <summary>
    /// float.Lerp does not clamp, so Overshoot on a fade from 0 to 1 assigns about 1.09 at half
    /// time.
    /// </summary>
    public override float Value { get => Require<WidgetBox>().Alpha; set => Require<WidgetBox>().Alpha = value; }
}

public sealed class ColourTween() : Tween<Colour>(Colour.White, Colour.Lerp)
{
    public override Colour Value { get => Require<Widget>().Colour; set => Require<Widget>().Colour = value; }
}

public sealed class SizeTween() : Tween<Vector2>(Vector2.Zero, Vector2.Lerp)
{
    public override Vector2 Value { get => Require<WidgetBox>().Size; set => Require<WidgetBox>().Size = value; }
}
