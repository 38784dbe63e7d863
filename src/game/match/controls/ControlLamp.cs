namespace RustbowlRally.Game;

/// <summary>Lights a driving button's sprite while its control is held, by key or by pointer.</summary>
public sealed class ControlLamp : Component
{
    public required Control control;
    public required string lit, unlit;

    protected override void OnFrame() => Require<Sprite>().SpriteName = Input.IsHeld(control) ? lit : unlit;
}
