namespace RustbowlRally.Game;

/// <summary>The weapon button, as the code that fires the props sees it.</summary>
public sealed class PropUsageCondition : Component
{
    public void hide() => Require<WeaponController>().Hide();
}
