/*
 * Takes the level from the UnlockLevelSender on the sender, so process needs a sender that carries
 * one.
 */
namespace RustbowlRally.Game;

/// <summary>Explains the lock that was clicked.</summary>
public sealed class ShowUnlockLevel : UIMsgProcessor
{
    public required SceneObject dialog;
    public required Label desc;

    public override void process()
    {
        dialog.Show();
        desc.Text = $"You need level {sender!.Require<UnlockLevelSender>().unlockLevel} to unlock.";
    }
}
