namespace RustbowlRally.Engine;

/// <summary>
/// Brightens a sprite under the pointer and sinks it, with all that is on it, while it is pressed. Its pose is not touched.
/// It follows the hit box on its own object. Without one, it follows the box above it if that box acts, so that a look never
/// takes the pointer from the button it is drawn on; only with neither does it take the pointer itself.
/// </summary>
public sealed class ButtonLook : Component
{
    const float HoverGlow = 0.17f, PressedGlow = 0.03f, Travel = 2.5f;

    bool hovered, pressed;

    /// <summary>What brightens; the sprite on this object unless set.</summary>
    public Sprite? Face { get; set; }

    protected override void OnCreated() => Face ??= Get<Sprite>();

    // Late, since the box above may be given its work by components that are created after this one.
    protected override void OnFirstFrame()
    {
        var box = Get<HitBox>() ?? (Object.Parent?.GetInParents<HitBox>() is { Acts: true } above ? above : HitBox.Of(Object));
        box.Hovered += OnHovered;
        box.Pressed += OnPressed;
    }

    void OnHovered(SceneObject _, bool over) => Show(over, pressed);

    void OnPressed(SceneObject _, bool down) => Show(hovered, down);

    void Show(bool isHovered, bool isPressed)
    {
        (hovered, pressed) = (isHovered, isPressed);
        Require<Widget>().Sunk = pressed && hovered ? Travel : 0;
        Face?.Glow = !hovered ? 0 : pressed ? PressedGlow : HoverGlow;
    }
}
