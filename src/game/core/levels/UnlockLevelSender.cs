namespace RustbowlRally.Game;

/// <summary>Sits on a lock, and tells the dialog that explains it which player level opens it.</summary>
public sealed class UnlockLevelSender : Component
{
    public int unlockLevel;
}
