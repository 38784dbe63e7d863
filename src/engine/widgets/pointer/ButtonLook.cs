namespace RustbowlRally.Engine;

/// <summary>
/// Brightens a sprite under the pointer and sinks it, with all that is on it, while it is pressed. Its pose is not touched.
/// </summary>
public sealed class ButtonLook : Component
{
    const float HoverGlow = 0.17f, PressedGlow = 0.03f, Travel = 2.5f;

    bool hovered, pressed;

    /// <summary>What brightens; the sprite on this object unless set.</summary>
    public Sprite? Face { get; set; }

    protected override void OnCreated()
    {
        Face ??= Get<Sprite>();
        var hitBox = HitBox.Of(Object);
        hitBox.Hovered += (_, over) => Show(over, pressed);
        hitBox.Pressed += (_, down) => Show(hovered, down);
    }

    void Show(bool isHovered, bool isPressed)
    {
        (hovered, pressed) = (isHovered, isPressed);
        Require<Widget>().Sunk = pressed && hovered ? Travel : 0;
        Face?.Glow = !hovered ? 0 : pressed ? PressedGlow : HoverGlow;
    }
}
