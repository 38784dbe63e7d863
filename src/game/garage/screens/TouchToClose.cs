namespace RustbowlRally.Game;

/// <summary>Closes the dialog that it sits on, unless a tutorial wants an answer to it.</summary>
public sealed class TouchToClose : UIMsgProcessor
{
    public required SceneObject closeButton;
    public SceneObject? closeButton2;

    public override void process()
    {
        if (sender is null || (sender != closeButton && sender != closeButton2) || GuideController.IsGuiding)
            return;
        Object.Hide();
        AndroidVornInteract.hideFullScreenSmall();
    }
}
