namespace RustbowlRally.Game;

/// <summary>The weapon button of the match screen. It shows only while the player holds a prop.</summary>
public sealed class WeaponController : Component
{
    public void Hide() => Object.SetActiveRecursively(false);
}
