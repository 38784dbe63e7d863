namespace RustbowlRally.Game;

/// <summary>A label that names the player level at which something opens.</summary>
public sealed class SceneLockInfo : Component
{
    public required Label info;

    int mUnlockPlayerLevel;

    public void setUnlockPlayerLevel(int playerLevel) => mUnlockPlayerLevel = playerLevel;

    protected override void OnFirstFrame() => info.Text = $"Level {mUnlockPlayerLevel} Unlock";
}
